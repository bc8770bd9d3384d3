using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game;

/// <summary>Reads the progress file entry by entry, so that one bad entry costs only itself.</summary>
public sealed class ProgressReader
{
    public const string True = "True";

    public bool SkippedAny { get; private set; }

    /// <summary>The file writes its flags as these texts.</summary>
    public static string Text(bool flag) => flag ? True : "False";

    public static bool Flag(JsonObject json, string key, bool absent = false) => NirkJsonUtil.GetString(json, Text(absent), key) == True;

    public static int RequiredInt(JsonObject json, string key) => NirkStringUtils.ParseInt(NirkJsonUtil.GetString(json, "", key)!);

    public void Entry(string name, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error)
        {
            SkippedAny = true;
            NirkDebug.LogError($"[Ravok][Metagame] The progress entry {name} is damaged and was skipped: {error.Message}");
        }
    }

    /// <summary>Reads each member of the object under <paramref name="key"/> as an entry of its own.</summary>
    public void Members(JsonObject parent, string key, Action<JsonObject, string> read) => Entry(key, () =>
    {
        var members = NirkJsonUtil.GetObject(parent, key);
        foreach (string name in members.Select(member => member.Key).ToList())
        {
            Entry($"{key}.{name}", () => read(members, name));
        }
    });
}
