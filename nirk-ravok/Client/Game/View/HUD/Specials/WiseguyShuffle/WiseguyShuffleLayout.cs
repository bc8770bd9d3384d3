namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the Wiseguy Shuffle: a slot in each corner band into which a card flies, the hand, over the tray of lamps of the wrong
/// cards, at the foot of the screen where the player's own boxer still shows, and the mayhem's bar at the right-hand edge.
/// </summary>
public static class WiseguyShuffleLayout
{
    public const int OddHandCards = 5;
    public const int EvenHandCards = 4;
    public const int OddErrorLights = 5;
    public const int EvenErrorLights = 4;

    private const float CardWidth = 27;
    private const float CardHeight = 37;

    /// <summary>
    /// Each card of the hand lies over the right-hand edge of the one before, as a hand is held, which keeps the hand narrow
    /// enough to rest beside a mouse bout's punch buttons where a short tall window keeps it under the enemy's gloves.
    /// </summary>
    private const float CardPitch = CardWidth - CardOverlap;

    /// <summary>The outline and shade down a card face's right-hand side, short of its pips.</summary>
    private const float CardOverlap = 2;

    private const float PipColumnPitch = 7;
    private const float PipRowPitch = 10;
    private const float LightPitch = 20;
    private const float LightSize = 17;
    private const float TrayPad = 2;
    private const float TrayIconWidth = 11;
    private const float TrayIconGap = 3;
    private const float RowsFoot = 6;
    private const float RowHeight = LightSize + (2 * TrayPad);
    private const float HandShownY = RowHeight + 3;
    private const int RowsHiddenY = -220;
    private const float RageWidth = 14;
    private const float RageHeight = 58;
    private const float RageTop = HudLayout.CornersFoot + Theme.Gap;

    /// <summary>From the foot of the screen to the top of the hand.</summary>
    private const float HandTopOverRows = RowsFoot + HandShownY + CardHeight;

    public static WiseguyShuffleWidget Build(HudParts hud)
    {
        var root = hud.Specials.Box("WiseguyShuffle");
        var (high, low) = SpecialCorners.Bands(root, CardHeight, hud.Set.UI.RectTransform);
        var slots = SpecialCorners.Punches.ToDictionary(
            corner => corner.Punch, corner => Slot(corner.High ? high : low, corner.Punch, corner.Right));
        var aims = SpecialCorners.AimPoints(hud.Set.Root, "WiseguyShuffleAims");

        var bottom = root.Box("Bottom", Place.Bottom(0, RowsFoot));
        var (handOdd, handEven) = (Hand(bottom, "HandOdd", OddHandCards), Hand(bottom, "HandEven", EvenHandCards));
        var (errorsOdd, errorsEven) = (Lights(bottom, "ErrorsOdd", OddErrorLights), Lights(bottom, "ErrorsEven", EvenErrorLights));
        RectTransform[] rows = [handOdd.RectTransform, handEven.RectTransform, errorsOdd.RectTransform, errorsEven.RectTransform];
        bottom.Add(new WiseguyShuffleRowsBesidePlayer
        {
            Camera = hud.Set.MiddlegroundCamera,
            Picture = hud.Set.Raster.GameBoxersImage,
            Rows = rows,
        });
        bottom.Add(new WiseguyShuffleRowsBesideDeck { Rows = rows });
        return root.Add(new WiseguyShuffleWidget
        {
            Spades = Sprite("Spades"),
            Hearts = Sprite("Hearts"),
            Clubs = Sprite("Clubs"),
            Diamonds = Sprite("Diamonds"),
            InPlayCardBackground = Sprite("FaceInPlay"),
            OkCardBackground = Sprite("FaceOk"),
            ErrorCardBackground = Sprite("FaceError"),
            DaubedCardBackground = Sprite("FaceDaubed"),
            LeftJabTargetOverride = aims[PlayerActions.LeftJab],
            RightJabTargetOverride = aims[PlayerActions.RightJab],
            LeftBodyBlowTargetOverride = aims[PlayerActions.LeftBodyBlow],
            RightBodyBlowTargetOverride = aims[PlayerActions.RightBodyBlow],
            LeftJabSlot = slots[PlayerActions.LeftJab],
            RightJabSlot = slots[PlayerActions.RightJab],
            LeftBodyBlowSlot = slots[PlayerActions.LeftBodyBlow],
            RightBodyBlowSlot = slots[PlayerActions.RightBodyBlow],
            BottomWidgetsParent = bottom.SetActive(false),
            BottomGroupOdd = handOdd,
            BottomGroupEven = handEven,
            BottomErrorsOdd = errorsOdd,
            BottomErrorsEven = errorsEven,
            RageWidget = Rage(root),
            InactiveBottomWidgetsPosition = RowsHiddenY,
        }).Hidden();
    }

    /// <summary>
    /// How far the middle of the hand and the lamps stands right of the screen's middle, for rows this wide, with the
    /// <paramref name="player"/> where the camera shows him. Where the screen's foot has floor enough under his boots for the
    /// rows, as in a tall window, they keep the middle; elsewhere they go left, away from a mouse bout's punch buttons, to stand
    /// beside his left leg where they rest under his waist and beside his glove where they reach above it, or as near it as keeps
    /// them inside the margin.
    /// </summary>
    public static float RowsShift(Rect screen, float rowsWidth, PlayerBeside player)
    {
        float rowsTop = screen.Y + HandTopOverRows;
        if (rowsTop + Theme.Gap <= player.HeelsY)
        {
            return 0;
        }

        float middle = screen.Centre.X;
        float besideHim = (rowsTop <= player.WaistY ? player.LegLeftX : player.GuardLeftX) - Theme.Gap - (rowsWidth / 2);
        float edgeMost = screen.X + HudLayout.SideMargin + (rowsWidth / 2);
        return Math.Min(Math.Max(besideHim, edgeMost), middle) - middle;
    }

    private static WiseguyShuffleSlotWidget Slot(SceneObject band, PlayerActions punch, bool right)
    {
        var (box, restX, travel) = SpecialCorners.Slot(band, punch.ToString(), right, CardWidth, CardHeight);
        return box.Add(new WiseguyShuffleSlotWidget
        {
            Parent = box.RectTransform,
            Card = Card(box, "Card", Place.Fill()),
            AnchoredXStart = restX,
            AnchoredXDisplacement = travel,
        });
    }

    private static WiseguyShuffleCardGroupWidget Hand(SceneObject bottom, string name, int cards)
    {
        float width = ((cards - 1) * CardPitch) + CardWidth;
        var row = bottom.Box(name, Place.At(Anchor.Bottom, 0, HandShownY, width, CardHeight));
        return row.Add(new WiseguyShuffleCardGroupWidget
        {
            Cards = [.. Enumerable.Range(0, cards).Select(i =>
                Card(row, $"Card{i}", Place.At(Anchor.Left, i * CardPitch, 0, CardWidth, CardHeight)))],
        });
    }

    private static WiseguyShuffleCardWidget Card(SceneObject parent, string name, Place place)
    {
        var card = parent.Box(name, place);
        var face = card.Image("Face", Sprite("FaceInPlay"), Place.Fill());
        Image Pip(string cell, int column, int row) =>
            face.SceneObject.Image(cell, Sprite("Spades"), Place.At(Anchor.Centre, column * PipColumnPitch, row * PipRowPitch));
        return card.Add(new WiseguyShuffleCardWidget
        {
            CardBackground = face,
            IconNorthWest = Pip("NorthWest", -1, 1),
            IconNorth = Pip("North", 0, 1),
            IconNorthEast = Pip("NorthEast", 1, 1),
            IconWest = Pip("West", -1, 0),
            IconCenter = Pip("Center", 0, 0),
            IconEast = Pip("East", 1, 0),
            IconSouthWest = Pip("SouthWest", -1, -1),
            IconSouth = Pip("South", 0, -1),
            IconSouthEast = Pip("SouthEast", 1, -1),
            CardBack = card.Image("Back", Sprite("Back"), Place.Fill()),
        });
    }

    private static WiseguyShuffleErrorsWidget Lights(SceneObject bottom, string name, int lights)
    {
        var row = bottom.Box(name, Place.At(Anchor.Bottom, 0, 0, lights * LightPitch, RowHeight));

        // The tray keeps the lamps in play centred under the hand, and the crossed card at its head says what they count.
        var tray = row.Panel("Tray", Place.At(Anchor.Centre, -(TrayIconWidth + TrayIconGap) / 2, 0, 0, RowHeight), PanelLook.Slim);
        tray.Image("WrongCard", Sprite("WrongCard"), Place.At(Anchor.Left, TrayPad + 1, 0));
        return row.Add(new WiseguyShuffleErrorsWidget
        {
            OnLight = Sprite("LampOn"),
            OffLight = Sprite("LampOff"),
            Tray = tray.RectTransform,
            TrayReach = LightSize + (2 * TrayPad) + TrayIconWidth + TrayIconGap,
            ErrorLights = [.. Enumerable.Range(0, lights).Select(i =>
                row.Image($"Lamp{i}", Sprite("LampOff"), Place.At(Anchor.Left, (i * LightPitch) + ((LightPitch - LightSize) / 2), 0)))],
        });
    }

    /// <summary>
    /// The mayhem comes once the slots are gone, so its bar may take the right-hand edge where the high slot stood. It hangs from
    /// the foot of his portrait rather than from the band's middle, which a short window lifts into the portrait's corner.
    /// </summary>
    private static WiseguyShuffleRageWidget Rage(SceneObject root)
    {
        var place = Place.At(Anchor.TopRight, 0, -RageTop, RageWidth + HudLayout.SideMargin, RageHeight);
        var holder = root.Box("Mayhem", place);
        var frame = holder.Image("Frame", Sprite("MayhemFrame"), Place.At(Anchor.Left, 0, 0, RageWidth, RageHeight));
        var fill = frame.SceneObject.Image("Fill", Sprite("MayhemFill"), Place.Fill(3, 3, 3, 14).PivotedAt(Anchor.Bottom));
        frame.SceneObject.Image("Icon", Sprite("MayhemIcon"), Place.At(Anchor.Top, 0, -2));
        return holder.Add(new WiseguyShuffleRageWidget { Parent = holder.RectTransform, RageBar = fill.RectTransform });
    }

    private static Sprite Sprite(string name) => Theme.Sprite($"WiseguyShuffle/{name}");
}
