namespace NIRK.Engine;

/// <summary>
/// Runs a world without a window, on a manual clock and simulated devices, and keeps its log.
/// Tests and tools drive the real game through it.
/// </summary>
public sealed class SimulatedHost : IDisposable
{
    public const int FrameMS = 16;

    private readonly List<LogEntry> _log = [];
    private readonly DirectoryInfo? _temporaryProfile;

    /// <param name="profile">The persistent folder; by default a temporary one that goes with the host.</param>
    /// <param name="readOnlyFolder">By default the data beside the executable.</param>
    /// <param name="touch">Whether the pointer is a finger.</param>
    public SimulatedHost(string? profile = null, string? readOnlyFolder = null, bool touch = false)
    {
        _temporaryProfile = profile is null ? Directory.CreateTempSubdirectory("ravok-profile-") : null;
        var application = new Application
        {
            Name = "Simulation",
            Version = "1.0",
            PersistentFolder = profile ?? _temporaryProfile!.FullName,
            ReadOnlyFolder = readOnlyFolder ?? Path.Combine(AppContext.BaseDirectory, "Data"),
            IsTouchPlatform = touch,
            Browser = OpenedAddresses.Add,
        };
        application.Log.Received += Keep;
        World = new World(application, Clock);
    }

    public World World { get; }

    public ManualClock Clock { get; } = new();

    public List<Uri> OpenedAddresses { get; } = [];

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (_log)
            {
                return [.. _log];
            }
        }
    }

    /// <summary>The errors and exceptions logged so far.</summary>
    public IReadOnlyList<LogEntry> Errors => [.. Log.Where(entry => entry.Kind >= LogKind.Error)];

    /// <summary>Lets go of the log kept so far, once a long run has checked it.</summary>
    public void ForgetLog()
    {
        lock (_log)
        {
            _log.Clear();
        }
    }

    public void Step(int frames = 1, int frameMS = FrameMS)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(frameMS));
            World.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * 1000 / FrameMS));

    /// <summary>Steps until the condition holds; raises, with any logged errors, if it takes more game time than allowed.</summary>
    public void RunUntil(
        Func<bool> condition,
        float maxSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // By the clock, since the condition may step frames of its own.
        long startMS = World.Time.WallClockMS;
        while (!condition())
        {
            if (World.Time.WallClockMS - startMS > maxSeconds * 1000)
            {
                throw new TimeoutException($"Still not true after {maxSeconds} s: {what}\n{string.Join('\n', Errors.Take(5))}");
            }

            Step();
        }
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Tap(Key key)
    {
        World.Input.SendKey(key, true);
        Step();
        World.Input.SendKey(key, false);
        Step();
    }

    /// <summary>Presses a button of the first gamepad for one frame, plugging one in if there is none.</summary>
    public void Tap(GamepadButton button)
    {
        int gamepadId = PlugInGamepad();
        World.Input.SendGamepadButton(gamepadId, button, true);
        Step();
        World.Input.SendGamepadButton(gamepadId, button, false);
        Step();
    }

    /// <summary>The id of the first gamepad, which is plugged in if there is none.</summary>
    public int PlugInGamepad()
    {
        if (World.Input.Gamepads.Count == 0)
        {
            World.Input.SendGamepadConnected(new Gamepad(1, "Simulated gamepad", GamepadBrand.Generic));
            Step();
        }

        return World.Input.Gamepads[0].Id;
    }

    public void Click(Vector2 position) => Drag(position, position, frames: 0);

    /// <summary>Presses the mouse at one point, moves it over some frames and releases it at the other.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        var pointer = World.Input.Pointer;
        pointer.SendMouseMove(from);
        pointer.SendMouseButton(MouseButton.Left, true);
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            pointer.SendMouseMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        pointer.SendMouseButton(MouseButton.Left, false);
        Step();
    }

    public void Dispose()
    {
        World.Dispose();
        _temporaryProfile?.Delete(recursive: true);
    }

    private void Keep(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
        }
    }
}
