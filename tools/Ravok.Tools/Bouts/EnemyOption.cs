using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text;

namespace Ravok.Tools;

/// <summary>Options that name an enemy by its id or by the name that the game shows, in any case.</summary>
public static class EnemyOption
{
    private const string NameKeyPrefix = "Enemy.Name.";
    private const string TextTable = "Localization/English.txt";

    /// <summary>Each enemy's shown name, from the built text table.</summary>
    public static IReadOnlyDictionary<RavokEnemies, string> Names => field ??= ReadNames();

    /// <summary>"enemy_001 (Marshal Moxie), enemy_002 (Volta), …"</summary>
    public static string Listing => string.Join(", ", Enum.GetValues<RavokEnemies>()
        .Select(enemy => Names.TryGetValue(enemy, out string? name) ? $"{enemy} ({name})" : $"{enemy}"));

    public static Option<RavokEnemies> One(string name, string description) => new(name)
    {
        Description = $"{description} By id or by name: {Listing}.",
        HelpName = "ENEMY",
        CustomParser = result => result.Tokens is [var token] ? Parse(token, result) : default,
    };

    public static Option<RavokEnemies[]> Many(string name, string description) => new(name)
    {
        Description = $"{description} By id or by name: {Listing}.",
        HelpName = "ENEMY",
        AllowMultipleArgumentsPerToken = true,
        CustomParser = result => [.. result.Tokens.Select(token => Parse(token, result))],
    };

    /// <summary>The enemy with this id or this shown name, ignoring case and the spaces around it.</summary>
    public static RavokEnemies? Find(string text)
    {
        string wanted = text.Trim();
        foreach (var enemy in Enum.GetValues<RavokEnemies>())
        {
            if (string.Equals($"{enemy}", wanted, StringComparison.OrdinalIgnoreCase)
                || (Names.TryGetValue(enemy, out string? name) && string.Equals(name, wanted, StringComparison.OrdinalIgnoreCase)))
            {
                return enemy;
            }
        }

        return null;
    }

    private static RavokEnemies Parse(Token token, ArgumentResult result)
    {
        if (Find(token.Value) is { } enemy)
        {
            return enemy;
        }

        result.AddError($"There is no enemy \"{token.Value}\". Name one of {Listing}.");
        return default;
    }

    private static Dictionary<RavokEnemies, string> ReadNames()
    {
        byte[] table;
        try
        {
            table = File.ReadAllBytes(NirkFiles.ResolveUnderRoot(FightFiles.Shipped.VersionFolder, TextTable));
        }
        catch (IOException)
        {
            // Ids still work; the verb that needs the data says that it is missing.
            return [];
        }

        Dictionary<RavokEnemies, string> names = [];
        foreach (var (key, text) in NirkTextTable.Entries(table, Encoding.Unicode))
        {
            if (key.StartsWith(NameKeyPrefix, StringComparison.Ordinal)
                && Enum.TryParse(key[NameKeyPrefix.Length..], out RavokEnemies enemy) && Enum.IsDefined(enemy))
            {
                names[enemy] = text.Trim();
            }
        }

        return names;
    }
}
