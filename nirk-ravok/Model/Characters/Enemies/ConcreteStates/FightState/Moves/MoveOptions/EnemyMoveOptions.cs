namespace NIRK.Ravok.Model;

/// <summary>The moves that one step of a routine may play. All are built in advance; one is chosen each time the step starts.</summary>
public abstract class EnemyMoveOptions
{
    public abstract bool IsHardHit();

    /// <summary>The move that is running now, or null for options that have none to show between runs.</summary>
    public abstract EnemyMove? FindActiveMove();

    public EnemyMove GetActiveMove() =>
        FindActiveMove() ?? throw new InvalidOperationException($"[Ravok] {OptionsName}.GetActiveMove() > No move is active.");

    /// <summary>The move to activate if the step started now.</summary>
    public abstract EnemyMove GetDesiredMove();

    public abstract void Deactivate();

    public int GetProgressPerMille() => FindActiveMove()?.GetProgressPerMille() ?? 0;

    protected virtual string OptionsName => GetType().Name;

    protected static EnemyMove? IfActive(EnemyMove move) => move.IsActive() ? move : null;
}
