namespace NIRK.Ravok.Game.Tests;

public sealed class GamepadBrandTests
{
    [Fact]
    public void The_object_for_a_brand_shows_only_while_such_a_gamepad_is_connected()
    {
        using var host = new SimulatedHost();
        var (usual, branded) = (new SceneObject("Usual"), new SceneObject("Branded"));
        new SceneObject("Switch").Add(new RavokObjectSelectionByGamepad { DefaultComponent = usual, PlayStationComponent = branded });

        host.World.Input.SendGamepadConnected(new Gamepad(7, "Pad", GamepadBrand.PlayStation));
        host.Step(2);
        Assert.Equal((false, true), (usual.ActiveSelf, branded.ActiveSelf));

        host.World.Input.SendGamepadDisconnected(7);
        host.Step();
        Assert.Equal((true, false), (usual.ActiveSelf, branded.ActiveSelf));
    }
}
