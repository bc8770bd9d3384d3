namespace NIRK.Core.Game;

/// <summary>
/// Measures rectangles in screen pixels, counted from the top left. Its own rectangle covers the screen, with the pivot at the bottom left.
/// </summary>
public sealed class NirkUIScreenSpaceGetter : Component
{
    public static Vector2 MousePosition =>
        NirkPointer.PrimaryPosition with { Y = World.Current.Screen.Height - NirkPointer.PrimaryPosition.Y };

    /// <summary>The one created last.</summary>
    public static NirkUIScreenSpaceGetter? GetInstance() => NirkSingletonUtil.GetRemembered<NirkUIScreenSpaceGetter>();

    public Rect GetScreenRect(RectTransform target)
    {
        var bounds = target.BoundsIn(Transform);
        var scale = World.Screen.Size / RectTransform.Size;
        return new Rect(new Vector2(bounds.X * scale.X, World.Screen.Height - (bounds.YMax * scale.Y)), bounds.Size * scale);
    }

    protected override void OnCreate() => NirkSingletonUtil.Remember(this);
}
