namespace Ravok.Content;

/// <summary>In the dark the enemy flashes through wind-ups and throws the last. The player dodges, and taps the lights on.</summary>
/// <param name="blows">Single blows. The first variant knows one of them, and each later variant one more.</param>
public sealed class LightsOutDesign(params Combo[] blows) : SpecialDesign("LightsOut", "LightsOut")
{
    private const int PoseFrames = 30;

    public override object Config => Levelled(new { TransitionsDuration = 1000 }, level => new
    {
        AttackRoutines = RoutinesOf(level.Variant).Select(routine => new { Routine = routine.Name, Pose = PoseOf(routine).Name }),
        MinFlashesBeforeFinalCount = level.ByVariant(2, 2, 2, 1, 1),
        MaxFlashesBeforeFinalCount = level.ByVariant(4, 4, 5, 5, 6),
        FlashDurationFS = level.ByVariant(12, 11, 10, 9, 8),
        FinalFlashFadeFS = 4,
        FinalFlashDurationFS = level.ByVariant(26, 23, 20, 18, 16),

        // Shorter than an idle step, or an ordinary attack could start in the dark.
        NextAttackDelayFS = 8,

        // A key counts double: at five presses a second the lights are back in four to six seconds.
        DefillDurationMS = level.ByVariant(25_000, 23_000, 21_000, 20_000, 19_000),
        FillPerTap = level.ByVariant(28, 27, 26, 25, 24),
    });

    public override IEnumerable<FightMove> Moves(Opponent enemy) => RoutinesOf(Stage.VariantCount).Select(PoseOf);

    public override object Variables(Stage stage, Difficulty difficulty) =>
        new { yS_LightsOutAttacksPerActivation = stage.ByStage(4, 4, 5), yS_LightsOutDizzyHits = 9 };

    public override IEnumerable<Combo> Reserve(int variant) => blows.Take(variant);

    private static FightMove PoseOf(Routine routine) =>
        EnemyMoves.Plain(routine.Name + "Pose", Held(routine.Steps[0].Move.Move.Beats[0].Motion), PoseFrames);

    private IEnumerable<Routine> RoutinesOf(int variant) => Reserve(variant).SelectMany(combo => combo.Routines());
}
