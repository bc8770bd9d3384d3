namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps the director's call and the strip of film off the player's own boxer, as the camera and the window's shape show him: the
/// call runs along the foot of the screen where that lies below his knees and otherwise beside him, and a strip that rises across
/// him stops under his feet where there is floor, and otherwise as low as the call leaves it, across no more than his legs.
/// </summary>
public sealed class BlockbusterClearOfPlayer : Component
{
    /// <summary>His knees, over his mark, in metres.</summary>
    private static readonly Vector3 s_knees = new(0, 0.25f, 0);

    /// <summary>The outer edge of his left glove at guard, from his mark, in metres; nothing of him reaches further out that side.</summary>
    private static readonly Vector3 s_leftReach = new(-0.55f, 0.3f, 0.26f);

    private static readonly Vector3 s_rightReach = s_leftReach with { X = -s_leftReach.X };

    /// <summary>The camera that draws the boxers.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The boxers' picture on the canvas, where the set has one; without it the call and the strip keep their places.</summary>
    public required RawImage? Picture { get; init; }

    /// <summary>What the call's line slides in, across the foot of the screen.</summary>
    public required RectTransform CallRow { get; init; }

    public required TextLabel Call { get; init; }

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
        float knees = PlayerOnScreen.At(Camera, shown, mark + s_knees).Y;
        var (left, right) = (PlayerOnScreen.At(Camera, shown, mark + s_leftReach).X, PlayerOnScreen.At(Camera, shown, mark + s_rightReach).X);

        var strip = Timing.Parent.BoundsIn(space.Transform);
        bool stripAcross = Timing.Rises && Timing.Parent.SceneObject.ActiveInHierarchy && strip.XMax > left && strip.X < right;
        float callRight = MathF.Round(BlockbusterLayout.CallRightInset(space.Rect, knees, stripAcross ? MathF.Min(left, strip.X) : left));
        if (callRight != -CallRow.OffsetMax.X)
        {
            CallRow.OffsetMax = CallRow.OffsetMax with { X = -callRight };
        }

        float drop = 0;
        if (stripAcross)
        {
            // Above the call's letters while they are up beneath the strip.
            var call = Call.RectTransform.BoundsIn(space.Transform);
            float least = space.Rect.Y + HudLayout.SideMargin;
            if (call.X < strip.XMax && call.XMax > strip.X)
            {
                least = MathF.Max(least, LettersOnCanvas.OfLine(Call, 0, space.Transform).YMax + Theme.Gap);
            }

            drop = MathF.Round(BlockbusterLayout.StripDrop(strip.Y - StripFloor.AnchoredY, strip.Height, feet, least));
        }

        if (drop != StripFloor.AnchoredY)
        {
            StripFloor.AnchoredY = drop;
        }
    }
}
