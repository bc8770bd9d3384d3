namespace NIRK.Ravok.Game;

/// <summary>
/// Stops an upright strip that spans its parent from growing past a height, keeping its top where it is, or its middle: in a very
/// tall window a column stretched far beyond what it holds reads as empty.
/// </summary>
public sealed class KeptNoTaller : Component
{
    private Place? _spanning;

    public required float Most { get; init; }

    /// <summary>Whether a strip held short stays in the middle of where it would have spanned, rather than at its top.</summary>
    public bool Centred { get; init; }

    /// <summary>What stands over the strip, and comes down with it as far as it is lowered.</summary>
    public IReadOnlyList<RectTransform> Along { get; init; } = [];

    private float[]? _alongY;

    protected override void OnLateUpdate()
    {
        if (RectTransform.Parent is not { } parent)
        {
            return;
        }

        var spanning = _spanning ??= RectTransform.Place;
        var least = spanning.Position - (spanning.SizeDelta * spanning.Pivot);
        var most = least + spanning.SizeDelta;
        float height = parent.Height;
        float top = (spanning.AnchorMax.Y * height) + most.Y;
        float bottom = (spanning.AnchorMin.Y * height) + least.Y;
        float keptTop = Centred ? (top + bottom + Most) / 2 : top;
        var place = top - bottom <= Most
            ? spanning
            : spanning.WithOffsets(
                least with { Y = keptTop - Most - (spanning.AnchorMin.Y * height) },
                most with { Y = keptTop - (spanning.AnchorMax.Y * height) });
        if (place != RectTransform.Place)
        {
            RectTransform.Place = place;
        }

        float lowered = top - bottom <= Most ? 0 : top - keptTop;
        _alongY ??= [.. Along.Select(part => part.AnchoredY)];
        for (int i = 0; i < Along.Count; i++)
        {
            Along[i].AnchoredY = _alongY[i] - lowered;
        }
    }
}
