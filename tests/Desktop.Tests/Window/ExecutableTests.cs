/*
 * Runs the built game as a separate process and judges it by its exit code, its standard error and
 * the log in its profile. Start launches it with _home as that profile, and Finish waits for it
 * and collects code and message. xUnit makes a new instance for each test, so no test sees
 * another's folder.
 */
using System.Diagnostics;

namespace NIRK.Engine.Desktop.Tests;

/// <summary>The built game, started as a player starts it.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("ravok-home-");
    private Process? _game;

    public void Dispose()
    {
        // The game has to be gone before its folder is deleted, or it could still write there.
        // _game is null if a test failed before Start.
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
        // The message must be a single line that ends with a full stop, so a stack trace would
        // fail.
        Assert.Matches(@"^Ravok needs OpenGL 3\.3[^\n]*\.$", message);
    }

    private void Start(string? display, string? openGLVersion = null)
    {
        var game = BuiltGame.StartInfo(display, _home.FullName);
        game.RedirectStandardError = true;
        // Mesa's drivers report this version instead of their own, which makes the display look
        // like one with old OpenGL.
        game.Environment["MESA_GL_VERSION_OVERRIDE"] = openGLVersion;
        _game = Process.Start(game);
    }

    private (int ExitCode, string Message) Finish()
    {
        Assert.True(_game!.WaitForExit(TimeSpan.FromMinutes(2)), "The game did not exit.");
        return (_game.ExitCode, _game.StandardError.ReadToEnd().Trim());
    }
}
