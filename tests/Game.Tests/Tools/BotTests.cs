/*
 * Holds the bots, the ladder's targets and the tools' enemy option to their promises. The ladder
 * tests fight small plans through the shared Fight helper, or hand LadderTargets a made-up lost
 * bout to see how a miss is worded. The reaction test instead listens to the milestones of one
 * headless bout.
 */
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

        // A win alone is not enough: the bout must also count at least one special won. The
        // message names the pairing that failed.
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

        // Holds has more than two states, so comparing with false picks a real miss and passes
        // over a verdict that is null.
        Verdict verdict = LadderTargets.Judge([bout]).First(verdict => verdict.Holds == false);

        Assert.Contains("enemy_004_2 Buttons has 0", verdict.Figures);
    }

    [Fact]
    public void A_missed_target_on_a_handful_of_seeds_is_called_too_small_a_sample_to_judge()
    {
        var lost =
            new BoutOutcome(RavokGameCompleteReason.PlayerLostKO, Score: 0, TimeMS: 60_000, Digest: 0, SpecialsStarted: 1, SpecialsWon: 1);
        Verdict[] missed = LadderTargets.Judge([new LadderBout(new Sparring(new BoutChoice(RavokEnemies.enemy_004, 2), BotKind.Skilled), lost)]);
        Verdict[] met = [.. missed.Where(verdict => verdict.Holds != false)];

        // The note depends on both arguments: the same misses give one at 3 seeds and none at the
        // usual number, and 3 seeds without a miss give none either.
        Assert.Contains("too small to judge", LadderTargets.SampleNote(3, missed));
        Assert.Null(LadderTargets.SampleNote(LadderPlan.UsualSeeds, missed));
        Assert.Null(LadderTargets.SampleNote(3, met));
    }

    [Theory]
    [InlineData("spar", "Marshal Moxie", RavokEnemies.enemy_001)]
    [InlineData("spar", "  old MAMMOTH ", RavokEnemies.enemy_010)]
    [InlineData("spar", "enemy_003", RavokEnemies.enemy_003)]
    [InlineData("ladder", "volta", RavokEnemies.enemy_002)]
    [InlineData("spar", "Moxie", null)]
    [InlineData("spar", "1", null)]
    public void The_tools_take_an_enemy_by_its_id_or_its_name_in_any_case(string verb, string given, RavokEnemies? meant)
    {
        var command = verb == "spar" ? SparVerb.Create() : LadderVerb.Create();
        var line = command.Parse(["--enemy", given]);

        // A null enemy marks input that must be refused. Part of a name is not enough, as with
        // Moxie for Marshal Moxie, nor is a bare number. The single error must list the id
        // together with the name.
        if (meant is { } enemy)
        {
            Assert.Empty(line.Errors);
            // The spar verb yields one enemy, while the ladder verb yields an array, which must
            // hold just this one.
            Assert.Equal(enemy, verb == "spar" ? line.GetValue<RavokEnemies>("--enemy") : Assert.Single(line.GetValue<RavokEnemies[]>("--enemy")!));
        }
        else
        {
            Assert.Contains("enemy_001 (Marshal Moxie)", Assert.Single(line.Errors).Message);
        }
    }

    [Theory]
    [InlineData(BotKind.Novice, 400)]
    [InlineData(BotKind.Skilled, 250)]
    public void No_dodge_comes_before_its_tell_has_been_on_show_for_the_reaction_time(BotKind bot, int reactionMS)
    {
        var bout = new HeadlessBout(FightFiles.Shipped, new BoutChoice(RavokEnemies.enemy_010, 4));
        List<int> delaysMS = [];
        int attackStartMS = 0;
        // Set before the fight so that no milestone is missed. Each attack start moves the mark,
        // and each left command is measured from the latest one: an attack at 5000 ms and a left
        // at 5420 ms give 420, enough for the Novice's 400 but not if it came at 5390.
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

        // The quickest dodge decides. Min throws on an empty list, so a bot that never went left
        // fails the test too.
        Assert.InRange(delaysMS.Min(), reactionMS, 1000);
    }

    private static LadderBout[] Fight(LadderPlan plan) => plan.Fight(FightFiles.Shipped, threads: 2, TextWriter.Null);
}
