namespace NIRK.Ravok.Game;

/// <summary>
/// How the Lightning round's title stands in one shape of window. A long upright window has room under the player's waist, and
/// there the title is stacked in two lines and hangs. Elsewhere the boxers fill the picture's height, and the title runs in one low
/// line, which finds room between the boxers where two would lie over her gloves or his head: under the HUD, over her hair, or
/// between her face and gloves and his head. The HUD is drawn over the effects, so the line stands under all of the HUD that its
/// width reaches: between the portraits, under the clock, or under the names where they stand beside the portraits. Where the
/// portraits leave it too little room, the window is upright, her face reaches up between the portraits and she fills the
/// picture down to his head; there the one line hangs from his waist like the stacked title.
/// </summary>
/// <param name="TextKey">The title's words, with or without a break.</param>
/// <param name="Width">The plate the letters ride, in the HUD's units; the letters shrink to fit it.</param>
/// <param name="Height">The plate's and the band's height.</param>
/// <param name="HudFoot">
/// From the window's top to the foot of the HUD that the one line's width reaches, which it stands under; none where the title
/// hangs from his waist.
/// </param>
public sealed record LightningTitleMetrics(string TextKey, float Width, float Height, float? HudFoot = null)
{
    /// <summary>Taller than this share of its width, a window shows the player high enough for the stacked title under his waist.</summary>
    public const float TallShare = 1.5f;

    /// <summary>Between the letters and the window's sides.</summary>
    public const float SideMargin = 8;

    /// <summary>As wide as the one line's letters at the title's own size.</summary>
    private const float LineWidth = 372;

    private const float LineHeight = 34;

    /// <summary>
    /// The narrowest plate that the line rides between the portraits: its letters stand at over half their own size there.
    /// Where the portraits leave less, the line hangs from his waist, across the window.
    /// </summary>
    private const float LeastWidthBetweenPortraits = 200;

    /// <summary>From the window's edge to the inner edge of a portrait's frame.</summary>
    private const float PortraitReach = HudLayout.SideMargin + HudLayout.PortraitSize;

    public static readonly LightningTitleMetrics Stacked = new("FX.LightningRound", 210, 70);

    /// <summary>
    /// The one line in a window this wide: between the portraits, under the clock or under the names beside them, where they
    /// leave it the room; else hanging from his waist, across the window with a margin at either side. On whole units, so that
    /// the letters take whole pixels of the picture.
    /// </summary>
    public static LightningTitleMetrics Line(float screenWidth)
    {
        float between = MathF.Floor(screenWidth - (2 * (PortraitReach + SideMargin)));
        if (between >= LeastWidthBetweenPortraits)
        {
            float foot = HudLayout.NamesBesidePortrait(screenWidth) ? HudLayout.NamesFootBesidePortrait : HudLayout.ClockFoot;
            return new("FX.LightningRound.Line", MathF.Min(LineWidth, between), LineHeight, foot);
        }

        return new("FX.LightningRound.Line", MathF.Min(LineWidth, MathF.Floor(screenWidth - (2 * SideMargin))), LineHeight);
    }

    /// <summary>The metrics of a screen this size, in the HUD's units.</summary>
    public static LightningTitleMetrics For(float width, float height) => height >= width * TallShare ? Stacked : Line(width);
}
