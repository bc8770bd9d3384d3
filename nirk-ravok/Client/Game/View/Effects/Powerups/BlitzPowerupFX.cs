/*
 * Maps the three Blitz combination blows to animator states: a wind-up plays its charge on layer
 * 0, and a landed long one plays the hit on layer 1, so that the two can overlap.
 */
namespace NIRK.Ravok.Game;

/// <summary>Blitz: an electric blaze that grows with the combination, and speed lines when the longest one lands.</summary>
public sealed class BlitzPowerupFX : PowerupsFX
{
    protected override void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) => ListenToBlows(OnWindUp, OnLanded);

    private void OnWindUp(PlayerActions action)
    {
        string? state = action switch
        {
            PlayerActions.PowerupBlitzShortCombo => "BlitzLowCharge",
            PlayerActions.PowerupBlitzNormalCombo => "BlitzMidCharge",
            PlayerActions.PowerupBlitzLongCombo => "BlitzHardCharge",
            _ => null,
        };
        // An action that is no Blitz combination maps to null and leaves the running state alone.
        if (state is not null)
        {
            TriggerEffect(state, layer: 0);
        }
    }

    private void OnLanded(PlayerActions action)
    {
        if (action == PlayerActions.PowerupBlitzLongCombo)
        {
            TriggerEffect("BlitzHardHit", layer: 1);
        }
    }
}
