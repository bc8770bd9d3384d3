/*
 * Covers the start of the game and the services it sets up: configuration, version data, language
 * choice and analytics. Most tests write or spoil data through the app before starting it, because
 * that is when it is read, and then look at the resulting services or at FatalError. The language
 * and analytics tests go on to drive a service directly.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace NIRK.Core.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TestApp _app = new();

    private string JournalPath => Path.Combine(_app.World.Application.PersistentFolder, "analytics.jsonl");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_normal_start_reports_its_steps_and_reaches_the_menu_without_a_loading_screen()
    {
        _app.Start().Host.Run(3);

        // The journal holds one JSON object per line, in the order the steps happened.
        Assert.Equal(
            ["Nirk_AppFlow_Initialization", "Nirk_AppFlow_CDNSynced", "Nirk_AppFlow_MainMenuRequested"],
            File.ReadLines(JournalPath).Select(line => (string?)JsonNode.Parse(line)!["event"]));
        Assert.Equal("configured", NirkGameSession.GetSession().GetContextSetup("Global")["firstContext"]);
        // No progress was ever set, so a start without a sync host goes by without the loading
        // screen.
        Assert.Empty(_app.LoadingScreen.Progress);
        Assert.Empty(_app.Host.Errors);
    }

    [Theory]
    [InlineData(TestApp.Settings, "{", "NirkConfig.json")]
    [InlineData(TestApp.Settings, """{"GameKey":"Test","MainMenuScene":"","GameplayScene":"","AnalyticsProviders":""}""", "Unknown provider: ")]
    [InlineData(TestApp.VersionConfig, "{}", "VersionConfig.json")]
    [InlineData(TestApp.VersionConfig, null, "VersionConfig.json")]
    [InlineData(TestApp.English, null, "English.txt")]
    [InlineData(TestApp.English, "Title One\nTitle Two", "English.txt")]
    public void Broken_data_ends_the_start_with_a_message_that_names_it(string file, string? content, string named)
    {
        // Deleting first lets null content stand for a missing file. The language file is written
        // as UTF-16, so that its content and not its encoding is at fault.
        File.Delete(_app.PathOf(file));
        if (content is not null)
        {
            _app.Write(file, content, file == TestApp.English ? Encoding.Unicode : null);
        }

        Assert.Contains(named, _app.Start().World.Application.FatalError);
    }

    [Theory]
    [InlineData("5469746C65204F6E6521", "it holds no entries.")]
    [InlineData("00D8200041000A00", "it is no utf-16 text.")]
    [InlineData("5400EF0074006C00650020004F006E006500", "the key \"Tïtle\" is no key")]
    public void A_language_file_that_holds_no_keys_stops_the_start_naming_it(string bytes, string fault)
    {
        // Written as raw bytes because these faults lie in the encoding, which a text write could
        // not reproduce.
        File.WriteAllBytes(_app.PathOf(TestApp.English), Convert.FromHexString(bytes));

        Assert.StartsWith($"{TestApp.English}: {fault}", _app.Start().World.Application.FatalError, StringComparison.Ordinal);
    }

    [Fact]
    public void The_version_file_has_defaults_and_only_the_text_true_turns_a_flag_on()
    {
        // Without version numbers the minor version becomes 0.1 and the serial 0. An endpoint
        // table that is no object yields empty addresses, and the JSON value true does not switch
        // a flag on, only the text "true" does.
        _app.Write(TestApp.VersionConfig, """
            { "SyncFSEndpoints": "nonsense", "SyncCDNEndpoints": { "Dev": "d" }, "GameSites": { "Default": "home", "Android": "store" },
              "GametapeSyncPolicy": { "EarlyExit": "true", "PlayerWon": true } }
            """);
        _app.Start();
        var version = NirkServices.GetInstance().Version;

        Assert.Equal(("1.0/0.1", "1.0.0.1.0"), (version.VersionPath, version.FullVersion));
        Assert.Equal((true, false), (version.GametapeSyncPolicy.EarlyExit, version.GametapeSyncPolicy.PlayerWon));
        Assert.Equal(("", "d"), (version.GetSyncFSEndpoint("Prod"), version.GetSyncCDNEndpoint("Dev")));
        // Vanilla has no entry, so the platform decides: Android finds "store", and Other falls
        // back to Default, "home".
        Assert.Equal(("store", "home"), (version.GetGameSite("Vanilla", "Android"), version.GetGameSite("Vanilla", "Other")));
        // The major version is compared as a whole part and not as a text prefix: 1.01 begins with
        // 1.0 but does not match it.
        Assert.Equal([true, true, false], new[] { "1.0", "1.0.0.3.12", "1.01.0.1.1" }.Select(version.AssertMajorVersionCoincides));
    }

    /// <summary>
    /// "System" follows the device, a language name overrides it, and English steps in where the
    /// language is not listed (Latin) or is listed without a file (Listed).
    /// </summary>
    [Theory]
    [InlineData("System", "Norse", "  Skal")]
    [InlineData("Norse", "English", "  Skal")]
    [InlineData("System", "Latin", "Main menu")]
    [InlineData("Listed", "Norse", "Main menu")]
    public void The_language_follows_the_override_or_the_system_and_falls_back_to_English(string stored, string system, string title)
    {
        _app.Write($"{TestApp.VersionFolder}/Localization/Languages.txt", "\uFEFFNorse\r\nListed\r\nEnglish\r\n");
        // Only the first space ends the key, so the other two stay in the value "  Skal". The
        // leading byte order mark and the line endings are dropped, the # line is skipped, and a
        // later Title without a value does not replace the first.
        _app.Write($"{TestApp.VersionFolder}/Localization/Norse.txt", "\uFEFFTitle   Skal\r\n# Title no\r\nTitle\r\n", Encoding.Unicode);
        _app.Start().World.Application.Language = system;
        DebugCommands.Instance.ExecuteCommand(["setLanguage", stored]);
        var localization = NirkServices.GetInstance().Localization;
        // The start has already chosen a language, so the new system language and override count
        // only after this reset.
        localization.ResetLocalization();

        Assert.Equal((title, "Unknown.Key"), (localization.GetGameString("Title"), localization.GetGameString("Unknown.Key")));
    }

    [Fact]
    public void Analytics_keep_parameter_types_in_a_bounded_file_and_survive_a_failure()
    {
        var analytics = new NirkAnalytics("Firebase,GameAnalytics", new AnalyticsJournal(JournalPath, maxBytes: 1000));
        // The parameters alone take 35 characters per event, so 100 events need over 3500 bytes.
        // The file can stay under 1200 only if older records are dropped, while the newest must
        // remain as the last line.
        for (int i = 0; i < 100; i++)
        {
            analytics.LogEvent("Won", new Dictionary<string, object> { ["score"] = 5, ["time"] = 1.5, ["by"] = NirkInputType.Touch });
        }

        Assert.Contains("""{"score":5,"time":1.5,"by":"Touch"}""", File.ReadLines(JournalPath).Last());
        Assert.InRange(new FileInfo(JournalPath).Length, 1, 1200);

        File.Delete(JournalPath);
        // A directory in the journal's place makes writing fail; logging must then warn and not
        // throw.
        Directory.CreateDirectory(JournalPath);
        analytics.LogEvent("Lost");
        Assert.Equal(2, _app.Host.Log.Count(entry => entry.Kind == LogKind.Warning));
    }
}
