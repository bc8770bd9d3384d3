namespace NIRK.Ravok.Game;

/// <summary>What the colours of the interface mean, and its measures in canvas units.</summary>
public static class Theme
{
    public const float SmallGap = 2;
    public const float Gap = 4;
    public const float WideGap = 8;

    /// <summary>From the edge of the screen to what stands on it.</summary>
    public const float Margin = 8;

    /// <summary>From the outer edge of a framed panel to its content.</summary>
    public const float PanelPadding = 10;

    public const float ButtonWidth = 140;
    public const float ButtonHeight = 24;
    public const float SmallButtonHeight = 18;
    public const float BannerHeight = 32;
    public const float BarHeight = 12;

    /// <summary>One line of body text that holds glyphs.</summary>
    public const float HintHeight = 15;

    /// <summary>The smallest canvas that a landscape layout must fit. Most are 570 by 320 or 640 by 360.</summary>
    public static readonly Vector2 LandscapeSize = new(426, 320);

    /// <summary>The smallest canvas that a portrait layout must fit.</summary>
    public static readonly Vector2 PortraitSize = new(224, 360);

    public static readonly Color Text = Palette.White;
    public static readonly Color MutedText = Palette.Silver;
    public static readonly Color DisabledText = Palette.Steel;
    public static readonly Color Highlight = Palette.Gold4;
    public static readonly Color Good = Palette.Green4;
    public static readonly Color Bad = Palette.Red4;
    public static readonly Color Player = Palette.Teal4;
    public static readonly Color Enemy = Palette.Red3;
    public static readonly Color Outline = Palette.Ink;
    public static readonly Color Scrim = Palette.Ink.WithAlpha(0.75f);

    /// <summary>Behind small letters that stand on the picture: their outline, widened to hold them all.</summary>
    public static readonly Color TextBacking = Outline;

    /// <summary>A sprite by its area and name, such as "Theme/Pointer". Ask when building, not in every frame.</summary>
    public static Sprite Sprite(string path) => World.Current.Resources.Load<Sprite>($"Sprites/{path}");
}
