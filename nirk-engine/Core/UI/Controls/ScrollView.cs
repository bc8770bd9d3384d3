namespace NIRK.Engine;

/// <summary>Slides a content rectangle, which hangs from its top edge, up and down by wheel and by dragging.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float UnitsPerNotch = 30;

    private bool _atEnd = true;

    public required RectTransform Content { get; init; }

    /// <summary>While scrolled to the end, stays there as the content grows, as a log does.</summary>
    public bool FollowsEnd { get; set; }

    /// <summary>How many units of the content are hidden above.</summary>
    public float Offset
    {
        get => Content.AnchoredY;
        set
        {
            Content.AnchoredY = Math.Clamp(value, 0, MaxOffset);
            _atEnd = value >= MaxOffset;
        }
    }

    public float MaxOffset => MathF.Max(0, Content.Height - RectTransform.Height);

    internal void TurnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    internal void Drag(float windowPixels)
    {
        float canvasHeight = SceneObject.GetInParents<Canvas>()?.RectTransform.Height ?? World.Screen.Height;
        Offset += windowPixels * canvasHeight / World.Screen.Height;
    }

    protected override void OnLateUpdate() => Offset = FollowsEnd && _atEnd ? MaxOffset : Offset;
}
