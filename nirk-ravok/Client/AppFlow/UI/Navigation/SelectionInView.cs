namespace NIRK.Ravok.Game;

/// <summary>
/// Scrolls a list that is lower than its entries so that what keys or a pad select in it is whole in the window: when the selection
/// moves, and when a resize makes the window or its content lower or higher. The wheel and dragging scroll it freely, and when they
/// leave the selection cut at an edge, it moves to the nearest entry that they have left whole.
/// </summary>
public sealed class SelectionInView : Component
{
    /// <summary>The focus frame reaches a little past what it frames.</summary>
    private const float FrameReach = Theme.Gap;

    private NirkDirectionalNavigationDirector? _director;
    private NirkDirectionalNavigationElement? _revealed;
    private Vector2 _heights;
    private float _offset;

    public required ScrollView Window { get; init; }

    /// <summary>
    /// How far past an entry the window shows it. A window cut to whole rows (see <see cref="WholeRows"/>) shows its rows' gaps
    /// alone, keeping to the rows' pitch, so that no sliver of a neighbour peeks out from under the frame of the chosen.
    /// </summary>
    public float Reach { get; init; } = FrameReach;

    protected override void OnLateUpdate()
    {
        _director ??= SceneObject.GetInParents<NirkDirectionalNavigationDirector>();
        // The queued selection, which the director takes up in its own late update: the one just chosen here is never undone.
        var selected = _director?.GetCurrentSelection() is null ? null : _director.LatestSelection;
        if (selected is null || !IsBelow(selected.SceneObject, Window.Content.SceneObject))
        {
            (_revealed, _offset) = (null, Window.Offset);
            return;
        }

        var heights = new Vector2(Window.RectTransform.Height, Window.Content.Height);
        if (selected == _revealed && heights == _heights)
        {
            if (Window.Offset != _offset && !IsWhole(Stretch(selected)) && NearestWhole(selected) is { } whole)
            {
                _director!.UpdateSelectedElement(whole);
                _revealed = whole;
            }

            _offset = Window.Offset;
            return;
        }

        (_revealed, _heights) = (selected, heights);
        var (top, bottom) = Stretch(selected);
        Window.Reveal(top, bottom);
        _offset = Window.Offset;
    }

    /// <summary>An entry's stretch of the content, with its focus frame, in units down from the content's top.</summary>
    private (float Top, float Bottom) Stretch(NirkDirectionalNavigationElement entry)
    {
        var bounds = entry.RectTransform.BoundsIn(Window.Content.Transform);
        float top = Window.Content.Rect.YMax;
        return (top - bounds.YMax - Reach, top - bounds.Y + Reach);
    }

    private bool IsWhole((float Top, float Bottom) stretch) =>
        stretch.Top >= Window.Offset && stretch.Bottom <= Window.Offset + Window.RectTransform.Height;

    /// <summary>The entry nearest to one, of those whole in the window.</summary>
    private NirkDirectionalNavigationElement? NearestWhole(NirkDirectionalNavigationElement from)
    {
        var centre = from.RectTransform.BoundsIn(Window.Content.Transform).Centre;
        NirkDirectionalNavigationElement? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (var entry in Window.Content.SceneObject.GetAllInChildren<NirkDirectionalNavigationElement>())
        {
            var stretch = Stretch(entry);
            float distance = Vector2.Distance(entry.RectTransform.BoundsIn(Window.Content.Transform).Centre, centre);
            if (entry.Enabled && entry.SceneObject.ActiveInHierarchy && IsWhole(stretch) && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (entry, distance);
            }
        }

        return nearest;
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
