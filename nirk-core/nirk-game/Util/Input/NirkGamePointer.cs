/*
 * Gives a bout a primary and a secondary pointer, each bound to one finger from press to lift.
 * Update moves both points on: lifts first, then new presses, then positions. The properties read
 * the stored points and compare their frame stamps with the current frame, so a press or release
 * shows only after that frame's Update. A mouse or pen, where one is in use, is read in place of
 * the primary point.
 */
namespace NIRK.Core.Game;

/// <summary>Follows two touches through a bout, so that a second finger never takes over the first one's role.</summary>
public sealed class NirkGamePointer
{
    /// <summary>
    /// Stands for both no finger and no frame, so real ids and frame numbers must differ from -1.
    /// </summary>
    private const int None = -1;

    private PointerInputData _primaryPoint = new();
    private PointerInputData _secondaryPoint = new();

    public Vector2 PrimaryPosition => Primary.Position;

    public bool PrimaryPressed => Primary.Button.IsPressed;

    public bool WasPrimaryPressedThisFrame => Primary.Button.WasPressedThisFrame;

    public bool WasPrimaryReleasedThisFrame => Primary.Button.WasReleasedThisFrame;

    public Vector2 SecondaryPosition => Secondary.Position;

    public bool SecondaryPressed => Secondary.Button.IsPressed;

    public bool WasSecondaryPressedThisFrame => Secondary.Button.WasPressedThisFrame;

    public bool WasSecondaryReleasedThisFrame => Secondary.Button.WasReleasedThisFrame;

    private static int Frame => World.Current.Time.Frame;

    private static IReadOnlyList<Touch> Touches => World.Current.Input.Pointer.Touches;

    private PointerReading Primary => NirkPointer.MouseOrPen ?? Read(_primaryPoint);

    private PointerReading Secondary => NirkDeviceUtil.IsTouchAvailable() ? Read(_secondaryPoint) : default;

    /// <summary>The game host calls this exactly once per frame.</summary>
    public void Update()
    {
        CheckEnded(ref _primaryPoint);
        CheckEnded(ref _secondaryPoint);
        CheckStarted(ref _primaryPoint, _secondaryPoint);
        CheckStarted(ref _secondaryPoint, _primaryPoint);
        UpdatePosition(ref _primaryPoint);
        UpdatePosition(ref _secondaryPoint);
    }

    private static PointerReading Read(PointerInputData point) => new(
        point.IsHeld ? point.Position : Vector2.Zero,
        new ButtonState(point.IsHeld, point.PressedFrame == Frame, point.ReleasedFrame == Frame));

    private static void CheckEnded(ref PointerInputData point)
    {
        // A finger that has vanished counts as lifted; so does, at the very first step, a point that never had one.
        if (FindDown(point.FingerId) is null && (point.IsHeld || point.ReleasedFrame == None))
        {
            point = point with { PressedFrame = None, FingerId = None, ReleasedFrame = Frame };
        }
    }

    private static void CheckStarted(ref PointerInputData point, PointerInputData other)
    {
        // A point lifted in this frame waits for the next one, so its release and a new press
        // never fall in the same frame.
        if (point.IsHeld || point.ReleasedFrame == Frame)
        {
            return;
        }

        for (int i = 0; i < Touches.Count; i++)
        {
            // The loop runs on after a match, so the last free touch wins: if fingers 4 and 7 land
            // together, listed in that order, primary takes 7 and secondary then takes 4.
            if (Touches[i].IsDown && Touches[i].FingerId != other.FingerId)
            {
                point = point with { FingerId = Touches[i].FingerId, PressedFrame = Frame };
            }
        }
    }

    /// <summary>
    /// A lifted finger leaves the last position stored, though Read reports zero for a point that
    /// is not held.
    /// </summary>
    private static void UpdatePosition(ref PointerInputData point) =>
        point = point with { Position = FindDown(point.FingerId)?.Position ?? point.Position };

    private static Touch? FindDown(int fingerId)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].IsDown && Touches[i].FingerId == fingerId)
            {
                return Touches[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Create it with new(): default skips the initialisers and leaves FingerId at 0, which counts
    /// as held.
    /// </summary>
    private readonly record struct PointerInputData()
    {
        public int PressedFrame { get; init; } = None;

        public int FingerId { get; init; } = None;

        public int ReleasedFrame { get; init; } = None;

        public Vector2 Position { get; init; }

        public bool IsHeld => FingerId != None;
    }
}
