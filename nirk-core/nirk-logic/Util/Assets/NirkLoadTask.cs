namespace NIRK.Core.Logic;

/// <summary>One asset being loaded.</summary>
public abstract class NirkLoadTask(NirkAssetDescriptor descriptor)
{
    public abstract bool IsDone { get; }

    protected int FileSizeWeightPercent => descriptor.FileSizeWeightPercent;

    public string GetOriginalPath() => descriptor.OriginalPath;

    public string GetProcessedPath() => descriptor.ProcessedPath;

    public abstract string? GetError();

    /// <summary>The progress, from 0 up to the asset's weight.</summary>
    public abstract int GetProgressPercent();

    /// <summary>The asset, once the task is done without an error.</summary>
    public abstract object? GetLoadedAsset();
}
