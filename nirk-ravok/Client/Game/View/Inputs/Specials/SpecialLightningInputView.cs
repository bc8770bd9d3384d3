namespace NIRK.Ravok.Game;

/// <summary>Picks the type of arrow that the player answers in the Lightning round.</summary>
public sealed class SpecialLightningInputView : RavokInputView
{
    public required SpecialLightningTouchInput SpecialLightningTouchPortrait { get; init; }

    public required SpecialLightningTouchInput SpecialLightningTouchLandscape { get; init; }

    public required SpecialLightningMotraInput SpecialLightningMotra { get; init; }

    public override RavokClientCommandConsumers Consumer => RavokClientCommandConsumers.SpecialLightningPunches;

    /// <summary>How many types the enemy's current stage has to choose from. A single one needs no control, and counts as none.</summary>
    internal static int TypesOnOffer =>
        ((LightningRoundEnemySpecial)RavokModel.GetRavokModel()!.Enemy.CurrentSpecial).AvailableArrowTypes.Count is > 1 and var count ? count : 0;

    internal static IReadOnlyList<Color> ArrowColors =>
        ((LightningSpecialWidget)RavokView.GetView().HUD.RavokSpecialWidgets.CurrentWidgets[0]).ArrowColors;

    protected override RavokTouchInput GetTouchInputPortrait() => SpecialLightningTouchPortrait;

    protected override RavokTouchInput GetTouchInputLandscape() => SpecialLightningTouchLandscape;

    protected override RavokMotraInput GetMotraInput() => SpecialLightningMotra;
}
