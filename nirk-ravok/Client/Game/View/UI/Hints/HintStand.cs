namespace NIRK.Ravok.Game;

/// <summary>
/// Where a hint's plates stand. In a tall window the stand keeps its width and slides sideways, as little as it must, to stay inside
/// the window. In a wide or square one its right end keeps left of the player's boxer, and where the window leaves less room there
/// than the stand's width, as a square one does, it narrows instead of sliding over his glove and side.
/// </summary>
public sealed class HintStand : Component
{
    /// <summary>The stand's width where there is room for it.</summary>
    public required float Width { get; init; }

    /// <summary>From the middle of a wide window to the stand's right end.</summary>
    public required float LandscapeRight { get; init; }

    /// <summary>What the stand keeps from the window's edges.</summary>
    public required float Margin { get; init; }

    // After the orientation's offset has set its place for the window's shape.
    protected override void OnLateUpdate()
    {
        if (RectTransform.Parent is not { } parent)
        {
            return;
        }

        float width = Width;
        float x;
        if (World.Screen.IsPortrait)
        {
            float reach = Math.Max(0, ((parent.Width - width) / 2) - Margin);
            x = Math.Clamp(RectTransform.AnchoredX, -reach, reach);
        }
        else
        {
            width = Math.Min(Width, (parent.Width / 2) + LandscapeRight - Margin);
            x = LandscapeRight - (width / 2);
        }

        if (width != RectTransform.Width)
        {
            RectTransform.Width = width;
        }

        if (x != RectTransform.AnchoredX)
        {
            RectTransform.AnchoredX = x;
        }
    }
}
