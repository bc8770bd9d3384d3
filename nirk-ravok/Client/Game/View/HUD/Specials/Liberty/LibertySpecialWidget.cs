namespace NIRK.Ravok.Game;

/// <summary>The Liberty special's read-out. Its charge panel does the work.</summary>
public sealed class LibertySpecialWidget : RavokSpecialWidget
{
    public required LibertyChargeWidget LibertyCharge { get; init; }

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy) => LibertyCharge.Init(assets, enemy);
}
