/*
 * Photographs the developer console in both orientations and the segment editor in a wide window
 * only. Each method drives its game through simulated input, steps the host so that the input
 * takes effect, and then saves. The segment editor's three pictures share one bench, so each state
 * follows on from the one before.
 */
namespace Ravok.Tools;

public sealed class DeveloperToolsExhibition : IExhibition
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Exhibit.InBothOrientations("tools/console", PhotographConsole),
        Exhibit.InGame("tools/segment-editor", portrait: false, PhotographSegmentEditor),
    ];

    private static void PhotographConsole(GameDriver game, Darkroom darkroom)
    {
        game.Enter("qatoggle", "help", "uppercut");
        game.World.Input.SendText("play enemy_003 2 Super");
        game.Host.Step(2);
        darkroom.Save(game);
    }

    private static void PhotographSegmentEditor(GameDriver game, Darkroom darkroom)
    {
        var phases = SampleSegments.Connected(("Wind-up", 0, 22), ("Hit", 22, 32), ("Opening", 32, 48), ("Back", 48, 60));
        var bench = SegmentEditorBench.Build(
            game.World,
            phases,
            SampleSegments.Free(("Block", 4, 20), ("Duck", 36, 52)),
            SampleSegments.Points(("Whoosh", 8), ("Impact", 26), ("Step", 57)));
        game.Host.Step(2);
        darkroom.Save(game, "idle");

        bench.SetState(RectSplitComponentStates.ADD);
        var pointer = game.World.Input.Pointer;
        // The button goes down at 0.3 and the pointer then moves to 7.5 with it held, a step after
        // each, so the bench sees a drag and not a click.
        pointer.SendMouseMove(bench.PointAt(0.3f));
        pointer.SendMouseButton(MouseButton.Left, true);
        game.Host.Step();
        pointer.SendMouseMove(bench.PointAt(7.5f));
        game.Host.Step();
        darkroom.Save(game, "adding");
        // The picture is taken in mid-drag, so the button is let go only now, before the bench
        // changes state.
        pointer.SendMouseButton(MouseButton.Left, false);
        game.Host.Step();

        bench.SetState(RectSplitComponentStates.REMOVE);
        game.Host.Click(bench.PointAt(27));
        game.Host.Step();
        darkroom.Save(game, "question");
    }
}
