namespace NIRK.Ravok.Game;

/// <summary>
/// Tells the fight camera where the HUD's top row lies over its picture, as the row is laid out now: a wind-up under the life bars,
/// the clock or the names would be a tell hidden. The names are taken as their letters fall, since they move and wrap with the
/// window's width. The row is read while it settles after the window or a name changes, and not while a special slides it, so that
/// the camera never moves in the middle of a bout.
/// </summary>
public sealed class HudTopRowOverCamera : Component
{
    // Long enough for the names to move beside the portraits, and wrap there, in a window resized.
    private const int SettlingFrames = 10;

    private Vector2 _readFor;
    private string?[] _namesReadFor = [];
    private int _framesToRead;

    public required CameraView Camera { get; init; }

    /// <summary>The boxes of the row's bars, clock and pause button.</summary>
    public required RectTransform[] Boxes { get; init; }

    public required TextLabel[] Names { get; init; }

    protected override void OnLateUpdate()
    {
        if (SceneObject.GetInParents<Canvas>() is not { } canvas || Boxes.Length + Names.Length > CameraView.MostOverheadParts)
        {
            return;
        }

        var whole = canvas.RectTransform.Rect;
        if (whole.Size != _readFor || NamesChanged())
        {
            (_readFor, _framesToRead) = (whole.Size, SettlingFrames);
        }

        if (_framesToRead == 0)
        {
            return;
        }

        _framesToRead--;
        Span<Rect> parts = stackalloc Rect[Boxes.Length + Names.Length];
        int count = 0;
        foreach (var box in Boxes)
        {
            parts[count++] = ShareOf(box.BoundsIn(canvas.Transform), whole);
        }

        foreach (var name in Names)
        {
            if (name.SceneObject.ActiveInHierarchy && LettersOnCanvas.Of(name, canvas.Transform) is { } letters)
            {
                parts[count++] = ShareOf(letters, whole);
            }
        }

        Camera.KeepBelow(parts[..count]);
    }

    private bool NamesChanged()
    {
        if (_namesReadFor.Length != Names.Length)
        {
            _namesReadFor = new string?[Names.Length];
        }

        bool changed = false;
        for (int i = 0; i < Names.Length; i++)
        {
            changed |= !ReferenceEquals(_namesReadFor[i], Names[i].Text);
            _namesReadFor[i] = Names[i].Text;
        }

        return changed;
    }

    private static Rect ShareOf(Rect part, Rect whole) =>
        new((part.X - whole.X) / whole.Width, (part.Y - whole.Y) / whole.Height, part.Width / whole.Width, part.Height / whole.Height);
}
