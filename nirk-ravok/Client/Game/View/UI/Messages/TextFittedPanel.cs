namespace NIRK.Ravok.Game;

/// <summary>Makes its rectangle as high as a text in it needs, so that no message is cut off and no box hides more than it must.</summary>
public sealed class TextFittedPanel : Component
{
    public required TextLabel Text { get; init; }

    /// <summary>The height of everything in the panel that is not the text.</summary>
    public required float Padding { get; init; }

    public float MinHeight { get; init; }

    // An even height keeps a centred panel on whole pixels.
    protected override void OnLateUpdate() =>
        RectTransform.Height = 2 * MathF.Ceiling(Math.Max(MinHeight, Text.PreferredSize.Y + Padding) / 2);
}
