using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    private const string Tournaments = """
        { "General": { "ExhibitionBoutsBeforeRatebox": 2 },
          "Tournaments": { "Local": [
            { "Key": "Local.1", "PowerupPrize": "Super", "Bouts": [{ "Tutorial": "BasicTutorial" }, { "RateBox": 1 }] },
            { "Key": "Local.2", "Bouts": [{}] }] } }
        """;

    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("ravok-test-");
    private SimulatedHost? _host;

    private static RavokProgressDAO Progress => RavokMetaGameData.GetMetagameData().ProgressDAO;

    private static Dictionary<string, string> Menu => NirkGameSession.GetSession().GetContextSetup("Menu");

    private string ProgressPath => Path.Combine(_profile.FullName, "Ravok/Persistent/progress.json");

    public void Dispose()
    {
        _host?.Dispose();
        _profile.Delete(recursive: true);
    }

    [Fact]
    public void A_tournament_awards_its_prize_once_and_the_progress_survives_a_restart()
    {
        Start();
        Tournament("Local.1").UnlockTournament();
        Assert.Equal((false, false), Win(RavokTournamentGroups.Local, "1"));
        Assert.Equal((true, true), Win(RavokTournamentGroups.Local, "1"));
        Assert.Equal(("Super", "1"), (Menu["UnlockedPowerup"], Menu["ShowRateBox"]));

        Start();
        Assert.Equal((true, 0), (Tournament("Local.1").Complete, Tournament("Local.1").CurrentEnemyIndex));
        Assert.Equal(["Super"], Progress.PowerupsProgress.UnlockedPowerups);
        Assert.Equal(1, Progress.TournamentsProgress.PreselectedTournamentIndex);

        Win(RavokTournamentGroups.Local, "1");
        Win(RavokTournamentGroups.Local, "1");
        Assert.DoesNotContain("UnlockedPowerup", Menu);

        Tournament("Local.2").UnlockTournament();
        Win(RavokTournamentGroups.Local, "2");
        var preselection = Progress.TournamentsProgress;
        Assert.Equal(("National", 0), (preselection.PreselectedTournamentGroup, preselection.PreselectedTournamentIndex));
    }

    [Fact]
    public void Ties_are_records_and_enough_exhibition_wins_ask_for_a_rating()
    {
        Start();
        Win(RavokTournamentGroups.Exhibition, "0", score: 500, timeMS: 9000);
        Assert.Equal((true, false), Win(RavokTournamentGroups.Exhibition, "0", score: 500, timeMS: 9001));
        Assert.DoesNotContain("ShowRateBox", Menu);
        Assert.Equal((false, true), Win(RavokTournamentGroups.Exhibition, "0", score: 499, timeMS: 8000));

        Assert.Equal(new RavokProgressBoutDAO("enemy_003", 500, 8000), Progress.BoutsProgress.GetBout("enemy_003", "2"));
        Assert.Equal(("1", 0), (Menu["ShowRateBox"], Progress.BoutsProgress.ExhibitionMatchesForRatebox));
    }

    [Fact]
    public void A_win_in_a_locked_tournament_is_recorded_and_advances_nothing()
    {
        Start();
        Assert.Equal((true, true), Win(RavokTournamentGroups.Local, "2"));
        Assert.Equal((-1, false), (Tournament("Local.2").CurrentEnemyIndex, Tournament("Local.2").Complete));
    }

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
        Assert.NotNull(JsonNode.Parse(File.ReadAllText(ProgressPath))!["Bouts"]!["enemy_003_2"]);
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

        Assert.Equal(5, _host!.Errors.Count);
        Assert.Single(KeptCopies());
        Assert.Equal(3, Progress.BoutsProgress.GetHighestUnlockedVariant("enemy_001"));
        Assert.Equal((true, 1), (Tournament("Local.1").Complete, Tournament("Local.1").CurrentEnemyIndex));
        Assert.Equal(["Blitz"], Progress.PowerupsProgress.UnlockedPowerups);
        Assert.Equal((false, true, true), (Progress.Preferences.MusicOn, Progress.Preferences.SfxOn, Progress.Preferences.ShowRateBox));
        Assert.Equal(2, Progress.SpecialsProgress.GetSpecialMessageDisplayCount("S_Lightning"));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_copied_is_never_replaced_and_the_win_still_counts_in_memory()
    {
        NirkFiles.WriteAtomically(ProgressPath, "damaged");
        Start();
        string copy = Assert.Single(KeptCopies());
        File.Delete(copy);
        Directory.CreateDirectory(copy);
        Start();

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
        NirkFiles.WriteAtomically(path, """{ "Ravok": { "Skins": { "enemy_001": "skin_a", "enemy_005": "../x" } } }""");

        Assert.Throws<InvalidDataException>(RavokVersionConfig.GetConfig);
        Assert.Throws<InvalidDataException>(RavokVersionConfig.GetConfig);
        NirkFiles.WriteAtomically(path, """{ "Ravok": { "Skins": { "enemy_001": "skin_a" } } }""");
        Assert.Equal("skin_a", RavokVersionConfig.GetConfig().GetSkin(RavokEnemies.enemy_001));
    }

    private static RavokProgressTournametDAO Tournament(string key) => Progress.TournamentsProgress.GetGroup("Local").GetTournament(key);

    private static (bool Score, bool Time) Win(RavokTournamentGroups group, string id, int score = 100, int timeMS = 1000)
    {
        RavokMetaGameData.GetMetagameData().OnBoutComplete(group, id, "enemy_003", "2", null, score, timeMS, out bool byScore, out bool byTime);
        return (byScore, byTime);
    }

    private string[] KeptCopies() => Directory.GetFiles(Path.GetDirectoryName(ProgressPath)!, "progress.json.damaged-*");

    // Stops short of the menu, which needs the whole set of tournaments.
    private void Start()
    {
        _host?.Dispose();
        NirkFiles.WriteAtomically(Path.Combine(_profile.FullName, "Ravok/Versions/1.0/1.0/MetagameConfig.json"), Tournaments);
        _host = new SimulatedHost(_profile.FullName);
        RavokApplication.SetUp(_host.World);
        _host.Step();
    }
}
