/*
 * Plays the career through whole game runs and checks what the progress file keeps of it. Restart
 * ends the running driver and starts another on the same temporary profile folder, so what a test
 * reads afterwards has come through the disk. The helpers below it bring the career forward, by
 * shortcut or by bouts that a bot fights. Dispose ends the last driver before it deletes the
 * folder that driver was given.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class CareerTests : IDisposable
{
    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("ravok-test-");
    /// <summary>
    /// Null until the first Restart, and again once a test has disposed the driver itself, so that
    /// Dispose does not end it twice.
    /// </summary>
    private GameDriver? _running;

    private GameDriver Game => _running!;

    private string Folder => Path.Combine(_profile.FullName, "Ravok", "Persistent");

    private string ProgressPath => Path.Combine(Folder, "progress.json");

    /// <summary>
    /// Looked up anew at each read, so no assertion rests on an object fetched before a restart.
    /// </summary>
    private static RavokProgressTournametDAO FirstTournament => RavokMetaGameData.GetMetagameData().GetProgress(RavokTournamentGroups.Local, 0);

    public void Dispose()
    {
        _running?.Dispose();
        _profile.Delete(recursive: true);
    }

    [Fact]
    public void A_new_player_wins_the_first_belt_and_its_prize_and_finds_both_after_a_restart()
    {
        var menu = Restart(Device.Keyboard);
        for (int bout = 0; bout < 5; bout++)
        {
            // The index equals the bouts already won: 0 before the first, 4 before the fifth,
            // whose win completes the tournament.
            Assert.Equal(bout, FirstTournament.CurrentEnemyIndex);
            WinChosenBout(menu);
        }

        Assert.Equal([menu.Menu.PowerupUnlockView], menu.ClosePopups());
        Game.ThrowIfErrors();

        menu = Restart(Device.Pointer);
        Assert.True(FirstTournament.Complete);
        Assert.Equal("Haymaker Barn", menu.Menu.TournamentsView.Shown.DataWidget.TournamentTitle.Text);
        Assert.True(menu.ChooseTimeAttack(RavokEnemies.enemy_003, 1).PressFight().IsChoosingPowerup);
        Game.ThrowIfErrors();
    }

    [Fact]
    public async Task The_file_is_whole_at_every_moment_at_which_the_process_could_be_killed()
    {
        var menu = RestartAfterThreeWins().OpenTab(RavokUIMainNavBarTabs.Options);
        using var saving = new CancellationTokenSource();
        var glimpses = Task.Factory.StartNew(() => Watch(saving.Token), TaskCreationOptions.LongRunning);
        for (int press = 0; press < 100; press++)
        {
            // The presses alternate between the first two buttons; the last, press 99, falls on
            // index 1, which leaves the music off as asserted after the restart.
            menu.Press(menu.Menu.OptionsView.Shown.Buttons[press % 2]);
        }

        // What a kill leaves behind at worst is the half of a temporary file.
        File.WriteAllText(Path.Combine(Folder, "killed.tmp"), "{ \"Bouts\": { \"ene");
        Restart(Device.Pointer);
        Assert.Equal((3, false), (FirstTournament.CurrentEnemyIndex, Game.Progress.Preferences.MusicOn));
        Game.ThrowIfErrors();
        Game.Dispose();
        _running = null;

        // Stopped only after the driver is disposed, so that writes made while the game shuts down
        // are watched too.
        saving.Cancel();
        // Text caught half written would fail to parse, and an exception inside Watch surfaces at
        // the await.
        Assert.All(
            await glimpses,
            text => Assert.Equal(3, (int)NirkJsonText.ParseObject(text)["Tournaments"]!["Local"]!["Local.1"]!["CurrentEnemyIndex"]!));

        HashSet<string> Watch(CancellationToken stop)
        {
            HashSet<string> seen = [];
            // Reads at least once, even if the stop comes before the thread gets going.
            do
            {
                // Sharing write and delete lets the game replace the file while it is being read;
                // a moment without any file throws here.
                var stream = new FileStream(ProgressPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                using var file = new StreamReader(stream);
                seen.Add(file.ReadToEnd());
            }
            while (!stop.IsCancellationRequested);
            return seen;
        }
    }

    [Fact]
    public void A_profile_that_cannot_be_written_hangs_nothing_and_keeps_the_earlier_progress()
    {
        RestartAfterThreeWins();

        // Permissions do not stop every user; a file in the place of the folder does.
        Directory.Move(Folder, Folder + "-aside");
        File.WriteAllText(Folder, "");
        RavokMenuContext.Set(RavokMenuMatchInfo.ShowRateBox, "1");
        var menu = Game.ReturnToMenu(Device.Gamepad);
        menu.Press(menu.Menu.RateboxView.NoThanksButton);
        Assert.Equal([menu.Menu.NoticeView], menu.ClosePopups());
        menu.OpenTab(RavokUIMainNavBarTabs.Options).Press(menu.Menu.OptionsView.Shown.MusicOffButton);
        Assert.NotEqual(RavokAudioStateSetter.OFF_VOLUME, Game.World.Audio.GetParameter(RavokMixer.MusicVolume));
        Assert.Null(menu.Popup);
        WinChosenBout(menu.ChooseTournament(RavokTournamentGroups.Local, 0));

        // The fourth win counts in memory although it could not be saved; the restart at the end
        // finds only the three on disk.
        Assert.Equal(4, FirstTournament.CurrentEnemyIndex);
        Assert.NotEmpty(Game.Host.Errors);
        Assert.All(Game.Host.Errors, error => Assert.StartsWith("[Ravok][Metagame] Progress file save error", error.Message));
        // The file must go before the folder can take its name back.
        File.Delete(Folder);
        Directory.Move(Folder + "-aside", Folder);
        Restart(Device.Gamepad);
        Assert.Equal(3, FirstTournament.CurrentEnemyIndex);
    }

    [Theory]
    [InlineData("""{ "Tournaments": { "Loc""")]
    [InlineData("""{ "Tournaments": {}, "PreselectedTournamentGroup": "Moon" }""")]
    [InlineData("""{ "Tournaments": {}, "PreselectedTournamentGroup": "Exhibition" }""")]
    [InlineData("""{ "Tournaments": {}, "PreselectedTournamentGroup": "World", "PreselectedTournamentIndex": "2" }""")]
    [InlineData("""{ "Tournaments": {}, "PreselectedTournamentIndex": "-1", "UnlockedPowerups": ["Laser", "Super"] }""")]
    [InlineData("""{ "UnlockedPowerups": ["Laser", "None"] }""")]
    public void A_damaged_file_still_leads_to_the_first_tournament_and_into_a_bout(string content)
    {
        NirkFiles.WriteAtomically(ProgressPath, content);

        var menu = Restart(Device.Keyboard);
        Assert.Equal("Rusty's Gym", menu.Menu.TournamentsView.Shown.DataWidget.TournamentTitle.Text);
        menu.ChooseTimeAttack(RavokEnemies.enemy_001, 1).Fight();
        Game.AwaitPreFight();

        // An empty error list passes as well, since some of these texts may be accepted without
        // complaint.
        Assert.All(Game.Host.Errors, error => Assert.Matches("progress file cannot be read|progress entry UnlockedPowerups is damaged", error.Message));
        Assert.Equal(content, File.ReadAllText(ProgressPath));
    }

    private MenuWalker Restart(Device device)
    {
        // The old driver ends before a new one opens the same profile.
        _running?.Dispose();
        _running = new GameDriver(_profile.FullName);
        return new MenuWalker(Game, device).AwaitMenu();
    }

    private MenuWalker RestartAfterThreeWins()
    {
        Restart(Device.Pointer);
        CareerShortcuts.WinBouts(3);
        // The second start makes the three wins come from the file.
        return Restart(Device.Pointer);
    }

    private void WinChosenBout(MenuWalker menu)
    {
        menu.Fight();
        new SceneBot(Game.AwaitPreFight().StartFight(), BotKind.Skilled).FightUntil(() => Game.Model.GameState == NirkGameState.GameEnded);
        var leave = Game.View.UI.EndScreen.Current.ContinueButton;
        // The button must be both visible and interactable before the click.
        Game.Host.RunUntil(() => leave is { SceneObject.ActiveInHierarchy: true, Interactable: true });
        Game.Click(leave.SceneObject);
        menu.AwaitMenu();
    }
}
