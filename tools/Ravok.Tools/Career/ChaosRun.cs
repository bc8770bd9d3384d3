namespace Ravok.Tools;

/// <summary>
/// Runs the real game under random keys, clicks, drags, window sizes, lost focus and gamepads that come and go. Every few
/// minutes of game time the hands let go, and a plain player must find a way on from wherever the game was left: out of any
/// bout and back to the menu, and from the menu into a new bout, each within a bounded time.
/// </summary>
/// <param name="checkMinutes">Game time between two checks that the game still has a way on.</param>
public sealed class ChaosRun(GameDriver game, int seed, TextWriter progress, int checkMinutes = 10)
{
    private static readonly (int Width, int Height)[] s_sizes =
        [(1280, 720), (720, 1280), (1920, 1080), (800, 600), (600, 800), (320, 240), (240, 320), (2560, 1080), (1000, 1000), (97, 61)];

    private static readonly GamepadButton[] s_buttons = Enum.GetValues<GamepadButton>();
    private static readonly Key[] s_keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    // Most presses go to the keys that the game reads, so that the menus and the bouts really move.
    private static readonly Key[] s_usual =
        [Key.Enter, Key.Enter, Key.Escape, Key.Space, Key.Up, Key.Down, Key.Left, Key.Right, Key.Up, Key.Down, Key.Left, Key.Right, Key.Z, Key.X];

    private readonly Random _random = new(seed);
    private readonly HashSet<Key> _keysDown = [];
    private readonly List<int> _gamepads = [];
    private int _nextGamepadId = 1;

    /// <summary>How often the plain player found its way back into a bout.</summary>
    public int Rescues { get; private set; }

    public int GameMinutes { get; private set; }

    /// <summary>The scenes that the chaos reached, with how often each was entered.</summary>
    public Dictionary<string, int> Scenes { get; } = [];

    /// <summary>Raises at the first error logged, or where no way on is found.</summary>
    public void Run(int minutes)
    {
        long startMS = game.World.Time.WallClockMS, endMS = startMS + (minutes * 60_000L);
        long nextRescueMS = game.World.Time.WallClockMS + (checkMinutes * 60_000L);
        string scene = "";
        while (game.World.Time.WallClockMS < endMS)
        {
            Meddle();
            game.Host.Step(_random.Next(1, 12));
            if (game.World.Scenes.ActiveScene is { } now && now != scene)
            {
                scene = now;
                Scenes[now] = Scenes.GetValueOrDefault(now) + 1;
            }

            game.ThrowIfErrors();
            if (game.World.Time.WallClockMS >= nextRescueMS)
            {
                LetGo();
                new ChaosRescue(game, _random.Next()).FindWayOn();
                game.ThrowIfErrors();
                Rescues++;
                progress.WriteLine($"{(game.World.Time.WallClockMS - startMS) / 60_000} of {minutes} min: back in a bout");
                nextRescueMS = game.World.Time.WallClockMS + (checkMinutes * 60_000L);
            }
        }

        LetGo();
        GameMinutes = (int)((game.World.Time.WallClockMS - startMS) / 60_000);
    }

    private void Meddle()
    {
        var input = game.World.Input;
        var screen = game.World.Screen.Size;
        int roll = _random.Next(1000);
        switch (roll)
        {
            case < 350:
                var key = _random.Next(4) == 0 ? s_keys[_random.Next(s_keys.Length)] : s_usual[_random.Next(s_usual.Length)];
                bool down = !_keysDown.Contains(key);
                input.SendKey(key, down);
                _ = down ? _keysDown.Add(key) : _keysDown.Remove(key);
                break;
            case < 600:
                input.Pointer.SendMouseMove(new Vector2(_random.NextSingle() * screen.X, _random.NextSingle() * screen.Y));
                input.Pointer.SendMouseButton(MouseButton.Left, !input.Pointer.Mouse().IsPressed);
                break;
            case < 700:
                input.Pointer.SendMouseMove(new Vector2(_random.NextSingle() * screen.X, _random.NextSingle() * screen.Y));
                break;
            case < 850 when _gamepads.Count > 0:
                int pad = _gamepads[_random.Next(_gamepads.Count)];
                if (_random.Next(3) == 0)
                {
                    input.SendGamepadStick(pad, new Vector2((_random.NextSingle() * 2) - 1, (_random.NextSingle() * 2) - 1));
                }
                else
                {
                    input.SendGamepadButton(pad, s_buttons[_random.Next(s_buttons.Length)], _random.Next(2) == 0);
                }

                break;
            case < 870:
                PlugOrUnplug();
                break;
            case < 878:
                var (width, height) = s_sizes[_random.Next(s_sizes.Length)];
                game.World.Screen.Resize(width, height);
                break;
            case < 881:
                input.SendFocusLost();
                break;
        }
    }

    private void PlugOrUnplug()
    {
        var input = game.World.Input;
        if (_gamepads.Count > 0 && _random.Next(2) == 0)
        {
            int pad = _gamepads[_random.Next(_gamepads.Count)];
            _gamepads.Remove(pad);
            input.SendGamepadDisconnected(pad);
        }
        else if (_gamepads.Count < 3)
        {
            int pad = _nextGamepadId++;
            _gamepads.Add(pad);
            input.SendGamepadConnected(new Gamepad(pad, $"Chaos gamepad {pad}", (GamepadBrand)_random.Next(Enum.GetValues<GamepadBrand>().Length)));
        }
    }

    /// <summary>Lets go of every key, button and stick, unplugs every gamepad, and gives the window its usual shape.</summary>
    private void LetGo()
    {
        var input = game.World.Input;
        foreach (var key in _keysDown)
        {
            input.SendKey(key, false);
        }

        _keysDown.Clear();
        if (input.Pointer.Mouse().IsPressed)
        {
            input.Pointer.SendMouseButton(MouseButton.Left, false);
        }

        foreach (int pad in _gamepads)
        {
            input.SendGamepadDisconnected(pad);
        }

        _gamepads.Clear();
        game.Turn(portrait: _random.Next(2) == 0);
        game.Host.Step(2);
    }
}
