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

    // Taken when built, before anything that arranges the tab for a low picture has moved the strip or what stands over it.
    protected override void OnAttach()
    {
        _spanning = RectTransform.Place;
        _alongY = [.. Along.Select(part => part.AnchoredY)];
    }

    /// <summary>Whether the strip was held short in the last frame: a strip not held short leaves its place to others.</summary>
    private bool _heldShort;

    protected override void OnLateUpdate()
    {
        if (RectTransform.Parent is not { } parent)
        {
            return;
        }

        var spanning = _spanning ??= RectTransform.Place;
        _alongY ??= [.. Along.Select(part => part.AnchoredY)];
        var least = spanning.Position - (spanning.SizeDelta * spanning.Pivot);
        var most = least + spanning.SizeDelta;
        float height = parent.Height;
        float top = (spanning.AnchorMax.Y * height) + most.Y;
        float bottom = (spanning.AnchorMin.Y * height) + least.Y;
        bool heldShort = top - bottom > Most;
        if (!heldShort && !_heldShort)
        {
            return;
        }

        float keptTop = Centred ? (top + bottom + Most) / 2 : top;
        var place = !heldShort
            ? spanning
            : spanning.WithOffsets(
                least with { Y = keptTop - Most - (spanning.AnchorMin.Y * height) },
                most with { Y = keptTop - (spanning.AnchorMax.Y * height) });
        if (place != RectTransform.Place)
        {
            RectTransform.Place = place;
        }

        float lowered = heldShort ? top - keptTop : 0;
        for (int i = 0; i < Along.Count; i++)
        {
            Along[i].AnchoredY = _alongY[i] - lowered;
        }

        _heldShort = heldShort;
    }
}
