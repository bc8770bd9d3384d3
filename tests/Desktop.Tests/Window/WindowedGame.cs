/*
 * Starts the engine's desktop host against a virtual X display, so tests can drive a real window
 * and inspect the world, log and audio output. The constructor points SDL at the display before
 * creating the host, since drivers are chosen as the host starts. Tests then call RunUntil, which
 * steps frames until a condition holds, and Dispose puts the process-wide SDL settings back.
 */
using SDL;
using static SDL.SDL3;

namespace NIRK.Engine.Desktop.Tests;

/// <summary>An empty world in a real, focused window on a virtual display.</summary>
internal sealed class WindowedGame : IDisposable
{
    private const int PatienceFrames = 1500;

    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("ravok-window-");
    /// <summary>
    /// Read by the field initializer, which runs before the constructor body overwrites DISPLAY.
    /// </summary>
    private readonly string? _outerDisplay = Environment.GetEnvironmentVariable("DISPLAY");

    public WindowedGame(string audioDriver = "dummy")
    {
        SDL_setenv_unsafe("DISPLAY", Display.Name, 1);
        // Above the environment's SDL_VIDEO_DRIVER or SDL_AUDIO_DRIVER, which would otherwise pick the drivers under test.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, audioDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, AudioFile, SDL_HintPriority.SDL_HINT_OVERRIDE);
        var application = new Application { Name = "Test", Version = "1.0", PersistentFolder = _profile.FullName };
        // Subscribed before the host exists, so errors logged while it starts are collected too.
        application.Log.Received += entry => Errors.AddRange(entry.Kind >= LogKind.Error ? [entry] : []);
        Host = new DesktopHost(application);
        Window = Display.WaitForWindow(application.Name);
        Display.Xdotool($"windowmove {Window} 0 0 windowfocus --sync {Window}");
        Host.RunFrame();
    }

    public VirtualDisplay Display { get; } = new();

    public DesktopHost Host { get; }

    public World World => Host.World;

    public string Window { get; }

    public string AudioFile => Path.Combine(_profile.FullName, "audio.raw");

    public List<LogEntry> Errors { get; } = [];

    public static InputActionMap EnabledMap()
    {
        var map = new SceneObject("Input").Add<InputActionSet>().Map("Test");
        map.Enabled = true;
        return map;
    }

    public void RunUntil(Func<bool> condition)
    {
        // The condition is evaluated before each frame and once more below, so it must give the
        // same answer when asked twice.
        for (int frame = 0; frame < PatienceFrames && !condition(); frame++)
        {
            Host.RunFrame();
        }

        Assert.True(condition());
        Assert.Empty(Errors);
    }

    public void Dispose()
    {
        // The host goes before the display its window is on, and the folder goes last because it
        // holds the audio file and the persistent data.
        Host.Dispose();
        Display.Dispose();
        SDL_ResetHints();
        SDL_setenv_unsafe("DISPLAY", _outerDisplay ?? "", 1);
        _profile.Delete(recursive: true);
    }
}
