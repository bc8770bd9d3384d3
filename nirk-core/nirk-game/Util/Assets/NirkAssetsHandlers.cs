using System.Text.Json.Nodes;

namespace NIRK.Core.Game;

/// <summary>Reads files of the current data version, preferring a synchronised copy to the shipped one.</summary>
public abstract class NirkDataFileAssetsHandler(string logPrefix) : NirkAssetsHandler
{
    public override NirkLoadTask LoadAsset(NirkAssetDescriptor descriptor) => new NirkMotraWebRequestLoadTask(descriptor, () =>
    {
        var application = World.Current.Application;
        string relative = $"{NirkEnvironment.Current.VersionFolder}/{descriptor.ProcessedPath}";
        string synchronised = NirkFiles.ResolveUnderRoot(application.PersistentFolder, relative);
        string path = File.Exists(synchronised) ? synchronised : NirkFiles.ResolveUnderRoot(application.ReadOnlyFolder, relative);
        NirkDebug.LogInfo(logPrefix + path);
        return Parse(File.ReadAllText(path));
    });

    protected abstract object Parse(string text);
}

public sealed class NirkJsonAssetsHandler() : NirkDataFileAssetsHandler("[NirkJsonAssetsHandler] Loading json: ")
{
    public override Type GetAssetsType() => typeof(JsonObject);

    protected override object Parse(string text) => NirkJsonText.ParseObject(text);
}

public sealed class NirkTextAssetsHandler() : NirkDataFileAssetsHandler("[NirkTextAssetsHandler] Loading text: ")
{
    public override Type GetAssetsType() => typeof(string);

    protected override object Parse(string text) => text;
}

/// <summary>Opens bundles, and releases each together with all that was loaded from it.</summary>
public sealed class NirkBundleAssetsHandler : NirkAssetsHandler
{
    public override Type GetAssetsType() => typeof(INirkAssetBundle);

    public override NirkLoadTask LoadAsset(NirkAssetDescriptor descriptor) => new NirkMotraWebRequestLoadTask(descriptor, () =>
    {
        NirkDebug.LogInfo($"[NirkBundleAssetsHandler] Loading bundle: {NirkAssetBundle.GetPath(descriptor.ProcessedPath)}");
        var opened = NirkAssetBundle.Open(descriptor.ProcessedPath);

        // The slow kinds are read while the model initialises, which leaves the views little to wait for.
        opened.Bundle.Prefetch<ModelAsset>();
        opened.Bundle.Prefetch<AudioClip>();
        return opened;
    });

    public override void UnloadAsset(object asset) => ((NirkAssetBundle)asset).Bundle.Unload();
}
