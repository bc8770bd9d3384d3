/*
 * Checks what the application keeps on disk and how it deals with the outside: preference stores,
 * the log file, web addresses and asset bundles. The tests share one temporary folder, which is
 * created anew for each test and deleted after it. A store is tested across restarts by opening
 * another simulated host on the same folder, and damage is simulated by writing the file before
 * the host opens it.
 */
namespace NIRK.Engine.Tests;

public sealed class ApplicationTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ravok-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Only_saved_preferences_survive_and_secrets_are_private()
    {
        // The first host is disposed before the second opens, so the second can know only what
        // reached the disk. Closing does not save by itself: "unsaved" is set after the last Save
        // and must be gone.
        using (var first = new SimulatedHost(_folder.FullName))
        {
            var application = first.World.Application;
            application.Preferences.SetInt("saved", 7);
            application.Preferences.Save();
            application.Preferences.SetString("unsaved", "x");
            application.ProtectedStore.SetString("secret", "hush");
            application.ProtectedStore.Save();
        }

        using var second = new SimulatedHost(_folder.FullName);
        Assert.Equal(7, second.World.Application.Preferences.GetInt("saved"));
        Assert.Null(second.World.Application.Preferences.GetString("unsaved"));
        Assert.Equal("hush", second.World.Application.ProtectedStore.GetString("secret"));
        if (!OperatingSystem.IsWindows())
        {
            // The protected store must be readable and writable by its owner alone. Windows has no
            // such mode bits, hence the condition around this.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(_folder.FullName, "protected.json")));
        }
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("protected.json")]
    public void A_damaged_store_is_copied_aside_before_it_is_saved_over(string name)
    {
        // The string is never closed, so the text cannot be parsed as JSON.
        const string Damaged = "{\"Nirk.Auth.DeviceId\": \"kept";
        string path = Path.Combine(_folder.FullName, name);
        File.WriteAllText(path, Damaged);
        using var host = new SimulatedHost(_folder.FullName);
        var store = name == "protected.json" ? host.World.Application.ProtectedStore : host.World.Application.Preferences;
        store.SetString("fresh", "yes");

        // Save first copies the unreadable file to a name ending in ".damaged-" and a suffix, then
        // writes the new content. Exactly one copy with the old text must remain, and the log must
        // name both the store and the copy.
        Assert.True(store.Save());
        Assert.Equal("yes", (string?)System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!["fresh"]);
        string copy = Assert.Single(Directory.GetFiles(_folder.FullName, name + ".damaged-*"));
        Assert.Equal(Damaged, File.ReadAllText(copy));
        Assert.Contains(host.Log, entry => entry.Message.Contains($"{name} could not be read", StringComparison.Ordinal));
        Assert.Contains(host.Log, entry => entry.Message.Contains(Path.GetFileName(copy), StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_store_that_cannot_be_copied_aside_is_not_saved_over()
    {
        const string Damaged = "{\"a\": ";
        string path = Path.Combine(_folder.FullName, "preferences.json");
        File.WriteAllText(path, Damaged);
        // The suffix of the copy is the first eight hex digits of the SHA-256 of the damaged
        // bytes. The literal must match Damaged byte for byte, or the directory below would block
        // the wrong name.
        string digest = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData("{\"a\": "u8))[..8];
        // A directory under the copy's name keeps the copy from being written there.
        var blocked = Directory.CreateDirectory($"{path}.damaged-{digest}");
        using var host = new SimulatedHost(_folder.FullName);

        Assert.False(host.World.Application.Preferences.Contains("a"));
        // Save reports failure and leaves the damaged file alone for as long as its copy cannot be
        // made, so the only remaining data is not lost.
        Assert.False(host.World.Application.Preferences.Save());
        Assert.Equal(Damaged, File.ReadAllText(path));

        blocked.Delete();
        // Once the name is free the same store can save, and the damaged text lands exactly where
        // the directory was.
        Assert.True(host.World.Application.Preferences.Save());
        Assert.Equal(Damaged, File.ReadAllText(blocked.FullName));
    }

    [Fact]
    public void The_log_file_takes_whole_lines_from_any_thread_and_one_that_cannot_be_written_is_reported()
    {
        const int Threads = 8;
        const int Lines = 300;
        var log = new Log();
        string path = Path.Combine(_folder.FullName, "Logs", "Game.log");
        // The Logs folder does not exist yet, so opening the log file has to create it.
        using (new LogFile(log, path))
        {
            Parallel.For(0, Threads, thread =>
            {
                for (int line = 0; line < Lines; line++)
                {
                    log.Warning($"thread {thread} line {line}");
                }
            });
        }

        // The log outlives the file: this entry comes after the file was disposed and must not be
        // among the 8 * 300 = 2400 lines.
        log.Info("after the file was closed");
        string[] written = File.ReadAllLines(path);
        Assert.Equal(Threads * Lines, written.Length);
        // A single digit is enough for the thread, as the numbers run from 0 to 7. Lines torn or
        // mixed by parallel writers would not match.
        Assert.All(written, line => Assert.Matches(@"^Warning: thread \d line \d+$", line));

        var warnings = new List<LogEntry>();
        log.Received += warnings.Add;
        // The path is an existing folder, so it cannot be opened as a file. That is reported
        // through the log itself instead of being thrown.
        using (new LogFile(log, _folder.FullName))
        {
            Assert.Contains("cannot be written", Assert.Single(warnings).Message);
        }
    }

    [Fact]
    public void A_message_that_carries_line_breaks_or_terminal_codes_is_one_line_of_the_log_file()
    {
        var log = new Log();
        string path = Path.Combine(_folder.FullName, "Game.log");
        using (new LogFile(log, path))
        {
            // Written raw, the line break would let a message pass for a separate error entry, and
            // the escape sequence would act on a terminal. The expected text is a verbatim string,
            // so the file must hold the escapes spelled out, while an ordinary letter such as ü
            // stays as it is.
            log.Warning("gametape: 1.0\r\nError: forged\u001B[2J\u202Eok");
            log.Info("plain Müller");
        }

        Assert.Equal(
            [@"Warning: gametape: 1.0\r\nError: forged\u001B[2J\u202Eok", "Info: plain Müller"], File.ReadAllLines(path));
    }

    [Fact]
    public void The_log_of_the_run_before_is_kept_beside_the_new_one()
    {
        var log = new Log();
        string path = Path.Combine(_folder.FullName, "Game.log");
        // Each opening moves the last run's file to the previous path and starts an empty one, so
        // the third run pushes out the first.
        foreach (string run in new[] { "first run", "second run", "third run" })
        {
            using (new LogFile(log, path))
            {
                log.Info(run);
            }
        }

        Assert.Equal(["Info: third run"], File.ReadAllLines(path));
        Assert.Equal(["Info: second run"], File.ReadAllLines(LogFile.PreviousPath(path)));
        Assert.Equal(Path.Combine(_folder.FullName, "Game.previous.log"), LogFile.PreviousPath(path));
    }

    [Theory]
    [InlineData("https://example.org/ravok", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened(string address, bool opened)
    {
        using var host = new SimulatedHost();
        // The simulated host records the addresses it is asked to open, so the test can count
        // them.
        host.World.Application.OpenUrl(address);
        Assert.Equal(opened, host.OpenedAddresses.Count == 1);
    }

    [Fact]
    public void A_bundle_finds_an_asset_by_path_or_name_in_any_case_and_names_a_missing_one()
    {
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory("Pages").FullName, "Cover.json"), "{}");
        var bundle = AssetBundle.Open(_folder.FullName);

        // Both spellings must lead to the same object, which also shows that a loaded asset is
        // kept and handed out again.
        Assert.Same(bundle.Load<JsonAsset>("pages/COVER"), bundle.Load<JsonAsset>("cover"));
        // The request has no extension; the message names the file that was looked for, with the
        // extension that belongs to the asset type.
        Assert.Contains("Back.json", Assert.Throws<FileNotFoundException>(() => bundle.Load<JsonAsset>("Back")).Message);
    }
}
