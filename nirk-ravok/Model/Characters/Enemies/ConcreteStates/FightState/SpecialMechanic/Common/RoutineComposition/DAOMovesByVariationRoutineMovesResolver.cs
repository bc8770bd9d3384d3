namespace NIRK.Ravok.Model;

/// <summary>Composes a routine whose last step plays one variation of its move, and all earlier steps another.</summary>
public abstract class DAOMovesByVariationRoutineMovesResolver(
    Enemy enemy,
    CharacterRoutineDAO routineDAO,
    EnemyMoveCustomizer customizer,
    FrameTimeSway sway,
    int routineLength,
    IEnumerable<DAOMoveDescription> moves,
    string firstAndMiddleMovesVariation,
    string lastMoveVariation)
    : DAOMovesRoutineMovesResolver(enemy, routineDAO, customizer, sway, routineLength, moves)
{
    protected override RoutineMoveData ChooseMoveData(int stepIndex, bool isFirstMove, bool isLastMove) =>
        GetMoveData(ChooseMove(stepIndex, isFirstMove, isLastMove), isLastMove ? lastMoveVariation : firstAndMiddleMovesVariation);

    protected abstract string ChooseMove(int stepIndex, bool isFirstMove, bool isLastMove);
}
