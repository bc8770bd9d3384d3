using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ravok.Content;

/// <summary>Writes the fight data's anonymous objects as JSON, member for member.</summary>
public static class FightJson
{
    private static readonly JsonSerializerOptions s_indented = new() { WriteIndented = true, NewLine = "\n" };

    public static string Compact(object value) => JsonSerializer.Serialize(value);

    public static string Indented(object value) => JsonSerializer.Serialize(value, s_indented);

    /// <summary>The members of some objects in order, each under its name in braces, which is how the game names a variable.</summary>
    public static IEnumerable<KeyValuePair<string, JsonNode?>> Variables(params object[] sources) =>
        from source in sources
        from member in JsonSerializer.SerializeToNode(source)!.AsObject()
        select KeyValuePair.Create($"{{{member.Key}}}", member.Value);
}
