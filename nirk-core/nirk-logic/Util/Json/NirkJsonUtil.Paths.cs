/*
 * Finds the place in a JSON tree that a path of names leads to. GetPathLastParent walks all names
 * but the last, and the other methods look up that last one in the object or list it returns. A
 * name is a key in an object and an index in a list. Missing objects are created on the way, but
 * lists never grow. A path needs at least one name, since slicing off the last one throws on an
 * empty path.
 */
using System.Text.Json.Nodes;

namespace NIRK.Core.Logic;

public static partial class NirkJsonUtil
{
    /// <summary>
    /// The suffixes become part of the stored keys and can stack: the X of a vector at "pos" lies
    /// in "pos-x-i" and "pos-x-f". Data already written keeps its old keys if one is changed.
    /// </summary>
    private const string IntegerSuffix = "-i";
    private const string FractionSuffix = "-f";
    private const string XSuffix = "-x";
    private const string YSuffix = "-y";

    /// <summary>The object or list that holds the path's last member.</summary>
    private static JsonNode GetPathLastParent(JsonObject? json, ReadOnlySpan<string> path)
    {
        JsonNode? current = json;
        foreach (string member in path[..^1])
        {
            // A missing key gets an empty object, so the walk itself can change the tree. A key
            // that holds JSON null counts as present: it is not replaced, and the next check
            // throws.
            current = current switch
            {
                JsonObject parent => parent.TryGetPropertyValue(member, out JsonNode? child) ? child : parent[member] = new JsonObject(),
                JsonArray parent => StepIntoList(parent, member),
                _ => throw new InvalidDataException("[NIRK] GetLastParerntPath: current path member is not an object or a list."),
            };
        }

        // The loop checks each node before stepping into it, so the node it ends on, or a null
        // json with a one-name path, is checked only here.
        return current is JsonObject or JsonArray
            ? current
            : throw new InvalidDataException("[NIRK] GetLastParerntPath: last path member is not an object or a list.");
    }

    private static JsonNode? StepIntoList(JsonArray list, string member)
    {
        if (!NirkStringUtils.TryParseInt(member, out int index))
        {
            throw new InvalidDataException($"[NIRT] GetLastParentPath: path member {member} is not an integer but it's parent is a List.");
        }

        return IsInside(list, index)
            ? list[index]
            : throw new InvalidDataException(
                $"[NIRT] GetLastParentPath: path member {index} is greater than it's parent list size: {list.Count}");
    }

    /// <summary>
    /// Returns the node that sits in the tree, so filling it changes the tree. Only a missing key
    /// creates a container; a JSON null or a node of another type is an error.
    /// </summary>
    private static T GetContainer<T>(JsonObject? json, ReadOnlySpan<string> path, string operation, string kind, Func<T> createEmpty)
        where T : JsonNode
    {
        JsonNode parent = GetPathLastParent(json, path);
        if (!TryGetMember(parent, path[^1], operation, out JsonNode? node))
        {
            // The parent is an object here, because TryGetMember throws for an index outside a
            // list.
            node = parent[path[^1]] = createEmpty();
        }

        return node as T ?? throw WrongKind(operation, parent, path, kind);
    }

    /// <summary>Answers false only for a key that an object lacks; an index that a list lacks is an error.</summary>
    private static bool TryGetMember(JsonNode parent, string member, string operation, out JsonNode? node)
    {
        if (parent is not JsonArray list)
        {
            return parent.AsObject().TryGetPropertyValue(member, out node);
        }

        if (!NirkStringUtils.TryParseInt(member, out int index) || !IsInside(list, index))
        {
            throw new InvalidDataException(
                $"[NIRK] {operation}: Last path member '{member}' is not an integer index and it's parent was a list.");
        }

        node = list[index];
        return true;
    }

    /// <summary>
    /// Checks the form only; the range is left to the caller.
    /// </summary>
    private static int ParseLastIndex(string member, string operation) => NirkStringUtils.TryParseInt(member, out int index)
        ? index
        : throw new InvalidDataException($"[Nirk] {operation}: Last path member was not an integer but it's parent was a list.");

    private static bool IsInside(JsonArray list, int index) => index >= 0 && index < list.Count;

    /// <summary>
    /// Returns the exception so that callers can throw it within an expression. Under a list it
    /// names the index alone, otherwise the whole path, such as "a/b/c".
    /// </summary>
    private static InvalidDataException WrongKind(string operation, JsonNode parent, ReadOnlySpan<string> path, string kind) =>
        new($"[NIRK] {operation}: Path member '{(parent is JsonArray ? path[^1] : ReconstructPath(path))}' is not {kind}.");

    private static string ReconstructPath(ReadOnlySpan<string> path) => string.Join('/', path);

    /// <summary>
    /// Builds a new array and leaves the caller's path alone: "a", "pos" with "-x" gives "a",
    /// "pos-x".
    /// </summary>
    private static string[] WithSuffix(ReadOnlySpan<string> path, string suffix) => [.. path[..^1], path[^1] + suffix];
}
