namespace NIRK.Ravok.Model;

/// <summary>Cuts an ordinary attack routine down to its first blow, which winds up for exactly as long as the final flash lasts.</summary>
internal sealed class LightsOutAttackMovesResolver(Enemy enemy, CharacterRoutineDAO routineDAO, FrameTimeSway sway)
    : DAOMovesRoutineMovesResolver(
        enemy,
        routineDAO,
        new EnemyMoveCustomizer(),
        sway,
        routineLength: 1,
        [new DAOMoveDescription(routineDAO.RoutineMoves[0].MoveName, routineDAO.RoutineMoves[0].VariationName)])
{
    private readonly CharacterRoutineMoveDAO _blow = routineDAO.RoutineMoves[0];

    protected override RoutineMoveData ChooseMoveData(int stepIndex, bool isFirstMove, bool isLastMove) =>
        GetMoveData(_blow.MoveName, _blow.VariationName);
}

/// <summary>Times an attack in the dark by the final flash.</summary>
internal sealed class LightsOutAttackFrameTimeSway(MainConfigDAO mainConfig, int anticipationFrames)
    : FixedAnticipationSway(mainConfig, anticipationFrames);
