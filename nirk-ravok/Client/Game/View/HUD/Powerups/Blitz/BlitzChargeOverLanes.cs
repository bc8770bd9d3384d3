namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps the charge bar that stands over the lanes in a tall window, between the portraits, in step with the lanes as they slide
/// in and out: it comes down from under the names' foot as far as the lanes come down from under the portraits'. In a wide window
/// it hangs under the lanes and slides with them, and this leaves it be.
/// </summary>
public sealed class BlitzChargeOverLanes : Component
{
    /// <summary>The charge bar.</summary>
    public required RectTransform Bar { get; init; }

    /// <summary>The lanes' panel.</summary>
    public required RectTransform Lanes { get; init; }

    /// <summary>The lanes' anchored height while they are shown.</summary>
    public required float LanesShownY { get; init; }

    /// <summary>The bar's anchored height in a tall window while the lanes are shown.</summary>
    public required float ShownY { get; init; }

    /// <summary>After the lanes have slid this frame, and after a turned window has put the bar in its place.</summary>
    protected override void OnLateUpdate()
    {
        if (!World.Screen.IsPortrait)
        {
            return;
        }

        float y = ShownY + (Lanes.AnchoredY - LanesShownY);
        if (Bar.AnchoredY != y)
        {
            Bar.AnchoredY = y;
        }
    }
}
