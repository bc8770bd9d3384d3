namespace NIRK.Core.Game;

/// <summary>Replays a gametape, stopping the model at the exact millisecond of each command. It honours pause but not the time scale.</summary>
public sealed class NirkReplayFlowController : NirkFlowController
{
    public const string REPLAY_GAMETAPE_MATCH_INFO_KEY = "GametapeReplay";
    public const string REPLAY_TIMESCALE_PERMILLE_MATCH_INFO_KEY = "ReplayTimescalePerMille";
    public const string REPLAY_TIMESCALE_DURATION_MATCH_INFO_KEY = "ReplayTimescaleDuration";

    public int TimeScaleResetReplayTime { get; private set; } = int.MaxValue;

    private int Now => Model.Ticker.AbsoluteTimeMilliseconds;

    public void ResetTimeScaleAtReplayTime(int replayTimeMS) => TimeScaleResetReplayTime = replayTimeMS;

    protected override iNirkTimeHandler[] CreateTimeHandlers(IReadOnlyDictionary<string, string> matchData) =>
        [new NirkClampTimeHandler(Read(matchData, NirkDefaultMatchInfo.MaxDeltaTime))];

    protected override void RunFrame(int deltaTime)
    {
        int target = Now + deltaTime;
        while (GameTape.GetNextCommand() is { } command && command.CommandTimeMS <= target)
        {
            AdvanceTo(command.CommandTimeMS);
            if (Now != command.CommandTimeMS)
            {
                throw new InvalidOperationException($"[NIRK] Command sync time exception: {Now} != {command.CommandTimeMS}");
            }

            GameTape.ConsumeNextCommand();
            Model.ConsumeClientCommand(command);
        }

        AdvanceTo(target);
    }

    // Never by 0: the recording made no advance between commands of one time.
    private void AdvanceTo(int timeMS)
    {
        if (timeMS > Now)
        {
            AdvanceModelAndView(timeMS - Now);
        }
    }
}
