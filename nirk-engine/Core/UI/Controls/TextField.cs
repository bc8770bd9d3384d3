/*
 * Keys reach the text once a frame, in the late update, which applies that frame's keystrokes in
 * order and then places the caret and slides the label so that the caret stays in view. A click or
 * Focus takes the keyboard for the field, and Blur or disabling it gives the keyboard back. The
 * text itself lives in the label, while the field keeps only the caret's index.
 */
namespace NIRK.Engine;

/// <summary>One line of editable text. While it has the focus, keys reach no input action.</summary>
public sealed class TextField : PointerTarget
{
    private const float BlinkSeconds = 0.5f;

    private bool _justFocused;
    private float _idleSeconds;

    /// <summary>Raised by the Enter key. The field keeps its text and the focus.</summary>
    public event Action<string>? Submitted;

    public required TextLabel Label { get; init; }

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public required Graphic Caret { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>
    /// Clamped on reading too, since a shorter text may have been set after the index was stored.
    /// </summary>
    public int CaretIndex
    {
        get => Math.Min(field, Text.Length);
        set => field = Math.Clamp(value, 0, Text.Length);
    }

    public bool IsFocused { get; private set; }

    public void MoveCaretToEnd() => CaretIndex = Text.Length;

    public void Focus()
    {
        // The key that opened the field must not be typed into it.
        _justFocused = !IsFocused;
        IsFocused = World.Input.KeyboardCaptured = true;
    }

    /// <summary>
    /// Releases the keyboard only if this field holds it, so disabling an unfocused field leaves
    /// another's capture alone.
    /// </summary>
    public void Blur()
    {
        if (IsFocused)
        {
            IsFocused = World.Input.KeyboardCaptured = false;
        }
    }

    protected internal override void OnClick() => Focus();

    protected override void OnDisable() => Blur();

    protected override void OnLateUpdate()
    {
        var keystrokes = World.Input.Keystrokes;
        // Focus is tested before each key, so a Submitted handler that blurs the field also drops
        // the keys after Enter.
        for (int i = 0; i < keystrokes.Count && IsFocused && !_justFocused; i++)
        {
            Apply(keystrokes[i]);
            _idleSeconds = 0;
        }

        _justFocused = false;
        _idleSeconds += World.Time.Delta;
        // Shown for the first half of each second without keys: at 1.2 idle seconds it is visible,
        // at 0.7 hidden.
        Caret.Enabled = IsFocused && _idleSeconds % (2 * BlinkSeconds) < BlinkSeconds;
        Caret.RectTransform.AnchoredX = Label.OffsetOf(CaretIndex);
        // Needs the caret's new position: in a field 100 wide, a caret ending at 130 moves the
        // label to -30.
        Label.RectTransform.AnchoredX = MathF.Min(0, RectTransform.Width - Caret.RectTransform.OffsetMax.X);
    }

    /// <summary>
    /// The text is assigned before the caret, whose setter clamps to the new length. Left at 0 and
    /// Right at the end therefore stay put.
    /// </summary>
    private void Apply(Keystroke stroke)
    {
        int caret = CaretIndex;
        if (stroke is { Text: null, Key: Key.Enter })
        {
            Submitted?.Invoke(Text);
            return;
        }

        (Text, CaretIndex) = stroke switch
        {
            { Text: { } typed } => (Text.Insert(caret, typed), caret + typed.Length),
            { Key: Key.Backspace } when caret > 0 => (Text.Remove(caret - 1, 1), caret - 1),
            { Key: Key.Delete } when caret < Text.Length => (Text.Remove(caret, 1), caret),
            { Key: Key.Left } => (Text, caret - 1),
            { Key: Key.Right } => (Text, caret + 1),
            { Key: Key.Home } => (Text, 0),
            { Key: Key.End } => (Text, Text.Length),
            _ => (Text, caret),
        };
    }
}
