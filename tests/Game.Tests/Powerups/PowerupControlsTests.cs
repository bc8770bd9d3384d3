/*
 * Presses and releases the centre powerup control once, by key or by pointer, in a quiet bout and
 * compares the powerup commands sent with the expected list. The Berzerk rows expect a usable
 * control with two commands, the Super rows an unusable one with none.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class PowerupControlsTests
{
    /// <summary>A Berzerk control raises its guard while held, so letting go is a command of its own; the Super's has none.</summary>
    [Theory]
    [InlineData(Device.Keyboard, RavokPowerups.Berzerk, "PowerupBerzerkNormalPunchCommand PowerupBerzerkNormalPunchReleasedCommand")]
    [InlineData(Device.Pointer, RavokPowerups.Berzerk, "PowerupBerzerkNormalPunchCommand PowerupBerzerkNormalPunchReleasedCommand")]
    [InlineData(Device.Keyboard, RavokPowerups.Super, "")]
    [InlineData(Device.Pointer, RavokPowerups.Super, "")]
    public void A_control_sends_its_press_and_only_a_Berzerk_one_its_release(Device device, RavokPowerups powerup, string commands)
    {
        using var bout = new QuietBout(device, powerup: powerup);
        var view = bout.Inputs.Powerup!;
        bout.Host.RunUntil(() => view.InputActive);
        bout.Host.Run(0.5f);
        // Commands sent while the console came up are taken out here, so that the later call
        // returns those of this press alone.
        bout.TakeCommands();

        var binding = RavokPowerupMotraInput.BindingOf(PowerupControl.Center);
        bool usable = view.Widget.IsPunchEnabled(PowerupControl.Center);
        bout.Player.SetPressed(binding, () => view.CurrentTouch.ButtonOf(PowerupControl.Center), down: true);
        bout.Host.Run(0.3f);
        bout.Player.SetPressed(binding, () => view.CurrentTouch.ButtonOf(PowerupControl.Center), down: false);
        bout.Host.Step(2);

        Assert.Equal(powerup == RavokPowerups.Berzerk, usable);
        // Other commands are filtered out by name. With none left the join gives an empty string,
        // which is what the Super rows expect.
        Assert.Equal(commands, string.Join(' ', bout.TakeCommands().Split(' ').Where(name => name.StartsWith("Powerup", StringComparison.Ordinal))));
        if (device == Device.Pointer)
        {
            Assert.Equal(usable, view.CurrentTouch.ButtonOf(PowerupControl.Center).Interactable);
        }
    }
}
