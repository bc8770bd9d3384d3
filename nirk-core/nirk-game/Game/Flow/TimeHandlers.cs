namespace NIRK.Core.Game;

/// <summary>One link of the chain that turns a frame's wall-clock milliseconds into the model's.</summary>
public interface iNirkTimeHandler
{
    void Start();

    int ChainTime(int deltaTime);
}

/// <summary>Carries the excess of a long frame and pays it back over the following ones.</summary>
public sealed class NirkCatchUpTimeHandler(int maxDeltaTime, int maxCatchupTime) : iNirkTimeHandler
{
    private int _catchUpTime;

    public void Start() => _catchUpTime = 0;

    public int ChainTime(int deltaTime)
    {
        int total = deltaTime + _catchUpTime;
        _catchUpTime = Math.Max(total - maxDeltaTime, 0);
        if (_catchUpTime <= maxCatchupTime)
        {
            return total - _catchUpTime;
        }

        // Too far behind: half the limit is kept, and the rest is passed on for the clamp to drop.
        _catchUpTime = maxCatchupTime / 2;
        return total - maxCatchupTime + _catchUpTime;
    }
}

public sealed class NirkClampTimeHandler(int maxDeltaTime) : iNirkTimeHandler
{
    public void Start()
    {
    }

    public int ChainTime(int deltaTime) => Math.Min(deltaTime, maxDeltaTime);
}

/// <summary>Takes the excess of a long frame off the game clock instead of simulating it.</summary>
public sealed class NirkTimeReductionHandler(int maxDeltaTime, NirkGameFlowController gameFlowController) : iNirkTimeHandler
{
    public void Start()
    {
    }

    public int ChainTime(int deltaTime)
    {
        if (deltaTime > maxDeltaTime)
        {
            gameFlowController.QueueCommand(new NirkReduceGameplayTimeCommand(deltaTime - maxDeltaTime));
        }

        return Math.Min(deltaTime, maxDeltaTime);
    }
}
