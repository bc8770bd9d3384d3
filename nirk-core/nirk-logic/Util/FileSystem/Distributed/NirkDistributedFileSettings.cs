namespace NIRK.Core.Logic;

/// <summary>Where and how the development file server and its client meet.</summary>
public sealed record NirkDistributedFileSettings
{
    /// <summary>The integer preference that a developer sets to 1 to serve other machines.</summary>
    public const string AllowRemotePeersKey = "NirkDFSAllowRemotePeers";

    public int Port { get; init; } = NirkDistributedFileUtil.PORT;

    /// <summary>How long either end waits for a peer that has gone silent.</summary>
    public int TimeoutMS { get; init; } = 5000;

    /// <summary>How long the server gives one connection, from its acceptance to its end, however busy the peer keeps it.</summary>
    public int ConnectionTimeLimitMS { get; init; } = 30_000;

    /// <summary>The protocol has no sign-in, so anyone who is let in may rewrite the game's data.</summary>
    public bool AllowRemotePeers { get; init; } = NirkEnvironment.Current.Preferences.GetInt(AllowRemotePeersKey) == 1;
}
