/*
 * Checks how the frames of an attack are lengthened or shortened to match the balancing data. The
 * first test asks a routine for its move and reads the resulting phases, so it covers the whole
 * path from configuration and game situation to the finished move. The others call
 * FrameTimeAdjuster directly on a small move with known frame borders, where the shift of spans
 * and poses can be worked out by hand.
 */
using static NIRK.Ravok.Model.CharacterMoveFrameType;

namespace NIRK.Ravok.Model.Tests;

public sealed class FrameTimeAdjusterTests
{
    /// <summary>
    /// The tweak changes the data before the bout is built, the situation acts on the finished
    /// bout. Against the plain Hook's 20 frames of anticipation, gesture controls add 3, a
    /// SpeedDelta of 1 takes 5 away, and an oversized base of 99 is held at 30.
    /// </summary>
    public static TheoryData<string, int, Action<TestBout>?, Action<BoutData>?, (int, int)> Timings => new()
    {
        { BoutData.Hook, 0, null, null, (20, 30) },
        { BoutData.Jab, 0, null, null, (24, 30) },
        { BoutData.Combo, 1, null, null, (14, 30) },
        { BoutData.Hook, 0, null, data => data.GestureControls = true, (23, 30) },
        { BoutData.Hook, 0, null, data => data.SetStageVariable("SpeedDelta", 1), (15, 30) },
        { BoutData.Combo, 2, null, data => data.SetStageVariable("SpeedDelta", 1), (8, 30) },
        { BoutData.Hook, 0, null, data => data.SetConfig("AnticipationConfig.Normal.BaseFrames", 99), (30, 30) },
        { BoutData.Combo, 0, null, data => data.AddMove("StraightUpLeft", Quick), (16, 10) },
        { BoutData.Jab, 0, null, data => data.AddMove("StraightUpLeft", Quick), (16, 30) },
        { BoutData.Hook, 0, Freeze, null, (29, 54) },
        { BoutData.Combo, 1, Freeze, null, (19, 45) },
    };

    /// <summary>
    /// The short vulnerability counts in the first step of Combo, which gives 10 frames, but Jab
    /// keeps its 30 with the same move.
    /// </summary>
    private static TestMove Quick => new TestAttack { AnticipationSpan = "Short", VulnerabilitySpan = "Short" }.ToMove();

    [Theory]
    [MemberData(nameof(Timings), DisableDiscoveryEnumeration = true)]
    public void An_attack_is_telegraphed_and_open_for_as_long_as_the_balancing_data_says(
        string routine, int step, Action<TestBout>? situation, Action<BoutData>? tweak, (int Anticipation, int Vulnerability) frames)
    {
        var data = new BoutData();
        tweak?.Invoke(data);
        var bout = new TestBout(data);
        situation?.Invoke(bout);

        // The move is requested after the situation has been set up, because a freeze changes the
        // timing of the moves handed out from then on.
        CharacterMoveVariationDAO move = bout.Enemy.Orchestrator.GetRoutine(routine)!.GetMove(step).GetDesiredMove().MoveVariationDAO;

        int[] phases = [.. move.GetEvent("Phases").EventSpans.Select(span => span.EndFS - span.StartFS)];
        // Only the first and third phases are adjusted. The 2 hit frames and the closing 8 keep
        // their length in each row.
        Assert.Equal([frames.Anticipation, 2, frames.Vulnerability, 8], phases);
        Assert.Equal(phases.Sum(), move.GetFullSpanFS());
        // The configured move still has its 44 frames, so the adjustment was made on a separate
        // variation and can't build up from one request to the next.
        Assert.Equal(44, move.Move.GetDefaultVariation().GetFullSpanFS());
    }

    [Fact]
    public void Shortening_a_frame_moves_every_span_and_pose_along_with_it()
    {
        CharacterMoveVariationDAO move = Read(FourFrames().WithSpans("Marks", (12, 16), (5, 14), (12, 25), (18, 20), (5, 25), (2, 9)));

        // The anticipation covers frames 10 to 18 and is halved. A mark inside it keeps its
        // relative place, so 12 becomes 11 and 16 becomes 13, while marks from 18 onwards move
        // back by 4 and those before 10 stay.
        FrameTimeAdjuster.AdjustFrameTime(move, Anticipation, 4, int.MaxValue);

        Assert.Equal(
            [(11, 13), (5, 12), (11, 21), (14, 16), (5, 21), (2, 9)],
            move.GetEvent("Marks").EventSpans.Select(span => (span.StartFS, span.EndFS)));
        // Poses are scaled by the whole move instead, from 32 to 28 frames: 333 ms becomes 291,
        // 600 becomes 525 and 666 becomes 582.
        Assert.Equal([0, 291, 525, 582], move.GetFrames().Select(frame => frame.PoseTransformedTimeMS));
    }

    /// <summary>
    /// The other three frames take up 24. A limit of 30 therefore leaves 6, and a limit of 24
    /// leaves nothing, yet the frame keeps its minimum of 1 and the move exceeds the limit.
    /// </summary>
    [Theory]
    [InlineData(-5, 100, 1)]
    [InlineData(20, 100, 20)]
    [InlineData(20, 30, 6)]
    [InlineData(20, 24, 1)]
    public void A_frame_keeps_at_least_one_frame_and_respects_the_limit_of_the_move(int target, int limit, int duration)
    {
        CharacterMoveVariationDAO move = Read(FourFrames());

        FrameTimeAdjuster.AdjustFrameTime(move, Anticipation, target, limit);

        Assert.Equal(duration, move.GetFrames()[1].DurationFS);
    }

    private static void Freeze(TestBout bout) => bout.Enemy.FreezeTracker.Freeze(1);

    private static TestMove FourFrames() => new((10, Normal), (8, Anticipation), (2, Hit), (12, Vulnerability));

    private static CharacterMoveVariationDAO Read(TestMove move) =>
        new CharacterMoveDAO("Move", false, move.ToJson()).GetDefaultVariation();
}
