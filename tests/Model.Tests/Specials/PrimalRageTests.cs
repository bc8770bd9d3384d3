/*
 * Checks a special that previews a combination through taunts and then throws it, together with
 * the rules for starting a special by life threshold or by countdown. SetTrigger chooses between
 * those two starts, and tests that use it call Fight instead of Begin. EvadeBlows and WatchBlows
 * move the bout through the blows, and started events or routine milestones are then counted.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class PrimalRageTests() : SpecialTests<PrimalRageEnemySpecial>("S_PrimalRage", "Rage", seedsDrawn: 2)
{
    private const int ComboLength = 4;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_taunts_preview_the_combination_blow_by_blow(int seed)
    {
        Begin(data => data.Seed = seed);
        List<string> taunts = [];
        // Takes one sample per second for as long as the intro lasts, which matches the pace of
        // the taunts. The prefix "RageTaunt" is cut off to leave the name of the previewed blow.
        while (Special.State == PrimalRageSpecialState.Intro)
        {
            taunts.Add(Bout.EnemyMove["RageTaunt".Length..]);
            Bout.Advance(1000);
        }

        string[] blows = WatchBlows(ComboLength);

        // Round hooks share one taunt that hides their side, while uppercuts keep theirs.
        // HardRoundHookLeft followed by HardUppercutLeft is thus previewed as HardRoundHook,
        // StepBackIdle, HardUppercutLeft, StepBackIdle.
        var previews = blows.SelectMany(blow => (string[])[blow.StartsWith("HardRoundHook") ? "HardRoundHook" : blow, "StepBackIdle"]);
        Assert.Equal(["StepBack", .. previews, "StepBack"], taunts);
        // Since its side isn't shown, a round hook must come from the side opposite to the blow
        // before it. The added "Right" stands in front of the first blow, so an opening round hook
        // has to be a left one.
        Assert.All(
            blows.Prepend("Right").Zip(blows).Where(pair => pair.Second.StartsWith("HardRoundHook")),
            pair => Assert.NotEqual(pair.First.EndsWith("Left"), pair.Second.EndsWith("Left")));
    }

    [Fact]
    public void The_life_threshold_starts_it_once_and_only_when_crossed()
    {
        // A countdown of 1000 routines can't run out in this test, which leaves the life threshold
        // as the sole cause of a start.
        Fight(data => SetTrigger(data, threshold: 1000, 1000, 1000));
        EvadeBlows(2);
        Assert.Empty(Bout.All<SpecialStartedEvent>());

        Bout.Punch().WaitFor<SpecialStartedEvent>();
        // Goes three blows beyond the combination, so that a second start would have time to show.
        EvadeBlows(ComboLength + 3);

        Assert.Single(Bout.All<SpecialStartedEvent>());
    }

    [Fact]
    public void The_countdown_starts_it_again_and_again_counting_its_own_combination()
    {
        const int beyondTheCache = 12;
        Fight(data => SetTrigger(data, threshold: 0, minRoutines: 2, maxRoutines: 2));
        // The player doesn't defend here and has to survive the whole series.
        Bout.Player.Life.DisableDamage(NirkInstructionIssuer.Script);

        Bout.WaitUntil(() => Special.IsActive);
        Assert.Equal(2, Bout.TimesOf(RavokBasicMilestones.NonSpecialAttackRoutineStarted).Length);
        // Starts at 1 because the first start is already behind, so eleven more make twelve. At
        // two routines per start that is 24 in total.
        for (int i = 1; i < beyondTheCache; i++)
        {
            Bout.WaitFor<SpecialStartedEvent>();
        }

        Assert.Equal(2 * beyondTheCache, Bout.TimesOf(RavokBasicMilestones.NonSpecialAttackRoutineStarted).Length);
    }

    [Fact]
    public void A_disabled_special_does_not_start()
    {
        Fight();
        // Two blows go by while it is disabled, and enabling it again is then enough for the start
        // to follow.
        Special.DisableSpecial(NirkInstructionIssuer.Script);
        EvadeBlows(2);
        Assert.Empty(Bout.All<SpecialStartedEvent>());

        Special.EnableSpecial(NirkInstructionIssuer.Script);

        Bout.WaitFor<SpecialStartedEvent>();
    }

    [Fact]
    public void A_stage_without_the_combination_is_refused_when_the_bout_loads()
    {
        var data = CreateData();
        // Removes the routine from a single stage, which is enough for the load to be refused.
        data.Stages[2].Routines.Remove("PrimalCombo");

        var error = Assert.Throws<InvalidOperationException>(() => new TestBout(data));

        Assert.Equal("[Ravok][PrimalRageSpecial] The enemy currently being loaded lacks a PrimalCombo routine.", error.Message);
    }

    protected override void AddSpecialData(BoutData data)
    {
        string[] blows = ["HardRoundHookLeft", "HardRoundHookRight", "HardUppercutLeft", "HardUppercutRight"];
        AddPlainMoves(data, "RageTauntStepBack", "RageTauntStepBackIdle");
        // The round hooks get one taunt without a side, the uppercuts one for each side; the
        // preview test depends on this difference.
        AddPlainMoves(data, "RageTauntHardRoundHook", "RageTauntHardUppercutLeft", "RageTauntHardUppercutRight");
        data.AddAttackMoves(blows).AddSpecialRoutine("PrimalCombo", ComboOf(blows)).SetStageVariable("yS_ComboLength", ComboLength);
    }

    protected override void AnswerWell() => Bout.EvadeNextAttack().Punch();

    /// <summary>
    /// The combination isn't answered at all and simply runs to its end.
    /// </summary>
    protected override void AnswerBadly() => Bout.WaitUntil(() => !Special.IsActive);
}
