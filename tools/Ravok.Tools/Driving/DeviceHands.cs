/*
 * Carries out a bot's intents through a FightPlayer. Do selects the deed by ranges of the Intent
 * enum, and the distance from the start of a range selects the binding or button, so the order of
 * that enum's members matters here. For controls other than blows and directions it passes both a
 * binding and a function that finds the on-screen button, and the player uses the one that suits
 * its device.
 */
namespace Ravok.Tools;

/// <summary>Lets a bot play the real scene: its intents become presses of a simulated device, each taking the frames that it needs.</summary>
public sealed class DeviceHands(FightPlayer player, GameDriver game) : IHands
{
    /// <summary>
    /// Indexed by distance from the first powerup intent: Powerup1Down gives 0, the left one, and
    /// Powerup3Down must give 2, the right one.
    /// </summary>
    private static readonly ControlBinding[] s_powerups = [FightControls.PowerupLeft, FightControls.PowerupCenter, FightControls.PowerupRight];

    /// <summary>
    /// The cast holds only while the lightning special's picker is the current input, so this is
    /// read when a button is asked for, not earlier.
    /// </summary>
    private SpecialLightningTouchInput TypePicker => (SpecialLightningTouchInput)game.View.HUD.InputsView.SpecialLightning.CurrentTouchInput;

    public void Do(Intent intent)
    {
        // An intent without a case does nothing and takes no step.
        switch (intent)
        {
            case Intent.JabLeft or Intent.JabRight:
                // A binding player that jabs from a high guard keeps up held afterwards. Releasing
                // first makes the jab end with nothing held, at the cost of an extra step.
                player.Release();
                player.Jab(intent == Intent.JabLeft ? Hand.Left : Hand.Right);
                break;
            case Intent.BodyBlowLeft or Intent.BodyBlowRight:
                player.BodyBlow(intent == Intent.BodyBlowLeft ? Hand.Left : Hand.Right);
                break;
            case >= Intent.HoldUp and <= Intent.HoldDown:
                player.Hold(DirectionOf(intent));
                break;
            case Intent.Release:
                player.Release();
                break;
            case >= Intent.Powerup1Down and <= Intent.Powerup3Down:
                // The lookup waits inside a function, as it would fail where the view has no such
                // button and a binding player never needs it.
                player.SetPressed(s_powerups[intent - Intent.Powerup1Down], () => ButtonFor(intent), down: true);
                break;
            case >= Intent.Powerup1Up and <= Intent.Powerup3Up:
                player.SetPressed(s_powerups[intent - Intent.Powerup1Up], () => ButtonFor(intent), down: false);
                break;
            case >= Intent.ArrowA and <= Intent.ArrowD:
                player.Press(FightControls.ArrowTypes[intent - Intent.ArrowA], () => ButtonFor(intent));
                break;
            case Intent.LightSwitch:
                // Uses the same binding as getting up, but its own on-screen button.
                player.Press(FightControls.Mash, () => ButtonFor(intent));
                break;
            case Intent.GetUp:
                player.GetUp();
                break;
            case Intent.Continue:
                player.Continue();
                break;
        }
    }

    /// <summary>
    /// Do calls this only for the range from HoldUp to HoldDown, so the last arm stands for
    /// HoldDown.
    /// </summary>
    private static RavokActiveInputDirection DirectionOf(Intent hold) => hold switch
    {
        Intent.HoldUp => RavokActiveInputDirection.Up,
        Intent.HoldLeft => RavokActiveInputDirection.Left,
        Intent.HoldRight => RavokActiveInputDirection.Right,
        _ => RavokActiveInputDirection.Down,
    };

    /// <summary>
    /// Needs a bout whose inputs view has a powerup; with none, the access throws.
    /// </summary>
    private GameplayButton PowerupButton(int index) => game.View.HUD.InputsView.Powerup!.CurrentTouch.ButtonOf((PowerupControl)index);

    /// <summary>
    /// Repeats the ranges of Do, so a new intent that presses an on-screen button needs an arm in
    /// both.
    /// </summary>
    private GameplayButton ButtonFor(Intent intent) => intent switch
    {
        >= Intent.Powerup1Down and <= Intent.Powerup3Down => PowerupButton(intent - Intent.Powerup1Down),
        >= Intent.Powerup1Up and <= Intent.Powerup3Up => PowerupButton(intent - Intent.Powerup1Up),
        >= Intent.ArrowA and <= Intent.ArrowD => TypePicker.ButtonOf((LightningArrowType)(intent - Intent.ArrowA)),
        Intent.LightSwitch => ((SpecialLightsOutTouchInput)game.View.HUD.InputsView.SpecialLightsOut.CurrentTouchInput).LeftButton,
        _ => throw new InvalidOperationException($"{game.View.HUD.InputsView} has no button for {intent}."),
    };
}
