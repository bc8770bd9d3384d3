using System.Diagnostics;
using NIRK.Engine.Desktop;

namespace Ravok.Tools;

/// <summary>
/// The real game in its window, through the title to a heavy bout: the fullest hall, a powerup, and a fight that lasts
/// through one of the enemy's specials. Frames are held to the game's rate up to the bell, and uncapped from it.
/// </summary>
internal static class BenchGame
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>The hall with the most spectators.</summary>
    public static readonly BoutChoice Bout = new(RavokEnemies.enemy_005, 1, RavokPowerups.Blitz)
    {
        Group = RavokTournamentGroups.National,
        TournamentId = 1,
    };

    private const int MostFrames = 100_000;
    private const int FramesBetweenPresses = 30;

    /// <summary>Fight on for this long once the special has begun, so that its whole show is measured.</summary>
    private const double SecondsOfSpecial = 6;

    /// <summary>The game's rate, at which the fight is played while blows and dodges are timed from their keys.</summary>
    public const double FramePeriodMS = 1000.0 / 60;

    /// <summary>The fewest blows and dodges over which the delay from key to screen is worth judging.</summary>
    public const int LeastAnswers = 100;

    /// <summary>Room for the heavy bout and a second one.</summary>
    private const double LongestPlaySeconds = 180;

    /// <summary>A press that nothing answered for this long was not taken, as one struck in the middle of a stagger is not.</summary>
    private const double LongestAnswerMS = 250;

    public static void Run(BenchReport report, int seed, double longestFightSeconds)
    {
        var profile = Directory.CreateTempSubdirectory("ravok-bench-");
        try
        {
            Run(report, seed, longestFightSeconds, profile.FullName);
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    private static void Run(BenchReport report, int seed, double longestFightSeconds, string profile)
    {
        var application = new Application { Name = RavokApplication.Name, Version = RavokApplication.Version, PersistentFolder = profile };
        var errors = new List<string>();
        application.Log.Received += entry =>
        {
            if (entry.Kind >= LogKind.Error)
            {
                errors.Add(entry.ToString());
            }
        };

        using var host = new DesktopHost(application);
        var world = host.World;
        RavokApplication.SetUp(world);
        RunUntil(host, () => world.Scenes.ActiveScene == MainMenuScene.Name, 60, "the title");
        report.FirstFrame();
        RunFor(host, seconds: 1);

        int fullCollections = GC.CollectionCount(2);
        long loadStart = Stopwatch.GetTimestamp();
        var model = LoadBout(host, seed);
        report.Write("bout_load_ms", Stopwatch.GetElapsedTime(loadStart).TotalMilliseconds);
        RingTheBell(host, model);
        report.Write("full_collections_loading", GC.CollectionCount(2) - fullCollections);
        fullCollections = GC.CollectionCount(2);
        Fight(host, model, report, seed, longestFightSeconds);
        report.Write("full_collections", GC.CollectionCount(2) - fullCollections);
        Play(host, model, report, seed);
        if (errors is [var first, ..])
        {
            throw new BenchException($"The game logged {errors.Count} errors. The first:\n{first}");
        }
    }

    private static void Fight(DesktopHost host, RavokModel model, BenchReport report, int seed, double longestSeconds)
    {
        var flow = NirkGameFlowController.GetFlowController()!;
        int specials = 0, combos = 0;
        long? specialStart = null;
        model.EventHub.Observer += modelEvent =>
        {
            if (modelEvent is SpecialStartedEvent)
            {
                specials++;
                specialStart ??= Stopwatch.GetTimestamp();
            }
            else if (modelEvent is BlitzComboStartedEvent)
            {
                combos++;
            }
        };
        var bot = BotKind.Skilled.Create(model, new CommandHands(Bout.Powerup, gestures: false, flow.QueueCommand), seed);

        // Room for every figure before the first frame, so that keeping them allocates nothing while the game is measured.
        var frameMS = new List<double>(MostFrames);
        var updateMS = new List<double>(MostFrames);
        long botBytes = 0;
        int? pressedAt = null;
        host.Uncapped = true;
        long fightStart = Stopwatch.GetTimestamp();
        long allocatedAtStart = GC.GetTotalAllocatedBytes(precise: true);
        while (frameMS.Count < MostFrames && model.GameState != NirkGameState.GameEnded &&
            Stopwatch.GetElapsedTime(fightStart).TotalSeconds < longestSeconds &&
            !(specialStart is { } since && combos > 0 && Stopwatch.GetElapsedTime(since).TotalSeconds > SecondsOfSpecial))
        {
            long botStart = GC.GetAllocatedBytesForCurrentThread();
            pressedAt = DismissHelp(host, flow, pressedAt, frameMS.Count);
            if (!flow.Paused)
            {
                bot.Play();
            }

            botBytes += GC.GetAllocatedBytesForCurrentThread() - botStart;
            long frameStart = Stopwatch.GetTimestamp();
            host.RunFrame();
            var frame = Stopwatch.GetElapsedTime(frameStart);
            frameMS.Add(frame.TotalMilliseconds);
            updateMS.Add((frame - host.LastDrawingTime).TotalMilliseconds);
        }

        long allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedAtStart - botBytes;
        host.Uncapped = false;
        if (specials == 0 || combos == 0)
        {
            throw new BenchException(
                $"The fight was not heavy enough to measure: {specials} specials and {combos} powerup combos in " +
                $"{Stopwatch.GetElapsedTime(fightStart).TotalSeconds:0} s. A longer --fight-seconds may help.");
        }

        report.Frames(frameMS, updateMS);
        report.Write("alloc_bytes_per_frame", (double)allocated / frameMS.Count);
        report.Write("fight_seconds", Stopwatch.GetElapsedTime(fightStart).TotalSeconds);
        report.Write("specials", specials);
        report.Write("powerup_combos", combos);
    }

    /// <summary>
    /// A special's help holds the bout until it is dismissed: one press, as a player would, and a moment to read it. Returns the
    /// frame of the press while it lasts.
    /// </summary>
    private static int? DismissHelp(DesktopHost host, NirkGameFlowController flow, int? pressedAt, int frame)
    {
        if (pressedAt is { } pressed)
        {
            host.World.Input.SendKey(Key.Enter, false);
            return frame - pressed > FramesBetweenPresses ? null : pressed;
        }

        if (flow.Paused)
        {
            host.World.Input.SendKey(Key.Enter, true);
            return frame;
        }

        return null;
    }

    /// <summary>
    /// Plays on at the game's rate with the player's keys, struck at any moment of a frame, and times each blow and dodge from
    /// its key's arrival to the end of the swap of the first frame that shows the boxer's answer. An answer is matched with the
    /// last press of its kind before it. Left out are the presses before that one, those that nothing answered, and those
    /// struck while the boxer could not answer at once. A bout that ends first is followed by another, whose loading and count
    /// are no part of the play.
    /// </summary>
    private static void Play(DesktopHost host, RavokModel model, BenchReport report, int seed)
    {
        using var keys = new PushedKeys(seed, FramePeriodMS);
        var play = new PacedPlay();
        var clock = Stopwatch.StartNew();
        for (int bout = 1; ; bout++)
        {
            PlayBout(host, model, keys, play, seed + bout, clock);
            if (bout == 1)
            {
                // The heavy bout's own peak, before a second bout's scene is loaded over the first's.
                report.PeakMemory();
            }

            if (play.LatencyMS.Count >= LeastAnswers || clock.Elapsed.TotalSeconds >= LongestPlaySeconds)
            {
                break;
            }

            keys.Do(Intent.Release);
            model = LoadBout(host, seed + bout);
            RingTheBell(host, model);
        }

        if (play.LatencyMS.Count == 0)
        {
            throw new BenchException($"No blow or dodge was answered in {clock.Elapsed.TotalSeconds:0} s of play at the game's rate.");
        }

        report.Write("input_latency_ms_p50", BenchReport.Percentile(play.LatencyMS, 50));
        report.Write("input_latency_ms_p99", BenchReport.Percentile(play.LatencyMS, 99));
        report.Write("answers", play.LatencyMS.Count);
        report.Write("paced_frames", play.Frames);
        report.Write("paced_bouts", play.Bouts);
        report.Write("hitches", play.Hitches);
        report.Write("cpu_ms_per_frame", play.Processor.TotalMilliseconds / play.Frames);
    }

    private static void PlayBout(DesktopHost host, RavokModel model, PushedKeys keys, PacedPlay play, int seed, Stopwatch clock)
    {
        var flow = NirkGameFlowController.GetFlowController()!;
        var poser = RavokView.GetView().PlayerView.PoserView;
        var answered = new List<(Ask Ask, long At, CharacterMoveFrameDAO? Before)>();
        model.EventHub.Observer += modelEvent =>
        {
            if (modelEvent is PlayerStateUpdateEvent { Action: { Phase: PlayerActionPhase.Intro } cast } && AskOf(cast.PlayerActionID) is { } ask)
            {
                answered.Add((ask, Stopwatch.GetTimestamp(), poser.CurrentFrame));
            }
        };

        var bot = new ReadyStrikes(model, keys, seed);
        var pending = new List<(long Arrived, Ask Ask)>();
        var starts = new List<(long At, bool Ready)>();
        var showing = new List<(long Arrived, CharacterMoveFrameDAO? Before)>();
        int? pressedAt = null;
        int frames = 0;

        // What arrived before this bout's first frame was struck for another.
        while (keys.TryTakeArrival(out _))
        {
        }

        play.Bouts++;
        long lastPresented = host.LastPresented;
        var processorStart = ProcessorTime();
        while (play.LatencyMS.Count < LeastAnswers && model.GameState != NirkGameState.GameEnded && clock.Elapsed.TotalSeconds < LongestPlaySeconds)
        {
            pressedAt = DismissHelp(host, flow, pressedAt, frames);
            if (!flow.Paused)
            {
                bot.Play();
            }

            starts.Add((Stopwatch.GetTimestamp(), ReadyStrikes.CanAnswerAtOnce(model)));
            host.RunFrame();
            frames++;
            play.Hitches += MS(host.LastPresented - lastPresented) > 2 * FramePeriodMS ? 1 : 0;
            lastPresented = host.LastPresented;
            while (keys.TryTakeArrival(out var arrival))
            {
                pending.Add(arrival);
            }

            foreach (var (ask, at, before) in answered)
            {
                int press = pending.FindLastIndex(press => press.Ask == ask && press.Arrived <= at);
                if (press >= 0 && WasReady(starts, pending[press].Arrived))
                {
                    showing.Add((pending[press].Arrived, before));
                }

                pending.RemoveAll(press => press.Ask == ask && press.Arrived <= at);
            }

            answered.Clear();

            // The answer shows in the first frame whose pose was taken after it.
            foreach (var (arrived, _) in showing.FindAll(answer => answer.Before != poser.CurrentFrame))
            {
                play.LatencyMS.Add(MS(host.LastPresented - arrived));
            }

            showing.RemoveAll(answer => answer.Before != poser.CurrentFrame);
            pending.RemoveAll(press => MS(Stopwatch.GetTimestamp() - press.Arrived) > LongestAnswerMS);
        }

        play.Frames += frames;
        play.Processor += ProcessorTime() - processorStart;
    }

    /// <summary>
    /// Whether the boxer could answer a press at once when it was read, at the start of the first frame after its arrival. One
    /// struck while the boxer cannot is answered when the rules allow; that wait is not the game's delay.
    /// </summary>
    private static bool WasReady(List<(long At, bool Ready)> starts, long arrived)
    {
        int read = starts.FindIndex(start => start.At >= arrived);
        return starts[read >= 0 ? read : starts.Count - 1].Ready;
    }

    private static Ask? AskOf(PlayerActions action) => action switch
    {
        PlayerActions.LeftJab or PlayerActions.RightJab or PlayerActions.LeftBodyBlow or PlayerActions.RightBodyBlow => Ask.Blow,
        PlayerActions.DodgeLeft or PlayerActions.DodgeRight or PlayerActions.Duck => Ask.Dodge,
        _ => null,
    };

    private static double MS(long ticks) => Stopwatch.GetElapsedTime(0, ticks).TotalMilliseconds;

    /// <summary>What all the process's threads have spent on the processor.</summary>
    public static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>Loads a bout of the bench to its pre-fight screen and returns its model.</summary>
    private static RavokModel LoadBout(DesktopHost host, int seed)
    {
        var world = host.World;
        var before = NirkGame.Running;
        var session = NirkGameSession.GetSession();
        session.ResetMatchInfoContext(NirkGameSession.GAME_MATCH_INFO_CONTEXT);
        session.ConsumeMatchInfo((Bout with { Seed = seed }).ToMatchInfo());
        NirkAppFlowController.GetAppFlowController().StartGame();
        RunUntil(host, () => world.Scenes.ActiveScene == GameplayScene.Name && NirkGame.Running is { IsReadyToStart: true } running && running != before,
            30, "the pre-fight screen");
        return (RavokModel)NirkGame.GetGame().Model;
    }

    private static void RingTheBell(DesktopHost host, RavokModel model)
    {
        Tap(host, Key.Enter);
        RunUntil(host, () => model.GameState == NirkGameState.Gameplay, 30, "the first bell");
    }

    private static void Tap(DesktopHost host, Key key)
    {
        host.World.Input.SendKey(key, true);
        host.RunFrame();
        host.World.Input.SendKey(key, false);
        host.RunFrame();
    }

    private static void RunFor(DesktopHost host, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            host.RunFrame();
        }
    }

    private static void RunUntil(DesktopHost host, Func<bool> condition, double seconds, string what)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            if (clock.Elapsed.TotalSeconds > seconds || host.World.Application.QuitRequested)
            {
                throw new BenchException(host.World.Application.FatalError is { } reason
                    ? $"The game stopped before {what}: {reason}"
                    : $"The game did not come to {what} in {seconds} s.");
            }

            host.RunFrame();
        }
        while (!condition());
    }
}

/// <summary>What the paced play has measured, over all its bouts.</summary>
internal sealed class PacedPlay
{
    public List<double> LatencyMS { get; } = [];

    public int Frames { get; set; }

    public int Bouts { get; set; }

    public int Hitches { get; set; }

    public TimeSpan Processor { get; set; }
}
