using System.Globalization;
using System.Text.RegularExpressions;

namespace NIRK.Core.Logic;

/// <summary>Text helpers, and numbers as text that reads the same in every culture.</summary>
public static partial class NirkStringUtils
{
    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static short ParseShort(string text) => short.Parse(text, CultureInfo.InvariantCulture);

    public static bool TryParseInt(string? text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static string ToText(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The text between the first of each delimiter, or null if they are missing or out of order.</summary>
    public static string? GetSubstring(string source, char startDelimiter, char endDelimiter)
    {
        int start = source.IndexOf(startDelimiter);
        int end = source.IndexOf(endDelimiter);
        return start >= 0 && start < end ? source[(start + 1)..end] : null;
    }

    /// <summary>Keeps only ASCII letters, digits and underscores.</summary>
    public static string SimplifyString(string text) => NonWordCharacter().Replace(text, "");

    public static string SplitCamelCase(string input) => CapitalLetter().Replace(input, " $0").Trim();

    /// <summary>What is wrong with a name that a person typed, or null if nothing is.</summary>
    public static string? CheckEmptyOrSpaces(string? input, string inputName) => input switch
    {
        null or "" => $"{inputName} is empty.",
        _ when input.Contains(' ') => $"{inputName} has spaces, consider camel case.",
        _ => null,
    };

    [GeneratedRegex("[^a-zA-Z0-9_]")]
    private static partial Regex NonWordCharacter();

    [GeneratedRegex("[A-Z]")]
    private static partial Regex CapitalLetter();
}
