namespace NIRK.Engine;

/// <summary>Slides a content rectangle, which hangs from its top edge, up and down by wheel and by dragging.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float DefaultUnitsPerNotch = 30;

    private bool _atEnd = true;

    public required RectTransform Content { get; init; }

    /// <summary>How far a notch of the wheel scrolls: a list of rows of one height may take one row at a time.</summary>
    public float UnitsPerNotch { get; set; } = DefaultUnitsPerNotch;

    /// <summary>While scrolled to the end, stays there as the content grows, as a log does.</summary>
    public bool FollowsEnd { get; set; }

    /// <summary>Holds content lower than the window in the window's middle rather than at its top.</summary>
    public bool CentresShortContent { get; init; }

    /// <summary>Set, the content is stretched to the window's height but never made lower than this, so a lower window scrolls.</summary>
    public float? LeastContentHeight { get; init; }

    /// <summary>How many units of the content are hidden above.</summary>
    public float Offset
    {
        get => Content.AnchoredY + Slack;
        set
        {
            Content.AnchoredY = Math.Clamp(value, 0, MaxOffset) - Slack;
            _atEnd = value >= MaxOffset;
        }
    }

    public float MaxOffset => MathF.Max(0, Content.Height - RectTransform.Height);

    /// <summary>Half the room that content lower than the window leaves, where it is held in the middle.</summary>
    private float Slack => CentresShortContent ? MathF.Max(0, RectTransform.Height - Content.Height) / 2 : 0;

    /// <summary>Scrolls no more than it takes for a stretch of the content, in units down from its top, to be whole in the window.</summary>
    public void Reveal(float top, float bottom) => Offset = MathF.Min(MathF.Max(Offset, bottom - RectTransform.Height), top);

    internal void TurnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    internal void Drag(float windowPixels)
    {
        float canvasHeight = SceneObject.GetInParents<Canvas>()?.RectTransform.Height ?? World.Screen.Height;
        Offset += windowPixels * canvasHeight / World.Screen.Height;
    }

    protected override void OnLateUpdate()
    {
        if (LeastContentHeight is { } least && MathF.Max(RectTransform.Height, least) is var height && height != Content.Height)
        {
            Content.Height = height;
        }

        Offset = FollowsEnd && _atEnd ? MaxOffset : Offset;
    }
}
