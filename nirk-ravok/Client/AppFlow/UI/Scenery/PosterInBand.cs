namespace NIRK.Ravok.Game;

/// <summary>
/// Shows an opponent's poster in the band that a very tall window leaves between a tab's choice and the list under it: the figure
/// hangs from the band's top, as large as the band shows his face whole over the name plate and its width his head and raised
/// gloves, and the band clips the rest of him. A band too low for a face of some size over the plate shows his face alone, as
/// the list under it names him. The band shows him only while the list stands on its foot, leaving the band.
/// </summary>
public sealed class PosterInBand : Component
{
    public required OpponentPoster Poster { get; init; }

    /// <summary>What stands over the band: its foot is the band's top.</summary>
    public required RectTransform Over { get; init; }

    /// <summary>What stands under the band: its top is the band's foot.</summary>
    public required RectTransform Under { get; init; }

    /// <summary>What holds the list under the band short, at the foot of its room where that leaves room for the poster.</summary>
    public required KeptNoTaller List { get; init; }

    /// <summary>The least height of a band that shows the name plate under the face.</summary>
    public required float PlateLeast { get; init; }

    /// <summary>Kept clear between the band and what stands over and under it, and at its sides.</summary>
    public float Gap { get; init; } = 2;

    /// <summary>Kept clear between the top of the band and the top of the figure, and between the band's sides and his gloves.</summary>
    public float Margin { get; init; } = 3;

    protected override void OnLateUpdate()
    {
        if (RectTransform.Parent is not { } parent)
        {
            return;
        }

        var room = parent.Rect;
        float top = Over.BoundsIn(parent.Transform).Y - Gap;
        float bottom = Under.BoundsIn(parent.Transform).YMax + Gap;
        var place = Place.Fill(Gap, bottom - room.Y, Gap, room.YMax - top);
        if (RectTransform.Place != place)
        {
            RectTransform.Place = place;
        }

        bool shown = List.AtFoot;
        if (Poster.SceneObject.ActiveSelf != shown)
        {
            Poster.SceneObject.SetActive(shown);
        }

        if (!shown || Poster.Enemy is not { } enemy)
        {
            return;
        }

        float full = OpponentPoster.FullSize;
        var (left, right) = OpponentPoster.FramingOf(enemy);
        float width = room.Width - (2 * Gap);
        float height = top - bottom;
        bool named = height >= PlateLeast;
        if (Poster.Plate.ActiveSelf != named)
        {
            Poster.Plate.SetActive(named);
        }

        float faceRoom = height - Margin - (named ? Poster.NameTop + 1 : Margin);
        float scale = MathF.Min(1, MathF.Min(faceRoom / OpponentPoster.ChinOf(enemy), (width - (2 * Margin)) / (right - left)));
        // An even number of pixels, so that the figure's middle stays on a pixel's edge.
        float size = 2 * MathF.Floor(full * scale / 2);
        scale = size / full;
        float x = MathF.Round(((full / 2) - ((left + right) / 2)) * scale);
        var frame = Place.At(Anchor.Top, x, -Margin, size, size);
        if (Poster.Frame.Place != frame)
        {
            Poster.Frame.Place = frame;
        }
    }
}
