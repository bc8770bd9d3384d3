namespace NIRK.Ravok.Game;

/// <summary>
/// The corner of the screen, at the bottom right, that holds up to two rows of two buttons. They lie close together because
/// a mouse must reach them all, and they are parked beyond the right edge, which is as near at every window shape. The deck
/// keeps clear of a wide television's curved edges, so the parked buttons lie beyond the widest inset too.
/// </summary>
/// <param name="Root">The rectangle of the two rows.</param>
/// <param name="ButtonSize">A button's side as built, which is its largest.</param>
public sealed record ControlDeck(SceneObject Root, float ButtonSize)
{
    /// <summary>The anchored x of a left button that has slid in; a right button's is its negative.</summary>
    public const float InwardDelta = 0;

    /// <summary>From the right edge of a wide window to the left edge of a deck of two columns, at its widest.</summary>
    public const float LandscapeReach = -LandscapeCorner + (2 * LandscapeButtonSize) + ColumnGap;

    /// <summary>From the right edge of a tall window to the left edge of a deck of two columns.</summary>
    public const float PortraitReach = -PortraitCorner + (2 * TallButtonSize) + ColumnGap;

    /// <summary>From the bottom of a wide window to the top of a deck of two rows, at its highest.</summary>
    public const float LandscapeTop = LandscapeFoot + (2 * LandscapeButtonSize) + RowGap;

    /// <summary>From the bottom of a tall window to the top of a deck of two rows.</summary>
    public const float PortraitTop = -PortraitCorner + (2 * TallButtonSize) + RowGap;

    /// <summary>The anchored x of a tall window's deck from the bottom right corner.</summary>
    public const float PortraitInset = PortraitCorner;

    public const float RowGap = 6;
    public const float ColumnGap = 2;

    /// <summary>
    /// The smallest button whose cap holds its icon at the icon's own size. Smaller ones, drawn in, draw it smaller, as at its own
    /// size it stood out over their rims; drawn smaller on a tall window's buttons the arrows beside the glove lost their points.
    /// </summary>
    public const float CapsDrawnFor = TallButtonSize;

    private const float LandscapeButtonSize = 44;
    private const float NarrowButtonSize = 38;

    /// <summary>
    /// A tall window's buttons, smaller than a 4:3 window's: the player's boxer stands as near the corner at every upright shape,
    /// and with buttons of 38 his right glove and forearm came some 9 units into the upper left one as he stood in guard at 3:4,
    /// and his forearm touched it at 3:5.
    /// </summary>
    private const float TallButtonSize = 32;
    private const float DrawnInButtonSize = 26;
    private const float PortraitCorner = -7;
    private const float LandscapeCorner = -19;
    private const float LandscapeFoot = 14;
    private const float Clearance = 24;

    /// <summary>A 16:9 window or wider: the enemy leaves the corner free.</summary>
    public static ControlDeckMetrics Wide { get; } = new(LandscapeButtonSize, new Vector2(LandscapeCorner, LandscapeFoot));

    /// <summary>
    /// A 4:3 window. The enemy is as tall as in a wide one and the picture narrower, so his guard and his wind-ups come as near
    /// the corner as a wide deck's inner buttons: the deck shrinks and moves into the corner, to the HUD's own margins.
    /// </summary>
    public static ControlDeckMetrics Narrow { get; } = new(NarrowButtonSize, new Vector2(-Theme.Margin, Theme.Margin));

    public static ControlDeckMetrics Tall { get; } = new(TallButtonSize, new Vector2(PortraitCorner, -PortraitCorner));

    /// <summary>
    /// A tall or near-square window's deck drawn into its corner, smaller, while a close-up brings the enemy's lowered gloves as low
    /// as its upper row: in a 3:4 or a square to 6:5 window a dizzy enemy's glove lay behind the left jab's button, and in a 3:5 or
    /// 9:16 one on the strip that joins the jabs' buttons. At 3:4 a glove that he swings out as he reels still came down on that
    /// strip's end while its buttons were two pixels larger.
    /// </summary>
    public static ControlDeckMetrics TallDrawnIn { get; } = new(DrawnInButtonSize, new Vector2(-Theme.Gap, Theme.Gap));

    /// <summary>
    /// What fits a wide window's deck to its width, or draws a tall window's in, or narrows a deck of three columns to two, and
    /// draws the caps' icons to the buttons' size.
    /// </summary>
    public required ControlDeckFit Fit { get; init; }

    /// <summary>A place for one button between the columns, parked below the screen. It slides up to a row's height.</summary>
    public Place Centred =>
        Place.At(Anchor.Bottom, 0, -ButtonSize - Clearance - LandscapeOverscanAdjuster.WidestInset.Y, ButtonSize, ButtonSize);

    /// <param name="half">The object of a touch half, which fills the screen.</param>
    /// <param name="columns">Three leave room between the left and the right button for a centred one.</param>
    public static ControlDeck Build(SceneObject half, bool portrait, int columns = 2)
    {
        var metrics = portrait ? Tall : Wide;
        var root = half.Box("Deck", metrics.DeckPlace(columns));
        return new ControlDeck(root, metrics.ButtonSize) { Fit = root.Add(new ControlDeckFit { Columns = columns, Tall = portrait }) };
    }

    /// <summary>The parked place of a row's left button. Row 0 is the lower one.</summary>
    public Place Left(int row) => Parked(Anchor.BottomLeft, row);

    /// <inheritdoc cref="Left"/>
    public Place Right(int row) => Parked(Anchor.BottomRight, row);

    private Place Parked(Anchor corner, int row) =>
        Place.At(corner, Root.RectTransform.Width + Clearance + LandscapeOverscanAdjuster.WidestInset.X, row * (ButtonSize + RowGap), ButtonSize, ButtonSize);
}

/// <summary>The size of a deck's buttons and where its corner lies.</summary>
/// <param name="Corner">The deck's bottom right corner from the screen's.</param>
public readonly record struct ControlDeckMetrics(float ButtonSize, Vector2 Corner)
{
    public static ControlDeckMetrics Lerp(ControlDeckMetrics from, ControlDeckMetrics to, float amount) =>
        new(float.Lerp(from.ButtonSize, to.ButtonSize, amount), Vector2.Lerp(from.Corner, to.Corner, amount));

    public Vector2 DeckSize(int columns) =>
        new((columns * (ButtonSize + ControlDeck.ColumnGap)) - ControlDeck.ColumnGap, (2 * ButtonSize) + ControlDeck.RowGap);

    public Place DeckPlace(int columns) => Place.At(Anchor.BottomRight, Corner, DeckSize(columns));

    /// <summary>
    /// Where a plate anchored by its bottom right corner stands over the plate under the lower row: its right end in line with
    /// that plate's, its foot a gap over that plate's top. Over the buttons themselves it stood right on the plate's rim, and
    /// reached past its right end.
    /// </summary>
    public Vector2 OverPlate(int columns, float gap)
    {
        var reach = (ButtonBuilding.PlateBorder - Vector2.One) / 2 * new Vector2(DeckSize(columns).X, ButtonSize);
        return new Vector2(Corner.X + reach.X, Corner.Y + ButtonSize + reach.Y + gap);
    }
}
