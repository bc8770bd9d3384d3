/*
 * Supplies a special whose mimes are posed from the blows of the same two attacks that its
 * catalogue lists.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

/// <summary>The enemy mimes a combination of hard blows from a pace back, and then throws it.</summary>
public sealed class PrimalRageDesign() : SpecialDesign("PrimalRage", triggerName: "Rage")
{
    public override Routine[] Catalogues => [Routine.Catalogue("PrimalCombo", Routine.CarryOn, BothSides(Sweep, Uppercut))];

    public override IEnumerable<FightMove> Moves(Opponent enemy) =>
    [
        new FightMove(Move.Named("RageTauntStepBack").Then(Poses.Guard, 1).Then(Poses.StepBack, 17)).Sounding((0, MoveSounds.Taunt)),
        EnemyMoves.Plain("RageTauntStepBackIdle", Poses.StepBack, 5),
        Mime("RageTauntHardRoundHook", Sweep),
        .. Mime("RageTauntHardUppercut*", Uppercut).BothSides(),
    ];

    /// <summary>
    /// The last term depends on both stage and variant: in the third stage, variant 2 gets 3 + 1 =
    /// 4 and variant 3 gets 3 + 2 = 5.
    /// </summary>
    public override object Variables(Stage stage, Difficulty difficulty) =>
        new { yS_ComboLength = stage.ByVariant(2, 3, 3, 4, 5) + stage.ByStage(0, 1, stage.Variant < 3 ? 1 : 2) };

    private static FightMove Mime(string name, Attack attack) =>
        EnemyMoves.Plain(name, Poses.Rehearse(attack.Blow), 20).Sounding((0, MoveSounds.Special));
}
