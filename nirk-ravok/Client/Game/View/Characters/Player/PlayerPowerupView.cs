namespace NIRK.Ravok.Game;

/// <summary>Adds the screen effect of the bout's powerup.</summary>
public static class PlayerPowerupView
{
    private static readonly Dictionary<string, ScreenEffectTemplate> s_powerupTemplates = new()
    {
        [nameof(RavokPowerups.Super)] = Sounds,
        [nameof(RavokPowerups.Shotgun)] = Sounds,
        [nameof(RavokPowerups.Strategist)] = Sounds,
        [nameof(RavokPowerups.Berzerk)] = Sounds,
        [nameof(RavokPowerups.Blitz)] = Sounds,
    };

    public static void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        string powerup = NirkMatchInfoUtil.GetMatchInfoValueName<RavokPowerups>(matchData, RavokMatchInfo.Powerup)!;
        if (s_powerupTemplates.TryGetValue(powerup, out var template))
        {
            var bundle = assets.GetBundle($"Powerups/powerup_{powerup.ToLowerInvariant()}");
            RavokView.GetView().AddScreenEffect(template, bundle).Init(matchData, assets);
        }
    }

    private static PowerupsFX Sounds(SceneObject parent, AssetBundle bundle) =>
        parent.AddChild("Powerup").Add(new PowerupsFX { PowerupSounds = NirkAudioClipSet.From(bundle, "sounds") });
}
