using System.Diagnostics;

namespace NIRK.Engine.Desktop.Tests;

/// <summary>The built game, started as a player starts it.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("ravok-home-");
    private Process? _game;

    public void Dispose()
    {
        _game?.Kill();
        _game?.WaitForExit();
        _game?.Dispose();
        _home.Delete(recursive: true);
    }

    [X11Fact]
    public void Closing_the_window_exits_with_zero()
    {
        using var display = new VirtualDisplay();
        Start(display.Name);

        display.Close(display.WaitForWindow("Ravok"));

        Assert.Equal(0, Finish().ExitCode);
        Assert.True(File.Exists(Path.Combine(_home.FullName, "Ravok", "Ravok.log")));
    }

    [X11Fact]
    public void Without_a_display_it_says_so()
    {
        Start(display: null);

        Assert.Equal((1, "Ravok cannot open its window, because no display was found."), Finish());
    }

    [X11Fact]
    public void Without_a_recent_OpenGL_it_says_so()
    {
        using var display = new VirtualDisplay();
        Start(display.Name, openGLVersion: "2.1");

        var (exitCode, message) = Finish();

        Assert.Equal(1, exitCode);
        Assert.Matches(@"^Ravok needs OpenGL 3\.3[^\n]*\.$", message);
    }

    private void Start(string? display, string? openGLVersion = null)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        string game = Path.Combine(own.Parent!.Parent!.FullName, "Ravok", own.Name, "Ravok.dll");
        _game = Process.Start(new ProcessStartInfo("dotnet", [game])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = _home.FullName,
                ["XDG_DATA_HOME"] = _home.FullName,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["MESA_GL_VERSION_OVERRIDE"] = openGLVersion,
            },
        });
    }

    private (int ExitCode, string Message) Finish()
    {
        Assert.True(_game!.WaitForExit(TimeSpan.FromMinutes(2)), "The game did not exit.");
        return (_game.ExitCode, _game.StandardError.ReadToEnd().Trim());
    }
}
