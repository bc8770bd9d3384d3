namespace NIRK.Ravok.Game;

/// <summary>
/// A dark backing fitted under a label's letters, a unit past their sides, capitals and baseline, which their outline takes: it
/// keeps whatever lies behind the word, as a bar's frame lines or its fill, from reading as strokes of the letters. It follows the
/// letters wherever they stand and whatever the text, and shows only while there is a letter to back.
/// </summary>
public sealed class LetterBacking : Component
{
    /// <summary>How far the backing reaches past the letters on every side.</summary>
    public const float Margin = 1;

    private Rect? _backedLetters;
    private Place? _backedPlace;

    public required TextLabel Label { get; init; }

    /// <summary>A sibling of the label drawn before it, with the same parent.</summary>
    public required RectTransform Backing { get; init; }

    protected override void OnLateUpdate()
    {
        var label = Label.RectTransform;
        bool shown = !string.IsNullOrWhiteSpace(Label.Text);
        var letters = shown ? Label.LettersRect : default;
        if (letters == _backedLetters && label.Place == _backedPlace && Backing.SceneObject.ActiveSelf == shown)
        {
            return;
        }

        (_backedLetters, _backedPlace) = (letters, label.Place);
        Backing.SceneObject.SetActive(shown);
        if (shown)
        {
            var (low, high) = (letters.Min - new Vector2(Margin), letters.Max + new Vector2(Margin));
            Backing.Place = label.Place.WithOffsets(label.OffsetMin + low - label.Rect.Min, label.OffsetMax + high - label.Rect.Max);
        }
    }
}
