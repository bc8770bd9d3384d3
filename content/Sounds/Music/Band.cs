namespace Ravok.Content;

/// <summary>Plays a score into a seamless loop.</summary>
public sealed class Band(Score score)
{
    /// <summary>Every piece is brought to this mean level, well under a landed blow.</summary>
    private const float Loudness = 0.075f;
    private const int LowestBassNote = 33;
    private const int LowestChordNote = 55;

    private readonly Dictionary<(string Instrument, int Pitch, int Steps, float Level), Sound> _notes = [];
    private readonly List<(float At, Sound Sound)> _played = [];
    private readonly string[] _instruments = score.Instruments;
    private readonly float _stepSeconds = 15f / score.Tempo;
    private int _barStart;

    public Sound Play()
    {
        HashSet<Section> heard = [];
        foreach (var section in score.Form)
        {
            bool isRepeat = !heard.Add(section);
            Hit("crash", step: 0, level: 1);
            foreach (var (index, bar) in section.Bars.Index())
            {
                PlayMelody(bar, withSecondVoice: isRepeat);
                PlayPattern(section.Patterns["bass"], bar.Chord, _instruments[2], LowestBassNote, level: 0.42f);
                PlayPattern(section.Patterns["chords"], bar.Chord, _instruments[1], LowestChordNote, level: 0.15f);
                PlayDrums(section, withFill: index == section.Bars.Count - 1);
                _barStart += score.StepsPerBar;
            }
        }

        var loop = Sound.Arrange([(0, Sound.Arrange(_played).Room(0.7f, 0.12f).HighPass(30))], _barStart * _stepSeconds);
        return loop * (Loudness / loop.Rms);
    }

    private void PlayMelody(Bar bar, bool withSecondVoice)
    {
        const int EchoSteps = 3;
        foreach (var (step, length, pitch) in bar.Melody)
        {
            PlayNote(_instruments[0], pitch, step, length, level: 0.3f);
            PlayNote(_instruments[0], pitch, step + EchoSteps, length, level: 0.05f);
            if (withSecondVoice && bar.Chord.Holds(pitch))
            {
                PlayNote(_instruments[0], Enumerable.Range(pitch - 14, 12).Last(bar.Chord.Holds), step, length, level: 0.15f);
            }
        }
    }

    private void PlayPattern(string pattern, Chord chord, string instrument, int lowest, float level)
    {
        int root = lowest + ((chord.Root - lowest + 120) % 12);
        for (int step = 0; step < pattern.Length; step++)
        {
            int[] pitches = pattern[step] switch
            {
                '1' => [root],
                '3' => [root + chord.Tones[1]],
                '5' => [root + chord.Tones[Math.Min(2, chord.Tones.Length - 1)]],
                '8' => [root + 12],
                'x' => [.. Enumerable.Range(lowest, 12).Where(chord.Holds)],
                '.' or '-' => [],
                var sign => throw new ContentException($"{score.Name}.score: '{sign}' means nothing in a pattern."),
            };
            foreach (int pitch in pitches)
            {
                int length = 1 + pattern.Skip(step + 1).TakeWhile(sign => sign == '-').Count();
                PlayNote(instrument, pitch, step, length, level / MathF.Sqrt(pitches.Length));
            }
        }
    }

    private void PlayDrums(Section section, bool withFill)
    {
        int fillStart = score.StepsPerBar - (withFill ? 4 : 0);
        foreach (var (drum, pattern) in section.Patterns.Where(part => Instruments.Drums.ContainsKey(part.Key)))
        {
            foreach (int step in Enumerable.Range(0, fillStart).Where(step => pattern[step] != '.'))
            {
                Hit(drum, step, pattern[step] == 'x' ? 1 : 0.45f);
            }
        }

        for (int step = fillStart; step < score.StepsPerBar; step++)
        {
            Hit(step < fillStart + 2 ? "snare" : "tom", step, level: 0.9f);
        }
    }

    private void Hit(string drum, int step, float level) => _played.Add((TimeOf(step), Instruments.Drums[drum] * level));

    private void PlayNote(string instrument, int pitch, int step, int steps, float level)
    {
        if (!_notes.TryGetValue((instrument, pitch, steps, level), out var note))
        {
            _notes[(instrument, pitch, steps, level)] = note = Instruments.Play(instrument, pitch, (steps - 0.1f) * _stepSeconds) * level;
        }

        _played.Add((TimeOf(step), note));
    }

    private float TimeOf(int step) => (_barStart + step + (score.Swing * (2 - Math.Abs((step % 4) - 2)) / 2)) * _stepSeconds;
}
