using static Ravok.Content.Attacks;

namespace Ravok.Content;

/// <summary>A barrage to be blocked. Blocks count double toward tiring the enemy; three mistakes buy it a numbered showpiece.</summary>
/// <param name="showpieces">One for each variant, which also knows those before it.</param>
public sealed class LibertyDesign(params Attack[][] showpieces) : SpecialDesign("Liberty", "Liberty")
{
    public override object Config => new { ChargeExhaustionMultiplier = 2, AnticipationPerLevel = new[] { 24, 21, 18, 15, 13 } };

    public override Routine[] Catalogues => [Routine.Catalogue("LibertyCharge", Routine.CarryOn, BothSides(Jab, BodyJab))];

    public override IEnumerable<FightMove> Moves(Opponent enemy) =>
    [
        Announcement("LibertyIntro", Poses.Guard),
        new FightMove(Move.Named("LibertyTaunt").Then(Poses.Taunt, 45).Then(Poses.Guard, 6)).Sounding((0, MoveSounds.Taunt)),
    ];

    public override object Variables(Stage stage, Difficulty difficulty) =>
        new { yS_LibertyChargeLength = stage.ByVariant(5, 5, 6, 6, 6) + stage.ByStage(0, 0, 1) };

    public override IEnumerable<Combo> Reserve(int variant) => showpieces.Take(variant)
        .Select((blows, index) => new Combo($"LibertySpecial{index + 1}", blows) { IsOneSided = true, IsSudden = true });
}
