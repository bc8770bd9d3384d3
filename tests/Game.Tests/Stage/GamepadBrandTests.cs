/*
 * Checks that what the player sees matches the gamepad connected, first on a bare
 * RavokObjectSelectionByGamepad with two objects, then on the get-up prompt of a running bout.
 * Both tests send the connection events themselves, let the game advance, and read which object of
 * the pair is active.
 */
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

        // Pad 7 is still connected here, yet the default object returns: the newer pad decides.
        host.World.Input.SendGamepadConnected(new Gamepad(8, "Other pad", GamepadBrand.Xbox));
        host.Step();
        Assert.Equal((true, false), (usual.ActiveSelf, branded.ActiveSelf));

        host.World.Input.SendGamepadDisconnected(8);
        host.World.Input.SendGamepadDisconnected(7);
        host.Step();
        Assert.Equal((true, false), (usual.ActiveSelf, branded.ActiveSelf));
    }

    [Fact]
    public void A_pad_with_shaped_buttons_sees_its_own_glyphs_in_the_controls_and_the_get_up_prompt()
    {
        using var bout = new QuietBout(Device.Gamepad);
        var resources = bout.Game.World.Resources;
        Assert.All(Glyphs.PlayStation.Values, name => Assert.True(resources.Contains<Sprite>($"Sprites/Glyphs/{name}"), name));

        var twins = bout.Game.View.UI.PauseScreen.SceneObject.GetAllInChildren<RavokObjectSelectionByGamepad>().ToList();
        Assert.NotEmpty(twins);
        bout.Devices.SendGamepadConnected(new Gamepad(7, "Pad", GamepadBrand.PlayStation));
        bout.GetKnockedDown();
        var prompt = bout.Inputs.GetUp.GetUpMotra.Prompt.SceneObject.GetAllInChildren<RavokObjectSelectionByGamepad>().ToList();
        // Assert.All passes on an empty list, but prompt[0] below would throw on one.
        Assert.All(prompt, twin => Assert.Equal((false, true), (twin.DefaultComponent.ActiveSelf, twin.PlayStationComponent.ActiveSelf)));
        var shaped = prompt[0].PlayStationComponent.GetInChildren<TextLabel>()!;
        // The label's text stays the plain hint; the glyphs come from the map attached to it, not
        // from a changed string.
        Assert.Equal((Glyphs.PlayStation, FightControls.LeftBlow.Hint), (shaped.GlyphStandIns, shaped.Text));
    }
}
