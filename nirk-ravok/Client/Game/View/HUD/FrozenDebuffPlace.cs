namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps the enemy's freeze read-out where it reads, and leaves the hall's banners to be read, in the window's shape: under his
/// portrait in a wide window, where the hall's hoardings pass the corners higher up; beside the portrait, under his name, where
/// the names stand beside the portraits and the hoardings pass just below their foot.
/// </summary>
public sealed class FrozenDebuffPlace : Component
{
    private bool? _besideName;

    /// <summary>The box against which the names stand, whose width decides where they stand.</summary>
    public required RectTransform Screen { get; init; }

    public required RectTransform Plate { get; init; }

    public required Place UnderPortrait { get; init; }

    public required Place BesidePortrait { get; init; }

    protected override void OnLateUpdate()
    {
        bool besideName = HudLayout.NamesBesidePortrait(Screen.Width);
        if (besideName != _besideName)
        {
            _besideName = besideName;
            Plate.Place = besideName ? BesidePortrait : UnderPortrait;
        }
    }
}
