/*
 * Drives the menus with simulated input until a bout is requested, then compares the context left
 * for the game and the analytics events in the host's log. xUnit builds the class anew for each
 * test case, so each gets its own driver and an empty log. A test presses start and then calls
 * RequestedBout, which steps the host until the request is logged.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class StartingBoutsTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_title_ignores_input_and_then_one_key_starts_the_first_lesson_once()
    {
        List<string> sounds = [];
        // Listens before the frames below run, so a clip started during them is recorded.
        _game.World.Audio.ClipStarted += (_, clip) => sounds.Add(clip.Name);
        _game.Host.Run(2);
        _game.Host.Tap(Key.Enter);
        _game.Click(RavokVanillaMainMenu.GetVanillaMainMenu().TournamentsView.Shown.ActionWidget.StartButton.SceneObject);
        new MenuWalker(_game, Device.Keyboard).AwaitMenu();
        Assert.Contains("mainMenuMusic", sounds);
        Assert.Equal(0, Reported("TxGo"));

        // The second tap comes before the request is awaited, and the count of one below proves it
        // starts no second bout.
        _game.Host.Tap(Key.Enter);
        _game.Host.Tap(Key.Enter);

        Assert.Equal("Mode=0 Group=0 Id=1 Enemy=1 Variant=1 Powerup=0 Music=1 Gestures=0 Tutorial=0", RequestedBout());
        Assert.Equal(1, Reported("TxGo"));
    }

    [Theory]
    [InlineData(Device.Pointer, Device.Gamepad, 0)]
    [InlineData(Device.Keyboard, Device.Pointer, 1)]
    public void The_last_button_picks_the_controls_and_the_choice_is_remembered(Device first, Device last, int gestures)
    {
        CareerShortcuts.WinBouts(int.MaxValue);
        var menu = _game.ReturnToMenu(first);
        menu.ClosePopups();
        menu.ChooseTimeAttack(RavokEnemies.enemy_002, 3).PressFight();
        var blitz = menu.Menu.PowerupSelectView.Shown.Cards.Single(card => card.Powerup == RavokPowerups.Blitz);
        new MenuWalker(_game, last).Press(blitz.Button);

        Assert.Equal($"Mode=0 Group=3 Id=0 Enemy=1 Variant=3 Powerup=5 Music=1 Gestures={gestures}", RequestedBout());

        // No card is picked this time: Enter alone must bring back Powerup=5, while Gestures
        // follows the key just pressed and drops to 0 even where the pointer had made it 1.
        _game.AwaitPreFight().ReturnToMenu(last).PressFight();
        _game.Host.Tap(Key.Enter);
        Assert.Equal("Mode=0 Group=3 Id=0 Enemy=1 Variant=3 Powerup=5 Music=1 Gestures=0", RequestedBout());
        Assert.Equal(2, Reported("ExGo_enemy_002_3"));
    }

    [Fact]
    public void A_tutorial_from_the_options_is_an_exhibition_without_a_powerup()
    {
        CareerShortcuts.WinBouts(5);
        var menu = _game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();

        menu.StartTutorial(RavokScripts.AdvancedTutorial);

        // Fields are compared in the context's own order, so Tutorial stands before Gestures here.
        Assert.Equal("Mode=0 Group=3 Id=0 Enemy=1 Variant=2 Powerup=0 Music=1 Tutorial=1 Gestures=1", RequestedBout());
    }

    [Fact]
    public void What_is_locked_has_no_start_button_even_when_nothing_can_open_it()
    {
        var menu = new MenuWalker(_game, Device.Pointer).AwaitMenu();
        var tournament = menu.ChooseTournament(RavokTournamentGroups.National, 0).Menu.TournamentsView.Shown.ActionWidget;
        Assert.Equal((false, "Win two Local belts to enter"), (tournament.StartButton.SceneObject.ActiveSelf, tournament.Message.Text));
        var level = menu.ChooseTimeAttack(RavokEnemies.enemy_001, 2).Menu.TimeAttackView.Shown.ActionsWidget;
        Assert.False(level.StartButton.SceneObject.ActiveSelf);

        var config = NirkJsonText.ParseObject(FightFiles.Shipped.Text("MetagameConfig.json").Replace("Localx2", "Never"));
        RavokMetaGameData.GetMetagameData().MetaGameConfig.Init(config);
        // Leaves for Local first, so that National is chosen anew under the changed config.
        menu.ChooseTournament(RavokTournamentGroups.Local, 0).ChooseTournament(RavokTournamentGroups.National, 0);
        Assert.False(tournament.StartButton.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Hundredths are cut, not rounded: 83,450 ms is 1 min, 23 s and 45 hundredths, while the 9 ms
    /// left over from 300,009 show as 00.
    /// </summary>
    [Theory]
    [InlineData(83_450, "1' 23\" 45")]
    [InlineData(300_009, "5' 00\" 00")]
    public void A_best_time_is_shown_to_the_hundredth(int timeMS, string text) =>
        Assert.Equal(text, RavokUITimeAttackEnemyLevelWidget.FormatTime(timeMS));

    /// <summary>
    /// Matches by prefix over the whole log, so "TxGo" counts each event whose name begins so.
    /// </summary>
    private int Reported(string name) => _game.Host.Log.Count(entry => entry.Message.Contains($"[GA] Event sent: {name}"));

    /// <summary>The "Game" context as the menu leaves it, in its order, before the bout adds its defaults.</summary>
    private string RequestedBout()
    {
        // The log keeps earlier bouts' requests, so only a rise in the count ends the wait; call
        // this before the new request is logged.
        int earlier = Reported("Nirk_AppFlow_GameRequested");
        _game.Host.RunUntil(() => Reported("Nirk_AppFlow_GameRequested") > earlier);
        _game.ThrowIfErrors();
        // Shortens the keys, so that GestureControlsEnabled, for one, reads Gestures.
        return string.Join(' ', NirkGameSession.GetSession().GetContextSetup("Game").Select(field => $"{field.Key}={field.Value}"))
            .Replace("GameMatchInfo", "").Replace("Tournament", "").Replace("EnemyVariant", "Variant").Replace("ControlsEnabled", "s");
    }
}
