namespace Ravok.Tools;

/// <summary>
/// One bout of an exhibit, judged at one window size at each of its moments: the window takes that size at the very moment that
/// the gallery shows and goes back to its own shape after, so that what is judged is what the gallery shows at that size.
/// </summary>
public sealed class LayoutSitting
{
    /// <summary>The frames that a resized window takes to lay itself out again, its pictures included.</summary>
    private const int FramesToSettle = 3;

    /// <summary>Longer than any slide of the HUD or the menus: what is still wrong after it is no passing moment.</summary>
    private const float LastingSeconds = 0.6f;

    private static readonly int HeldFrames = (int)MathF.Ceiling(LastingSeconds * 1000 / SimulatedHost.FrameMS);

    private readonly WindowSize _size;
    private readonly string? _pictures;
    private readonly bool _tells;
    private readonly List<IReadOnlyList<string>> _moments = [];

    private LayoutSitting(WindowSize size, string? pictures, bool tells) => (_size, _pictures, _tells) = (size, pictures, tells);

    /// <summary>The faults found at each moment, in the order that the bout came to them, each told as a line of the report.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Moments => _moments;

    /// <summary>Why the bout could not be brought to all its moments, if it could not.</summary>
    public string? Failure { get; private set; }

    /// <param name="pictures">Where to save a picture of each moment at this size, if anywhere.</param>
    /// <param name="tells">Whether what lies over the enemy's face or gloves in a fight is a fault too, and words under his gloves.</param>
    public static LayoutSitting Hold(Exhibit exhibit, WindowSize size, string? pictures, bool tells)
    {
        var sitting = new LayoutSitting(size, pictures, tells);
        try
        {
            string Screen(string moment) => $"{exhibit.Name}{(moment == "" ? "" : "/")}{moment}";
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) => sitting.Look(game, Screen(moment)), draws: pictures is not null));
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException or StallException)
        {
            sitting.Failure = error.Message;
        }

        return sitting;
    }

    private IEnumerable<LayoutFault> Inspect(World world) =>
        _tells ? LayoutInspector.Inspect(world).Concat(FighterInView.Inspect(world)).Concat(GlovesOverText.Inspect(world)) : LayoutInspector.Inspect(world);

    // The bout is held while the slides settle; its picture is taken as it is judged, so that a run with pictures judges the same
    // moment as one without and shows what it judged. What is held runs on (a popup's letters, a curtain into a special), so the
    // bout goes on to its next moment that much later than the gallery's, as it did when the gallery's own window was resized.
    private void Look(GameDriver game, string screen)
    {
        var before = game.World.Screen.Size;
        var flow = NirkGameFlowController.GetFlowController();
        var told = new List<string>();
        try
        {
            Reshape(game, _size);
            flow?.Pause(nameof(LayoutSitting));
            if (_pictures is not null)
            {
                NirkFiles.WriteAtomically(Path.Combine(_pictures, _size.ToString(), $"{screen}.png"), game.Capture().EncodeToPng());
            }

            var first = Inspect(game.World).Select(fault => fault.ToString()).ToHashSet();
            var brief = _tells ? new BriefCovers() : null;
            for (int frame = 0; frame < HeldFrames; frame++)
            {
                game.Host.Step();
                brief?.Look(game.World);
            }

            var lasting = Inspect(game.World).Where(fault => first.Contains(fault.ToString())).ToList();
            var lastingElements = lasting.Select(fault => fault.Element).ToHashSet();
            // What still lies over him when looked at again is told once, as a lasting fault.
            var passing = brief?.Found.Where(fault => !lastingElements.Contains(fault.Element)) ?? [];
            told.AddRange(lasting.Concat(passing).Select(fault => $"{screen} {_size}: {fault}"));
        }
        finally
        {
            flow?.Resume(nameof(LayoutSitting));
            _moments.Add(told);
        }

        Reshape(game, new WindowSize((int)before.X, (int)before.Y));
    }

    private static void Reshape(GameDriver game, WindowSize size)
    {
        game.World.Screen.Resize(size.Width, size.Height);
        game.Host.Step(FramesToSettle);
    }
}
