/*
 * Copies each file in the Fonts source folder, byte for byte and under its own name, to the
 * matching resource path.
 */
namespace Ravok.Content;

/// <summary>Ships the fonts with their metrics and licences.</summary>
public static class FontStep
{
    private const string Folder = "Fonts";

    public static ContentStep Step { get; } = new("fonts", [Folder, "TextBuilding"], Build);

    private static void Build(StepContext context)
    {
        // Nothing is filtered, so any file put here ships; subfolders are not searched.
        foreach (string path in Directory.GetFiles(context.Source(Folder)))
        {
            context.Write(DataPaths.Resource($"{Folder}/{Path.GetFileName(path)}"), File.ReadAllBytes(path));
        }
    }
}
