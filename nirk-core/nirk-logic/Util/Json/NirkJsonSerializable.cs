using System.Text.Json.Nodes;

namespace NIRK.Core.Logic;

/// <summary>An object that can write itself as a JSON object.</summary>
public interface NirkJsonSerializable
{
    JsonObject SerializeToJson();
}
