namespace NIRK.Core.Game;

/// <summary>Runs a live bout: after each frame's advance it stamps the queued commands, records them and hands them to the model.</summary>
public sealed class NirkGameFlowController : NirkFlowController
{
    private readonly Queue<NirkClientCommand> _queuedCommands = [];

    /// <summary>Null outside a bout and during a replay.</summary>
    public static NirkGameFlowController? GetFlowController() => NirkGame.Running?.FlowController as NirkGameFlowController;

    /// <summary>The command is dropped while the bout is paused or not in its gameplay.</summary>
    public void QueueCommand(NirkClientCommand command)
    {
        if (!Paused && Model.GameState == NirkGameState.Gameplay)
        {
            _queuedCommands.Enqueue(command);
        }
    }

    public void AbortGame() => QueueCommand(new NirkEarlyExitCommand());

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkGametape gametape)
    {
        base.Init(matchData, gametape);
        Model.EventHub.AddHandler(NirkSyncGametapeEvent.EventName, OnGametapeSyncRequest);
        Model.EventHub.AddHandler(NirkGameEndEvent.EventName, OnGameEnded);
    }

    protected override iNirkTimeHandler[] CreateTimeHandlers(IReadOnlyDictionary<string, string> matchData)
    {
        int maxDeltaTime = Read(matchData, NirkDefaultMatchInfo.MaxDeltaTime);
        int maxCatchupTime = Read(matchData, NirkDefaultMatchInfo.MaxCatchupTime);
        return [new NirkCatchUpTimeHandler(maxDeltaTime, maxCatchupTime), new NirkClampTimeHandler(maxDeltaTime)];
    }

    protected override void RunFrame(int deltaTime)
    {
        AdvanceModelAndView(deltaTime * TimeScalePerMille / NormalSpeedPerMille);
        if (Model.GameState == NirkGameState.GameEnded)
        {
            return;
        }

        while (_queuedCommands.TryDequeue(out var command))
        {
            command.CommandTimeMS = Model.Ticker.AbsoluteTimeMilliseconds;
            GameTape.AppendClientCommand(command);
            Model.ConsumeClientCommand(command);
        }
    }

    private void OnGametapeSyncRequest(NirkEvent request)
    {
        string prefix = $"{((NirkSyncGametapeEvent)request).Prefix}_{Game.GetGametapePrefix()}";
        SaveGametape(prefix);
        NirkDebug.LogInfo($"[Nirk][NirkGameFlowController] OnGametapeSyncRequest: game replay sync requested: {prefix}");
    }

    // Without this, no bout that was simply played could ever be replayed: only scripts ask for a sync.
    // The sync policy still decides which finished bouts leave the device, and it ships with all of them off.
    private void OnGameEnded(NirkEvent ended) => SaveGametape(Game.GetGametapePrefix());

    private void SaveGametape(string prefix)
    {
        var services = NirkServices.GetInstance();
        services.StartTask(services.GametapeRecorder.SaveGametape(prefix, Model.EndGameType, Model.FinalScoreReport, GameTape));
    }
}
