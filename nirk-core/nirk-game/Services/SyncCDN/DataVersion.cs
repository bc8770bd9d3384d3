using System.Text.RegularExpressions;

namespace NIRK.Core.Services;

/// <summary>What a gametape's version text says of its data: "1.0.0.3.12" is the folder "1.0/0.3" and the serial "12".</summary>
internal sealed partial record DataVersion(string Folder, string ChangeSerial)
{
    /// <summary>Null for a text that could not be the name of a folder.</summary>
    public static DataVersion? Parse(string version) => IsPlainName(version)
        ? new DataVersion(Numbers().Replace(version, "$1/$2"), Numbers().Match(version).Groups[3].Value)
        : null;

    public static bool IsPlainName(string text) => PlainName().IsMatch(text);

    [GeneratedRegex(@"(\d+\.\d+)\.(\d+\.\d+)(?:\.(\d+))?")]
    private static partial Regex Numbers();

    [GeneratedRegex(@"^[0-9A-Za-z_-]+(\.[0-9A-Za-z_-]+)*\z")]
    private static partial Regex PlainName();
}
