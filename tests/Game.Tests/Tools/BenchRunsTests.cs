namespace NIRK.Ravok.Game.Tests;

public sealed class BenchRunsTests
{
    [Fact]
    public void A_speed_is_judged_by_its_middle_run_beside_that_runs_own_bare_windows_and_a_count_by_its_worst()
    {
        // Beside the bare windows either side of it, the runs' frames are 5.0, 5.33 and 4.375 bare frames: the middle one is the
        // first run, though the third has the middle frame.
        var games = new[]
        {
            Game(frame: 6.0, fullCollections: 0), Game(frame: 8.0, fullCollections: 1, hitches: 2), Game(frame: 7.0, fullCollections: 0, answers: 85),
        };
        var bares = new[] { Bare(1.2), Bare(1.2), Bare(1.8), Bare(1.4) };

        var judged = BenchRuns.Judge(BenchRuns.JudgeEach(games, bares)).ToDictionary(target => target.Name);

        Assert.Equal((6.0, 1.2, 6.0, true), (judged["frame_ms_p50"].Value, judged["frame_ms_p50"].Bare, judged["frame_ms_p50"].Limit, judged["frame_ms_p50"].IsMet));
        Assert.Equal((1.0, false), (judged["full_collections"].Value, judged["full_collections"].IsMet));
        Assert.Equal((2.0, false), (judged["hitches"].Value, judged["hitches"].IsMet));

        // A bout that ended before 100 answers leaves too few to judge the delay by, in any one run.
        Assert.Equal((85.0, false), (judged["answers"].Value, judged["answers"].IsMet));

        // A key's answer may wait for the next frame to begin, and then take a whole frame of its run: the middle run's is 7 ms.
        Assert.Equal((1000.0 / 60 + 7.0, true), (judged["input_latency_ms_p99"].Limit, judged["input_latency_ms_p99"].IsMet));
        Assert.Equal((5 * 9.0, true), (judged["cpu_ms_per_frame"].Limit, judged["cpu_ms_per_frame"].IsMet));
        Assert.Equal(BenchTargets.Judge(games[0], bares[0]).Select(target => target.Name), judged.Keys);
    }

    [Fact]
    public void Every_run_of_the_game_needs_a_bare_window_before_and_after_it()
    {
        Assert.Throws<ArgumentException>(() => BenchRuns.JudgeEach([Game(6, 0)], [Bare(1.2)]));
    }

    private static Dictionary<string, double> Game(double frame, double fullCollections, double hitches = 0, double answers = 120) => new()
    {
        ["start_ms"] = 500,
        ["frame_ms_p50"] = frame,
        ["frame_ms_p99"] = frame + 1,
        ["update_ms_p99"] = 0.5,
        ["memory_mb"] = 290,
        ["bout_load_ms"] = 1100,
        ["alloc_bytes_per_frame"] = 250,
        ["full_collections"] = fullCollections,
        ["sim_x_realtime"] = 17_000,
        ["input_latency_ms_p99"] = 20,
        ["hitches"] = hitches,
        ["answers"] = answers,
        ["cpu_ms_per_frame"] = 30,
    };

    private static Dictionary<string, double> Bare(double frame) => new()
    {
        ["start_ms"] = 200,
        ["frame_ms_p50"] = frame,
        ["memory_mb"] = 130,
        ["cpu_ms_per_frame"] = 9,
    };
}
