namespace NIRK.Ravok.Game;

/// <summary>
/// The dizzy bar's measures. It keeps its row under the clock in every window. Where the names stand beside the portraits, in that
/// row, it keeps to the room between their backings, with a clear gap from each, so that its stars never read as stuck onto a
/// name: its pulse swells across no further, and where even the bar and its stars would reach further, it narrows too, down to
/// the least width that holds its word. Elsewhere it keeps its full width and its pulse doubles it.
/// </summary>
public readonly record struct LightningDizzyMetrics(float Width, Vector3 PulseSwell)
{
    public const float Height = 10;

    /// <summary>How far the stars stand out past each end of the bar.</summary>
    public const float StarsOut = 9;

    private const float WideWidth = 112;

    /// <summary>Wide enough for the word, whole, between the stars' inner points, with a little air on either side of it.</summary>
    private const float LeastWidth = 32;

    /// <summary>Between a star's outer tip, or the pulse's edge, and a name's backing.</summary>
    private const float NameGap = 6;

    public static LightningDizzyMetrics Wide { get; } = new(WideWidth, new Vector3(2, 2, 1));

    /// <summary>The measures for a screen of this width, whose longer name's letters are this wide.</summary>
    public static LightningDizzyMetrics For(float screenWidth, float widestName)
    {
        float room = HudLayout.WidthBetweenNames(screenWidth, widestName) - (2 * (BoxerNameLabel.BackingMargin + NameGap));
        if (room >= Wide.PulseSwell.X * WideWidth)
        {
            return Wide;
        }

        // An even width keeps the bar, centred on the screen, on whole units.
        float width = Math.Clamp(2 * MathF.Floor((room - (2 * StarsOut)) / 2), LeastWidth, WideWidth);
        return new(width, Wide.PulseSwell with { X = Math.Clamp(room / width, 1, Wide.PulseSwell.X) });
    }
}
