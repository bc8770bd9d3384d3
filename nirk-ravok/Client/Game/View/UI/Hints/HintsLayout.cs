namespace NIRK.Ravok.Game;

/// <summary>The hints that the tutorials show: for each deed a plate with keys and pad buttons, and one with a moving finger.</summary>
public static class HintsLayout
{
    /// <summary>How wide a plate is in a bout steered by the buttons on the glass, left of them.</summary>
    public const float PlateWidth = 128;

    /// <summary>
    /// How wide a tall window's plate is in a bout steered by keys or a pad: as wide as a task on one line, which stands on it, so
    /// that the two end in line. As narrow as the buttons on the glass leave it, it stood under the task with a ragged right end.
    /// </summary>
    public const float PortraitKeysPlateWidth = 212;

    /// <summary>From the middle of a tall window to the middle of the plate: left of the blows' buttons.</summary>
    public const float PortraitPlateX = -43;

    /// <summary>
    /// How wide a tall window's plate is in a bout steered by the buttons on the glass, from the same left end: as wide as a wide
    /// window's plate, it ended a couple of units short of the tray round the blows' buttons, whose rim seemed to run over it.
    /// </summary>
    public const float PortraitPlateWidthAmidButtons = PlateWidth - BesideTheTray;

    /// <summary>From the middle of a tall window to the middle of the plate amid the buttons on the glass.</summary>
    public const float PortraitPlateXAmidButtons = PortraitPlateX - ((PlateWidth - PortraitPlateWidthAmidButtons) / 2);

    /// <summary>
    /// From the bottom of a tall window to the foot of the plate, low below the enemy's body blows: a unit higher, a task on one
    /// line on a 3:4 window's plate rose over the hem of the player's shirt, and stood beside him in four cramped lines instead.
    /// </summary>
    public const float PortraitPlateFoot = 1;

    /// <summary>From the bottom of a tall window to the top of the plate.</summary>
    public const float PortraitPlateTop = PortraitPlateFoot + PlateHeight;

    /// <summary>
    /// From the middle of a wide window to the right end of the plate: left of the player's boxer, whose glove at guard stands 43
    /// left of the middle, with a gap that shows; five short of it, the plate and its task seemed to press against him.
    /// </summary>
    public const float LandscapePlateRight = -52;

    private const string Continue = "Continue";

    /// <summary>What a tall window's plate gives up beside the tray round the blows' buttons: with it, a wide gap parts the two.</summary>
    private const float BesideTheTray = 6;

    /// <summary>
    /// Low enough that a task on two lines stands on it under the player's shirt in a 3:5 window: the camera shows the hem of his
    /// shirt some 68 units over that window's foot, and on a plate 48 high, with room to spare round its picture and words, a task
    /// cut across it.
    /// </summary>
    private const float PlateHeight = 40;

    private const float LandscapePlateX = LandscapePlateRight - (PlateWidth / 2);

    /// <summary>From the bottom of a wide window to the foot of the plate while no task shows under it.</summary>
    private const float LandscapePlateFoot = 70;

    /// <summary>From the top of a wide window's task to the foot of its plate.</summary>
    private const float OverTheTask = Theme.Gap;
    private const float BeatSeconds = 0.8f;
    private const float Zoom = 2;

    /// <summary>Between a plate's edge and its row of keys, where a long row widens its plate instead of shrinking its keys.</summary>
    private const float RowInset = 2;

    /// <summary>
    /// From the top of a plate to its picture, and the picture's height where the plate has its own height: a key and a pad's
    /// button, each 26 high, with a unit round them.
    /// </summary>
    private const float PictureDown = 1;
    private const float PictureHeight = 28;

    /// <summary>Between the row of keys and the row of pad buttons under it.</summary>
    private const float RowsSpacing = 1;

    /// <summary>The box of a plate's words for one line, from the plate's foot, and what it keeps from the plate's sides.</summary>
    private const float CaptionBox = 12;
    private const float CaptionFoot = 1;
    private const float CaptionInset = 2;

    private const float GlyphSpacing = 1;
    private const float PlusWidth = 12;
    private const float SwipeReach = 9;

    /// <summary>How far a finger swipes up or down: as far as the picture leaves the finger, 26 high, short of the plate's words.</summary>
    private const float SwipeRise = 2;

    /// <summary>Left of the middle in a wide window, as in a tall one: the blows' buttons hold the bottom right.</summary>
    private const float LandscapeContinueX = 108;

    private static readonly string[] s_up = ["KeyUp", "PadUp"];
    private static readonly string[] s_left = [FightControls.LeftBlow.KeyGlyph, FightControls.LeftBlow.PadGlyph];
    private static readonly string[] s_right = [FightControls.RightBlow.KeyGlyph, FightControls.RightBlow.PadGlyph];
    private static readonly string[] s_either = [s_left[0], s_right[0], s_left[1], s_right[1]];

    // The four buttons of the gesture deck, and the ways to swipe.
    private static readonly Vector2 s_highLeft = new(-1, 1);
    private static readonly Vector2 s_highRight = new(1, 1);
    private static readonly Vector2 s_lowLeft = new(-1, -1);
    private static readonly Vector2 s_lowRight = new(1, -1);
    private static readonly Vector2[] s_deck = [s_highLeft, s_highRight, s_lowLeft, s_lowRight];

    private static readonly Deed[] s_deeds =
    [
        new("LeftJab", s_left) { Held = s_up, Taps = [s_highLeft] },
        new("RightJab", s_right) { Held = s_up, Taps = [s_highRight] },
        new("LeftBodyBlow", s_left) { Taps = [s_lowLeft] },
        new("RightBodyBlow", s_right) { Taps = [s_lowRight] },
        new("Jab", s_either) { Held = s_up, Taps = [s_highLeft, s_highRight] },
        new("BodyBlow", s_either) { Taps = [s_lowLeft, s_lowRight] },
        new("Punch", s_either) { Taps = s_deck },
        new("GetUp", s_either) { Taps = [s_lowLeft, s_lowRight] },
        new("BlockHigh", s_up) { Swipes = [Vector2.UnitY] },
        new("BlockLow", ["Glove", "Glove"]),
        new("DodgeLeft", ["KeyLeft", "PadLeft"]) { Swipes = [-Vector2.UnitX] },
        new("DodgeRight", ["KeyRight", "PadRight"]) { Swipes = [Vector2.UnitX] },
        new("Dodge", ["KeyLeft", "KeyRight", "PadLeft", "PadRight"]) { Swipes = [-Vector2.UnitX, Vector2.UnitX] },
        new("Duck", ["KeyDown", "PadDown"]) { Swipes = [-Vector2.UnitY] },
    ];

    /// <summary>Every name that a script may ask for, once its tokens are resolved.</summary>
    public static IEnumerable<string> Names => s_deeds.SelectMany(deed => new[] { deed.TouchName, deed.GamepadName }).Append(Continue);

    public static InputActionHints Build(SceneObject parent)
    {
        // Off the foot of a long upright window, on the floor under the player, as the controls beside the plates stand.
        var root = parent.Box("InputActionHints").With(new RisesOffWindowFoot());
        var stand = root.Box("Stand", Place.At(Anchor.Bottom, 0, 0, PlateWidth, PlateHeight))
            .With(new UIOrientationOffsetHelper { PortraitOffset = new Vector2(PortraitPlateX, PortraitPlateFoot), LandscapeOffset = new Vector2(LandscapePlateX, LandscapePlateFoot) })
            .With(new HintStand
            {
                Width = PortraitKeysPlateWidth,
                WidthAmidButtons = PortraitPlateWidthAmidButtons,
                XAmidButtons = PortraitPlateXAmidButtons,
                LandscapeRight = LandscapePlateRight,
                Margin = HudLayout.SideMargin,
                Rise = s_deeds.Where(HasKeysAndPads).Max(TwoRowsRise),
            });
        return root.Add(new InputActionHints
        {
            Hints = [.. s_deeds.SelectMany(deed => new[] { BuildForButtons(stand, deed), BuildForGestures(stand, deed) }), BuildContinue(root)],
        });
    }

    /// <summary>In a wide window the plates stand over the lesson's task, as high as its box has lines.</summary>
    public static void StandOver(InputActionHints hints, PositionedCharacterMessage task) =>
        hints.SceneObject.Find("Stand")!.Add(new PlateOverTask { Task = task.LandscapeParent.Get<RectTransform>()!, Gap = OverTheTask });

    /// <summary>How wide a deed's plate for keys and pad buttons is with them in one row: as wide as its row needs.</summary>
    private static float OneRowWidth(Deed deed) => RowsWidth(deed.Held, deed.Glyphs);

    /// <summary>How much higher than the others a deed's plate grows with its keys over its pad buttons.</summary>
    private static float TwoRowsRise(Deed deed)
    {
        float rows = RowHeight([.. deed.Held.Where(IsKey), .. deed.Glyphs.Where(IsKey)], standIns: null)
            + RowsSpacing + Math.Max(RowHeight([.. deed.Held.Where(IsPad), .. deed.Glyphs.Where(IsPad)], standIns: null),
                RowHeight([.. deed.Held.Where(IsPad), .. deed.Glyphs.Where(IsPad)], Glyphs.PlayStation));
        return 2 * MathF.Ceiling(Math.Max(0, rows - PictureHeight) / 2);
    }

    /// <summary>Whether a deed shows keys beside its pad buttons, which two rows can hold one over the other.</summary>
    private static bool HasKeysAndPads(Deed deed) => deed.Glyphs.Any(IsKey) && deed.Glyphs.Any(IsPad);

    private static bool IsKey(string glyph) => glyph.StartsWith("Key", StringComparison.Ordinal);

    private static bool IsPad(string glyph) => !IsKey(glyph);

    /// <summary>The width of a row of glyphs in both of the pad's twins, with the plate's insets.</summary>
    private static float RowsWidth(string[] held, string[] glyphs) =>
        Math.Max(RowWidth(held, glyphs, standIns: null), RowWidth(held, glyphs, Glyphs.PlayStation)) + 2 * RowInset;

    private static float RowWidth(string[] held, string[] glyphs, IReadOnlyDictionary<string, string>? standIns)
    {
        string[] names = [.. held, .. glyphs];
        float width = held.Length > 0 ? PlusWidth + GlyphSpacing : 0;
        foreach (string name in names)
        {
            width += Glyphs.Sprite(Glyphs.StandIn(name, standIns)).Size.X * Zoom;
        }

        return width + GlyphSpacing * (names.Length - 1);
    }

    private static float RowHeight(string[] names, IReadOnlyDictionary<string, string>? standIns)
    {
        float height = 0;
        foreach (string name in names)
        {
            height = Math.Max(height, Glyphs.Sprite(Glyphs.StandIn(name, standIns)).Size.Y * Zoom);
        }

        return height;
    }

    private static SceneObject BuildPlate(SceneObject stand, string name)
    {
        var plate = stand.Panel(name, Place.Fill(), PanelLook.Slim).SetActive(false);
        plate.Label($"Hint.{name}", Fonts.Hud with { Color = Theme.Highlight }, Place.Bottom(CaptionBox, CaptionFoot, CaptionInset));
        return plate;
    }

    /// <summary>The plate's words, which take a second line where the plate is too narrow for one.</summary>
    private static HintCaption Caption(SceneObject plate, SceneObject picture, bool raisesPlate) => plate.Add(new HintCaption
    {
        Caption = plate.Children.Single(child => child.Name == $"Hint.{plate.Name}").Get<TextLabel>()!,
        Picture = picture.RectTransform,
        LineBox = CaptionBox,
        Inset = CaptionInset,
        PictureFoot = PlateHeight - PictureDown - PictureHeight,
        RaisesPlate = raisesPlate,
    });

    private static AnimatorState Loop(SceneObject hint, int beats = 1) =>
        hint.Add<Animator>().Add(new AnimatorState("Loop", beats * BeatSeconds) { IsDefault = true, Loops = true });

    private static bool IsPressed(float time) => time % BeatSeconds > BeatSeconds / 2;

    private static Image Glyph(SceneObject parent, string name, float zoom, Vector2 at = default) =>
        parent.Icon(name, Place.At(Anchor.Centre, at, Glyphs.Sprite(name).Size * zoom));

    /// <summary>The picture fills the plate down to its words, so that it grows with a plate that grows higher.</summary>
    private static SceneObject Picture(SceneObject plate) =>
        plate.Box("Picture", Place.Fill(0, PlateHeight - PictureDown - PictureHeight, 0, PictureDown));

    /// <summary>
    /// The keys and pad buttons in one row, and where the deed has both, also the keys over the pad buttons in two rows, for a
    /// plate that has no room for the one.
    /// </summary>
    private static SceneObject BuildForButtons(SceneObject stand, Deed deed)
    {
        var plate = BuildPlate(stand, deed.GamepadName);
        var picture = Picture(plate);
        var caption = Caption(plate, picture, raisesPlate: false);
        var twins = picture.GamepadTwins("Pads", Place.Fill(), (twin, standIns) =>
        {
            var row = twin.Row("Glyphs", Place.Fill(), GlyphSpacing);
            var glyphs = Line(row, deed.Held, deed.Glyphs, standIns);
            if (!HasKeysAndPads(deed))
            {
                return (Glyphs: glyphs, Row: row, Rows: (SceneObject?)null);
            }

            var rows = twin.Column("Rows", Place.Fill(), RowsSpacing, Anchor.Centre).SetActive(false);
            var keys = Line(rows, "Keys", [.. deed.Held.Where(IsKey)], [.. deed.Glyphs.Where(IsKey)], standIns);
            var pads = Line(rows, "Pads", [.. deed.Held.Where(IsPad)], [.. deed.Glyphs.Where(IsPad)], standIns);
            return (Glyphs: [.. glyphs, .. keys, .. pads], Row: row, Rows: rows);
        });
        plate.Add(new WideHintPlate
        {
            OneRowWidth = OneRowWidth(deed),
            OneRow = [.. twins.Both.Select(twin => twin.Row)],
            TwoRows = [.. twins.Both.Select(twin => twin.Rows).OfType<SceneObject>()],
            TwoRowsRise = HasKeysAndPads(deed) ? TwoRowsRise(deed) : 0,
            Margin = HudLayout.SideMargin,
            Caption = caption,
        });
        Image[] pressed = [.. twins.Both.SelectMany(twin => twin.Glyphs)];
        Loop(plate).Drive(time =>
        {
            foreach (var glyph in pressed)
            {
                glyph.Color = IsPressed(time) ? Palette.Gold4 : Color.White;
            }
        });
        return plate;
    }

    /// <summary>A row of its own in a column, as wide and high as its glyphs.</summary>
    private static Image[] Line(SceneObject column, string name, string[] held, string[] glyphs, IReadOnlyDictionary<string, string>? standIns)
    {
        float height = RowHeight([.. held, .. glyphs], standIns);
        var row = column.Row(name, Place.Sized(RowWidth(held, glyphs, standIns), height), GlyphSpacing);
        return Line(row, held, glyphs, standIns);
    }

    /// <summary>The glyphs of a deed in a row: those held, a plus, and those pressed.</summary>
    private static Image[] Line(SceneObject row, string[] held, string[] glyphs, IReadOnlyDictionary<string, string>? standIns)
    {
        if (held.Length > 0)
        {
            Array.ForEach(held, name => Glyph(row, Glyphs.StandIn(name, standIns), Zoom));
            row.Text("Plus", "+", Fonts.Strong, Place.Sized(PlusWidth, PlusWidth));
        }

        return [.. glyphs.Select(name => Glyph(row, Glyphs.StandIn(name, standIns), Zoom))];
    }

    private static SceneObject BuildForGestures(SceneObject stand, Deed deed)
    {
        var plate = BuildPlate(stand, deed.TouchName);
        var picture = Picture(plate);
        Caption(plate, picture, raisesPlate: true);
        if (deed.Taps.Length > 0)
        {
            AnimateTaps(plate, picture, deed.Taps);
        }
        else if (deed.Swipes.Length > 0)
        {
            AnimateSwipes(plate, picture, deed.Swipes);
        }
        else
        {
            var row = picture.Row("Glyphs", Place.Fill(), spacing: 1);
            Array.ForEach(deed.Glyphs, name => Glyph(row, name, Zoom));
        }

        return plate;
    }

    private static void AnimateTaps(SceneObject plate, SceneObject picture, Vector2[] taps)
    {
        // The four buttons fill the picture's height; the finger hangs below and right of the button it taps, and over a low one
        // keeps clear of the words beneath.
        const float Disc = 13;
        var pitch = new Vector2(8, 6);
        var fingerOffset = new Vector2(4, -2);
        foreach (var button in s_deck)
        {
            var color = !taps.Contains(button) ? Palette.Dusk : button.Y > 0 ? Palette.Red3 : Palette.Blue3;
            picture.Image("Button", Theme.Sprite("FightScreens/Disc"), Place.At(Anchor.Centre, button * pitch, new Vector2(Disc)), color);
        }

        var (up, down) = (Glyphs.Sprite("TouchUp"), Glyphs.Sprite("TouchDown"));
        var finger = Glyph(picture, "TouchUp", zoom: 1);
        Loop(plate, taps.Length).Drive(time =>
        {
            finger.Sprite = IsPressed(time) ? down : up;
            finger.RectTransform.AnchoredPosition = (taps[(int)(time / BeatSeconds) % taps.Length] * pitch) + fingerOffset;
        });
    }

    private static void AnimateSwipes(SceneObject plate, SceneObject picture, Vector2[] swipes)
    {
        foreach (var way in swipes)
        {
            string arrow = way.X < 0 ? "ArrowLeft" : way.X > 0 ? "ArrowRight" : way.Y > 0 ? "ArrowUp" : "ArrowDown";
            Glyph(picture, arrow, Zoom, new Vector2(way.X < 0 ? -36 : 36, 0));
        }

        var finger = Glyph(picture, "TouchDown", Zoom);
        var reach = new Vector2(SwipeReach, SwipeRise);
        Loop(plate, swipes.Length).Drive(time =>
        {
            float along = 2 * Ease.InOutQuad.Evaluate(time % BeatSeconds / (BeatSeconds * 0.7f)) - 1;
            finger.RectTransform.AnchoredPosition = swipes[(int)(time / BeatSeconds) % swipes.Length] * reach * along;
        });
    }

    private static SceneObject BuildContinue(SceneObject root)
    {
        var plate = root.Panel(Continue, Place.At(Anchor.Bottom, 0, 0, 92, 22), PanelLook.Slim).SetActive(false)
            .With(new UIOrientationOffsetHelper { PortraitOffset = new Vector2(PortraitPlateX, PortraitPlateFoot), LandscapeOffset = new Vector2(-LandscapeContinueX, 64) });
        plate.Label("Hint.Continue", Fonts.Hud with { Color = Theme.Highlight, Alignment = Anchor.Right }, Place.Fill(6));
        var place = Place.At(Anchor.Left, 24, 1) with { Pivot = Place.PointOf(Anchor.Centre) };
        var switches = plate.GamepadTwins("Command", Place.Fill(), (twin, standIns) =>
        {
            string pad = Glyphs.StandIn(FightControls.Continue.PadGlyph, standIns);
            return twin.Add(new ContinueActionAssetsSwitch
            {
                CommandUpImage = twin.RawImage("CommandUp", texture: null, place),
                CommandDownImage = twin.RawImage("CommandDown", texture: null, place.Moved(0, -2)),
                ContinueAssetByInputs =
                [
                    Pictures(NirkInputType.Touch, "TouchUp", "TouchDown"),
                    Pictures(NirkInputType.Gamepad, pad, pad),
                    Pictures(NirkInputType.Keyboard, FightControls.Continue.KeyGlyph, FightControls.Continue.KeyGlyph),
                ],
            });
        });
        Loop(plate).Drive(time =>
        {
            foreach (var pictures in switches.Both)
            {
                (pictures.CommandUpImage.Enabled, pictures.CommandDownImage.Enabled) = (!IsPressed(time), IsPressed(time));
            }
        });
        return plate;

        static ContinueAssetByInput Pictures(NirkInputType input, string up, string down) =>
            new(input.ToString(), Glyphs.Sprite(up).Texture, Glyphs.Sprite(down).Texture);
    }

    /// <param name="Glyphs">The keys and pad buttons to press.</param>
    private sealed record Deed(string Name, string[] Glyphs)
    {
        public string[] Held { get; init; } = [];

        public Vector2[] Taps { get; init; } = [];

        public Vector2[] Swipes { get; init; } = [];

        public string TouchName => $"{Name}.{NirkInputType.Touch}";

        public string GamepadName => $"{Name}.{NirkInputType.Gamepad}";
    }
}
