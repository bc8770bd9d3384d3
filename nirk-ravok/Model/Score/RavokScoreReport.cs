namespace NIRK.Ravok.Model;

/// <summary>The result of a bout and the six parts of its score.</summary>
public sealed class RavokScoreReport(
    int normalPunchScore,
    int specialPunchScore,
    int lifeLeftScore,
    int blockScore,
    int knocksdownLeftScore,
    int timeScore,
    int fightTimeMS,
    RavokGameCompleteReason gameCompleteReason) : NirkScoreReport
{
    public int NormalPunchScore { get; } = normalPunchScore;
    public int SpecialPunchScore { get; } = specialPunchScore;
    public int LifeLeftScore { get; } = lifeLeftScore;
    public int BlockScore { get; } = blockScore;
    public int KnocksdownLeftScore { get; } = knocksdownLeftScore;
    public int TimeScore { get; } = timeScore;

    /// <summary>The time shown on the game clock that a win took; 0 for a loss.</summary>
    public int FightTimeMS { get; } = fightTimeMS;

    public override int GetFinalScore() =>
        NormalPunchScore + SpecialPunchScore + LifeLeftScore + BlockScore + KnocksdownLeftScore + TimeScore;

    public int GetFinalTime() => FightTimeMS;

    public RavokGameCompleteReason GetCompleteReason() => gameCompleteReason;

    public override NirkGameCompleteOutcome GetGameCompleteOutcome() =>
        gameCompleteReason is RavokGameCompleteReason.PlayerWonKO or RavokGameCompleteReason.PlayerWonTKO
            ? NirkGameCompleteOutcome.PlayerWon
            : NirkGameCompleteOutcome.PlayerLost;
}
