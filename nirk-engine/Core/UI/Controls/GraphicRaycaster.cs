namespace NIRK.Engine;

/// <summary>An object under the pointer, and the ray caster that found it.</summary>
public readonly record struct PointerHit(
    SceneObject Target,
    GraphicRaycaster Raycaster,
    Vector2 ScreenPosition,
    float Distance = 0,
    int Index = 0,
    Vector3 Point = default,
    Vector3 Normal = default);

/// <summary>
/// Lets the pointer reach the canvas on its object. The camera's picture is taken to cover the window, also if it is drawn
/// into a texture first.
/// </summary>
public class GraphicRaycaster : Component
{
    /// <summary>Higher is nearer to the player.</summary>
    internal (float CameraDepth, int SortingOrder) Rank =>
        SceneObject.GetInParents<Canvas>() is { } canvas ? (canvas.Camera?.Depth ?? 0, canvas.SortingOrder) : default;

    /// <summary>Appends what lies on top at a position in window pixels, if anything does.</summary>
    public virtual void Raycast(Vector2 screenPosition, List<PointerHit> hits)
    {
        if (SceneObject.Get<Canvas>() is { Enabled: true, Camera: { IsActiveAndEnabled: true } camera })
        {
            var pixel = screenPosition / World.Screen.Size * new Vector2(camera.PixelWidth, camera.PixelHeight);
            if (FindTopmost(SceneObject, pixel, camera) is { } target)
            {
                hits.Add(new PointerHit(target, this, screenPosition, Index: hits.Count));
            }
        }
    }

    protected override void OnEnable() => World.Get<UIPointer>().Raycasters.Add(this);

    protected override void OnDisable() => World.Get<UIPointer>().Raycasters.Remove(this);

    private static SceneObject? FindTopmost(SceneObject node, Vector2 pixel, Camera camera)
    {
        if (CanvasGroup.DeafensPointer(node) || (node.Get<RectClip>() is { Enabled: true } && !Covers()))
        {
            return null;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { ActiveSelf: true } child && child.Get<Canvas>() is null
                && FindTopmost(child, pixel, camera) is { } hit)
            {
                return hit;
            }
        }

        return node.Get<PointerTarget>() is { Enabled: true } && Covers() ? node : null;

        bool Covers() => node.RectTransform.Rect.Contains(node.RectTransform.ScreenToLocalPoint(pixel, camera));
    }
}
