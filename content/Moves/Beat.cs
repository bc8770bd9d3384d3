namespace Ravok.Content;

/// <summary>The kinds of frame that the rules tell apart, with the numbers that character files use.</summary>
public enum FrameType
{
    Normal = 0,
    Hit = 1,
    Anticipation = 2,
    Vulnerability = 3,
}

/// <summary>One stretch of a move: a motion and how many frames it gets, at 30 a second.</summary>
/// <param name="Type">Given to exactly one frame record of the beat: the one that holds its main pose.</param>
public sealed record Beat(Motion Motion, int Frames, FrameType Type = FrameType.Normal);

/// <summary>One frame record of a move: a pose that is held for a number of frames.</summary>
/// <param name="Beat">The index of the beat that it belongs to.</param>
/// <param name="IsMain">Whether it is the record that grows and shrinks when its beat is retimed.</param>
public sealed record MoveFrame(Pose Pose, int Frames, FrameType Type, int Beat, bool IsMain)
{
    /// <summary>Where the pose lies in the move's clip, from 0 to 1.</summary>
    public double ClipPosition { get; init; }
}
