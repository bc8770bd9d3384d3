namespace NIRK.Ravok.Game;

/// <summary>
/// The corner of the screen, at the bottom right, that holds up to two rows of two buttons. They lie close together because
/// a mouse must reach them all, and they are parked beyond the right edge, which is as near at every window shape. The deck
/// keeps clear of a wide television's curved edges, so the parked buttons lie beyond the widest inset too.
/// </summary>
/// <param name="Root">The rectangle of the two rows.</param>
public sealed record ControlDeck(SceneObject Root, float ButtonSize)
{
    /// <summary>The anchored x of a left button that has slid in; a right button's is its negative.</summary>
    public const float InwardDelta = 0;

    /// <summary>From the right edge of a wide window to the left edge of a deck of two columns.</summary>
    public const float LandscapeReach = -LandscapeCorner + (2 * LandscapeButtonSize) + ColumnGap;

    /// <summary>From the right edge of a tall window to the left edge of a deck of two columns.</summary>
    public const float PortraitReach = -PortraitCorner + (2 * PortraitButtonSize) + ColumnGap;

    /// <summary>From the bottom of a wide window to the top of a deck of two rows.</summary>
    public const float LandscapeTop = LandscapeFoot + (2 * LandscapeButtonSize) + RowGap;

    /// <summary>From the bottom of a tall window to the top of a deck of two rows.</summary>
    public const float PortraitTop = -PortraitCorner + (2 * PortraitButtonSize) + RowGap;

    /// <summary>The anchored x of a tall window's deck from the bottom right corner.</summary>
    public const float PortraitInset = PortraitCorner;

    private const float LandscapeButtonSize = 44;
    private const float PortraitButtonSize = 38;
    private const float PortraitCorner = -7;
    private const float LandscapeCorner = -19;
    private const float LandscapeFoot = 14;
    private const float RowGap = 6;
    private const float ColumnGap = 2;
    private const float Clearance = 24;

    /// <summary>A place for one button between the columns, parked below the screen. It slides up to a row's height.</summary>
    public Place Centred =>
        Place.At(Anchor.Bottom, 0, -ButtonSize - Clearance - LandscapeOverscanAdjuster.WidestInset.Y, ButtonSize, ButtonSize);

    /// <param name="half">The object of a touch half, which fills the screen.</param>
    /// <param name="columns">Three leave room between the left and the right button for a centred one.</param>
    public static ControlDeck Build(SceneObject half, bool portrait, int columns = 2)
    {
        var (size, corner) = portrait
            ? (PortraitButtonSize, new Vector2(PortraitCorner, -PortraitCorner))
            : (LandscapeButtonSize, new Vector2(LandscapeCorner, LandscapeFoot));
        float width = (columns * (size + ColumnGap)) - ColumnGap;
        var root = half.Box("Deck", Place.At(Anchor.BottomRight, corner.X, corner.Y, width, (2 * size) + RowGap));
        return new ControlDeck(root, size);
    }

    /// <summary>The parked place of a row's left button. Row 0 is the lower one.</summary>
    public Place Left(int row) => Parked(Anchor.BottomLeft, row);

    /// <inheritdoc cref="Left"/>
    public Place Right(int row) => Parked(Anchor.BottomRight, row);

    private Place Parked(Anchor corner, int row) =>
        Place.At(corner, Root.RectTransform.Width + Clearance + LandscapeOverscanAdjuster.WidestInset.X, row * (ButtonSize + RowGap), ButtonSize, ButtonSize);
}
