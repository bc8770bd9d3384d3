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
        yield return new("bout_load_ms", game["bout_load_ms"], null, "host waits included", LongestBoutLoadMS);
        yield return new("alloc_bytes_per_frame", game["alloc_bytes_per_frame"], null, "mean over the fight", MostBytesPerFrame);
        yield return new("full_collections", game["full_collections"], null, "from the first bell", 0);
        yield return new("sim_x_realtime", game["sim_x_realtime"], null, "headless bout", LeastTimesRealTime, AtMost: false);
    }
}
