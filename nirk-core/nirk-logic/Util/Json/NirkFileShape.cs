using System.Globalization;
using System.Text.Json.Nodes;

namespace NIRK.Core.Logic;

/// <summary>
/// What a loader needs of a data file, asked for as the loader reads it: each member that is missing or of the wrong kind is told
/// with the file and the member's path, rather than surfacing later as a missing key far from the file.
/// </summary>
/// <param name="File">The file's path as the player would find it, such as "MetagameConfig.json".</param>
public sealed record NirkFileShape(string File)
{
    /// <summary>A member that must be an object.</summary>
    public JsonObject Object(JsonObject parent, string key) =>
        Member(parent, key) as JsonObject ?? throw Fault(parent, key, "is no object");

    /// <summary>A member that must be a list with at least <paramref name="least"/> elements, all of them objects.</summary>
    public IReadOnlyList<JsonObject> Objects(JsonObject parent, string key, int least = 0)
    {
        var list = Member(parent, key) as JsonArray ?? throw Fault(parent, key, "is no list");
        if (list.Count < least)
        {
            throw Fault(parent, key, $"has {list.Count} entries, and at least {least} are needed");
        }

        var objects = new JsonObject[list.Count];
        for (int i = 0; i < list.Count; i++)
        {
            objects[i] = list[i] as JsonObject ?? throw Fault(parent, $"{key}.{i}", "is no object");
        }

        return objects;
    }

    /// <summary>A member that must be a text; a number or a truth value is read as its text.</summary>
    public string Text(JsonObject parent, string key) =>
        Member(parent, key) is JsonValue value ? NirkJsonUtil.GetText(value) : throw Fault(parent, key, "is no text");

    /// <summary>A member that must be a whole number from <paramref name="least"/> to <paramref name="most"/>, written as text or number.</summary>
    public int Int(JsonObject parent, string key, int least = int.MinValue, int most = int.MaxValue) =>
        int.TryParse(Text(parent, key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most
            ? number
            : throw Fault(parent, key, $"is no whole number from {least} to {most}");

    /// <summary>A fault of the file at a place that the JSON has no member for, such as a line of a text file.</summary>
    public InvalidDataException Fault(string place, string what) => new($"{File}: {place} {what}.");

    private JsonNode Member(JsonObject parent, string key) =>
        parent.TryGetPropertyValue(key, out JsonNode? member) && member is not null ? member : throw Fault(parent, key, "is missing");

    private InvalidDataException Fault(JsonObject parent, string key, string what)
    {
        // "$.Tournaments.Local[0]" becomes "Tournaments.Local.0", the way the content check names places.
        string at = parent.GetPath().TrimStart('$', '.').Replace("[", ".", StringComparison.Ordinal).Replace("]", "", StringComparison.Ordinal);
        return Fault(at.Length == 0 ? key : $"{at}.{key}", what);
    }
}
