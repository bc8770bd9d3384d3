namespace NIRK.Ravok.Game;

/// <summary>
/// Stands the hand and the lamps where the player still sees his own boxer, as the camera and the window's shape put him: in the
/// middle of the screen's foot where that lies below his waist, and otherwise beside his left glove.
/// </summary>
public sealed class WiseguyShuffleRowsBesidePlayer : Component
{
    /// <summary>His waist, over his mark, in metres.</summary>
    private static readonly Vector3 s_waist = new(0, 0.48f, 0);

    /// <summary>The outer edge of his left glove at guard, from his mark, in metres; a glove swinging out at a card goes past it.</summary>
    private static readonly Vector3 s_leftGuard = new(-0.55f, 0.68f, 0.26f);

    /// <summary>The camera that draws the boxers.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The boxers' picture on the canvas, where the set has one; without it the rows keep the middle.</summary>
    public required RawImage? Picture { get; init; }

    /// <summary>The rows, of which the widest shown sets how far they stand from him.</summary>
    public required RectTransform[] Rows { get; init; }

    protected override void OnUpdate()
    {
        if (Picture is null)
        {
            return;
        }

        var space = RectTransform.Parent!;
        float width = 0;
        foreach (var row in Rows)
        {
            width = row.SceneObject.ActiveSelf ? Math.Max(width, row.Width) : width;
        }

        var shown = Picture.RectTransform.BoundsIn(space.Transform);
        float waist = PlayerOnScreen.At(Camera, shown, PlayerView.Mark + s_waist).Y;
        float guard = PlayerOnScreen.At(Camera, shown, PlayerView.Mark + s_leftGuard).X;
        // On whole units, so that the cards' pixels hold still while the camera drifts by less than one.
        float x = MathF.Round(WiseguyShuffleLayout.RowsShift(space.Rect, width, waist, guard));
        if (x != RectTransform.AnchoredX)
        {
            RectTransform.AnchoredX = x;
        }
    }
}
