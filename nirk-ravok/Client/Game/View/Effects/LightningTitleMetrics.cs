namespace NIRK.Ravok.Game;

/// <summary>
/// How the Lightning round's title stands in one shape of window. A long upright window has room under the player's waist, and
/// there the title is stacked in two lines and hangs. Elsewhere the boxers fill the picture's height, and the title runs in one low line,
/// which finds room between the boxers where two would lie over her gloves or his head: under the HUD, over her hair, or between
/// her face and gloves and his head.
/// </summary>
/// <param name="TextKey">The title's words, with or without a break.</param>
/// <param name="Width">The plate the letters ride, in the HUD's units; the letters shrink to fit it.</param>
/// <param name="Height">The plate's and the band's height.</param>
public sealed record LightningTitleMetrics(string TextKey, float Width, float Height)
{
    /// <summary>Taller than this share of its width, a window shows the player high enough for the stacked title under his waist.</summary>
    public const float TallShare = 1.5f;

    /// <summary>Between the letters and the window's sides.</summary>
    public const float SideMargin = 8;

    /// <summary>As wide as the one line's letters at the title's own size.</summary>
    private const float LineWidth = 372;

    private const float LineHeight = 34;

    public static readonly LightningTitleMetrics Stacked = new("FX.LightningRound", 210, 70);

    public bool OneLine => Height < Stacked.Height;

    /// <summary>The one line in a window this wide, narrowed to leave a margin at either side.</summary>
    public static LightningTitleMetrics Line(float screenWidth) =>
        new("FX.LightningRound.Line", MathF.Min(LineWidth, MathF.Floor(screenWidth - (2 * SideMargin))), LineHeight);

    /// <summary>The metrics of a screen this size, in the HUD's units.</summary>
    public static LightningTitleMetrics For(float width, float height) => height >= width * TallShare ? Stacked : Line(width);
}
