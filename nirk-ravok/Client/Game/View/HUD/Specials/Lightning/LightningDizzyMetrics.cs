namespace NIRK.Ravok.Game;

/// <summary>
/// The dizzy bar's measures. It keeps its row under the clock in every window where it fits there whole. Where the names stand
/// beside the portraits, in that row, it keeps to the room between their backings, with a clear gap from each, so that its stars
/// never read as stuck onto a name: its pulse swells across no further. Where that room would squeeze the bar below its full
/// width, in a window tall enough, it drops under the names, between the portraits, while the lanes are away, and keeps to the room between
/// their frames there instead, narrowing only as far as that asks, down to the least width that holds its word. Elsewhere it
/// keeps its full width and its pulse doubles it.
/// </summary>
public readonly record struct LightningDizzyMetrics(float Width, Vector3 PulseSwell, float Drop)
{
    public const float Height = 10;

    /// <summary>How far the stars stand out past each end of the bar.</summary>
    public const float StarsOut = 9;

    private const float WideWidth = 112;

    /// <summary>Wide enough for the word, whole, between the stars' inner points, with a little air on either side of it.</summary>
    private const float LeastWidth = 32;

    /// <summary>Between a star's outer tip, or the pulse's edge, and a name's backing or a portrait's frame.</summary>
    private const float NameGap = 6;

    /// <summary>Between the names' letters and the bar's top, where it drops under them: clear of their backings, and of her hair.</summary>
    private const float UnderNamesGap = 5;

    /// <summary>How much taller than wide a window must be for her head to stand low enough to leave the bar room under the names.</summary>
    private const float TallEnoughToDrop = 1.5f;

    private const float PortraitReach = HudLayout.SideMargin + HudLayout.PortraitSize;

    public static LightningDizzyMetrics Wide { get; } = new(WideWidth, new Vector3(2, 2, 1), 0);

    /// <summary>
    /// The measures for a screen of this width, whose longer name's letters are this wide, and whose lower name's letters end this
    /// far under the screen's top: the bar drops no further than it needs to clear them, where her hair rises under it as she reels.
    /// </summary>
    public static LightningDizzyMetrics For(float screenWidth, float screenHeight, float widestName, float namesFoot)
    {
        float room = HudLayout.WidthBetweenNames(screenWidth, widestName) - (2 * (BoxerNameLabel.BackingMargin + NameGap));
        if (room >= Wide.PulseSwell.X * WideWidth)
        {
            return Wide;
        }

        if (room < WideWidth + (2 * StarsOut) && screenHeight >= TallEnoughToDrop * screenWidth)
        {
            float underNames = Math.Clamp(namesFoot + UnderNamesGap - LightningLayout.DizzyTop, 0, HudLayout.NamesFootBesidePortrait - HudLayout.ClockFoot);
            return Within(screenWidth - (2 * (PortraitReach + NameGap)), underNames);
        }

        return Within(room, 0);
    }

    private static LightningDizzyMetrics Within(float room, float drop)
    {
        // An even width keeps the bar, centred on the screen, on whole units.
        float width = Math.Clamp(2 * MathF.Floor((room - (2 * StarsOut)) / 2), LeastWidth, WideWidth);
        return new(width, Wide.PulseSwell with { X = Math.Clamp(room / width, 1, Wide.PulseSwell.X) }, drop);
    }
}
