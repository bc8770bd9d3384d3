using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>For a development scene: loads one character's bundle and places its model, logging how it goes.</summary>
public sealed class CharacterAssetBundleTest : Component
{
    public string CharacterName { get; init; } = "enemy_01";

    protected override void OnCreate() => StartTask(LoadBundle());

    private IEnumerator LoadBundle()
    {
        // A bundle opens in one step, so there is no progress to report between none and all.
        NirkDebug.LogInfo("Character Load Progress: 0");
        yield return null;

        try
        {
            NirkAssetBundle.Open($"Characters/{CharacterName}").Bundle.Load<ModelAsset>(CharacterName).Instantiate();
            NirkDebug.LogInfo("Character Load Complete.");
        }
        catch (Exception error)
        {
            NirkDebug.LogError($"Character {CharacterName} could not be loaded: {error.Message}");
        }
    }
}
