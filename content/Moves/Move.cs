namespace Ravok.Content;

/// <summary>A move's name and its beats. Both the character file's frames and the animation clip come from it.</summary>
public sealed record Move(string Name, IReadOnlyList<Beat> Beats)
{
    public const int FramesPerSecond = 30;

    public int Frames => Beats.Sum(beat => beat.Frames);

    public static Move Named(string name) => new(name, []);

    public Move Then(Motion motion, int frames) => With(new(motion, frames));

    public Move Anticipation(Motion motion, int frames) => With(new(motion, frames, FrameType.Anticipation));

    public Move Hit(Motion motion, int frames) => With(new(motion, frames, FrameType.Hit));

    public Move Vulnerability(Motion motion, int frames) => With(new(motion, frames, FrameType.Vulnerability));

    /// <summary>The same move on the other side.</summary>
    public Move Mirrored(string name) => new(name, [.. Beats.Select(beat => beat with { Motion = beat.Motion.Mirrored() })]);

    /// <summary>This move as NameLeft, and its mirror image as NameRight.</summary>
    public Move[] LeftAndRight() => [this with { Name = Name + "Left" }, Mirrored(Name + "Right")];

    private Move With(Beat beat) => this with { Beats = [.. Beats, beat] };
}
