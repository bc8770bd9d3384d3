/*
 * Joins a sparring to its outcome, exposes the keys that bouts are grouped by, and reduces such
 * groups to percentages and times in seconds.
 */
namespace Ravok.Tools;

/// <summary>One bout of the ladder and how it went.</summary>
public sealed record LadderBout(Sparring Sparring, BoutOutcome Outcome)
{
    public BotKind Bot => Sparring.Bot;

    public RavokEnemies Enemy => Sparring.Bout.Enemy;

    public int Variant => Sparring.Bout.Variant;

    public RavokPowerups Powerup => Sparring.Bout.Powerup;

    public ControlMode Mode => Sparring.Bout.Gestures ? ControlMode.Gestures : ControlMode.Buttons;
}

/// <summary>The figures of a group of bouts, which must not be empty.</summary>
public static class LadderFigures
{
    /// <summary>
    /// Each bout counts as 100 or 0, so the mean is already a percentage; Average throws on an
    /// empty group.
    /// </summary>
    public static double WinPercent(this IEnumerable<LadderBout> bouts) => bouts.Average(bout => bout.Outcome.IsWin ? 100.0 : 0);

    public static double SpecialPercent(this IEnumerable<LadderBout> bouts) =>
        bouts.Average(bout => bout.Outcome.SpecialsStarted > 0 ? 100.0 : 0);

    public static double MeanSeconds(this IEnumerable<LadderBout> bouts) => bouts.Average(bout => bout.Outcome.TimeMS) / 1000;

    public static double MedianSeconds(this IEnumerable<LadderBout> bouts)
    {
        int[] times = [.. bouts.Select(bout => bout.Outcome.TimeMS).Order()];
        // Three bouts give indices 1 and 1, four give 1 and 2; 2000 both halves the sum and turns
        // milliseconds into seconds.
        return (times[(times.Length - 1) / 2] + times[times.Length / 2]) / 2000.0;
    }
}
