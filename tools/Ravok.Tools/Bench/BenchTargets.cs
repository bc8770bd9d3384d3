namespace Ravok.Tools;

/// <summary>One figure of the bench, beside the bare window's and the target that it must meet.</summary>
public sealed record BenchTarget(string Name, double Value, double? Bare, string Rule, double Limit, bool AtMost = true)
{
    public bool IsMet => AtMost ? Value <= Limit : Value >= Limit;

    public override string ToString() =>
        $"{Name}={Value:0.###}{(Bare is { } bare ? $" bare={bare:0.###}" : "")} target={(AtMost ? "<=" : ">=")}{Limit:0.###} " +
        $"({Rule}) {(IsMet ? "met" : "MISSED")}";
}

/// <summary>The targets of the game's speed and memory: most as a multiple of what a bare window costs on the same machine.</summary>
public static class BenchTargets
{
    public const double LongestBoutLoadMS = 1500;
    public const double MostBytesPerFrame = 1024;
    public const double LeastTimesRealTime = 5000;

    public static IEnumerable<BenchTarget> Judge(IReadOnlyDictionary<string, double> game, IReadOnlyDictionary<string, double> bare)
    {
        BenchTarget Times(string name, string bareName, double times) =>
            new(name, game[name], bare[bareName], $"{times} x bare", times * bare[bareName]);

        yield return Times("start_ms", "start_ms", 5);
        yield return Times("frame_ms_p50", "frame_ms_p50", 5);
        yield return Times("frame_ms_p99", "frame_ms_p50", 7);
        yield return Times("update_ms_p99", "frame_ms_p50", 1);
        yield return Times("memory_mb", "memory_mb", 2.5);
        yield return new("input_latency_ms_p99", game["input_latency_ms_p99"], null, "one frame period + frame_ms_p50",
            BenchGame.FramePeriodMS + game["frame_ms_p50"]);
        yield return new("answers", game["answers"], null, "blows and dodges timed from their keys", BenchGame.LeastAnswers, AtMost: false);
        yield return new("hitches", game["hitches"], null, "frames paced at 60/s over two frame periods", 0);
        yield return Times("cpu_ms_per_frame", "cpu_ms_per_frame", 5);
        yield return new("bout_load_ms", game["bout_load_ms"], null, "host waits included", LongestBoutLoadMS);
        yield return new("alloc_bytes_per_frame", game["alloc_bytes_per_frame"], null, "mean over the fight", MostBytesPerFrame);
        yield return new("full_collections", game["full_collections"], null, "from the first bell", 0);
        yield return new("sim_x_realtime", game["sim_x_realtime"], null, "headless bout", LeastTimesRealTime, AtMost: false);
    }
}

/// <summary>
/// Judges a figure measured in several runs of the game, each beside the bare windows drawn just before and after it. A
/// machine shared with others can be slower for a whole run, which tells nothing about the game, so a speed is judged by its
/// middle run. What one run reaching is enough to miss, a peak or a count, is judged by its worst.
/// </summary>
public static class BenchRuns
{
    private static readonly HashSet<string> s_judgedByTheWorst = ["memory_mb", "alloc_bytes_per_frame", "full_collections", "hitches", "answers"];

    /// <summary>Each run's figures, judged beside the bare windows either side of it.</summary>
    public static List<List<BenchTarget>> JudgeEach(IReadOnlyList<IReadOnlyDictionary<string, double>> games,
        IReadOnlyList<IReadOnlyDictionary<string, double>> bares)
    {
        if (games.Count == 0 || bares.Count != games.Count + 1)
        {
            throw new ArgumentException("Each run of the game needs a bare window before and after it.", nameof(bares));
        }

        return [.. games.Select((game, i) => BenchTargets.Judge(game, Between(bares[i], bares[i + 1])).ToList())];
    }

    /// <summary>Each figure of the runs that <see cref="JudgeEach"/> judged, taken from the run that it is judged by.</summary>
    public static IEnumerable<BenchTarget> Judge(IReadOnlyList<IReadOnlyList<BenchTarget>> runs)
    {
        for (int figure = 0; figure < runs[0].Count; figure++)
        {
            var measured = runs.Select(run => run[figure]).ToList();
            yield return s_judgedByTheWorst.Contains(measured[0].Name)
                ? measured.MaxBy(target => target.AtMost ? target.Value : -target.Value)!
                : measured.OrderBy(Share).ElementAt(measured.Count / 2);
        }
    }

    // How much of its limit a figure takes up: over 1 where it misses.
    private static double Share(BenchTarget target) => target.AtMost ? target.Value / target.Limit : target.Limit / target.Value;

    private static Dictionary<string, double> Between(IReadOnlyDictionary<string, double> before, IReadOnlyDictionary<string, double> after) =>
        before.Keys.Intersect(after.Keys).ToDictionary(name => name, name => (before[name] + after[name]) / 2);
}
