namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the Master Plan: graph paper over the venue and under the boxers, a white flash over everything, and a speech bubble
/// that drops in where it leaves the enemy's face, arms and gloves clear, pointing at his portrait, which is lifted over the flash
/// while the plan is shown, or at him.
/// </summary>
public static class MasterPlanLayout
{
    /// <summary>Screens at least this much wider than tall have room for the bubble beside the enemy's reach.</summary>
    private const float WideAspect = 1.25f;

    /// <summary>Screens this much wider than tall, and more, have room for the bubble's three long lines beside his head.</summary>
    private const float WidestAspect = 1.5f;

    /// <summary>Screens at least this much taller than wide have no room beside the enemy's reach for the square bubble.</summary>
    private const float TallAspect = 1.25f;

    /// <summary>Screens this much taller than wide, and more, have room for the bubble below the enemy's gloves.</summary>
    private const float TallestAspect = 1.5f;

    /// <summary>
    /// Screens this much taller than wide, and more, such as a phone's, leave a strip between the portraits' foot and the enemy's
    /// hat that even his rehearsal does not reach.
    /// </summary>
    private const float PhoneAspect = 2;

    /// <summary>
    /// Wide enough for the plan in two lines, whose foot then stands clear above the ring's far corner post, reaching towards his
    /// head no nearer than his hair comes as he flings a glove up.
    /// </summary>
    private const float WideBubbleWidth = 208;

    /// <summary>Two lines of the plan, until the bubble takes the height of the lines its words need.</summary>
    private const float WideBubbleHeight = 28;

    /// <summary>
    /// In a window about four wide by three tall the enemy's hair comes close to the portraits' column as he speaks: narrower, in
    /// four lines, the bubble keeps a clear gap from it.
    /// </summary>
    private const float FourByThreeBubbleWidth = 124;

    /// <summary>Four lines of the plan, until the bubble takes the height of the lines its words need.</summary>
    private const float FourByThreeBubbleHeight = 42;

    /// <summary>
    /// In a wide window the signs over the stands end just under the portraits: the bubble stands this much lower, clear of them,
    /// with its tail still pointing up at the portrait.
    /// </summary>
    private const float SignDrop = Theme.Gap;

    /// <summary>
    /// Across a phone's screen under both portraits: the plan in two long lines, above his hat, until the bubble takes the height
    /// of the lines its words need.
    /// </summary>
    private const float StripBubbleHeight = 24;

    /// <summary>
    /// In a tall window whose foot nothing else shares, a bout by keys with no powerup: across the floor under the player's heels,
    /// the plan in two long lines, until the bubble takes the height of the lines its words need.
    /// </summary>
    private const float FloorBubbleHeight = 24;

    /// <summary>
    /// Nearer the screen's foot than its sides: in a window three wide by five tall the floor under the player's boots leaves the
    /// two lines and a clear gap over them no more.
    /// </summary>
    private const float FloorBubbleFoot = Theme.Gap;

    /// <summary>
    /// In a square window the enemy's gloves reach nearly to the portraits' column, which leaves the bubble narrow: a clear gap
    /// parts it from the glove he keeps at his guard.
    /// </summary>
    private const float SquareBubbleWidth = 86;

    /// <summary>Seven lines of the plan, until the bubble takes the height of the lines its words need.</summary>
    private const float SquareBubbleHeight = 70;

    /// <summary>
    /// In a window about three wide by four tall the strip between the enemy's gloves and a powerup's row of bays is too low for
    /// the plan, so the bubble stands in the column between the glove he keeps at his guard and the screen's edge, under his
    /// portrait, with the bulb's room given to the words: at most wide enough for lines of three words, and drawn in from there as
    /// far as a clear gap from that glove asks.
    /// </summary>
    private const float ShortTallBubbleWidth = 92;

    /// <summary>Room for nine lines of the plan, down to above the consoles, until the bubble takes the height its words need.</summary>
    private const float ShortTallBubbleHeight = 112;

    /// <summary>
    /// In a tall window the foot is the player's boxer's: a strip over a powerup's bays and the blows' deck crosses his head and
    /// torso, and one under him lies over his legs and seems to be his. The bubble stands beside the enemy instead, in the column
    /// between the screen's left edge and the glove he keeps at his guard, under the arm he flings up, and points across at him;
    /// a clear gap parts it from his guard as from the player's raised glove below it.
    /// </summary>
    private const float ColumnBubbleWidth = 56;

    /// <summary>
    /// In a window about three wide by four tall, under the elbow of the arm the enemy flings up beside his head as he speaks, so
    /// that the whole arm stays in sight over the bubble, which it only sweeps through as it drops back to his guard; from there
    /// the tail points across at his guard, not at the player's boxer below it.
    /// </summary>
    private const float ColumnBubbleTop = HudLayout.CornersFoot + 39;

    /// <summary>
    /// In a taller window, how far above the screen's middle the column bubble's top stands. The camera keeps the enemy at the
    /// middle of such a window, so from there the bubble stays under the elbow of his flung-up arm, and its foot keeps clear above
    /// the player's raised glove rather than against it, however tall the window.
    /// </summary>
    private const float ColumnBubbleTopOverMiddle = 42;

    /// <summary>Room for nine lines of the plan, until the bubble takes the height of the lines its words need.</summary>
    private const float ColumnBubbleHeight = 112;

    /// <summary>From the column bubble's top down to its tail, which points across at his chest, over his guard.</summary>
    private const float ColumnTailDown = 24;

    private static readonly Vector2 LeftMiddle = Place.PointOf(Anchor.Left);

    private const float TextInset = 6;
    private const float BulbRoom = 12;
    private const float TextLeading = 3;

    /// <summary>Between the lines of the plan, less than the face's own leading, so that a narrow bubble's many lines stay short.</summary>
    private const float LineSpacing = -2;

    /// <summary>
    /// Under the last line, more than over the first: the letters' tails hang below it, and the bubble's foot is a shadow row deeper
    /// than its top, so that the words keep as much white under "by" and "carry" as over their capitals.
    /// </summary>
    private const float FootLeading = TextLeading + DescenderDepth + BubbleShadowRow;

    /// <summary>How far the tails of the body face's letters, as in "g" and "y", hang below their line.</summary>
    private const float DescenderDepth = 2;

    private const float BubbleShadowRow = 1;

    private static readonly Place Words = Place.Fill(TextInset + BulbRoom, FootLeading, TextInset, TextLeading);

    /// <summary>A narrow bubble gives the bulb's room to the words, and keeps a narrower margin round them.</summary>
    private static readonly Place ColumnWords = Place.Fill(ColumnTextInset, FootLeading, ColumnTextInset, TextLeading);

    private const float ColumnTextInset = 5;

    /// <summary>The block that follows the last letter typed, about half a letter wide.</summary>
    private const float CaretWidth = 3;
    private const float CaretGap = 1;

    private const float TailWidth = 7;
    private const float TailHeight = 9;

    /// <summary>The tail's two lowest rows lie over the bubble's top edge and so open it there.</summary>
    private const float TailOverlap = 2;

    /// <summary>Below the portrait, with room for the tail that points up at it.</summary>
    private const float BubbleTopUnderPortrait = HudLayout.CornersFoot + TailHeight - TailOverlap + Theme.SmallGap;

    /// <summary>From the paper's foot up to the foot of its plan, the row of blows drawn across its foot, lowest on the sheet.</summary>
    public const float PaperFootToPlan = 65;

    /// <summary>How far the plan on the paper stands above the foot of a tall window at least.</summary>
    public const float PlanOverScreenFoot = Theme.WideGap;

    /// <summary>
    /// The glove he keeps at his guard on the screen's right while he speaks, from his mark, in metres: where his left hand's bone
    /// stands through the whole speech, near and far, out to the glove's rim and cuff. His other arm flings up and sweeps back; this
    /// one stays put, so that a bubble beside it need not follow his pose from frame to frame.
    /// </summary>
    public static readonly (Vector3 Min, Vector3 Max) SpeakingGuard = (new(0.25f, 0.9f, -0.65f), new(0.7f, 1.55f, 0.25f));

    /// <summary>Between the rim of his guard and a bubble beside it.</summary>
    public const float GuardGap = Theme.Gap;

    /// <summary>
    /// The fewest units a bubble beside his guard is drawn in to: narrower still its words would stand a word a line, taller than
    /// any window leaves room for.
    /// </summary>
    public const float LeastBesideGuardWidth = 48;

    /// <summary>
    /// How wide a bubble at the screen's right edge, of <paramref name="full"/> width in its place, stands beside his guard, whose
    /// rim the camera shows at <paramref name="guardEdge"/>: drawn in from its inner side to stand a gap clear of it, in whole units
    /// so that the words do not wrap anew at every sliver the camera moves, and never wider than its place.
    /// </summary>
    public static float WidthBesideGuard(float full, float screenRight, float guardEdge) =>
        Math.Clamp(MathF.Floor(screenRight - HudLayout.SideMargin - guardEdge - GuardGap), LeastBesideGuardWidth, full);

    /// <summary>
    /// The bubble's place at this width beside his guard. One drawn in from its full width gives its bulb's room to the words,
    /// which would otherwise stand a word a line.
    /// </summary>
    public static PlanBubbleShape BesideGuard(PlanBubbleShape place, float width) =>
        width >= place.Bubble.SizeDelta.X
            ? place
            : place with { Bubble = place.Bubble with { SizeDelta = place.Bubble.SizeDelta with { X = width } }, Words = ColumnWords, Bulb = false };

    /// <summary>
    /// Whether a bubble standing here, on a screen of this size, reaches down over a mouse bout's buttons in the bottom right corner,
    /// or within a gap of them.
    /// </summary>
    public static bool OverDeck(Rect bubble, Rect screen, Vector2 window)
    {
        bool tall = window.X < window.Y;
        var (top, reach) = tall
            ? (ControlDeck.PortraitTop, ControlDeck.PortraitReach)
            : (LandscapeOverscanAdjuster.InsetFor(screen.Size, landscape: window.X > window.Y).Y + ControlDeck.LandscapeTop, ControlDeck.LandscapeReach);
        return bubble.Y < screen.Y + top + Theme.Gap && bubble.XMax > screen.XMax - reach - Theme.Gap;
    }

    /// <summary>The shapes of window between which the bubble moves.</summary>
    public enum WindowShape
    {
        Wide,

        /// <summary>Wide, but no wider than some three wide by two tall, such as four by three.</summary>
        FourByThree,
        Square,

        /// <summary>Tall, but no taller than some two wide by three tall, such as three by four.</summary>
        ShortTall,
        Tall,

        /// <summary>At least twice as tall as wide.</summary>
        Phone,
    }

    /// <summary>What a tall window's bout keeps at its bottom beside the blows' deck, which decides where the bubble has room.</summary>
    public enum LowNeighbour
    {
        None,

        /// <summary>Not even the blows' deck, which a bout by keys does without: the whole foot is free.</summary>
        Nothing,

        /// <summary>A powerup's row of bays, in either bottom corner.</summary>
        ConsoleRow,

        /// <summary>A powerup's row of bays with a shelf over it.</summary>
        ConsoleRowAndShelf,
    }

    /// <summary>What stands at the bottom of a tall window in a bout with this powerup, by mouse or by keys.</summary>
    public static LowNeighbour NeighbourOf(RavokPowerups powerup, bool gestures) => powerup switch
    {
        RavokPowerups.None => gestures ? LowNeighbour.None : LowNeighbour.Nothing,

        // By keys its row stands in the right corner under no deck, and the bubble keeps to the column beside him even at 3:4.
        RavokPowerups.Strategist when !gestures => LowNeighbour.None,
        RavokPowerups.Shotgun => LowNeighbour.ConsoleRowAndShelf,
        _ => LowNeighbour.ConsoleRow,
    };

    public static WindowShape ShapeOf(float width, float height) =>
        width >= height * WidestAspect ? WindowShape.Wide
        : width >= height * WideAspect ? WindowShape.FourByThree
        : height >= width * PhoneAspect ? WindowShape.Phone
        : height >= width * TallestAspect ? WindowShape.Tall
        : height >= width * TallAspect ? WindowShape.ShortTall
        : WindowShape.Square;

    /// <summary>
    /// Under the enemy's portrait, at the screen's edge, with the tail pointing up at it, wherever his reach leaves room beside him;
    /// on a phone, across the strip under both portraits; in a tall window, where neither leaves room, in the column beside him,
    /// unless what stands <paramref name="below"/> leaves a window about three wide by four tall room under his portrait; while he
    /// speaks, and out of the way of his rehearsal.
    /// </summary>
    public static PlanBubbleShape Places(WindowShape shape, LowNeighbour below = LowNeighbour.None)
    {
        var underPortrait = new Vector2(-HudLayout.SideMargin, -BubbleTopUnderPortrait);
        var underSigns = underPortrait - new Vector2(0, SignDrop);
        var atPortrait = Place.At(Anchor.TopRight, -((HudLayout.PortraitSize - TailWidth) / 2), TailHeight - TailOverlap, TailWidth, TailHeight);
        return shape switch
        {
            WindowShape.Wide => new(
                Place.At(Anchor.TopRight, underSigns, new Vector2(WideBubbleWidth, WideBubbleHeight)), atPortrait, Words),
            WindowShape.FourByThree => new(
                Place.At(Anchor.TopRight, underSigns, new Vector2(FourByThreeBubbleWidth, FourByThreeBubbleHeight)), atPortrait, Words),

            // His rehearsal swings a glove up beside his head, over the column: there the bubble steps out of his way.
            WindowShape.Square => new(
                Place.At(Anchor.TopRight, underPortrait, new Vector2(SquareBubbleWidth, SquareBubbleHeight)), atPortrait, Words,
                StaysWhileRehearsing: false, ClearOfGuard: true),

            // Beside him a tall window leaves only a narrow column, which stacks the plan a word or two a line. Where the floor is
            // bare the bubble lies across it instead, under the player's heels and clear of every reach of the enemy, with its tail
            // pointing up at his portrait over it and its bulb beside the words, both his as on a phone's strip. The paper's own
            // plan is drawn there as he rehearses, so the bubble steps aside for it.
            WindowShape.ShortTall or WindowShape.Tall when below == LowNeighbour.Nothing => new(
                Place.Bottom(FloorBubbleHeight, FloorBubbleFoot, HudLayout.SideMargin), atPortrait, Words, StaysWhileRehearsing: false,
                Rises: true),

            // Low, the bubble would stand over the player's boxer, and seem to be his. By keys the Strategist's tower rises into the
            // column, and by mouse the blows' deck stands under it: there the bubble stands beside him, as in a taller window.
            WindowShape.ShortTall when below != LowNeighbour.None => new(
                Place.At(Anchor.TopRight, underPortrait, new Vector2(ShortTallBubbleWidth, ShortTallBubbleHeight)), atPortrait,
                ColumnWords, StaysWhileRehearsing: false, Bulb: false, ClearOfGuard: true),
            WindowShape.Phone => new(
                Place.Top(StripBubbleHeight, BubbleTopUnderPortrait, HudLayout.SideMargin), atPortrait, Words),

            // Anywhere else a strip at the foot would lie over the player's legs and point at nobody: the bubble stands beside the
            // enemy instead.
            WindowShape.Tall or WindowShape.ShortTall => Column(shape),
            _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, null),
        };
    }

    private static PlanBubbleShape Column(WindowShape shape) => new(
        shape == WindowShape.Tall
            ? new Place(LeftMiddle, LeftMiddle, Place.PointOf(Anchor.TopLeft), new Vector2(HudLayout.SideMargin, ColumnBubbleTopOverMiddle),
                new Vector2(ColumnBubbleWidth, ColumnBubbleHeight))
            : Place.At(Anchor.TopLeft, HudLayout.SideMargin, -ColumnBubbleTop, ColumnBubbleWidth, ColumnBubbleHeight),
        Place.At(Anchor.TopRight, TailHeight - TailOverlap, -ColumnTailDown, TailHeight, TailWidth), ColumnWords,
        StaysWhileRehearsing: false, TailAside: true, Bulb: false);

    /// <summary>
    /// The bubble's place in its container at this height, hanging along the container's top and dropping into it, or along its
    /// foot and rising into it, at this anchored y.
    /// </summary>
    public static Place Hanging(bool rises, float height, float y) => rises
        ? new(Vector2.Zero, Vector2.UnitX, Place.PointOf(Anchor.Top), new Vector2(0, y), new Vector2(0, height))
        : new(Vector2.UnitY, Vector2.One, Place.PointOf(Anchor.Bottom), new Vector2(0, y), new Vector2(0, height));

    /// <summary>How tall a bubble is around words whose lines take this height.</summary>
    public static float BubbleHeightAround(float wordsHeight) => wordsHeight + TextLeading + FootLeading;

    /// <summary>
    /// How far the paper, of this height, stands above the middle of a screen of this size. A tall or square window, too narrow
    /// for the notes in the paper's margins, lifts it just so far that the plan drawn at its foot stands whole in sight under the
    /// enemy's feet, where the foot would fall below the screen's; a wide one shows the notes beside him, and not its foot.
    /// </summary>
    public static float PaperLift(float screenWidth, float screenHeight, float paperHeight) =>
        ShapeOf(screenWidth, screenHeight) is WindowShape.Wide or WindowShape.FourByThree
            ? 0
            : Math.Max(0, PlanOverScreenFoot - PaperFootToPlan + ((paperHeight - screenHeight) / 2));

    public static MasterPlanWidget Build(HudParts hud)
    {
        var root = hud.Specials.Box("MasterPlan");
        var paper = hud.Set.BehindBoxers.Image("MasterPlanPaper", Sprite("Paper"), Place.At(Anchor.Centre));
        paper.SceneObject.Add<PlanPaperPlace>();
        var flash = root.Solid("Flash", Color.White, Place.Fill());

        // With the place of the portraits' own parent, so that the lifted portrait keeps its anchored position.
        var lifted = hud.Foreground.Box("MasterPlanPortrait", Place.Top(HudLayout.CornersFoot - HudLayout.LifeRowFoot, HudLayout.LifeRowFoot, HudLayout.SideMargin));

        var wide = Places(WindowShape.Wide);
        var container = hud.Foreground.Box("MasterPlanMessage", wide.Bubble);
        // Along the top of its container, and hanging from it: at an anchored y of its own height it drops into sight.
        var parked = Hanging(rises: false, wide.Bubble.SizeDelta.Y, 0);
        var bubble = container.Image("Bubble", Sprite("Bubble"), parked);
        var tail = bubble.SceneObject.Image("Tail", Sprite("BubbleTail"), wide.Tail);
        var sideTail = bubble.SceneObject.Image("SideTail", Sprite("BubbleTailSide"), wide.Tail).Hidden();
        var bulb = bubble.SceneObject.Image("Bulb", Sprite("Bulb"), Place.At(Anchor.Left, Theme.Gap, 0));
        // Set closer than the face's own leading: a narrow bubble's nine lines fit between the elbow of the enemy's flung-up arm
        // and the player's raised glove.
        var style = Fonts.Body with { Color = Palette.Ink, Alignment = Anchor.Left, LineSpacing = LineSpacing, Balanced = true };
        var message = bubble.SceneObject.Text("Message", "", style, wide.Words);
        // Its height and place follow the line being typed; the block stands a pixel clear of the letter before it.
        var caret = message.SceneObject.Box("Caret", Place.At(Anchor.BottomLeft, 0, 0, CaretGap + CaretWidth, 0));
        caret.Solid("Block", Palette.Ink, Place.Fill(CaretGap, 0, 0, 0));
        // On the foreground, which is always active, so that the bubble has its place before it is first shown.
        var place = hud.Foreground.Add(new PlanBubblePlace
        {
            Screen = hud.Set.UI.RectTransform,
            Camera = hud.Set.MiddlegroundCamera,
            Picture = hud.Set.Raster.GameBoxersImage,
            Container = container.RectTransform,
            Bubble = bubble.RectTransform,
            Tail = tail.RectTransform,
            SideTail = sideTail.RectTransform,
            Bulb = bulb.SceneObject,
            Words = message.RectTransform,
            Message = message,
            Fade = container.Add<CanvasGroup>(),
        });

        return root.Add(new MasterPlanWidget
        {
            BackgroundOverlay = paper.Hidden(),
            ForgroundOverlay = flash.Hidden(),
            EnemyPortrait = hud.EnemyPortrait,
            ForegroundUIParent = lifted,
            MasterPlanMessage = message,
            TypingCaret = caret.SetActive(false),
            MasterPlanMessageParent = bubble.RectTransform,
            MasterPlanMessageContainer = container.SetActive(false),
            BubblePlace = place,
            Controls = hud.Controls.Get<CanvasGroup>() ?? hud.Controls.Add<CanvasGroup>(),
            ArcadeButtons = hud.Arcade.Picture,
        }).Hidden();
    }

    private static Sprite Sprite(string name) => Theme.Sprite($"MasterPlan/{name}");
}
