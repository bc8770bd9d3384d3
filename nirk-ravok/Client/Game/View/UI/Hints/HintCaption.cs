namespace NIRK.Ravok.Game;

/// <summary>
/// The words at the foot of a hint's plate. Where the plate is too narrow for them in one line, as in square windows, where it
/// reaches only from the window's margin to the player's boxer, they take a second line at the same size, the lines as even as
/// they break, so that no word is left alone under the others; the plate grows higher by the line, its picture lifted clear of
/// the words. Back in a wider plate they take one line again.
/// </summary>
public sealed class HintCaption : Component
{
    private (string Text, float Room) _laidOut;

    /// <summary>The words, laid out in the plate's width.</summary>
    public required TextLabel Caption { get; init; }

    /// <summary>The plate's picture, whose foot stands over the words.</summary>
    public required RectTransform Picture { get; init; }

    /// <summary>The height of the words' box for one line.</summary>
    public required float LineBox { get; init; }

    /// <summary>What the words keep from the plate's sides.</summary>
    public required float Inset { get; init; }

    /// <summary>From the foot of the plate to the foot of its picture, with one line of words under it.</summary>
    public required float PictureFoot { get; init; }

    /// <summary>Whether the plate's own top follows the words, where nothing else sets its height.</summary>
    public required bool RaisesPlate { get; init; }

    /// <summary>How much higher the plate stands for the words' lines past the first.</summary>
    public float Rise { get; private set; }

    // After the stand has taken its width for the window's shape, and before a plate of keys grows for its rows.
    protected override void OnLateUpdate()
    {
        float room = RectTransform.Width - (2 * Inset);
        if (_laidOut == (Caption.Text, room) || room <= 0)
        {
            return;
        }

        _laidOut = (Caption.Text, room);
        var words = Caption.RectTransform;
        words.Width = room;
        int lines = Math.Max(1, Caption.LineCount);
        if (lines > 1)
        {
            // The narrowest box that keeps as many lines evens them out.
            float width = room;
            while (width > 1 && LinesAt(width - 1) == lines)
            {
                width--;
            }

            words.Width = width;
        }

        Rise = MathF.Ceiling(Caption.PreferredSize.Y * (lines - 1) / lines);
        words.Height = LineBox + Rise;
        Picture.OffsetMin = Picture.OffsetMin with { Y = PictureFoot + Rise };
        if (RaisesPlate)
        {
            RectTransform.OffsetMax = RectTransform.OffsetMax with { Y = Rise };
        }
    }

    private int LinesAt(float width)
    {
        Caption.RectTransform.Width = width;
        return Caption.LineCount;
    }
}
