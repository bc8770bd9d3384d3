namespace NIRK.Core.Services;

public enum NirkSyncFSRelayAccessResult
{
    AccessGranted,
    AccessDenied,
    TokenExpired,
}

/// <summary>The relay's reply to one request.</summary>
public sealed class NirkSyncFSRelayResult : NirkServicesResult
{
    /// <summary>The relay was not reached, or did not answer as a relay does.</summary>
    public bool ConnectionError { get; set; }

    public NirkSyncFSRelayAccessResult AccessResult { get; set; }

    public byte[] RawContent { get; set; } = [];
}

/// <summary>A synchronised file as it was read or written.</summary>
public sealed class NirkSyncFSResult : NirkServicesResult
{
    public NirkSyncFSFileHeaders? Headers { get; set; }

    public byte[]? Content { get; set; }
}
