namespace NIRK.Ravok.Game;

/// <summary>Makes its rectangle as high as a text in it needs, so that no message is cut off and no box hides more than it must.</summary>
public sealed class TextFittedPanel : Component
{
    public required TextLabel Text { get; init; }

    /// <summary>The height of everything in the panel that is not the text.</summary>
    public required float Padding { get; init; }

    public float MinHeight { get; init; }

    /// <summary>How high the panel would be at another width, its text wrapped anew there, as its text keeps its margins.</summary>
    public float HeightAt(float width) => Fit(Text.PreferredSizeAt(width - (RectTransform.Width - Text.RectTransform.Width)).Y);

    protected override void OnLateUpdate() => RectTransform.Height = Fit(Text.PreferredSize.Y);

    // An even height keeps a centred panel on whole pixels.
    private float Fit(float textHeight) => 2 * MathF.Ceiling(Math.Max(MinHeight, textHeight + Padding) / 2);
}
