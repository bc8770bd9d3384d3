namespace NIRK.Ravok.Game;

/// <summary>
/// An upright bracket fixed just inside the window's right edge, and an arm from under each of its buttons to it: the buttons
/// seem held from the edge wherever they slide, and every piece ends whole inside the window.
/// </summary>
public sealed class GameplayArcadeButtonsBracket : Component
{
    public required Camera WorldCamera { get; init; }

    /// <summary>Its pixels are the canvas's, in which the insets are given.</summary>
    public required Camera UICamera { get; init; }

    /// <summary>The bracket spans their rows.</summary>
    public required GameplayArcadeButtonRenderer[] Buttons { get; init; }

    /// <summary>The arm under each button, in the buttons' order.</summary>
    public required Transform[] Arms { get; init; }

    /// <summary>From the window's right edge to the bracket's, in the canvas's pixels.</summary>
    public required float Inset { get; init; }

    /// <summary>The bracket's width, in the canvas's pixels.</summary>
    public required float Width { get; init; }

    /// <summary>An arm's height to its button's.</summary>
    public required float ArmThickness { get; init; }

    /// <summary>How far the bracket reaches above and below the arms at its ends, to a button's height.</summary>
    public required float Reach { get; init; }

    /// <summary>
    /// The least run of arm, to a button's height, between a button's edge and the bracket. Where the buttons stand nearer the edge
    /// than that (a tall window's deck hugs it), the plates' rounded ends hide the arms, and what showed of them and of the bracket
    /// beside the plates read as a stray strip: there the buttons stand on their own.
    /// </summary>
    public const float LeastArm = 0.5f;

    protected override void OnLateUpdate()
    {
        var picture = NirkSafeArea.GetSafeArea();
        if (UICamera.PixelWidth <= 0 || picture.Width <= 0)
        {
            return;
        }

        float pixel = picture.Width / UICamera.PixelWidth;
        float right = picture.XMax - (Inset * pixel);
        float left = right - (Width * pixel);
        float middle = (left + right) / 2;
        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        bool held = true;
        for (int index = 0; index < Buttons.Length; index++)
        {
            var (bottomLeft, topRight) = (Buttons[index].BottomLeftScreen, Buttons[index].TopRightScreen);
            float height = topRight.Y - bottomLeft.Y;
            float centre = (bottomLeft.Y + topRight.Y) / 2;
            float arm = height * ArmThickness / 2;
            float start = (bottomLeft.X + topRight.X) / 2;
            held &= left - topRight.X >= height * LeastArm;
            ArcadeStage.TryCover(Arms[index], WorldCamera, new(start, centre - arm), new(Math.Max(start, middle), centre + arm), Vector2.One);
            low = Math.Min(low, centre - (height * Reach));
            high = Math.Max(high, centre + (height * Reach));
        }

        // Buttons parked beyond the edge take their bracket with them, out of sight, and so do buttons that stand at the edge.
        if (!held || !(low < high) || !ArcadeStage.TryCover(Transform, WorldCamera, new(left, low), new(right, high), Vector2.One))
        {
            Transform.LocalScale = Vector3.Zero;
            foreach (var arm in Arms)
            {
                arm.LocalScale = Vector3.Zero;
            }
        }
    }
}
