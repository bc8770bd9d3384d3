namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the Lightning round: the dizzy bar that drops in under the clock, and four lanes that hang from it. Both hang on the
/// hall behind the boxers, like its scoreboard, so that the enemy's head and gloves, which tell the round's blows, stay in front
/// of them in every shape of window, and the pause button stays in front of them as they drop in past it. In a tall window the
/// enemy's hair may rise over the middle of the lowest lanes, never over the targets at their ends, nor over the bar on top; in a
/// square or short tall one the lanes stand in two columns beside the head instead (<see cref="LightningLanesMetrics"/>).
/// Each drops into view from under the clock's foot, so that none of it peeks above the clock or past the window's top on its way.
/// </summary>
public static class LightningLayout
{
    /// <summary>Clear of the pause button under the clock.</summary>
    public const float DizzyTop = HudLayout.ClockFoot + 1;
    private const float PanelTop = DizzyTop + DizzyHeight + 1;
    private const float ArrowSize = LightningLanesMetrics.ArrowSize;
    private const float DizzyHeight = LightningDizzyMetrics.Height;
    private const float StarsOut = LightningDizzyMetrics.StarsOut;
    /// <summary>Far enough for the name beside a portrait, in a narrow window, to leave with it: the lanes take the whole width there.</summary>
    private const float PortraitAside = HudLayout.NameReachBesidePortrait + Theme.Margin;

    /// <summary>Far enough for the name beside a meter to leave too.</summary>
    private const float MeterAside = 160;

    public static LightningSpecialWidget BuildLanes(HudParts hud)
    {
        var root = hud.Set.BehindBoxers.Box("Lightning");
        var whole = LightningLanesMetrics.OverHead;
        // Waits above the clip, higher than the tallest of its shapes, until it drops into view.
        var panel = UnderClock(root).Box("Panel", Place.At(Anchor.Top, 0, whole.PanelHeight + Theme.WideGap, whole.PanelWidth, whole.PanelHeight));
        SceneObject[][] frames = [.. LightningLanesMetrics.All.Select(shape => Frames(panel, shape))];
        LightningSpecialLane[] lanes = [.. Enumerable.Range(0, LightningRoundEnemySpecial.LaneCount).Select(index => Lane(panel, index, whole))];
        panel.Add(new LightningLanesPlace
        {
            Screen = hud.Set.UI.RectTransform,
            Panel = panel.RectTransform,
            Frames = frames,
            Lanes = lanes,
            Targets = [.. lanes.Select(lane => lane.LaneTarget)],
            Errors = [.. lanes.Select(lane => lane.ArrowErrorFeedback)],
        });
        return root.Add(new LightningSpecialWidget
        {
            LightningParent = panel.RectTransform,
            LightningParentInward = -(PanelTop - HudLayout.ClockFoot),
            PlayerPortrait = hud.PlayerPortrait,
            PlayerPortraitOutward = -PortraitAside,
            EnemyPortrait = hud.EnemyPortrait,
            EnemyPortraitOutward = PortraitAside,
            PlayerBlockGauge = hud.PlayerExhaustion,
            PlayerBlockOutward = -MeterAside,
            EnemyBlockGauge = hud.EnemyExhaustion,
            EnemyBlockOutward = MeterAside,
            Names = [.. hud.Names.SelectMany(NameWithBackings)],
            ArcadeButtons = hud.Arcade.Picture.SceneObject,
            Lanes = lanes,
            Screen = hud.Set.UI.RectTransform,
            // A wide window has no height to spare under the lanes: the camera rises until the enemy's hair clears them, and
            // draws back no more than a step, so that he stays the picture.
            LandscapeCameraPosition = CameraPositions.Landscape.FromFight(up: 0.7f, back: 0.75f),
            PortraitCameraPosition = CameraPositions.Portrait.FromFight(up: 0.25f, back: 0),
        }).Hidden();
    }

    /// <param name="lanes">The lanes' panel, while any of which is in view the bar keeps its row under the clock, over them.</param>
    public static LightningSpecialDizzyWidget BuildDizzyBar(HudParts hud, RectTransform lanes)
    {
        var root = hud.Set.BehindBoxers.Box("LightningDizzy");
        var wide = LightningDizzyMetrics.Wide;
        var clip = UnderClock(root);
        var bar = clip.Bar("Bar", Place.At(Anchor.Top, 0, 2 * Theme.BarHeight, wide.Width, DizzyHeight), BarLook.Gold);
        bar.Trail.Hidden();
        // The pulse swells under the word, which stays whole and dark-edged on the full bar as it flashes.
        var pulse = bar.Root.Image("Pulse", Sprite("Pulse"), tint: Color.White.WithAlpha(0));
        bar.Root.Label("HUD.Lightning.Dizzy", Fonts.Tiny with { Wraps = false });
        bar.Root.Image("LeftStars", Sprite("Stars"), Place.At(Anchor.Left, -StarsOut));
        bar.Root.Image("RightStars", Sprite("Stars"), Place.At(Anchor.Right, StarsOut));
        var widget = root.Add(new LightningSpecialDizzyWidget
        {
            LightningParent = bar.Root.RectTransform,
            LightningParentInward = -(DizzyTop - HudLayout.ClockFoot),
            LightningParentActivatedInward = -(DizzyTop - HudLayout.ClockFoot),
            DizzyBarActivatedHeight = DizzyHeight,
            DizzyFill = bar.Fill,
            DizzyFillForeground = pulse,
            PulseSwell = wide.PulseSwell,
        });
        root.Add(new LightningDizzyPlace { Screen = hud.Set.UI.RectTransform, Names = hud.Names, Widget = widget, Clip = clip.RectTransform, Lanes = lanes });
        return widget.Hidden();
    }

    /// <summary>What of the round stands over the hall's walls while it runs: the lanes' panel, the grades under it and the dizzy bar.</summary>
    public static IEnumerable<RectTransform> OverTheHall(RavokSpecialWidgetsView widgets) =>
    [
        widgets.LightningSpecial.LightningParent,
        .. widgets.LightningSpecial.Lanes.Select(lane => lane.ConsumptionsParent.RectTransform),
        widgets.LightningSpecialDizzy.LightningParent,
    ];

    /// <summary>The one frame stands over the whole panel; of two, the first stands at its left and the second at its right.</summary>
    private static SceneObject[] Frames(SceneObject panel, LightningLanesMetrics shape)
    {
        var names = shape.FrameSprites;
        return names.Length == 1
            ? [panel.Image(names[0], Sprite(names[0]), Place.Fill()).SceneObject]
            : [panel.Image(names[0], Sprite(names[0]), Place.At(Anchor.TopLeft)).SceneObject, panel.Image(names[1], Sprite(names[1]), Place.At(Anchor.TopRight)).SceneObject];
    }

    private static SceneObject[] NameWithBackings(TextLabel name) =>
        [name.SceneObject, .. name.SceneObject.Get<BoxerNameLabel>()!.Backings.Select(backing => backing.SceneObject)];

    /// <summary>A clip from the clock's foot down, in which places are measured from that foot.</summary>
    private static SceneObject UnderClock(SceneObject root) => root.Box("UnderClock", Place.Fill(0, 0, 0, HudLayout.ClockFoot)).With(new RectClip());

    internal static Sprite Sprite(string name) => Theme.Sprite($"Lightning/{name}");

    private static LightningSpecialLane Lane(SceneObject panel, int index, LightningLanesMetrics metrics)
    {
        var place = metrics.LanePlace(index);
        var lane = panel.Box($"Lane{index}", place);
        var target = lane.Image("Target", Sprite("TargetAll"), OnTrack(metrics.TargetX(index)));
        var track = lane.Box("Clip", metrics.ClipPlace(index)).With(new RectClip()).Box("Track", metrics.TrackInClip(index));
        var error = lane.Box("Error");
        var arrows = Enum.GetValues<LightningEvadeDirection>().ToDictionary(direction => direction, direction => Sprite($"Arrow{direction}"));
        return lane.Add(new LightningSpecialLane
        {
            LaneIndex = index,
            PelletMovementSpan = metrics.Span,
            LaneTarget = target,
            LaneTargetMark = Mark(target, Palette.Steel),
            ArrowTargetSprites = Enum.GetValues<LightningEvadeTargets>()
                .Where(directions => directions != LightningEvadeTargets.None)
                .ToDictionary(directions => directions, directions => Sprite($"Target{directions}")),
            Track = track,
            ArrowTemplate = parent => Arrow(parent, arrows),
            ConsumptionsParent = lane.Box("Grades", metrics.GradePlace(index)),
            ConsumptionTemplate = Grade,
            ArrowErrorFeedback = error.Add(new LightningSpecialArrowError
            {
                ArrowSprites = arrows,
                CorrectArrow = error.Image("Correct", Sprite("ArrowUp"), OnTrack(metrics.TargetX(index))),
                ErrorArrow = error.Image("Wrong", Sprite("ArrowUp"), OnTrack(metrics.ErrorX(index))),
            }).Hidden(),
        });
    }

    private static LightningSpecialArrow Arrow(SceneObject track, IReadOnlyDictionary<LightningEvadeDirection, Sprite> sprites)
    {
        var image = track.Image("Arrow", Sprite("ArrowUp"), OnTrack(0));
        return image.SceneObject.Add(new LightningSpecialArrow { ArrowSprites = sprites, FrontArrow = image, Mark = Mark(image, Palette.Ink) });
    }

    private static LightningSpecialArrowConsumption Grade(SceneObject parent)
    {
        var grade = parent.Box("Grade");
        return grade.Add(new LightningSpecialArrowConsumption
        {
            ScoreSprites = [.. Enum.GetValues<ArrowRewardType>().Select(reward => Sprite($"Grade{reward}"))],
            ScoreImage = grade.Image("Word", Sprite("GradeGreat"), LightningLanesMetrics.GradeWord),
        });
    }

    private static LightningTypeMark Mark(Image bearer, Color ink)
    {
        var sign = bearer.SceneObject.Image("Mark", Sprite("MarkType_A"), Place.At(Anchor.Centre), ink);
        return sign.SceneObject.Add(new LightningTypeMark
        {
            TypeSprites = [.. Enum.GetValues<LightningArrowType>().SkipLast(1).Select(type => Sprite($"Mark{type}"))],
            Sign = sign,
            Bearer = bearer,
        });
    }

    private static Place OnTrack(float x) => Place.At(Anchor.Left, x, 0, ArrowSize, ArrowSize) with { Pivot = Place.PointOf(Anchor.Centre) };
}
