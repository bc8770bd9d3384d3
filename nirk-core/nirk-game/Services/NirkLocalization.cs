using System.Text;
using NIRK.Core.Game;

namespace NIRK.Core.Services;

/// <summary>The game's texts in the chosen language: the stored override or the system's, and failing those English.</summary>
public sealed class NirkLocalization
{
    private const string DefaultLanguage = "English";
    private const string SystemLanguage = "System";
    private const string LogTag = "[Nirk][Localization]";

    // Strict, so that a file of some other encoding, or of no text at all, is refused rather than read as keys nobody asks for.
    private static readonly UnicodeEncoding s_languageEncoding = new(bigEndian: false, byteOrderMark: true, throwOnInvalidBytes: true);

    private readonly string _gameKey;
    private readonly string _version;
    private Dictionary<string, string> _gameStrings = [];

    public NirkLocalization(string gameKey, string version)
    {
        (_gameKey, _version) = (gameKey, version);
        ResetLocalization();
    }

    public static string GetLanguageOverrideKey(string gameKey) => $"{gameKey}.Localization.LanguageOverride";

    /// <summary>Reads the language files again, from the version folder given at creation.</summary>
    public void ResetLocalization()
    {
        var (language, file) = LoadLanguage(ChooseLanguage());
        var shape = new NirkFileShape(PathOf(language));
        Dictionary<string, string> gameStrings = [];
        foreach (var (key, text) in NirkTextTable.CheckedEntries(shape, file, s_languageEncoding))
        {
            if (!gameStrings.TryAdd(key, text))
            {
                throw new InvalidDataException($"{LogTag} {language}.txt holds the key {key} twice.");
            }
        }

        _gameStrings = gameStrings;
    }

    /// <summary>A key without a text shows as itself.</summary>
    public string GetGameString(string key) => _gameStrings.GetValueOrDefault(key, key);

    /// <summary>Fills a label. One in a reduced "-Core" font is switched to the full font, which has every language's letters.</summary>
    public void Localize(string key, TextLabel label)
    {
        const string Core = "-Core";
        string text = GetGameString(key);
        label.Text = label.Font.Name.Contains(Core) ? $"<font=\"{label.Font.Name.Replace(Core, "")}\" >{text}</font>" : text;
    }

    private string ChooseLanguage()
    {
        var languages = Load("Languages");
        if (languages.Result is null)
        {
            NirkDebug.LogWarning(
                $"{LogTag} Warning: Localization language was not chosen because of an error: " +
                $"{LogTag} Couldn't read the Languages file: {languages.Error}");
            return DefaultLanguage;
        }

        var application = World.Current.Application;
        string stored = application.Preferences.GetString(GetLanguageOverrideKey(_gameKey), SystemLanguage);
        string wanted = stored == SystemLanguage ? application.Language : stored;
        return NirkTextTable.Lines(languages.Result, Encoding.UTF8).Contains(wanted) ? wanted : DefaultLanguage;
    }

    private (string Language, byte[] File) LoadLanguage(string language)
    {
        var chosen = Load(language);
        if (chosen.Result is not null)
        {
            return (language, chosen.Result);
        }

        NirkDebug.LogWarning(
            $"{LogTag} Warning: Localization language file {language}.txt was not loaded because of an error: " +
            $"{LogTag} Couldn't read the chosen language file ({language}): {chosen.Error}");
        var fallback = Load(DefaultLanguage);
        return (DefaultLanguage, fallback.Result
            ?? throw new IOException($"{LogTag} Couldn't read the default language file (English): {fallback.Error}"));
    }

    private string PathOf(string language) => $"{_gameKey}/Versions/{_version}/Localization/{language}.txt";

    private NirkFileSystemResult<byte[]> Load(string name) => new NirkLocalFileSystem().LoadBinary(PathOf(name));
}
