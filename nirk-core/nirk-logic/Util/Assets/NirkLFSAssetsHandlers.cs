using System.Text;
using System.Text.Json.Nodes;

namespace NIRK.Core.Logic;

/// <summary>Reads assets of the current data version from local storage, within the call.</summary>
public abstract class NirkLFSAssetsHandler : NirkAssetsHandler
{
    protected NirkFileSystem FileSystem { get; } = new NirkLocalFileSystem();

    protected static string GetRelativePath(NirkAssetDescriptor descriptor) =>
        $"{NirkEnvironment.Current.VersionFolder}/{descriptor.ProcessedPath}";
}

/// <summary>Reads JSON trees from local storage.</summary>
public sealed class NirkLFSJsonAssetsHandler : NirkLFSAssetsHandler
{
    public override Type GetAssetsType() => typeof(JsonObject);

    public override NirkLoadTask LoadAsset(NirkAssetDescriptor descriptor)
    {
        (JsonObject? tree, string? error) = FileSystem.LoadJSON(GetRelativePath(descriptor));
        return new NirkLFSLoadTask(descriptor, tree, error);
    }
}

/// <summary>Reads ASCII texts from local storage.</summary>
public sealed class NirkLFSTextAssetsHandler : NirkLFSAssetsHandler
{
    public override Type GetAssetsType() => typeof(string);

    public override NirkLoadTask LoadAsset(NirkAssetDescriptor descriptor)
    {
        (byte[]? bytes, string? error) = FileSystem.LoadBinary(GetRelativePath(descriptor));
        return new NirkLFSLoadTask(descriptor, bytes is null ? null : Encoding.ASCII.GetString(bytes), error);
    }
}

/// <summary>A load that was complete when it was created.</summary>
public sealed class NirkLFSLoadTask(NirkAssetDescriptor descriptor, object? asset, string? error) : NirkLoadTask(descriptor)
{
    public override bool IsDone => true;

    public override string? GetError() => error;

    public override int GetProgressPercent() => FileSizeWeightPercent;

    public override object? GetLoadedAsset() => asset;
}
