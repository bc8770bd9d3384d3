/*
 * Looks up the powerup named in the match data and, if it has a template, adds that screen effect
 * to the view and initialises it with the same match data and assets.
 */
namespace NIRK.Ravok.Game;

/// <summary>Adds the screen effect of the bout's powerup.</summary>
public static class PlayerPowerupView
{
    /// <summary>
    /// Keys are the enum's member names, which must equal the name that Init reads; a powerup
    /// without an entry adds no effect.
    /// </summary>
    private static readonly Dictionary<string, ScreenEffectTemplate> s_powerupTemplates = new()
    {
        [nameof(RavokPowerups.Super)] = PowerupEffectsLayout.Super,
        [nameof(RavokPowerups.Shotgun)] = PowerupEffectsLayout.Shotgun,
        [nameof(RavokPowerups.Strategist)] = PowerupEffectsLayout.Strategist,
        [nameof(RavokPowerups.Berzerk)] = PowerupEffectsLayout.Berzerk,
        [nameof(RavokPowerups.Blitz)] = PowerupEffectsLayout.Blitz,
    };

    public static void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        string powerup = NirkMatchInfoUtil.GetMatchInfoValueName<RavokPowerups>(matchData, RavokMatchInfo.Powerup)!;
        if (s_powerupTemplates.TryGetValue(powerup, out var template))
        {
            // Bundle names are lower case: Super loads "Powerups/powerup_super".
            var bundle = assets.GetBundle($"Powerups/powerup_{powerup.ToLowerInvariant()}");
            RavokView.GetView().AddScreenEffect(template, bundle).Init(matchData, assets);
        }
    }
}
