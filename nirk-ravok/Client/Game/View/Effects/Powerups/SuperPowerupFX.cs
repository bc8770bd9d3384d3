namespace NIRK.Ravok.Game;

/// <summary>Super: a golden blaze that grows with the blow being wound up, and speed lines when the hardest one lands.</summary>
public sealed class SuperPowerupFX : PowerupsFX
{
    protected override void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) => ListenToBlows(OnWindUp, OnLanded);

    private void OnWindUp(PlayerActions action)
    {
        string? state = action switch
        {
            PlayerActions.PowerupSuperFastPunch => "SuperLowCharge",
            PlayerActions.PowerupSuperMidPunch => "SuperMidCharge",
            PlayerActions.PowerupSuperHardPunch => "SuperHardCharge",
            _ => null,
        };
        if (state is not null)
        {
            TriggerEffect(state, layer: 0);
        }
    }

    private void OnLanded(PlayerActions action)
    {
        if (action == PlayerActions.PowerupSuperHardPunch)
        {
            TriggerEffect("SuperHardHit", layer: 1);
        }
    }
}
