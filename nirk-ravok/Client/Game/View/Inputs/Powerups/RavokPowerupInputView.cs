namespace NIRK.Ravok.Game;

/// <summary>The halves of a powerup's input view. Each has a widget of its own.</summary>
public sealed record PowerupHalves(RavokPowerupTouchInput TouchPortrait, RavokPowerupTouchInput TouchLandscape, RavokPowerupMotraInput Motra);

/// <summary>The input view of a powerup with attacks.</summary>
public abstract class RavokPowerupInputView(PowerupHalves halves) : RavokInputView
{
    public override RavokClientCommandConsumers Consumer => halves.Motra.Widget.GetConsumer();

    /// <summary>The widget that suits the control mode and the window's shape.</summary>
    public RavokPowerupWidget Widget => GestureControlsEnabled ? CurrentTouch.Widget : halves.Motra.Widget;

    public RavokPowerupTouchInput CurrentTouch => (RavokPowerupTouchInput)CurrentTouchInput;

    /// <summary>Steps aside the inner bay of the console in sight, or brings it back; the consoles out of sight keep theirs.</summary>
    public void StepInnerBayAside(bool aside, bool atOnce)
    {
        var shown = Widget;
        halves.TouchPortrait.Widget.StepInnerBayAside(aside && shown == halves.TouchPortrait.Widget, atOnce);
        halves.TouchLandscape.Widget.StepInnerBayAside(aside && shown == halves.TouchLandscape.Widget, atOnce);
        halves.Motra.Widget.StepInnerBayAside(aside && shown == halves.Motra.Widget, atOnce);
    }

    protected override RavokTouchInput GetTouchInputPortrait() => halves.TouchPortrait;

    protected override RavokTouchInput GetTouchInputLandscape() => halves.TouchLandscape;

    protected override RavokMotraInput GetMotraInput() => halves.Motra;
}
