namespace NIRK.Engine;

/// <summary>The look of a text. Its size is the height of its capitals in canvas units.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>The colour that a label takes along with the style.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the colour at the foot of the letters, which gives them a gradient.</summary>
    public Color FootTint { get; init; } = Color.White;

    public Anchor Alignment { get; init; } = Anchor.Centre;

    public bool Wraps { get; init; } = true;

    /// <summary>
    /// Breaks a wrapped text into as many lines as it would take anyway, but of near-equal width, so that no line is left with one
    /// short word.
    /// </summary>
    public bool Balanced { get; init; }

    /// <summary>Lowers the size until the text fits its rectangle. A pixel face stops at its own size.</summary>
    public bool ShrinksToFit { get; init; }

    /// <summary>Extra units between lines.</summary>
    public float LineSpacing { get; init; }

    /// <summary>As a share of the size. Any width above 0 is at least one pixel.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Also the colour of the shadow.</summary>
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How many units the shadow drops; 0 for none.</summary>
    public float ShadowDrop { get; init; }
}
