namespace NIRK.Ravok.Game;

/// <summary>
/// In a window taller than the title's poster, lowers the boxers, the logo and the tagline together until the tagline stands near
/// the foot, the rays filling the room above their heads: left in the middle, they kept a dark, empty band under the logo. In a
/// window too low for the poster, shrinks it to the window's height instead, so that no head is cut at the top; in one too narrow
/// for it, which every tall window is and so is a wide one nearer square than the wide poster was drawn for, shrinks it to the
/// window's width, so that no head or raised glove is cut at the sides. The shade behind the logo still reaches the window's
/// foot and sides. A window so tall that the logo and tagline fit above the heads as well, as a phone's is, would still leave
/// half of it empty rays over a poster shrunk to its width: there the boxers stand on the foot instead, their pictures cut by
/// it, and the logo and tagline stand on their own in the middle of the room above the heads, which needs no shade.
/// </summary>
public sealed class PosterToTheFoot : Component
{
    public required RectTransform Poster { get; init; }

    /// <summary>The shade, in the poster, that the logo stands on; its foot is kept at the window's foot.</summary>
    public required RectTransform Shade { get; init; }

    /// <summary>The logo, in the poster; lifted with the tagline in a window tall enough.</summary>
    public required RectTransform Logo { get; init; }

    public required RectTransform Tagline { get; init; }

    /// <summary>From the middle of the poster up to the top of the logo.</summary>
    public required float LetteringTop { get; init; }

    /// <summary>From the middle of the poster down to the foot of the lowest boxer's picture.</summary>
    public required float BoxersFoot { get; init; }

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

    private float _logoY = float.NaN;
    private float _taglineY;

    protected override void OnLateUpdate()
    {
        if (float.IsNaN(_logoY))
        {
            (_logoY, _taglineY) = (Logo.AnchoredY, Tagline.AnchoredY);
        }

        var window = RectTransform.Rect.Size;
        float scale = window.X >= DrawnForAspect * window.Y
            ? 1
            : Math.Min(1, Math.Min((window.Y - FootMargin) / (HeadRoom + FootRoom), window.X / (2 * SideRoom)));
        float drop = Math.Max(0, (window.Y / 2) - (scale * FootRoom) - FootMargin);
        float lift = 0;

        // All in the window's units from its middle, but the lift, which is in the poster's.
        float standing = (window.Y / 2) - (scale * BoxersFoot);
        float roomAboveHeads = (window.Y / 2) - (scale * HeadRoom) + standing;
        float lettering = scale * (LetteringTop + FootRoom);
        bool letteringApart = roomAboveHeads >= lettering + (2 * FootMargin);
        if (letteringApart)
        {
            drop = standing;
            float middleOfRoom = (window.Y / 2) - (roomAboveHeads / 2);
            float middleOfLettering = -drop + (scale * (LetteringTop - FootRoom) / 2);
            lift = (middleOfRoom - middleOfLettering) / scale;
        }

        Shade.SceneObject.SetActive(!letteringApart);
        Logo.AnchoredY = _logoY + lift;
        Tagline.AnchoredY = _taglineY + lift;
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
