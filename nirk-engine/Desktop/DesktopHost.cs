using System.Diagnostics;
using static SDL.SDL3;

namespace NIRK.Engine.Desktop;

/// <summary>Runs a world in a window, with the system's devices and sound.</summary>
public sealed class DesktopHost : IDisposable
{
    private const int InitialWidth = 1280;
    private const int InitialHeight = 720;

    private readonly SdlWindow _window;
    private readonly LogFile _logFile;
    private readonly EventPump _events;
    private readonly AudioOutput _audio;
    private readonly PictureThread? _pictureThread;
    private readonly OpenGLDevice _device;
    private readonly FramePacer _pacer = new(new SdlEventWait());
    private readonly TimedRenderer _renderer;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(Application application)
    {
        SDL_SetAppMetadata(application.Name, application.Version, application.Name);
        _window = SdlWindow.Open(application.Name, InitialWidth, InitialHeight);
        _logFile = new LogFile(application.Log, Path.Combine(application.PersistentFolder, $"{application.Name}.log"));
        World = new World(application, TimeProvider.System) { RunsAlone = true };
        string? renderer = _window.Renderer;
        bool shortcuts = SoftwareDriver.TakesShortcuts(
            renderer, application.Preferences, Environment.GetEnvironmentVariable(SoftwareDriver.EnvironmentVariable));
        World.Log.Info($"Drawing with {renderer}, {(shortcuts ? "with" : "without")} the shortcuts for a software driver.");
        _pictureThread = shortcuts ? PictureThread.Start(_window, World) : null;
        _device = new OpenGLDevice(_window.GL, World, shortcuts, _pictureThread);
        _renderer = new TimedRenderer(_device);
        _events = new EventPump(_window, World, _pacer);
        _audio = new AudioOutput(World.Audio, World.Log);
        _events.Pump();
    }

    public World World { get; }

    /// <summary>For measuring: frames follow one another at once, without vertical sync or the game's rate.</summary>
    public bool Uncapped { get; set; }

    /// <summary>How long the last frame took in the renderer and in presenting what it drew.</summary>
    public TimeSpan LastDrawingTime { get; private set; }

    /// <summary>The <see cref="Stopwatch"/> timestamp at which the last frame drawn had been handed to the window.</summary>
    public long LastPresented { get; private set; }

    /// <summary>Opens the window, lets <paramref name="setUp"/> load the game, and runs it until it quits. Returns the exit code.</summary>
    public static unsafe int Run(string name, string version, Action<World> setUp)
    {
        var application = new Application
        {
            Name = name,
            Version = version,
            PersistentFolder = Application.DefaultPersistentFolder(name),
            Language = PreferredLanguage.Read(),
        };
        application.Log.Received += ShowOnConsole;
        try
        {
            using var host = new DesktopHost(application);
            setUp(host.World);
            while (!application.QuitRequested)
            {
                host.RunFrame();
            }

            if (application.FatalError is not { } reason)
            {
                return 0;
            }

            // The log has shown it on the console already; this is for a player who started the game without one.
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, $"{name} cannot go on", WrapLines(reason), null);
            return 1;
        }
        catch (DesktopException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    public void RunFrame()
    {
        _events.Pump();
        bool visible = !_window.IsMinimised;
        World.Renderer = visible ? _renderer : null;
        _renderer.Ticks = 0;
        World.Step();
        if (World.FrameDrawn)
        {
            long presenting = Stopwatch.GetTimestamp();
            _window.Present();
            LastPresented = Stopwatch.GetTimestamp();
            _renderer.Ticks += LastPresented - presenting;
        }

        LastDrawingTime = Stopwatch.GetElapsedTime(0, _renderer.Ticks);
        _window.SetVerticalSync(Uncapped ? 0 : World.Application.VerticalSync);
        _pacer.Wait(World.Application.TargetFrameRate, Uncapped, wakes: visible);
    }

    public void Dispose()
    {
        _audio.Dispose();
        _pictureThread?.Dispose();
        World.Dispose();
        _events.Dispose();
        _window.Dispose();
        _logFile.Dispose();
    }

    // A message box is as wide as its longest line, and a data error can run to hundreds of characters.
    private static string WrapLines(string text)
    {
        const int MaxLineLength = 100;
        var wrapped = new System.Text.StringBuilder(text.Length + 16);
        foreach (string line in text.Split('\n'))
        {
            int lineLength = 0;
            foreach (string word in line.Split(' '))
            {
                if (lineLength > 0 && lineLength + 1 + word.Length > MaxLineLength)
                {
                    wrapped.Append('\n');
                    lineLength = 0;
                }
                else if (lineLength > 0)
                {
                    wrapped.Append(' ');
                    lineLength++;
                }

                wrapped.Append(word);
                lineLength += word.Length;
            }

            wrapped.Append('\n');
        }

        return wrapped.ToString().TrimEnd('\n');
    }

    private static void ShowOnConsole(LogEntry entry)
    {
        if (entry.Kind >= LogKind.Error)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
