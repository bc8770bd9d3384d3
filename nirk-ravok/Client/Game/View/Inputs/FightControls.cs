namespace NIRK.Ravok.Game;

/// <summary>The keys and gamepad buttons that do one thing. Hints show the first of each.</summary>
public sealed record ControlBinding(Key[] Keys, GamepadButton[] Buttons)
{
    public Control[] Controls => [.. Keys.Select(key => (Control)key), .. Buttons.Select(button => (Control)button)];

    public string KeyGlyph => Glyphs.NameOf(Keys[0]);

    public string PadGlyph => Glyphs.NameOf(Buttons[0]);

    /// <summary>Both glyphs, as tags for a text.</summary>
    public string Hint => Glyphs.Hint(Keys[0], Buttons[0]);
}

/// <summary>Every binding of the fight.</summary>
public static class FightControls
{
    public static DirectionBinding Direction { get; } = DirectionBinding.Standard with { FourWay = true };

    public static ControlBinding LeftBlow { get; } = new([Key.J, Key.Z], [GamepadButton.West]);

    public static ControlBinding RightBlow { get; } = new([Key.K, Key.X], [GamepadButton.South]);

    public static ControlBinding PowerupLeft { get; } = new([Key.U], [GamepadButton.LeftShoulder]);

    public static ControlBinding PowerupCenter { get; } = new([Key.I], [GamepadButton.North]);

    public static ControlBinding PowerupRight { get; } = new([Key.O], [GamepadButton.RightShoulder]);

    /// <summary>Tapped as fast as can be: to get up, and to bring the lights back on.</summary>
    public static ControlBinding Mash { get; } =
        new([.. LeftBlow.Keys, .. RightBlow.Keys, Key.Space], [.. LeftBlow.Buttons, .. RightBlow.Buttons]);

    /// <summary>The Lightning round's types A to D.</summary>
    public static IReadOnlyList<ControlBinding> ArrowTypes { get; } =
    [
        new([Key.J], [GamepadButton.West]),
        new([Key.K], [GamepadButton.South]),
        new([Key.U], [GamepadButton.North]),
        new([Key.I], [GamepadButton.East]),
    ];

    /// <summary>
    /// Moves a message on. Its glyph looks like a glove, so the blows do it as well as Enter; hints show Enter and the south button.
    /// </summary>
    public static ControlBinding Continue { get; } =
        new([Key.Enter, Key.Space, .. LeftBlow.Keys, .. RightBlow.Keys], [GamepadButton.South, .. LeftBlow.Buttons]);

    public static ControlBinding Pause { get; } = new([Key.Escape], [GamepadButton.Start]);

    public static InputActionMap Button(this InputActionMap map, string name, Action<ActionContext> handler, ControlBinding binding) =>
        map.Button(name, handler, binding.Controls);
}
