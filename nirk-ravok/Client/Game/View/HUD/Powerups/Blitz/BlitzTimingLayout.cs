namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the Blitz's rhythm lanes, hung over the ring where they leave the enemy be: the left punches' lanes run in from the
/// left, the right punches' from the right, jabs above and body blows below, each towards a ring beside its punch's icon. The
/// charge of the finishing punch hangs under them.
/// </summary>
public static class BlitzTimingLayout
{
    public const float Width = 212;
    public const float Height = (2 * Rim) + (2 * RowHeight);

    /// <summary>How far a pellet travels.</summary>
    public const float Travel = 62;

    private const float Rim = 5;
    private const float RowHeight = 18;
    private const float PelletStart = 12;
    private const float GrooveHeight = 13;
    /// <summary>From the middle of the ring to the punch's icon.</summary>
    private const float IconGap = 7.5f;
    private const float ChargeBarWidth = 110;
    private const float ChargeBarHeight = 9;

    /// <summary>The word's letters, their outline and a unit of air before the well.</summary>
    private const float ChargeCaptionWidth = 30;

    private const int ShownY = -3;

    /// <summary>The lanes hang under the portraits in a tall window, and between them, under the clock, in a wide one.</summary>
    private const float LandscapeLift = HudLayout.CornersFoot - LandscapeTop;
    private const float LandscapeTop = 34;

    /// <summary>A square window is wide enough for the lanes between the portraits, but its names stand there: the lanes hang below them.</summary>
    private const float NarrowDrop = HudLayout.NamesFootBesidePortrait + Theme.Gap - (LandscapeTop - ShownY);

    /// <summary>An upright window as long as 600×1000 has room under the lanes for all of the enemy's head; at 3:4 he is seen smaller and lower.</summary>
    private static readonly BlitzCloseUp s_portraitCloseUp = new(
        Roomy: CameraPositions.Portrait.FromFight(up: 0.35f, back: 0.5f),
        Cramped: CameraPositions.Portrait.FromFight(up: 0.6f, back: 2.5f),
        RoomyShape: 5f / 3,
        CrampedShape: 4f / 3);

    /// <summary>
    /// A 16:9 window has room beside the enemy for the controls in its corners; at 4:3 and square he is seen smaller, and a little
    /// higher, where the glove that he lowers when dizzy met the key plate left beside it by the stepped-aside inner card.
    /// </summary>
    private static readonly BlitzCloseUp s_landscapeCloseUp = new(
        Roomy: CameraPositions.Landscape.FromFight(up: 0.5f, back: 0),
        Cramped: CameraPositions.Landscape.FromFight(up: 0.4f, back: 1.5f),
        RoomyShape: 16f / 9,
        CrampedShape: 4f / 3);

    public static (BlitzPowerupTimingWidget Timing, BlitzPowerupHardPunchChargeWidget Charge) Build(SceneObject view, BlitzGlovesLow glovesLow)
    {
        // The lanes come out from under the top of the HUD, rather than pass over its bars and clock; dropped below the names,
        // from under the names' foot, rather than pass over them.
        var holder = view.Box("Timing", Place.Fill(left: 0, bottom: 0, right: 0, top: HudLayout.CornersFoot)).With(new RectClip());
        var screen = view.GetInParents<Canvas>()!.RectTransform;
        holder.Add(new BlitzLanesUnderClock { Screen = screen, LandscapeLift = LandscapeLift, ShownTop = LandscapeTop - ShownY, Width = Width });
        // Above the clip from the lower of the lanes' two places.
        int hiddenY = (int)(Height + ChargeBarHeight + 1 + NarrowDrop);
        var hung = holder.Box("Hung").With(new ClearOfHudNames
        {
            Screen = screen,
            Drop = NarrowDrop,
            Width = Width,
            OnlyInLandscape = true,
        }).With(new RectClip());
        var panel = hung.Panel("Lanes", Place.At(Anchor.Top, 0, hiddenY, Width, Height) with { Pivot = Place.PointOf(Anchor.Top) });
        var charge = ChargeBar(panel);
        ChargeOverLanesInTallWindow(view, charge.RectTransform, panel.RectTransform);
        var timing = panel.Add(new BlitzPowerupTimingWidget
        {
            UpLeftPunch = Lane(panel, "LeftJab", row: 0, fromLeft: true),
            UpRightPunch = Lane(panel, "RightJab", row: 0, fromLeft: false),
            DownLeftPunch = Lane(panel, "LeftBodyBlow", row: 1, fromLeft: true),
            DownRightPunch = Lane(panel, "RightBodyBlow", row: 1, fromLeft: false),
            InactiveAnchoredY = hiddenY,
            ActiveAnchoredY = ShownY,
            PortraitCloseUp = s_portraitCloseUp,
            LandscapeCloseUp = s_landscapeCloseUp,
            GlovesLow = glovesLow,
        });
        return (timing, charge);
    }

    /// <summary>What of the rhythm game stands over the hall's walls while it runs: the lanes' panel and the charge bar under it.</summary>
    public static IEnumerable<RectTransform> OverTheHall(BlitzPowerupInputView view) =>
        [view.TimingWidget.RectTransform, view.HardPunchChargeWidget.RectTransform];

    /// <summary>
    /// In a tall window the close-up brings the dizzy enemy's hat up to the lanes' foot, and a bar hung under them lay on it: there
    /// the bar stands over the lanes instead, between the portraits and under the names, and comes out from under the names' foot
    /// as the lanes come out from under the portraits'.
    /// </summary>
    private static void ChargeOverLanesInTallWindow(SceneObject view, RectTransform bar, RectTransform lanes)
    {
        const float Room = HudLayout.CornersFoot - HudLayout.NamesFootBesidePortrait;
        var between = view.Box("ChargeOverLanes", Place.At(Anchor.Top, 0, -HudLayout.NamesFootBesidePortrait, ChargeBarWidth, Room)).With(new RectClip());
        float shownY = -(Room - ChargeBarHeight) / 2;
        view.Add<OrientedPlaces>().Add(bar, Place.At(Anchor.Top, 0, shownY, ChargeBarWidth, ChargeBarHeight), between);
        view.Add(new BlitzChargeOverLanes { Bar = bar, Lanes = lanes, LanesShownY = ShownY, ShownY = shownY });
    }

    private static BlitzPowerupHardPunchChargeWidget ChargeBar(SceneObject panel)
    {
        // The word stands in a room of its own at the bar's start: on the bar's middle, the charge ran in under it and sliced it.
        var place = Place.At(Anchor.Bottom, 0, -ChargeBarHeight + 2, ChargeBarWidth, ChargeBarHeight);
        var bar = panel.Bar("Charge", place, BarLook.Gold, captionRoom: ChargeCaptionWidth);
        bar.Root.SiblingIndex = 0;
        bar.Root.Label("HUD.Blitz.Charge", Fonts.Tiny with { Wraps = false }, Place.At(Anchor.Left, Theme.SmallGap, 0, ChargeCaptionWidth, ChargeBarHeight));
        return bar.Root.Add(new BlitzPowerupHardPunchChargeWidget
        {
            ChargeBar = bar.Root.Add(new NirkStatusBar { BackgroundBar = bar.Trail.RectTransform, ForegroundBar = bar.Fill.RectTransform }),
        });
    }

    private static BlitzPowerupTimingAttackWidget Lane(SceneObject panel, string punch, int row, bool fromLeft)
    {
        var (start, end, sign) = fromLeft ? (Anchor.Left, Anchor.Right, 1) : (Anchor.Right, Anchor.Left, -1);
        bool jab = row == 0;
        var rowBox = panel.Box(punch, Place.Top(RowHeight, Rim + (row * RowHeight)));
        var groove = rowBox.Image(
            "Groove", Sprite("Track"), Place.At(start, sign * (PelletStart - 7), 0, Travel + 14, GrooveHeight) with { Pivot = Place.PointOf(start) });
        var chevrons = groove.SceneObject.Image("Chevrons", Sprite("Chevrons"), Place.Fill(left: 3, bottom: 4, right: 9, top: 4));
        chevrons.Tiled = true;
        chevrons.Transform.LocalScale = new Vector3(sign, 1, 1);
        var flash = groove.SceneObject.Solid("Flash", Color.White.WithAlpha(0), Place.Fill(1)).Hidden();
        flash.Additive = true;

        var lane = rowBox.Box("Lane", Place.At(start, sign * PelletStart, 0, Travel, RowHeight) with { Pivot = Place.PointOf(start) });
        var zone = lane.Image("Zone", Sprite("Zone"), Place.At(end, sign * 6, 0, 22, GrooveHeight - 2) with { Pivot = Place.PointOf(end) }, Tint(jab));
        var hatch = zone.SceneObject.Image("Hatch", Sprite("Hatch"), Place.Fill(1), Tint(jab).WithAlpha(0.45f));
        hatch.Tiled = true;
        lane.Image("Ring", Sprite("Ring"), Centred(end));
        lane.Image("Icon", HudLayout.Sprite(punch), Place.At(end, sign * IconGap) with { Pivot = Place.PointOf(start) });
        var pellets = lane.Box("Pellets");
        zone.SceneObject.SiblingIndex = 0;
        return lane.Add(new BlitzPowerupTimingAttackWidget
        {
            IconPrototype = parent => Pellet(parent, start, jab),
            PelletsParent = pellets,
            BGFeedback = flash,
            Direction = sign,
        });
    }

    /// <summary>Its own size, centred on a point of its parent.</summary>
    private static Place Centred(Anchor anchor) => Place.At(anchor) with { Pivot = Place.PointOf(Anchor.Centre) };

    private static Color Tint(bool jab) => jab ? Palette.Red4 : Palette.Blue4;

    private static Sprite Sprite(string name) => BlitzPowerupLayout.Sprite(name);

    /// <summary>A pellet and its daubs: a golden burst when met perfectly, a flash when met, a cross when missed.</summary>
    private static Image Pellet(SceneObject parent, Anchor start, bool jab)
    {
        var pellet = parent.Image("Pellet", Sprite(jab ? "PelletJab" : "PelletBody"), Centred(start));
        var burst = pellet.SceneObject.Image("Burst", Sprite("Burst"), Place.At(Anchor.Centre), Palette.Gold5);
        var crack = pellet.SceneObject.Image("Crack", Sprite("Crack"), Place.At(Anchor.Centre));
        burst.SceneObject.SetActive(false);
        crack.SceneObject.SetActive(false);
        var animator = pellet.SceneObject.Add<Animator>();
        void Scale(Image image, float scale) => image.Transform.LocalScale = new Vector3(scale, scale, 1);

        animator.Add(new AnimatorState(BlitzPowerupTimingAttackWidget.PelletIdle, 0.5f) { IsDefault = true, Loops = true }
            .Drive(_ => (pellet.Color, pellet.RectTransform.AnchoredY) = (Color.White, 0))
            .Track(scale => Scale(pellet, scale), (0, 1), (0.25f, 1.1f, Ease.InOutSine), (0.5f, 1, Ease.InOutSine)));
        animator.Add(new AnimatorState(BlitzPowerupTimingAttackWidget.PerfectDaub, 0.4f) { ExitTo = BlitzPowerupTimingAttackWidget.PelletIdle }
            .Show(burst.SceneObject)
            .Drive(_ => Scale(pellet, 1.2f))
            .TrackColor(color => pellet.Color = color, (0, Palette.Gold5), (0.4f, Palette.Gold4.WithAlpha(0)))
            .Track(scale => Scale(burst, scale), (0, 0.5f), (0.25f, 1.3f, Ease.OutQuad), (0.4f, 1.5f))
            .Track(alpha => burst.Alpha = alpha, (0, 1), (0.2f, 1), (0.4f, 0)));
        animator.Add(new AnimatorState(BlitzPowerupTimingAttackWidget.NormalDaub, 0.25f) { ExitTo = BlitzPowerupTimingAttackWidget.PelletIdle }
            .Track(scale => Scale(pellet, scale), (0, 1.3f), (0.25f, 0.6f, Ease.InQuad))
            .TrackColor(color => pellet.Color = color, (0, Color.White), (0.25f, Color.White.WithAlpha(0))));
        animator.Add(new AnimatorState(BlitzPowerupTimingAttackWidget.BadDaub, 0.45f) { ExitTo = BlitzPowerupTimingAttackWidget.PelletIdle }
            .Show(crack.SceneObject)
            .Track(scale => Scale(pellet, scale), (0, 1), (0.45f, 0.7f))
            .Track(y => pellet.RectTransform.AnchoredY = y, (0, 0), (0.45f, -5, Ease.InQuad))
            .TrackColor(color => pellet.Color = color, (0, Palette.Steel), (0.3f, Palette.Slate), (0.45f, Palette.Slate.WithAlpha(0)))
            .Track(alpha => crack.Alpha = alpha, (0, 1), (0.3f, 1), (0.45f, 0)));
        return pellet;
    }
}
