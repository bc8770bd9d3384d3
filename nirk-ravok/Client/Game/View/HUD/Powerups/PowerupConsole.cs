namespace NIRK.Ravok.Game;

/// <summary>The colours that a bay and its button come in.</summary>
/// <param name="Name">The ramp of the palette, which the bay's sprites are named for.</param>
public sealed record Livery(string Name, Color Main, Color Light)
{
    public static Livery Red { get; } = new(nameof(Red), Palette.Red3, Palette.Red4);

    public static Livery Orange { get; } = new(nameof(Orange), Palette.Orange3, Palette.Orange4);

    public static Livery Gold { get; } = new(nameof(Gold), Palette.Gold3, Palette.Gold4);

    public static Livery Green { get; } = new(nameof(Green), Palette.Green3, Palette.Green4);

    public static Livery Teal { get; } = new(nameof(Teal), Palette.Teal3, Palette.Teal4);

    public static Livery Blue { get; } = new(nameof(Blue), Palette.Blue3, Palette.Blue4);

    public static Livery Purple { get; } = new(nameof(Purple), Palette.Purple3, Palette.Purple4);
}

/// <summary>What tells one control of a powerup from the others.</summary>
/// <param name="Name">Names its caption and its icon.</param>
public sealed record PunchLook(string Name, Livery Livery);

/// <summary>The read-out panel above one control.</summary>
/// <param name="Panel">The whole panel, with its caption.</param>
/// <param name="Well">The dark part under the caption.</param>
public sealed record PowerupBay(SceneObject Panel, SceneObject Well, PunchLook Look);

/// <summary>
/// The furniture that all powerups share: three bays side by side, each over its button or key plate, and a shelf on top for what
/// belongs to the whole powerup.
/// </summary>
public sealed class PowerupConsole
{
    public const float BayWidth = 42;
    public const float Width = (3 * BayWidth) + (2 * BayGap);
    public const float CaptionHeight = 11;

    private const float BayGap = 1;
    private const float PanelHeight = 44;
    private const float ButtonSize = 36;
    private const float KeyPlateHeight = 30;
    private const float ParkedY = -160;

    private readonly Metrics _metrics;

    private PowerupConsole(SceneObject half, Metrics metrics, IReadOnlyList<PunchLook> looks)
    {
        (Half, _metrics) = (half, metrics);
        var row = half.Box("Console", Place.At(metrics.Corner, metrics.X, 0, Width, 0));
        Containers = [.. looks.Select((look, i) =>
            row.Box(look.Name, Place.At(Anchor.BottomLeft, i * (BayWidth + BayGap), ParkedY, BayWidth, metrics.FootHeight + PanelHeight))
                .RectTransform.Hidden())];
        Bays = [.. looks.Zip(Containers, (look, container) => Bay(container.SceneObject, look))];
    }

    /// <summary>Fills the screen.</summary>
    public SceneObject Half { get; }

    public IReadOnlyList<RectTransform> Containers { get; }

    public IReadOnlyList<PowerupBay> Bays { get; }

    public static Sprite Sprite(string name) => Theme.Sprite($"Powerups/{name}");

    /// <summary>A view that is laid out only if the bout asks for it.</summary>
    public static Lazy<TView> OnDemand<TView>(HudParts hud, Func<SceneObject, ArcadeStage, TView> build)
    {
        var root = hud.Controls.Box(typeof(TView).Name).SetActive(false);
        return new Lazy<TView>(() => root.World.Instantiate(view => build(view, hud.Arcade), root));
    }

    public static PowerupHalves BuildHalves(
        SceneObject view,
        ArcadeStage arcade,
        IReadOnlyList<PunchLook> looks,
        Func<PowerupConsole, RavokPowerupWidget> buildWidget,
        Func<RavokPowerupWidget, IReadOnlyList<GameplayButton>, RavokPowerupTouchInput> touch,
        Func<RavokPowerupWidget, RavokPowerupMotraInput> motra)
    {
        return new PowerupHalves(Touch("Portrait", Metrics.TouchPortrait), Touch("Landscape", Metrics.TouchLandscape), Motra());

        RavokPowerupTouchInput Touch(string name, Metrics metrics)
        {
            var console = new PowerupConsole(view.Box(name), metrics, looks);
            return console.Half.Add(touch(console.Attach(buildWidget), console.Buttons(arcade)));
        }

        RavokPowerupMotraInput Motra()
        {
            var console = new PowerupConsole(view.Box("Motra"), Metrics.Keys, looks);
            var widget = console.Attach(buildWidget);
            Array.ForEach(Enum.GetValues<PowerupControl>(), control => console.KeyPlate(widget, control));
            return console.Half.Add(motra(widget));
        }
    }

    /// <summary>A place on top of the bays that slides with them, at the end where it is least in the way.</summary>
    public SceneObject Shelf(float width, float height)
    {
        var (container, corner) = _metrics.ShelfOnLeft ? (Containers[0], Anchor.TopLeft) : (Containers[^1], Anchor.TopRight);
        return container.SceneObject.Box("Shelf", Place.At(corner, 0, height + BayGap, width, height));
    }

    private static PowerupBay Bay(SceneObject container, PunchLook look)
    {
        var panel = container.Image("Bay", Sprite($"Bay{look.Livery.Name}"), Place.Top(PanelHeight)).SceneObject;
        panel.Label($"HUD.Powerup.{look.Name}", Fonts.Tiny with { Wraps = false }, Place.Top(CaptionHeight - 2, down: 1));
        return new PowerupBay(panel, panel.Box("Well", Place.Fill(left: 3, bottom: 3, right: 3, top: CaptionHeight)), look);
    }

    private RavokPowerupWidget Attach(Func<PowerupConsole, RavokPowerupWidget> buildWidget)
    {
        var widget = Half.Add(buildWidget(this));
        widget.BottomInwardY = _metrics.ShownY;
        return widget;
    }

    private GameplayButton[] Buttons(ArcadeStage arcade)
    {
        var place = Place.At(Anchor.Bottom, 0, 0, ButtonSize, ButtonSize);
        GameplayButton[] buttons = [.. Bays.Select(bay =>
            arcade.ArcadeButton(bay.Panel.Parent!, "Button", place, bay.Look.Livery.Main, Sprite(bay.Look.Name)))];
        arcade.Connect(buttons[0], buttons[^1], Palette.Gold3);
        return buttons;
    }

    private void KeyPlate(RavokPowerupWidget widget, PowerupControl control)
    {
        var (look, binding) = (Bays[(int)control].Look, RavokPowerupMotraInput.BindingOf(control));
        var plate = Containers[(int)control].SceneObject.Image("KeyPlate", Sprite("KeyPlateOff"), Place.Bottom(KeyPlateHeight + 1)).SceneObject;
        var lamp = plate.Image("Lamp", Sprite($"KeyPlate{look.Livery.Name}"));
        var marks = plate.Box("Marks");
        marks.Image("Icon", Sprite(look.Name), Place.At(Anchor.Left, 2));
        var glyphs = marks.Box("Glyphs", Place.Right(18, inward: 1, inset: 2));
        glyphs.Icon(binding.KeyGlyph, Place.At(Anchor.Top));
        glyphs.Icon(binding.PadGlyph, Place.At(Anchor.Bottom));
        plate.Add(new PowerupKeyPlate { Widget = widget, Control = control, Lamp = lamp, Marks = marks.Add<CanvasGroup>() });
    }

    /// <param name="FootHeight">The room for the button or key plate.</param>
    private sealed record Metrics(Anchor Corner, float X, float ShownY, float FootHeight, bool ShelfOnLeft)
    {
        public static Metrics TouchPortrait { get; } = new(Anchor.BottomLeft, 1, ShownY: 6, ButtonSize + 2, ShelfOnLeft: true);

        /// <summary>Straight above the blows' buttons, so that a mouse has not far to go.</summary>
        public static Metrics TouchLandscape { get; } = new(Anchor.BottomRight, -6, ShownY: 118, ButtonSize + 2, ShelfOnLeft: true);

        public static Metrics Keys { get; } = new(Anchor.BottomRight, -6, ShownY: 6, KeyPlateHeight, ShelfOnLeft: false);
    }
}
