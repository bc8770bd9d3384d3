namespace Ravok.Content;

/// <summary>Ships the tutorials. The script language cannot include a file, so each is given the shared opening here.</summary>
public static class ScriptsStep
{
    private const string Folder = "Scripts";

    public static ContentStep Step { get; } = new("scripts", [Folder], context =>
    {
        string opening = File.ReadAllText(context.Source($"{Folder}/Opening.txt"));
        foreach (string lesson in Directory.GetFiles(context.Source(Folder), "*Tutorial.txt"))
        {
            context.Write(DataPaths.Versioned($"{Folder}/{Path.GetFileName(lesson)}"), $"{opening}\n{File.ReadAllText(lesson)}");
        }
    });
}
