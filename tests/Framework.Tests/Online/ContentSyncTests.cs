/*
 * Runs the version sync against a loopback server that answers from a dictionary of paths. The
 * constructor gives the game its own data plus three files of version 0.2, and hosts that version
 * with a manifest listing those three and a new Rules.json. Tests change the hosted answers, start
 * the game and play a bout: "fight 640" in the history means the hosted rules were used, "fight
 * 100" the game's own. Tests that need a sync after the start answer 404 during it and then call
 * the sync themselves.
 */
using System.Security.Cryptography;
using System.Text;

namespace NIRK.Core.Game.Tests;

public sealed class ContentSyncTests : IDisposable
{
    private const string NewFolder = "Test/Versions/1.0/0.2";
    private const string NewRules = """{ "IntroMS": 640 }""";

    private readonly TestApp _app = new();
    private readonly Dictionary<string, HttpAnswer> _hosted = [];
    private readonly LoopbackServer _server;

    public ContentSyncTests()
    {
        // The leading slash is cut so that a request path equals a dictionary key, and an unknown
        // path gets a 404. The lookup happens at each call, so entries that a test changes later
        // still count.
        _server = new LoopbackServer(call => _hosted.GetValueOrDefault(call.Path[1..], HttpAnswer.Text("", status: 404)));
        // The server has to exist by now, because its address goes into the config the game reads
        // at start.
        _app.Write(TestApp.VersionConfig, $$"""{ "GametapeSyncPolicy": {}, "SyncCDNEndpoints": { "Prod": "{{_server.Address}}" } }""");
        // These three files match the hosted manifest byte for byte, which leaves Rules.json as
        // the only one to download.
        _app.Write($"{NewFolder}/Sounds.txt", "# shipped");
        _app.Write($"{NewFolder}/Localization/Languages.txt", "English");
        _app.Write($"{NewFolder}/Localization/English.txt", "Title Main menu", Encoding.Unicode);
        Host(TestApp.VersionConfig, """{ "MinorVersion": "0.2", "ChangeSerial": "5", "GametapeSyncPolicy": {} }""");
        Host(
            $"{NewFolder}/manifest.txt",
            Line("Sounds.txt", "# shipped") + Line("Localization/Languages.txt", "English")
            + Line("Localization/English.txt", "Title Main menu", Encoding.Unicode) + Line("Rules.json", NewRules));
        Host($"{NewFolder}/Rules.json", NewRules);
    }

    public void Dispose()
    {
        _app.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Only_changed_files_arrive_and_the_next_bout_runs_on_them()
    {
        Assert.Contains("fight 640", _app.Start().Play().History);

        var services = NirkServices.GetInstance();
        // The order matters: the config names the minor version, the manifest lists its files, and
        // only what differs locally is requested.
        Assert.Equal(["VersionConfig.json", "manifest.txt", "Rules.json"], _server.Calls.Select(call => Path.GetFileName(call.Path)));
        Assert.Equal(("1.0.0.2.5", 80), (services.Version.FullVersion, services.SyncCDN.SyncCDNProgress));
        // The serial at the end may differ, 4 against the running 5, as long as the files on disk
        // match the manifest. Once Sounds.txt has other content its hash no longer fits, and even
        // the exact version fails.
        Assert.True(services.SyncCDN.CheckVersion("1.0.0.2.4"));
        _app.Write($"{NewFolder}/Sounds.txt", "# changed");
        Assert.False(services.SyncCDN.CheckVersion("1.0.0.2.5"));
        Assert.False(services.SyncCDN.CheckVersion("1.0./../0.2"));
    }

    /// <summary>
    /// Each case spoils one answer and leaves the rest of the hosted version good, so the sync has
    /// to stop because of that one answer.
    /// </summary>
    [Theory]
    [InlineData(TestApp.VersionConfig, "<html>Welcome to our network</html>")]
    [InlineData(TestApp.VersionConfig, """{ "MinorVersion": "0.2" }""")]
    [InlineData(TestApp.VersionConfig, """{ "MinorVersion": "../..", "GametapeSyncPolicy": {} }""")]
    [InlineData(TestApp.VersionConfig, """{ "MinorVersion": "0.2", "SyncPolicy": "None", "GametapeSyncPolicy": {} }""")]
    [InlineData(TestApp.VersionConfig, """{ "MinorVersion": "0.1", "SyncPolicy": "MinorVersion", "GametapeSyncPolicy": {} }""")]
    [InlineData($"{NewFolder}/manifest.txt", "<html>Welcome to our network</html>")]
    [InlineData($"{NewFolder}/manifest.txt", "")]
    [InlineData($"{NewFolder}/manifest.txt", "../../../Persistent/progress.json\td41d8cd98f00b204e9800998ecf8427e")]
    [InlineData($"{NewFolder}/manifest.txt", "Rules.json\te2777a6167b0b73f3cd5735c786a575c\n")]
    [InlineData($"{NewFolder}/Rules.json", """{ "IntroMS": 1 }""")]
    [InlineData($"{NewFolder}/Rules.json", null)]
    public void Anything_short_of_a_whole_good_version_leaves_the_game_on_its_own_data(string path, string? answer)
    {
        // Null stands for a transfer cut short: two bytes arrive where 99 are claimed.
        _hosted[path] = answer is null ? new HttpAnswer([1, 2], ClaimedLength: 99) : HttpAnswer.Text(answer);
        // Gives the climbing manifest entry something to fetch. From Test/Versions/1.0/0.2, three
        // steps up lead to Test, so the entry resolves to Test/Persistent/progress.json. A 404
        // there would end the sync before the path itself was put to the test.
        Host("Test/Persistent/progress.json", "");

        Assert.Contains("fight 100", _app.Start().Play().History);
        // A failed sync must leave no partial download behind, not even an empty folder.
        Assert.False(Directory.Exists(Path.Combine(_app.World.Application.PersistentFolder, "Test")));
        Assert.DoesNotContain(_app.Host.Errors, entry => entry.Kind == LogKind.Exception);
    }

    [Fact]
    public void A_stalled_host_holds_the_start_no_longer_than_its_budget_and_the_sync_then_ends_on_its_own()
    {
        _server.Answer = _ => HttpAnswer.Stall;
        _app.LetsRequestsTimeOut = true;
        _app.Start();

        // The start waits about 6 on the game clock and then goes on without the sync. From then
        // on KeepsForNextStart is set, so a late version cannot replace data already in use.
        Assert.InRange(_app.World.Time.Now, 6, 6.5f);
        Assert.True(NirkServices.GetInstance().SyncCDN.KeepsForNextStart);
        Assert.NotEmpty(_app.LoadingScreen.Progress);
        Assert.False(_app.LoadingScreen.Shown);
        Assert.Contains("fight 100", _app.Play().History);

        // Gives the abandoned request time to run out; it must end in a logged failure and not in
        // an exception.
        _app.Host.Run(15);
        Assert.Contains(_app.Messages, message => message.Contains("Failed to download version config file", StringComparison.Ordinal));
        Assert.DoesNotContain(_app.Host.Errors, entry => entry.Kind == LogKind.Exception);
    }

    [Fact]
    public void A_version_that_arrives_after_the_start_is_kept_for_the_next_one_and_leaves_the_running_data_alone()
    {
        // With 404 for every path the start stays on version 0.1, and the hosted version becomes
        // reachable only afterwards.
        _server.Answer = _ => HttpAnswer.Text("", status: 404);
        _app.Start();
        var services = NirkServices.GetInstance();
        _server.Answer = call => _hosted.GetValueOrDefault(call.Path[1..], HttpAnswer.Text("", status: 404));

        // As after a start that went on without the sync.
        services.SyncCDN.KeepsForNextStart = true;
        _app.Await(services.SyncCDN.SyncCurrentVersionWithCDN());

        Assert.Equal("1.0.0.1.0", services.Version.FullVersion);
        Assert.Contains("fight 100", _app.Play().History);
        // The running version object still says 0.1, while a newly built one reads what the sync
        // stored, as the next start would.
        Assert.Equal("1.0.0.2.5", new NirkVersion("Test").FullVersion);
    }

    [Fact]
    public void Once_the_game_has_started_a_sync_of_the_running_version_writes_nothing()
    {
        _server.Answer = _ => HttpAnswer.Text("", status: 404);
        _app.Start();
        var services = NirkServices.GetInstance();
        // Hosts the version number already in use, 0.1, with a different Rules.json. Storing it
        // would change files under the running game, so nothing may be written, not even for the
        // next start.
        Host(TestApp.VersionConfig, """{ "MinorVersion": "0.1", "GametapeSyncPolicy": {} }""");
        Host(
            $"{TestApp.VersionFolder}/manifest.txt",
            Line("Sounds.txt", "") + Line("Localization/Languages.txt", "English")
            + Line("Localization/English.txt", "Title Main menu", Encoding.Unicode) + Line("Rules.json", NewRules));
        Host($"{TestApp.VersionFolder}/Rules.json", NewRules);
        _server.Answer = call => _hosted.GetValueOrDefault(call.Path[1..], HttpAnswer.Text("", status: 404));

        services.SyncCDN.KeepsForNextStart = true;
        _app.Await(services.SyncCDN.SyncCurrentVersionWithCDN());

        Assert.Contains("fight 100", _app.Play().History);
        Assert.False(Directory.Exists(Path.Combine(_app.World.Application.PersistentFolder, "Test")));
    }

    [Fact]
    public void Without_a_host_the_start_does_not_pause_and_says_that_sync_is_off_without_a_warning()
    {
        // Replaces the constructor's config with one that has no SyncCDNEndpoints, so there is no
        // host to wait for and the start takes only a few frames.
        _app.Write(TestApp.VersionConfig, """{ "GametapeSyncPolicy": {} }""");
        Assert.InRange(_app.Start().World.Time.Frame, 1, 4);

        Assert.Contains(_app.Host.Log, entry => entry is { Kind: LogKind.Info, Message: "[Nirk][NirkSyncCDN] Sync disabled." });
        Assert.DoesNotContain(_app.Host.Log, entry => entry.Kind > LogKind.Info && entry.Message.Contains("NirkSyncCDN", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stored_version_that_is_not_whole_gives_way_to_the_carried_data_at_the_next_start()
    {
        // What an earlier build kept from a host whose version listed one file.
        _server.Answer = _ => HttpAnswer.Text("", status: 404);
        string stored = Path.Combine(_app.World.Application.PersistentFolder, "Test", "Versions", "1.0");
        // The incomplete version is put straight into the store while the host answers 404. Its
        // one file matches its hash, so what rules it out is the manifest, which leaves out files
        // a version needs.
        NirkFiles.WriteAtomically(Path.Combine(stored, "VersionConfig.json"), """{ "MinorVersion": "9.9", "GametapeSyncPolicy": {} }"""u8);
        NirkFiles.WriteAtomically(Path.Combine(stored, "9.9", "manifest.txt"), Encoding.UTF8.GetBytes(Line("Rules.json", NewRules)));
        NirkFiles.WriteAtomically(Path.Combine(stored, "9.9", "Rules.json"), Encoding.UTF8.GetBytes(NewRules));

        Assert.Contains("fight 100", _app.Start().Play().History);
        Assert.Equal("1.0/0.1", NirkServices.GetInstance().Version.VersionPath);
        Assert.Contains(_app.Messages, message => message.Contains("9.9/manifest.txt leaves out", StringComparison.Ordinal));
        Assert.Null(_app.World.Application.FatalError);
    }

    /// <summary>
    /// Builds one manifest line: name, tab, lowercase hex MD5, newline. The encoding must be the
    /// one the file is stored in, since the hash covers bytes; the language file therefore needs
    /// UTF-16.
    /// </summary>
    private static string Line(string name, string content, Encoding? encoding = null) =>
        $"{name}\t{Convert.ToHexStringLower(MD5.HashData((encoding ?? Encoding.UTF8).GetBytes(content)))}\n";

    /// <summary>
    /// Replaces any earlier answer for the path, which lets a test swap out what the constructor
    /// hosted.
    /// </summary>
    private void Host(string path, string content) => _hosted[path] = HttpAnswer.Text(content);
}
