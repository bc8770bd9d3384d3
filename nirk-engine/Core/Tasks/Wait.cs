namespace NIRK.Engine;

/// <summary>
/// A pause that a task yields. A task may also yield null (the next frame), an <see cref="System.Collections.IEnumerator"/>
/// (run nested) or a <see cref="FrameTask"/> (until it is done). A wait holds no state and may be kept and yielded again.
/// </summary>
public sealed class Wait
{
    private Wait()
    {
    }

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal float SecondCount { get; private init; }

    internal int FrameCount { get; private init; } = 1;

    public static Wait Seconds(float seconds) => new() { SecondCount = seconds };

    public static Wait Milliseconds(int milliseconds) => Seconds(milliseconds / 1000f);

    public static Wait Frames(int frames) => new() { FrameCount = Math.Max(frames, 1) };
}
