namespace NIRK.Ravok.Game;

/// <summary>
/// While a prompt to mash is up, the player lies on the canvas, low in the picture, where a lesson's task stands: the task then
/// stands higher, above him, so that he is still seen to be down. Nobody strikes at a boxer who is down, so it may stand over
/// the enemy's legs then. In a tall window the task stands on the hint's plate, low on the left, and that is where the
/// prompts rise: there it also stands centred over the prompt and wider, following it as it slides. It comes home as the prompt
/// goes.
/// </summary>
public sealed class TaskOverPrompt : Component
{
    private MashPrompt[]? _prompts;

    /// <summary>Where the task stands while no prompt is up: anchored at the foot of its parent, by its own foot.</summary>
    public required Place Home { get; init; }

    /// <summary>Where the task stands instead while no prompt is up, in a bout steered by the buttons on the glass.</summary>
    public Place? HomeAmidButtons { get; init; }

    /// <summary>How wide the task is while it stands centred over a prompt that reaches up to it.</summary>
    public float OverWidth { get; init; }

    /// <summary>From the top of a prompt to the foot of the task over it.</summary>
    public required float Gap { get; init; }

    /// <summary>How far up its parent the task's foot stands at least while a prompt is up, as a share of the parent's height.</summary>
    public float OverTheFallen { get; init; }

    /// <summary>
    /// Where the task stands instead while a prompt is up, if it has a place of its own then, as a wide window's task beside the
    /// prompt has: there the fallen boxer leaves it more room than the standing one.
    /// </summary>
    public Place? Fallen { get; init; }

    // Before the box is kept inside its parent, which follows its width; its height follows the text as it wraps anew.
    protected override void OnLateUpdate()
    {
        if (RectTransform.Parent is not { } parent)
        {
            return;
        }

        // Every prompt is built with the fight's screens, before a lesson shows its first task.
        _prompts ??= [.. World.Scenes.FindAll<MashPrompt>()];
        if (Fallen is { } fallen)
        {
            // Its height follows its text.
            var place = Array.Exists(_prompts, prompt => IsUp(prompt, parent)) ? fallen : Home;
            place = place with { SizeDelta = place.SizeDelta with { Y = RectTransform.SizeDelta.Y } };
            if (place != RectTransform.Place)
            {
                RectTransform.Place = place;
            }

            return;
        }

        var home = HomeAmidButtons is { } amidButtons && RavokGameDeviceUtil.GetMainInput() == NirkInputType.Touch ? amidButtons : Home;
        var (at, width) = (home.Position, home.SizeDelta.X);
        foreach (var prompt in _prompts)
        {
            if (!IsUp(prompt, parent))
            {
                continue;
            }

            var bounds = prompt.RectTransform.BoundsIn(parent.Transform);
            at.Y = MathF.Max(at.Y, OverTheFallen * parent.Rect.Height);
            float foot = bounds.YMax - parent.Rect.Y + Gap;
            float centre = bounds.Centre.X - parent.Rect.Centre.X;
            if (foot > home.Position.Y && Math.Abs(centre - home.Position.X) < (bounds.Width + home.SizeDelta.X) / 2)
            {
                (at, width) = (new Vector2(centre, MathF.Max(foot, at.Y)), OverWidth);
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

    /// <summary>Whether the prompt shows, rather than being parked below the window's foot.</summary>
    private static bool IsUp(MashPrompt prompt, RectTransform parent) =>
        prompt.SceneObject.ActiveInHierarchy && prompt.RectTransform.BoundsIn(parent.Transform).YMax > parent.Rect.Y;
}
