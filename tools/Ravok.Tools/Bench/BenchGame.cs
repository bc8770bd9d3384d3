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
        var session = NirkGameSession.GetSession();
        session.ResetMatchInfoContext(NirkGameSession.GAME_MATCH_INFO_CONTEXT);
        session.ConsumeMatchInfo((Bout with { Seed = seed }).ToMatchInfo());
        NirkAppFlowController.GetAppFlowController().StartGame();
        RunUntil(
            host, () => world.Scenes.ActiveScene == GameplayScene.Name && NirkGame.Running is { IsReadyToStart: true }, 30, "the pre-fight screen");
        report.Write("bout_load_ms", Stopwatch.GetElapsedTime(loadStart).TotalMilliseconds);

        var model = (RavokModel)NirkGame.GetGame().Model;
        Tap(host, Key.Enter);
        RunUntil(host, () => model.GameState == NirkGameState.Gameplay, 30, "the first bell");
        report.Write("full_collections_loading", GC.CollectionCount(2) - fullCollections);
        fullCollections = GC.CollectionCount(2);
        Fight(host, model, report, seed, longestFightSeconds);
        report.Write("full_collections", GC.CollectionCount(2) - fullCollections);
        report.PeakMemory();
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
            if (pressedAt is { } pressed)
            {
                // A special's help holds the bout until it is dismissed: one press, as a player would, and a moment to read it.
                host.World.Input.SendKey(Key.Enter, false);
                pressedAt = frameMS.Count - pressed > FramesBetweenPresses ? null : pressed;
            }
            else if (flow.Paused)
            {
                host.World.Input.SendKey(Key.Enter, true);
                pressedAt = frameMS.Count;
            }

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
