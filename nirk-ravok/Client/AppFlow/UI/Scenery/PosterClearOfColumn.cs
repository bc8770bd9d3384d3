namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps an opponent's poster, its rays and name plate with it, far enough out from a column beside it that the enemy's head and
/// raised gloves start a gap clear of the column's edge: in a window whose column stands near the poster, as the Options tab's
/// does at 4:3, the teacher's raised glove lay under its panels. The poster moves only outward from where it is laid out, in
/// whole units, and stands where it is laid out wherever the column leaves room.
/// </summary>
public sealed class PosterClearOfColumn : Component
{
    public required OpponentPoster Poster { get; init; }

    /// <summary>What stands to the poster's left.</summary>
    public required RectTransform Column { get; init; }

    /// <summary>Where the poster's layout puts it, from the middle of its tab.</summary>
    public required float LaidOutX { get; init; }

    public float Gap { get; init; } = Theme.Gap;

    protected override void OnLateUpdate()
    {
        if (Poster.Enemy is not { } enemy || Poster.RectTransform.Parent is not { } tab)
        {
            return;
        }

        var poster = Poster.RectTransform;
        float laidOutLeft = poster.BoundsIn(tab.Transform).X - (poster.AnchoredX - LaidOutX);
        var frame = Poster.Frame.BoundsIn(poster.Transform);
        float headLeft = laidOutLeft + (frame.X - poster.Rect.X) + (OpponentPoster.FramingOf(enemy).Left * frame.Width / OpponentPoster.FullSize);
        float x = LaidOutX + MathF.Max(0, MathF.Ceiling(Column.BoundsIn(tab.Transform).XMax + Gap - headLeft));
        if (poster.AnchoredX != x)
        {
            poster.AnchoredX = x;
        }
    }
}
