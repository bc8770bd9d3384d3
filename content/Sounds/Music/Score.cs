using System.Globalization;

namespace Ravok.Content;

/// <summary>A note of a melody, timed in steps from the start of its bar.</summary>
public readonly record struct Note(int Step, int Length, int Pitch);

/// <summary>A chord: its root from 0 (C) to 11, and its tones in semitones above the root.</summary>
public sealed record Chord(int Root, int[] Tones)
{
    public bool Holds(int pitch) => Tones.Contains((pitch - Root + 120) % 12);
}

public sealed record Bar(Chord Chord, IReadOnlyList<Note> Melody);

/// <summary>Some bars, and the one-bar patterns that the band repeats under them, by part.</summary>
public sealed record Section(List<Bar> Bars, Dictionary<string, string> Patterns);

/// <summary>One piece of music, read from the format that README.md beside the scores describes.</summary>
public sealed class Score
{
    private static readonly Dictionary<string, int[]> s_chordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6],
    };

    private readonly Dictionary<string, string> _settings = [];
    private readonly Dictionary<string, Section> _sections = [];

    public Score(string name, IEnumerable<string> lines)
    {
        Name = name;
        Section? section = null;
        foreach (var (index, line) in lines.Index().Where(line => line.Item.Trim() is not ("" or ['#', ..])))
        {
            try
            {
                section = Read(line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries), section);
            }
            catch (Exception error) when (error is FormatException or KeyNotFoundException or IndexOutOfRangeException)
            {
                throw new ContentException($"{name}.score, line {index + 1}: {error.Message}");
            }
        }
    }

    public string Name { get; }

    public string Key => _settings["key"];

    /// <summary>Quarter notes a minute; a step is a sixteenth.</summary>
    public int Tempo => (int)Number("tempo", 120);

    public int StepsPerBar => (int)Number("steps", 16);

    /// <summary>How late every second eighth falls, in steps.</summary>
    public float Swing => Number("swing", 0);

    /// <summary>Of the lead, the chords and the bass.</summary>
    public string[] Instruments => Words(_settings["band"]);

    public IEnumerable<Section> Form => Words(_settings["form"]).Select(name => _sections[name]);

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static (int Semitone, string Suffix) ReadPitchClass(string text)
    {
        int natural = "C.D.EF.G.A.B".IndexOf(text[0]);
        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        return natural >= 0 ? (natural + accidental, text[(1 + Math.Abs(accidental))..]) : throw new FormatException($"\"{text}\" is no note.");
    }

    private float Number(string setting, float absent) =>
        _settings.TryGetValue(setting, out string? text) ? float.Parse(text, CultureInfo.InvariantCulture) : absent;

    private Section? Read(string[] line, Section? section)
    {
        var (word, rest) = (line[0], line[1]);
        if (word == "section")
        {
            return _sections[rest] = new Section([], new(section?.Patterns ?? []));
        }

        if (section is null)
        {
            _settings[word] = rest;
        }
        else if (rest.StartsWith('|'))
        {
            section.Bars.Add(ReadBar(word, rest[1..]));
        }
        else
        {
            section.Patterns[word] = rest.Length == StepsPerBar ? rest : throw new FormatException($"The pattern has {rest.Length} steps.");
        }

        return section;
    }

    private Bar ReadBar(string chord, string melody)
    {
        List<Note> notes = [];
        int step = 0, length = 2;
        foreach (string[] word in Words(melody).Select(word => word.Split(':')))
        {
            length = word.Length > 1 ? int.Parse(word[1], CultureInfo.InvariantCulture) : length;
            if (word[0] != "r")
            {
                var (semitone, octave) = ReadPitchClass(word[0]);
                notes.Add(new Note(step, length, semitone + (12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1))));
            }

            step += length;
        }

        var (root, kind) = ReadPitchClass(chord);
        return step == StepsPerBar
            ? new Bar(new Chord((root + 12) % 12, s_chordKinds[kind]), notes)
            : throw new FormatException($"The bar has {step} steps.");
    }
}
