using System.Text.Json;

namespace NIRK.Ravok.Game;

/// <summary>What a boxer's bundle holds for its template.</summary>
/// <param name="Moves">The rig again, with a clip for every move.</param>
/// <param name="Outfits">The colours of each variant, from the first.</param>
/// <param name="Stature">How much larger than its model the boxer is shown.</param>
public sealed record BoxerFiles(string Id, ModelAsset Model, ModelAsset Moves, Texture[] Outfits, Vector3 PortraitHeadOffset, float Stature = 1)
{
    public const string PlayerId = "maincharacter";

    /// <summary>From the bout's bundles, where a skin may stand in for the boxer.</summary>
    public static BoxerFiles From(NirkAssets assets, string id)
    {
        string bundle = $"Characters/{id}";
        return Read(assets.GetBundle(bundle), id, Load<ModelAsset>(id), Load<ModelAsset>($"{id}_clips"), Load<JsonAsset>($"{id}_look"));

        T Load<T>(string name)
            where T : class =>
            assets.GetAssetFromBundle<T>(bundle, name) ?? throw new FileNotFoundException($"[Ravok] The bundle {bundle} has no {name}.");
    }

    public static BoxerFiles From(AssetBundle bundle, string id) =>
        Read(bundle, id, bundle.Load<ModelAsset>(id), bundle.Load<ModelAsset>($"{id}_clips"), bundle.Load<JsonAsset>($"{id}_look"));

    private static BoxerFiles Read(AssetBundle bundle, string id, ModelAsset model, ModelAsset moves, JsonAsset look)
    {
        using var json = JsonDocument.Parse(look.Text);
        float[] offset = [.. json.RootElement.GetProperty(nameof(PortraitHeadOffset)).EnumerateArray().Select(part => part.GetSingle())];

        // A skin made before boxers came in sizes says nothing of it.
        float stature = json.RootElement.TryGetProperty(nameof(Stature), out var size) ? size.GetSingle() : 1;
        var outfits = Enumerable.InfiniteSequence(1, 1).Select(variant => $"outfit_{variant}").TakeWhile(bundle.Contains<Texture>);
        return new BoxerFiles(id, model, moves, [.. outfits.Select(bundle.Load<Texture>)], new Vector3(offset), stature);
    }
}
