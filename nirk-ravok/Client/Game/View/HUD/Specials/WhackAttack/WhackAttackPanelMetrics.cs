namespace NIRK.Ravok.Game;

/// <summary>
/// Where Whack Attack's panel of bars stands, how wide its bars are and where it waits out of sight, in one shape of window. The
/// panel is read most as the enemy rears up to open the special, when it shows none whacked and all to come: it stands where his
/// head and gloves never come then.
/// </summary>
public sealed record WhackAttackPanelMetrics(Place Place, float BarWidth, float HiddenY)
{
    /// <summary>Wider than this share of its height, a window keeps the panel whole beside the player's portrait.</summary>
    public const float WideShare = 1.5f;

    /// <summary>
    /// Taller than this share of its width, a window shows floor under the player's heels that nothing else stands on, and the
    /// panel stands there, off the names and portraits and below the reach of the enemy's horns as he rears.
    /// </summary>
    public const float TallShare = 1.7f;

    /// <summary>As wide as the gap beside the player's portrait leaves, at 4:3, before the enemy's raised glove.</summary>
    public const float CompactWidth = 60;

    private const float Height = WhackAttackLayout.PanelHeight;

    /// <summary>With the foot of the lower bar a little nearer the rim: as he begins to rear, a glove passes just under it.</summary>
    private const float CompactHeight = Height - Theme.SmallGap;
    private const float CompactBarWidth = CompactWidth - WhackAttackLayout.PanelWidth + WhackAttackLayout.BarWidth;

    /// <summary>From the bottom of the screen, as the punch buttons stand in a mouse bout.</summary>
    private const float LowFoot = HudLayout.SideMargin;

    /// <summary>How far past the screen's edge the panel waits, beyond its own height.</summary>
    private const float HiddenMargin = 8;

    /// <summary>Out of sight past the top of the screen from any place hung from it.</summary>
    private const float HiddenAbove = HudLayout.CornersFoot + Height + HiddenMargin;

    /// <summary>Out of sight past the bottom of the screen from the low place.</summary>
    private const float HiddenBelow = -(LowFoot + Height + HiddenMargin);

    private const float PortraitInnerEdge = HudLayout.SideMargin + HudLayout.PortraitSize;

    /// <summary>Level with the top of the player's portrait, below his name.</summary>
    private const float PortraitTop = HudLayout.CornersFoot - HudLayout.PortraitSize;

    /// <summary>
    /// Whole, beside the player's portrait: in a window as wide as 16:9 his horns and helmet spike rise past the clock's foot as he
    /// rears, while his raised gloves stay well inside the portraits' inner edges.
    /// </summary>
    public static readonly WhackAttackPanelMetrics WideBesidePortrait = new(
        Place.At(Anchor.TopLeft, PortraitInnerEdge + Theme.Gap, -PortraitTop, WhackAttackLayout.PanelWidth, Height), WhackAttackLayout.BarWidth,
        HiddenAbove);

    /// <summary>
    /// In the gap between the player's portrait and the clock: in a window as narrow as 4:3 his helmet reaches the clock's foot as
    /// he rears, while his gloves stay inside the portraits' inner edges.
    /// </summary>
    public static readonly WhackAttackPanelMetrics BesidePortrait = WideBesidePortrait with
    {
        Place = WideBesidePortrait.Place with { SizeDelta = new Vector2(CompactWidth, CompactHeight) },
        BarWidth = CompactBarWidth,
    };

    /// <summary>
    /// Low, beside a mouse bout's punch buttons, where the names fill the gap beside the portrait and his raised gloves reach past
    /// the portraits' inner edges; the hatches keep above the buttons' top. On a <paramref name="bareFloor"/>, with nothing in the
    /// bottom right corner, it stands in the middle, under the player.
    /// </summary>
    public static WhackAttackPanelMetrics Low(float screenWidth, bool bareFloor) => new(
        Place.At(Anchor.Bottom, bareFloor ? 0 : HungPlaces.For(screenWidth, portrait: true, CompactWidth).X, LowFoot, CompactWidth, CompactHeight),
        CompactBarWidth, HiddenBelow);

    /// <summary>
    /// Whole, on the floor under the player's heels in a tall window: beside a mouse bout's punch buttons, whose foot it rises off
    /// the window's bottom edge with, so that the two stand level in a long window; on a <paramref name="bareFloor"/> in the middle,
    /// under him.
    /// </summary>
    public static WhackAttackPanelMetrics OnFloor(float screenWidth, float screenHeight, bool bareFloor)
    {
        float foot = LowFoot + WindowFoot.RiseFor(new Vector2(screenWidth, screenHeight));
        bool whole = bareFloor || HungPlaces.For(screenWidth, portrait: true, WhackAttackLayout.PanelWidth).Place == HungPlace.Low;
        var (width, height, barWidth) = whole
            ? (WhackAttackLayout.PanelWidth, Height, WhackAttackLayout.BarWidth)
            : (CompactWidth, CompactHeight, CompactBarWidth);
        float x = bareFloor ? 0 : HungPlaces.For(screenWidth, portrait: true, width).X;
        return new(Place.At(Anchor.Bottom, x, foot, width, height), barWidth, -(foot + height + HiddenMargin));
    }

    /// <summary>
    /// The metrics of a screen this size, in the HUD's units, in a bout whose floor is bare, by keys and with no powerup's console
    /// in a bottom corner, or not.
    /// </summary>
    public static WhackAttackPanelMetrics For(float width, float height, bool bareFloor)
    {
        bool namesBesidePortrait = HudLayout.NamesBesidePortrait(width);
        if (height >= width * TallShare)
        {
            return OnFloor(width, height, bareFloor);
        }

        if (width >= height * WideShare)
        {
            return WideBesidePortrait;
        }

        return namesBesidePortrait ? Low(width, bareFloor) : BesidePortrait;
    }
}
