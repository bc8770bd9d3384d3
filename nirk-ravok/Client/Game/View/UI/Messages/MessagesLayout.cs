namespace NIRK.Ravok.Game;

/// <summary>The special's help box and the boxes for a script's lines.</summary>
public static class MessagesLayout
{
    private const float PortraitWidth = 212;
    /// <summary>From the bottom of a wide window, inside the television's edges, to the foot of a box.</summary>
    private const float LandscapeUp = 10;

    /// <summary>
    /// From the middle of a wide window to a speech's right end, where a plate and a task end, left of the player's boxer with a gap
    /// that shows: four nearer him, a square window's speech, a tall column there, ran up against his glove.
    /// </summary>
    private const float LandscapeSpeechRight = HintsLayout.LandscapePlateRight;

    /// <summary>Two lines: a script's box holds its size from line to line, without a short line floating in an empty box.</summary>
    private const float SpeechMinHeight = 40;

    /// <summary>
    /// A tall window's task stands on the plate's top, from its left end, on one line as wide as a speech and as the plate: the
    /// player's boxer stands low there, just over the plate, and a box in two or three lines rose over his glove and side. Steered
    /// by the buttons on the glass it is as wide as the plate there, and keeps left of the buttons, in two lines.
    /// </summary>
    private const float PortraitTaskWidth = HintsLayout.PortraitKeysPlateWidth;

    /// <inheritdoc cref="PortraitTaskWidth"/>
    private const float PortraitTaskWidthAmidButtons = HintsLayout.PortraitPlateWidthAmidButtons;

    /// <summary>A task stands on the hint's plate with one border for both, so that the two read as one plate.</summary>
    private const float JoinedBorder = 1;

    /// <summary>
    /// Above and below the lines of a tall window's task and speech, slim as the plate under a task: with a box's own margins, a
    /// task on two lines amid the buttons on the glass stood over the hem of the player's shirt where the window is 3:5, and a long
    /// speech where it is 3:4.
    /// </summary>
    private const float PortraitSlimMargin = Theme.SmallGap + 1;

    /// <summary>
    /// While the player is down a tall window's task stands over the prompt to mash, on one line as wide as a speech: no blow
    /// comes then, and a box in two lines stood higher, over the enemy's knees.
    /// </summary>
    private const float OverPromptWidth = PortraitWidth;

    /// <summary>
    /// While the player is down, a task's foot stands this far up a tall window, above him: the camera frames him lying at up to
    /// a third of its height, the higher the taller the window, and the enemy's boots stand just over that.
    /// </summary>
    private const float PortraitOverTheFallen = 0.32f;

    /// <summary>
    /// While the player is down, a wide window's task stands this far up inside the television's edges: over the floor between
    /// the enemy's boots and the fallen boxer, left of both, where in a square window its right end passes under her boots.
    /// </summary>
    private const float LandscapeOverTheFallen = 0.2f;

    /// <summary>
    /// How wide a wide window's tip to get up is: two lines, one a sentence, and short of the enemy's legs in every shape. Run on
    /// to the middle it lay across her knee where the window is 4:3 or square, and where it wrapped it left "up!" alone; a little
    /// wider than this, its end met the boot that she plants left of the fallen boxer in a square window.
    /// </summary>
    private const float LandscapeTipWidth = 120;

    /// <summary>
    /// Every box stands at the foot of the picture, below the enemy's gloves, so that a lesson's words never hide the tell that
    /// they talk about. A task is shown while the player fights, and keeps to the hint's column, left of the middle where his
    /// body blows land: in a tall window it stands on the hint's plate, and in a wide one below it, from the same left end to the
    /// same right end left of him, so that the two stand as one stack. Run on towards the middle where a 4:3 or square window
    /// had room for one line, its end met his glove and shorts, and in a square window his left boot. A speech takes the
    /// controls away, with the plate and the buttons: it has a tall window's foot to itself, and a wide window's floor left of
    /// the player.
    /// </summary>
    private static readonly BoxMetrics s_task = new(OnThePlate(PortraitTaskWidth), LeftOfThePlayer(HintsLayout.LandscapePlateRight), Small: true)
    {
        PortraitOverPromptWidth = OverPromptWidth,
        PortraitAmidButtons = OnThePlate(PortraitTaskWidthAmidButtons),
        PortraitMargin = PortraitSlimMargin,
        OverTheFallen = (
            PortraitOverTheFallen,
            (Place.Bottom(1) with { AnchorMin = new Vector2(0, LandscapeOverTheFallen), AnchorMax = new Vector2(0, LandscapeOverTheFallen) })
                .WithOffsets(new Vector2(HudLayout.SideMargin, 0), new Vector2(HudLayout.SideMargin + LandscapeTipWidth, 1))),
    };

    /// <summary>A tall window's box on the hint's plate, from its left end, this wide.</summary>
    private static Place OnThePlate(float width) => Place.At(
        Anchor.Bottom,
        HintsLayout.PortraitPlateX - ((HintsLayout.PlateWidth - width) / 2),
        HintsLayout.PortraitPlateTop - JoinedBorder,
        width,
        1);

    /// <summary>
    /// A speech has a tall window's foot to itself, as wide as the window leaves it, and keeps its margins above and below its
    /// lines slim there.
    /// </summary>
    private static readonly BoxMetrics s_speech = new(
        Place.At(Anchor.Bottom, 0, HintsLayout.PortraitPlateFoot, PortraitWidth, 1), LeftOfThePlayer(LandscapeSpeechRight), Small: false)
    {
        PortraitMargin = PortraitSlimMargin,
    };

    private static TextStyle Sentences => Fonts.Body with { Alignment = Anchor.Left, LineSpacing = 2, Balanced = true };

    public static SpecialHelpMessage BuildSpecialHelp(SceneObject parent)
    {
        const float Above = 26;
        const float Below = 32;
        var root = parent.Scrim("SpecialHelp").SetActive(false);
        var panel = root.Panel("Panel", Place.Sized(PortraitWidth, 0), PanelLook.Gold)
            .With(new UIOrientationOffsetHelper { PortraitOffset = new Vector2(0, -16), LandscapeOffset = new Vector2(0, -8) });
        var text = panel.Text("Message", "", Sentences, Place.Fill(Theme.PanelPadding + 2, Below, Theme.PanelPadding, Above));
        panel.Add(new TextFittedPanel { Text = text, Padding = Above + Below });
        panel.Label("UI.Continue.{MAIN_INPUT}", Fonts.Hud with { Color = Theme.MutedText }, Place.Bottom(Theme.HintHeight, up: 8));
        return root.Add(new SpecialHelpMessage { Heading = panel.Banner("", PortraitWidth - 12), MessageText = text });
    }

    public static CharacterMessage BuildCharacterMessage(FightSet set)
    {
        // Off the foot of a long upright window with the hints' plates, on which a task stands.
        var root = set.UI.Box("CharacterMessage").With(new RisesOffWindowFoot());
        return root.Add(new CharacterMessage
        {
            TopSmallMessage = BuildBox(set, root, "TopSmall", s_task),
            BottomSmallMessage = BuildBox(set, root, "BottomSmall", s_speech with { Small = true }),
            BottomMessage = BuildBox(set, root, "Bottom", s_speech),
        });
    }

    private static PositionedCharacterMessage BuildBox(FightSet set, SceneObject parent, string name, BoxMetrics metrics)
    {
        var root = parent.Box(name).SetActive(false);
        var portrait = BuildPanel(root, "Portrait", metrics.Portrait, metrics.Small, metrics.PortraitMargin);
        var landscape = BuildPanel(
            root.Box("Inset").With(new LandscapeOverscanAdjuster()), "Landscape", metrics.Landscape, metrics.Small, margin: null);
        if (metrics.OverTheFallen is var (portraitRise, landscapeRise))
        {
            portrait.SceneObject.Add(new TaskOverPrompt
            {
                Home = metrics.Portrait,
                OverWidth = metrics.PortraitOverPromptWidth ?? metrics.Portrait.SizeDelta.X,
                HomeAmidButtons = metrics.PortraitAmidButtons,
                Gap = Theme.Gap,
                OverTheFallen = portraitRise,
                OneLineHeight = OneLineHeight(metrics.Small, metrics.PortraitMargin),
                Fitted = portrait,
                Margin = HudLayout.SideMargin,
                Camera = set.MiddlegroundCamera,
                Picture = set.Raster.GameBoxersImage,
            });
            landscape.SceneObject.Add(new TaskOverPrompt { Home = metrics.Landscape, Gap = Theme.Gap, Fallen = landscapeRise });
        }

        portrait.SceneObject.With(new KeptAcrossParent { Margin = HudLayout.SideMargin });
        return root.Add(new PositionedCharacterMessage
        {
            MessageTextPortrait = portrait.Text,
            MessageTextLandscape = landscape.Text,
            PortraitParent = portrait.SceneObject,
            LandscapeParent = landscape.SceneObject,
        });
    }

    /// <summary>
    /// Over the floor of a wide window, left of the player's boxer, from the left margin inside the television's edges to a right
    /// end left of him: a speech that ran on to the blows' buttons lay across him from the shorts down. The box grows taller
    /// where the window is narrower.
    /// </summary>
    private static Place LeftOfThePlayer(float right) => (Place.Bottom(1, LandscapeUp) with { AnchorMax = new Vector2(0.5f, 0) })
        .WithOffsets(new Vector2(HudLayout.SideMargin, LandscapeUp), new Vector2(right, LandscapeUp + 1));

    /// <summary>How high a box is with one line in it, as it fits its text.</summary>
    private static float OneLineHeight(bool small, float? margin)
    {
        var style = small ? Fonts.Body : Sentences;
        return 2 * MathF.Ceiling((style.Font.LineHeight(style.Size) + (2 * (margin ?? Padding(small)))) / 2);
    }

    private static float Padding(bool small) => small ? Theme.Gap + 1 : Theme.PanelPadding;

    private static TextFittedPanel BuildPanel(SceneObject parent, string name, Place place, bool small, float? margin)
    {
        float padding = Padding(small);
        float over = margin ?? padding;
        var panel = parent.Panel(name, place, small ? PanelLook.Slim : PanelLook.Blue).SetActive(false);
        var text = panel.Text("Message", "", small ? Fonts.Body with { Balanced = true } : Sentences, Place.Fill(padding + 2, over, padding, over));
        return panel.Add(new TextFittedPanel { Text = text, Padding = 2 * over, MinHeight = small ? 0 : SpeechMinHeight });
    }

    /// <summary>Where a box stands in a tall window and in a wide one, inside the television's edges, and whether it holds one line.</summary>
    private sealed record BoxMetrics(Place Portrait, Place Landscape, bool Small)
    {
        /// <summary>
        /// How wide a tall window's box is while it stands over a prompt to mash, if it moves out of the prompt's way: a wide
        /// window's box keeps left of the middle, and the prompts stand right of it.
        /// </summary>
        public float? PortraitOverPromptWidth { get; init; }

        /// <summary>The margin above and below a tall window's lines, if slimmer than the box's own.</summary>
        public float? PortraitMargin { get; init; }

        /// <summary>Where a tall window's box stands instead in a bout steered by the buttons on the glass, if it keeps out of their way.</summary>
        public Place? PortraitAmidButtons { get; init; }

        /// <summary>
        /// If the box rises over the fallen player while a prompt to mash is up: how far up a tall window its foot stands at least
        /// then, as a share of the height, and where it stands in a wide one.
        /// </summary>
        public (float Portrait, Place Landscape)? OverTheFallen { get; init; }
    }
}
