/*
 * Checks a special in which the enemy first shows a combination without hitting and then throws
 * the same one in earnest. WatchBlows records both passes so that they can be compared, and the
 * InAttackRoutine state marks the second. AnswerWell breaks the attack with an evasion and a
 * punch, while AnswerBadly lets it run and checks the blows against Template.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class MasterPlanTests() : SpecialTests<MasterPlanEnemySpecial>("S_MasterPlan", "MasterPlan", seedsDrawn: 6)
{
    /// <summary>
    /// One letter per blow: 'h' stands for a move whose name starts with "Hard", 's' for any other.
    /// Its length is also the number of blows to watch.
    /// </summary>
    private const string Template = "hssh";

    [Fact]
    public void A_punch_into_the_guard_starts_the_combination_over()
    {
        Begin();
        string[] plan = WatchBlows(Template.Length);
        // The first blow is evaded so that the plan is already one step in when the jab meets the
        // guard; otherwise a restart couldn't be told from a normal course.
        Bout.WaitUntil(() => Special.State == MasterPlanSpecialState.InAttackRoutine).EvadeNextAttack();

        Bout.WaitFor(RavokBasicMilestones.EnemyAttackStart).Send(new LeftJabCommand()).WaitFor(RavokBasicMilestones.EnemyBlock);

        Assert.Equal(plan, WatchBlows(Template.Length));
    }

    /// <summary>
    /// Pins the moment to the millisecond: a swipe 749 ms after the transition starts is ignored,
    /// and one at 750 ms makes the player duck.
    /// </summary>
    [Fact]
    public void The_controls_are_off_from_the_announcement_until_shortly_after_the_plan()
    {
        Begin();
        Bout.WaitFor<MasterPlanAttackTransitionStartEvent>();

        Assert.Equal(PlayerActions.Idle, Bout.Advance(749).Send(new SwipeDownCommand()).PlayerAction);
        Assert.Equal(PlayerActions.Duck, Bout.Advance(1).Send(new SwipeDownCommand()).PlayerAction);
    }

    [Fact]
    public void A_second_routine_choice_during_the_announcement_does_not_start_it_twice()
    {
        Fight(data => data.AddMove("Idle_01", TestMoves.Guarded(frames: 1)));

        Bout.WaitUntil(() => Special.IsActive);

        Assert.Single(Bout.All<MasterPlanSpecialAnnounceEvent>());
    }

    /// <summary>
    /// Expects no ordinary routine before the restart, so what the special throws counts towards
    /// its next start.
    /// </summary>
    [Fact]
    public void Its_plan_and_its_attack_bring_its_next_start_closer() => Assert.Equal(0, OrdinaryRoutinesBeforeRestart(AnswerWell));

    protected override void AddSpecialData(BoutData data)
    {
        // Four hard and four other blows, split evenly between left and right, so the template can
        // be filled while the sides alternate.
        string[] blows =
        [
            "HardStraightUpLeft", "HardStraightUpRight", "HardUppercutLeft", "HardUppercutRight",
            "HookUpLeft", "HookUpRight", "StraightDownLeft", "StraightDownRight",
        ];
        AddPlainMoves(data, "MasterPlanIntro");
        data.AddAttackMoves(blows)
            .AddSpecialRoutine("MasterPlanCombo", ComboOf(blows))
            .SetConfig("SpecialsConfig.MasterPlan.Level_1.RoutineTemplates", new[] { Template });
    }

    protected override void AnswerWell() =>
        Bout.WaitUntil(() => Special.State == MasterPlanSpecialState.InAttackRoutine).EvadeNextAttack().Punch();

    protected override void AnswerBadly()
    {
        string[] plan = WatchBlows(Template.Length);
        Bout.WaitFor<MasterPlanAttackTransitionStartEvent>();
        // Must stand between the two passes, since the blows of the second one do hit the player.
        Assert.Empty(Bout.All<PlayerGotHitEvent>());

        Assert.Equal(plan, WatchBlows(Template.Length));
        Assert.Equal(Template, string.Concat(plan.Select(blow => blow.StartsWith("Hard") ? 'h' : 's')));
        // The sides must alternate over the first three blows. The last pair is left unchecked.
        Assert.NotEqual(plan[0].EndsWith("Left"), plan[1].EndsWith("Left"));
        Assert.NotEqual(plan[1].EndsWith("Left"), plan[2].EndsWith("Left"));
    }
}
