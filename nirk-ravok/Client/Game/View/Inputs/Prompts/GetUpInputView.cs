namespace NIRK.Ravok.Game;

/// <summary>Every tap helps a knocked-down player up.</summary>
public sealed class GetUpInputView : RavokInputView
{
    public required GetUpTouchInput GetUpTouchPortrait { get; init; }

    public required GetUpTouchInput GetUpTouchLandscape { get; init; }

    public required GetUpMotraInput GetUpMotra { get; init; }

    public override RavokClientCommandConsumers Consumer => RavokClientCommandConsumers.GetUp;

    protected override RavokTouchInput GetTouchInputPortrait() => GetUpTouchPortrait;

    protected override RavokTouchInput GetTouchInputLandscape() => GetUpTouchLandscape;

    protected override RavokMotraInput GetMotraInput() => GetUpMotra;
}

/// <summary>Two buttons that do the same.</summary>
public sealed class GetUpTouchInput : MashTouchInput<GetUpCommand>;

/// <summary>Either blow control helps the player up.</summary>
public sealed class GetUpMotraInput : MashMotraInput<GetUpCommand>
{
    protected override string GetActionMapName() => "GetUp";
}
