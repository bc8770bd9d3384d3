namespace NIRK.Ravok.Game;

/// <summary>
/// Puts the Liberty panel under the enemy's portrait where the names stand beside the meters, and in the portrait's own corner
/// where they stand beside the portraits, whenever the window changes width. In the corner the portrait steps out while the panel
/// covers it whole, so that the panel slides in over the portrait and out from over it, and the portrait is never drawn beneath.
/// </summary>
public sealed class LibertyPanelPlace : Component
{
    /// <summary>Less than this much of a unit between two edges, and they are one.</summary>
    private const float EdgeTolerance = 0.01f;

    private bool? _inCorner;

    /// <summary>The whole screen's box, whose width decides.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>The enemy's portrait, whose corner the panel takes in a narrow window.</summary>
    public required RectTransform Portrait { get; init; }

    /// <summary>What slides first, which keeps its x as the window changes; then the panel and its parts.</summary>
    public required RectTransform[] Parts { get; init; }

    /// <summary>The panel's content, drawn at the layout's scale.</summary>
    public required Transform Content { get; init; }

    public required Layout UnderPortrait { get; init; }

    public required Layout InCorner { get; init; }

    protected override void OnLateUpdate()
    {
        bool inCorner = HudLayout.NamesBesidePortrait(Screen.Width);
        if (inCorner != _inCorner)
        {
            _inCorner = inCorner;
            Apply(inCorner ? InCorner : UnderPortrait);
        }

        bool covered = inCorner && Covers(Parts[1], Portrait);
        if (Portrait.SceneObject.ActiveSelf == covered)
        {
            Portrait.SceneObject.SetActive(!covered);
        }
    }

    private static bool Covers(RectTransform over, RectTransform under)
    {
        var top = over.BoundsIn(under.Transform);
        var below = under.Rect;
        return top.X <= below.X + EdgeTolerance && top.Y <= below.Y + EdgeTolerance
            && top.XMax >= below.XMax - EdgeTolerance && top.YMax >= below.YMax - EdgeTolerance;
    }

    private void Apply(Layout layout)
    {
        var slide = Parts[0];
        float x = slide.AnchoredX;
        for (int i = 0; i < Parts.Length; i++)
        {
            Parts[i].Place = layout.Places[i];
        }

        slide.AnchoredX = x;
        Content.LocalScale = new Vector3(layout.Zoom, layout.Zoom, 1);
    }

    /// <summary>A place for each of <see cref="Parts"/>, in their order, and the content's scale.</summary>
    public sealed record Layout(Place[] Places, float Zoom);
}
