/*
 * Checks a special that darkens the ring before attacks and lets the player tap to fill a charge
 * that brings the light back. A full charge makes the enemy dizzy, whereas a blow that lands
 * empties it. Tap sends the taps without letting time pass itself, so tests control the drain
 * through Advance. AddSpecialData allows two attacks per activation, and AnswerWell and
 * AnswerBadly rely on that count.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class LightsOutTests() : SpecialTests<LightsOutEnemySpecial>("S_LightsOut", "LightsOut", seedsDrawn: 3)
{
    private const string Level = "SpecialsConfig.LightsOut.Level_1.";

    /// <summary>
    /// The configured 100 per tap counts double without gesture controls. A full charge drains in
    /// 100,000 ms, so 500 ms take 5 of 1000: three taps give 600 and then 595, or 300 and then 295
    /// with gestures.
    /// </summary>
    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 100)]
    public void Taps_fill_a_charge_that_drains_and_that_a_blow_empties(bool gestures, int perTap)
    {
        Begin(data => data.SetConfig(Level + "DefillDurationMS", 100_000).GestureControls = gestures);
        Bout.WaitFor<LightsOutSpecialFlashEvent>();

        Tap(3);
        Assert.Equal(3 * perTap, Special.GetLightsOnProgressPerMille());
        Bout.Advance(500);
        Assert.Equal((3 * perTap) - 5, Special.GetLightsOnProgressPerMille());
        Bout.WaitFor<PlayerGotHitEvent>();
        Assert.Equal(0, Special.GetLightsOnProgressPerMille());
    }

    /// <summary>
    /// A jab sent in the dark must leave the player idle instead of starting a punch.
    /// </summary>
    [Fact]
    public void The_player_cannot_punch_in_the_dark()
    {
        Begin();

        Bout.Send(new LeftJabCommand());

        Assert.Equal(PlayerActions.Idle, Bout.PlayerAction);
    }

    [Fact]
    public void A_full_charge_cuts_an_attack_short()
    {
        Begin();
        // Two frames before the hit the attack is well under way, so an empty list of hits a
        // second later shows that the charge interrupted it.
        Bout.WaitUntilHitIn(frames: 2);

        Tap(5);
        Bout.Advance(1000);

        Assert.True(IsEnemyDizzy);
        Assert.Empty(Bout.All<PlayerGotHitEvent>());
    }

    [Fact]
    public void An_attack_that_the_stage_lacks_is_refused_when_the_bout_loads()
    {
        var data = CreateData();
        // Only this stage loses the routine. The message names the stage, so the check covers each
        // stage's own routines and not just those of the first.
        data.Stages[1].Routines.Remove(BoutData.Combo);

        var error = Assert.Throws<InvalidOperationException>(() => new TestBout(data));

        Assert.Equal("[Ravok][LightsOut] Attack routine Combo is not defined in stage Conflict.", error.Message);
    }

    protected override void AddSpecialData(BoutData data)
    {
        AddPlainMoves(data, "HookPose", "ComboPose");
        // The names must match routines and poses that exist in the data, since a missing routine
        // is refused when the bout loads.
        var attacks = new[] { new { Routine = "Hook", Pose = "HookPose" }, new { Routine = "Combo", Pose = "ComboPose" } };
        data.AddRoutine(BoutData.Combo, data.Routines[BoutData.Combo], weight: 0)
            .AddRoutine("SecondHook", data.Routines[BoutData.Hook])
            .SetStageVariable("yS_LightsOutAttacksPerActivation", 2)
            .SetStageVariable("yS_LightsOutDizzyHits", 4)
            .SetConfig(Level + "AttackRoutines", attacks)
            .SetConfig(Level + "NextAttackDelayFS", 10)
            .SetConfig(Level + "FillPerTap", 100);
    }

    /// <summary>
    /// Lets the first attack pass and answers in the second darkness. Ten taps of 100 fill the
    /// charge even at the lower rate, and the four dizzy hits are those set in AddSpecialData.
    /// </summary>
    protected override void AnswerWell()
    {
        Bout.EvadeNextAttack().WaitFor<LightsOutSpecialFlashEvent>();
        Tap(10);
        Assert.True(IsEnemyDizzy);
        Assert.Equal(4, Bout.Enemy.Orchestrator.DizzyHitsLeft);
    }

    protected override void AnswerBadly()
    {
        Bout.WaitFor<LightsOutSpecialCompleteEvent>();

        // Of the combination only the first blow is thrown, and no darkness follows the last attack.
        Assert.Equal(2, Bout.All<PlayerGotHitEvent>().Length);
        Assert.Single(Bout.All<LightsOutSpecialAttackEndEvent>());
        Assert.Equal(LightsOutSpecialState.IdleAtEnd, Special.State);

        // The enemy stands idle for a second before it may attack again.
        Assert.False(Bout.Enemy.StateMachine.EnemyFightState.AreAttacksEnabled);
        // Time moves on by exactly that second, so the attacks must be off before this step and on
        // after it.
        Bout.Advance(1000);
        Assert.True(Bout.Enemy.StateMachine.EnemyFightState.AreAttacksEnabled);
    }

    private void Tap(int times)
    {
        for (int i = 0; i < times; i++)
        {
            Bout.Send(new SpecialLightsOutTapCommand());
        }
    }
}
