namespace Ravok.Content;

/// <summary>Puts the list of each enemy's and each powerup's magazine pages into its bundle.</summary>
public static class MagazineStep
{
    private const string AssetFolder = "assets/gameassets/magazinepages";

    public static ContentStep Step { get; } = new("magazine", ["Magazine"], Build);

    private static void Build(StepContext context)
    {
        foreach (string path in Directory.GetFiles(context.Source("Magazine/Powerups")))
        {
            string powerup = Path.GetFileNameWithoutExtension(path);
            context.Write(DataPaths.Bundled($"Magazine/powerup_{powerup}_pages", $"{AssetFolder}/powerups/{powerup}.json"), File.ReadAllText(path));
        }
    }
}
