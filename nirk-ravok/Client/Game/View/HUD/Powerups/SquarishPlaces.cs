namespace NIRK.Ravok.Game;

/// <summary>
/// Moves parts of a layout to other places in a wide window nearer square than <see cref="RavokPowerupWidget.RoomyAspect"/>, and
/// back as it widens, whenever the window changes shape. In a tall window it leaves them to their <see cref="OrientedPlaces"/>,
/// and puts them back where it found them once the window is wide again, after those have.
/// </summary>
public sealed class SquarishPlaces : Component
{
    private readonly List<(RectTransform Rect, Place Roomy, Place Squarish)> _entries = [];
    private (bool Portrait, bool Narrow)? _applied;

    public void Add(RectTransform rect, Place squarish)
    {
        _entries.Add((rect, rect.Place, squarish));
        _applied = null;
    }

    // Late, and held on every frame while the window is squarish: a part's tall or wide place, which it takes again whenever it
    // is laid out for the window's orientation, must not stand in for its place here.
    protected override void OnLateUpdate()
    {
        var screen = World.Screen;
        bool portrait = screen.IsPortrait;
        bool narrow = !portrait && RavokPowerupWidget.IsNarrow(screen.Width, screen.Height);
        bool widened = _applied is (false, true) && !portrait && !narrow;
        _applied = (portrait, narrow);
        foreach (var (rect, roomy, squarish) in _entries)
        {
            if (narrow && rect.Place != squarish)
            {
                rect.Place = squarish;
            }
            else if (widened)
            {
                rect.Place = roomy;
            }
        }
    }
}
