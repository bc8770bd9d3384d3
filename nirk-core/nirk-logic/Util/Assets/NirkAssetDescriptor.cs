namespace NIRK.Core.Logic;

/// <summary>One asset to load, and its weight in the load progress.</summary>
public sealed class NirkAssetDescriptor(string originalPath, Type assetType, int fileSizeWeightPercent)
{
    /// <summary>The path as the game lists it, under which the asset is stored.</summary>
    public string OriginalPath { get; } = originalPath;

    /// <summary>The path that is actually loaded.</summary>
    public string ProcessedPath { get; set; } = "";

    public Type AssetType { get; } = assetType;

    public int FileSizeWeightPercent { get; } = fileSizeWeightPercent;
}
