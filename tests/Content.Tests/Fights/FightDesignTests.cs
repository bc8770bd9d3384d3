/*
 * Checks the fight designs as data, without playing them. The tests walk from enemy to variant
 * plan, stage, combo and blow, asking for variety in defences, new combos, wind-ups on the correct
 * side and a signature for each enemy. Thrown adds the mirrored blows where a combo has them, and
 * Refusal builds a deliberately bad design to read the error that it raises.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content.Tests;

public sealed class FightDesignTests
{
    private static readonly Opponent s_sample = FightRoster.Enemies[0];

    public static TheoryData<int> EnemyIndices => FightPlayTests.EnemyIndices;

    [Theory]
    [MemberData(nameof(EnemyIndices))]
    public void Every_variant_asks_for_both_dodges_the_duck_and_both_guards(int enemy)
    {
        Assert.All(FightRoster.Enemies[enemy].Variants, plan =>
        {
            // Mirrored blows count as well, so a two-sided combo can meet the demand for both left
            // and right.
            Attack[] blows = [.. plan.Stages.SelectMany(stage => stage).SelectMany(Thrown)];
            Assert.Contains(blows, blow => blow is { IsHard: true, EvadedBy: Evasion.Away, Side: BlowSide.Left });
            Assert.Contains(blows, blow => blow is { IsHard: true, EvadedBy: Evasion.Away, Side: BlowSide.Right });
            Assert.Contains(blows, blow => blow.EvadedBy == Evasion.Duck);
            Assert.Contains(blows, blow => blow is { IsHard: false, IsLow: false });
            Assert.Contains(blows, blow => blow is { IsHard: false, IsLow: true });
            Assert.Contains(blows, blow => blow.IsSignature);
        });
    }

    [Theory]
    [MemberData(nameof(EnemyIndices))]
    public void No_two_stages_throw_the_same_combos_and_every_variant_brings_a_new_one(int enemy)
    {
        var plans = FightRoster.Enemies[enemy].Variants;
        // Names are sorted before joining, so two stages with the same combos in another order
        // still count as equal.
        Assert.Distinct(plans.SelectMany(plan => plan.Stages).Select(stage => string.Join(' ', stage.Select(combo => combo.Name).Order())));
        HashSet<string> seen = [];
        // Add returns true only for a name not met before, so this counts the new combos. The set
        // lives across the plans, which makes their order matter.
        Assert.All(plans, plan => Assert.NotEqual(0, plan.Stages.SelectMany(stage => stage).Count(combo => seen.Add(combo.Name))));
    }

    [Theory]
    [MemberData(nameof(EnemyIndices))]
    public void A_blow_to_be_dodged_away_from_winds_up_the_glove_on_its_own_side(int enemy)
    {
        var opponent = FightRoster.Enemies[enemy];
        var blows = opponent.Variants.SelectMany(plan => plan.Stages).SelectMany(stage => stage).SelectMany(Thrown);
        Assert.All(blows.Where(blow => blow.EvadedBy is Evasion.Away or Evasion.AwayOrDuck).DistinctBy(blow => blow.Name), blow =>
        {
            // The enemy faces the camera, so its right arm is on the left of the screen.
            var windUp = blow.Blow.WindUp.MainPose(Manners.Of(opponent.Id));
            // The swollen glove marks the striking arm: a larger right arm must mean a blow from
            // the left of the screen.
            Assert.Equal(blow.Side, windUp.RightArm.Swell > windUp.LeftArm.Swell ? BlowSide.Left : BlowSide.Right);
        });
    }

    [Fact]
    public void Each_enemy_has_a_signature_of_its_own()
    {
        // Single demands exactly one signature stem within the enemy's first variant; Distinct
        // then compares the stems between enemies.
        Assert.Distinct(FightRoster.Enemies.Select(enemy => Assert.Single(
            enemy.Variants[0].Stages.SelectMany(stage => stage).SelectMany(combo => combo.Blows)
                .Where(blow => blow.IsSignature).Select(blow => blow.Stem).Distinct())));
    }

    [Fact]
    public void All_lightning_blows_of_a_speed_keep_one_beat_and_land_on_one_frame()
    {
        var enemy = FightRoster.Enemies.Single(enemy => enemy.Special is LightningDesign);
        Assert.All(enemy.Special.Unlisted(enemy), routine =>
        {
            // Looks up the timing that each move keeps under the routine's own name; steps that
            // use another variation are left out.
            var timings = routine.Steps.Where(step => step.Variation == routine.Name).ToDictionary(
                step => step.Move.Name,
                step => enemy.Moves().Single(move => move.Name == step.Move.Name).Variations.Single(timing => timing.Name == routine.Name));
            // The intro is no blow, so it leaves the comparison, but its length is kept for the
            // blows that follow it.
            timings.Remove("HardStraightUpLeft_SPIntro", out var intro);
            Assert.Single(timings.Select(blow =>
            {
                // A blow with _SP in its name starts after the intro. With an intro of 20 frames
                // and a first beat of 10, it lands on frame 30, just as a blow without intro whose
                // first beat lasts 30.
                int lead = blow.Key.Contains("_SP") ? intro!.BeatFrames.Sum() : 0;
                return (Hit: lead + blow.Value.BeatFrames[0], Beat: lead + blow.Value.BeatFrames.Sum());
            }).Distinct());
        });
    }

    [Fact]
    public void Designs_that_the_game_would_misread_are_refused_by_name()
    {
        // Two combos share the name Twin but throw different blows, so their left routines clash.
        Assert.Contains("two different routines named TwinLeft", Refusal(new("Twin", Jab), new("Other", Hook), new("Twin", Cross)));
        Assert.Contains("needs two attacks in the Intro", Refusal(new Combo("Only", Hammer)));
        Assert.Contains("HardOverhead comes down the middle", Refusal(new Combo("Odd", Hammer with { EvadedBy = Evasion.Away })));
    }

    /// <summary>
    /// A one-sided combo is thrown only as written; any other also contributes the other side of
    /// each blow.
    /// </summary>
    private static IEnumerable<Attack> Thrown(Combo combo) =>
        combo.IsOneSided ? combo.Blows : combo.Blows.Concat(combo.Blows.Select(blow => blow.Other));

    private static string Refusal(params Combo[] combos)
    {
        // Replaces the Intro in every variant of a copy, leaving the shared sample as it was.
        var enemy = s_sample with { Variants = [.. s_sample.Variants.Select(plan => plan with { Intro = combos })] };
        // Builds the character file and then the variant file inside the assertion, so a refusal
        // by either one supplies the message.
        return Assert.Throws<ContentException>(() => CharacterFile.Of(enemy) + VariantFile.Of(enemy, variant: 1)).Message;
    }
}
