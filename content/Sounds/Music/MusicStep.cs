namespace Ravok.Content;

/// <summary>Has the band play every score.</summary>
public static class MusicStep
{
    private const string Folder = "Sounds/Music";

    public static ContentStep Step { get; } = new("music", [Folder, "Sounds/Synthesis"], Build);

    public static IEnumerable<Score> ReadScores(string folder) => Directory.GetFiles(folder, "*.score")
        .Order(StringComparer.Ordinal)
        .Select(path => new Score(Path.GetFileNameWithoutExtension(path), File.ReadLines(path)));

    private static void Build(StepContext context) =>
        Parallel.ForEach(ReadScores(context.Source($"{Folder}/Scores")), score => context.WriteLoop(PathOf(score.Name), new Band(score).Play()));

    private static string PathOf(string piece) => piece switch
    {
        "mainMenuMusic" => SoundPaths.BuiltIn("MenuMusic", piece),
        "scoreScreen" => SoundPaths.BuiltIn("GameMusic", piece),
        _ => SoundPaths.OfMusic(piece),
    };
}
