using System.Reflection;

namespace NIRK.Core.Game;

/// <summary>One of the engine's bundles, as the bout's asset store holds it.</summary>
public sealed class NirkAssetBundle(AssetBundle bundle) : INirkAssetBundle
{
    private const string PlatformFolder = "Android";

    public AssetBundle Bundle => bundle;

    public static string GetPath(string bundlePath) =>
        NirkFiles.ResolveUnderRoot(Path.Combine(World.Current.Application.ReadOnlyFolder, PlatformFolder), bundlePath);

    public static NirkAssetBundle Open(string bundlePath) => new(AssetBundle.Open(GetPath(bundlePath)));

    /// <summary>
    /// Any of the engine's kinds of asset; a <see cref="NirkAudioClipSet"/>, whose name is a folder of clips;
    /// or, under any name, the <see cref="AssetBundle"/> itself.
    /// </summary>
    public T? LoadAsset<T>(string name)
        where T : class
    {
        if (typeof(T) == typeof(NirkAudioClipSet))
        {
            return NirkAudioClipSet.From(bundle, name) is { Clips.Count: > 0 } clips ? clips as T : null;
        }

        // The logic's interface cannot state the engine's constraint on T, so the call is bound at run time.
        return bundle as T ?? (T?)typeof(AssetBundle).GetMethod(nameof(AssetBundle.TryLoad))!
            .MakeGenericMethod(typeof(T))
            .Invoke(bundle, BindingFlags.DoNotWrapExceptions, null, [name], null);
    }
}

public static class NirkAssetsExtensions
{
    /// <summary>A bundle that the bout's asset list named.</summary>
    public static AssetBundle GetBundle(this NirkAssets assets, string bundlePath) =>
        assets.GetAssetFromBundle<AssetBundle>(bundlePath, "") ?? throw new KeyNotFoundException($"[NirkAssets] Bundle {bundlePath} is not loaded.");
}
