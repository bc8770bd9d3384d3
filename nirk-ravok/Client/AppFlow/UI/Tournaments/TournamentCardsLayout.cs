namespace NIRK.Ravok.Game;

/// <summary>Builds the cards of the Tournaments tab: tournaments, bouts and the prize.</summary>
public static class TournamentCardsLayout
{
    private const float BeltWidth = 64;
    public const float BeltHeight = 32;

    /// <summary>A belt with its straps cut short, for a card narrower than a whole one.</summary>
    private const float ShortBeltWidth = 44;

    // A belt drawn twice its size reaches its wings to the top of its art: this far down, with the name a little nearer the card's
    // foot, they keep off the card's frame by as much as the smaller belts do, and the belt's foot still clears the name.
    private const float LargeBeltDown = 2;
    private const float PortraitPrizeNameHeight = 13;
    private const float PortraitPrizeInset = 4;

    // From the prize panel's edge to the powerup's name: its frame, and room beside it as the short names have.
    private const float PrizeNameMargin = 4;

    // The title's bar stands on a lip of its shade, a dark row and its outline, and has one row of outline over its face: rising by
    // this much over the lip, the name's capitals, outline and drop shadow stand in the middle of the face at any height of bar.
    private const float TitleOverLip = 2;

    // A window lower than this scrolls, by the wheel or by dragging, always shows the next bout whole, and marks the edge beyond
    // which more bouts lie.
    public const int LeastLadderHeight = 180;

    private static readonly Place s_belt = Place.Sized(BeltWidth, BeltHeight);
    private static readonly Place s_shortBelt = Place.Sized(ShortBeltWidth, BeltHeight);

    public static IReadOnlyList<TournamentCard> Tournaments(SceneObject parent, int count, bool portrait) =>
        [.. Enumerable.Range(0, count).Select(index => Tournament(parent, index, count, portrait))];

    /// <summary>A bout's height in a ladder of so many, with its gap.</summary>
    public static int Pitch(int count, int windowHeight) => Math.Max(windowHeight, LeastLadderHeight) / count;

    public static RavokUITournamentBoutsWidget Bouts(SceneObject window, int count, int windowHeight)
    {
        int pitch = Pitch(count, windowHeight);
        int hidden = Math.Max(0, (count * pitch) - windowHeight);
        var scroller = window.Box($"Bouts{count}Window", Place.Fill()).With(new RectClip());
        var strip = scroller.Box($"Bouts{count}", Place.Top(count * pitch));
        // Fills the seams between the cards, through which the hall's camera flashes would otherwise wink like stray marks.
        for (int seam = 1; seam < count; seam++)
        {
            var line = new Vector2(0, 1 - ((float)seam / count));
            var place = new Place(line, line with { X = 1 }, Place.PointOf(Anchor.Centre), Vector2.Zero, new Vector2(-2, 2));
            strip.Solid($"Seam{seam}", Palette.Night, place);
        }
        var view = scroller.Add(new ScrollView { Content = strip.RectTransform });
        var bouts = strip.Add(new RavokUITournamentBoutsWidget
        {
            Window = view,
            Bouts = [.. Enumerable.Range(0, count).Select(index => Bout(strip, MenuLook.Cell(index, columns: 1, count)))],
            PerBoutPosition = [.. Enumerable.Range(0, count).Select(index => Math.Clamp((index - 2) * pitch, 0, hidden))],
        });
        // Cut to the bouts that it shows whole, whose positions keep to the pitch, with the mark of more below in a gap under them.
        scroller.Add(new WholeRows { Rows = count, Pitch = pitch });
        ScrollMarks.Build(scroller, view, room: window);
        return bouts;
    }

    /// <param name="low">Where the title, the ladder and the prize go in a picture too low for the prize under the title.</param>
    public static RavokUITournamentDataWidget Data(SceneObject parent, Place titlePlace, Place prizePlace, bool portrait, LowPrize? low = null)
    {
        var iconPlace = portrait ? PortraitPrizeIcon : Place.At(Anchor.Right, -4, 3) with { SizeDelta = new Vector2(RavokPlayerPowerups.IconSize) };
        var title = parent.Image("Title", Theme.Sprite("Theme/ButtonPrimary"), titlePlace).SceneObject;
        var prize = parent.Panel("Prize", prizePlace, PanelLook.Slim);
        var caption = prize.Label("UI.Tournaments.Prize", Fonts.Tiny with { Color = Theme.Highlight }, Place.Top(9, down: 4));
        var beltOnly = prize.Box("BeltOnly", Place.Fill(2, 2, 2, top: 12)).With(new RectClip());
        var both = prize.Box(
            "BeltAndPowerup", portrait ? Place.Fill(PortraitPrizeInset, 2, PortraitPrizeInset, top: 12) : Place.Fill(6, 2, 6, top: 12));
        var beltPrize = beltOnly.Label("UI.Tournaments.BeltPrize", Fonts.Hud, Place.Sized(BeltWidth * 2, 11).Moved(0, -20));
        var data = prize.Add(new RavokUITournamentDataWidget
        {
            TournamentTitle = title.Text("Text", "", Fonts.Heading with { Size = 10 }, Place.Fill(6, TitleOverLip, 6, 0)),
            RemoveTournamentNameLineBreak = true,
            BeltOnlyPrizeParent = beltOnly,
            BeltAndPowerupPrizeParent = both,
            BeltIcons =
            [
                beltOnly.Image("Belt", sprite: null, s_belt.Moved(0, 6)),
                both.Image("Belt", sprite: null, Place.At(Anchor.TopLeft, portrait ? 0 : 8, portrait ? 0 : -4, BeltWidth, BeltHeight)),
            ],
            PowerupIcon = PrizeIcon(both, iconPlace, portrait),
            PowerupName = both.Text(
                "PowerupName", "", Fonts.Hud with { Wraps = false }, portrait ? Place.Bottom(PortraitPrizeNameHeight) : Place.At(Anchor.BottomLeft, 0, 4, 80, 11)),
            PowerupLockedTint = Palette.Silver,
            PowerupNameRoom = portrait ? prizePlace.SizeDelta.X - (2 * PrizeNameMargin) : float.PositiveInfinity,
            NarrowPowerupNameStyle = portrait ? Fonts.Tiny with { Wraps = false } : null,
        });
        if (low is not null)
        {
            BesideTitle(data, caption, beltPrize, low);
        }

        return data;
    }

    /// <summary>
    /// The prize beside the title, in a low picture; in a lower one, in a panel only as high as its caption, the belt and one row
    /// under it: the icon at the row's start and the name after it, or the words that say the belt is all.
    /// </summary>
    private static void BesideTitle(RavokUITournamentDataWidget data, TextLabel caption, TextLabel beltPrize, LowPrize low)
    {
        const float CaptionDown = 1;
        const float CaptionHeight = 9;
        const float RowHeight = 12;
        const float BelowCaption = CaptionDown + CaptionHeight - 1;
        const float IconToName = 2;
        var prize = data.RectTransform;
        var nameAt = Place.Bottom(RowHeight).WithOffsets(new Vector2(RowHeight + IconToName, 0), new Vector2(0, RowHeight));
        data.SceneObject.Add(new PrizeBesideTitle
        {
            Panel = prize,
            RisenPanel = low.Prize,
            StackedNeeds = low.StackedNeeds,
            RisesUnder = low.RisesUnder,
            Prize = data,
            RowNameRoom = low.Prize.SizeDelta.X - (2 * PortraitPrizeInset) - RowHeight - IconToName - PrizeNameMargin,
            Risen = [(data.TournamentTitle.SceneObject.Parent!.RectTransform, low.Title), (low.Ladder, low.LadderPlace)],
            Row =
            [
                (caption.RectTransform, Place.Top(CaptionHeight, down: CaptionDown)),
                (data.BeltAndPowerupPrizeParent.RectTransform, Place.Fill(PortraitPrizeInset, 1, PortraitPrizeInset, top: BelowCaption)),
                (data.BeltOnlyPrizeParent.RectTransform, Place.Fill(2, 1, 2, top: BelowCaption)),
                (data.BeltIcons[0].RectTransform, Place.At(Anchor.Top, 0, 0, BeltWidth, BeltHeight)),
                (beltPrize.RectTransform, Place.At(Anchor.Bottom, 0, 0, BeltWidth * 2, RowHeight)),
                (data.PowerupIcon.RectTransform, Place.At(Anchor.BottomLeft, 0, 0, RowHeight, RowHeight)),
                (data.PowerupName.RectTransform, nameAt),
            ],
        });
    }

    /// <summary>
    /// Between the belt and the name, at most its own size: in a low window the icon shrinks, keeping its shape, rather than
    /// lie under the name or the button below the panel.
    /// </summary>
    private static Place PortraitPrizeIcon
    {
        get
        {
            const float BelowBelt = BeltHeight + 1;
            const float NameHeight = PortraitPrizeNameHeight;
            return new Place(
                new Vector2(0.5f, 0), new Vector2(0.5f, 1), Place.PointOf(Anchor.Centre), new Vector2(0, (NameHeight - BelowBelt) / 2),
                new Vector2(RavokPlayerPowerups.IconSize, -(NameHeight + BelowBelt)));
        }
    }

    /// <param name="StackedNeeds">The least height of the prize's panel that holds its belt, icon and name one over another.</param>
    /// <param name="RisesUnder">The height of the prize's panel under the title below which it rises beside the title.</param>
    public sealed record LowPrize(float StackedNeeds, float RisesUnder, Place Prize, Place Title, RectTransform Ladder, Place LadderPlace);

    private static Image PrizeIcon(SceneObject both, Place place, bool portrait)
    {
        var icon = both.Image("PowerupIcon", sprite: null, place);
        icon.PreserveAspect = portrait;
        return icon;
    }

    private static TournamentCard Tournament(SceneObject parent, int index, int count, bool portrait)
    {
        var cell = portrait ? MenuLook.Cell(index, count, 1) : MenuLook.Cell(index, 1, count);
        var plate = parent.Plate($"Tournament{index + 1}", cell, MenuLook.Standby);
        var card = plate.SceneObject;
        var besideBelt = Fonts.Strong with { Alignment = Anchor.Left };
        bool large = count == 2 && !portrait;
        var (window, namePlace, style) =
            portrait ? (Place.Top(BeltHeight, down: 2, inset: 2), Place.Bottom(15, up: 3), Fonts.Tiny)
            : large ? (Place.Top(2 * BeltHeight, down: LargeBeltDown), Place.Bottom(14, up: 2), Fonts.Strong)
            : (Place.At(Anchor.Left, 4, 1, BeltWidth, BeltHeight), Place.Fill(BeltWidth + 9, 2, 2, 0), besideBelt);
        var beltWindow = card.Box("BeltWindow", window).With(new RectClip());

        // Four cards abreast in a tall window leave each less than a whole belt's width: they show the belts with short straps.
        bool shortBelt = portrait && count > 2;
        var belt = beltWindow.Image(
            "Belt", sprite: null, large ? Place.Sized(2 * BeltWidth, 2 * BeltHeight) : shortBelt ? s_shortBelt : s_belt);
        var padlock = beltWindow.Art("Padlock", Place.At(Anchor.Centre));
        var name = card.Text("Name", "", style, namePlace);
        return new TournamentCard(card.Pressable(), plate, name, belt, padlock, shortBelt);
    }

    private static RavokUITournamentBoutWidget Bout(SceneObject strip, Place place)
    {
        // Narrow enough beside the words for the longest name to keep a margin at the card's right edge.
        const float FaceWidth = 44;
        const float FaceToWords = 3;
        var border = strip.Card("Bout", place);
        var card = border.SceneObject;
        var portrait = card.Face("Portrait", Place.Left(FaceWidth, inward: 3, inset: 3));
        var overlay = card.Solid("Overlay", Color.Clear, Place.Left(FaceWidth, inward: 3, inset: 3));
        var text = card.Box("Text", Place.Fill(3 + FaceWidth + FaceToWords, 0, 3, 0));
        var line = Fonts.Hud with { Alignment = Anchor.Left, Wraps = false };
        var small = Fonts.Tiny with { Alignment = Anchor.Left, Color = Theme.MutedText };
        // At the middle of the card's right end: the next bout is often the last whole card of a list that scrolls, and the marks
        // that point to more stand in the list's right-hand corners.
        var current = text.Icon("Glove", Place.At(Anchor.Right, -2, 0));
        current.Bob(reach: 1, hertz: 2);
        return card.Add(new RavokUITournamentBoutWidget
        {
            Border = border,
            Portrait = portrait,
            OverlayImage = overlay,
            EnemyName = text.Text("Name", "", line, Place.At(Anchor.Left, 0, 6, 80, 11)),
            LevelLabel = text.Label("UI.Menu.Level", small, Place.At(Anchor.Left, 0, -6, 14, 9)),
            LevelImages = LevelLights.Build(text, Place.At(Anchor.Left, 13, -6)),
            TutorialLabel = text.Label("UI.Tournaments.Tutorial", line with { Color = Theme.Player }, Place.At(Anchor.Left, 0, -6, 60, 11)),
            CompleteMark = overlay.SceneObject.Art("Beaten", Place.At(Anchor.Centre)).SceneObject,
            CurrentMark = current.SceneObject,
            OverlayCompleteColor = Palette.Green1.WithAlpha(0.6f),
            OverlayPendingColor = Palette.Night.WithAlpha(0.45f),
            BorderCompleteColor = Palette.Green3,
            BorderCurrentColor = Theme.Highlight,
            BorderPendingColor = MenuLook.Standby,
        });
    }
}
