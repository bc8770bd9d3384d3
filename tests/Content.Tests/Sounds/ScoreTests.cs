/*
 * Checks the musical scores in the content folder against rules of composition, and checks the
 * messages for faulty score lines. The real scores are read once into s_scores and shared by the
 * first two tests, while the last one builds its own small score from strings.
 */
using System.Runtime.CompilerServices;

namespace Ravok.Content.Tests;

public sealed class ScoreTests
{
    private static readonly Score[] s_scores = [.. MusicStep.ReadScores(ScoresFolder())];

    [Fact]
    public void Each_piece_has_its_own_key_tempo_and_rhythm()
    {
        Assert.Distinct(s_scores.Select(score => score.Key));
        Assert.Distinct(s_scores.Select(score => score.Tempo));
        Assert.Distinct(s_scores.Select(score => score.Form.First().Patterns["bass"]));
    }

    [Fact]
    public void Each_melody_fits_its_chords_and_its_opening_motif_returns() => Assert.All(s_scores, score =>
    {
        // A section that the form repeats is counted once. The first bar of the first section is
        // the opening motif that a later bar must bring back.
        var bars = score.Form.Distinct().SelectMany(section => section.Bars).ToList();
        int StepsOf(Func<Bar, Note, bool> counts) => bars.Sum(bar => bar.Melody.Where(note => counts(bar, note)).Sum(note => note.Length));
        static IEnumerable<int> Rhythm(Bar bar) => bar.Melody.Take(4).Select(note => note.Step);

        // Notes are weighed by length: 13 of 16 steps on chord notes give 1300 / 16 = 81 and pass,
        // 12 of 16 give 75 and fail.
        Assert.InRange(100 * StepsOf((bar, note) => bar.Chord.Holds(note.Pitch)) / StepsOf((_, _) => true), 80, 100);
        Assert.Contains(bars.Skip(1), bar => Rhythm(bar).SequenceEqual(Rhythm(bars[0])));
        Assert.InRange(score.Form.Distinct().Count(), 2, 9);
    });

    [Theory]
    [InlineData("C | C4:4 D4", "8 steps")]
    [InlineData("C | H4:16", "H4")]
    [InlineData("kick x...", "4 steps")]
    public void A_mistake_is_reported_with_its_line(string line, string named)
    {
        var error = Assert.Throws<ContentException>(() => new Score("tune", ["section A", line]));
        Assert.Matches($"^tune.score, line 2: .*{named}", error.Message);
    }

    private static string ScoresFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../../content/Sounds/Music/Scores"));
}
