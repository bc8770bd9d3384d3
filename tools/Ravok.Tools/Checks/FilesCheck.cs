/*
 * Loads each sprite, sound, model and font in the folder and parses each JSON file, attempting
 * them one by one so that a bad file yields its own finding.
 */
using System.Text.Json;

namespace Ravok.Tools;

/// <summary>Every file can be read by the importer for its kind.</summary>
public sealed class FilesCheck : IContentCheck
{
    public void Run(Inspection content)
    {
        var everything = new AssetBundle(content.Folder);
        LoadAll<Sprite>();
        LoadAll<AudioClip>();
        LoadAll<ModelAsset>();
        LoadAll<Font>();
        foreach (string name in everything.Names<JsonAsset>())
        {
            content.Attempt(name + JsonAsset.Extension, "", () => JsonDocument.Parse(everything.Load<JsonAsset>(name).Text).Dispose());
        }

        void LoadAll<T>()
            where T : class, IAsset<T>
        {
            foreach (string name in everything.Names<T>())
            {
                content.Attempt(name + T.Extension, "", () => everything.Load<T>(name));
                // Reached even after a failed load, since Attempt catches it, so loaded assets do
                // not pile up over the folder.
                everything.Unload();
            }
        }
    }
}
