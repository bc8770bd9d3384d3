namespace NIRK.Ravok.Game;

/// <summary>Lays the 3D magazine's right page over its own rectangle, which it first makes the largest page that its parent holds.</summary>
public sealed class MagazinePositioner : Component
{
    private const float MagazineDepth = 5;

    private float? _alongBaseY;

    public required Transform MagazineTX { get; init; }

    public required Camera UICamera { get; init; }

    public required Camera WorldCamera { get; init; }

    /// <summary>Whether a left page needs room beside the right one.</summary>
    public required bool IsSpread { get; init; }

    /// <summary>
    /// What stands under the page, the controls and the start, filling its parent; or none. A window taller than the page leaves
    /// height over, which is shared out in three: above the page, between it and the foot, and under the foot, rather than left
    /// in two bands round the page with the start pressed against the window's foot.
    /// </summary>
    public RectTransform? Foot { get; init; }

    /// <summary>Something of the foot's row that lies outside it, shared with the other twin, whose height its own helper leaves alone.</summary>
    public RectTransform? AlongWithFoot { get; init; }

    protected override void OnLateUpdate()
    {
        const float Aspect = MagazineUIRasterTarget.PageAspectRatio;
        var room = RectTransform.Parent!.Size;
        float width = Math.Min(IsSpread ? room.X / 2 : room.X, room.Y / Aspect);
        float over = Foot is null ? 0 : Math.Max(0, room.Y - (width * Aspect));
        RectTransform.Place = Place.Sized(width, width * Aspect).Moved(IsSpread ? width / 2 : 0, over / 6);
        if (Foot is not null)
        {
            Foot.AnchoredY = over / 3;
            if (AlongWithFoot is not null)
            {
                _alongBaseY ??= AlongWithFoot.AnchoredY;
                AlongWithFoot.AnchoredY = _alongBaseY.Value + (over / 3);
            }
        }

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
