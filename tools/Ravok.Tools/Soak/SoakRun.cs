/*
 * Draws random bouts from a seed and judges each by fighting it headless, then replaying its tape
 * at another frame length and comparing the two outcomes. Draw makes the list; Try takes one bout,
 * listens for logged errors while it runs, and turns exceptions into a SoakBout too, so that one
 * failing bout need not end the soak.
 */
using System.Diagnostics;

namespace Ravok.Tools;

/// <summary>The ways in which a bout can fail the soak.</summary>
public enum SoakFault
{
    None,
    Exception,
    Stall,
    Mismatch,
}

/// <summary>One bout of a soak: what went wrong, if anything, and what it cost to build and to fight.</summary>
public sealed record SoakBout(Sparring Sparring, SoakFault Fault, string Details = "")
{
    /// <summary>
    /// Stays zero, like the other two figures, unless the fault is None.
    /// </summary>
    public double BuildMS { get; init; }

    public double FightMS { get; init; }

    public int ModelTimeMS { get; init; }
}

/// <summary>Fights random bouts, and replays each from its gametape with frames of another length.</summary>
public sealed class SoakRun(FightFiles files)
{
    private static readonly int[] s_replayFramesMS = [5, 7, 11, 17, 33, 50, 100, 333, 1000];

    public static Sparring[] Draw(int count, int seed)
    {
        // One generator feeds the draws in turn, so a seed gives the same list again and a larger
        // count only lengthens it; reordering the draws changes the bouts of a seed.
        var random = new Random(seed);
        T Any<T>()
            where T : struct, Enum => random.GetItems(Enum.GetValues<T>(), 1)[0];

        return
        [
            .. Enumerable.Range(0, count).Select(_ => new Sparring(
                new BoutChoice(Any<RavokEnemies>(), random.Next(Sparring.Variants) + 1, Any<RavokPowerups>())
                {
                    Seed = random.Next(),
                    Gestures = Any<ControlMode>() == ControlMode.Gestures,
                },
                Any<BotKind>())),
        ];
    }

    public SoakBout Try(Sparring sparring)
    {
        string? loggedError = null;
        NirkEnvironment.Current.LogSink = (level, message) => loggedError ??= level == NirkLogLevel.Error ? message : null;
        try
        {
            SoakBout bout = FightAndReplay(sparring);
            // An error logged but not thrown fails the bout too, and outranks a mismatch.
            return loggedError is null ? bout : new SoakBout(sparring, SoakFault.Exception, $"An error was logged: {loggedError}");
        }
        catch (StallException stall)
        {
            return new SoakBout(sparring, SoakFault.Stall, stall.Message);
        }
        catch (Exception error)
        {
            return new SoakBout(sparring, SoakFault.Exception, error.ToString());
        }
    }

    private SoakBout FightAndReplay(Sparring sparring)
    {
        var stopwatch = Stopwatch.StartNew();
        var bout = new HeadlessBout(files, sparring.Bout);
        double buildMS = stopwatch.Elapsed.TotalMilliseconds;
        BoutOutcome fought = bout.Fight(sparring.Bot);
        double fightMS = stopwatch.Elapsed.TotalMilliseconds - buildMS;
        int modelTimeMS = bout.Model.Ticker.AbsoluteTimeMilliseconds;

        // Drawn seeds are never negative, so the remainder is a valid index: seed 20 leaves 2,
        // which replays at 11 ms a frame.
        int frameMS = s_replayFramesMS[sparring.Bout.Seed % s_replayFramesMS.Length];
        BoutOutcome replayed = HeadlessBout.Replay(files, bout.SerializeTape(), frameMS);
        return replayed == fought
            ? new SoakBout(sparring, SoakFault.None) { BuildMS = buildMS, FightMS = fightMS, ModelTimeMS = modelTimeMS }
            : new SoakBout(sparring, SoakFault.Mismatch, $"Fought: {fought}\nReplayed with --frame-ms {frameMS}: {replayed}");
    }
}
