namespace NIRK.Ravok.Game;

/// <summary>
/// Where a hint's plates stand. In a tall window the stand keeps its width and slides sideways, as little as it must, to stay inside
/// the window: as wide as a lesson's task on one line over it, or, in a bout steered by the buttons on the glass, as the room left
/// of them. In a wide or square one it reaches from the left margin inside the television's edges, where a lesson's task under
/// it begins, to its right end left of the player's boxer, where the task ends: a plate narrower than the task, with another
/// left end, made a ragged stack of the two. A prompt to mash rises low on the left, where a tall window's plates stand and under a
/// wide window's task, and shows the keys to mash itself: while one is up the stand gives way to it in every window, below the
/// window's foot, and comes back as it goes. In a wide window a third plate saying to mash crowded the fallen boxer and met the
/// enemy's glove.
/// </summary>
public sealed class HintStand : Component
{
    private MashPrompt[]? _prompts;

    /// <summary>The stand's width in a tall window.</summary>
    public required float Width { get; init; }

    /// <summary>The stand's width in a tall window, in a bout steered by the buttons on the glass.</summary>
    public required float WidthAmidButtons { get; init; }

    /// <summary>From the middle of a tall window to the stand's middle, in a bout steered by the buttons on the glass.</summary>
    public required float XAmidButtons { get; init; }

    /// <summary>From the middle of a wide window to the stand's right end.</summary>
    public required float LandscapeRight { get; init; }

    /// <summary>What the stand keeps from the window's edges, inside the television's edges where those are inset.</summary>
    public required float Margin { get; init; }

    /// <summary>How far a plate grows above the stand, as one with its keys over its pad buttons does, at the most.</summary>
    public required float Rise { get; init; }

    /// <summary>Whether the stand has given way, below the window's foot, to a prompt to mash that is up.</summary>
    public bool GivesWay { get; private set; }

    // After the orientation's offset has set its place for the window's shape.
    protected override void OnLateUpdate()
    {
        if (RectTransform.Parent is not { } parent)
        {
            return;
        }

        float width;
        float x;
        if (World.Screen.IsPortrait)
        {
            // A scene without a bout, such as a replay's before it has loaded, has no model to ask.
            bool amidButtons = RavokModel.GetRavokModel() is { GestureControlsEnabled: true };
            width = amidButtons ? WidthAmidButtons : Width;
            float reach = Math.Max(0, ((parent.Width - width) / 2) - Margin);
            x = Math.Clamp(amidButtons ? XAmidButtons : RectTransform.AnchoredX, -reach, reach);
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
        GivesWay = IsAPromptUpIn(parent);
        if (GivesWay)
        {
            RectTransform.AnchoredY = -RectTransform.Height - Rise - Margin;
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
