/*
 * Ties the consumer of the Lights Out special to its portrait, landscape and gamepad halves, among
 * which RavokInputView chooses. The halves only close the generic mash inputs over
 * SpecialLightsOutTapCommand, so their behaviour is found in those base classes.
 */
namespace NIRK.Ravok.Game;

/// <summary>Every tap charges the lights.</summary>
public sealed class SpecialLightsOutInputView : RavokInputView
{
    public required SpecialLightsOutTouchInput SpecialLightsOutTouchPortrait { get; init; }

    public required SpecialLightsOutTouchInput SpecialLightsOutTouchLandscape { get; init; }

    public required SpecialLightsOutMotraInput SpecialLightsOutMotra { get; init; }

    public override RavokClientCommandConsumers Consumer => RavokClientCommandConsumers.SpecialLightsOut;

    protected override RavokTouchInput GetTouchInputPortrait() => SpecialLightsOutTouchPortrait;

    /// <summary>
    /// Without this override the portrait half would serve both shapes.
    /// </summary>
    protected override RavokTouchInput GetTouchInputLandscape() => SpecialLightsOutTouchLandscape;

    protected override RavokMotraInput GetMotraInput() => SpecialLightsOutMotra;
}

/// <summary>Two light switches that do the same.</summary>
public sealed class SpecialLightsOutTouchInput : MashTouchInput<SpecialLightsOutTapCommand>;

/// <summary>Either blow control works the light switch.</summary>
public sealed class SpecialLightsOutMotraInput : MashMotraInput<SpecialLightsOutTapCommand>
{
    protected override string GetActionMapName() => "SpecialLightsOut";
}
