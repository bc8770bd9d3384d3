namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps a list of text lines a whole number of lines high within the room that its parent leaves it, its foot in place, so that a
/// log that follows its newest line never shows its top line cut in half.
/// </summary>
public sealed class WholeLinesHigh : Component
{
    public required float LineHeight { get; init; }

    /// <summary>The room kept free above it and below it, in the parent's units.</summary>
    public required float Above { get; init; }

    public required float Below { get; init; }

    /// <summary>The height of as many whole lines as fit into a room, and never less than one.</summary>
    public static float Fit(float room, float lineHeight) => MathF.Max(1, MathF.Floor(room / lineHeight)) * lineHeight;

    protected override void OnLateUpdate()
    {
        float room = RectTransform.Parent!.Rect.Height - Above - Below;
        float top = -(Above + room - Fit(room, LineHeight));
        if (RectTransform.OffsetMax.Y != top)
        {
            RectTransform.OffsetMax = RectTransform.OffsetMax with { Y = top };
        }
    }
}
