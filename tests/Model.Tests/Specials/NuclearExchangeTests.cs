/*
 * Checks a special of three cycles, in each of which a sequence of punches is shown, partly
 * hidden, and has to be thrown back by the player. PlayCycle waits until inputs are accepted and
 * then throws the sequence either correctly or with a mistake in its second punch. Winning takes a
 * majority that includes the last cycle; otherwise the enemy isn't left dizzy. A cycle that runs
 * out of time brings a retaliation.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class NuclearExchangeTests() : SpecialTests<NuclearExchangeEnemySpecial>("S_NuclearExchange", "x", seedsDrawn: 2)
{
    private const int Punches = 3;
    /// <summary>
    /// Time per punch. With three punches the player has 3 x 800 = 2400 ms for a cycle.
    /// </summary>
    private const int PerPunchMS = 800;

    /// <summary>
    /// The second case is the telling one: two cycles of three are won, but the last is lost and so
    /// is the exchange.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, false, false)]
    [InlineData(false, false, true, false)]
    public void It_takes_a_majority_of_cycles_including_the_last(bool first, bool second, bool third, bool won)
    {
        Begin();

        Array.ForEach([first, second, third], PlayCycle);
        Bout.WaitUntil(() => !Special.IsActive);

        Assert.Equal(won, IsEnemyDizzy);
        Assert.Equal(won ? 1 : 0, Bout.All<SpecialOvercomedEvent>().Length);
    }

    [Fact]
    public void A_cycle_left_to_run_out_brings_a_retaliation_of_two_different_blows()
    {
        Begin();
        Bout.WaitFor<NuclearExchangeCycleStartEvent>();
        // Taken right at the start of the cycle, because the duration below is measured from here.
        int shownAtMS = Bout.Now;
        Assert.Single(Special.CurrentCycle!.Hidden, hidden => hidden);

        Bout.WaitFor<NuclearExchangeInputsTimeConsumedEvent>();

        // Adds up to 330 + 4000 + 2400 = 6730 ms, and depends on nothing being thrown in between.
        Assert.Equal(330 + (4 * 1000) + (Punches * PerPunchMS), Bout.Now - shownAtMS);
        Assert.Distinct(WatchBlows(2));
        Assert.Equal(NuclearExchangeSpecialState.InRetaliationRoutine, Special.State);
    }

    /// <summary>
    /// Throws the punch that the sequence really expects, so the block can be due only to its being
    /// too early. The state must not move on either.
    /// </summary>
    [Fact]
    public void Even_the_right_punch_is_blocked_while_the_sequence_is_still_being_shown()
    {
        Begin();
        Bout.WaitFor<NuclearExchangeCycleStartEvent>();

        Throw(Special.CurrentCycle!.GetNextExpectedHit());

        Assert.Single(Bout.TimesOf(RavokBasicMilestones.EnemyBlock));
        Assert.Equal(NuclearExchangeSpecialState.PlayerHitsIntro, Special.State);
    }

    /// <summary>
    /// One ordinary routine is still needed before the restart even after lost cycles, so the
    /// retaliations don't count.
    /// </summary>
    [Fact]
    public void Its_retaliations_do_not_bring_its_next_start_closer() => Assert.Equal(1, OrdinaryRoutinesBeforeRestart(AnswerBadly));

    [Fact]
    public void The_punches_of_the_exchange_do_not_charge_the_powerup() => Assert.Equal(0, SuperChargeAfter(() => PlayCycle(right: true)));

    protected override void AddSpecialData(BoutData data)
    {
        string[] blows = ["HardStraightDownLeft", "HardStraightDownRight", "HardUppercutLeft", "HardUppercutRight"];
        AddPlainMoves(data, "NukeXTaunt", "NukeXHurt", "NukeXDizzy");
        AddIdleTwins(data, "NukeX", () => TestMoves.Guarded(blockCondition: "NukeXEnemyBlock"));
        // The combination holds the four blows that retaliations draw on; the variables below set
        // three punches per cycle with one of them hidden.
        data.AddAttackMoves(blows)
            .AddSpecialRoutine("NuclearExchange", ComboOf(blows))
            .SetStageVariable("yS_InputCount", Punches)
            .SetStageVariable("yS_InputsHidden", 1)
            .SetConfig("SpecialsConfig.NuclearExchange.Level_1", new { PlayerInputDuration = PerPunchMS, HardAnticipationFrames = 15 });
    }

    protected override void AnswerWell()
    {
        Array.ForEach([true, true, true], PlayCycle);
        Bout.WaitFor<NuclearExchangeSpecialEndEvent>();
    }

    protected override void AnswerBadly()
    {
        Array.ForEach([false, false, false], PlayCycle);
        // The mistake is the second punch in each cycle, which is index 1 when counted from zero.
        Assert.Equal([1, 1, 1], Bout.All<NuclearExchangeIncorrectHitEvent>().Select(mistake => mistake.InputIndex));
    }

    /// <summary>Throws the sequence, or gets its second punch wrong.</summary>
    private void PlayCycle(bool right)
    {
        // Punches sent earlier would be blocked while the sequence is still being shown.
        Bout.WaitUntil(() => Special.State == NuclearExchangeSpecialState.PlayerInputsConsumption);
        var hits = Special.CurrentCycle!.ExpectedHits;
        // Swaps to the other jab if a left jab is due and throws a left jab in any other case, so
        // it can't match by chance.
        PlayerActions wrong = hits[1] == PlayerActions.LeftJab ? PlayerActions.RightJab : PlayerActions.LeftJab;
        // A losing cycle gets just two punches, as the mistake already decides it and the state
        // checked below is reached without a third.
        foreach (PlayerActions punch in right ? hits : [hits[0], wrong])
        {
            Throw(punch);
        }

        Assert.Equal(NuclearExchangeSpecialState.AwaitingInputFeedback, Special.State);
    }
}
