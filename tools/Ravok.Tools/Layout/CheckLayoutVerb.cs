using System.CommandLine;

namespace Ravok.Tools;

/// <summary>
/// Brings the game to every screen, popup and HUD state that the gallery shows, drags the window to each shape that a desktop
/// player can give it, and reports what is cut, off the window or covered there.
/// </summary>
public static class CheckLayoutVerb
{
    /// <summary>The frames that a resized window takes to lay itself out again, its pictures included.</summary>
    private const int FramesToSettle = 3;

    /// <summary>Longer than any slide of the HUD or the menus: what is still wrong after it is no passing moment.</summary>
    private const float LastingSeconds = 0.6f;

    private static readonly int HeldFrames = (int)MathF.Ceiling(LastingSeconds * 1000 / SimulatedHost.FrameMS);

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
            Description = "Also reports what lies over the enemy's face or gloves while he fights (on unless set to false).",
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
    /// <param name="tells">Whether what lies over the enemy's face or gloves in a fight is a fault too.</param>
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

        var report = new LayoutReport(sizes.Count);
        foreach (var (index, exhibit) in exhibits.Index())
        {
            say($"[{index + 1}/{exhibits.Count}] {exhibit.Name}");
            try
            {
                string Screen(string moment) => $"{exhibit.Name}{(moment == "" ? "" : "/")}{moment}";
                exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) => Look(game, Screen(moment)), draws: pictures is not null));
            }
            catch (Exception error) when (error is InvalidOperationException or TimeoutException or StallException)
            {
                report.Failures++;
                say($"{exhibit.Name} could not be brought about: {error.Message}");
            }
        }

        return report;

        IEnumerable<LayoutFault> Inspect(World world) =>
            tells ? LayoutInspector.Inspect(world).Concat(FighterInView.Inspect(world)) : LayoutInspector.Inspect(world);

        // A bout runs only for the frames in which its views follow a new window shape, and is held while the slides settle, so
        // that it goes on from close to the moment that the gallery would show. Each size's picture is taken as it is judged, so
        // that a run with pictures judges the same moments as one without and shows what it judged: taken in a pass of their own
        // first, they ran the bout on by the frames of every size before the first was judged, and in a lesson the enemy's blow
        // then landed while nobody played, so the still was judged with the advice that follows a blow typing in. What is held
        // runs on (a popup's letters, a curtain into a special, the title's opening), so the last sizes show it later.
        void Look(GameDriver game, string screen)
        {
            report.Screens++;
            var before = game.World.Screen.Size;
            var flow = NirkGameFlowController.GetFlowController();
            try
            {
                foreach (var size in sizes)
                {
                    Reshape(game, size);
                    flow?.Pause(nameof(CheckLayoutVerb));
                    if (pictures is not null)
                    {
                        NirkFiles.WriteAtomically(Path.Combine(pictures, size.ToString(), $"{screen}.png"), game.Capture().EncodeToPng());
                    }

                    var first = Inspect(game.World).Select(fault => fault.ToString()).ToHashSet();
                    var brief = tells ? new BriefCovers() : null;
                    for (int frame = 0; frame < HeldFrames; frame++)
                    {
                        game.Host.Step();
                        brief?.Look(game.World);
                    }

                    var lasting = Inspect(game.World).Where(fault => first.Contains(fault.ToString())).ToList();
                    var lastingElements = lasting.Select(fault => fault.Element).ToHashSet();
                    // What still lies over him when looked at again is told once, as a lasting fault.
                    var passing = brief?.Found.Where(fault => !lastingElements.Contains(fault.Element)) ?? [];
                    foreach (var fault in lasting.Concat(passing))
                    {
                        report.Faults++;
                        say($"{screen} {size}: {fault}");
                    }

                    flow?.Resume(nameof(CheckLayoutVerb));
                }

                game.World.Screen.Resize((int)before.X, (int)before.Y);
                game.Host.Step(FramesToSettle);
            }
            finally
            {
                flow?.Resume(nameof(CheckLayoutVerb));
            }
        }
    }

    private static void Reshape(GameDriver game, WindowSize size)
    {
        game.World.Screen.Resize(size.Width, size.Height);
        game.Host.Step(FramesToSettle);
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
