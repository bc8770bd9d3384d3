using System.Globalization;

namespace NIRK.Core.Logic;

/// <summary>Converts between the names and the 16-bit ids of match information, and reads small values from match data.</summary>
public static class NirkMatchInfoUtil
{
    public const short NoId = -1;

    public static string? GetMatchInfoValueName<T>(short matchInfoValueId) => GetMatchInfoValueName(matchInfoValueId, typeof(T));

    public static string? GetMatchInfoValueName(short matchInfoValueId, Type enumeration) =>
        GetEnumerators(enumeration).FirstOrDefault(enumerator => enumerator.Id == matchInfoValueId).Name;

    /// <summary>The name of the enumerator of <typeparamref name="T"/> whose value is stored under a key.</summary>
    /// <exception cref="InvalidDataException">The key is absent, or its value is no 16-bit number.</exception>
    public static string? GetMatchInfoValueName<T>(IReadOnlyDictionary<string, string> matchData, Enum matchInfoKey) =>
        GetMatchInfoValueName<T>(ParseShort(matchInfoKey, RequireText(matchData, matchInfoKey)));

    public static short GetMatchInfoValueId<T>(object matchInfoValue) => GetMatchInfoValueId(matchInfoValue, typeof(T));

    public static short GetMatchInfoValueId(object matchInfoValue, Type enumeration) =>
        GetEnumerators(enumeration).FirstOrDefault(enumerator => enumerator.Name == matchInfoValue.ToString(), (Name: "", Id: NoId)).Id;

    /// <summary>The 16-bit number stored under a key, in plain decimal, or null if the key is absent.</summary>
    /// <exception cref="InvalidDataException">The value is no 16-bit number.</exception>
    public static string? GetMatchInfoValue(IReadOnlyDictionary<string, string> matchData, Enum matchInfoKey) =>
        matchData.TryGetValue(matchInfoKey.ToString(), out string? value)
            ? NirkStringUtils.ToText(ParseShort(matchInfoKey, value))
            : null;

    /// <summary>The 16-bit number stored under a key that every bout has, in plain decimal.</summary>
    /// <exception cref="InvalidDataException">The key is absent, or its value is no 16-bit number.</exception>
    public static string RequireMatchInfoValue(IReadOnlyDictionary<string, string> matchData, Enum matchInfoKey) =>
        NirkStringUtils.ToText(ParseShort(matchInfoKey, RequireText(matchData, matchInfoKey)));

    /// <summary>The 32-bit number stored under a key that every bout has.</summary>
    /// <exception cref="InvalidDataException">The key is absent, or its value is no 32-bit number.</exception>
    public static int RequireMatchInfoInt(IReadOnlyDictionary<string, string> matchData, Enum matchInfoKey)
    {
        string text = RequireText(matchData, matchInfoKey);
        return NirkStringUtils.TryParseInt(text, out int value)
            ? value
            : throw new InvalidDataException($"The match information's {matchInfoKey} is {text}, which is no whole number.");
    }

    // Match information comes from gametapes and settings files as well as from the game, so what is wrong with it is told by name.
    private static string RequireText(IReadOnlyDictionary<string, string> matchData, Enum matchInfoKey) =>
        matchData.TryGetValue(matchInfoKey.ToString(), out string? text)
            ? text
            : throw new InvalidDataException($"The match information has no {matchInfoKey}.");

    private static short ParseShort(Enum matchInfoKey, string text) =>
        short.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out short value)
            ? value
            : throw new InvalidDataException($"The match information's {matchInfoKey} is {text}, not a number from {short.MinValue} to {short.MaxValue}.");

    private static IEnumerable<(string Name, short Id)> GetEnumerators(Type enumeration) => enumeration.IsEnum
        ? Enum.GetNames(enumeration)
            .Select(name => (name, (short)Convert.ToInt64(Enum.Parse(enumeration, name), CultureInfo.InvariantCulture)))
        : throw new ArgumentException("T must be an enumerated type");
}
