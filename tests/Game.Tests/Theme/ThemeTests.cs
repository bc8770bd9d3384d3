/*
 * Builds themed controls in a bare scene and reads back what they show: the sprite on a button's
 * plate, and the number of characters in a hint label.
 */
using NIRK.Engine;

namespace NIRK.Ravok.Game.Tests;

public sealed class ThemeTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so each gets its own host, disposed after it.
    /// </summary>
    private readonly SimulatedHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_button_greys_out_while_it_is_not_interactable_and_returns_to_its_look()
    {
        var face = new SceneObject("Scene").ThemedButton("Play", "Play", Place.Sized(80, 24), ButtonLook.Primary);
        face.Button.Interactable = false;
        _host.Step();
        Assert.Equal("ButtonDisabled", face.Plate.Sprite!.Name);

        face.Button.Interactable = true;
        _host.Step();
        Assert.Equal("ButtonPrimary", face.Plate.Sprite!.Name);
    }

    [Fact]
    public void Every_gamepad_button_is_one_inline_sprite()
    {
        var label = new SceneObject("Scene").Text("Hint", "", Fonts.Body);
        Assert.All(Enum.GetValues<GamepadButton>(), button =>
        {
            // The hint pairs the Escape key with a gamepad button, so a count of 2 leaves one
            // character for each.
            label.Text = Glyphs.Hint(Key.Escape, button);
            Assert.Equal(2, label.CharacterCount);
        });
    }
}
