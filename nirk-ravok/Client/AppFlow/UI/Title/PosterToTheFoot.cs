namespace NIRK.Ravok.Game;

/// <summary>
/// In a window taller than the title's poster, lowers the boxers, the logo and the tagline together until the tagline stands near
/// the foot, the rays filling the room above their heads: left in the middle, they kept a dark, empty band under the logo. The
/// shade behind the logo still reaches the window's foot.
/// </summary>
public sealed class PosterToTheFoot : Component
{
    public required RectTransform Poster { get; init; }

    /// <summary>The shade, in the poster, that the logo stands on; its foot is kept at the window's foot.</summary>
    public required RectTransform Shade { get; init; }

    /// <summary>From the middle of the window down to the tagline's foot and a margin under it.</summary>
    public required float FootRoom { get; init; }

    protected override void OnLateUpdate()
    {
        float drop = Math.Max(0, (RectTransform.Height / 2) - FootRoom);
        if (Poster.AnchoredY != -drop)
        {
            Poster.AnchoredY = -drop;
            Shade.OffsetMin = Shade.OffsetMin with { Y = drop };
        }
    }
}
