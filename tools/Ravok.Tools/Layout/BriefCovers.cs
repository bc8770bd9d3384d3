namespace Ravok.Tools;

/// <summary>
/// Watches the enemy's tell frame by frame while the check holds a screen, and finds what lies over his face or a glove for a run
/// of frames too short to be still there when the screen is looked at again, as a blast of a special's fireworks: the player sees
/// it hide the blow that he must read. What is drawn over him for a frame or two, as a control sliding past, is let pass, and so is
/// what the effect cameras draw, as hit sparks, or what is drawn behind him, which are never widgets over his picture. A glove
/// that leaves the picture for such a run, as at the top of a wide wind-up, is named the same way.
/// </summary>
public sealed class BriefCovers
{
    /// <summary>A tenth of a second at the game's frame rate: long enough to be seen, far shorter than a blast burns.</summary>
    public const int LeastFrames = 6;

    // What leaves the picture is kept under no thing of the interface.
    private readonly Dictionary<(SceneObject? Node, int Part), (int Frames, LayoutFault Fault)> _runs = [];
    private readonly Dictionary<(SceneObject? Node, int Part), LayoutFault> _found = [];

    /// <summary>What lay over a part of him for at least the least run of frames, once for each thing and part.</summary>
    public IReadOnlyCollection<LayoutFault> Found => _found.Values;

    /// <summary>Takes this frame's covers: each run goes on while the same thing lies over the same part.</summary>
    public void Look(World world)
    {
        var sight = FighterInView.Look(world);
        List<(SceneObject? Node, int Part, LayoutFault Fault)> now =
            [.. sight.Covers.Select(cover => (cover.Node, cover.Part, cover.Fault)), .. sight.Leaving.Select(leaving => ((SceneObject?)null, leaving.Part, leaving.Fault))];
        foreach (var key in _runs.Keys.ToList())
        {
            if (!now.Any(seen => seen.Node == key.Node && seen.Part == key.Part))
            {
                _runs.Remove(key);
            }
        }

        foreach (var (node, part, fault) in now)
        {
            var key = (node, part);
            var run = _runs.TryGetValue(key, out var before) ? (before.Frames + 1, before.Fault) : (1, fault);
            _runs[key] = run;
            if (run.Item1 >= LeastFrames)
            {
                _found.TryAdd(key, new LayoutFault(run.Item2.Element, $"{run.Item2.Problem} for {LeastFrames} frames in a row"));
            }
        }
    }
}
