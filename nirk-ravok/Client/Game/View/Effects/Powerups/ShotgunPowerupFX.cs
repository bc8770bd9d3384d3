namespace NIRK.Ravok.Game;

/// <summary>Shotgun: a spark at the glove for buckshot and a blaze for the slug; pellets or a shock wave spray out when they land.</summary>
public sealed class ShotgunPowerupFX : PowerupsFX
{
    protected override void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) => ListenToBlows(OnWindUp, OnLanded);

    private void OnWindUp(PlayerActions action)
    {
        if (action == PlayerActions.PowerupShotgunBuckShotPunch)
        {
            TriggerEffect("BuckshotCharge", layer: 0);
        }
        else if (action == PlayerActions.PowerupShotgunSlugPunch)
        {
            TriggerEffect("SlugshotCharge", layer: 0);
        }
    }

    // Unlike the other powerups', these play on the layer of the charges, which they cut short.
    private void OnLanded(PlayerActions action)
    {
        if (action == PlayerActions.PowerupShotgunBuckShotPunch)
        {
            TriggerEffect("BuckshotHit", layer: 0);
        }
        else if (action == PlayerActions.PowerupShotgunSlugPunch)
        {
            TriggerEffect("SlugshotHit", layer: 0);
        }
    }
}
