/*
 * Plants known faults in a temporary copy of the shipped data and expects each content check to
 * name them by file and key. The BrokenData fixture makes the copy and damages it once in its
 * constructor, and the test cases share that folder. Each case creates one check from its type,
 * runs it on the folder and looks for the expected openings among its findings. A fault planted in
 * BrokenData therefore belongs with an expected line in the test's data.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game.Tests;

public sealed class BrokenContentTests(BrokenContentTests.BrokenData data) : IClassFixture<BrokenContentTests.BrokenData>
{
    [Theory]
    [InlineData(typeof(FightsCheck), "Characters/enemy_003.json: routines.Idle: There is no move Nap.Normal.")]
    [InlineData(typeof(BoutScenesCheck), "Gameplay scene: enemy_001_1 with None: ")]
    [InlineData(
        typeof(CareerCheck),
        "MetagameConfig.json: World.1: No career opens",
        "MetagameConfig.json: Local.1: music_33 is no RavokMusic",
        "MetagameConfig.json: Blitz: No career wins",
        "MetagameConfig.json: enemy_010_5: No career opens",
        "MetagameConfig.json: Local.1: A new player finds it locked",
        "Localization/English.txt: UI.RateBox.Test: The menus do not replace {MAIN_INPUT}")]
    [InlineData(typeof(ClipsCheck), "Characters/enemy_004.json: moves.Cartwheel: ")]
    [InlineData(typeof(FilesCheck), "Resources/Sprites/Torn.png: ")]
    [InlineData(typeof(SpritesCheck), "Resources: Sprites/Hud/GetUp: ")]
    [InlineData(typeof(TextsCheck), "NIRK.Ravok.Game.dll: UI.Pause.Title: ", "Localization/English.txt: Test.Glyph: ")]
    [InlineData(
        typeof(SoundsCheck),
        "Characters/enemy_005.json: moves.GetUpLeft.variations.Normal.timedEvents.Sounds: ",
        "Sounds.txt: enemy_006.HardPunch: ",
        "Sounds.txt: FreezeLow: ",
        "NIRK.Ravok.Game.dll: ButtonTap: ")]
    [InlineData(
        typeof(ScriptsCheck),
        "Scripts/BasicTutorial.txt: line 2: Ravok.PlayerActoinMilestone(Duck,any) is no milestone",
        "Scripts/BasicTutorial.txt: line 5: ",
        "Scripts/BasicTutorial.txt: line 6: Moonwalk is no routine",
        "Scripts/BasicTutorial.txt: line 7: Unwritten&continue is no text",
        "Scripts/BasicTutorial.txt: line 8: Wink.{MAIN_INPUT} is no hint",
        "Scripts/BasicTutorial.txt: line 9: TwoStepLeft is no routine",
        "Scripts/BasicTutorial.txt: line 10: The switch after this wait has no case for PlayerBlock",
        "Scripts/BasicTutorial.txt: line 14: PauseAction is no set of controls",
        "Scripts/AdvancedTutorial.txt: line 1: It asks for controls before the fight has started")]
    public void A_broken_reference_is_named_by_file_and_key(Type check, params string[] expected)
    {
        var findings = CheckContentVerb.Run((IContentCheck)Activator.CreateInstance(check)!, data.Folder);

        // Each expected text needs one finding that starts with it, matched by exact case. Further
        // findings do not fail the test, so one fault may give rise to several.
        Assert.All(expected, start => Assert.Contains(findings, finding => finding.ToString().StartsWith(start, StringComparison.Ordinal)));
    }

    /// <summary>A copy of the shipped data with one fault of each kind.</summary>
    public sealed class BrokenData : IDisposable
    {
        private const string Script =
            "DEFINE_FUNCTION WaitFor $what\n" +
            "\tAWAIT $what\n" +
            "EXECUTE_FUNCTION WaitFor RavokBasicMilestones.FightStarted\n" +
            "EXECUTE_FUNCTION WaitFor Ravok.PlayerActoinMilestone(Duck,any)\n" +
            "AWAIT RavokBasicMilestones.FihgtStarted\n" +
            "SCRIPTED_ENEMY_ROUTINES Moonwalk\n" +
            "MESSAGE 1 Unwritten&continue Bottom 30\n" +
            "TOGGLE_INPUT_HINT 1 Wink.{MAIN_INPUT}\n" +
            "SCRIPTED_ENEMY_ROUTINES TwoStepLeft\n" +
            "AWAIT RavokBasicMilestones.PlayerBlock RavokBasicMilestones.EnemyAttackHit\n" +
            "SWITCH $AwaitResult\n" +
            "\tCASE PlayerBlok\n" +
            "\tCASE EnemyAttackHit\n" +
            "SET_ACTIVE_CONSUMERS 2 NormalGame PauseAction\n";

        private readonly string _versionFolder;

        public BrokenData()
        {
            foreach (string file in Directory.EnumerateFiles(FightFiles.ShippedFolder, "*", SearchOption.AllDirectories))
            {
                string copy = Path.Combine(Folder, Path.GetRelativePath(FightFiles.ShippedFolder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }

            // Looked up in the copy, so the edits below never touch the shipped files.
            _versionFolder = new FightFiles(Folder).VersionFolder;
            EditJson("enemy_003", boxer => boxer["routines"]!["Idle"]!["routineMoves"]![0]!["moveName"] = "Nap");
            // The clone is needed because a JsonNode can have only one parent, and assigning
            // Retreat itself would throw.
            EditJson("enemy_004", boxer => boxer["moves"]!["Cartwheel"] = boxer["moves"]!["Retreat"]!.DeepClone());
            EditText("Characters/enemy_005.json", Encoding.UTF8, text => text.Replace("Body.GetUp", "Body.GetDown"));
            // Each replacement hits every match in the file. With Blitz turned into Super, no
            // career wins Blitz, and with each None requirement turned into Local.1, a new player
            // finds Local.1 itself locked. Text that is not found is left as it was without an
            // error, and shows only as a missing finding.
            EditText(
                "MetagameConfig.json",
                Encoding.UTF8,
                text => text.Replace("Nationalx2", "Nationalx3").Replace("music_003", "music_33").Replace("Blitz", "Super")
                .Replace("\"Requirement\": \"None\"", "\"Requirement\": \"Local.1\""));
            // The trailing space ends the key, so a longer key that merely begins the same way is
            // left alone.
            EditText("Sounds.txt", Encoding.UTF8, text => text.Replace("enemy_006.HardPunch ", "enemy_006.HardLunch "));
            // This file is read and written as UTF-16, unlike the UTF-8 ones above. The renamed
            // title leaves the code's UI.Pause.Title without a text, and the two added lines bring
            // an unknown glyph and a placeholder the menus do not replace.
            EditText(
                "Localization/English.txt",
                Encoding.Unicode,
                text => text.Replace("UI.Pause.Title ", "UI.Pause.Heading ") + "\nTest.Glyph <sprite name=KeyAny>\nUI.RateBox.Test Press {MAIN_INPUT}");
            NirkFiles.WriteAtomically(Path.Combine(_versionFolder, "Scripts/BasicTutorial.txt"), Script);
            // Asks for controls on its first line and awaits the start of the fight only on its
            // second, which is the order the check must report.
            NirkFiles.WriteAtomically(
                Path.Combine(_versionFolder, "Scripts/AdvancedTutorial.txt"),
                "SET_ACTIVE_CONSUMERS 1 NormalGame\nAWAIT RavokBasicMilestones.FightStarted\n");
            File.WriteAllText(Path.Combine(Folder, "Resources/Sprites/Torn.png"), "no picture");
            // The sound and sprite files go while the references to them stay: FreezeLow is
            // reported from Sounds.txt, ButtonTap from the game's assembly.
            File.Delete(Path.Combine(Folder, "Resources/Sounds/SFX/FreezeLow.wav"));
            File.Delete(Path.Combine(Folder, "Resources/Sounds/SFX/ButtonTap.wav"));
            File.Delete(Path.Combine(Folder, "Resources/Sprites/Hud/GetUp.png"));
        }

        /// <summary>
        /// The initializer runs before the constructor's body, so the folder exists by the time
        /// files are copied into it.
        /// </summary>
        public string Folder { get; } = Directory.CreateTempSubdirectory("ravok-data-").FullName;

        /// <summary>
        /// xUnit disposes a class fixture after the last test of the class, so the copy outlives
        /// the single cases.
        /// </summary>
        public void Dispose() => Directory.Delete(Folder, recursive: true);

        /// <summary>
        /// The edit changes the parsed tree in place, and the whole tree is then written back, so
        /// the file's layout may change but its other values stay.
        /// </summary>
        private void EditJson(string boxer, Action<JsonNode> edit) => EditText($"Characters/{boxer}.json", Encoding.UTF8, text =>
        {
            JsonNode tree = JsonNode.Parse(text)!;
            edit(tree);
            return tree.ToJsonString();
        });

        /// <summary>
        /// Takes a path relative to the version folder, not to Folder, where Resources lies.
        /// GetBytes adds no byte order mark, so the rewritten file has none.
        /// </summary>
        private void EditText(string file, Encoding encoding, Func<string, string> edit)
        {
            string path = Path.Combine(_versionFolder, file);
            File.WriteAllBytes(path, encoding.GetBytes(edit(File.ReadAllText(path, encoding))));
        }
    }
}
