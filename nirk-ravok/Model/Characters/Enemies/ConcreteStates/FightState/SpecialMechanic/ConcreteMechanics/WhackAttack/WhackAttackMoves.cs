namespace NIRK.Ravok.Model;

/// <summary>Draws the rhino charge: a hook out of the whacking stance, then uppercuts.</summary>
internal sealed class WhackAttackRhinoChargeMovesResolver(Enemy enemy, int length, int anticipationFrames)
    : ComboMovesResolver(
        enemy,
        RoutineName,
        new WhackAttackRhinoChargeFrametimeSway(enemy.Model.MainConfig, anticipationFrames),
        length,
        [OpeningHook, "HardHookLeft", "HardHookRight", .. s_uppercuts])
{
    public const string RoutineName = "RhinoCharge";

    private const string OpeningHook = "WhackAttackHardHookRight";

    private static readonly string[] s_uppercuts = ["HardUppercutLeft", "HardUppercutRight"];

    private readonly WeightedList<string> _moves = NewBlowList(enemy, s_uppercuts);

    protected override string ChooseMove(int stepIndex, bool isFirstMove, bool isLastMove) =>
        isFirstMove ? OpeningHook : _moves.GetRandomElement();
}

/// <summary>The charge's last blow can always be countered.</summary>
internal sealed class WhackAttackRhinoChargeFrametimeSway(MainConfigDAO mainConfig, int anticipationFrames)
    : BarrageSway(mainConfig, anticipationFrames, EnemyVulnerabilitySpanType.Normal);

/// <summary>An idle step that keeps the whacking stance until the game is decided and played out.</summary>
internal sealed class WhackAttackIdleMoveOption(EnemyRoutineStep step) : SpecialIdleMoveOption(step, "WhackAttack")
{
    protected override bool WantsSpecialMove(EnemySpecial special) => special is WhackAttackEnemySpecial
    {
        State: WhackAttackSpecialState.Intro
            or WhackAttackSpecialState.WhackingCages
            or WhackAttackSpecialState.AwaitingRoutineSelectionForRhinoCharge,
    };
}

/// <summary>Gives every idle move its twin in the whacking stance.</summary>
internal sealed class WhackAttackIdleMovesResolver() : SpecialIdleMovesResolver(step => new WhackAttackIdleMoveOption(step));

/// <summary>The reactions to punches in the whacking stance.</summary>
internal static class WhackAttackGetHitStateUtil
{
    public static SlotGetHitMoves GetMoves(Enemy enemy) => new(enemy, "WhackAttack", special => special is WhackAttackEnemySpecial
    {
        State: WhackAttackSpecialState.WhackingCages or WhackAttackSpecialState.AwaitingRoutineSelectionForRhinoCharge,
    });
}

internal sealed class WhackAttackGetHitFightState(Enemy enemy) : SlotGetHitFightState(enemy, WhackAttackGetHitStateUtil.GetMoves(enemy));

internal sealed class WhackAttackGetHitDizzyState(Enemy enemy) : SlotGetHitDizzyState(enemy, WhackAttackGetHitStateUtil.GetMoves(enemy));
