/*
 * Turns configuration JSON into typed values for the DAO constructors. Section, List and Text are
 * the base readers over NirkJsonUtil; the integer, flag, row and record readers build on them and
 * add parsing and checks. Absent members yield an empty value, null or the caller's default unless
 * the reader requires them, while a malformed integer, row or record throws, so bad configuration
 * surfaces where it is read.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// The reading conventions of the configuration records: an absent object or list is empty, a number is a leaf whose text is a
/// decimal integer, and a flag is the text "True". Reading leaves the tree as it was, and a failure names the member at fault.
/// </summary>
internal static class ConfigJson
{
    public static JsonObject Section(this JsonObject json, string key) => json.ContainsKey(key) ? NirkJsonUtil.GetObject(json, key) : [];

    public static JsonArray List(this JsonObject json, string key) => json.ContainsKey(key) ? NirkJsonUtil.GetList(json, key) : [];

    public static string? Text(this JsonObject json, string key) => NirkJsonUtil.GetString(json, null, key);

    public static string Text(this JsonObject json, string key, string defaultValue) => json.Text(key) ?? defaultValue;

    public static string RequiredText(this JsonObject json, string key) =>
        json.Text(key) ?? throw new KeyNotFoundException($"[Ravok] {json.GetPath()} has no \"{key}\".");

    /// <summary>
    /// Only the exact text "True" counts: "true", "1" and an absent member all give false.
    /// </summary>
    public static bool Flag(this JsonObject json, string key) => json.Text(key) == bool.TrueString;

    public static int Int(this JsonObject json, string key) => Parse(json.RequiredText(key), json, key);

    /// <summary>
    /// The default stands in for an absent text only; text that is present but no integer throws
    /// FormatException.
    /// </summary>
    public static int Int(this JsonObject json, string key, int defaultValue) =>
        json.Text(key) is { } text ? Parse(text, json, key) : defaultValue;

    public static int IntWithin(this JsonObject json, string key, int defaultValue, int min, int max = int.MaxValue)
    {
        // The default passes through the same check, so it must lie within the bounds too. Both
        // ends are allowed: with min 1, a value of 1 passes and 0 throws.
        int value = json.Int(key, defaultValue);
        return value >= min && value <= max
            ? value
            : throw new InvalidDataException($"[Ravok] {json.GetPath()}.{key} must be from {min} to {max}, not {value}.");
    }

    public static int[] Ints(this JsonObject json, string key) => json.List(key).Ints();

    public static string[] Texts(this JsonObject json, string key) => [.. json.List(key).Select(NirkJsonUtil.GetText)];

    /// <summary>A list of integer lists, each at least <paramref name="width"/> long.</summary>
    public static int[][] Rows(this JsonArray list, int width) => [.. list.Select(row => Row(row, width).Ints())];

    /// <summary>
    /// Width is a minimum: with width 3 a row of 4 passes and keeps its extra value, while a row of
    /// 2 or a null node throws.
    /// </summary>
    public static JsonArray Row(JsonNode? node, int width) => node is JsonArray row && row.Count >= width
        ? row
        : throw new InvalidDataException($"[Ravok] {node?.GetPath()} must be a list of {width} values.");

    public static int ToInt(JsonNode? leaf) => NirkStringUtils.TryParseInt(NirkJsonUtil.GetText(leaf), out int value)
        ? value
        : throw new FormatException($"[Ravok] {leaf?.GetPath()} must be an integer, not \"{leaf}\".");

    public static OrderedDictionary<string, string> TextMap(this JsonObject json, string key) =>
        json.ContainsKey(key) ? NirkJsonUtil.GetStringsObject(json, key) : [];

    /// <summary>
    /// Reads eagerly into an array, so a faulty element fails here and not on later use.
    /// </summary>
    public static T[] Records<T>(this JsonObject json, string key, Func<JsonObject, T> read) =>
        [.. json.List(key).Select(element => read(AsRecord(element)))];

    /// <summary>
    /// Keeps the members in document order and gives each reader its own key, which is how moves
    /// and variations learn their names.
    /// </summary>
    public static OrderedDictionary<string, T> NamedRecords<T>(this JsonObject json, string key, Func<string, JsonObject, T> read) =>
        new(json.Section(key).Select(member => KeyValuePair.Create(member.Key, read(member.Key, AsRecord(member.Value)))));

    private static int[] Ints(this JsonArray list) => [.. list.Select(ToInt)];

    private static int Parse(string text, JsonObject json, string key) => NirkStringUtils.TryParseInt(text, out int value)
        ? value
        : throw new FormatException($"[Ravok] {json.GetPath()}.{key} must be an integer, not \"{text}\".");

    private static JsonObject AsRecord(JsonNode? node) =>
        node as JsonObject ?? throw new InvalidDataException($"[Ravok] {node?.GetPath()} is not an object.");
}
