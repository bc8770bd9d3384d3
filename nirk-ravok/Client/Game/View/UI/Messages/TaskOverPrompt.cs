namespace NIRK.Ravok.Game;

/// <summary>
/// In a tall window a lesson's task stands narrow on the hint's plate, low on the left, and that is where the prompts to mash
/// rise while the player is down: the task lay over the prompt's corner and wrapped to a word a line. While a prompt reaches
/// up to where the task stands, the task stands on the prompt's top instead, centred over it and wider. Nobody strikes at a
/// boxer who is down, so the task may stand higher then. It follows the prompt as it slides, and comes home as it goes.
/// </summary>
public sealed class TaskOverPrompt : Component
{
    private MashPrompt[]? _prompts;

    /// <summary>Where the task stands while no prompt is up: anchored at the foot of the window, by its own foot.</summary>
    public required Place Home { get; init; }

    /// <summary>How wide the task is while it stands over a prompt.</summary>
    public required float OverWidth { get; init; }

    /// <summary>From the top of a prompt to the foot of the task over it.</summary>
    public required float Gap { get; init; }

    // Before the box is kept inside its parent, which follows its width; its height follows the text as it wraps anew.
    protected override void OnLateUpdate()
    {
        if (RectTransform.Parent is not { } parent)
        {
            return;
        }

        // Every prompt is built with the fight's screens, before a lesson shows its first task.
        _prompts ??= [.. World.Scenes.FindAll<MashPrompt>()];
        var (at, width) = (Home.Position, Home.SizeDelta.X);
        foreach (var prompt in _prompts)
        {
            if (!prompt.SceneObject.ActiveInHierarchy)
            {
                continue;
            }

            var bounds = prompt.RectTransform.BoundsIn(parent.Transform);
            float foot = bounds.YMax - parent.Rect.Y + Gap;
            float centre = bounds.Centre.X - parent.Rect.Centre.X;
            if (foot > Home.Position.Y && Math.Abs(centre - Home.Position.X) < (bounds.Width + Home.SizeDelta.X) / 2)
            {
                (at, width) = (new Vector2(centre, foot), OverWidth);
                break;
            }
        }

        if (at != RectTransform.AnchoredPosition)
        {
            RectTransform.AnchoredPosition = at;
        }

        if (width != RectTransform.Width)
        {
            RectTransform.Width = width;
        }
    }
}
