namespace NIRK.Ravok.Game;

/// <summary>
/// Moves parts of a layout to other places in a wide window nearer square than <see cref="RavokPowerupWidget.RoomyAspect"/>, and
/// back as it widens, whenever the window changes shape. In a tall window it leaves them to their <see cref="OrientedPlaces"/>,
/// and puts them back where it found them once the window is wide again, after those have. <see cref="Upright"/> turns it round:
/// then it moves them in a squarish tall window (<see cref="HudLayout.IsSquarishTall"/>), and puts them back as it grows taller or
/// turns.
/// </summary>
public sealed class SquarishPlaces : Component
{
    private readonly List<(RectTransform Rect, Place Roomy, Place Squarish, bool KeepsY)> _entries = [];
    private (bool Portrait, bool Narrow)? _applied;

    /// <summary>Whether the parts move in a squarish tall window rather than a squarish wide one.</summary>
    public bool Upright { get; init; }

    /// <param name="keepsY">For a part that slides up and down by itself: only its x, anchors and size follow the window.</param>
    public void Add(RectTransform rect, Place squarish, bool keepsY = false)
    {
        _entries.Add((rect, rect.Place, squarish, keepsY));
        _applied = null;
    }

    // Late, and held on every frame while the window is squarish: a part's tall or wide place, which it takes again whenever it
    // is laid out for the window's orientation, must not stand in for its place here.
    protected override void OnLateUpdate()
    {
        var screen = World.Screen;
        bool portrait = screen.IsPortrait;
        bool narrow = Upright ? HudLayout.IsSquarishTall(screen.Width, screen.Height) : !portrait && RavokPowerupWidget.IsNarrow(screen.Width, screen.Height);

        // Upright, nothing else lays these parts out again, so they go back whichever way the window stops being squarish.
        bool widened = _applied is (_, true) && !narrow && (Upright || !portrait);
        _applied = (portrait, narrow);
        foreach (var (rect, roomy, squarish, keepsY) in _entries)
        {
            if ((narrow ? squarish : widened ? roomy : (Place?)null) is not { } to)
            {
                continue;
            }

            var place = keepsY ? to with { Position = to.Position with { Y = rect.AnchoredY } } : to;
            if (rect.Place != place)
            {
                rect.Place = place;
            }
        }
    }
}
