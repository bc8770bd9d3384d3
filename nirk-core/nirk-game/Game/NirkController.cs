/*
 * Chooses the flow controller by the gametape's mode in Init, then forwards StartGame and Update
 * to it. Init has to come first, since there is no flow controller before it.
 */
namespace NIRK.Core.Game;

/// <summary>Owns a bout's gametape, and the flow controller that records or replays it.</summary>
public class NirkController
{
    public NirkFlowController FlowController { get; private set; } = null!;

    public NirkGametape GameTape { get; private set; } = null!;

    public static NirkController GetController() => NirkGame.GetGame().Controller;

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkGametape gametape)
    {
        GameTape = gametape;
        // The subclass hook runs between the two assignments, so an override can read GameTape but
        // must not touch FlowController yet.
        InnerInit(matchData);
        FlowController = gametape.ReplayMode switch
        {
            NirkGametapeMode.Replay => new NirkReplayFlowController(),
            NirkGametapeMode.Record => new NirkGameFlowController(),
            var mode => throw new InvalidOperationException($"[NIRK] Unkown replay mode: {mode}"),
        };
        FlowController.Init(matchData, gametape);
    }

    public void StartGame() => FlowController.StartGame();

    public void Update() => FlowController.Update();

    protected virtual void InnerInit(IReadOnlyDictionary<string, string> matchData)
    {
    }
}
