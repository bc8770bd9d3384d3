namespace NIRK.Ravok.Game;

/// <summary>
/// Lets a strip across the top of a tab give up height, down to a least, in a picture too low for both it and what lies beneath
/// it: what lies beneath keeps the height that it needs, its top rising with the strip's foot.
/// </summary>
public sealed class GivesWayToBeneath : Component
{
    private Place? _own;
    private Place? _beneath;

    /// <summary>The least height that the strip keeps.</summary>
    public required float Least { get; init; }

    /// <summary>An upright strip under this one, spanning its parent some way from the top and the bottom.</summary>
    public required RectTransform Beneath { get; init; }

    /// <summary>The height that what lies beneath needs, for the height that it has as built.</summary>
    public required Func<float, float> BeneathNeeds { get; init; }

    protected override void OnLateUpdate()
    {
        if (Beneath.Parent is not { } parent)
        {
            return;
        }

        var own = _own ??= RectTransform.Place;
        var beneath = _beneath ??= Beneath.Place;
        float height = (parent.Height * (beneath.AnchorMax.Y - beneath.AnchorMin.Y)) + beneath.SizeDelta.Y;
        float given = Math.Clamp(BeneathNeeds(height) - height, 0, Math.Max(0, own.SizeDelta.Y - Least));
        var (ownLeast, ownMost) = Corners(own);
        var (least, most) = Corners(beneath);
        Set(RectTransform, own.WithOffsets(ownLeast with { Y = ownLeast.Y + given }, ownMost));
        Set(Beneath, beneath.WithOffsets(least, most with { Y = most.Y + given }));
    }

    private static (Vector2 Least, Vector2 Most) Corners(Place place)
    {
        var least = place.Position - (place.SizeDelta * place.Pivot);
        return (least, least + place.SizeDelta);
    }

    private static void Set(RectTransform part, Place place)
    {
        if (part.Place != place)
        {
            part.Place = place;
        }
    }
}
