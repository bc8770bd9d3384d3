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
/// <param name="Titles">What names the bay on its caption band and on the strip under it, for a powerup whose bays say more.</param>
public sealed record PowerupBay(SceneObject Panel, SceneObject Well, PunchLook Look, IReadOnlyList<TextLabel> Titles);

/// <summary>
/// The furniture that all powerups share: three bays side by side, each over its button or key plate, and a shelf on top for what
/// belongs to the whole powerup; in a squarish window's mouse bout the first bay may stand on the second, by the window's edge. A
/// console whose shelf is tall may instead stand that shelf apart in a tall window, low at the left edge, and keep only the low
/// row of bays under the player.
/// </summary>
public sealed class PowerupConsole
{
    public const float BayWidth = 42;
    public const float Width = (3 * BayWidth) + (2 * BayGap);
    public const float CaptionHeight = 11;

    /// <summary>
    /// A low bay has no caption band: the button, key plate or title strip under it names it. The last of a mouse bout's row of
    /// full bays in a wide window reached the gloves that an enemy lowers at his sides.
    /// </summary>
    public const float LowPanelHeight = 33;

    /// <summary>The rim around the well of a low bay.</summary>
    public const float LowRim = 2;

    /// <summary>From the right edge of a wide window to the left edge of the console that stands over the keys' plates.</summary>
    public const float KeysReach = KeysInset + Width;

    /// <summary>From the left edge of a wide window to the right edge of the console that stands in its corner in a mouse bout.</summary>
    public const float TouchLandscapeReach = TouchLandscapeInset + Width;

    /// <summary>
    /// From the bottom of a tall window to the foot of the shelf on a row of bays, the tallest row there: the full bays over the
    /// keys' plates, which stand higher than a mouse bout's low bays over their buttons.
    /// </summary>
    public const float TallRowShelfFoot = (KeysRowHeight > TouchRowHeight ? KeysRowHeight : TouchRowHeight) + BayGap;

    private const float KeysRowHeight = UprightKeysFoot + UprightKeysBayHeight;
    private const float TouchRowHeight = ShownFoot + TallFootHeight + LowPanelHeight;

    private const float KeysInset = 6;

    private const float TouchLandscapeInset = 6;

    /// <summary>
    /// From the left edge of a tall window to a mouse bout's row, as far as the row stands from the plates of the blows' buttons
    /// beside it: flush with the edge, the row looked crammed while the buttons had room.
    /// </summary>
    private const float TouchPortraitInset = 10;

    private const float BayGap = 1;

    /// <summary>The height of the strip that names a low bay in a tall window's row.</summary>
    private const float LidHeight = 7;

    /// <summary>
    /// The height of the lid that shuts over a resting bay's button or key plate: a title strip in a rim, with the bay's title on
    /// it, so that the row still shows three bays; low enough to leave in sight the glove that the bay stepped aside for, and the
    /// player's own glove as he swings past it.
    /// </summary>
    public const float ShutLidHeight = LidHeight + 2;

    /// <summary>The height of the bays' feet while they are shown.</summary>
    private const float ShownFoot = 6;

    /// <summary>How far the tray under a tall window's round buttons stands out below their feet.</summary>
    private const float TrayLip = 3;

    /// <summary>The dark slit, with its lit lip, that a card slides into.</summary>
    private const float SlitHeight = 4;

    /// <summary>The bevelled rim round the slats of a shut card's face.</summary>
    private const float ShutterRim = 3;

    /// <summary>
    /// The same for the row over short key plates in a tall window, nearer the window's foot: at the wide windows' height the
    /// bays still met the glove that the player throws out over them in the powerup's blows.
    /// </summary>
    private const float UprightKeysFoot = 2;

    private const float PanelHeight = 44;
    private const float ButtonSize = 36;
    private const float KeyPlateHeight = 30;

    /// <summary>
    /// Under a bay of a tall window's row, a key plate without the icon, the key beside the pad's button: with the plates of a wide
    /// window the row came up over the player's hips and the glove he reaches out with, and the bay's title names it.
    /// </summary>
    private const float ShortKeyPlateHeight = 16;

    /// <summary>
    /// Over a short key plate, a low bay on its title strip: with full bays the row still met the player's glove and side as he
    /// threw the powerup's blows in a window of 3:4 and taller.
    /// </summary>
    private const float UprightKeysBayHeight = ShortKeyPlateHeight + LidHeight + LowPanelHeight;

    /// <summary>From the middle of a short key plate to the middle of the key, and of the pad's button, on either side.</summary>
    private const float ShortKeyPlateGlyphApart = 9;

    /// <summary>A little smaller than beneath a wide window's bay, so that a tall window's row leaves the player's glove in sight.</summary>
    private const float SmallButtonSize = 32;

    /// <summary>
    /// Beneath a tall window's low bays, the room for a button and the title strip over it. The picture is as wide there as the
    /// console and the blows' deck together, so the row stands right under the player's own boxer: with full bays over full
    /// buttons it came up to his chest at 3:4, and hid all of him but his head. Low bays over this foot keep it below his belt.
    /// </summary>
    private const float TallFootHeight = SmallButtonSize + 2;

    /// <summary>
    /// A low bay has no caption band, so a tall window's row names each bay on a strip under it, as high as a lid; the button
    /// gives up that height and is still a broad mark for the pointer.
    /// </summary>
    private const float TallButtonSize = TallFootHeight - StripOverPlate - LidHeight;

    /// <summary>
    /// From the top of a tall window's round button to the foot of the title strip over it: the plate that joins the buttons stands
    /// out past their rims, and the strip keeps clear of the plate's edge.
    /// </summary>
    private const float StripOverPlate = 5;

    /// <summary>
    /// Below the row's foot, where the bays wait out of sight, far enough that a bay that stands over another does too.
    /// </summary>
    private const float ParkedY = -250;

    /// <summary>From the foot of a strip under a round button to the foot of the button.</summary>
    private const float StripUnderButton = 1;

    private readonly Metrics _metrics;
    private readonly bool _lidsOnKeyPlates;

    /// <summary>What stands a shelf apart on the row's left end as a column in a squarish tall window, once there is such a shelf.</summary>
    private SquarishPlaces? _inLineColumn;

    /// <summary>Set for a mouse bout's row of full bays in a wide window's corner: what lowers it in a squarish one.</summary>
    private readonly OrientedPlaces? _squarish;

    /// <summary>Whether the first bay of that row stands over the second in a squarish window (<see cref="NamedUnderButtons"/>).</summary>
    private readonly bool _cornered;

    private PowerupConsole(SceneObject half, Metrics metrics, IReadOnlyList<PunchLook> looks, bool shelfApart, bool lidsOnKeyPlates, bool edgeTaken)
    {
        (Half, _metrics, _lidsOnKeyPlates) = (half, metrics, lidsOnKeyPlates);
        LowBays = metrics.LowBays || (shelfApart && metrics == Metrics.TouchLandscape);
        var row = half.Box("Console", Place.At(metrics.Corner, metrics.X, 0, Width, 0));
        Containers = [.. looks.Select((look, i) =>
            row.Box(look.Name, Place.At(Anchor.BottomLeft, i * (BayWidth + BayGap), ParkedY, BayWidth, metrics.FootHeight + (LowBays ? LowPanelHeight : PanelHeight)))
                .With(new UnderGloves()).With(new UnderGloves { Of = CharacterType.Player, While = UnderGloves.PlayerThrowsPowerupBlow })
                .RectTransform.Hidden())];
        bool upright = metrics == Metrics.Keys;
        // Full bays over round buttons in a wide window nearer square than the roomy shape stand where the dizzy or reeling enemy
        // hangs his glove beside them, over the title band of the bay nearest him, which then read as another word: there they are
        // low, each named on a strip under its button. A console whose bays are low already keeps its row.
        bool squarishRow = metrics == Metrics.TouchLandscape && !LowBays;
        var bays = looks.Zip(Containers, (look, container) => Bay(container.SceneObject, look, LowBays, metrics, upright, upright || squarishRow, lidsOnKeyPlates)).ToArray();
        Bays = [.. bays.Select(bay => bay.Bay)];
        if (upright)
        {
            // Over short key plates in a tall window, low under the player: low bays, each named on a strip over its plate. A wide
            // window nearer square than the roomy shape takes this row too: there the full bays' titles stood where the reeling or
            // dizzy enemy hangs his glove beside the inner bay, and a title half under his glove read as another word.
            Upright = half.Add<OrientedPlaces>();
            Upright.NearSquareAsTall = true;
            Upright.Add(row.RectTransform, Place.At(metrics.Corner, metrics.X, UprightKeysFoot - metrics.ShownY, Width, 0));
            LowRow(Upright, bays, ShortKeyPlateHeight);
        }
        else if (squarishRow)
        {
            // The landscape half is shown in wide windows only, so the places it takes in a tall one are those of a squarish one.
            _squarish = half.Add<OrientedPlaces>();
            _squarish.NearSquareAsTall = true;
            _cornered = !edgeTaken;
            NamedUnderButtons(_squarish, bays);
        }

        if (shelfApart && metrics != Metrics.TouchLandscape)
        {
            // A shelf stands apart in tall windows only. The half of a tall mouse bout is shown in tall windows only, so its places
            // there are the only ones it takes.
            ApartInTallWindow = half.Add<OrientedPlaces>();
        }
    }

    /// <summary>Fills the screen.</summary>
    public SceneObject Half { get; }

    /// <summary>Whether it stands over the keys' plates, in the bottom right corner, rather than over buttons to touch.</summary>
    public bool OverKeys => _metrics == Metrics.Keys;

    /// <summary>Whether it stands in the bottom left corner of a wide window, across from the blows' buttons.</summary>
    public bool InLeftCorner => _metrics == Metrics.TouchLandscape;

    public IReadOnlyList<RectTransform> Containers { get; }

    /// <summary>
    /// Whether the bays are low wherever they stand: a mouse bout's tall window always has them low, and a console that stacks its
    /// bays there lowers them in the row of a mouse bout's wide window too, in the corner that the enemy's glove reaches.
    /// </summary>
    public bool LowBays { get; }

    public IReadOnlyList<PowerupBay> Bays { get; }

    /// <summary>
    /// Set for a console whose shelf stands apart under the player's portrait in a tall window: what moves the shelf's parts there,
    /// and whatever else of the powerup's has to follow them.
    /// </summary>
    public OrientedPlaces? ApartInTallWindow { get; }

    /// <summary>
    /// Set for a row over the keys that stays a row in a tall window: what lowers it there, onto short key plates, and in a wide
    /// window nearer square than the roomy shape.
    /// </summary>
    private OrientedPlaces? Upright { get; }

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
        Func<RavokPowerupWidget, RavokPowerupMotraInput> motra,
        bool shelfApartInTallWindows = false,
        bool lidsOnKeyPlates = false,
        bool edgeTakenWhenSquarish = false)
    {
        return new PowerupHalves(Touch("Portrait", Metrics.TouchPortrait), Touch("Landscape", Metrics.TouchLandscape), Motra());

        RavokPowerupTouchInput Touch(string name, Metrics metrics)
        {
            var console = new PowerupConsole(view.Box(name), metrics, looks, shelfApartInTallWindows, lidsOnKeyPlates, edgeTakenWhenSquarish);
            return console.Half.Add(touch(console.Attach(buildWidget), console.Buttons(arcade)));
        }

        RavokPowerupMotraInput Motra()
        {
            var console = new PowerupConsole(view.Box("Motra"), Metrics.Keys, looks, shelfApartInTallWindows, lidsOnKeyPlates, edgeTakenWhenSquarish);
            var widget = console.Attach(buildWidget);
            Array.ForEach(Enum.GetValues<PowerupControl>(), control => console.KeyPlate(widget, control));
            return console.Half.Add(motra(widget));
        }
    }

    /// <summary>
    /// A place on top of the bays that slides with them, at the end where it is least in the way. A console that stands its shelf
    /// apart leaves it low at the left edge of a tall window, where only the player's legs and the floor are: on the row's left end
    /// when the row stands in the left corner, and at the foot of the window when it stands in the right one. It slides in and out
    /// with the bays. A tall shelf on the low row came up over the player's shoulder, and under the player's portrait it met the
    /// glove that the enemy swings out wide in his hooks, and the plan bubble that stands in that column.
    /// </summary>
    /// <param name="sizeApart">At the foot of the left edge beside a row in the right corner, where a shelf as wide as the bays' row
    /// came in over the player's side; on the row's left end, in a squarish tall window only (<see cref="ShelfApartInLine"/>).</param>
    public SceneObject Shelf(float width, float height, Vector2? sizeApart = null)
    {
        int bay = _metrics.ShelfOnLeft ? 0 : Containers.Count - 1;
        var corner = _metrics.ShelfOnLeft ? Anchor.TopLeft : Anchor.TopRight;
        var shelf = Containers[bay].SceneObject.Box("Shelf", Place.At(corner, 0, height + BayGap, width, height));
        if (ApartInTallWindow is { } tall)
        {
            float rise = ShelfApartFoot - _metrics.ShownY;
            var size = ShelfApartInLine ? new Vector2(width, height) : sizeApart ?? new Vector2(width, height);
            var apart = Half.Box("Apart", Place.At(Anchor.BottomLeft, HudLayout.SideMargin, ParkedY + rise, size.X, size.Y)).With(new UnderGloves());
            apart.SetActive(false);
            Half.Add(new SlidesWith { Part = apart.RectTransform, Bay = Containers[bay], Rise = rise });
            tall.Add(shelf.RectTransform, Place.Fill(), apart);
            if (ShelfApartInLine && sizeApart is { } column)
            {
                _inLineColumn = Half.Add(new SquarishPlaces { Upright = true });
                _inLineColumn.Add(apart.RectTransform, apart.RectTransform.Place with { SizeDelta = column }, keepsY: true);
            }
        }

        return shelf;
    }

    /// <summary>
    /// Whether a shelf that stands apart keeps its own wide shape, on the left end of a row in the left corner: there the enemy's
    /// gloves swing down past the height of a taller shape. Only in a squarish tall window, such as one three wide by four tall,
    /// does the shelf stand there in its size apart, a column: with the foot of the picture so near the enemy, his gloves come
    /// down onto the wide shape as often, and the wide shape's far end meets the player's guard glove at his side.
    /// Beside a row in the right corner it takes its size apart.
    /// </summary>
    public bool ShelfApartInLine => _metrics.Corner == Anchor.BottomLeft;

    /// <summary>
    /// Where a shelf stands apart, puts a part of it here in its column shape: in every tall window beside a row in the right
    /// corner, and on the row's left end in a squarish tall window only.
    /// </summary>
    public void InShelfColumn(RectTransform part, Place place)
    {
        if (_inLineColumn is { } squarish)
        {
            squarish.Add(part, place);
        }
        else if (!ShelfApartInLine)
        {
            ApartInTallWindow?.Add(part, place);
        }
    }

    /// <summary>
    /// From the bottom of a tall window to the foot of a shelf that stands apart at its left edge while the bays are shown: over
    /// the row that stands in the left corner, or as low as the row that stands in the right one.
    /// </summary>
    public float ShelfApartFoot => _metrics.Corner == Anchor.BottomLeft ? TallRowShelfFoot : UprightKeysFoot;

    /// <param name="overKeys">Over the keys' plates, whose marks a shut face bears.</param>
    /// <param name="lowRowToo">Full, and low on a title strip where the row is put low.</param>
    /// <param name="shutFace">
    /// A full bay shuts with a face over its key plate or button, in the control's own room, rather than a strip above it: above
    /// the plate the strip came in under the glove that an enemy lowers beside the inner bay, and a strip with nothing under it,
    /// the plate's marks gone or the button sunk, read as a card sliced off at its name.
    /// </param>
    private static BayParts Bay(
        SceneObject container, PunchLook look, bool low, Metrics metrics, bool overKeys, bool lowRowToo, bool shutFace)
    {
        bool face = shutFace && (!low || metrics.TitleStrip);
        var sprite = Sprite(low ? $"BayLow{look.Livery.Name}" : $"Bay{look.Livery.Name}");
        var place = Place.Top(low ? LowPanelHeight : PanelHeight);
        bool stripUnder = (low && metrics.TitleStrip) || lowRowToo;
        SceneObject panel, card;
        if (face)
        {
            panel = card = container.Image("Bay", sprite, place).SceneObject;
        }
        else
        {
            // A card that slides down into a slot at the lid's foot: drawn through a clip that ends there, so that what has gone
            // into the slot is gone from sight, and all else of the bay keeps its place.
            float below = stripUnder && !lowRowToo ? LidHeight : 0;
            panel = container.Box("Bay", place);
            card = panel.Box("Slot", SlotOver(below)).With(new RectClip()).Image("Card", sprite, CardOver(below)).SceneObject;
        }

        var captionText = card.Label($"HUD.Powerup.{look.Name}", Fonts.Tiny with { Wraps = false }, Place.Top(CaptionHeight - 2, down: 1));
        var caption = captionText.SceneObject;
        caption.SetActive(!low);
        List<TextLabel> titles = [captionText];
        SceneObject? strip = null;
        if (stripUnder)
        {
            // Under the panel, so that it fades or slides with the read-out when the bay steps aside.
            strip = card.Image("TitleStrip", Sprite($"BayLid{look.Livery.Name}"), Place.Bottom(LidHeight, up: -LidHeight)).SceneObject;
            titles.Add(strip.Label($"HUD.Powerup.{look.Name}", Fonts.Tiny with { Wraps = false }, Place.Fill()));
        }

        SceneObject lid;
        SceneObject? lidIcon = null, slit = null;
        if (face)
        {
            SceneObject roll;
            (lid, roll, lidIcon) = ShutFace(container, look, overKeys ? KeyPlateHeight + 1 : ShutFaceHeight(metrics, low), iconOn: overKeys, below: low ? TrayLip : 0);
            panel.Add(new BayLid { Lid = lid.Add(new CanvasGroup { Alpha = 0 }), Roll = roll.RectTransform });
        }
        else
        {
            float foot = strip is not null && !lowRowToo ? metrics.FootHeight - LidHeight : metrics.FootHeight;
            lid = ShutStrip(container, look, foot);
            slit = container.Image("Slit", Sprite("BaySlit"), SlitAt(foot)).SceneObject;
            panel.Add(new BayLid
            {
                Lid = lid.Add(new CanvasGroup { Alpha = 0 }),
                Card = card.RectTransform,
                Slit = slit.Add(new CanvasGroup { Alpha = 0 }),
                BayFade = panel.Add(new CanvasGroup()),
            });
        }

        return new BayParts(new PowerupBay(panel, card.Box("Well", WellIn(low)), look, titles), card, caption, strip, lid, lidIcon, slit);
    }

    /// <summary>The clip that a sliding card is drawn through: the bay, and the title strip under it where it has one.</summary>
    private static Place SlotOver(float below) => Place.Fill(0, -below, 0, 0);

    /// <summary>The card itself, as big as the bay, in its clip.</summary>
    private static Place CardOver(float below) => Place.Fill(0, below, 0, 0);

    /// <summary>
    /// The slit across the top of the key plate or button that a card slides into: its mouth lies over the lid's foot, where the
    /// card's edge goes into it.
    /// </summary>
    private static Place SlitAt(float foot) => Place.Bottom(SlitHeight, up: foot + 1 - SlitHeight);

    /// <summary>
    /// Over a round button: a full bay's face reaches from the button's foot over its top by a title band; a tall window's low bay
    /// has its title strip over the button, within the foot, and its face fills the foot, the band where the strip is.
    /// </summary>
    private static float ShutFaceHeight(Metrics metrics, bool low) => low ? metrics.FootHeight : metrics.FootHeight + ShutLidHeight;

    /// <summary>
    /// A shut lid on its own, over the button or key plate: the top edge of the card that has gone into its slot there, over the
    /// bay's own title strip where it has one.
    /// </summary>
    private static SceneObject ShutStrip(SceneObject container, PunchLook look, float foot)
    {
        var lid = container.Image("Lid", Sprite($"BayCardEdge{look.Livery.Name}"), Place.Bottom(ShutLidHeight, up: foot)).SceneObject;
        lid.Label($"HUD.Powerup.{look.Name}", Fonts.Tiny with { Wraps = false }, Place.Fill(0, 1, 0, 1));
        return lid;
    }

    /// <summary>
    /// The face of a card shut over its key plate or button, in the control's own room from its foot up: the shut lid's housing
    /// on top, with the card's title, and under it a metal shutter pulled down over the control, with the card's icon stamped
    /// dark on it like the mark of a control that cannot be used. Drawn from parts, so that it keeps its look at every size that
    /// it is drawn in to. It lies under a round button's own icon, which is drawn over the picture of the buttons and stands on
    /// the shutter, dimmed while the button cannot be used, where a key plate's marks go under the face.
    /// </summary>
    /// <param name="iconOn">Over a key plate, whose marks go under the face: the card's own icon on the shutter.</param>
    /// <param name="below">Down past the control's foot, over the lip of the tray that joins the buttons: left out, the lip showed
    /// under the shut cards as a thin strip, like a tray cut off at the window's foot.</param>
    private static (SceneObject Face, SceneObject Roll, SceneObject? Icon) ShutFace(SceneObject container, PunchLook look, float height, bool iconOn, float below = 0)
    {
        // The whole face rolls down over the control from the top of its room, through a clip of that room, as a shutter pulled
        // down: faded in over the control, the button showed through the slats, and the two read as one broken control.
        var face = container.Box("Lid", Place.Bottom(height + below, up: -below)).With(new RectClip());
        var roll = face.Box("Roll", Place.Fill());
        roll.Image("Shutter", Sprite($"BayShutter{look.Livery.Name}"), Place.Fill());
        roll.Image("Slats", Sprite("BayShutterSlats"), Place.Fill(ShutterRim, ShutterRim, ShutterRim, ShutLidHeight)).Tiled = true;
        var icon = iconOn ? roll.Box("Body", Place.Fill(0, 0, 0, ShutLidHeight)).Image("Icon", Sprite(look.Name), Place.At(Anchor.Centre), Palette.Night).SceneObject : null;
        var band = roll.Image("Band", Sprite($"BayShut{look.Livery.Name}"), Place.Top(ShutLidHeight)).SceneObject;
        band.Label($"HUD.Powerup.{look.Name}", Fonts.Tiny with { Wraps = false }, Place.Fill(0, 1, 0, 1));
        return (face, roll, icon);
    }

    private static Place WellIn(bool low) => low
        ? Place.Fill(left: LowRim + 1, bottom: LowRim, right: LowRim + 1, top: LowRim)
        : Place.Fill(left: 3, bottom: 3, right: 3, top: CaptionHeight);

    /// <summary>
    /// Puts a row's full bays low, in the tall window's places, each named on a strip over its key plate or button, which stands
    /// this high there.
    /// </summary>
    private void LowRow(
        OrientedPlaces places,
        BayParts[] bays,
        float footHeight)
    {
        for (int i = 0; i < Containers.Count; i++)
        {
            var (_, card, _, _, lid, _, slit) = bays[i];
            LowBay(places, i, bays[i], footHeight + LidHeight + LowPanelHeight);
            // A shut card's face, where it has one, keeps its full height and its icon over a short plate, as over a wide window's
            // plate: cut down to the short plate and the strip over it, it lost the icon and read as an empty bar.
            if (slit is not null)
            {
                // The title strip under the low bay goes into the slot with it, which opens at the plate's top.
                places.Add(card.Parent!.RectTransform, SlotOver(below: LidHeight));
                places.Add(card.RectTransform, CardOver(below: LidHeight));
                places.Add(lid.RectTransform, Place.Bottom(ShutLidHeight, up: footHeight));
                places.Add(slit.RectTransform, SlitAt(footHeight));
            }
        }
    }

    /// <summary>
    /// Puts a mouse bout's row of full bays low, in a squarish window's places, each named on a strip under its button, as a
    /// cabinet's buttons are, and stands the first of them over the second, by the window's edge, unless the powerup has a part
    /// of its own standing there. The dizzy or reeling enemy lowers his glove beside the console as far as the buttons' tops, and a
    /// row of three reached in under it: the third bay's read-out lay under his glove for much of his dizzy spell. Two bays side by
    /// side, with the first over them at the edge, keep clear of all but the tips of his swings. The strip stays under the button
    /// as its bay shuts.
    /// </summary>
    private void NamedUnderButtons(
        OrientedPlaces places,
        BayParts[] bays)
    {
        float foot = LidHeight + StripUnderButton + _metrics.FootHeight;
        float height = foot + LowPanelHeight;
        var row = Containers[0].SceneObject.Parent!;
        var raised = _cornered ? row.Box("Raised", Place.At(Anchor.BottomLeft, 0, height + BayGap, BayWidth, 0)) : null;
        for (int i = 0; i < Containers.Count; i++)
        {
            var (_, _, _, strip, lid, _, slit) = bays[i];
            float x = (_cornered ? Math.Max(0, i - 1) : i) * (BayWidth + BayGap);
            LowBay(places, i, bays[i], height, x, i == 0 ? raised : null);
            places.Add(strip!.RectTransform, Place.Bottom(LidHeight), Containers[i].SceneObject);
            places.Add(lid.RectTransform, slit is null
                ? Place.Bottom(lid.RectTransform.Place.SizeDelta.Y, up: LidHeight + StripUnderButton)
                : Place.Bottom(ShutLidHeight, up: foot));
            if (slit is not null)
            {
                places.Add(slit.RectTransform, SlitAt(foot));
            }
        }
    }

    /// <summary>A full bay of a row put low: a low bay, this high with what stands under it, named on its title strip.</summary>
    /// <param name="x">From the row's left end, where the bay does not keep its place in the row.</param>
    /// <param name="raised">What it stands in there, where that is not the row.</param>
    private void LowBay(
        OrientedPlaces places,
        int i,
        BayParts parts,
        float height,
        float? x = null,
        SceneObject? raised = null)
    {
        var (bay, card, caption, strip, _, _, _) = parts;
        var place = Place.At(Anchor.BottomLeft, x ?? i * (BayWidth + BayGap), ParkedY, BayWidth, height);
        places.Add(Containers[i], place, raised ?? Containers[i].SceneObject.Parent!, keepsY: true);
        places.Add(bay.Panel.RectTransform, Place.Top(LowPanelHeight));
        places.Add(bay.Well.RectTransform, WellIn(low: true));
        places.SpriteIn(card.Get<Image>()!, Sprite($"BayLow{bay.Look.Livery.Name}"));
        places.ShowOnlyIn(caption, portrait: false);
        places.ShowOnlyIn(strip!, portrait: true);
    }

    private RavokPowerupWidget Attach(Func<PowerupConsole, RavokPowerupWidget> buildWidget)
    {
        var widget = Half.Add(buildWidget(this));
        widget.BottomInwardY = _metrics.ShownY;
        widget.InnerBay = Bays[_metrics.Corner == Anchor.BottomRight ? 0 : Bays.Count - 1].Panel;
        return widget;
    }

    private GameplayButton[] Buttons(ArcadeStage arcade)
    {
        var place = Place.At(Anchor.Bottom, 0, 0, _metrics.ButtonSize, _metrics.ButtonSize);
        GameplayButton[] buttons = [.. Bays.Select(bay =>
            arcade.ArcadeButton(bay.Panel.Parent!, "Button", place, bay.Look.Livery.Main, IconOn(bay.Look.Name, _metrics.ButtonSize)))];
        foreach (var button in buttons)
        {
            // Over the strip that names it.
            _squarish?.Add(button.RectTransform, place with { Position = new Vector2(0, LidHeight + StripUnderButton) });
        }

        var strip = arcade.Connect(buttons[0], buttons[^1], Palette.Gold3);
        if (_squarish is { } squarish && _cornered)
        {
            // Round the corner where the first bay stands over the second: down from the first button, then along to the last.
            squarish.EnabledOnlyIn(strip, portrait: false);
            squarish.EnabledOnlyIn(arcade.Connect(buttons[0], buttons[1], Palette.Gold3), portrait: true);
            squarish.EnabledOnlyIn(arcade.Connect(buttons[1], buttons[^1], Palette.Gold3, inFront: true), portrait: true);
        }

        Array.ForEach([.. Bays], bay => SlitOnTop(bay.Panel.Get<BayLid>()!));
        return buttons;
    }

    /// <summary>
    /// A round button's icon, or its small twin on a button whose cap's face the full one would stand out past: there its white
    /// hid the cap's colour.
    /// </summary>
    private static Sprite IconOn(string name, float buttonSize)
    {
        var icon = Sprite(name);
        return icon.Size.X <= 2 * GameplayArcadeButtonRenderer.CapFaceRadius * buttonSize ? icon : Sprite($"{name}Small");
    }

    private void KeyPlate(RavokPowerupWidget widget, PowerupControl control)
    {
        var (look, binding) = (Bays[(int)control].Look, RavokPowerupMotraInput.BindingOf(control));
        var container = Containers[(int)control].SceneObject;
        var plate = container.Image("KeyPlate", Sprite("KeyPlateOff"), Place.Bottom(KeyPlateHeight + 1)).SceneObject;
        var lamp = plate.Image("Lamp", Sprite($"KeyPlate{look.Livery.Name}"));
        var marks = plate.Box("Marks");
        marks.Image("Icon", Sprite(look.Name), Place.At(Anchor.Left, 2));
        var glyphs = marks.Box("Glyphs", Place.Right(18, inward: 1, inset: 2));
        glyphs.Icon(binding.KeyGlyph, Place.At(Anchor.Top));
        glyphs.Icon(binding.PadGlyph, Place.At(Anchor.Bottom));
        var lid = Bays[(int)control].Panel.Get<BayLid>()!;
        plate.Add(new PowerupKeyPlate { Widget = widget, Control = control, Lamp = lamp, Marks = marks.Add<CanvasGroup>(), LidOver = _lidsOnKeyPlates ? lid.Lid : null });
        if (Upright is not null)
        {
            var low = container.Image("ShortKeyPlate", Sprite("KeyPlateShortOff"), Place.Bottom(ShortKeyPlateHeight + 1)).SceneObject;
            var lowLamp = low.Image("Lamp", Sprite($"KeyPlateShort{look.Livery.Name}"));
            var lowMarks = low.Box("Marks");
            lowMarks.Icon(binding.KeyGlyph, Place.At(Anchor.Centre, -ShortKeyPlateGlyphApart, 0));
            lowMarks.Icon(binding.PadGlyph, Place.At(Anchor.Centre, ShortKeyPlateGlyphApart, 0));
            low.Add(new PowerupKeyPlate { Widget = widget, Control = control, Lamp = lowLamp, Marks = lowMarks.Add<CanvasGroup>(), LidOver = _lidsOnKeyPlates ? lid.Lid : null });
            Upright.ShowOnlyIn(plate, portrait: false);
            Upright.ShowOnlyIn(low, portrait: true);
        }

        LidOnTop(lid);
    }

    /// <summary>A lid that lies on its key plate is drawn over the plate, whose marks go under it as it shuts.</summary>
    private void LidOnTop(BayLid lid)
    {
        if (_lidsOnKeyPlates)
        {
            var shut = lid.Lid.SceneObject;
            shut.SiblingIndex = shut.Parent!.Children.Count - 1;
        }

        SlitOnTop(lid);
    }

    /// <summary>The slit that a card slides into is drawn over the top edge of the key plate or button that it is cut in.</summary>
    private static void SlitOnTop(BayLid lid)
    {
        if (lid.Slit is { } slit)
        {
            slit.SceneObject.SiblingIndex = slit.SceneObject.Parent!.Children.Count - 1;
        }
    }

    /// <summary>A bay as it is built, with the parts of it that a row put low moves, shows or hides.</summary>
    private sealed record BayParts(PowerupBay Bay, SceneObject Card, SceneObject Caption, SceneObject? Strip, SceneObject Lid, SceneObject? LidIcon, SceneObject? Slit);

    /// <param name="FootHeight">The room for the button or key plate.</param>
    /// <param name="ButtonSize">A round button's side, under its bay.</param>
    /// <param name="LowBays">The bays have no caption band, wherever they stand.</param>
    /// <param name="TitleStrip">A low bay in the row has its title on a strip between it and its button.</param>
    private sealed record Metrics(
        Anchor Corner, float X, float ShownY, float FootHeight, bool ShelfOnLeft, float ButtonSize = PowerupConsole.ButtonSize, bool LowBays = false, bool TitleStrip = false)
    {
        /// <summary>
        /// A row of low bays over their title strips and small buttons, under the player; the tower stands by the left thumb, away
        /// from the blows' buttons on the right.
        /// </summary>
        public static Metrics TouchPortrait { get; } = new(
            Anchor.BottomLeft,
            TouchPortraitInset,
            ShownY: ShownFoot,
            TallFootHeight,
            ShelfOnLeft: true,
            TallButtonSize,
            LowBays: true,
            TitleStrip: true);

        /// <summary>
        /// In the bottom corner across from the blows' buttons, low beside the player: stacked over those buttons, the bays reached
        /// the enemy's glove in a square or old window.
        /// </summary>
        public static Metrics TouchLandscape { get; } = new(Anchor.BottomLeft, TouchLandscapeInset, ShownY: ShownFoot, PowerupConsole.ButtonSize + 2, ShelfOnLeft: true);

        public static Metrics Keys { get; } =
            new(Anchor.BottomRight, -KeysInset, ShownY: ShownFoot, KeyPlateHeight, ShelfOnLeft: false);
    }
}
