namespace NIRK.Ravok.Model;

/// <summary>Reads of the files that a bout cannot do without.</summary>
internal static class AssetExtensions
{
    public static JsonObject RequireJson(this NirkAssets assets, string path) => assets.GetJsonAsset(path) ?? throw NotLoaded(path);

    public static string RequireText(this NirkAssets assets, string path) => assets.GetTextAsset(path) ?? throw NotLoaded(path);

    private static InvalidDataException NotLoaded(string path) => new($"[Ravok] {path} is not loaded.");
}
