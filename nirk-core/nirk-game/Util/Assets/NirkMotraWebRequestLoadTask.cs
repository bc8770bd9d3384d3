using System.Text.Json;

namespace NIRK.Core.Game;

/// <summary>One request for an asset. Every asset of a bout lies on the local disk, so it is answered as it is made.</summary>
public sealed class NirkMotraWebRequestLoadTask : NirkLoadTask
{
    private readonly object? _asset;
    private readonly string? _error;

    public NirkMotraWebRequestLoadTask(NirkAssetDescriptor descriptor, Func<object> request)
        : base(descriptor)
    {
        try
        {
            _asset = request();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException)
        {
            _error = $"ProtocolError: {error.Message}";
        }
        catch (IOException error)
        {
            _error = $"ConnectionError: {error.Message}";
        }
        catch (JsonException error)
        {
            _error = $"DataProcessingError: {error.Message}";
        }
    }

    public override bool IsDone => true;

    public override string? GetError() => _error;

    public override int GetProgressPercent() => FileSizeWeightPercent;

    public override object? GetLoadedAsset() => _asset;
}
