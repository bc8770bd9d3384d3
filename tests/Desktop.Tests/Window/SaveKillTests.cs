/*
 * Clicks the music switches of the built game to make it save, and kills it when a temporary file
 * appears in its save folder. Rounds repeat until a kill leaves such a file behind, and after each
 * one the progress written at the start must still be readable. A last run then has to load that
 * progress, save again and exit normally. All runs share one profile folder and one display.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace NIRK.Engine.Desktop.Tests;

/// <summary>The built game, killed while it writes the player's progress.</summary>
public sealed class SaveKillTests : IDisposable
{
    // Where the menu's buttons lie in the window's first size.
    private const string OptionsTab = "876 40";
    /// <summary>
    /// Each position is an "x y" pair that goes unchanged into an xdotool command.
    /// </summary>
    private const string MusicOn = "340 208";
    private const string MusicOff = "485 208";

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("ravok-home-");

    private string Folder => Path.Combine(_home.FullName, "Ravok", "Ravok", "Persistent");

    private string ProgressPath => Path.Combine(Folder, "progress.json");

    public void Dispose() => _home.Delete(recursive: true);

    [X11Fact]
    public void A_kill_in_the_middle_of_a_save_loses_none_of_the_earlier_progress()
    {
        using var display = new VirtualDisplay();
        Directory.CreateDirectory(Folder);
        // The clicks only switch the music, so the index of 3 must survive each round; a lost or
        // reset file would not hold it.
        File.WriteAllText(ProgressPath, """{ "Tournaments": { "Local": { "Local.1": { "CurrentEnemyIndex": 3, "Complete": "False" } } } }""");
        int tornSaves = 0;
        // A kill can also land after the temporary file is gone, so up to eight rounds are tried
        // and the first torn save ends them.
        for (int round = 0; round < 8 && tornSaves == 0; round++)
        {
            using var game = Start(display.Name);
            string window = display.WaitForWindow("Ravok");
            AwaitSave(display, window);

            // The kill comes as soon as the next save has begun its file.
            using var saves = new FileSystemWatcher(Folder, "*.tmp");
            // Raised on another thread while the test waits for the game to exit below.
            saves.Created += (_, _) => game.Kill();
            saves.EnableRaisingEvents = true;
            // One xdotool process makes 400 clicks, so saves keep coming while the test waits for
            // the kill.
            using var clicks = display.StartXdotool(string.Join(' ', Enumerable.Repeat(Toggles(window), 200)));
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "The game was not killed.");
            // The remaining clicks aim at a window that is gone, so xdotool gets ten seconds and
            // is then stopped.
            if (!clicks.WaitForExit(TimeSpan.FromSeconds(10)))
            {
                clicks.Kill();
            }

            Assert.Equal(3, EnemyIndexOfFirstTournament());
            foreach (string half in Directory.GetFiles(Folder, "*.tmp"))
            {
                tornSaves++;
                // Removed so that the last run starts with the progress file alone.
                File.Delete(half);
            }
        }

        // A half-written file beside the progress shows that the kill came in the middle of a save.
        Assert.True(tornSaves > 0, "No kill came in the middle of a save.");
        using var last = Start(display.Name);
        string lastWindow = display.WaitForWindow("Ravok");
        AwaitSave(display, lastWindow);
        display.Close(lastWindow);
        Assert.True(last.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not exit.");
        Assert.Equal(0, last.ExitCode);
        Assert.Equal(3, EnemyIndexOfFirstTournament());
        Assert.DoesNotContain("cannot be read", File.ReadAllText(Path.Combine(_home.FullName, "Ravok", "Ravok.log")));
    }

    /// <summary>
    /// Off and then on, so that each click changes the setting and each pair ends where it began.
    /// </summary>
    private static string Toggles(string window) =>
        $"mousemove --window {window} {MusicOff} click 1 mousemove --window {window} {MusicOn} click 1";

    private int EnemyIndexOfFirstTournament() =>
        (int)JsonNode.Parse(File.ReadAllText(ProgressPath))!["Tournaments"]!["Local"]!["Local.1"]!["CurrentEnemyIndex"]!;

    /// <summary>Clicks through to the music switches until a click has been saved: until then, the title takes no input.</summary>
    private void AwaitSave(VirtualDisplay display, string window)
    {
        // The progress file must already exist, because a save is recognised by a change in its
        // time of writing.
        var before = File.GetLastWriteTimeUtc(ProgressPath);
        var clock = Stopwatch.StartNew();
        while (File.GetLastWriteTimeUtc(ProgressPath) == before)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "No click was saved.");
            // The options tab is clicked again on each pass, since earlier clicks may have met the
            // title and been ignored.
            display.Xdotool($"mousemove --window {window} {OptionsTab} click 1 {Toggles(window)}");
            Thread.Sleep(200);
        }
    }

    private Process Start(string display) => Process.Start(BuiltGame.StartInfo(display, _home.FullName))!;
}
