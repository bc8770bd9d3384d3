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

    /// <summary>After the bays' tweens have moved them this frame.</summary>
    protected override void OnLateUpdate()
    {
        float y = Bay.AnchoredY + Rise;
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
