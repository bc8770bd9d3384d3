namespace Ravok.Tools;

/// <summary>How a bout went. Two runs of the same bout have equal outcomes.</summary>
/// <param name="TimeMS">From the first bell to the last, as the player lives it: knockdowns and specials count.</param>
/// <param name="Digest">A hash of every event of the model, with its time and both boxers' life.</param>
public sealed record BoutOutcome(RavokGameCompleteReason Result, int Score, int TimeMS, ulong Digest, int SpecialsStarted, int SpecialsWon)
{
    public bool IsWin => Result is RavokGameCompleteReason.PlayerWonKO or RavokGameCompleteReason.PlayerWonTKO;

    public override string ToString() => $"result={Result} score={Score} time_ms={TimeMS} digest={Digest:x16}";
}
