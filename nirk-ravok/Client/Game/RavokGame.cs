/*
 * Supplies the framework's hooks for a bout with the model, view, controller, assets loader and
 * match settings. Init must come before the model and the commands factory are asked for, as both
 * use the one RavokClientCommands made there. Once the game is initialized it listens for the end
 * event, and a knockout win then flows from the score report through the metagame data to the end
 * screen.
 */
using System.Net;
using System.Net.Sockets;

namespace NIRK.Ravok.Game;

/// <summary>The host of a bout of Ravok: it tells the framework what to load and build, and records a win.</summary>
public sealed class RavokGame : NirkGame
{
    /// <summary>
    /// Five minutes in milliseconds.
    /// </summary>
    public const int DefaultDurationMS = 300_000;
    /// <summary>
    /// Ties the restart fields together: firstContext names this context, and the other fields are
    /// filed under it.
    /// </summary>
    private const string BalanceServer = "balanceServer";

    private RavokClientCommands _clientCommands = null!;

    public required RavokView RavokView { get; init; }

    public RavokSettings Settings { get; } = new();

    public override Type GetGameMatchDataEnum() => typeof(RavokMatchInfo);

    public override string GetGametapePrefix() => ((RavokModel)Model).GetGametapePrefix();

    protected override NirkMatchInfoField[] GetGameRestartMatchInfo() =>
    [
        new(NirkGameSession.GLOBAL_MATCH_INFO_CONTEXT, "firstContext", BalanceServer),
        new(BalanceServer, "character", "enemy_004"),
        new(BalanceServer, "characterVariant", "1"),
        new(BalanceServer, "powerup", "Super"),
        new(BalanceServer, "music", "music_001"),
        new(BalanceServer, "ip", OwnAddress()),
    ];

    /// <summary>
    /// The seed is the second of the local clock, so it lies between 0 and 59.
    /// </summary>
    protected override NirkMatchInfoField[] GetGameDefaultMatchInfo() =>
    [
        NirkMatchInfoField.Game(NirkDefaultMatchInfo.Seed, World.Time.LocalNow.Second),
        NirkMatchInfoField.Game(NirkDefaultMatchInfo.Duration, DefaultDurationMS),
    ];

    protected override int GetModelMultiFrameInitProgressWeightPercent() => 10;

    protected override void Init() => _clientCommands = new RavokClientCommands();

    protected override void OnGameInitialized(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        Model.EventHub.AddHandler(NirkGameEndEvent.EventName, OnGameEnded);

    protected override NirkAssetsLoader ResolveAssetsLoader(IReadOnlyDictionary<string, string> matchData)
    {
        // The venue is prefetched before the loader is handed over, from the same match data.
        RavokView.VenueView.Prefetch(matchData);
        return new RavokGameAssetsLoader(matchData);
    }

    protected override NirkModel ResolveModel() => new RavokModel(_clientCommands);

    protected override NirkView ResolveView() => RavokView;

    protected override NirkController ResolveController() => new RavokController();

    protected override NirkClientCommandsFactory CreateClientCommandsFactory() => _clientCommands.CreateFactory();

    /// <summary>
    /// Gives the first address found, or loopback when the list is empty or the lookup fails, so
    /// the restart fields get a value either way.
    /// </summary>
    private static string OwnAddress()
    {
        try
        {
            return NirkDistributedFileServer.GetIPAddresses().FirstOrDefault() ?? IPAddress.Loopback.ToString();
        }
        catch (SocketException)
        {
            // A machine whose own name does not resolve has no address to offer.
            return IPAddress.Loopback.ToString();
        }
    }

    private void OnGameEnded(NirkEvent gameEnd)
    {
        var report = (RavokScoreReport)((NirkGameEndEvent)gameEnd).ScoreReport;
        // Any result other than a KO or TKO win by the player leaves here, with nothing recorded
        // and no record flags set on the end screen.
        if (report.GetCompleteReason() is not (RavokGameCompleteReason.PlayerWonKO or RavokGameCompleteReason.PlayerWonTKO))
        {
            return;
        }

        // The group is read by name and turned into its enumerated element below; the enemy is
        // passed on as a name.
        string? group = NirkMatchInfoUtil.GetMatchInfoValueName<RavokTournamentGroups>(MatchInfo, RavokMatchInfo.TournamentGroup);
        RavokMetaGameData.GetMetagameData().OnBoutComplete(
            NirkEnumUtil.GetEnumeratedElement<RavokTournamentGroups>(group),
            NirkMatchInfoUtil.GetMatchInfoValue(MatchInfo, RavokMatchInfo.TournamentId)!,
            NirkMatchInfoUtil.GetMatchInfoValueName<RavokEnemies>(MatchInfo, RavokMatchInfo.Enemy)!,
            NirkMatchInfoUtil.GetMatchInfoValue(MatchInfo, RavokMatchInfo.EnemyVariant)!,
            NirkMatchInfoUtil.GetMatchInfoValue(MatchInfo, RavokMatchInfo.Tutorial),
            report.GetFinalScore(),
            report.FightTimeMS,
            out bool scoreRecord,
            out bool timeRecord);
        // Must follow OnBoutComplete, which decides whether the score and the time are records.
        RavokView.UI.EndScreenController.SetRecords(scoreRecord, timeRecord);
    }
}
