namespace NIRK.Ravok.Game;

/// <summary>The small pictures that can stand in a line of text: key caps, gamepad controls and icons.</summary>
public static class Glyphs
{
    public static Sprite Sprite(string name) => Theme.Sprite($"Glyphs/{name}");

    /// <summary>
    /// The pad glyphs that stand in for the usual ones on a pad whose face buttons carry shapes instead of letters. Its directions,
    /// stick and menu buttons look like anyone's.
    /// </summary>
    public static IReadOnlyDictionary<string, string> PlayStation { get; } = new Dictionary<string, string>
    {
        [NameOf(GamepadButton.North)] = "PlayStationNorth",
        [NameOf(GamepadButton.South)] = "PlayStationSouth",
        [NameOf(GamepadButton.West)] = "PlayStationWest",
        [NameOf(GamepadButton.East)] = "PlayStationEast",
        [NameOf(GamepadButton.LeftShoulder)] = "PlayStationLeftShoulder",
        [NameOf(GamepadButton.RightShoulder)] = "PlayStationRightShoulder",
    };

    /// <summary>The glyph's stand-in, if it has one among these.</summary>
    public static string StandIn(string name, IReadOnlyDictionary<string, string>? standIns) =>
        standIns is not null && standIns.TryGetValue(name, out var standIn) ? standIn : name;

    /// <summary>The tag that shows a glyph in a text.</summary>
    public static string Tag(string name) => $"<sprite name={name}>";

    /// <summary>A key beside the gamepad button that does the same.</summary>
    public static string Hint(Key key, GamepadButton button) => Tag(NameOf(key)) + Tag(NameOf(button));

    public static string NameOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => $"Key{key - Key.Digit0}",
        Key.Escape => "KeyEsc",
        Key.LeftShift or Key.RightShift => "KeyShift",
        Key.LeftControl or Key.RightControl => "KeyCtrl",
        _ => $"Key{key}",
    };

    public static string NameOf(GamepadButton button) => $"Pad{button.ToString().Replace("Dpad", "")}";
}
