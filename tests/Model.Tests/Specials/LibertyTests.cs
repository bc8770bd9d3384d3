/*
 * Checks a special whose charge of blows the player must wear down by blocking, while evaded blows
 * add up to a taunt and a finishing attack. The two outcomes are reached by mixing EvadeBlows and
 * BlockBlows: AnswerWell evades one blow fewer than LIBERTY_CHARGES and blocks the rest,
 * AnswerBadly evades the full number. Both depend on the charge length that AddSpecialData sets.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class LibertyTests() : SpecialTests<LibertyEnemySpecial>("S_Liberty", "Liberty", seedsDrawn: 4)
{
    private const int ChargeLength = 5;

    /// <summary>
    /// Two blocks are enough to use up six exhaustion hits, as 2 x 3 = 6.
    /// </summary>
    [Fact]
    public void Blocks_tire_the_enemy_threefold_and_its_exhaustion_wins_at_once()
    {
        Begin(data => data.SetStageVariable("ExhaustionHits", 6));

        BlockBlows(2);

        Assert.Single(Bout.All<SpecialOvercomedEvent>());
        Assert.False(Special.IsActive);
    }

    /// <summary>
    /// The full number of evasions leads to the taunt; a punch thrown then must leave the taunt
    /// move running.
    /// </summary>
    [Fact]
    public void A_punch_during_the_taunt_does_not_stop_the_special()
    {
        Begin();
        EvadeBlows(LibertyEnemySpecial.LIBERTY_CHARGES);
        Bout.WaitFor<LibertySpecialTauntAttackEvent>();

        Bout.Punch();

        Assert.Equal("LibertyTaunt", Bout.EnemyMove);
        AssertFightGoesOn();
    }

    /// <summary>
    /// No ordinary routine is needed before the restart, so the charge has itself counted towards
    /// it.
    /// </summary>
    [Fact]
    public void Its_own_charge_brings_its_next_start_closer() => Assert.Equal(0, OrdinaryRoutinesBeforeRestart(AnswerWell));

    protected override void AddSpecialData(BoutData data)
    {
        string[] blows = ["StraightUpLeft", "StraightDownLeft", "StraightUpRight", "StraightDownRight"];
        var charge = ComboOf(blows);
        charge.BlockReaction = "Continue";
        AddPlainMoves(data, "LibertyIntro", "LibertyTaunt");
        data.AddAttackMoves(blows)
            .AddSpecialRoutine("LibertyCharge", charge)
            .AddRoutine("LibertySpecial1", new TestRoutine("HardUppercutRight"))
            .SetStageVariable("yS_LibertyChargeLength", ChargeLength)
            .SetConfig("SpecialsConfig.Liberty.AnticipationPerLevel", new[] { 20 });
    }

    /// <summary>
    /// Two evasions report charges 1 and 2, and 5 - 2 = 3 blocks use up the five blows, so the
    /// charge ends before the last evasion that the taunt needs.
    /// </summary>
    protected override void AnswerWell()
    {
        EvadeBlows(LibertyEnemySpecial.LIBERTY_CHARGES - 1);
        BlockBlows(ChargeLength - 2);
        Bout.WaitFor<LibertySpecialDisableWidgetsEvent>();
        Assert.Equal([1, 2], Bout.All<LibertyChargeEvent>().Select(charge => charge.Charges));
    }

    protected override void AnswerBadly()
    {
        EvadeBlows(LibertyEnemySpecial.LIBERTY_CHARGES);

        Assert.Equal("LibertySpecial1", Bout.WaitFor<LibertySpecialTauntAttackEvent>().RoutineName);
        // Counted before the finishing blow is watched. The charge stops at this number of swings
        // although five blows were configured.
        Assert.Equal(LibertyEnemySpecial.LIBERTY_CHARGES, Bout.All<EnemySwingStartEvent>().Length);
        Assert.Equal(["HardUppercutRight"], WatchBlows(1));
        Assert.False(Special.IsActive);
        Bout.WaitFor<PlayerGotHitEvent>();
    }
}
