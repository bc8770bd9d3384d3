namespace NIRK.Ravok.Game.Tests;

public sealed class BotTests
{
    public static TheoryData<RavokEnemies> Enemies => new(Enum.GetValues<RavokEnemies>());

    [Theory]
    [MemberData(nameof(Enemies))]
    public void The_skilled_bot_beats_the_last_variant_and_its_special_in_both_modes(RavokEnemies enemy)
    {
        var plan =
            new LadderPlan(Seeds: 1) { Bots = [BotKind.Skilled], Enemies = [enemy], Variants = [5], Powerups = [RavokPowerups.None] };

        Assert.All(Fight(plan), bout => Assert.True(bout.Outcome is { IsWin: true, SpecialsWon: > 0 }, $"{bout.Sparring}: {bout.Outcome}"));
    }

    [Fact]
    public void The_ends_of_the_ladder_meet_their_targets()
    {
        var plan = new LadderPlan(Seeds: 3) { Enemies = [RavokEnemies.enemy_001], Variants = [1, 5] };

        Assert.All(LadderTargets.Judge(Fight(plan)), verdict => Assert.True(verdict.Holds, verdict.ToString()));
    }

    [Fact]
    public void A_missed_target_names_its_cell()
    {
        var lost =
            new BoutOutcome(RavokGameCompleteReason.PlayerLostKO, Score: 0, TimeMS: 60_000, Digest: 0, SpecialsStarted: 1, SpecialsWon: 1);
        var bout = new LadderBout(new Sparring(new BoutChoice(RavokEnemies.enemy_004, 2), BotKind.Skilled), lost);

        Verdict verdict = LadderTargets.Judge([bout]).First(verdict => verdict.Holds == false);

        Assert.Contains("enemy_004_2 Buttons has 0", verdict.Figures);
    }

    [Theory]
    [InlineData(BotKind.Novice, 400)]
    [InlineData(BotKind.Skilled, 250)]
    public void No_dodge_comes_before_its_tell_has_been_on_show_for_the_reaction_time(BotKind bot, int reactionMS)
    {
        var bout = new HeadlessBout(FightFiles.Shipped, new BoutChoice(RavokEnemies.enemy_010, 4));
        List<int> delaysMS = [];
        int attackStartMS = 0;
        bout.Model.ModelMilestoneHub.Observer = milestone =>
        {
            int now = bout.Model.Ticker.AbsoluteTimeMilliseconds;
            attackStartMS = ReferenceEquals(milestone, RavokBasicMilestones.EnemyAttackStart) ? now : attackStartMS;
            if (milestone is PlayerCommandMilestone { Command: RavokClientCommandTypes.DirectionLeftStart })
            {
                delaysMS.Add(now - attackStartMS);
            }
        };

        bout.Fight(bot);

        Assert.InRange(delaysMS.Min(), reactionMS, 1000);
    }

    private static LadderBout[] Fight(LadderPlan plan) => plan.Fight(FightFiles.Shipped, threads: 2, TextWriter.Null);
}
