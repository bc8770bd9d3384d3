/*
 * Writes values into a JSON tree at a path, and builds objects and lists from sequences. A vector
 * is split into two floats and each float into two shorts stored as text, so one vector takes four
 * members. These number writers only add members, while SetValue replaces what is there. Both find
 * the parent through GetPathLastParent, which creates missing objects on the way.
 */
using System.Text.Json.Nodes;

namespace NIRK.Core.Logic;

public static partial class NirkJsonUtil
{
    /// <summary>Adds the value as a string member. An existing member is an error.</summary>
    public static void WriteShortOnJson(short shortValue, JsonObject json, params ReadOnlySpan<string> path)
    {
        JsonObject parent = GetPathLastParent(json, path) as JsonObject
            ?? throw new InvalidDataException("[NIRK] WriteShortOnJson is only compatible with an object last parent.");
        parent.Add(path[^1], NirkStringUtils.ToText(shortValue));
    }

    /// <summary>
    /// The suffix goes on the last name, so "speed" becomes the siblings "speed-i" and "speed-f".
    /// Their parent must be an object, as WriteShortOnJson demands.
    /// </summary>
    public static void WriteFloatOnJson(NirkFloat floatValue, JsonObject json, params ReadOnlySpan<string> path)
    {
        WriteShortOnJson(floatValue.Integer, json, WithSuffix(path, IntegerSuffix));
        WriteShortOnJson(floatValue.Fraction, json, WithSuffix(path, FractionSuffix));
    }

    public static void WriteVector2OnJson(NirkVector2 vectorValue, JsonObject json, params ReadOnlySpan<string> path)
    {
        WriteFloatOnJson(vectorValue.X, json, WithSuffix(path, XSuffix));
        WriteFloatOnJson(vectorValue.Y, json, WithSuffix(path, YSuffix));
    }

    /// <summary>Stores a node in place of whatever was there. A node that already belongs to a tree is copied.</summary>
    public static void SetValue(JsonObject json, ReadOnlySpan<string> path, JsonNode? valueJson)
    {
        // A node can have only one parent, and adding one that has a parent throws. A node without
        // a parent is stored itself, so later changes to it show in the tree; changes to a copied
        // one do not.
        JsonNode? value = valueJson?.Parent is null ? valueJson : valueJson.DeepClone();
        JsonNode parent = GetPathLastParent(json, path);
        if (parent is not JsonArray list)
        {
            // Add throws on an existing key, so the old member goes first. The replaced member
            // thereby moves to the end of the object.
            parent.AsObject().Remove(path[^1]);
            parent.AsObject().Add(path[^1], value);
            return;
        }

        if (!NirkStringUtils.TryParseInt(path[^1], out int index))
        {
            throw new InvalidDataException("[NIRK] last parent is a list and last path member is not an integer");
        }

        // Replaces but never appends: a list of two elements accepts index 0 or 1, not 2.
        if (!IsInside(list, index))
        {
            throw new InvalidDataException("[NIRK] last parent is a list and last path member index is greater than it's current size.");
        }

        list[index] = value;
    }

    /// <summary>
    /// A repeated key throws, since the constructor adds the members one by one.
    /// </summary>
    public static JsonObject ToBasicObject(IEnumerable<KeyValuePair<string, string>> members) =>
        new(members.Select(member => KeyValuePair.Create(member.Key, (JsonNode?)member.Value)));

    public static JsonArray ToBasicList(IEnumerable<string> elements) => new([.. elements.Select(element => (JsonNode?)element)]);

    /// <summary>
    /// Each SerializeToJson call must return an object without a parent, because the new object
    /// becomes its parent.
    /// </summary>
    public static JsonObject SerializeObject<T>(IEnumerable<KeyValuePair<string, T>> members)
        where T : NirkJsonSerializable =>
        new(members.Select(member => KeyValuePair.Create(member.Key, (JsonNode?)member.Value.SerializeToJson())));

    public static JsonArray SerializeList<T>(IEnumerable<T> elements)
        where T : NirkJsonSerializable => new([.. elements.Select(element => element.SerializeToJson())]);
}
