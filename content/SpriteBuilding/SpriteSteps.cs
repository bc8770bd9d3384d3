/*
 * Turns each area folder into a build step that fills it with sprites. Discover only lists the
 * folders, in a fixed order; the work waits in the step's callback, where Build makes one
 * SpriteWriter for the area, runs the folder's files through Convert, and then hands the same
 * writer to the painters of that area.
 */
namespace Ravok.Content;

/// <summary>
/// One step for each folder under "Sprites". Its SVG files, pixel sheets and painters become the resources "Sprites/area/name".
/// </summary>
public static class SpriteSteps
{
    private const string Folder = "Sprites";

    private static readonly string[] s_sharedSources = ["SpriteBuilding", "Palette", "Fonts"];

    public static IEnumerable<ContentStep> Discover(string sourceFolder) =>
        from path in Directory.GetDirectories(Path.Combine(sourceFolder, Folder)).Order(StringComparer.Ordinal)
        let area = Path.GetFileName(path)
        select new ContentStep($"sprites-{area}", [$"{Folder}/{area}", .. s_sharedSources], context => Build(context, area));

    private static void Build(StepContext context, string area)
    {
        var writer = new SpriteWriter(context, DataPaths.Resource($"{Folder}/{area}"));
        foreach (string path in Directory.GetFiles(context.Source($"{Folder}/{area}")))
        {
            try
            {
                Convert(path, writer);
            }
            catch (Exception error) when (error is ContentException or FormatException or System.Xml.XmlException)
            {
                // Puts the file's path before the message, which may not say where it arose; other
                // kinds of exception pass through unchanged.
                throw new ContentException($"{Folder}/{area}/{Path.GetFileName(path)}: {error.Message}");
            }
        }

        // Area must equal the folder's name, case included, or the painter is not run.
        foreach (var painter in Painters().Where(painter => painter.Area == area))
        {
            painter.Paint(writer);
        }
    }

    private static void Convert(string path, SpriteWriter writer)
    {
        // Other extensions are passed over, so a painter's .cs file can lie beside the art.
        switch (Path.GetExtension(path))
        {
            case ".svg":
                SvgSprite.Write(writer, Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));
                break;
            case ".pixels":
                PixelSheet.Write(writer, File.ReadAllText(path));
                break;
        }
    }

    /// <summary>
    /// Activator needs a public parameterless constructor on each painter.
    /// </summary>
    private static IEnumerable<ISpritePainter> Painters() =>
        from type in typeof(SpriteSteps).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(ISpritePainter)) && !type.IsAbstract
        select (ISpritePainter)Activator.CreateInstance(type)!;
}
