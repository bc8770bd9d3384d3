namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps the director's call and the strip of film off the player's own boxer, as the camera and the window's shape show him: the
/// call runs along the foot of the screen where that lies below his knees and otherwise beside him, and a strip that rises across
/// him stops under his feet where there is floor; where there is none, it stands beside his legs on his left, over the call, and
/// otherwise as low as the call leaves it, across no more than his legs.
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

    /// <summary>What the strip slides in, lowered here below his feet or moved beside him.</summary>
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

        // Where the strip would stand, unmoved.
        var moved = StripFloor.AnchoredPosition;
        var strip = Timing.Parent.BoundsIn(space.Transform);
        strip = strip with { X = strip.X - moved.X, Y = strip.Y - moved.Y };
        bool stripAcross = Timing.Rises && Timing.Parent.SceneObject.ActiveInHierarchy && strip.XMax > left && strip.X < right;
        // Low beside him, under his gloves, only his legs reach out that far.
        float leg = PlayerOnScreen.At(Camera, shown, mark + PlayerOnScreen.LeftLeg).X;
        float? besideFoot = stripAcross ? BlockbusterLayout.StripBesideFoot(space.Rect, strip.Width, strip.Height, feet, leg) : null;
        bool across = stripAcross && besideFoot is null;
        float shift = besideFoot is null ? 0 : MathF.Round(space.Rect.X + HudLayout.SideMargin - strip.X);
        // Under the strip that stands beside his legs, the call runs beside his boots.
        float besideEnd = across ? MathF.Min(left, strip.X) : besideFoot is null ? left : leg;
        float callRight = MathF.Round(BlockbusterLayout.CallRightInset(space.Rect, knees, besideEnd));
        if (callRight != -CallRow.OffsetMax.X)
        {
            CallRow.OffsetMax = CallRow.OffsetMax with { X = -callRight };
        }

        float drop = besideFoot is { } foot ? MathF.Round(MathF.Min(0, foot - strip.Y)) : 0;
        if (across)
        {
            // Above the call's letters while they are up beneath the strip.
            var call = Call.RectTransform.BoundsIn(space.Transform);
            float least = space.Rect.Y + HudLayout.SideMargin;
            if (call.X < strip.XMax && call.XMax > strip.X)
            {
                least = MathF.Max(least, LettersOnCanvas.OfLine(Call, 0, space.Transform).YMax + Theme.Gap);
            }

            drop = MathF.Round(BlockbusterLayout.StripDrop(strip.Y, strip.Height, feet, least));
        }

        if (new Vector2(shift, drop) != moved)
        {
            StripFloor.AnchoredPosition = new Vector2(shift, drop);
        }
    }
}
