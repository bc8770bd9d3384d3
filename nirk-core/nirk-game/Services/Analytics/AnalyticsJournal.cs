using System.Text.Json.Nodes;

namespace NIRK.Core.Services;

/// <summary>Where analytics events go: a line of JSON each, in a local file. Nothing leaves the machine.</summary>
/// <param name="path">When it passes <paramref name="maxBytes"/> it replaces the one older file beside it and starts afresh.</param>
public sealed class AnalyticsJournal(string path, long maxBytes = 256 * 1024)
{
    public void Append(string provider, string eventName, JsonObject details)
    {
        details.Insert(0, "provider", provider);
        details.Insert(1, "event", eventName);

        var file = new FileInfo(path);
        file.Directory!.Create();
        if (file.Exists && file.Length > maxBytes)
        {
            file.MoveTo(path + ".old", overwrite: true);
        }

        File.AppendAllText(path, details.ToJsonString() + "\n");
    }
}
