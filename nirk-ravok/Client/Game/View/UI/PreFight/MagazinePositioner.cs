namespace NIRK.Ravok.Game;

/// <summary>Lays the 3D magazine's right page over its own rectangle, which it first makes the largest page that its parent holds.</summary>
public sealed class MagazinePositioner : Component
{
    private const float MagazineDepth = 5;

    public required Transform MagazineTX { get; init; }

    public required Camera UICamera { get; init; }

    public required Camera WorldCamera { get; init; }

    /// <summary>Whether a left page needs room beside the right one.</summary>
    public required bool IsSpread { get; init; }

    protected override void OnLateUpdate()
    {
        const float Aspect = MagazineUIRasterTarget.PageAspectRatio;
        var room = RectTransform.Parent!.Size;
        float width = Math.Min(IsSpread ? room.X / 2 : room.X, room.Y / Aspect);
        RectTransform.Place = Place.Sized(width, width * Aspect).Moved(IsSpread ? width / 2 : 0, 0);

        var bottomLeft = ToWorld(RectTransform.Rect.Min);
        MagazineTX.LocalScale = new Vector3(ToWorld(RectTransform.Rect.Max).X - bottomLeft.X);
        MagazineTX.Position = bottomLeft + MagazineDepth * Vector3.UnitZ;
    }

    private Vector3 ToWorld(Vector2 corner)
    {
        var viewport = UICamera.WorldToViewportPoint(Transform.TransformPoint(new Vector3(corner, 0)));
        var safeArea = NirkSafeArea.GetSafeArea();
        return WorldCamera.ScreenToWorldPoint(new Vector3(viewport.X * World.Screen.Width, safeArea.Y + viewport.Y * safeArea.Height, 0));
    }
}
