/*
 * Runs the game's metagame layer on a simulated host to check how tournament progress, bout
 * records and configuration files are read, advanced and saved. xUnit makes a new instance of the
 * class for each test, so each has its own temporary profile folder. Start writes the metagame
 * configuration there, builds a host over the folder and steps it once; progress files a test
 * plants must be there before it. Win reports a bout to the game, after which Progress and Menu
 * show the outcome in memory, ProgressPath and KeptCopies on disk. A second Start is a restart: a
 * new host over the same folder.
 */
using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// Local.1 takes two wins, the second of which asks for a rating, and gives a powerup; Local.2
    /// takes one and gives none. The tests count their wins by these lengths.
    /// </summary>
    private const string Tournaments = """
        { "General": { "ExhibitionBoutsBeforeRatebox": 2 },
          "Tournaments": { "Local": [
            { "Key": "Local.1", "PowerupPrize": "Super", "Bouts": [{ "Tutorial": "BasicTutorial" }, { "RateBox": 1 }] },
            { "Key": "Local.2", "Bouts": [{}] }] } }
        """;

    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("ravok-test-");
    private SimulatedHost? _host;

    /// <summary>
    /// Looked up at each use rather than held, so that after a second Start the tests see what the
    /// new host loaded.
    /// </summary>
    private static RavokProgressDAO Progress => RavokMetaGameData.GetMetagameData().ProgressDAO;

    private static Dictionary<string, string> Menu => NirkGameSession.GetSession().GetContextSetup("Menu");

    private string ProgressPath => Path.Combine(_profile.FullName, "Ravok/Persistent/progress.json");

    /// <summary>
    /// The host is disposed of before the folder it works in is deleted.
    /// </summary>
    public void Dispose()
    {
        _host?.Dispose();
        _profile.Delete(recursive: true);
    }

    /// <summary>
    /// Follows Local.1 through its two bouts, a restart and a second run, then Local.2 to the end
    /// of its group.
    /// </summary>
    [Fact]
    public void A_tournament_awards_its_prize_once_and_the_progress_survives_a_restart()
    {
        Start();
        Tournament("Local.1").UnlockTournament();
        // The first bout reports no record, unlike a first win in exhibition or in a locked
        // tournament. The second repeats its 100 points and 1000 ms, and reports both.
        Assert.Equal((false, false), Win(RavokTournamentGroups.Local, "1"));
        Assert.Equal((true, true), Win(RavokTournamentGroups.Local, "1"));
        Assert.Equal(("Super", "1"), (Menu["UnlockedPowerup"], Menu["ShowRateBox"]));

        Start();
        // A completed tournament stands at its first bout again, ready to be replayed, and the
        // preselection has moved on to index 1, Local.2.
        Assert.Equal((true, 0), (Tournament("Local.1").Complete, Tournament("Local.1").CurrentEnemyIndex));
        Assert.Equal(["Super"], Progress.PowerupsProgress.UnlockedPowerups);
        Assert.Equal(1, Progress.TournamentsProgress.PreselectedTournamentIndex);

        // Two more wins complete Local.1 again, but Super is already held and must not be
        // announced a second time.
        Win(RavokTournamentGroups.Local, "1");
        Win(RavokTournamentGroups.Local, "1");
        Assert.DoesNotContain("UnlockedPowerup", Menu);

        // Local.2 is the last of its group, so its single win moves the preselection to the first
        // of the National group, though this configuration lists no such group.
        Tournament("Local.2").UnlockTournament();
        Win(RavokTournamentGroups.Local, "2");
        var preselection = Progress.TournamentsProgress;
        Assert.Equal(("National", 0), (preselection.PreselectedTournamentGroup, preselection.PreselectedTournamentIndex));
    }

    /// <summary>
    /// With ExhibitionBoutsBeforeRatebox at 2, two wins ask for nothing; the third sets ShowRateBox
    /// and puts the counter back to 0.
    /// </summary>
    [Fact]
    public void Ties_are_records_and_enough_exhibition_wins_ask_for_a_rating()
    {
        Start();
        Win(RavokTournamentGroups.Exhibition, "0", score: 500, timeMS: 9000);
        // Score and time are judged apart: 500 equals the best and counts, while 9001 ms is slower
        // than 9000. Below, 499 falls short but 8000 ms is faster.
        Assert.Equal((true, false), Win(RavokTournamentGroups.Exhibition, "0", score: 500, timeMS: 9001));
        Assert.DoesNotContain("ShowRateBox", Menu);
        Assert.Equal((false, true), Win(RavokTournamentGroups.Exhibition, "0", score: 499, timeMS: 8000));

        // The record joins the best of different wins: 500 points from the first two, 8000 ms from
        // the third.
        Assert.Equal(new RavokProgressBoutDAO("enemy_003", 500, 8000), Progress.BoutsProgress.GetBout("enemy_003", "2"));
        Assert.Equal(("1", 0), (Menu["ShowRateBox"], Progress.BoutsProgress.ExhibitionMatchesForRatebox));
    }

    [Fact]
    public void A_win_in_a_locked_tournament_is_recorded_and_advances_nothing()
    {
        Start();
        // Local.2 was not unlocked, so its index stays at -1, although the win would have
        // completed its one bout.
        Assert.Equal((true, true), Win(RavokTournamentGroups.Local, "2"));
        Assert.Equal((-1, false), (Tournament("Local.2").CurrentEnemyIndex, Tournament("Local.2").Complete));
    }

    [Fact]
    public void The_configuration_fills_in_its_defaults_and_reads_numbers_as_their_text()
    {
        var config = new RavokMetaGameConfigDAO();
        config.Init(NirkJsonText.ParseObject("{}"));
        Assert.Equal((3, 10, 0), (config.GeneralConfig.MaxSpecialMessages, config.GeneralConfig.ExhibitionBoutsBeforeRatebox, config.TournamentGroups.Count));

        // Init runs again on the same object, and its values replace the defaults read above. A
        // count may be a number or its text, but RateBox is true just for 1 and "1": the word or
        // literal true gives false, as do "0" and a missing member.
        config.Init(NirkJsonText.ParseObject("""
            { "General": { "MaxSpecialMessages": 5, "ExhibitionBoutsBeforeRatebox": "7" },
              "Tournaments": { "World": [
                { "Key": "World.1", "Bouts": [{ "RateBox": "1" }, { "RateBox": 1 }, { "RateBox": "true" }, { "RateBox": true }, { "RateBox": "0" }, {}] },
                { "Key": "World.2" }] } }
            """));
        Assert.Equal((5, 7), (config.GeneralConfig.MaxSpecialMessages, config.GeneralConfig.ExhibitionBoutsBeforeRatebox));
        var (first, second) = (config.TournamentGroups["World"][0], config.TournamentGroups["World"][1]);
        Assert.Equal([true, true, false, false, false, false], first.Bouts.Select(bout => bout.RateBox));
        Assert.Equal(("World.2", null, 0), (second.Key, second.PowerupPrize, second.Bouts.Count));
    }

    [Fact]
    public void Tournaments_open_when_their_requirements_are_met_and_not_before()
    {
        Start("""
            { "Tournaments": {
                "Local": [{ "Key": "Local.1", "Requirement": "None", "Bouts": [{}] }, { "Key": "Local.2", "Requirement": "Local.1", "Bouts": [{}] },
                          { "Key": "Local.3", "Requirement": "Localx2", "Bouts": [{}] }, { "Key": "Local.4", "Requirement": "Localx2", "Bouts": [{}] }],
                "National": [{ "Key": "National.1", "Requirement": "Localx2", "Bouts": [{}] }, { "Key": "National.2", "Requirement": "Localx2", "Bouts": [{}] }],
                "World": [{ "Key": "World.1", "Requirement": "Nationalx2", "Bouts": [{}] }, { "Key": "World.2", "Requirement": "Worldx2", "Bouts": [{}] }] } }
            """);
        var data = RavokMetaGameData.GetMetagameData();
        // Runs the unlocking pass, then draws a character for each tournament, o for open and -
        // for locked, with a space between groups: "oo-- -- --" has the first two local ones open.
        string OpenAfterMenuStart()
        {
            TournamentRequirements.UnlockTournamentsIfReady(data);
            return string.Join(" ", RavokMetaGameData.TournamentGroups.Select(group => string.Concat(
                data.GetTournaments(group).Select((_, index) => data.GetProgress(group, index).IsLocked ? '-' : 'o'))));
        }

        // Each tournament here has one bout, so completing the current bout completes the
        // tournament.
        void Complete(RavokTournamentGroups group, int index) => data.GetProgress(group, index).CompleteCurrentBout(1);

        Assert.Equal("o--- -- --", OpenAfterMenuStart());
        Complete(RavokTournamentGroups.Local, 0);
        // One local win meets "Local.1" but not "Localx2", which needs two completed in the group.
        // The second, below, opens the remaining local ones and both national ones in one pass.
        Assert.Equal("oo-- -- --", OpenAfterMenuStart());
        Complete(RavokTournamentGroups.Local, 1);
        Assert.Equal("oooo oo --", OpenAfterMenuStart());
        Complete(RavokTournamentGroups.National, 0);
        Assert.Equal("oooo oo --", OpenAfterMenuStart());
        Complete(RavokTournamentGroups.National, 1);
        // World.2 asks for two completed World tournaments and there is but one other, so it stays
        // locked.
        Assert.Equal("oooo oo o-", OpenAfterMenuStart());
    }

    [Theory]
    [InlineData("{}", "Tournaments is missing")]
    [InlineData("""{ "Tournaments": [] }""", "Tournaments is no object")]
    [InlineData("""{ "Tournaments": { "World": [] } }""", "Tournaments.Local is missing")]
    [InlineData("""{ "Tournaments": { "Local": [] } }""", "Tournaments.Local has 0 entries, and at least 1 are needed")]
    [InlineData("""{ "Tournaments": { "Local": [{ "Key": "Local.1" }], "World": [7] } }""", "Tournaments.World.0 is no object")]
    [InlineData("""{ "Tournaments": { "Local": [{ "Bouts": [] }] } }""", "Tournaments.Local.0.Key is missing")]
    [InlineData("""{ "Tournaments": { "Local": [{ "Key": "Local.1", "Bouts": [{ "Enemy": ["enemy_001"] }] }] } }""", "Tournaments.Local.0.Bouts.0.Enemy is no text")]
    [InlineData("""{ "General": { "MaxSpecialMessages": "many" }, "Tournaments": { "Local": [{ "Key": "Local.1" }] } }""", "General.MaxSpecialMessages is no whole number")]
    public void A_configuration_of_the_wrong_shape_stops_the_start_naming_the_file_and_the_member(string config, string fault)
    {
        // The fault does not escape Start as an exception: it ends in FatalError, as the file's
        // path and the member's, with entries counted from 0. The further steps check that the
        // stopped game does not go on into missing data.
        Start(config);

        Assert.StartsWith($"Ravok/Versions/1.0/1.0/MetagameConfig.json: {fault}", _host!.World.Application.FatalError, StringComparison.Ordinal);
        _host.Step(3);
        Assert.DoesNotContain(_host.Errors, error => error.Message.Contains(nameof(NullReferenceException), StringComparison.Ordinal));
    }

    /// <summary>
    /// An empty file, valid JSON whose root is no object, and a save cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{ \"Bouts\": { \"enemy_0")]
    public void An_unreadable_file_is_kept_aside_before_a_new_game_replaces_it(string content)
    {
        NirkFiles.WriteAtomically(ProgressPath, content);
        Start();
        Win(RavokTournamentGroups.Exhibition, "0");

        Assert.Equal(content, File.ReadAllText(Assert.Single(KeptCopies())));
        // Win alone has written the new file, with no call of Save; the record's key joins enemy
        // and variant, here enemy_003 and 2.
        Assert.NotNull(JsonNode.Parse(File.ReadAllText(ProgressPath))!["Bouts"]!["enemy_003_2"]);
    }

    /// <summary>
    /// The time is relative to progress.json, which holds 3. A whole leftover 60 seconds newer wins
    /// with 7; one 60 seconds older, or newer but cut off, leaves 3.
    /// </summary>
    [Theory]
    [InlineData("{ \"ExhibitionMatchesForRateBox\": \"7\" }", 60, 7)]
    [InlineData("{ \"ExhibitionMatchesForRateBox\": \"7\" }", -60, 3)]
    [InlineData("{ \"ExhibitionMatchesForRateBox\": \"7", 60, 3)]
    public void The_newest_whole_save_that_a_kill_left_behind_is_taken_and_the_rest_removed(string left, int secondsLater, int counter)
    {
        NirkFiles.WriteAtomically(ProgressPath, """{ "ExhibitionMatchesForRateBox": "3" }""");
        string folder = Path.GetDirectoryName(ProgressPath)!;
        // The second leftover is empty and, at 120 seconds, the newest, so choosing by time alone
        // would fail in each case. Times are set explicitly, as files written in quick succession
        // could be too close to tell apart.
        foreach (var (name, text, seconds) in new[] { ("vq1a3kfe.2ol.tmp", left, secondsLater), ("x0h2bz1c.m4d.tmp", "", 120) })
        {
            File.WriteAllText(Path.Combine(folder, name), text);
            File.SetLastWriteTimeUtc(Path.Combine(folder, name), File.GetLastWriteTimeUtc(ProgressPath).AddSeconds(seconds));
        }

        Start();

        Assert.Equal(counter, Progress.BoutsProgress.ExhibitionMatchesForRatebox);
        Assert.Equal(["progress.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_bad_entry_costs_only_itself()
    {
        NirkFiles.WriteAtomically(ProgressPath, """
            { "Bouts": { "enemy_001_1": { "score": "many", "time": 1 }, "enemy_001_3": { "score": "7", "time": 9 } },
              "Tournaments": { "Moon": {}, "Local": { "Local.9": {}, "Local.1": { "CurrentEnemyIndex": 5, "Complete": "True" } } },
              "UnlockedPowerups": [{}, "Blitz"], "Preferences": { "SfxOn": "True" },
              "SpecialsProgress": { "SpecialMessageDisplayCount": { "S_Liberty": "x", "S_Lightning": 2 } } }
            """);
        Start();

        // Several bad entries are reported one by one, yet the file is kept aside once.
        Assert.Equal(5, _host!.Errors.Count);
        Assert.Single(KeptCopies());
        Assert.Equal(3, Progress.BoutsProgress.GetHighestUnlockedVariant("enemy_001"));
        // The file's index of 5 lies beyond the two bouts of Local.1 and is read as 1, the last of
        // them.
        Assert.Equal((true, 1), (Tournament("Local.1").Complete, Tournament("Local.1").CurrentEnemyIndex));
        Assert.Equal(["Blitz"], Progress.PowerupsProgress.UnlockedPowerups);
        // The file gives SfxOn alone; the other two are what a missing preference reads as.
        Assert.Equal((false, true, true), (Progress.Preferences.MusicOn, Progress.Preferences.SfxOn, Progress.Preferences.ShowRateBox));
        Assert.Equal(2, Progress.SpecialsProgress.GetSpecialMessageDisplayCount("S_Lightning"));
    }

    [Fact]
    public void A_saved_file_reads_back_whole_also_with_a_record_that_names_no_enemy()
    {
        NirkFiles.WriteAtomically(ProgressPath, """
            { "Bouts": { "enemy_001_2": { "score": "40", "time": 7000 } },
              "SpecialsProgress": { "SpecialMessageDisplayCount": { "S_Liberty": 2 } } }
            """);
        Start();
        // The planted text need not match the game's own layout, so the first save sets the text
        // that a second load and save must reproduce exactly.
        Progress.Save();
        string saved = File.ReadAllText(ProgressPath);
        Start();
        Progress.Save();

        Assert.Empty(_host!.Errors);
        Assert.Empty(KeptCopies());
        Assert.Equal(saved, File.ReadAllText(ProgressPath));
        // The enemy stays null rather than being filled in from the record's key.
        Assert.Equal(new RavokProgressBoutDAO(null, 40, 7000), Progress.BoutsProgress.GetBout("enemy_001", "2"));
        Assert.Equal(2, Progress.SpecialsProgress.GetSpecialMessageDisplayCount("S_Liberty"));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_copied_is_never_replaced_and_the_win_still_counts_in_memory()
    {
        NirkFiles.WriteAtomically(ProgressPath, "damaged");
        Start();
        string copy = Assert.Single(KeptCopies());
        // A directory in the copy's place makes the next copying fail. This works as long as the
        // second Start picks the same name for the copy.
        File.Delete(copy);
        Directory.CreateDirectory(copy);
        Start();

        // Win swallows the failed save and still counts, whereas Save called directly throws.
        // Assert.Throws accepts exactly IOException, not a type derived from it.
        Assert.Equal((true, true), Win(RavokTournamentGroups.Exhibition, "0"));
        Assert.Throws<IOException>(Progress.Save);
        Assert.Equal("damaged", File.ReadAllText(ProgressPath));
        Assert.NotNull(Progress.BoutsProgress.GetBout("enemy_003", "2"));
    }

    [Fact]
    public void The_version_file_gives_skins_and_open_bouts_and_refuses_a_skin_that_is_a_path()
    {
        var config = new RavokVersionConfig(NirkJsonText.ParseObject("""
            { "Ravok": { "Skins": { "enemy_005": "skin_name" }, "UnlockedBouts": [["enemy_002", 1]] } }
            """));

        // The enemy is found whatever its case, and asked for in capitals it gives the skin's
        // prefix in capitals too, the rest as written. An enemy without a skin gives null.
        Assert.Equal(("SKIN_name", null, "0"), (config.GetSkin("ENEMY_005"), config.GetSkin("enemy_001"), config.ExhibitionVenue));
        Assert.Equal(new RavokProgressBoutDAO("enemy_002", 100, 300000), config.GetDefaultUnlockedBouts("enemy_002", "1"));
        Assert.Throws<InvalidDataException>(() =>
            new RavokVersionConfig(NirkJsonText.ParseObject("""{ "Ravok": { "Skins": { "enemy_005": "../x" } } }""")));
    }

    [Fact]
    public void A_version_file_that_cannot_be_used_is_read_again_rather_than_kept_half_read()
    {
        Start();
        string path = Path.Combine(_profile.FullName, "Ravok/Versions/1.0/VersionConfig.json");
        // The good skin comes before the refused one, so a half-read configuration would already
        // hold skin_a. The second throw shows that the failure is not remembered as a loaded file,
        // and the mended file is then read without a restart.
        NirkFiles.WriteAtomically(path, """{ "Ravok": { "Skins": { "enemy_001": "skin_a", "enemy_005": "../x" } } }""");

        Assert.Throws<InvalidDataException>(RavokVersionConfig.GetConfig);
        Assert.Throws<InvalidDataException>(RavokVersionConfig.GetConfig);
        NirkFiles.WriteAtomically(path, """{ "Ravok": { "Skins": { "enemy_001": "skin_a" } } }""");
        Assert.Equal("skin_a", RavokVersionConfig.GetConfig().GetSkin(RavokEnemies.enemy_001));
    }

    private static RavokProgressTournametDAO Tournament(string key) => Progress.TournamentsProgress.GetGroup("Local").GetTournament(key);

    /// <summary>
    /// Reports a win over enemy_003, variant 2, whatever the tournament's own bout, so all wins
    /// share one record. With the default score and time, each repeat is a tie.
    /// </summary>
    private static (bool Score, bool Time) Win(RavokTournamentGroups group, string id, int score = 100, int timeMS = 1000)
    {
        RavokMetaGameData.GetMetagameData().OnBoutComplete(group, id, "enemy_003", "2", null, score, timeMS, out bool byScore, out bool byTime);
        return (byScore, byTime);
    }

    /// <summary>
    /// GetFiles leaves out directories and throws if the folder is missing, so a progress file must
    /// have been written first.
    /// </summary>
    private string[] KeptCopies() => Directory.GetFiles(Path.GetDirectoryName(ProgressPath)!, "progress.json.damaged-*");

    // Stops short of the menu, which needs the whole set of tournaments.
    private void Start(string config = Tournaments)
    {
        // The old host goes before the configuration is rewritten and a new one opens the same
        // profile. A restart without an argument brings back the default tournaments.
        _host?.Dispose();
        NirkFiles.WriteAtomically(Path.Combine(_profile.FullName, "Ravok/Versions/1.0/1.0/MetagameConfig.json"), config);
        _host = new SimulatedHost(_profile.FullName);
        RavokApplication.SetUp(_host.World);
        _host.Step();
    }
}
