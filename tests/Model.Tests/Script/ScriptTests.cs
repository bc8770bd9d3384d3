/*
 * Runs bout scripts against the model and checks what their instructions do, how bad lines are
 * reported and how awaited milestones are matched. A script halts at each AWAIT until the model
 * signals a milestone that fits, so a test has to perform the awaited action before the lines
 * below it take effect.
 */
using static NIRK.Ravok.Model.RavokClientCommandConsumers;

namespace NIRK.Ravok.Model.Tests;

public sealed class ScriptTests
{
    /// <summary>
    /// Put before instructions that need the fight state. Before the first game state, a consumer
    /// such as NormalGame is refused.
    /// </summary>
    private const string AwaitFight = "AWAIT RavokBasicMilestones.FightStarted\nCONTINUE_FS 15\n";

    [Fact]
    public void A_script_leads_the_player_through_a_lesson_to_a_win()
    {
        // The lesson has three gates: the continue prompt, a right jab that hits and a hard blow
        // that is evaded. The test passes them one at a time and checks in between that what the
        // script forbids has no effect.
        var bout = TestBout.Fighting(new BoutData
        {
            Script = AwaitFight + """
                SET_GAME_CLOCK_STATE 0
                TOGGLE_ATTACKS 0
                TOGGLE_DAMAGE 0
                SET_ACTIVE_CONSUMERS 1 ContinueAction
                MESSAGE 1 Welcome Top 45
                AWAIT RavokBasicMilestones.ContinueAction
                MESSAGE 0
                SET_ACTIVE_CONSUMERS 1 NormalGame
                RESTRICT_NORMAL_ATTACKS None LeftJab
                HUD_COUNTER Display Left Glove 1
                TOGGLE_INPUT_HINT 1 RightJab
                AWAIT Ravok.PlayerAttackHitMilestone(Hit,RightJab,any)
                HUD_COUNTER Update Left 1
                RESTRICT_NORMAL_ATTACKS None
                SCRIPTED_ENEMY_ROUTINES Hook
                TOGGLE_ATTACKS 1
                AWAIT Ravok.EnemyAttackMissMilestone(any,true,true)
                HUD_COUNTER Hide Left
                TOGGLE_DAMAGE 1
                TOGGLE_INPUTS_ACTIVATION 1
                OVERRIDE_ENEMY_KNOCKDOWNS_FOR_TKO 1
                """,
        }.SetPunchDamage(1000));
        // The script stops the clock, so the same value must be found after the win.
        int timeLeftMS = bout.Model.Clock.GetGameTimeLeftMS();

        // Attacks are off, so ten seconds pass without a swing, and this punch is dropped because
        // the continue prompt is the one active consumer.
        bout.Advance(10_000).Punch();
        Assert.Empty(bout.All<EnemySwingStartEvent>());
        var message = Assert.Single(bout.All<ToggleCharacterMessageEvent>());
        // The script gives the message a length of 45, which comes out as 1500 ms, or 30 to the
        // second.
        Assert.Equal(("Welcome", "Top", 1500), (message.MessageKey, message.MessagePosition, message.DisplayDurationMS));

        bout.Send(new ContinueActionCommand()).Punch();
        // Covers both punches so far: the first had no active consumer, and the second is a left
        // jab, which the script has just restricted.
        Assert.Empty(bout.All<PlayerAttackSwingStartEvent>());
        Assert.Equal("RightJab", Assert.Single(bout.All<ToggleInputActionHintEvent>()).InputActionHint);

        bout.Punch(new RightJabCommand());
        // The jab counts as a hit and moves the counter, but damage is still off, so the enemy
        // keeps its 1000 life.
        Assert.Equal((1000, 1), (bout.Enemy.Life.Life, Assert.Single(bout.All<UpdateHUDCounterEvent>()).Count));

        bout.EvadeNextAttack();
        Assert.Equal("HardRoundHookLeft", bout.EnemyMove);
        Assert.Single(bout.All<HideHUDCounterEvent>());

        // Damage is on again and one knockdown is enough for a TKO, so a single jab of 1000 wins
        // the bout.
        bout.Send(new LeftJabCommand());
        Assert.Equal(RavokGameCompleteReason.PlayerWonTKO, bout.WaitFor<GameCompleteEvent>().GameCompleteReason);
        Assert.Equal(timeLeftMS, bout.Model.Clock.GetGameTimeLeftMS());
    }

    [Fact]
    public void A_script_tunes_damage_and_exhaustion()
    {
        var bout = TestBout.Fighting(new BoutData
        {
            Script = """
                PLAYER_DAMAGE_MULTIPLIER_PER_MILLE 200
                SET_ENEMY_EXHAUSTION_HITS 2
                SET_ENEMY_BLOCK_ALL_ATTACKS 1
                AWAIT RavokBasicMilestones.EnemyAttackHit
                REPLENTISH_PLAYER_E_MEETER
                SET_ENEMY_BLOCK_ALL_ATTACKS true
                SET_ENEMY_EXHAUSTION_HITS Default
                TOGGLE_EXHAUSTION 0
                AWAIT Ravok.PlayerActionMilestone(DodgeLeft,Activity)
                CANCEL_PLAYER_DODGE_STATE
                """,
        }.OnlyAttacks(BoutData.Hook)).Punch();
        // The script makes the enemy block, so the punch signals a block and lets the exhaustion
        // limit of 2 be read before the next gate resets it.
        Assert.Single(bout.TimesOf(RavokBasicMilestones.EnemyBlock));
        Assert.Equal(2, bout.Enemy.ExhaustionTracker.GetBlockHitsForExhaustion());

        bout.WaitFor<PlayerGotHitEvent>();

        // At 200 per mille a blow of 100 costs 20 life.
        Assert.Equal(980, bout.Player.Life.Life);
        Assert.NotEmpty(bout.TimesOf(RavokBasicMilestones.PlayerExhaustionReplentished));
        // Default brings back the stage's own ExhaustionHits, which the fixture sets to 10.
        Assert.Equal(10, bout.Enemy.ExhaustionTracker.GetBlockHitsForExhaustion());
        Assert.False(bout.Enemy.StateMachine.EnemyFightState.BlockAllAttacks);
        Assert.False(bout.Player.ExhaustionTracker.IsExhaustionEnabled || bout.Enemy.ExhaustionTracker.IsExhaustionEnabled);

        // Within 200 ms the dodge reaches its Activity phase, which opens the last gate. The
        // script then asks the running dodge state to end.
        bout.WaitForPlayerIdle().Send(new DirectionLeftStartCommand()).Advance(200);
        Assert.True(Assert.IsType<PlayerDodgeState>(bout.Player.StateMachine.CurrentState).StateEndRequested);
    }

    [Fact]
    public void Consumers_can_be_filtered_and_set_for_the_model_or_the_views_alone()
    {
        // Each entry is a consumer, an optional filter and an optional target. EventOnly tells the
        // views but not the model, and ModelOnly does the reverse.
        const string Line = "SET_ACTIVE_CONSUMERS 3 NormalGame.RightJab GetUp.None.EventOnly ContinueAction.None.ModelOnly";
        var bout = TestBout.Fighting(new BoutData { Script = AwaitFight + Line });

        var update = Assert.IsType<ConsumersUpdatedEvent>(bout.Events[^2].Value);
        // ContinueAction is missing here because it was set for the model alone. The last
        // assertion below shows that the model accepts it all the same.
        Assert.Equal([NormalGame, GetUp], update.Consumers);
        Assert.Equal("RightJab|", string.Join('|', update.ConsumerFilters));
        Assert.Equal([true, false], bout.All<ConsumersActivationToggleEvent>().Select(toggle => toggle.EnableActivation));

        // The left jab is sent before the right one and would win if the filter let it through.
        bout.Send(new ContinueActionCommand(), new LeftJabCommand(), new RightJabCommand());
        Assert.Equal(PlayerActions.RightJab, bout.PlayerAction);
        Assert.Single(bout.TimesOf(RavokBasicMilestones.ContinueAction));
    }

    [Fact]
    public void Before_the_first_game_state_only_the_continue_prompt_can_be_activated()
    {
        List<string> log = [];
        using var scope = new NirkEnvironment { LogSink = (_, line) => log.Add(line) }.Enter();

        // Without AwaitFight the script runs before there is a game state. The refused consumer is
        // logged and skipped, and the rest of the line still applies.
        var bout = new TestBout(new BoutData { Script = "SET_ACTIVE_CONSUMERS 2 NormalGame ContinueAction" }).Start();

        Assert.Equal([ContinueAction], Assert.Single(bout.All<ConsumersUpdatedEvent>()).Consumers);
        Assert.Contains("[RavokScriptSetActiveConsumersInstruction] Invalid consumer NormalGame for state . Ignoring.", log);
    }

    [Theory]
    [InlineData("HUD_COUNTER Show", "[NirkScript][1] Unknown HUD_COUNTER command: Show")]
    [InlineData("SET_ACTIVE_CONSUMERS 1 ContinueAction.None.Both", "[NirkScript][1] Invalid target Both.")]
    [InlineData("RESTRICT_NORMAL_ATTACKS Kick", "Enum value: Kick")]
    [InlineData("AWAIT RavokBasicMilestones.PlayerBerzerkBlock", "Unknown RavokBasicMilestone PlayerBerzerkBlock")]
    [InlineData("AWAIT Ravok.PlayerActionMilestone(LowGuard)", "Expected 2 parameters")]
    [InlineData("DANCE", "Unable to resolve instruction DANCE")]
    public void A_bad_line_says_what_is_wrong(string line, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => new TestBout(new BoutData { Script = line }).Start()).Message);

    /// <summary>
    /// A parameter given as any, or left out at the end, fits whatever was signalled. So (any,true)
    /// fails on the second value, as the signalled miss is not vulnerable, and (true,any,false)
    /// fails on the third, as it is a hard hit.
    /// </summary>
    [Theory]
    [InlineData("EnemyAttackMissMilestone(true,false,true)", true)]
    [InlineData("EnemyAttackMissMilestone(any,false)", true)]
    [InlineData("EnemyAttackMissMilestone(any,true)", false)]
    [InlineData("EnemyAttackMissMilestone(true,any,false)", false)]
    [InlineData("EnemyAttackHitMilestone(Knockdown)", true)]
    [InlineData("EnemyAttackHitMilestone(Hit)", false)]
    [InlineData("PlayerAttackHitMilestone(Hit,any,Soft)", true)]
    [InlineData("PlayerAttackHitMilestone(Hit,any,Hard)", false)]
    [InlineData("PlayerAttackHitMilestone(Hit,LeftJab,any)", false)]
    [InlineData("PlayerActionMilestone(Duck,any)", true)]
    [InlineData("PlayerActionMilestone(Duck,Intro)", false)]
    [InlineData("PlayerCommandMilestone(GetUp)", true)]
    [InlineData("SomethingElse(GetUp)", false)]
    public void An_awaited_milestone_matches_on_what_it_names(string descriptor, bool matches)
    {
        NirkModelMilestone[] signalled =
        [
            new EnemyAttackMissMilestone(isLastMove: true, isVulnerable: false, isHardHit: true),
            new EnemyAttackHitMilestone(CharacterDamageResult.Knockdown, 50, "Hook"),
            new PlayerAttackHitMilestone(CharacterDamageResult.Hit, PlayerActions.RightJab, PlayerAttackStrength.Soft),
            new PlayerActionMilestone(PlayerActions.Duck, PlayerActionPhase.Outro),
            new PlayerCommandMilestone(RavokClientCommandTypes.GetUp),
        ];

        var awaited = new RavokModelMilestoneFactory().CreateMilestone($"Ravok.{descriptor}");

        // The signalled milestone is the one asked, with the awaited one as its argument, so the
        // wildcards have to be understood from that side.
        Assert.Equal(matches, signalled.Any(milestone => milestone.Equals(awaited)));
    }
}
