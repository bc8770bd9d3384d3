namespace NIRK.Ravok.Game;

/// <summary>
/// Stands the hand and the lamps where the player still sees his own boxer, as the camera and the window's shape put him: in the
/// middle of the screen's foot where that has floor under his boots, and otherwise beside his left leg or his left glove.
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
        var player = new PlayerBeside(
            PlayerOnScreen.At(Camera, shown, PlayerView.Mark + PlayerOnScreen.Heels).Y,
            PlayerOnScreen.At(Camera, shown, PlayerView.Mark + s_waist).Y,
            PlayerOnScreen.At(Camera, shown, PlayerView.Mark + PlayerOnScreen.LeftLeg).X,
            PlayerOnScreen.At(Camera, shown, PlayerView.Mark + s_leftGuard).X);
        // On whole units, so that the cards' pixels hold still while the camera drifts by less than one.
        float x = MathF.Round(WiseguyShuffleLayout.RowsShift(space.Rect, width, player));
        if (x != RectTransform.AnchoredX)
        {
            RectTransform.AnchoredX = x;
        }
    }
}

/// <summary>Where the camera shows the player's boxer, in the HUD's space: the heights of his heels and waist, and the outer edges of his left leg and of his left glove at guard.</summary>
public readonly record struct PlayerBeside(float HeelsY, float WaistY, float LegLeftX, float GuardLeftX);
