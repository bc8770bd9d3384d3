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
    public static string? GetMatchInfoValueName<T>(IReadOnlyDictionary<string, string> matchData, Enum matchInfoKey) =>
        GetMatchInfoValueName<T>(NirkStringUtils.ParseShort(matchData[matchInfoKey.ToString()]));

    public static short GetMatchInfoValueId<T>(object matchInfoValue) => GetMatchInfoValueId(matchInfoValue, typeof(T));

    public static short GetMatchInfoValueId(object matchInfoValue, Type enumeration) =>
        GetEnumerators(enumeration).FirstOrDefault(enumerator => enumerator.Name == matchInfoValue.ToString(), (Name: "", Id: NoId)).Id;

    /// <summary>The 16-bit number stored under a key, in plain decimal, or null if the key is absent.</summary>
    public static string? GetMatchInfoValue(IReadOnlyDictionary<string, string> matchData, Enum matchInfoKey) =>
        matchData.TryGetValue(matchInfoKey.ToString(), out string? value)
            ? NirkStringUtils.ToText(NirkStringUtils.ParseShort(value))
            : null;

    private static IEnumerable<(string Name, short Id)> GetEnumerators(Type enumeration) => enumeration.IsEnum
        ? Enum.GetNames(enumeration)
            .Select(name => (name, (short)Convert.ToInt64(Enum.Parse(enumeration, name), CultureInfo.InvariantCulture)))
        : throw new ArgumentException("T must be an enumerated type");
}
