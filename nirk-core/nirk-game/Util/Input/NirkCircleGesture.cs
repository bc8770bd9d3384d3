namespace NIRK.Core.Game;

/// <summary>The hidden gesture of the developer tools: more than three turns around the screen's centre without lifting the pointer.</summary>
public sealed class NirkCircleGesture(bool clockwise)
{
    private const float RequiredDegrees = 3 * 360;

    private bool _performing;
    private Vector2 _lastDirection;
    private float _compoundAngle;

    /// <summary>Call once per frame; true in the frame in which the gesture is completed.</summary>
    public bool Update()
    {
        var screen = World.Current.Screen;
        var direction = NirkPointer.PrimaryPosition - new Vector2(screen.Width / 2, screen.Height / 2);
        if (NirkPointer.WasPrimaryPressedThisFrame)
        {
            (_performing, _compoundAngle) = (true, 0);
        }
        else if (NirkPointer.WasPrimaryReleasedThisFrame)
        {
            _performing = false;
        }
        else if (_performing)
        {
            _compoundAngle += SignedAngle(_lastDirection, direction);
        }

        _lastDirection = direction;
        bool completed = _performing && (clockwise ? -_compoundAngle : _compoundAngle) > RequiredDegrees;
        _performing &= !completed;
        return completed;
    }

    private static float SignedAngle(Vector2 from, Vector2 to) => from == Vector2.Zero || to == Vector2.Zero
        ? 0
        : float.RadiansToDegrees(MathF.Atan2((from.X * to.Y) - (to.X * from.Y), Vector2.Dot(from, to)));
}
