/*
 * Checks a special in which a scene of four defences is rehearsed first and must then be repeated
 * by the player, one input window after another. Tests start it through Begin or Fight and learn
 * the scene from WatchRehearsal, which has to run before the first window because the answers
 * can't be known otherwise. PlayScene combines that with Defend, which turns a defence into a
 * swipe. The overridden AnswerWell, AnswerBadly and CauseKnockdown build on the same helpers, and
 * AddSpecialData supplies the moves and the routine they rely on.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class BlockbusterTests() : SpecialTests<BlockbusterEnemySpecial>("S_Blockbuster", triggerName: "", seedsDrawn: 1)
{
    /// <summary>
    /// Sets the stage variable and also sizes the array in WatchRehearsal. The two must agree, or
    /// the rehearsal would be read short or waited on for defences that don't come.
    /// </summary>
    private const int SceneLength = 4;

    [Fact]
    public void An_enemy_felled_during_its_applause_stays_down()
    {
        Begin();

        CauseKnockdown();

        Assert.StartsWith("KnockDown", Bout.EnemyMove);
        // Looks again two seconds later, since an applause that resumed after the knockdown would
        // show up only with time.
        Assert.StartsWith("KnockDown", Bout.Advance(2000).EnemyMove);
    }

    [Fact]
    public void A_window_left_unanswered_closes_and_the_attack_lands()
    {
        Begin();
        WatchRehearsal();
        Bout.WaitFor<BlockbusterInputWindowStartEvent>();

        // Progress runs from 0 to 1000, so 500 after 500 ms means a window of about 1000 ms. The
        // remaining half second fits in the 700 ms timeout below, and closing resets the progress
        // to 0.
        Bout.Advance(500);
        Assert.Equal(500, Special.GetInputWindowProgressPerMille());
        Bout.WaitFor<BlockbusterFailEvent>(timeoutMS: 700);
        Assert.Equal(0, Special.GetInputWindowProgressPerMille());
    }

    /// <summary>
    /// The setting decides what becomes of the same early and correct defence. With "True" it skips
    /// the window and the scene move is performed; with "False" it is reported as untimed and the
    /// special stays in its transition.
    /// </summary>
    [Theory]
    [InlineData("True", BlockbusterSpecialState.PerformingSceneMove, typeof(BlockbusterInputWindowSkippedEvent))]
    [InlineData("False", BlockbusterSpecialState.OnTransitionFromDisplayToInputs, typeof(BlockbusterUntimedInputEvent))]
    public void A_defence_before_the_first_window_counts_only_if_allowed(string allowed, BlockbusterSpecialState state, Type verdict)
    {
        Begin(data => data.SetConfig("SpecialsConfig.Blockbuster.EnableInputsDuringInputTransition", allowed));

        // WatchRehearsal returns on the transition event, before a window start has been awaited,
        // so this defence comes early although it is the right one.
        Defend(WatchRehearsal()[0]);

        Assert.Equal(state, Special.State);
        Assert.Single(Bout.Events, entry => entry.Value.GetType() == verdict);
    }

    [Fact]
    public void When_allowed_the_scene_can_be_played_without_waiting_for_the_enemy_to_recover()
    {
        Begin(data => data.SetConfig("SpecialsConfig.Blockbuster.EnableInputsDuringEnemyRecovery", "True"));
        PlayerActions[] scene = WatchRehearsal();
        Bout.WaitFor<BlockbusterInputWindowStartEvent>();

        // Waits for the player alone, not for the next window start. The first defence answers an
        // open window and the other three arrive ahead of theirs, which gives 4 - 1 = 3 skipped
        // windows.
        foreach (PlayerActions defence in scene)
        {
            Defend(defence);
            Bout.WaitForPlayerIdle();
        }

        Bout.WaitFor<BlockbusterSuccessEvent>();
        Assert.Equal(SceneLength - 1, Bout.All<BlockbusterInputWindowSkippedEvent>().Length);
    }

    /// <summary>
    /// One ordinary routine still has to pass before the restart, so the attacks of the scene
    /// itself haven't counted towards it.
    /// </summary>
    [Fact]
    public void Its_own_mirror_attacks_do_not_bring_its_next_start_closer() =>
        Assert.Equal(1, OrdinaryRoutinesBeforeRestart(AnswerWell));

    [Fact]
    public void A_hard_blow_during_the_applause_ends_it_without_dizziness()
    {
        Fight(data =>
        {
            // Uses Fight with its own trigger instead of Begin, so that ordinary routines come
            // first and the two jabs can land before the special starts.
            SetTrigger(data, threshold: 0, minRoutines: 2, maxRoutines: 3);
            data.Powerup = RavokPowerups.Super;
            data.SetConfig("PowerupsConfig.Super", new { FastSuperActivation = 200, MidSuperActivation = 400, HardSuperActivation = 400 });
        });
        Bout.LandJabs(2).WaitUntil(() => Special.IsActive);
        PlayScene();

        Bout.Punch(new PowerupSuperFastPunchCommand());

        Assert.False(Special.IsActive);
        Assert.False(IsEnemyDizzy);
        Assert.Contains(Bout.All<EnemyGotHitEvent>(), hit => hit.HitMoveName.StartsWith("GetHardHit", StringComparison.Ordinal));
    }

    /// <summary>
    /// The text in EvadedBy goes into the middle of a longer name: "CLR" for BlockbusterDuck
    /// becomes "Dodge_CLR_Actions". The applause is added as an open move, which lets the punch in
    /// AnswerWell land.
    /// </summary>
    protected override void AddSpecialData(BoutData data)
    {
        (string Move, string EvadedBy)[] attacks =
            [("BlockbusterDuck", "CLR"), ("BlockbusterBlock", "BLR"), ("BlockbusterLeft", "CBR"), ("BlockbusterRight", "CBL")];
        foreach ((string move, string evadedBy) in attacks)
        {
            data.AddMove(move, new TestAttack { Hard = true, EvadedBy = $"Dodge_{evadedBy}_Actions" }.ToMove());
        }

        AddPlainMoves(data, "BlockbusterIntro", "Idle");
        AddIdleTwins(data, "BlockbusterApplause", () => TestMoves.Open());
        data.AddSpecialRoutine("Blockbuster", new TestRoutine([.. attacks.Select(attack => attack.Move)]))
            .SetStageVariable("yS_BlockbusterLength", SceneLength);
    }

    protected override void AnswerWell()
    {
        PlayScene();
        Assert.StartsWith("BlockbusterApplause", Bout.EnemyMove);
        Bout.Punch().WaitUntil(() => IsEnemyDizzy, timeoutMS: 500);
    }

    /// <summary>
    /// Picks a defence that is sure to be wrong whatever the scene holds: Duck, unless the scene
    /// begins with Duck, and then DodgeLeft.
    /// </summary>
    protected override void AnswerBadly()
    {
        PlayerActions first = WatchRehearsal()[0];
        Bout.WaitFor<BlockbusterInputWindowStartEvent>();
        Defend(first == PlayerActions.Duck ? PlayerActions.DodgeLeft : PlayerActions.Duck);
        Bout.WaitFor<BlockbusterFailEvent>(timeoutMS: 500);
    }

    protected override void CauseKnockdown()
    {
        PlayScene();
        // Has to follow the scene and precede the jab, because one left jab must be enough to
        // bring the knockdown.
        MakeFragile(Bout.Enemy.Life);
        Bout.Send(new LeftJabCommand()).WaitFor<EnemyKnockedDownEvent>();
    }

    /// <summary>
    /// Reads the scene from the player's own moves, as the boxer acts out the defences during the
    /// rehearsal. Call it once per scene, before any defence is sent.
    /// </summary>
    private PlayerActions[] WatchRehearsal()
    {
        PlayerActions[] scene = new PlayerActions[SceneLength];
        for (int i = 0; i < scene.Length; i++)
        {
            // Matching the Intro phase alone counts a defence once even if it passes through
            // further phases, and leaving out Idle skips the pauses between defences.
            scene[i] = Bout.WaitForMilestone<PlayerActionMilestone>(
                action => action is { PlayerActionPhase: PlayerActionPhase.Intro, PlayerAction: not PlayerActions.Idle }).PlayerAction;
        }

        // Without this wait a caller's first swipe could fall into the rehearsal instead of the
        // input part.
        Bout.WaitFor<BlockbusterSpecialInputsTransitionEvent>();
        return scene;
    }

    private void PlayScene()
    {
        foreach (PlayerActions defence in WatchRehearsal())
        {
            Bout.WaitFor<BlockbusterInputWindowStartEvent>();
            Defend(defence);
        }

        Bout.WaitFor<BlockbusterSuccessEvent>();
    }

    /// <summary>
    /// The last arm takes whatever the first three don't, which for the scene means the dodge to
    /// the right. The swipe is ended in the same call so that the next one starts afresh.
    /// </summary>
    private void Defend(PlayerActions defence) => Bout.Send(
        defence switch
        {
            PlayerActions.HighGuard => new SwipeUpCommand(),
            PlayerActions.Duck => new SwipeDownCommand(),
            PlayerActions.DodgeLeft => new SwipeLeftCommand(),
            _ => new SwipeRightCommand(),
        },
        new SwipeEndCommand());
}
