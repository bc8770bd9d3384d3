namespace NIRK.Ravok.Game;

/// <summary>
/// Something that shows gamepad buttons, built twice: with the usual pad glyphs, and with those of a pad whose face buttons carry
/// shapes. The switch on their parent shows the twin that suits the pad in use.
/// </summary>
public sealed record GamepadTwins<T>(T Default, T PlayStation, RavokObjectSelectionByGamepad Switch)
{
    public SceneObject Holder => Switch.SceneObject;

    public T[] Both => [Default, PlayStation];
}

/// <summary>The words for building <see cref="GamepadTwins{T}"/>.</summary>
public static class GamepadTwinsBuilding
{
    /// <param name="build">Builds one twin into its object, given the names of the glyphs stood in for, if any.</param>
    public static GamepadTwins<T> GamepadTwins<T>(
        this SceneObject parent, string name, Place place, Func<SceneObject, IReadOnlyDictionary<string, string>?, T> build)
    {
        var holder = parent.Box(name, place);
        var (usual, shaped) = (holder.Box("Default"), holder.Box("PlayStation").SetActive(false));
        var twins = (build(usual, null), build(shaped, Glyphs.PlayStation));
        var selection = holder.Add(new RavokObjectSelectionByGamepad { DefaultComponent = usual, PlayStationComponent = shaped });
        return new GamepadTwins<T>(twins.Item1, twins.Item2, selection);
    }

    /// <summary>A text whose glyphs follow the pad in use, each twin filling the place.</summary>
    public static GamepadTwins<TextLabel> GamepadText(this SceneObject parent, string name, string text, TextStyle style, Place? place = null) =>
        parent.GamepadTwins(name, place ?? Place.Fill(), (twin, standIns) => Glyphed(twin.Text(name, text, style, Place.Fill()), standIns));

    /// <summary>A localised text whose glyphs follow the pad in use, named for its key.</summary>
    public static GamepadTwins<TextLabel> GamepadLabel(this SceneObject parent, string key, TextStyle style, Place? place = null) =>
        parent.GamepadTwins(key, place ?? Place.Fill(), (twin, standIns) => Glyphed(twin.Label(key, style, Place.Fill()), standIns));

    private static TextLabel Glyphed(TextLabel label, IReadOnlyDictionary<string, string>? standIns)
    {
        label.GlyphStandIns = standIns;
        return label;
    }
}
