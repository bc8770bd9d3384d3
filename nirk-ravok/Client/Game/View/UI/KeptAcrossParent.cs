namespace NIRK.Ravok.Game;

/// <summary>
/// Slides a box that is anchored at the middle of its parent's width sideways, as little as it must, to keep it whole within the
/// parent: a hint set well to one side in a wide window still shows whole in a square one.
/// </summary>
public sealed class KeptAcrossParent : Component
{
    /// <summary>What the box keeps from the parent's edges.</summary>
    public required float Margin { get; init; }

    protected override void OnLateUpdate()
    {
        var parent = RectTransform.Parent;
        if (parent is null)
        {
            return;
        }

        float reach = Math.Max(0, (parent.Width - RectTransform.Width) / 2 - Margin);
        float x = Math.Clamp(RectTransform.AnchoredX, -reach, reach);
        if (x != RectTransform.AnchoredX)
        {
            RectTransform.AnchoredX = x;
        }
    }
}
