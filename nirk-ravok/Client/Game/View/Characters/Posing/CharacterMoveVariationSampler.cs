/*
 * Maps playing time to clip time for one move variation, using its frames and full span. Callers
 * give progress from 0 to 1 or seconds; both become whole milliseconds. The continuous way runs
 * them through a Hermite curve, while the stepped way picks the frame being held and uses its pose
 * time. Normalized results are clip time divided by the full span.
 */
namespace NIRK.Ravok.Game;

/// <summary>Turns a time in one variation of a move into a time in the move's clip: stepped from pose to pose, or smoothly.</summary>
public sealed class CharacterMoveVariationSampler(CharacterMoveVariationDAO moveVariation)
{
    private const int MillisecondsPerSecond = 1000;
    /// <summary>
    /// Whole-number division drops fractions: 30 frames a second would give 33, then 16.
    /// </summary>
    private const int HalfFrameMS = MillisecondsPerSecond / RavokConstants.FramesPerSecond / 2;

    private readonly CharacterMoveFrameDAO[] _frames = moveVariation.GetFrames();
    private readonly int _fullSpanMS = RavokConstants.FramesToMilliseconds(moveVariation.GetFullSpanFS());

    /// <summary>Follows a cubic curve through the frames' poses.</summary>
    public int GetTransformedTimeMS(int rawTimeMS)
    {
        if (rawTimeMS <= 0 || rawTimeMS >= _fullSpanMS)
        {
            return Math.Clamp(rawTimeMS, 0, _fullSpanMS);
        }

        // Finds the first pose later than the time, which relies on frames being in order of raw
        // pose time.
        int next = 0;
        while (next < _frames.Length && _frames[next].PoseRawTimeMS <= rawTimeMS)
        {
            next++;
        }

        // Before the first pose and after the last, the clip's own start and end serve as knots,
        // with the variation's tangents.
        var left = next > 0 ? Knot.Of(_frames[next - 1]) : new Knot(0, 0, moveVariation.FramesStartTangent);
        var right = next < _frames.Length ? Knot.Of(_frames[next]) : new Knot(_fullSpanMS, _fullSpanMS, moveVariation.FramesEndTangent);
        // Left is at or before the time and right is after it, so the divisor is above zero. Knots
        // at 100 and 300 put 150 at 0.25.
        float t = (float)(rawTimeMS - left.RawMS) / (right.RawMS - left.RawMS);
        return (int)NirkMathf.Hermite(left.ClipMS, left.Slope, right.ClipMS, right.Slope, t);
    }

    public float GetNormalizedAnimationTime(float progress, bool continuous) =>
        GetNormalizedAnimationTimeFromSeconds(ToSeconds(progress), continuous);

    public float GetNormalizedAnimationTimeFromSeconds(float seconds, bool continuous) => continuous
        ? (float)((double)GetTransformedTimeMS(ToMilliseconds(seconds)) / _fullSpanMS)
        : GetNormalizedAnimationTimeFromFrame(FrameAt(ToMilliseconds(seconds)));

    public float GetNormalizedAnimationTimeFromFrame(CharacterMoveFrameDAO frame) => (float)frame.PoseTransformedTimeMS / _fullSpanMS;

    public CharacterMoveFrameDAO GetFrameFromNormalizedAnimationTime(float progress) => GetFrameFromSeconds(ToSeconds(progress));

    /// <summary>A pose is shown half a frame early, so that it is on screen when the rules act on it.</summary>
    public CharacterMoveFrameDAO GetFrameFromSeconds(float seconds) => FrameAt(ToMilliseconds(seconds) + HalfFrameMS);

    private static int ToMilliseconds(float seconds) => (int)(seconds * MillisecondsPerSecond);

    private float ToSeconds(float progress) => _fullSpanMS * progress / MillisecondsPerSecond;

    /// <summary>
    /// Takes durations off the time until nothing is left, so a boundary belongs to the earlier
    /// frame: with frames of 100 and 200 ms, 100 gives the first and 101 the second. Times past the
    /// end hold the last frame, so there must be at least one.
    /// </summary>
    private CharacterMoveFrameDAO FrameAt(int timeMS)
    {
        foreach (var frame in _frames)
        {
            timeMS -= RavokConstants.FramesToMilliseconds(frame.DurationFS);
            if (timeMS <= 0)
            {
                return frame;
            }
        }

        return _frames[^1];
    }

    private readonly record struct Knot(int RawMS, int ClipMS, NirkVector2 Tangent)
    {
        /// <summary>
        /// Only the tangent's direction counts: (2, 1) and (4, 2) both give 0.5.
        /// </summary>
        public float Slope => NirkMathf.ToPrimitive(Tangent.Y) / NirkMathf.ToPrimitive(Tangent.X);

        public static Knot Of(CharacterMoveFrameDAO frame) =>
            new(frame.PoseRawTimeMS, frame.PoseTransformedTimeMS, frame.AnimationSampleTangent);
    }
}
