/*
 * Fills the powerup slot with a view whose two inputs are made on first request and bind nothing.
 */
namespace NIRK.Ravok.Game;

/// <summary>The view of a bout without a powerup. It has no controls.</summary>
public sealed class NonePowerupInputView : RavokInputView
{
    /// <summary>
    /// Kept after the first getter call, so asking again returns the same input and does not add
    /// another to the scene object.
    /// </summary>
    private NonePowerupTouchInput? _nonePowerupTouch;
    private NonePowerupMotraInput? _nonePowerupMotra;

    public override RavokClientCommandConsumers Consumer => RavokClientCommandConsumers.PowerupNone;

    protected override RavokTouchInput GetTouchInputPortrait() => _nonePowerupTouch ??= SceneObject.Add<NonePowerupTouchInput>();

    protected override RavokMotraInput GetMotraInput() => _nonePowerupMotra ??= SceneObject.Add<NonePowerupMotraInput>();
}

public sealed class NonePowerupTouchInput : RavokTouchInput;

public sealed class NonePowerupMotraInput : RavokMotraInput
{
    protected override string GetActionMapName() => "NonePowerup";
}
