/*
 * Turns members of a JSON tree into plain .NET values. Leaf reads go through GetString, which
 * finds the last parent on the path, takes the member's text from GetText, and writes a default
 * into the tree if the member is missing. Numbers are parsed from that text, so 5 and "5" read
 * alike. List and object reads fetch the container first, then convert its elements into a new
 * collection. The tree is the state that calls share, so their order matters: a default stored by
 * one read is found by the next.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace NIRK.Core.Logic;

/// <summary>The kind of a JSON node. Everything that is not a container counts as a string.</summary>
public enum NirkJsonLeafType
{
    Object,
    List,
    String,
}

/// <summary>
/// Reads and writes JSON trees by paths of keys and list indices. Reads change the tree: they create the objects missing on the way,
/// and store the defaults that they answer.
/// </summary>
public static partial class NirkJsonUtil
{
    /// <summary>Builds a record from a JSON object. An element of any other kind arrives as null.</summary>
    public delegate T ElementInstantiator<out T>(JsonObject json);

    public static JsonObject GetObject(JsonObject? json, params ReadOnlySpan<string> path) =>
        GetContainer(json, path, nameof(GetObject), "an object", static () => new JsonObject());

    public static JsonArray GetList(JsonObject? json, params ReadOnlySpan<string> path) =>
        GetContainer(json, path, nameof(GetList), "a list", static () => new JsonArray());

    /// <summary>
    /// The path needs at least one part, because the last one names the member and the rest lead to
    /// its parent.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(JsonObject? json, string? defaultValue, params ReadOnlySpan<string> path)
    {
        JsonNode parent = GetPathLastParent(json, path);
        if (TryGetMember(parent, path[^1], nameof(GetString), out JsonNode? node))
        {
            // A container throws instead of being turned into JSON text, so a wrong path shows up
            // here and not in a later parse.
            return node is JsonObject or JsonArray ? throw WrongKind(nameof(GetString), parent, path, "a leaf") : GetText(node);
        }

        // The first default wins: after GetInt with 5 on a missing key, the same call with 7 gives
        // 5. A null default leaves the member absent.
        if (defaultValue is not null)
        {
            // The string indexer works on objects only, so a default cannot be added to a list
            // this way.
            parent[path[^1]] = defaultValue;
        }

        return defaultValue;
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(JsonObject? json, string? defaultValue, string pathStart, string[] extraPath) =>
        GetString(json, defaultValue, [pathStart, .. extraPath]);

    /// <summary>
    /// The default makes a round trip as text: 5 is stored as the string "5" and parsed back. A
    /// leaf such as 2.5 throws a FormatException.
    /// </summary>
    public static int GetInt(JsonObject? json, int defaultValue, params ReadOnlySpan<string> path) =>
        NirkStringUtils.ParseInt(GetString(json, NirkStringUtils.ToText(defaultValue), path));

    /// <summary>True only for the string "true". A JSON boolean and a missing member both read as false.</summary>
    public static bool GetBoolean(JsonObject? json, bool defaultValue, params ReadOnlySpan<string> path) =>
        GetString(json, defaultValue.ToString(), path) == "true";

    /// <summary>The text of a leaf: a string as it is, a number in decimal, a boolean as "True" or "False".</summary>
    public static string GetText(JsonNode? leaf) => leaf?.GetValueKind() switch
    {
        JsonValueKind.String => leaf.GetValue<string>(),
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        JsonValueKind.Number when leaf.AsValue().TryGetValue(out long integer) => NirkStringUtils.ToText(integer),
        JsonValueKind.Number => double.Parse(leaf.ToJsonString(), CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        _ => throw new InvalidDataException($"[NIRK] JSON node '{leaf?.GetPath() ?? "null"}' has no text."),
    };

    /// <summary>
    /// One null or nested container among the elements makes GetText throw, and the whole read
    /// fails.
    /// </summary>
    public static List<string> GetStringList(JsonObject? json, params ReadOnlySpan<string> path) =>
        [.. GetList(json, path).Select(GetText)];

    public static List<int> GetIntegerList(JsonObject? json, params ReadOnlySpan<string> path) =>
        [.. GetList(json, path).Select(ToInteger)];

    /// <summary>
    /// Elements are lists themselves: [[4, 7], [1, 2, 9]] gives (4, 7) and (1, 2), as ToVector
    /// ignores what follows the second number.
    /// </summary>
    public static List<NirkIntVector2> GetVectorList(JsonObject? json, params ReadOnlySpan<string> path) =>
        [.. GetList(json, path).Select(ToVector)];

    /// <summary>
    /// The null-forgiving mark only quiets the compiler. For [{}, 5] the instantiator gets an
    /// object and then null, so it has to expect both.
    /// </summary>
    public static List<T> GetUniformList<T>(JsonObject? json, ElementInstantiator<T> instantiator, params ReadOnlySpan<string> path) =>
        [.. GetList(json, path).Select(element => instantiator((element as JsonObject)!))];

    public static OrderedDictionary<string, string> GetStringsObject(JsonObject? json, params ReadOnlySpan<string> path) =>
        ConvertMembers(GetObject(json, path), GetText);

    public static OrderedDictionary<string, T> GetUniformObject<T>(
        JsonObject? json, ElementInstantiator<T> instantiator, params ReadOnlySpan<string> path) =>
        ConvertMembers(GetObject(json, path), member => instantiator((member as JsonObject)!));

    /// <summary>
    /// A member that holds JSON null counts as present, since only the key is looked up. In a list,
    /// the last path part is an index and is tested against the bounds.
    /// </summary>
    public static bool Contains(JsonObject? json, params ReadOnlySpan<string> path)
    {
        JsonNode parent = GetPathLastParent(json, path);
        return parent is JsonArray list
            ? IsInside(list, ParseLastIndex(path[^1], nameof(Contains)))
            : parent.AsObject().ContainsKey(path[^1]);
    }

    public static NirkJsonLeafType GetJsonType(JsonObject? json, params ReadOnlySpan<string> path)
    {
        JsonNode parent = GetPathLastParent(json, path);
        JsonNode? node;
        if (parent is JsonArray list)
        {
            // An index outside the list throws an ArgumentOutOfRangeException, not the
            // InvalidDataException of a missing key.
            node = list[ParseLastIndex(path[^1], nameof(GetJsonType))];
        }
        else if (!parent.AsObject().TryGetPropertyValue(path[^1], out node))
        {
            throw new InvalidDataException($"[Nirk] GetJsonType: Path member '{ReconstructPath(path)}' does not exist.");
        }

        // A member that is present but null ends up in the last arm, as numbers and booleans do.
        return node switch
        {
            JsonObject => NirkJsonLeafType.Object,
            JsonArray => NirkJsonLeafType.List,
            _ => NirkJsonLeafType.String,
        };
    }

    /// <summary>
    /// Passing null as the default keeps a failed read from storing anything for the member.
    /// Numbers outside the 16-bit range throw an OverflowException.
    /// </summary>
    public static short ReadShortFromJson(JsonObject? json, params ReadOnlySpan<string> path) => NirkStringUtils.ParseShort(
        GetString(json, null, path) ?? throw new InvalidDataException($"[Nirk] Invalid short, {ReconstructPath(path)} has no value."));

    /// <summary>
    /// One number is kept as two 16-bit members: 3 and 2500 give 3.25, and -3 and 2500 give -3.25.
    /// </summary>
    public static NirkFloat ReadFloatFromJson(JsonObject? json, params ReadOnlySpan<string> path) =>
        new(ReadShortFromJson(json, WithSuffix(path, IntegerSuffix)), ReadShortFromJson(json, WithSuffix(path, FractionSuffix)));

    /// <summary>
    /// The axis suffix is added before ReadFloatFromJson adds its own, so a vector takes four
    /// members.
    /// </summary>
    public static NirkVector2 ReadVectorFromJson(JsonObject? json, params ReadOnlySpan<string> path) =>
        new(ReadFloatFromJson(json, WithSuffix(path, XSuffix)), ReadFloatFromJson(json, WithSuffix(path, YSuffix)));

    private static int ToInteger(JsonNode? leaf) => NirkStringUtils.ParseInt(GetText(leaf));

    private static NirkIntVector2 ToVector(JsonNode? node) => node is JsonArray and [var x, var y, ..]
        ? new NirkIntVector2(ToInteger(x), ToInteger(y))
        : throw new InvalidDataException($"[NIRK] GetVectorList: '{node?.GetPath()}' is not a list of two numbers.");

    /// <summary>
    /// Keeps the order of the members in the tree. Keys of a JsonObject are unique, so the
    /// constructor meets no duplicates.
    /// </summary>
    private static OrderedDictionary<string, T> ConvertMembers<T>(JsonObject json, Func<JsonNode?, T> convert) =>
        new(json.Select(member => KeyValuePair.Create(member.Key, convert(member.Value))));
}
