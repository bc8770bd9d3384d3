namespace NIRK.Ravok.Game;

/// <summary>
/// In a wide window a hint's plate stands just above the lesson's task that it comes with. The task's box stands inside the
/// television's edges where those are inset and wraps to a second line where the window is narrow, so a fixed place had to
/// leave room for the highest task, and its corner then met the enemy's glove drawn back at his side in 4:3 and square windows.
/// </summary>
public sealed class PlateOverTask : Component
{
    /// <summary>The task's box in a wide window.</summary>
    public required RectTransform Task { get; init; }

    /// <summary>From the top of the task's box to the foot of the plate.</summary>
    public required float Gap { get; init; }

    // After the orientation's offset has put the plate where it stands with no task, which the box overrides while it shows, and
    // after the stand has given way or not to a prompt to mash.
    protected override void OnLateUpdate()
    {
        if (World.Screen.IsPortrait || !Task.SceneObject.ActiveInHierarchy || SceneObject.Get<HintStand>() is { GivesWay: true }
            || RectTransform.Parent is not { } parent)
        {
            return;
        }

        float foot = Task.BoundsIn(parent.Transform).Max.Y - parent.Rect.Min.Y + Gap;
        if (foot != RectTransform.AnchoredY)
        {
            RectTransform.AnchoredY = foot;
        }
    }
}
