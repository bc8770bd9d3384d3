namespace NIRK.Ravok.Game;

/// <summary>Serves the game's data files to a balance tool, once started and until destroyed. No shipped scene has one.</summary>
public sealed class RavokCharacterBalanceServer : Component
{
    private NirkDistributedFileServer? _server;

    /// <summary>Starts on the session's address, which may also be given as an index into this machine's addresses.</summary>
    public void Init()
    {
        var info = NirkGameSession.GetSession().GetContextSetup(RavokConstants.BALANCE_SERVER_MATCH_INFO_CONTEXT);
        if (!info.TryGetValue(RavokConstants.BALANCE_SERVER_MATCH_INFO_BALANCE_IP, out string? ip))
        {
            throw new InvalidOperationException(
                "[Ravok][Balance Server] balanceServerInfo needs to have a BALANCE_SERVER_MATCH_INFO_BALANCE_IP.");
        }

        _server = NirkDistributedFileServer.ServeGameData(
            NirkStringUtils.TryParseInt(ip, out int index) ? NirkDistributedFileServer.GetIPAddresses()[index] : ip);
    }

    protected override void OnDestroy() => _server?.Stop();
}

/// <summary>The place of the server's screen in the balance editor's frame; it has no behaviour.</summary>
public sealed class RavokCharacterBalanceServerController : Component;
