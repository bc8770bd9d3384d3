using static NIRK.Core.Game.RectSplitComponentStates;

namespace NIRK.Ravok.Game.Tests;

public sealed class SegmentEditorTests
{
    private const string Untouched = "A 0-10, B 10-20, C 20-60";

    [Theory]
    [InlineData(EDIT, true, 20.3f, 25.5f, "A 0-15, B 15-25, C 25-60")]
    [InlineData(EDIT, true, 20.3f, -9f, "A 0-1, B 1-11, C 11-60")]
    [InlineData(EDIT, true, 9.7f, 14.5f, "A 0-15, B 15-25, C 25-60")]
    [InlineData(EDIT, true, 9.7f, 70f, "A 0-49, B 49-59, C 59-60")]
    [InlineData(EDIT, false, 9.7f, 4.5f, "A 0-5, B 5-20, C 20-60")]
    [InlineData(EDIT, false, 20.3f, 30.5f, "A 0-10, B 10-30, C 30-60")]
    [InlineData(EDIT, false, 0.3f, 5f, Untouched)]
    [InlineData(EDIT, false, 15f, 40f, Untouched)]
    [InlineData(ADD, false, 20.3f, 30.5f, "A 0-10, B 10-20, New 20-30, C 30-60")]
    [InlineData(ADD, true, 19.7f, 16.5f, "A 0-10, B 10-16, New 16-20, C 20-60")]
    [InlineData(ADD, false, 19.7f, 40f, "A 0-10, B 10-20, New 20-20, C 20-60")]
    [InlineData(ADD, false, 15f, 18f, Untouched)]
    [InlineData(IDLE, false, 20.3f, 30.5f, Untouched)]
    public void Dragging_connected_segments(RectSplitComponentStates state, bool upperHalf, float from, float to, string result) =>
        Assert.Equal(result, Drag(Connected(), state, upperHalf, from, to));

    [Theory]
    [InlineData(ADD, false, 25.5f, 50f, "A 10-20, New 25-30, B 30-40")]
    [InlineData(ADD, false, 50.5f, 5f, "A 10-20, B 30-40, New 40-50")]
    [InlineData(ADD, false, 15f, 25f, "A 10-20, B 30-40")]
    [InlineData(EDIT, false, 19.7f, 50f, "A 10-30, B 30-40")]
    [InlineData(EDIT, false, 30.3f, 55f, "A 10-20, B 39-40")]
    [InlineData(EDIT, true, 10.3f, 4.5f, "A 4-20, B 30-40")]
    [InlineData(EDIT, true, 39.7f, 70f, "A 10-20, B 30-60")]
    public void Dragging_free_segments(RectSplitComponentStates state, bool upperHalf, float from, float to, string result) =>
        Assert.Equal(result, Drag(SampleSegments.Free(("A", 10, 20), ("B", 30, 40)), state, upperHalf, from, to));

    [Fact]
    public void A_point_stops_at_the_end_of_the_strip() =>
        Assert.Equal("P 60-60", Drag(SampleSegments.Points(("P", 30)), EDIT, upperHalf: false, from: 30.2f, to: 70));

    [Theory]
    [InlineData(EDIT, 10.3f, 30f, "Remove Current", true, "A 0-20, C 20-60")]
    [InlineData(EDIT, 10.3f, 30f, "Remove Current", false, "A 0-19, B 19-20, C 20-60")]
    [InlineData(EDIT, 19.7f, 2f, "Remove Current", false, "A 0-10, B 10-11, C 11-60")]
    [InlineData(EDIT, 9.7f, 30f, "Remove Neighbor", true, "A 0-20, C 20-60")]
    [InlineData(EDIT, 9.7f, 30f, "Remove Neighbor", false, "A 0-19, B 19-20, C 20-60")]
    [InlineData(EDIT, 20.3f, 2f, "Remove Neighbor", false, "A 0-10, B 10-11, C 11-60")]
    [InlineData(REMOVE, 15f, 15f, "Remove", true, "A 0-10, C 20-60")]
    [InlineData(REMOVE, 15f, 15f, "Remove", false, Untouched)]
    public void Removal_goes_through_the_dialog(RectSplitComponentStates state, float from, float to, string title, bool yes, string result)
    {
        using var game = new GameDriver();
        var data = Connected();
        var bench = Open(game, data, state);
        game.Host.Drag(bench.PointAt(from), bench.PointAt(to));
        game.Host.Step();
        var dialog = UIDialog.GetDialog()!;
        Assert.Equal(title, dialog.Title.Text);
        Assert.True(game.World.Overlay.DrawList.Indices.IsEmpty);

        game.Click((yes ? dialog.OkButton : dialog.CancelButton).SceneObject);
        game.Host.Run(0.3f);

        game.ThrowIfErrors();
        Assert.Equal(result, data.ToString());
        Assert.Equal(state == REMOVE && yes ? 1 : 0, data.Restructures);
        Assert.False(game.World.Overlay.DrawList.Indices.IsEmpty);
    }

    [Fact]
    public void A_segment_is_selected_once_though_drawn_twice_in_the_frame()
    {
        using var game = new GameDriver();
        var data = Connected();
        var bench = Open(game, data, SELECT);
        List<string> selected = [];
        bench.FirstEditor.SetSelectionCallback(segment => selected.Add(segment.GetName()));

        game.Host.Click(bench.PointAt(15));
        bench.DrawStrips();

        Assert.Equal(["B"], selected);
    }

    [Fact]
    public void A_dialog_button_without_a_callback_closes_it()
    {
        using var game = new GameDriver();
        Open(game, Connected(), IDLE);
        var dialog = UIDialog.GetDialog()!;
        dialog.Display("Note", "Saved.", "Fine", onAccept: null);
        game.Host.Step();

        game.Click(dialog.AcceptButton.SceneObject);

        Assert.False(dialog.Panel.ActiveSelf);
    }

    [Fact]
    public void A_question_asked_from_an_answer_is_closed_with_it()
    {
        using var game = new GameDriver();
        Open(game, Connected(), IDLE);
        var dialog = UIDialog.GetDialog()!;
        bool reached = false;
        dialog.Display("One", "First?", "Yes", "No", () => dialog.Display("Two", "Second?", "Yes", "No", () => reached = true, null), null);
        game.Host.Step();

        game.Click(dialog.OkButton.SceneObject);
        dialog.OnOk();

        Assert.False(dialog.Panel.ActiveSelf);
        Assert.False(reached);
    }

    // Each letter takes two units, and the strip two units a frame: the first segment has room for its name and both numbers on a
    // line, the next for its name above its numbers, the next for its name alone, and the last for nothing; none of them runs its numbers into its name.
    [Fact]
    public void A_short_segment_shows_what_fits_of_its_name_and_numbers_and_nothing_on_top_of_each_other()
    {
        using var game = new GameDriver();
        var drawer = new LabelsWritten();
        var editor = new RectSplitComponent(drawer, new PointerAway());
        editor.Draw(new Rect(0, 0, 120, 30), SampleSegments.Connected(("Wind-up", 0, 30), ("Opening", 30, 45), ("Back", 45, 54), ("Rest", 54, 60)));

        Assert.Equal(
            [
                "0 Left", "30 Right", "Wind-up Centre",
                "30 BottomLeft", "45 BottomRight", "Opening Top",
                "Back Centre",
            ],
            drawer.Placed);
    }

    // The segment being split is drawn as the release will leave it, so its start number and name stand clear of the new one.
    [Fact]
    public void While_a_segment_is_split_off_the_rest_shows_its_new_start_beside_it()
    {
        using var game = new GameDriver();
        var (drawer, pointer) = (new LabelsWritten(), new ScriptedPointer());
        var editor = new RectSplitComponent(drawer, pointer);
        var data = SampleSegments.Connected(("A", 0, 30), ("B", 30, 60));
        var strip = new Rect(0, 0, 240, 30);
        editor.SetState(ADD);
        (pointer.Position, pointer.Down) = (new Vector2(3, 5), true);
        editor.Draw(strip, data);

        drawer.Texts.Clear();
        (pointer.Position, pointer.Down) = (new Vector2(81, 5), false);
        editor.Draw(strip, data);

        Assert.Equal(["20", "30", "A", "30", "60", "B", "0", "20", ""], drawer.Texts);
        Assert.Equal("A 0-30, B 30-60", data.ToString());
    }

    private static SampleSegments Connected() => SampleSegments.Connected(("A", 0, 10), ("B", 10, 20), ("C", 20, 60));

    private static SegmentEditorBench Open(GameDriver game, SampleSegments data, RectSplitComponentStates state)
    {
        var bench = SegmentEditorBench.Build(game.World, data);
        bench.SetState(state);
        game.Host.Step();
        return bench;
    }

    private static string Drag(SampleSegments data, RectSplitComponentStates state, bool upperHalf, float from, float to)
    {
        using var game = new GameDriver();
        var bench = Open(game, data, state);
        game.Host.Drag(bench.PointAt(from, upperHalf), bench.PointAt(to, upperHalf));
        game.ThrowIfErrors();
        return data.ToString();
    }

    private sealed class LabelsWritten : RectSplitDrawer
    {
        public List<string> Texts { get; } = [];

        /// <summary>Each text with its alignment.</summary>
        public List<string> Placed { get; } = [];

        public override void DrawRect(Rect bounds, Color color)
        {
        }

        public override void Label(Rect bounds, string text, OverlayStyle style)
        {
            Texts.Add(text);
            Placed.Add($"{text} {style.Alignment}");
        }

        public override float LabelWidth(Rect bounds, string text, OverlayStyle style) => 2 * text.Length;

        public override void DisplayDialog(string title, string message, string ok, string cancel, Action okAction, Action cancelAction)
        {
        }
    }

    private sealed class ScriptedPointer : RectSplitInput
    {
        public override Vector2 MousePosition => Position;

        public override bool MouseDown => Down;

        public override bool MouseUp => false;

        public Vector2 Position { get; set; }

        public bool Down { get; set; }
    }

    private sealed class PointerAway : RectSplitInput
    {
        public override Vector2 MousePosition => new(-1000);

        public override bool MouseDown => false;

        public override bool MouseUp => false;
    }
}
