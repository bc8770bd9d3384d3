namespace Ravok.Content;

/// <summary>Plays the recorded lines through the cabinet: a converter that does not smooth, a small speaker, and the hall.</summary>
public static class SpeechStep
{
    private const string Folder = "Sounds/Speech";
    private const int ChipRate = 8000;
    private const float Peak = 0.8f;

    public static ContentStep Step { get; } = new("speech", [Folder, "Sounds/Synthesis"], Build);

    private static void Build(StepContext context)
    {
        foreach (string line in File.ReadLines(context.Source($"{Folder}/lines.txt")).Where(line => line is not ("" or ['#', ..])))
        {
            string[] columns = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var (place, clip) = (columns[0], columns[1]);
            string recording = context.Source($"{Folder}/Recordings/{Path.GetFileName(clip)}.pcm");
            if (!File.Exists(recording))
            {
                throw new ContentException($"{Folder}/lines.txt: \"{clip}\" has not been recorded. Run record.sh.");
            }

            string path = place.StartsWith("enemy_", StringComparison.Ordinal) ? SoundPaths.OfEnemy(place, clip) : SoundPaths.BuiltIn(place, clip);
            context.WriteClip(path, ThroughTheCabinet(File.ReadAllBytes(recording)));
        }
    }

    private static Sound ThroughTheCabinet(byte[] chip)
    {
        var stepped = new Sound([.. chip.SelectMany(level => Enumerable.Repeat((level - 128) / 128f, Sound.Rate / ChipRate))]);
        return stepped.Faded(0.003f, 0.02f).Drive(1.6f).LowPass(7000).Room(0.45f, 0.2f).AtPeak(Peak);
    }
}
