namespace NIRK.Ravok.Game;

/// <summary>The text styles of the game. Vary one with "with"; only those of the display face can take any size.</summary>
public static class Fonts
{
    private const float OutlineWidth = 0.1f;

    /// <summary>Gold display letters for the one thing that a screen shouts.</summary>
    public static TextStyle Title => Heading with { Size = 24, Color = Palette.Gold5, FootTint = Palette.Orange4, ShadowDrop = 3 };

    public static TextStyle Heading => Outlined(Face("Display", 12)) with { Wraps = false, ShrinksToFit = true, ShadowDrop = 1 };

    /// <summary>Bold pixel letters, 10 high, for buttons, names and numbers.</summary>
    public static TextStyle Strong => Outlined(Face("Strong", 10));

    /// <summary>Pixel letters, 7 high, for sentences on a panel.</summary>
    public static TextStyle Body => Face("Body", 7);

    /// <summary>Body text with an outline, to stand on a picture or a coloured face.</summary>
    public static TextStyle Hud => Outlined(Body);

    /// <summary>Pixel letters, 5 high, for a word or two in capitals.</summary>
    public static TextStyle Tiny => Outlined(Face("Tiny", 5));

    private static TextStyle Face(string name, float size) =>
        new(World.Current.Resources.Load<Font>($"Fonts/{name}"), size) { Color = Theme.Text, OutlineColor = Theme.Outline };

    private static TextStyle Outlined(TextStyle style) => style with { OutlineWidth = OutlineWidth };
}
