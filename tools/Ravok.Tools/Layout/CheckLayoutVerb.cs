using System.Collections.Concurrent;
using System.CommandLine;

namespace Ravok.Tools;

/// <summary>
/// Brings the game to every screen, popup and HUD state that the gallery shows, drags the window to each shape that a desktop
/// player can give it, and reports what is cut, off the window or covered there.
/// </summary>
public static class CheckLayoutVerb
{
    /// <summary>Wide, old, square and tall desktop windows, and a phone's shape.</summary>
    public static IReadOnlyList<WindowSize> Sizes { get; } =
    [
        new(1920, 1080), new(1280, 720), new(1024, 768), new(800, 600), new(720, 720),
        new(600, 800), new(600, 1000), new(720, 1280), new(1080, 2340),
    ];

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only the screens whose names contain this text.", HelpName = "TEXT" };
        var sizes = new Option<string>("--sizes")
        {
            Description = "Only these window sizes, such as 720x720,600x800.",
            HelpName = "WxH,...",
        };
        var tells = new Option<bool>("--tells")
        {
            Description = "Also reports what lies over the enemy's face or gloves while he fights, and words under the gloves drawn in front of the console (on unless set to false).",
            DefaultValueFactory = _ => true,
        };
        var pictures = new Option<DirectoryInfo>("--pictures") { Description = "Also saves what the window shows at each size here.", HelpName = "DIR" };
        var command = new Command("check-layout", "Reports each text, icon or control cut, off the window or covered, at every window shape.")
        {
            only, sizes, tells, pictures,
        };
        return command.Running(line =>
        {
            var chosen = line.GetValue(sizes) is { } list ? WindowSize.ParseList(list) : Sizes;
            var report = Run(line.GetValue(only) ?? "", chosen, Console.WriteLine, line.GetValue(pictures)?.FullName, line.GetValue(tells));
            Console.WriteLine(report.Summary);
            return report is { Faults: 0, Failures: 0 };
        });
    }

    /// <param name="say">Hears the progress and each fault, one line each.</param>
    /// <param name="pictures">Where to save a picture of each screen at each size, if anywhere.</param>
    /// <param name="tells">Whether what lies over the enemy's face or gloves in a fight is a fault too, and words under his gloves.</param>
    public static LayoutReport Run(
        string only, IReadOnlyList<WindowSize> sizes, Action<string> say, string? pictures = null, bool tells = true)
    {
        var exhibits = GalleryVerb.AllExhibits()
            .Where(exhibit => exhibit.InWindow && exhibit.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (exhibits.Count == 0)
        {
            throw new InvalidDataException($"No screen's name contains \"{only}\".");
        }

        return Run(exhibits, sizes, say, pictures, tells);
    }

    /// <summary>
    /// Gives each exhibit a bout of its own for each size, so that every size is judged at the gallery's own moment rather than
    /// after the sizes before it had been held there. The bouts run side by side, and what they find is told in the order of the
    /// exhibits, their moments and the sizes, whichever bout ends first. Drawn bouts take their turns: the software driver reads
    /// the work of every context that the process has on one display when a texture is bound, without a lock on it, so windows
    /// drawn at once from several threads of one process crash it now and then. Processes of their own, one size each, may run
    /// side by side.
    /// </summary>
    /// <inheritdoc cref="Run(string, IReadOnlyList{WindowSize}, Action{string}, string?, bool)"/>
    public static LayoutReport Run(
        IReadOnlyList<Exhibit> exhibits, IReadOnlyList<WindowSize> sizes, Action<string> say, string? pictures = null, bool tells = true)
    {
        var report = new LayoutReport(sizes.Count);
        var sittings = new LayoutSitting?[exhibits.Count * sizes.Count];
        int told = 0;
        int threads = pictures is null ? Math.Min(sizes.Count, Environment.ProcessorCount) : 1;
        var order = Partitioner.Create(Enumerable.Range(0, sittings.Length), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(order, new ParallelOptions { MaxDegreeOfParallelism = threads }, index =>
        {
            LayoutSitting sitting;
            using (new NirkEnvironment().Enter())
            {
                sitting = LayoutSitting.Hold(exhibits[index / sizes.Count], sizes[index % sizes.Count], pictures, tells);
            }

            lock (sittings)
            {
                sittings[index] = sitting;
                while (told < exhibits.Count && IsDone(told))
                {
                    Tell(told++);
                }
            }
        });
        return report;

        bool IsDone(int exhibit) => Enumerable.Range(exhibit * sizes.Count, sizes.Count).All(index => sittings[index] is not null);

        void Tell(int exhibit)
        {
            var name = exhibits[exhibit].Name;
            say($"[{exhibit + 1}/{exhibits.Count}] {name}");
            var atEachSize = Enumerable.Range(exhibit * sizes.Count, sizes.Count).Select(index => sittings[index]!).ToList();
            int moments = atEachSize.Max(sitting => sitting.Moments.Count);
            report.Screens += moments;
            for (int moment = 0; moment < moments; moment++)
            {
                foreach (var line in atEachSize.Where(sitting => moment < sitting.Moments.Count).SelectMany(sitting => sitting.Moments[moment]))
                {
                    report.Faults++;
                    say(line);
                }
            }

            foreach (var (size, sitting) in sizes.Zip(atEachSize))
            {
                if (sitting.Failure is { } failure)
                {
                    report.Failures++;
                    say($"{name} {size} could not be brought about: {failure}");
                }
            }
        }
    }
}

/// <summary>How many screens were looked at, at how many sizes, and what was found.</summary>
public sealed class LayoutReport(int sizes)
{
    public int Screens { get; set; }

    public int Sizes { get; } = sizes;

    public int Faults { get; set; }

    /// <summary>Screens that the game could not be brought to.</summary>
    public int Failures { get; set; }

    public string Summary => $"screens={Screens} sizes={Sizes} faults={Faults}";
}

/// <summary>A window's size in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Reads "720x720,600x800".</summary>
    public static IReadOnlyList<WindowSize> ParseList(string text) => [.. text.Split(',', StringSplitOptions.TrimEntries).Select(Parse)];

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize Parse(string text) =>
        text.Split('x') is [var width, var height]
        && int.TryParse(width, System.Globalization.CultureInfo.InvariantCulture, out int w) && w > 0
        && int.TryParse(height, System.Globalization.CultureInfo.InvariantCulture, out int h) && h > 0
            ? new WindowSize(w, h)
            : throw new InvalidDataException($"\"{text}\" is not a window size such as 720x720.");
}
