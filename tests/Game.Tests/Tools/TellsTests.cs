using Ravok.Tools;

namespace NIRK.Ravok.Game.Tests;

public sealed class TellsTests
{
    private static readonly WindUp s_windUp = new("1280x720", "enemy_001", 1, "HookUpLeft", 0);

    /// <summary>
    /// The short form of the tells verb: real wind-ups through the fight camera, against the poses that covered them worst. Professor
    /// Ploy crouches low under the player's head; a solid outline over his body hooks cut up to 7.5 % of the glove.
    /// </summary>
    [Fact]
    public void Wind_ups_are_measured_through_the_fight_camera_and_the_player_hides_none_of_them()
    {
        string[] worst = ["guard", "dodge-left", "jab-right"];
        var poses = TellPose.All.Where(pose => worst.Contains(pose.Name)).ToList();

        var measurements = TellsRun.Measure([(1280, 720)], ["enemy_006"], [1], poses, _ => { });
        var summary = TellsSummary.Of(measurements);

        string report = string.Join('\n', [summary.Line, .. summary.WorstCases(3)]);
        Assert.Matches(
            @"^windups=\d+ poses=3 glove_covered_max=\d+\.\d% face_covered_max=\d+\.\d% glove_outside_max=\d+\.\d%$", summary.Line);
        Assert.True(summary.WindUps >= 10, report);
        Assert.True(summary.MeetsTargets, report);
    }

    /// <summary>
    /// Old Mammoth's hooks reach widest, Professor Ploy stands least tall and Rex Marquee's soft low hooks swung widest for his height:
    /// a tall window once cut the one's glove, a square one showed the other at half its height, and a phone's, framed by the low
    /// hooks, each of the last two at half or under.
    /// </summary>
    [Fact]
    public void Upright_and_square_pictures_keep_the_widest_wind_up_inside_and_the_least_enemy_over_half_their_height()
    {
        var leastHeight = new Dictionary<string, double> { ["720x1280"] = 0.55, ["720x720"] = 0.55, ["1080x2340"] = 0.52 };
        var measurements = TellsRun.Measure([(720, 1280), (720, 720), (1080, 2340)], ["enemy_010", "enemy_006", "enemy_005"], [1, 5],
            [TellPose.All[0]], _ => { });
        var summary = TellsSummary.Of(measurements);

        string report = string.Join('\n', [summary.Line, .. summary.FramingLines(), .. summary.WorstCases(3)]);
        Assert.Equal(0, summary.GloveOutsideMax);
        Assert.Equal(leastHeight.Keys.Order(), summary.Framing().Select(framing => framing.Shape).Order());
        Assert.All(summary.Framing(), framing => Assert.True(framing.Least.EnemyHeight >= leastHeight[framing.Shape], report));
    }

    /// <summary>
    /// In a 4:3 and a square window Old Mammoth's raised hooks and his head reached up under the HUD's top row: a third of the glove
    /// lay under the enemy's name and life bar. Measured against the row as a bout lays it out, none of him may lie there.
    /// </summary>
    [Fact]
    public void No_wind_up_lies_under_the_hud_s_top_row_and_the_giant_still_stands_over_half_the_height()
    {
        var measurements = TellsRun.Measure([(1024, 768), (720, 720)], ["enemy_010"], [1], [TellPose.All[0]], _ => { });
        var summary = TellsSummary.Of(measurements);

        string report = string.Join('\n', [.. summary.UnderHudLines(), .. summary.FramingLines()]);
        Assert.Equal(2, summary.UnderHudLines().Count());
        Assert.Equal(0, summary.UnderHudMax);
        Assert.Equal(0, summary.GloveOutsideMax);
        Assert.All(summary.Framing(), framing => Assert.True(framing.Least.EnemyHeight > 0.6, report));
    }

    [Theory]
    [InlineData(0.05, 0, 0, 0, true)]
    [InlineData(0.051, 0, 0, 0, false)]
    [InlineData(0, 0.06, 0, 0, false)]
    [InlineData(0, 0, 0.001, 0, false)]
    [InlineData(0, 0, 0, 0.001, false)]
    public void A_wind_up_past_any_target_fails_the_run(double gloveCovered, double faceCovered, double gloveOutside, double underHud, bool meets)
    {
        var summary = TellsSummary.Of(
        [
            new(s_windUp, "guard", 0, 0, 0),
            new(s_windUp, "duck", gloveCovered, faceCovered, gloveOutside) { GloveUnderHud = underHud, FaceUnderHud = underHud / 2 },
        ]);

        Assert.Equal(meets, summary.MeetsTargets);
        Assert.Equal(meets || underHud > 0 ? 3 : 4, summary.WorstCases(5).Count());
    }

    [Fact]
    public void No_wind_up_measured_is_no_pass()
    {
        Assert.False(TellsSummary.Of([]).MeetsTargets);
    }
}
