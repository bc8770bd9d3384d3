namespace NIRK.Core.Game;

/// <summary>
/// Lets the pointer reach a canvas whose camera draws into a texture that is then shown in the safe area.
/// A collider under the pointer comes first; the canvas's own pointer targets need none.
/// </summary>
public sealed class NirkRTGraphicRaycaster : GraphicRaycaster
{
    private const float Reach = 300;

    public required Camera ScreenCamera { get; init; }

    /// <summary>The mask of the foreground and background UI layers.</summary>
    public required int ColliderLayers { get; init; }

    public override void Raycast(Vector2 screenPosition, List<PointerHit> hits)
    {
        var safeArea = NirkSafeArea.GetSafeArea();
        var viewport = (screenPosition - safeArea.Min) / safeArea.Size;
        var ray = ScreenCamera.ScreenPointToRay(viewport * new Vector2(ScreenCamera.PixelWidth, ScreenCamera.PixelHeight));
        if (World.Physics.Raycast(ray, out var hit, Reach, ColliderLayers))
        {
            hits.Add(new PointerHit(hit.Collider.SceneObject, this, screenPosition, hit.Distance, hits.Count, hit.Point, hit.Normal));
        }
        else
        {
            base.Raycast(viewport * World.Screen.Size, hits);
        }
    }
}
