/*
 * Checks the English text table from both sides: that the keys which code and data ask for are
 * there, and that the tags inside its texts lead to real assets. Run reads the table, tests code
 * literals as beginnings of keys, looks up whole keys built from enums and enemy descriptors, and
 * then passes each text to CheckTags.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Ravok.Tools;

/// <summary>Every text key that the scenes name has a text, and every tag in a text names a sprite or a font that exists.</summary>
public sealed partial class TextsCheck : IContentCheck
{
    /// <summary>
    /// Inside this class the name hides System.IO.File, which is why Run spells that type out in
    /// full.
    /// </summary>
    private const string File = "Localization/English.txt";

    public void Run(Inspection content)
    {
        byte[] table = System.IO.File.ReadAllBytes(Path.Combine(content.Fights.VersionFolder, File));
        (string Key, string Text)[] texts = [.. NirkTextTable.Entries(table, Encoding.Unicode)];
        // The part before the first dot, such as "Enemy" in "Enemy.Name.enemy_001". A literal
        // whose first part begins no key in the table is taken for something other than a key.
        var families = texts.Select(entry => entry.Key.Split('.')[0]).ToHashSet();

        // A key that goes on after a dot, or in a token, is completed at run time, and only has to begin one.
        foreach (string literal in CodeLiterals.All.Where(literal => KeyShape().IsMatch(literal) && families.Contains(literal.Split('.')[0])))
        {
            // "Enemy.Name.{enemy}" is cut to "Enemy.Name.", which any enemy's name satisfies;
            // ListedKeys covers the full names.
            string start = literal.Split('{')[0];
            bool exists = texts.Any(entry => entry.Key.StartsWith(start, StringComparison.Ordinal));
            content.Require(exists, CodeLiterals.File, literal, $"{File} has no such key.");
        }

        foreach (string key in ListedKeys(content))
        {
            content.Require(content.HasText(key), File, key, "The text is missing.");
        }

        foreach (var (key, text) in texts)
        {
            CheckTags(content, key, text);
        }
    }

    private static IEnumerable<string> ListedKeys(Inspection content) =>
    [
        .. Inspection.Enemies.Select(enemy => $"Enemy.Name.{enemy}"),
        .. Enum.GetNames<RavokPowerups>().Select(powerup => $"Powerup.Name.{powerup}"),
        .. Enum.GetNames<RavokGameCompleteReason>().Select(reason => $"UI.EndScreen.Verdict.{reason}"),
        .. from enemy in Inspection.Enemies
           let special = new CharacterConfigDescriptorDAO(content.Fights.Json($"Characters/{enemy}_descriptor.json")).SpecialMechanic
           from part in new[] { "SpecialName", "SpecialInstruction" }
           select $"{special.MechanicType}.{part}",
    ];

    private static void CheckTags(Inspection content, string key, string text)
    {
        foreach (Match tag in AssetTag().Matches(text))
        {
            string name = tag.Groups["name"].Value;
            bool exists = tag.Groups["sprite"].Success
                ? content.Resources.Contains<Sprite>($"Sprites/Glyphs/{name}")
                : content.Resources.Contains<Font>($"Fonts/{name}");
            // The pattern stops before the closing bracket, so the message adds it.
            content.Require(exists, File, key, $"The tag {tag.Value}> names nothing.");
        }
    }

    /// <summary>
    /// The whole literal must fit, so one with a space or a slash is no key. Nothing need follow
    /// the first dot: "UI." passes.
    /// </summary>
    [GeneratedRegex(@"^\w+\.[\w.{}]*$")]
    private static partial Regex KeyShape();

    /// <summary>
    /// The group "sprite" succeeds only for a sprite tag, which is how CheckTags tells the two
    /// kinds apart.
    /// </summary>
    [GeneratedRegex("""<((?<sprite>sprite name)|font)="?(?<name>[\w-]+)"?""")]
    private static partial Regex AssetTag();
}
