namespace Ravok.Tools;

/// <summary>
/// A plain player who finds a way on from wherever the game was left: it closes the console, leaves any bout (by its pause
/// screen's quit, or else by boxing it out and leaving the end screen), and from the menu starts a time-attack bout. Raises,
/// saying where the game was, if that takes longer than a player would wait.
/// </summary>
public sealed class ChaosRescue(GameDriver game, int seed)
{
    private const float LongestSeconds = 20 * 60;
    private const int PauseAgainMS = 5_000;

    private readonly Random _random = new(seed);
    private long _pausedAtMS = long.MinValue;
    private BotPlay? _boxer;

    private DeviceConsole? Console => game.World.Scenes.FindAll<DeviceConsole>().SingleOrDefault();

    public void FindWayOn()
    {
        game.Host.RunUntil(ReachedMenu, LongestSeconds, "a player finds the way back to the menu");
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        menu.ClosePopups();
        if (menu.IsChoosingPowerup)
        {
            menu.Back();
            game.Host.Step(2);
        }

        var (enemy, variant) = _random.Any(CareerChoices.OpenTimeAttackLevels());
        menu.ChooseTimeAttack(enemy, variant).Fight(CareerChoices.AnyPowerup(_random));
        game.AwaitPreFight().StartFight();
    }

    private bool ReachedMenu()
    {
        if (Console is { IsVisible: true })
        {
            game.Host.Tap(Key.Backquote);
            return false;
        }

        if (game.World.Scenes.ActiveScene == MainMenuScene.Name)
        {
            return RavokVanillaMainMenu.GetVanillaMainMenu() is { UIInputBlock.IsBlocking: false };
        }

        if (game.World.Scenes.ActiveScene == GameplayScene.Name && NirkGame.Running is { } bout && RavokView.GetView() is { } view)
        {
            LeaveBout(bout, view);
        }

        return false;
    }

    private void LeaveBout(NirkGame bout, RavokView view)
    {
        var ui = view.UI;
        Device device = game.Model.GestureControlsEnabled ? Device.Pointer : Device.Keyboard;
        if (ui.EndScreen.Current.ContinueButton is { SceneObject.ActiveInHierarchy: true, Interactable: true } leave)
        {
            Submit(device, leave);
        }
        else if (ui.PauseScreen.Displayed)
        {
            game.Click(ui.PauseScreen.Current.QuitButton.SceneObject);
        }
        else if (ui.PreFightScreen.Displayed && bout.IsReadyToStart)
        {
            game.PressStart();
        }
        else if (game.Model.GameState == NirkGameState.Gameplay)
        {
            _boxer ??= new BotPlay(game, device, seed: _random.Next());
            if (game.World.Time.WallClockMS - _pausedAtMS > PauseAgainMS)
            {
                _pausedAtMS = game.World.Time.WallClockMS;
                _boxer.Player.Pause();
            }
            else
            {
                _boxer.Act();
            }
        }
    }

    private void Submit(Device device, Component button)
    {
        if (device == Device.Pointer)
        {
            game.Click(button.SceneObject);
        }
        else
        {
            game.Host.Tap(Key.Enter);
        }
    }
}
