namespace NIRK.Ravok.Model;

/// <summary>A move, the variation of it to play, and the routine's entry that carries its parameters.</summary>
public sealed record RoutineMoveData(
    CharacterMoveDAO MoveDAO,
    CharacterMoveVariationDAO MoveVariationDAO,
    CharacterRoutineMoveDAO RoutineMoveDAO);

/// <summary>What a step of a routine plays and where it stands: all that is needed to build its moves.</summary>
public readonly record struct EnemyRoutineStep(EnemyRoutine Routine, RoutineMoveData Data, bool IsFirstMove, bool IsLastMove)
{
    public Enemy Enemy => Routine.Enemy;

    /// <summary>The same step playing the default variation of another move.</summary>
    public EnemyRoutineStep Playing(string moveName)
    {
        CharacterMoveVariationDAO variation = Enemy.GetMoveVariation(moveName);
        return this with { Data = Data with { MoveDAO = variation.Move, MoveVariationDAO = variation } };
    }
}
