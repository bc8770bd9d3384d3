namespace NIRK.Engine;

/// <summary>The text of a JSON file in a bundle.</summary>
public sealed record JsonAsset(string Text) : IAsset<JsonAsset>
{
    public static string Extension => ".json";

    public static JsonAsset Import(AssetFile file) => new(File.ReadAllText(file.FullPath));
}
