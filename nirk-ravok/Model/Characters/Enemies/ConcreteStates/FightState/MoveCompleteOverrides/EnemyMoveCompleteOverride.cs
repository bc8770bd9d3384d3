namespace NIRK.Ravok.Model;

/// <summary>Runs once, when the enemy's current move completes, in place of the rest of its routine.</summary>
public abstract class EnemyMoveCompleteOverride
{
    public abstract void ExecuteOverride();
}

/// <summary>Leaves the fight state for another.</summary>
public sealed class EnemyQueueStateMoveCompleteOverride(Enemy enemy, EnemyState state) : EnemyMoveCompleteOverride
{
    public override void ExecuteOverride() => enemy.StateMachine.SetState(state);
}
