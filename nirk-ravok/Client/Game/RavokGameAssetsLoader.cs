/*
 * Builds the load list from the bout's match information: fixed files for the main character, then
 * files named after the chosen enemy and music, and extra ones for a powerup or a tutorial.
 * GetGameAssets puts the list together through Json, Bundle and CharacterFiles, and NameOf stops
 * it when a value has no name. The listed paths carry the enemy's plain name, and ProcessPath
 * exchanges that for a skin.
 */
using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game;

/// <summary>Lists the files that one bout needs, with their shares of the loading bar, and swaps in the enemy's skin.</summary>
public sealed class RavokGameAssetsLoader(IReadOnlyDictionary<string, string> gameSetup) : NirkAssetsLoader(gameSetup)
{
    public override string ProcessPath(IReadOnlyDictionary<string, string> gameSetup, string path)
    {
        string enemy = NirkMatchInfoUtil.GetMatchInfoValueName<RavokEnemies>(gameSetup, RavokMatchInfo.Enemy)!;
        // Replace is case-sensitive and changes each occurrence, so Characters/x and
        // Magazine/x_pages both turn to the skin's name, while a path without the enemy's name
        // comes back as it was.
        return RavokVersionConfig.GetConfig().GetSkin(enemy) is { } skin ? path.Replace(enemy, skin) : path;
    }

    protected override IReadOnlyList<NirkAssetsHandler> GetAssetHandlers() =>
        [new NirkBundleAssetsHandler(), new NirkTextAssetsHandler(), new NirkJsonAssetsHandler()];

    protected override IReadOnlyList<NirkAssetDescriptor> GetGameAssets()
    {
        string enemy = NameOf<RavokEnemies>(RavokMatchInfo.Enemy);
        string powerup = NameOf<RavokPowerups>(RavokMatchInfo.Powerup);
        // The weights are relative, not percentages: these entries add up to 93, a powerup adds 20
        // and a tutorial 1.
        List<NirkAssetDescriptor> assets =
        [
            Json("MainConfig"),
            Bundle("Characters/maincharacter", weight: 26),
            Bundle($"Music/{NameOf<RavokMusic>(RavokMatchInfo.Music)}", weight: 10),
            .. CharacterFiles("maincharacter", variant: "1"),
            Bundle($"Characters/{enemy}", weight: 35),
            .. CharacterFiles(enemy, NirkMatchInfoUtil.GetMatchInfoValue(GameSetup, RavokMatchInfo.EnemyVariant)),
            Bundle($"Magazine/{enemy}_pages", weight: 15),
        ];
        if (powerup != nameof(RavokPowerups.None))
        {
            // Invariant lower case keeps the path the same under every system language.
            assets.Add(Bundle($"Powerups/powerup_{powerup.ToLowerInvariant()}", weight: 10));
            assets.Add(Bundle($"Magazine/powerup_{powerup.ToLowerInvariant()}_pages", weight: 10));
        }

        if (GameSetup.ContainsKey(nameof(RavokMatchInfo.Tutorial)))
        {
            assets.Add(new($"Scripts/{NameOf<RavokScripts>(RavokMatchInfo.Tutorial)}.txt", typeof(string), 1));
        }

        return assets;
    }

    private static NirkAssetDescriptor Json(string path) => new($"{path}.json", typeof(JsonObject), 1);

    private static NirkAssetDescriptor Bundle(string path, int weight) => new(path, typeof(INirkAssetBundle), weight);

    private static NirkAssetDescriptor[] CharacterFiles(string id, string? variant) =>
        [Json($"Characters/{id}"), Json($"CharacterVariants/{id}_{variant}"), Json($"Characters/{id}_descriptor")];

    private string NameOf<T>(RavokMatchInfo key) => NirkMatchInfoUtil.GetMatchInfoValueName<T>(GameSetup, key)
        ?? throw new InvalidDataException($"[Ravok] The match information names an unknown {key}.");
}
