using System.Text.Json.Nodes;

namespace NIRK.Core.Logic;

/// <summary>The loaded assets of a bout, by type and relative path.</summary>
public sealed class NirkAssets(IReadOnlyDictionary<string, string> gameSetup, NirkAssetsLoader? assetsLoader)
{
    private readonly OrderedDictionary<(Type Type, string Path), object?> _loadedAssets = [];

    /// <summary>A store without a loader, to be filled by hand.</summary>
    public NirkAssets()
        : this(new Dictionary<string, string>(), null)
    {
    }

    public void SetAsset(string relativePath, Type type, object? asset) => _loadedAssets[(type, relativePath)] = asset;

    public void SetAsset<T>(string relativePath, T asset) => SetAsset(relativePath, typeof(T), asset);

    public bool Contains(Type type, string relativePath) => _loadedAssets.ContainsKey((type, relativePath));

    public bool Contains<T>(string relativePath) => Contains(typeof(T), relativePath);

    public JsonObject? GetJsonAsset(string relativePath) => GetAsset<JsonObject>(relativePath);

    public string? GetTextAsset(string relativePath) => GetAsset<string>(relativePath);

    /// <summary>An asset of a loaded bundle, or null if either is missing.</summary>
    public T? GetAssetFromBundle<T>(string bundlePath, string assetPath)
        where T : class
    {
        // A bundle that stands in for another may keep its assets under the other's paths.
        INirkAssetBundle? bundle = GetAsset<INirkAssetBundle>(bundlePath);
        return bundle?.LoadAsset<T>(assetsLoader?.ProcessPath(gameSetup, assetPath) ?? assetPath) ?? bundle?.LoadAsset<T>(assetPath);
    }

    public string[] GetLoadedPaths(Type type) => [.. _loadedAssets.Keys.Where(key => key.Type == type).Select(key => key.Path)];

    /// <summary>Has the handler release an asset. The entry stays in the store.</summary>
    public void UnloadAsset(NirkAssetsHandler handler, string path)
    {
        if (GetAsset(handler.GetAssetsType(), path) is { } asset)
        {
            handler.UnloadAsset(asset);
        }
    }

    private object? GetAsset(Type type, string relativePath) => _loadedAssets.GetValueOrDefault((type, relativePath));

    private T? GetAsset<T>(string relativePath)
        where T : class => GetAsset(typeof(T), relativePath) as T;
}
