/*
 * Runs the bench as a parent process that starts itself again for each windowed measurement.
 * Without --part, the command goes to Run, which alternates bare windows and games through
 * RunPart, times bouts without a window in its own process, and has BenchRuns judge the lot. With
 * --part, the same command is the child: it measures one thing and writes name=value lines to
 * standard output, which RunPart parses. Figures go to output and remarks to progress, so the two
 * can be read apart.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ravok.Tools;

/// <summary>Measures the game in its window beside a bare window, and a bout without one, against the targets.</summary>
public static class BenchVerb
{
    private const string BarePart = "bare";
    private const string GamePart = "game";
    private const int HeadlessBouts = 5;
    private static readonly TimeSpan s_longestPart = TimeSpan.FromMinutes(5);

    public static Command Create()
    {
        var seed = Verbs.Seed();
        var bareSeconds = Verbs.Number("--bare-seconds", "How long the bare window draws.", 5);
        var fightSeconds = Verbs.Number("--fight-seconds", "The longest that the measured fight may go on.", 90);
        var runs = Verbs.Number("--runs", "How many times the game is measured, each between two bare windows.", 3, max: 9);
        // Hidden because RunPart passes it, not a user. Left out, its value is null and the switch
        // falls to the full bench.
        var part = new Option<string>("--part") { Hidden = true };
        part.AcceptOnlyFromAmong(BarePart, GamePart);
        var command = new Command(
            "bench",
            "Runs the game at 1280x720 through a heavy fight a few times, between bare windows, and bouts without a window, and prints " +
            "name=value lines of speed and memory against their targets. Needs a display; frames are uncapped.")
        {
            seed, bareSeconds, fightSeconds, runs, part,
        };
        // A BenchException becomes one line on standard error and a false result. In a child, that
        // line is what RunPart quotes in its own exception.
        return command.Running(line =>
        {
            try
            {
                switch (line.GetValue(part))
                {
                    case BarePart:
                        BareWindow.Run(new BenchReport(Console.Out), line.GetValue(bareSeconds));
                        return true;
                    case GamePart:
                        BenchGame.Run(new BenchReport(Console.Out), line.GetValue(seed), line.GetValue(fightSeconds));
                        return true;
                    default:
                        return Run(new BenchPlan(line.GetValue(seed), line.GetValue(bareSeconds), line.GetValue(fightSeconds), line.GetValue(runs)),
                            Console.Out, Console.Error);
                }
            }
            catch (BenchException error)
            {
                Console.Error.WriteLine($"bench: {error.Message}");
                return false;
            }
        });
    }

    /// <summary>Prints every figure with its target. Returns whether all were met.</summary>
    public static bool Run(BenchPlan plan, TextWriter output, TextWriter progress)
    {
        // Bare windows are drawn between the runs of the game, so that a machine that grows busier or quieter meanwhile sways
        // both sides alike.
        var bares = new List<Dictionary<string, double>>();
        // There is one bare window more than games, and games[i] lies between bares[i] and bares[i
        // + 1]. Three runs make four bare windows. JudgeEach pairs them by index and throws on any
        // other count.
        var games = new List<Dictionary<string, double>>();
        string bareOptions = $"--bare-seconds {plan.BareSeconds}";
        progress.WriteLine($"bench: the bare window, for {plan.BareSeconds} s");
        bares.Add(RunPart(BarePart, bareOptions));
        for (int run = 1; run <= plan.Runs; run++)
        {
            progress.WriteLine($"bench: the game, through the title to a fight with a powerup and a special ({run} of {plan.Runs})");
            games.Add(RunPart(GamePart, $"--seed {plan.Seed} --fight-seconds {plan.FightSeconds}"));
            progress.WriteLine($"bench: the bare window again, for {plan.BareSeconds} s");
            bares.Add(RunPart(BarePart, bareOptions));
        }

        progress.WriteLine($"bench: {HeadlessBouts} bouts without a window");
        double timesRealTime = TimesRealTime(plan.Seed);
        // The speed without a window is measured once and copied into each run, since judging a
        // run looks this name up and would throw without it.
        foreach (var game in games)
        {
            game["sim_x_realtime"] = timesRealTime;
        }

        var runs = BenchRuns.JudgeEach(games, bares);
        var targets = BenchRuns.Judge(runs).ToList();
        foreach (var target in targets)
        {
            output.WriteLine(target);
        }

        // The rest is told of the run whose frames were judged.
        var frames = runs.Select(run => run.Single(target => target.Name == "frame_ms_p50")).ToList();
        // The judged frame_ms_p50 is one of the runs' own targets, so its index in frames is also
        // the index of its game. With limit shares of 0.6, 0.9 and 0.7, the middle one is 0.7 and
        // the third run is told of. Equal targets give the first such run.
        var judgedRun = games[frames.IndexOf(targets.Single(target => target.Name == "frame_ms_p50"))];
        // The game part must write each of these names, as looking up a missing one throws.
        foreach (string extra in new[] { "frames", "fight_seconds", "specials", "powerup_combos", "update_ms_p50", "full_collections_loading", "input_latency_ms_p50", "paced_frames", "paced_bouts" })
        {
            output.WriteLine($"{extra}={judgedRun[extra]:0.###}");
        }

        if (games.Count > 1)
        {
            // Bare is set for this figure because its limit is a multiple of the bare window's. A
            // game frame of 2.4 ms beside a bare one of 0.8 ms prints 3.00.
            var times = frames.Select(frame => (frame.Value / frame.Bare!.Value).ToString("0.00"));
            progress.WriteLine($"bench: frame_ms_p50 run by run, in bare frames: {string.Join(", ", times)}");
        }

        int missed = targets.Count(target => !target.IsMet);
        progress.WriteLine(missed == 0 ? "bench: every target is met" : $"bench: {missed} of {targets.Count} targets missed");
        return missed == 0;
    }

    // Each part is a process of its own, so that it starts from nothing and its memory is its own.
    private static Dictionary<string, double> RunPart(string part, string options)
    {
        string self = Environment.ProcessPath ?? throw new BenchException("The tool cannot find its own executable.");
        string entry = typeof(BenchVerb).Assembly.Location;
        // Started as "dotnet tool.dll", the process path is the dotnet host, which needs the
        // assembly's path as its first argument. The tool's own executable needs none.
        bool hosted = Path.GetFileNameWithoutExtension(self) == "dotnet";
        var start = new ProcessStartInfo(self, $"{(hosted ? $"\"{entry}\" " : "")}bench --part {part} {options}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Read before the process starts, so that start_ms includes launching it and loading the
        // runtime. UTC is used because the child stamps its first frame by the same clock.
        long startedTicks = DateTime.UtcNow.Ticks;
        using var process = Process.Start(start) ?? throw new BenchException($"The {part} part did not start.");
        // Standard error is drained while standard output is read below. Read one after the other,
        // a child that filled the error pipe would block, and both processes would wait for good.
        var errors = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        if (!process.WaitForExit(s_longestPart))
        {
            process.Kill(entireProcessTree: true);
            throw new BenchException($"The {part} part took longer than {s_longestPart.TotalMinutes} minutes.");
        }

        // Figures from a failed part are dropped, even if it wrote some before it failed.
        if (process.ExitCode != 0)
        {
            throw new BenchException($"The {part} part failed (exit code {process.ExitCode}):\n{errors.Result.Trim()}");
        }

        var figures = BenchReport.Parse(lines);
        if (!figures.TryGetValue(BenchReport.FirstFrameTicks, out double firstFrame))
        {
            throw new BenchException($"The {part} part showed no frame.");
        }

        // A tick is 100 ns, so 12,500,000 ticks between launch and first frame are 1250 ms.
        figures["start_ms"] = (firstFrame - startedTicks) / TimeSpan.TicksPerMillisecond;
        return figures;
    }

    // The median of a few bouts, one after another on this thread, so that a busy moment of the machine counts once at most.
    private static double TimesRealTime(int seed)
    {
        var speeds = new List<double>();
        for (int i = 0; i < HeadlessBouts; i++)
        {
            // Each bout has a seed of its own, counted up from the plan's. It is built before the
            // clock starts, so only the fight is timed.
            var bout = new HeadlessBout(FightFiles.Shipped, BenchGame.Bout with { Seed = seed + i });
            var clock = Stopwatch.StartNew();
            bout.Fight(BotKind.Skilled);
            // Simulated time over real time: a bout of 120,000 ms fought in 20 ms runs at 6000
            // times real time.
            speeds.Add(bout.Model.Ticker.AbsoluteTimeMilliseconds / clock.Elapsed.TotalMilliseconds);
        }

        // For five speeds the rank is 2.5 rounded up, so the third smallest is taken.
        return BenchReport.Percentile(speeds, 50);
    }
}

/// <summary>What the bench measures, and for how long.</summary>
public sealed record BenchPlan(int Seed, int BareSeconds, int FightSeconds, int Runs);
