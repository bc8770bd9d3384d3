namespace NIRK.Ravok.Game;

/// <summary>
/// Scrolls a list that is lower than its entries so that what keys or a pad select in it is whole in the window: when the selection
/// moves, and when a resize makes the window or its content lower or higher. Between those the wheel and dragging scroll it freely.
/// </summary>
public sealed class SelectionInView : Component
{
    /// <summary>The focus frame reaches a little past what it frames.</summary>
    private const float FrameReach = Theme.Gap;

    private NirkDirectionalNavigationDirector? _director;
    private NirkDirectionalNavigationElement? _revealed;
    private Vector2 _heights;

    public required ScrollView Window { get; init; }

    protected override void OnLateUpdate()
    {
        _director ??= SceneObject.GetInParents<NirkDirectionalNavigationDirector>();
        var selected = _director?.GetCurrentSelection();
        if (selected is null || !IsBelow(selected.SceneObject, Window.Content.SceneObject))
        {
            _revealed = null;
            return;
        }

        var heights = new Vector2(Window.RectTransform.Height, Window.Content.Height);
        if (selected == _revealed && heights == _heights)
        {
            return;
        }

        (_revealed, _heights) = (selected, heights);
        var entry = selected.RectTransform.BoundsIn(Window.Content.Transform);
        float top = Window.Content.Rect.YMax;
        Window.Reveal(top - entry.YMax - FrameReach, top - entry.Y + FrameReach);
    }

    private static bool IsBelow(SceneObject node, SceneObject ancestor)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
