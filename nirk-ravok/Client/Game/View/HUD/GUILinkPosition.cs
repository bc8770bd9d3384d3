namespace NIRK.Ravok.Game;

/// <summary>Keeps an element at the offset from a guide that it had in the layout, while the guide slides.</summary>
public sealed class GUILinkPosition : Component
{
    private Vector2 _guideOffset;

    public required RectTransform Guide { get; init; }

    protected override void OnCreate() => _guideOffset = Guide.AnchoredPosition - RectTransform.AnchoredPosition;

    protected override void OnLateUpdate() => RectTransform.AnchoredPosition = Guide.AnchoredPosition - _guideOffset;
}
