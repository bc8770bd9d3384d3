namespace NIRK.Ravok.Game;

/// <summary>
/// In a window taller than the title's poster, lowers the boxers, the logo and the tagline together until the tagline stands near
/// the foot, the rays filling the room above their heads: left in the middle, they kept a dark, empty band under the logo. In a
/// window too low for the poster, shrinks it to the window's height instead, so that no head is cut at the top; in one too narrow
/// for it, which every tall window is and so is a wide one nearer square than the wide poster was drawn for, shrinks it to the
/// window's width, so that no head or raised glove is cut at the sides. The shade behind the logo still reaches the window's
/// foot and sides.
/// </summary>
public sealed class PosterToTheFoot : Component
{
    public required RectTransform Poster { get; init; }

    /// <summary>The shade, in the poster, that the logo stands on; its foot is kept at the window's foot.</summary>
    public required RectTransform Shade { get; init; }

    /// <summary>From the middle of the poster down to the tagline's foot.</summary>
    public required float FootRoom { get; init; }

    /// <summary>Kept between the tagline's foot and the window's, in the window's units however small the poster is drawn.</summary>
    public float FootMargin { get; init; }

    /// <summary>From the middle of the poster up to the top of its tallest boxer and a margin above it.</summary>
    public required float HeadRoom { get; init; }

    /// <summary>From the middle of the poster out to the farthest of what must not be cut at the sides.</summary>
    public required float SideRoom { get; init; }

    /// <summary>
    /// The width over the height of the narrowest window that the poster was drawn for: in it and in any wider one, the poster
    /// stands whole size, as drawn, whatever of it spills off the sides. Infinite: no window is wide enough.
    /// </summary>
    public required float DrawnForAspect { get; init; }

    protected override void OnLateUpdate()
    {
        var window = RectTransform.Rect.Size;
        float scale = window.X >= DrawnForAspect * window.Y
            ? 1
            : Math.Min(1, Math.Min((window.Y - FootMargin) / (HeadRoom + FootRoom), window.X / (2 * SideRoom)));
        float drop = Math.Max(0, (window.Y / 2) - (scale * FootRoom) - FootMargin);
        // Larger by as much as it is shrunk, the poster still spans the window, and so does its shade.
        var growth = window * ((1 / scale) - 1);
        if (Poster.AnchoredY != -drop || Poster.SizeDelta != growth)
        {
            Poster.SizeDelta = growth;
            Poster.AnchoredY = -drop;
            Poster.Transform.LocalScale = new(scale);
            Shade.OffsetMin = Shade.OffsetMin with { Y = drop / scale };
        }
    }
}
