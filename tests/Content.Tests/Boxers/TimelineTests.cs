/*
 * Pins down how a timeline splits a move's beats into frame records. The tests cover the length
 * and label of each beat, the clip position of a hit, retiming against a shared clip, and the
 * return to guard after mirroring. They share one manner, and all but the first use the move from
 * Hook.
 */
namespace Ravok.Content.Tests;

public sealed class TimelineTests
{
    private static readonly Manner s_manner = Manners.Of("enemy_001");

    [Fact]
    public void Each_beat_keeps_its_length_and_labels_one_record_that_shows_its_main_pose()
    {
        // Short beats matter here: even a beat of one frame must yield a main record, and none of
        // its records may be empty.
        for (int frames = 1; frames <= 24; frames++)
        {
            var move = Move.Named("Test").Then(Poses.Taunt, frames).Anticipation(Signatures.Turbine.WindUp, frames)
                .Hit(Poses.HurtHigh, frames).Vulnerability(Poses.Dizzy(1), frames);

            foreach (var records in Timeline.Of(move, s_manner).GroupBy(frame => frame.Beat))
            {
                var beat = move.Beats[records.Key];
                Assert.Equal(frames, records.Sum(record => record.Frames));
                Assert.All(records, record => Assert.True(record.Frames > 0));
                // Only the main record carries the beat's type; the others are Normal, so a beat
                // is not labelled twice.
                Assert.All(records, record => Assert.Equal(record.IsMain ? beat.Type : FrameType.Normal, record.Type));
                Assert.Equal(beat.Motion.MainPose(s_manner), Assert.Single(records, record => record.IsMain).Pose);
            }
        }
    }

    [Fact]
    public void The_glove_lands_on_the_first_frame_of_the_hit()
    {
        var hit = Timeline.Of(Hook(), s_manner).First(frame => frame.Beat == 1);

        // Hook lasts 14 + 2 + 16 + 8 = 40 frames and its hit follows the 14 of the anticipation,
        // hence 14 / 40.
        Assert.Equal((FrameType.Hit, Poses.HookUp.Strike.MainPose(s_manner), 14 / 40d), (hit.Type, hit.Pose, hit.ClipPosition));
    }

    [Fact]
    public void A_retimed_variation_points_at_the_poses_of_the_shared_clip()
    {
        var clip = Timeline.Of(Hook(), s_manner);
        // The last beat gets zero frames and so leaves no record, which makes the vulnerability
        // the last beat.
        var variation = Timeline.Retimed(Hook(), s_manner, [30, 2, 1, 0]);

        Assert.Equal([30, 2, 1], variation.GroupBy(frame => frame.Beat).Select(beat => beat.Sum(frame => frame.Frames)));
        Assert.Equal(FrameType.Vulnerability, variation[^1].Type);
        // Retiming changes how long poses are held, not where they lie in the clip: each position
        // must match exactly one key there.
        Assert.All(variation, frame => Assert.Equal(clip.Single(key => key.ClipPosition == frame.ClipPosition).Pose, frame.Pose));
    }

    [Fact]
    public void A_mirrored_move_returns_to_the_boxers_own_stance() =>
        Assert.Equal(s_manner.Guard, Timeline.Of(Hook().Mirrored("Other"), s_manner)[^1].Pose);

    private static Move Hook() => Move.Named("Hook").Anticipation(Poses.HookUp.WindUp, 14).Hit(Poses.HookUp.Strike, 2)
        .Vulnerability(Poses.HookUp.Opening, 16).Then(Poses.Guard, 8);
}
