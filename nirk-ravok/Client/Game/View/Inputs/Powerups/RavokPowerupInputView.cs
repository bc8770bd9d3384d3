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

    protected override RavokTouchInput GetTouchInputPortrait() => halves.TouchPortrait;

    protected override RavokTouchInput GetTouchInputLandscape() => halves.TouchLandscape;

    protected override RavokMotraInput GetMotraInput() => halves.Motra;
}
