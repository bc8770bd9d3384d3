namespace NIRK.Engine.Tests;

public sealed class TextLabelTests : CanvasTest
{
    [Theory]
    [InlineData("", 0, 1)]
    [InlineData("a<br>b\nc", 5, 3)]
    [InlineData("<color=#FF0000>a</color><font=\"Strong\" material=\"Strong_SW\">b</font><font=\"Tiny\" >c", 3, 1)]
    [InlineData("<x> <", 5, 1)]
    [InlineData("HHHH HHHH HHHH", 14, 2)]
    [InlineData("HHHHHHHHHHHHHHHHHHHHHHHHH", 25, 3)]
    public void Tags_are_not_counted_and_lines_wrap(string text, int characters, int lines)
    {
        var label = Root.Text("Label", text, Body, Place.Sized(60, 100));
        Assert.Equal((characters, lines), (label.CharacterCount, label.LineCount));
    }

    // A word longer than its line, such as a file's path in a log, is cut after its last separator that fits rather than inside a
    // name; a line that has a blank or a hyphen still breaks there.
    [Theory]
    [InlineData("HHHHHH/HHHHHHHHH", 7)]
    [InlineData("HHHHHH\\HHHHHHHHH", 7)]
    [InlineData("HH HHH/HHHHHHHHHH", 3)]
    [InlineData("HH/HH-HHHHHHHHHHH", 6)]
    public void A_word_too_long_for_its_line_is_cut_after_a_separator(string text, int secondLineStart)
    {
        var label = Root.Text("Label", text, Body, Place.Sized(60, 100));
        label.RichText = false;
        var (caret, second) = (label.CaretAfter(secondLineStart), label.LineLettersRect(1));
        Assert.True(caret.X == second.X && caret.Y == second.Y, $"{text}: the caret at {secondLineStart} stands at {caret}, line 2 at {second}");
    }

    [Fact]
    public void Outlined_labels_and_plain_images_are_drawn_in_a_batch_each()
    {
        for (int i = 0; i < 30; i++)
        {
            Root.Text("Score", $"KO {i}", Body with { OutlineWidth = 0.1f }, Place.At(Anchor.BottomLeft, i * 10, 0, 40, 10));
        }

        for (int i = 0; i < 30; i++)
        {
            Root.Solid("Bar", Color.White, Place.At(Anchor.TopLeft, i * 10, 0, 5, 5));
        }

        var list = Draw();
        Assert.Equal(2, list.Batches.Length);
        Assert.Equal(list.Indices.Length, list.Batches[0].IndexCount + list.Batches[1].IndexCount);
    }

    [Fact]
    public void Hidden_characters_leave_the_others_in_place()
    {
        var label = Root.Text("Label", "ABCD", Body with { Alignment = Anchor.Centre });
        var all = DrawnQuads();
        label.MaxVisibleCharacters = 2;
        Assert.Equal(all[..2], DrawnQuads());
    }

    [Fact]
    public void A_pixel_face_lies_on_whole_pixels_with_its_outline_behind()
    {
        Root.Text("Label", "H", Body with { Size = 8, OutlineWidth = 0.1f }, Place.At(Anchor.Centre, 0.3f, 0.6f, 33, 33));
        var quads = DrawnQuads();
        Assert.Equal(quads[1].Size + new Vector2(2), quads[0].Size);
        Assert.Equal((7, Vector2.Round(quads[1].Min)), (quads[1].Height, quads[1].Min));
    }

    [Fact]
    public void A_colour_tag_ends_at_its_close_and_fades_with_the_label()
    {
        Root.Text("Label", "<color=#FF0000>A</color>B", Body).Alpha = 0.2f;
        var vertices = Draw().Vertices;
        Assert.Equal(["FF000033", "FFFFFF33"], [vertices[0].Color.ToColor().ToHex(), vertices[4].Color.ToColor().ToHex()]);
    }

    [Fact]
    public void A_text_weighed_at_another_width_wraps_there_and_keeps_its_own_lines()
    {
        var label = Root.Text("Label", "HHHH HHHH HHHH", Body, Place.Sized(60, 100));
        var (own, wide) = (label.PreferredSize, label.PreferredSizeAt(200));
        Assert.Equal(Root.Text("Wide", "HHHH HHHH HHHH", Body, Place.Sized(200, 100)).PreferredSize, wide);
        Assert.True(wide.Y < own.Y, $"At 200 the text takes {wide}, at 60 {own}.");
        Assert.Equal((own, 2), (label.PreferredSize, label.LineCount));
        Assert.Equal(wide, label.PreferredSizeAt(200));
        label.Text = "HHHH HHHH HHHH HHHH HHHH HHHH HHHH HHHH HHHH HHHH HHHH HHHH HHHH HHHH HHHH HHHH";
        Assert.True(label.PreferredSizeAt(200).Y > wide.Y, "A text weighed again after it changed kept its old size.");
    }

    [Fact]
    public void A_long_heading_shrinks_into_its_rectangle()
    {
        var style = new TextStyle(Host.World.Resources.Load<Font>("Fonts/Display"), 30) { Wraps = false, ShrinksToFit = true };
        Assert.InRange(Root.Text("Label", "CHAMPION", style, Place.Sized(100, 40)).PreferredSize.X, 85, 100);
    }

    /// <summary>
    /// In a column only a little wider than the text's longest word, even the narrowest break that keeps the count leaves a word
    /// alone on the last line; the word before it comes down to keep it company, in as many lines. Where the two do not fit the
    /// column together, or the word taken would leave a line shorter than the lone word, the break stays as it was.
    /// </summary>
    [Theory]
    [InlineData("HHHHHHHH HHHH HH HH", "HHHHHHHH", 3, 14)]
    [InlineData("HHHHHHHH HH HHHH HHHHH", "HHHHHHHH", 3, 17)]
    [InlineData("H HHH HH", "HHHHHH", 2, 6)]
    public void A_balanced_text_takes_the_word_before_down_to_a_lone_last_word(string text, string column, int lines, int lastLineStart)
    {
        float width = Root.Text("Column", column, Body with { Wraps = false }, Place.Sized(200, 100)).PreferredSize.X + 1;
        var label = Root.Text("Balanced", text, Body with { Balanced = true }, Place.Sized(width, 100));
        label.RichText = false;
        Assert.Equal(lines, label.LineCount);
        var (caret, last) = (label.CaretAfter(lastLineStart), label.LineLettersRect(lines - 1));
        Assert.True(caret.X == last.X && caret.Y == last.Y, $"{text} at {width}: the last line stands at {last}, the caret at {lastLineStart} at {caret}");
    }

    /// <summary>
    /// A balanced text takes as many lines as the greedy break, but of near-equal width, so its last line is no lone short word;
    /// one that fits a line, or breaks only at its line feeds, is left as it is.
    /// </summary>
    [Theory]
    [InlineData("HH HH HH HH HH HH HH HH H", 60)]
    [InlineData("HHH HH HHHH H HH HHH HH HHHH HH", 60)]
    [InlineData("HH HH", 60)]
    [InlineData("HHHHHHHHHHHHHHHHHHHHHHHHH", 60)]
    [InlineData("HH HH HH\nH", 200)]
    public void A_balanced_text_keeps_the_greedy_count_of_lines_of_near_equal_width(string text, float width)
    {
        var greedy = Root.Text("Greedy", text, Body, Place.Sized(width, 100));
        var balanced = Root.Text("Balanced", text, Body with { Balanced = true }, Place.Sized(width, 100));
        Assert.Equal(greedy.LineCount, balanced.LineCount);
        var widths = Enumerable.Range(0, balanced.LineCount).Select(line => balanced.LineLettersRect(line).Width).ToArray();
        var greedyWidths = Enumerable.Range(0, greedy.LineCount).Select(line => greedy.LineLettersRect(line).Width).ToArray();
        Assert.True(widths.Max() <= width, $"A line of {string.Join(", ", widths)} overruns {width}.");
        bool broken = greedy.LineCount > 1 && !text.Contains('\n');
        if (broken)
        {
            // No wider than the widest greedy line, and no line shorter than half of the widest.
            Assert.True(widths.Max() <= greedyWidths.Max(), $"Balanced {string.Join(", ", widths)} against greedy {string.Join(", ", greedyWidths)}.");
            Assert.True(widths.Min() >= widths.Max() / 2, $"The lines {string.Join(", ", widths)} are not balanced.");
        }
        else
        {
            Assert.Equal(greedyWidths, widths);
        }
    }
}
