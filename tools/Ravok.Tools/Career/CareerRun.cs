using System.Diagnostics;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Ravok.Tools;

/// <summary>One bout of a career as it was played, and the managed memory after it, once the bout's scene had gone.</summary>
public sealed record CareerBout(int Number, string Name, bool Won, int GameSeconds, double WallMS, long MemoryBytes);

/// <summary>
/// Plays a whole career in the real scenes, from a fresh profile: both tutorials from the options, every tournament bout by
/// bout from its card, each popup closed as it comes, and a time-attack bout at the end. Only simulated devices touch the
/// game: the keyboard, or the pointer alone, which makes every bout one of gesture controls.
/// </summary>
public sealed class CareerRun(GameDriver game, Device device, int seed, TextWriter progress)
{
    /// <summary>A bout that the bot keeps losing has found a fault, or a bot too weak for it.</summary>
    private const int MostTries = 6;

    private readonly Random _random = new(seed);
    private readonly Stopwatch _clock = new();
    private MenuWalker _menu = new(game, device);

    public List<CareerBout> Bouts { get; } = [];

    /// <summary>Each popup that the menu showed, by its type's name.</summary>
    public List<string> Popups { get; } = [];

    private static RavokMetaGameData Data => RavokMetaGameData.GetMetagameData();

    /// <summary>Plays to the end, or raises at the first thing that goes wrong.</summary>
    public void Play(int mostTournamentBouts = int.MaxValue)
    {
        _menu.AwaitMenu();
        CloseAndKeepPopups();
        foreach (var tutorial in new[] { RavokScripts.BasicTutorial, RavokScripts.AdvancedTutorial })
        {
            Fight($"{tutorial}", () => _menu.StartTutorial(tutorial), tutorial);
        }

        int tournamentBouts = 0;
        while (tournamentBouts < mostTournamentBouts && NextTournament() is var (group, index))
        {
            var progress = Data.GetProgress(group, index);
            var bout = Data.GetTournaments(group)[index].Bouts[progress.CurrentEnemyIndex];
            string name = $"{group}.{index + 1} bout {progress.CurrentEnemyIndex + 1} ({bout.Enemy} {bout.Variation})";
            Fight(
                name,
                () => _menu.ChooseTournament(group, index).Fight(CareerChoices.AnyPowerup(_random)),
                bout.Tutorial is null ? null : Enum.Parse<RavokScripts>(bout.Tutorial));
            tournamentBouts++;
        }

        if (tournamentBouts < mostTournamentBouts)
        {
            RequireFinishedCareer();
        }

        var (enemy, variant) = _random.Any(CareerChoices.OpenTimeAttackLevels());
        Fight($"time attack ({enemy} {variant})", () => _menu.ChooseTimeAttack(enemy, variant).Fight(CareerChoices.AnyPowerup(_random)), null);
    }

    private static (RavokTournamentGroups Group, int Index)? NextTournament()
    {
        var open =
            from tier in RavokMetaGameData.TournamentGroups
            from index in Enumerable.Range(0, Data.GetTournaments(tier).Count)
            where Data.GetProgress(tier, index) is { IsLocked: false, Complete: false }
            select (tier, index);
        return open.Cast<(RavokTournamentGroups, int)?>().FirstOrDefault();
    }

    private void RequireFinishedCareer()
    {
        var locked = RavokMetaGameData.TournamentGroups
            .SelectMany(group => Enumerable.Range(0, Data.GetTournaments(group).Count).Select(index => (group, index)))
            .Where(tournament => !Data.GetProgress(tournament.group, tournament.index).Complete)
            .Select(tournament => $"{tournament.group}.{tournament.index + 1}")
            .ToList();
        var prizes = Enum.GetNames<RavokPowerups>().Except([RavokMenuBout.NoPowerup]);
        var missing = prizes.Where(powerup => !Data.ProgressDAO.PowerupsProgress.UnlockedPowerups.Contains(powerup)).ToList();
        if (locked.Count > 0 || missing.Count > 0)
        {
            throw new InvalidOperationException(
                $"The career ended with tournaments unwon ({string.Join(", ", locked)}) or powerups not won ({string.Join(", ", missing)}).");
        }

        if (!Popups.Contains(nameof(RavokUITournamentsFinishedView)))
        {
            throw new InvalidOperationException($"The finished popup never came; the popups were: {string.Join(", ", Popups)}.");
        }
    }

    /// <summary>Starts a bout from the menu until it is won, and comes back to the menu after each try.</summary>
    private void Fight(string name, Action choose, RavokScripts? lesson)
    {
        for (int attempt = 1; ; attempt++)
        {
            _clock.Restart();
            var (reason, gameSeconds) = Box(name, choose, lesson);
            bool won = reason is RavokGameCompleteReason.PlayerWonKO or RavokGameCompleteReason.PlayerWonTKO;
            game.ThrowIfErrors();
            game.Host.ForgetLog();
            long memory = MemoryAfterCollection();
            var played = new CareerBout(Bouts.Count + 1, attempt == 1 ? name : $"{name}, try {attempt}", won, gameSeconds,
                _clock.Elapsed.TotalMilliseconds, memory);
            Bouts.Add(played);
            progress.WriteLine(
                $"{played.Number,3} {played.Name}: {(won ? "won" : "lost")} ({reason}) in {gameSeconds} s, " +
                $"{played.WallMS / 1000:0.0} s real, {memory / 1e6:0.0} MB");
            if (won)
            {
                return;
            }

            if (attempt == MostTries)
            {
                throw new InvalidOperationException($"{name} was lost {MostTries} times.");
            }
        }
    }

    // Not inlined, so that nothing of the bout is left on the stack of the caller, which weighs the memory after it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (RavokGameCompleteReason Reason, int GameSeconds) Box(string name, Action choose, RavokScripts? lesson)
    {
        choose();
        game.AwaitPreFight();
        long startMS = game.World.Time.WallClockMS;
        if (game.Model.GestureControlsEnabled != (device == Device.Pointer))
        {
            throw new InvalidOperationException($"{name} has {(game.Model.GestureControlsEnabled ? "" : "no ")}gesture controls.");
        }

        if (lesson is not null)
        {
            var pupil = new Pupil(game, device);
            game.StartFight();
            pupil.ToTheEnd();
        }
        else
        {
            var player = new BotPlay(game, device, seed: _random.Next());
            game.StartFight();
            player.ToTheEnd();
        }

        var reason = ((RavokScoreReport)game.Model.FinalScoreReport!).GetCompleteReason();
        int gameSeconds = (int)((game.World.Time.WallClockMS - startMS) / 1000);
        LeaveEndScreen();
        return (reason, gameSeconds);
    }

    private void LeaveEndScreen()
    {
        var screen = game.View.UI.EndScreen;
        game.Host.RunUntil(
            () => screen.Current.ContinueButton is { SceneObject.ActiveInHierarchy: true, Interactable: true },
            maxSeconds: 60,
            what: "the end screen offers its way back");
        game.Host.Step();
        if (device == Device.Pointer)
        {
            game.Click(screen.Current.ContinueButton.SceneObject);
        }
        else
        {
            game.Host.Tap(Key.Enter);
        }

        game.Host.RunUntil(() => game.World.Scenes.ActiveScene == MainMenuScene.Name, what: "the menu comes back after the bout");
        _menu = new MenuWalker(game, device).AwaitMenu();
        CloseAndKeepPopups();
    }

    private void CloseAndKeepPopups() => Popups.AddRange(_menu.ClosePopups().Select(popup => popup.GetType().Name));

    private static long MemoryAfterCollection()
    {
        // Compacted, large objects too, so that the figure is what is alive and not the holes between it.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var heap = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        return heap.HeapSizeBytes - heap.FragmentedBytes;
    }
}
