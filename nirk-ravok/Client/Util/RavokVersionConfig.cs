using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game;

/// <summary>The game's own entries of "VersionConfig.json": skins, bouts that are open from the start, and the exhibition venue.</summary>
public sealed class RavokVersionConfig
{
    private const string RootKey = "Ravok";
    private const int DefaultScore = 100;
    private const int DefaultTimeMS = 300_000;

    private readonly Dictionary<RavokEnemies, string> _enemySkins = [];
    private readonly Dictionary<string, RavokProgressBoutDAO> _unlockedBoutsByEnemyAndVariant = [];

    public RavokVersionConfig(JsonObject file)
    {
        foreach (var (enemy, skin) in NirkJsonUtil.GetStringsObject(file, RootKey, "Skins"))
        {
            // A skin becomes part of file paths.
            _enemySkins[NirkEnumUtil.GetEnumeratedElement<RavokEnemies>(enemy)] = IsPlainName(skin)
                ? skin
                : throw new InvalidDataException($"The skin \"{skin}\" may hold only letters, digits, \"_\" and \"-\".");
        }

        foreach (var bout in NirkJsonUtil.GetList(file, RootKey, "UnlockedBouts"))
        {
            var (enemy, variant) = (NirkJsonUtil.GetText(bout![0]), NirkJsonUtil.GetText(bout[1]));
            _unlockedBoutsByEnemyAndVariant[$"{enemy}.{variant}"] = new RavokProgressBoutDAO(enemy, DefaultScore, DefaultTimeMS);
        }

        ExhibitionVenue = NirkJsonUtil.GetString(file, "0", RootKey, nameof(ExhibitionVenue))!;
    }

    public string ExhibitionVenue { get; }

    /// <summary>Read on first use and kept for the run. A failed read keeps nothing.</summary>
    public static RavokVersionConfig GetConfig() => World.Current.Get<Loaded>().Config;

    /// <summary>Copies the model's upper and lower case onto the text, place by place.</summary>
    public static string PreserveCase(string model, string text) => string.Concat(text.Select((letter, i) =>
        i >= model.Length ? letter
        : char.IsUpper(model[i]) ? char.ToUpperInvariant(letter)
        : char.IsLower(model[i]) ? char.ToLowerInvariant(letter)
        : letter));

    public string? GetSkin(RavokEnemies enemy) => _enemySkins.GetValueOrDefault(enemy);

    /// <summary>The skin in the letter case of the id.</summary>
    public string? GetSkin(string enemyId) =>
        GetSkin(NirkEnumUtil.GetEnumeratedElement<RavokEnemies>(enemyId.ToLowerInvariant())) is { } skin ? PreserveCase(enemyId, skin) : null;

    public RavokProgressBoutDAO? GetDefaultUnlockedBouts(string enemy, string variant) =>
        _unlockedBoutsByEnemyAndVariant.GetValueOrDefault($"{enemy}.{variant}");

    private static bool IsPlainName(string name) => name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    private static RavokVersionConfig Read()
    {
        string path = $"{RootKey}/Versions/{World.Current.Application.Version}/VersionConfig.json";
        try
        {
            var loaded = new NirkLocalFileSystem().LoadJSON(path);
            return new RavokVersionConfig(loaded.Result ?? throw new IOException(loaded.Error));
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"[Ravok] {path} cannot be used: {error.Message}", error);
        }
    }

    private sealed class Loaded
    {
        public RavokVersionConfig Config => field ??= Read();
    }
}
