namespace NIRK.Core.Game;

/// <summary>A chain of images that trails a head. The links are built at their rest distances, and start on the head.</summary>
public sealed class NirkSpriteTail : Component
{
    public required RectTransform Head { get; init; }

    public required IReadOnlyList<NirkSpriteTailLink> Links { get; init; }

    /// <summary>In canvas units per second.</summary>
    public float BackToParentSpeed { get; set; }

    protected override void OnCreate()
    {
        var parent = Head;
        foreach (var link in Links)
        {
            link.Init(parent, this);
            parent = link.RectTransform;
        }

        foreach (var link in Links)
        {
            link.Reset();
        }
    }
}

/// <summary>Follows the link before it at no more than its rest distance, and closes in on it.</summary>
public sealed class NirkSpriteTailLink : Component
{
    private RectTransform? _parent;
    private NirkSpriteTail? _tailHead;
    private float _distanceToParent;

    public void Init(RectTransform parent, NirkSpriteTail tailHead)
    {
        (_parent, _tailHead) = (parent, tailHead);
        _distanceToParent = Vector2.Distance(parent.AnchoredPosition, RectTransform.AnchoredPosition);
    }

    public void Reset() => RectTransform.AnchoredPosition = _parent!.AnchoredPosition;

    protected override void OnUpdate()
    {
        if (_parent is null || _tailHead is null)
        {
            return;
        }

        var away = RectTransform.AnchoredPosition - _parent.AnchoredPosition;
        float lag = Math.Min(_distanceToParent, away.Length()) - (_tailHead.BackToParentSpeed * World.Time.Delta);
        RectTransform.AnchoredPosition = _parent.AnchoredPosition + (lag > 0 ? Vector2.Normalize(away) * lag : Vector2.Zero);
    }
}
