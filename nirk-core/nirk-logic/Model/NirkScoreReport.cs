namespace NIRK.Core.Logic;

/// <summary>Who won a finished bout.</summary>
public enum NirkGameCompleteOutcome
{
    PlayerWon,
    PlayerLost,
}

/// <summary>The final report of a bout.</summary>
public abstract class NirkScoreReport
{
    public abstract NirkGameCompleteOutcome GetGameCompleteOutcome();

    public abstract int GetFinalScore();
}
