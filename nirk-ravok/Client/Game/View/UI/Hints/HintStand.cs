namespace NIRK.Ravok.Game;

/// <summary>
/// Where a hint's plates stand. In a tall window the stand keeps its width and slides sideways, as little as it must, to stay inside
/// the window. In a wide or square one it reaches from the left margin inside the television's edges, where a lesson's task under
/// it begins, to its right end left of the player's boxer, where the task ends: a plate narrower than the task, with another
/// left end, made a ragged stack of the two. In a tall window a prompt to mash rises where the plates stand, low on the left, and
/// shows the keys to mash itself: while one is up the stand gives way to it, below the window's foot, and comes back as it goes.
/// </summary>
public sealed class HintStand : Component
{
    private MashPrompt[]? _prompts;

    /// <summary>The stand's width in a tall window.</summary>
    public required float Width { get; init; }

    /// <summary>From the middle of a wide window to the stand's right end.</summary>
    public required float LandscapeRight { get; init; }

    /// <summary>What the stand keeps from the window's edges, inside the television's edges where those are inset.</summary>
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
            float inset = LandscapeOverscanAdjuster.InsetFor(parent.Size, World.Screen.Width > World.Screen.Height).X;
            width = (parent.Width / 2) - inset - Margin + LandscapeRight;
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

        // Every prompt is built with the fight's screens, before a lesson shows its first hint.
        _prompts ??= [.. World.Scenes.FindAll<MashPrompt>()];
        if (World.Screen.IsPortrait && IsAPromptUpIn(parent))
        {
            RectTransform.AnchoredY = -RectTransform.Height - Margin;
        }
    }

    /// <summary>A loop, not a lambda: this runs every frame of a fight, and a lambda over the parent would allocate each time.</summary>
    private bool IsAPromptUpIn(RectTransform parent)
    {
        foreach (var prompt in _prompts!)
        {
            if (prompt.IsUpIn(parent))
            {
                return true;
            }
        }

        return false;
    }
}
