using System.Text.Json;
using System.Text.Json.Nodes;

namespace NIRK.Core.Logic;

/// <summary>Converts between JSON text and the trees that <see cref="NirkJsonUtil"/> reads.</summary>
public static class NirkJsonText
{
    // A repeated key would otherwise fail much later, when its object is first read.
    private static readonly JsonDocumentOptions s_readOptions = new() { AllowDuplicateProperties = false };

    /// <exception cref="JsonException">The text is malformed, or its root is not an object.</exception>
    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: s_readOptions) as JsonObject ?? throw new JsonException("The root is not a JSON object.");

    public static string Write(JsonObject json) => json.ToJsonString();
}
