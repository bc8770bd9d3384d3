/*
 * Checks an editor of segments on a 0 to 60 strip at two levels. The dragging, removal and
 * selection tests build a bench in a game's world, move a real pointer over it and compare the
 * data's text afterwards. The label tests skip the bench: they hand the editor a recording drawer
 * and a pointer of their own, draw once or twice, and read back the texts and rectangles. The
 * dialog tests use the shared dialog that an opened bench makes available. Each test makes its own
 * game and data, since a drag changes the data in place.
 */
using static NIRK.Core.Game.RectSplitComponentStates;

namespace NIRK.Ravok.Game.Tests;

public sealed class SegmentEditorTests
{
    /// <summary>
    /// Must read exactly as Connected() prints, since it is the expected result of the drags that
    /// may change nothing.
    /// </summary>
    private const string Untouched = "A 0-10, B 10-20, C 20-60";

    /// <summary>What small letters on a fill need of contrast to be read easily.</summary>
    private const double LegibleContrast = 4.5;

    /// <summary>
    /// The half decides what an edge drags. From 20.3 to 25.5 the upper half slides B whole, giving
    /// 15-25 with its ten units kept, while the lower half moves only the shared edge. A start
    /// lands on the whole number below the pointer, an end on the one above (14.5 gives 15). A
    /// pushed segment keeps one unit, so 70 stops B at 49-59. Adding starts at an edge: pulled back
    /// into B it takes 16-20 from it, and pulled away from B's end it leaves an empty 20-20.
    /// </summary>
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

    /// <summary>
    /// With gaps between segments, a neighbour limits a drag instead of being pushed. A new segment
    /// begun at 25.5 and pulled to 50 stops at B's start, giving 25-30; begun at 50.5 and pulled to
    /// 5 it stops at B's end, giving 40-50. Here the upper half also moves one edge alone, as far
    /// as the strip's end at 60.
    /// </summary>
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

    /// <summary>
    /// A point is a segment whose start and end are equal, and both must move together: a target of
    /// 70 is held to 60 without giving the point any length.
    /// </summary>
    [Fact]
    public void A_point_stops_at_the_end_of_the_strip() =>
        Assert.Equal("P 60-60", Drag(SampleSegments.Points(("P", 30)), EDIT, upperHalf: false, from: 30.2f, to: 70));

    /// <summary>
    /// In EDIT the question comes when an edge is pulled right across B: "Current" when the edge is
    /// B's own (10.3, 19.7), "Neighbor" when it belongs to A or C (9.7, 20.3). Yes removes B and
    /// leaves the dragged edge at B's far side, so no gap opens; No leaves B one unit wide there.
    /// REMOVE asks on a press within B, and Yes leaves the gap 10-20 open.
    /// </summary>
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
        // Nothing of the overlay may be drawn while the question is up; the last assertion checks
        // that it comes back after the answer.
        Assert.True(game.World.Overlay.DrawList.Indices.IsEmpty);

        game.Click((yes ? dialog.OkButton : dialog.CancelButton).SceneObject);
        game.Host.Run(0.3f);

        game.ThrowIfErrors();
        Assert.Equal(result, data.ToString());
        // Only a removal in REMOVE counts as a restructure. A Yes in EDIT also takes B out, yet
        // the count must stay at 0.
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
        // Draws once more with no step in between, so the same click is seen by a second drawing
        // and must not call back again.
        bench.DrawStrips();

        Assert.Equal(["B"], selected);
    }

    [Fact]
    public void A_dialog_button_without_a_callback_closes_it()
    {
        using var game = new GameDriver();
        // The bench itself is not used; opening it comes first so that there is a dialog to fetch.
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
        // The first answer's callback reuses the same dialog while that answer is still being
        // handled, so closing must also drop the second question's callback.
        dialog.Display("One", "First?", "Yes", "No", () => dialog.Display("Two", "Second?", "Yes", "No", () => reached = true, null), null);
        game.Host.Step();

        game.Click(dialog.OkButton.SceneObject);
        // Answers again by direct call, the panel being closed: if the second question's callback
        // were still held, this would set reached.
        dialog.OnOk();

        Assert.False(dialog.Panel.ActiveSelf);
        Assert.False(reached);
    }

    // Each letter takes two units, and the strip two units a frame: the first segment has room for its name and both numbers on a
    // line, the next two for their names alone, and the last for neither: what has no room inside a segment is written on a line
    // under the strip, centred on it (or, after another's line, a gap after its end), so that none runs its numbers into its
    // name, crams them on two lines, or is left bare.
    [Fact]
    public void A_short_segment_writes_under_the_strip_what_has_no_room_in_it()
    {
        using var game = new GameDriver();
        var drawer = new LabelsWritten();
        var editor = new RectSplitComponent(drawer, new PointerAway());
        var strip = new Rect(0, 0, 120, 30);
        editor.Draw(strip, SampleSegments.Connected(("Wind-up", 0, 30), ("Opening", 30, 45), ("Back", 45, 54), ("Rest", 54, 60)));

        Assert.Equal(
            [
                "0 Left", "30 Right", "Wind-up Centre",
                "Opening Centre", "30-45 Left",
                "Back Centre", "45-54 Left",
                "Rest 54-60 Left",
            ],
            drawer.Placed);
        // The ranges are told from names by their hyphen, so the one name that has a hyphen is
        // left out by hand.
        var under = drawer.Places.Where(place => place.Text.Contains('-', StringComparison.Ordinal) && place.Text != "Wind-up").ToList();
        Assert.All(under, place => Assert.True(place.Bounds.Y >= strip.YMax, $"'{place.Text}' is written over the strip."));
        // A text is twice its length wide, so its left edge plus its length is its middle. The
        // first two lines sit near their segments' middles, 75 and 99. The second ends at 102.5,
        // which pushes the third to start at 108.5 and run on to 128.5, beyond the strip's end at
        // 120.
        Assert.Equal([74.5f, 97.5f, 118.5f], under.Select(place => place.Bounds.X + place.Text.Length));
    }

    // A line under the strip, centred on a narrow segment or pushed along by another's, read as loose numbers: a bracket under
    // each such segment's fill, between the strip and the line, ties the line to it.
    [Fact]
    public void A_line_under_the_strip_hangs_from_a_bracket_under_its_segment()
    {
        using var game = new GameDriver();
        var drawer = new LabelsWritten();
        var editor = new RectSplitComponent(drawer, new PointerAway());
        var strip = new Rect(0, 0, 120, 30);
        editor.Draw(strip, SampleSegments.Connected(("Wind-up", 0, 30), ("Opening", 30, 45), ("Back", 45, 54), ("Rest", 54, 60)));

        var lines = drawer.Places.Where(place => place.Bounds.Y >= strip.YMax).ToList();
        Assert.Equal(3, lines.Count);
        var brackets = drawer.Rects.Where(rect => rect.Bounds.Y >= strip.YMax && rect.Bounds.Width > 1).Select(rect => rect.Bounds).ToList();
        (float From, float To)[] segments = [(60, 90), (90, 108), (108, 120)];
        // Zip stops at the shorter list, so the count of three above is what makes sure every
        // segment is checked. A bracket must lie within its segment, span at least half of it (6
        // units for 108 to 120) and end above its line.
        Assert.All(segments.Zip(lines), pair =>
        {
            var ((from, to), line) = pair;
            Assert.True(
                brackets.Any(bracket => bracket.X >= from && bracket.XMax <= to && bracket.Width >= (to - from) / 2 && bracket.YMax <= line.Bounds.Y),
                $"'{line.Text}' at {line.Bounds} hangs from no bracket under {from}-{to}: {string.Join(", ", brackets)}");
        });
    }

    // Two short segments side by side: the second one's line starts a gap after the first one's end, not on top of it.
    [Fact]
    public void Lines_under_the_strip_of_short_segments_side_by_side_stand_apart()
    {
        using var game = new GameDriver();
        var drawer = new LabelsWritten();
        var editor = new RectSplitComponent(drawer, new PointerAway());
        editor.Draw(new Rect(0, 0, 120, 30), SampleSegments.Connected(("Long", 0, 50), ("Ab", 50, 54), ("Cd", 54, 58), ("Ef", 58, 60)));

        var under = drawer.Places.Where(place => place.Bounds.Y >= 30).Select(place => (place.Bounds.X, End: place.Bounds.X + (2 * place.Text.Length))).ToList();
        Assert.Equal(3, under.Count);
        // Pairs each line with the next one, asking for at least 2 units, one letter's width,
        // between them.
        Assert.All(under.Zip(under.Skip(1)), pair => Assert.True(pair.Second.X >= pair.First.End + 2, $"{pair.Second.X} runs into {pair.First.End}."));
    }

    // The segment being split is drawn as the release will leave it, so its start number and name stand clear of the new one,
    // which is named for what it will be.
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
        // The first drawing takes the press near A's start; the second, with the pointer moved and
        // no release, shows the split under way. A frame is about four units wide here, so 81
        // falls on frame 20.
        editor.Draw(strip, data);

        drawer.Texts.Clear();
        (pointer.Position, pointer.Down) = (new Vector2(81, 5), false);
        editor.Draw(strip, data);

        Assert.Equal(["20", "30", "A", "30", "60", "B", "0", "20", RectSplitAddedSegmentPlaceholder.Name], drawer.Texts);
        // The split is only shown so far: without a release the data must stay as it was.
        Assert.Equal("A 0-30, B 30-60", data.ToString());
    }

    // Pointers in the strip's units, y up, over A (0 to 119) and B (119 to 238) of a 240 by 30 strip. Whatever the pointer lights,
    // the segment's name and numbers stand out from the fill they are written on.
    [Theory]
    [InlineData(ADD, 3f, 5f, 81f, "the new segment split off A's start, and A hovered")]
    [InlineData(EDIT, 60f, 20f, 60f, "A's body hovered")]
    [InlineData(EDIT, 116f, 5f, 116f, "the lower half of A's end hovered")]
    [InlineData(EDIT, 116f, 25f, 116f, "the upper half of A's end hovered")]
    [InlineData(IDLE, 60f, 20f, 60f, "nothing lit")]
    public void A_lit_segments_name_and_numbers_stand_out_from_its_fill(
        RectSplitComponentStates state, float pressX, float y, float x, string lit)
    {
        using var game = new GameDriver();
        var (drawer, pointer) = (new LabelsWritten(), new ScriptedPointer());
        var editor = new RectSplitComponent(drawer, pointer);
        var data = SampleSegments.Connected(("A", 0, 30), ("B", 30, 60));
        var strip = new Rect(0, 0, 240, 30);
        editor.SetState(state);
        (pointer.Position, pointer.Down) = (new Vector2(pressX, y), true);
        editor.Draw(strip, data);

        // The rectangles go too, so that each label's background is looked up among the second
        // drawing's fills alone.
        drawer.Clear();
        (pointer.Position, pointer.Down) = (new Vector2(x, y), false);
        editor.Draw(strip, data);

        var labels = drawer.Labels.Where(label => label.Text.Length > 0).ToList();
        // Two segments with a name and two numbers each make six; without this the loop could pass
        // with nothing to check.
        Assert.True(labels.Count >= 6, $"With {lit}, only {string.Join(", ", labels.Select(label => label.Text))} were written.");
        foreach (var (text, color, background) in labels)
        {
            double contrast = Contrast(color, background);
            Assert.True(contrast >= LegibleContrast, $"With {lit}, '{text}' stands out from its fill by only {contrast:0.0} to 1.");
        }
    }

    /// <summary>The ratio of the lighter colour's relative luminance to the darker's, each lifted by a twentieth for glare.</summary>
    private static double Contrast(Color one, Color other)
    {
        // The order of the colours does not matter. Black and white give 1.05 / 0.05 = 21, equal
        // colours 1. Alpha is ignored.
        var (a, b) = (Luminance(one) + 0.05, Luminance(other) + 0.05);
        return Math.Max(a, b) / Math.Min(a, b);

        static double Luminance(Color color) => (0.2126 * Linear(color.R)) + (0.7152 * Linear(color.G)) + (0.0722 * Linear(color.B));

        // Undoes the sRGB curve of a channel from 0 to 1: 0.5 becomes about 0.214, so mid grey on
        // white reaches only about 4 to 1 and would fail.
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }

    private static SampleSegments Connected() => SampleSegments.Connected(("A", 0, 10), ("B", 10, 20), ("C", 20, 60));

    private static SegmentEditorBench Open(GameDriver game, SampleSegments data, RectSplitComponentStates state)
    {
        var bench = SegmentEditorBench.Build(game.World, data);
        bench.SetState(state);
        game.Host.Step();
        return bench;
    }

    /// <summary>
    /// Both ends of the drag keep to the same half. Errors raised in the game are thrown before the
    /// text is returned, so they are not hidden behind a wrong result.
    /// </summary>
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
        /// <summary>
        /// Kept in drawing order, which Label relies on to find the topmost fill.
        /// </summary>
        private readonly List<(Rect Bounds, Color Color)> _rects = [];

        public List<string> Texts { get; } = [];

        public IReadOnlyList<(Rect Bounds, Color Color)> Rects => _rects;

        /// <summary>Each text with its alignment.</summary>
        public List<string> Placed { get; } = [];

        public List<(string Text, Rect Bounds)> Places { get; } = [];

        /// <summary>Each text with its colour, and the colour of the last rectangle drawn before it under its middle.</summary>
        public List<(string Text, Color Color, Color Background)> Labels { get; } = [];

        public void Clear()
        {
            _rects.Clear();
            Texts.Clear();
            Placed.Clear();
            Places.Clear();
            Labels.Clear();
        }

        public override void DrawRect(Rect bounds, Color color) => _rects.Add((bounds, color));

        public override void Label(Rect bounds, string text, OverlayStyle style)
        {
            Texts.Add(text);
            Placed.Add($"{text} {style.Alignment}");
            Places.Add((text, bounds));
            // The last match is the one painted on top. Where no rectangle holds the label's
            // middle, FindLast gives a default entry and the background is the default colour.
            var under = _rects.FindLast(rect => rect.Bounds.Contains(bounds.Centre));
            Labels.Add((text, style.Color, under.Color));
        }

        /// <summary>
        /// A fixed width per letter, whatever the style, keeps the expected places independent of
        /// any font.
        /// </summary>
        public override float LabelWidth(Rect bounds, string text, OverlayStyle style) => 2 * text.Length;

        /// <summary>
        /// Drops the question, so neither action is ever called through this drawer.
        /// </summary>
        public override void DisplayDialog(string title, string message, string ok, string cancel, Action okAction, Action cancelAction)
        {
        }
    }

    /// <summary>
    /// Position and press are set by the test between drawings. It never reports a release, so a
    /// drag begun with it stays unfinished.
    /// </summary>
    private sealed class ScriptedPointer : RectSplitInput
    {
        public override Vector2 MousePosition => Position;

        public override bool MouseDown => Down;

        public override bool MouseUp => false;

        public Vector2 Position { get; set; }

        public bool Down { get; set; }
    }

    /// <summary>
    /// Keeps far off the strip and never presses, so nothing is hovered and the labels are those of
    /// an editor at rest.
    /// </summary>
    private sealed class PointerAway : RectSplitInput
    {
        public override Vector2 MousePosition => new(-1000);

        public override bool MouseDown => false;

        public override bool MouseUp => false;
    }
}
