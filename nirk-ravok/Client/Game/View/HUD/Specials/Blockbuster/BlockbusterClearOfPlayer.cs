namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps the strip of film off the player's own boxer, as the camera and the window's shape show him: a strip that rises across him
/// stops under his feet where there is floor, and otherwise as low as it may go, across no more than his legs.
/// </summary>
public sealed class BlockbusterClearOfPlayer : Component
{
    /// <summary>The outer edge of his left glove at guard, from his mark, in metres; nothing of him reaches further out that side.</summary>
    private static readonly Vector3 s_leftReach = new(-0.55f, 0.3f, 0.26f);

    private static readonly Vector3 s_rightReach = s_leftReach with { X = -s_leftReach.X };

    /// <summary>The camera that draws the boxers.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The boxers' picture on the canvas, where the set has one; without it the strip keeps its place.</summary>
    public required RawImage? Picture { get; init; }

    public required BlockbusterTimingWidget Timing { get; init; }

    /// <summary>What the strip slides in, lowered here below his feet.</summary>
    public required RectTransform StripFloor { get; init; }

    protected override void OnLateUpdate()
    {
        if (Picture is null)
        {
            return;
        }

        var space = RectTransform;
        var shown = Picture.RectTransform.BoundsIn(space.Transform);
        var mark = PlayerView.Mark;
        float feet = PlayerOnScreen.At(Camera, shown, mark).Y;
        var (left, right) = (PlayerOnScreen.At(Camera, shown, mark + s_leftReach).X, PlayerOnScreen.At(Camera, shown, mark + s_rightReach).X);

        float drop = 0;
        var strip = Timing.Parent.BoundsIn(space.Transform);
        if (Timing.Rises && Timing.Parent.SceneObject.ActiveInHierarchy && strip.XMax > left && strip.X < right)
        {
            float least = space.Rect.Y + HudLayout.SideMargin;
            drop = MathF.Round(BlockbusterLayout.StripDrop(strip.Y - StripFloor.AnchoredY, strip.Height, feet, least));
        }

        if (drop != StripFloor.AnchoredY)
        {
            StripFloor.AnchoredY = drop;
        }
    }
}
