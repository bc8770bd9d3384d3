namespace NIRK.Core.Logic;

/// <summary>A loaded bundle of the engine's assets. This interface is also the asset type under which bundles are stored.</summary>
public interface INirkAssetBundle
{
    /// <summary>The asset of that name and type, or null.</summary>
    T? LoadAsset<T>(string name)
        where T : class;
}
