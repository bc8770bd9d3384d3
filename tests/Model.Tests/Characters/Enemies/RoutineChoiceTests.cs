/*
 * Covers which routine the enemy picks next and what can interrupt or replace that choice. The
 * tests limit, weight or force the routines, let the bout run and compare the moves or routine
 * names that follow. NextRoutines does the waiting and moves the bout forward with each name it
 * returns, so the order of calls matters. Unharmed keeps the player on their feet for the tests
 * that need a long run of attacks.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class RoutineChoiceTests
{
    [Fact]
    public void The_enemy_idles_between_routines_and_plays_each_routine_through()
    {
        var bout = TestBout.Fighting(new BoutData().OnlyAttacks(BoutData.Combo)).WaitFor(RavokBasicMilestones.EnemyAttackStart);

        Assert.Equal("StraightUpLeft", bout.EnemyMove);
        // The list begins after the current move: the rest of the combination, two idle moves, and
        // then the routine's first attack again.
        Assert.Equal(["StraightDownRight", "HardUppercutRight", "Idle_01", "Idle_02", "StraightUpLeft"], bout.NextEnemyMoves(5));
    }

    [Fact]
    public void A_heavy_routine_comes_most_often_but_never_four_times_in_a_row()
    {
        BoutData data = new BoutData().AddRoutine(BoutData.Jab, new TestRoutine("StraightUpLeft"), weight: 2000);

        string[] routines = NextRoutines(Unharmed(data), 30);

        // With at most three Jabs in a row, one pick in four goes to another routine, so 30 picks
        // can hold 23 Jabs at the most: seven groups of three plus two.
        Assert.InRange(routines.Count(name => name == BoutData.Jab), 18, 23);
        Assert.DoesNotContain("Jab Jab Jab Jab", string.Join(' ', routines));
        Assert.Equal(3, routines.Distinct().Count());
    }

    [Fact]
    public void Forced_routines_replace_the_weighted_choice_until_they_are_lifted()
    {
        TestBout bout = Unharmed(new BoutData());

        bout.Enemy.Orchestrator.SetForcedRoutines([BoutData.Hook]);
        // Five in a row also shows that the limit on repeats doesn't apply to forced routines.
        Assert.All(NextRoutines(bout, 5), name => Assert.Equal(BoutData.Hook, name));

        bout.Enemy.Orchestrator.SetForcedRoutines(["None"]);
        Assert.Contains(NextRoutines(bout, 5), name => name != BoutData.Hook);

        bout.Enemy.Orchestrator.SetForcedRoutines(["Headbutt"]);
        // The unknown name was accepted when it was set. The error appears only when the enemy
        // comes to choose a routine.
        var error = Assert.Throws<InvalidOperationException>(() => NextRoutines(bout, 2));
        Assert.EndsWith("Forced routine Headbutt is not configured in the current pace stage (Intro).", error.Message);
    }

    [Fact]
    public void The_enemy_attacks_only_while_both_the_game_and_the_script_allow_it()
    {
        var bout = TestBout.Fighting();
        EnemyFightState fight = bout.Enemy.StateMachine.EnemyFightState;

        // Each issuer holds its own switch, so permission from the game doesn't lift the ban set
        // by the script.
        fight.DisableAttacks(NirkInstructionIssuer.Script);
        fight.EnableAttacks(NirkInstructionIssuer.Game);
        Assert.Empty(bout.Advance(10_000).TimesOf(RavokBasicMilestones.EnemyAttackStart));

        fight.EnableAttacks(NirkInstructionIssuer.Script);
        bout.WaitFor(RavokBasicMilestones.EnemyAttackStart, timeoutMS: 2000);
    }

    [Theory]
    [InlineData("New", "Idle_01")]
    [InlineData("Continue", "StraightDownRight")]
    [InlineData("{Hook}", "HardRoundHookLeft")]
    public void After_blocking_a_punch_the_enemy_follows_its_routines_block_reaction(string reaction, string nextMove)
    {
        // The jab interrupts the second step of Combo. Continue repeats that interrupted step, New
        // returns to idling first, and a name in braces switches to that routine even though Combo
        // is forced.
        var data = new BoutData();
        data.Routines[BoutData.Combo].BlockReaction = reaction;
        var bout = TestBout.Fighting(data);
        bout.Enemy.Orchestrator.SetForcedRoutines([BoutData.Combo]);

        bout.WaitUntil(() => bout.EnemyMove == "StraightDownRight").Send(new LeftJabCommand());

        Assert.Equal(["BlockHigh", nextMove], bout.NextEnemyMoves(2));
    }

    [Fact]
    public void An_enemy_that_floors_the_player_finishes_the_move_and_retreats_instead_of_going_on()
    {
        BoutData data = new BoutData().OnlyAttacks(BoutData.Combo).AddMove("StraightUpLeft", new TestAttack { Damage = 1000 }.ToMove());
        var bout = TestBout.Fighting(data);

        bout.WaitFor<PlayerKnockedDownEvent>();

        // The first blow takes the player's whole life. The two remaining attacks of Combo are
        // left out, and the retreat starts once the current move is done.
        Assert.Equal(["Retreat", "RetreatIdleRight"], bout.NextEnemyMoves(2));
        // The order to retreat is used up when it is carried out. If it stayed, it would divert
        // the enemy again after a later move.
        Assert.False(bout.Enemy.StateMachine.EnemyFightState.HasMoveCompleteOverride());
    }

    [Fact]
    public void No_idle_move_starts_when_its_announcement_takes_the_enemy_out_of_the_fight()
    {
        var bout = TestBout.Fighting(new BoutData().AddMove("Taunt", TestMoves.Plain(60)));
        var taunt = new EnemyCallbackAnimationState(bout.Enemy, "Taunt", "Taunt");
        // The state changes in the middle of the announcement, before the idle move itself has
        // begun. If the idle state then carried on, its move would replace the taunt.
        bout.Model.ModelMilestoneHub.Observer = milestone =>
        {
            if (ReferenceEquals(milestone, RavokBasicMilestones.IdleRoutineStarted))
            {
                bout.Enemy.StateMachine.SetState(taunt);
            }
        };

        bout.WaitUntil(() => bout.EnemyMove == "Taunt").Punch();

        Assert.Equal("Taunt", bout.EnemyMove);
        // The punch thrown during the taunt must do no damage, so the full 1000 life shows that
        // the enemy really is out of the fight.
        Assert.Equal(1000, bout.Enemy.Life.Life);
    }

    [Fact]
    public void Each_knockdown_moves_the_enemy_on_to_the_routines_of_its_next_pace_stage()
    {
        string[] routineByStage = [BoutData.Hook, BoutData.Jab, BoutData.Combo];
        BoutData data = new BoutData().SetPunchDamage(1000);
        foreach ((TestStage stage, string kept) in data.Stages.Zip(routineByStage))
        {
            // Each stage keeps a single routine, so the routine's name reveals the stage. The
            // array is indexed by the numeric value of PaceStages and has to follow its order.
            Array.ForEach([.. routineByStage.Except([kept])], name => stage.Routines.Remove(name));
        }

        TestBout bout = new TestBout(data).Start();
        foreach (PaceStages stage in Enum.GetValues<PaceStages>())
        {
            Assert.Equal(routineByStage[(int)stage], NextRoutines(bout.WaitForFight(), 1)[0]);
            Assert.Equal(stage, bout.Enemy.CurrentStage.PaceStage);
            // Waiting for the idle routine places the jab between attacks, where no blow from the
            // enemy can interrupt it.
            bout.WaitFor(RavokBasicMilestones.IdleRoutineStarted).Send(new LeftJabCommand()).WaitFor<EnemyKnockedDownEvent>();
        }

        bout.WaitUntil(() => bout.IsOver);
        // The last knockdown ends the bout, and there is no stage beyond Climax to move on to.
        Assert.Equal(PaceStages.Climax, bout.Enemy.CurrentStage.PaceStage);
    }

    private static TestBout Unharmed(BoutData data)
    {
        var bout = TestBout.Fighting(data);
        // The player does nothing in these long runs and would otherwise be knocked down, which
        // would break the sequence of routines.
        bout.Player.Life.DisableDamage(NirkInstructionIssuer.Script);
        return bout;
    }

    /// <summary>
    /// Each name is read as its routine starts. The wait inside the selection has side effects, so
    /// the sequence must be run through just once, as the array does here.
    /// </summary>
    private static string[] NextRoutines(TestBout bout, int count) =>
    [
        .. Enumerable.Range(0, count).Select(
            _ => bout.WaitFor(RavokBasicMilestones.NonSpecialAttackRoutineStarted).Enemy.Orchestrator.GetCurrentRoutine()!.Name),
    ];
}
