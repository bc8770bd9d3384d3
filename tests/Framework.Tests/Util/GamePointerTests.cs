/*
 * Drives simulated touch and pen input through a host and checks how it is turned into primary and
 * secondary pointer roles and circle gestures. Events are queued on Devices, then Step advances
 * the host and updates the pointer, so a change shows only after a Step. The gesture test steps
 * the host alone, since it polls its own gesture object.
 */
namespace NIRK.Core.Game.Tests;

public sealed class GamePointerTests : IDisposable
{
    private readonly SimulatedHost _host = new(touch: true);
    private readonly NirkGamePointer _pointer = new();

    public GamePointerTests() => Step();

    private PointerDevices Devices => _host.World.Input.Pointer;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_second_finger_keeps_its_role_when_the_first_lifts()
    {
        Devices.SendTouch(1, new Vector2(10), down: true);
        Step();
        Devices.SendTouch(2, new Vector2(20), down: true);
        Step();
        Assert.Equal((10, 20), (_pointer.PrimaryPosition.X, _pointer.SecondaryPosition.X));

        // One finger lifts and another lands in the same frame: that frame reports only the
        // release, and finger 3 becomes primary a frame later while finger 2 stays secondary at
        // 20.
        Devices.SendTouch(1, new Vector2(10), down: false);
        Devices.SendTouch(3, new Vector2(30), down: true);
        Step();
        Assert.Equal((true, false), (_pointer.WasPrimaryReleasedThisFrame, _pointer.PrimaryPressed));
        Step();
        Assert.Equal((true, 30, 20), (_pointer.WasPrimaryPressedThisFrame, _pointer.PrimaryPosition.X, _pointer.SecondaryPosition.X));
    }

    [Fact]
    public void A_finger_that_vanishes_is_released()
    {
        Devices.SendTouch(1, Vector2.One, down: true);
        Step();
        Devices.SendTouchLost(1);
        Step();

        Assert.Equal((true, false), (_pointer.WasPrimaryReleasedThisFrame, _pointer.PrimaryPressed));
    }

    [Theory]
    [InlineData(3.2f, true)]
    [InlineData(2.9f, false)]
    [InlineData(-3.2f, false)]
    public void The_circle_gesture_needs_three_turns_in_its_own_sense(float turns, bool fires)
    {
        var gesture = new NirkCircleGesture(clockwise: false);
        int fired = 0;
        for (int step = 0; step <= 100; step++)
        {
            // With 3.2 turns a step covers 11.52 degrees, and the 101 samples include both ends of
            // the stroke.
            var (sin, cos) = float.SinCosPi(2 * turns * step / 100);
            Devices.SendPen((_host.World.Screen.Size / 2) + (100 * new Vector2(cos, sin)), tipDown: true);
            _host.Step();
            fired += gesture.Update() ? 1 : 0;
        }

        Assert.Equal(fires ? 1 : 0, fired);
    }

    private void Step()
    {
        _host.Step();
        _pointer.Update();
    }
}
