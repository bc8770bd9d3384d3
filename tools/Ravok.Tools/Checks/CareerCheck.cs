/*
 * Judges the career configuration in two phases whose order matters. Run first checks group sizes,
 * starting unlocks, menu texts and each tournament's names, none of which depend on bouts won. It
 * then has CareerShortcuts.WinBouts play the career forward and reads the progress through the
 * same data object, so CheckFinishedCareer only makes sense after that call. Tournaments and
 * Levels supply the sequences that both phases walk, and problems are collected as findings rather
 * than stopping at the first.
 */
namespace Ravok.Tools;

/// <summary>
/// The tournaments have the shape that the menus draw and name only what exists, and a career played by the game's own rules
/// reaches every tournament, powerup and time-attack level.
/// </summary>
public sealed class CareerCheck : IContentCheck
{
    private const string File = "MetagameConfig.json";

    /// <summary>
    /// Matched by position with RavokMetaGameData.TournamentGroups, so the order here must follow
    /// the order there.
    /// </summary>
    private static readonly int[] s_groupSizes = [4, 4, 2];

    // The menus resolve no input tokens: a text here shows what it says.
    private static readonly string[] s_menuTexts =
        ["UI.Title.", "UI.Menu.", "UI.Tournaments.", "UI.TimeAttack.", "UI.Powerups.", "UI.PowerupUnlock.", "UI.Options.", "UI.RateBox.", "UI.Finished."];

    public void Run(Inspection content)
    {
        var data = RavokMetaGameData.GetMetagameData();
        foreach (var (group, size) in RavokMetaGameData.TournamentGroups.Zip(s_groupSizes))
        {
            content.Require(data.GetTournaments(group).Count == size, File, $"{group}", $"The menu shows exactly {size} tournaments here.");
        }

        // Zip ends with the shorter sequence, so a surplus group in the configuration would slip
        // past the loop above; comparing the counts catches it.
        content.Require(data.MetaGameConfig.TournamentGroups.Count == s_groupSizes.Length, File, "Tournaments", "A group is unknown.");
        content.Require(Levels().Any(IsOpenAtOnce), "VersionConfig.json", "UnlockedBouts", "A new player has no time-attack level.");
        // The pattern also fails on an empty list, so a first tournament must exist and must ask
        // for nothing.
        content.Require(
            data.GetTournaments(RavokTournamentGroups.Local) is [{ Requirement: "None" }, ..],
            File,
            "Local.1",
            "A new player finds it locked, though the menu opens on it.");
        CheckMenuTexts(content);
        foreach (var (group, index, tournament) in Tournaments(data))
        {
            CheckTournament(content, group, index, tournament);
        }

        // The progress checked next comes from this call; int.MaxValue keeps the bout count from
        // being what ends the career.
        CareerShortcuts.WinBouts(int.MaxValue);
        CheckFinishedCareer(content, data);
    }

    /// <summary>
    /// The index counts from zero within each group, as GetBelt and GetProgress take it.
    /// </summary>
    private static IEnumerable<(RavokTournamentGroups Group, int Index, RavokMetagameTournamentConfigDAO Config)> Tournaments(
        RavokMetaGameData data) =>
        RavokMetaGameData.TournamentGroups.SelectMany(group => data.GetTournaments(group).Select((config, index) => (group, index, config)));

    /// <summary>
    /// Pairs each enemy with each variant, with the variant as text because the lookups take
    /// strings.
    /// </summary>
    private static IEnumerable<(string Enemy, string Variant)> Levels() =>
        from enemy in Inspection.Enemies from variant in Inspection.Variants select (enemy, $"{variant}");

    private static bool IsOpenAtOnce((string Enemy, string Variant) level) =>
        RavokVersionConfig.GetConfig().GetDefaultUnlockedBouts(level.Enemy, level.Variant) is not null;

    private static void CheckTournament(Inspection content, RavokTournamentGroups group, int index, RavokMetagameTournamentConfigDAO tournament)
    {
        // Keys count from one while indexes count from zero: index 2 in Local must carry the key
        // Local.3.
        string key = $"{group}.{index + 1}";
        Require(tournament.Key == key, $"Its key is {tournament.Key}.");
        Require(tournament.Bouts.Count is 5 or 6, "The menu shows five or six bouts.");
        Require(content.HasText($"UI.Tournaments.{key}"), "It has no name.");
        // The belt itself is discarded; only an exception counts, and both states are tried
        // because either may fail alone.
        content.Attempt(File, key, () => RavokTournamentBelts.GetBelt(group, index, complete: false));
        content.Attempt(File, key, () => RavokTournamentBelts.GetBelt(group, index, complete: true));
        // A tournament without a prize is checked as NoPowerup, which must therefore be a name in
        // the enum too.
        RequireName<RavokPowerups>(tournament.PowerupPrize ?? RavokMenuBout.NoPowerup);
        foreach (var bout in tournament.Bouts)
        {
            RequireName<RavokEnemies>(bout.Enemy);
            RequireName<RavokMusic>(bout.Music);
            // Compared as text, so "01" is refused although it would parse as 1.
            Require(Inspection.Variants.Any(variant => $"{variant}" == bout.Variation), $"{bout.Variation} is no variant.");
            if (bout.Tutorial is not null)
            {
                RequireName<RavokScripts>(bout.Tutorial);
                // Only that the script can be read is tested here; ScriptsCheck looks at what it
                // says.
                content.Attempt(File, key, () => content.Fights.Text($"Scripts/{bout.Tutorial}.txt"));
            }
        }

        void Require(bool condition, string problem) => content.Require(condition, File, key, problem);

        // Names must match exactly, including case; a null name or a number written as text is
        // reported.
        void RequireName<T>(string? name) => Require(Enum.GetNames(typeof(T)).Contains(name), $"{name} is no {typeof(T).Name}.");
    }

    private static void CheckMenuTexts(Inspection content)
    {
        const string Texts = "Localization/English.txt";
        byte[] table = System.IO.File.ReadAllBytes(Path.Combine(content.Fights.VersionFolder, Texts));
        // The doubled braces are escapes, so the token is MAIN_INPUT's value inside one pair of
        // braces.
        string token = $"{{{RavokStringTokenResolver.MAIN_INPUT}}}";
        foreach (var (key, text) in NirkTextTable.Entries(table, System.Text.Encoding.Unicode))
        {
            bool inMenu = s_menuTexts.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal));
            // Texts outside the menus pass whatever they contain, since the condition only bites
            // when inMenu is true.
            content.Require(!inMenu || !text.Contains(token, StringComparison.Ordinal), Texts, key, $"The menus do not replace {token}.");
        }
    }

    private static void CheckFinishedCareer(Inspection content, RavokMetaGameData data)
    {
        foreach (var (group, index, tournament) in Tournaments(data))
        {
            bool won = data.GetProgress(group, index).Complete;
            content.Require(won, File, $"{tournament.Key}", $"No career opens it, since it asks for {tournament.Requirement}.");
        }

        // NoPowerup is left out because it stands for the absence of a prize and is never expected
        // among the unlocked ones.
        foreach (string powerup in Enum.GetNames<RavokPowerups>().Except([RavokMenuBout.NoPowerup]))
        {
            content.Require(data.ProgressDAO.PowerupsProgress.UnlockedPowerups.Contains(powerup), File, powerup, "No career wins this powerup.");
            content.Require(content.HasText($"UI.Powerups.{powerup}"), File, powerup, "It has no description.");
        }

        foreach (var level in Levels())
        {
            // A level counts as open if the version configuration grants it from the start or the
            // finished career has an entry for it.
            bool opens = IsOpenAtOnce(level) || data.ProgressDAO.BoutsProgress.GetBout(level.Enemy, level.Variant) is not null;
            content.Require(opens, File, $"{level.Enemy}_{level.Variant}", "No career opens this time-attack level.");
        }
    }
}
