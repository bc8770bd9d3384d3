namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps a part that stands away from the bays at a fixed rise over one of them as they slide in and out, and shows it only while
/// that bay is shown. It sits on an object that stays active, so that it still follows while the part is hidden.
/// </summary>
public sealed class SlidesWith : Component
{
    public required RectTransform Part { get; init; }

    public required RectTransform Bay { get; init; }

    /// <summary>From the bottom of the bay to the bottom of the part.</summary>
    public required float Rise { get; init; }

    /// <summary>
    /// For a part at the top of the screen, which goes up as the bay goes down: its top stands as far below the top of the screen as
    /// the bay's bottom stands above the bottom, and the rise more.
    /// </summary>
    public bool Mirrored { get; init; }

    /// <summary>After the bays' tweens have moved them this frame.</summary>
    protected override void OnLateUpdate()
    {
        float y = Mirrored ? -(Bay.AnchoredY + Rise) : Bay.AnchoredY + Rise;
        if (Part.AnchoredY != y)
        {
            Part.AnchoredY = y;
        }

        bool shown = Bay.SceneObject.ActiveSelf;
        if (Part.SceneObject.ActiveSelf != shown)
        {
            Part.SceneObject.SetActive(shown);
        }
    }
}
