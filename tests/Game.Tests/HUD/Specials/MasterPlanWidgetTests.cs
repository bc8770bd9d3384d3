namespace NIRK.Ravok.Game.Tests;

public sealed class MasterPlanWidgetTests
{
    /// <summary>
    /// A real plan: the message types out at an even pace over two seconds, with a beep every tenth of a second; in the plan view the player's boxer is gone and the paper
    /// lies opaque between the venue and the boxers while the enemy's portrait stands over the flash, where it stood, under his energy
    /// bar; afterwards all is as before. The
    /// message is seen only while it speaks, never parked over the life bar.
    /// </summary>
    [Fact]
    public void The_plan_is_typed_out_shown_on_paper_behind_the_enemy_and_put_away_again()
    {
        using var game = new GameDriver();
        game.Load(new BoutChoice(RavokEnemies.enemy_006, 5)).StartFight();
        var widget = (MasterPlanWidget)game.View.HUD.RavokSpecialWidgets.MasterPlanWidget!;
        var hub = game.Model.EventHub;
        int started = 0, intoPlanMS = 0, outOfPlanMS = 0;
        hub.Listen(RavokEvents.MasterPlanSpecialStart, () => started++);
        hub.Listen<MasterPlanTransitionStartEvent>(RavokEvents.MasterPlanTransitionStart, into => intoPlanMS = into.TransitionDurationMS);
        hub.Listen<MasterPlanAttackTransitionStartEvent>(RavokEvents.MasterPlanAttackTransitionStart, back => outOfPlanMS = back.TransitionDurationMS);
        var (portrait, message) = (widget.EnemyPortrait, widget.MasterPlanMessage);
        var (portraitParent, portraitAt) = (portrait.SceneObject.Parent, portrait.AnchoredPosition);
        var rig = game.View.PlayerView.PlayerGO.Children.Single(child => child.Name == BoxerTemplate.PlayerRigName);
        var bot = new BotPlay(game, Device.Keyboard);

        Assert.False(widget.MasterPlanMessageContainer.ActiveInHierarchy);
        bot.Until(() => started > 0);
        Assert.True(widget.MasterPlanMessageContainer.ActiveInHierarchy);
        int beeps = 0;
        game.World.Audio.ClipStarted += (_, clip) => beeps += clip.Name == "TextBeep" ? 1 : 0;
        Assert.Equal(0, message.MaxVisibleCharacters);
        game.Host.Run(MasterPlanWidget.MASTERPLAN_MESSAGE_INTRO_DURATION + 1);
        int letters = message.CharacterCount;
        Assert.True(letters > 20, $"The message has {letters} letters.");
        Assert.InRange(message.MaxVisibleCharacters, (letters / 2) - 2, (letters / 2) + 1);
        Assert.Same(widget.ForegroundUIParent, portrait.SceneObject.Parent);
        Assert.Equal(portraitAt, portrait.AnchoredPosition);
        var screen = game.View.Set.UI.RectTransform.Transform;
        var (face, energy) = (portrait.BoundsIn(screen), game.View.HUD.EnemyExhaustion.SceneObject.RectTransform.BoundsIn(screen));
        Assert.True(face.Intersect(energy).Height <= 0, $"While he speaks his portrait {face} covers his energy bar {energy}.");
        game.Host.Run(1.05f);
        Assert.Equal(letters, message.MaxVisibleCharacters);
        Assert.InRange(beeps, 17, 21);
        game.Host.Run(0.5f);
        Assert.InRange(beeps, 17, 21);

        bot.Until(() => intoPlanMS > 0);
        game.Host.Run((intoPlanMS / 1000f) + 0.05f);
        Assert.False(rig.ActiveSelf);
        Assert.True(widget.BackgroundOverlay.SceneObject.ActiveInHierarchy);
        Assert.Equal(1, widget.BackgroundOverlay.Alpha, 0.01f);
        Assert.Equal(0, widget.ForgroundOverlay.Alpha, 0.01f);
        AssertDrawnBehindTheBoxers(game, widget.BackgroundOverlay.SceneObject);
        Assert.True(SiblingIndexUnder(widget.ForegroundUIParent, "HUD") > SiblingIndexUnder(widget.ForgroundOverlay.SceneObject, "HUD"));

        bot.Until(() => outOfPlanMS > 0);
        Assert.False(rig.ActiveSelf);
        game.Host.Run((outOfPlanMS / 1000f) + 0.05f);
        Assert.True(rig.ActiveSelf);
        Assert.False(widget.BackgroundOverlay.SceneObject.ActiveSelf);
        Assert.False(widget.ForgroundOverlay.SceneObject.ActiveSelf);
        Assert.Same(portraitParent, portrait.SceneObject.Parent);
        Assert.Equal(portraitAt, portrait.AnchoredPosition);
        Assert.Equal(new Vector2(0, widget.InactiveMessagePosition), widget.MasterPlanMessageParent.AnchoredPosition);
        Assert.False(widget.MasterPlanMessageContainer.ActiveInHierarchy);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// A bubble caught while the plan is typed out must read as one still being written, not as one cut short: a caret stands on
    /// the line being typed, just after its last letter, and moves on with the words, also when the window is turned mid-sentence
    /// and the plan wraps anew; it is gone once the plan stands whole, and never shows before it is typed.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 720, 1280)]
    [InlineData(600, 1000, 1920, 1080)]
    [InlineData(1080, 2340, 720, 720)]
    public void A_caret_follows_the_plan_while_it_is_typed_and_is_gone_once_it_stands_whole(int width, int height, int turnedWidth, int turnedHeight)
    {
        using var game = new GameDriver();
        var (widget, _, _) = UntilHisPlan(game, width, height, MasterPlanSpecialState.Intro);
        var message = widget.MasterPlanMessage;
        var caret = message.SceneObject.Children.SingleOrDefault(child => child.Name == "Caret");
        Assert.True(caret is not null, "The plan's text has no caret.");
        Assert.False(caret.ActiveInHierarchy, "The caret shows before a letter is typed.");
        var screen = game.View.Set.UI.RectTransform.Transform;

        game.Host.Run(MasterPlanWidget.MASTERPLAN_MESSAGE_INTRO_DURATION + 0.6f);
        var early = OnItsLine();
        game.Host.Run(0.5f);
        var later = OnItsLine();
        Assert.True(later.Line > early.Line || (later.Line == early.Line && later.At.X > early.At.X), $"The caret stood still from {early} to {later}.");

        game.World.Screen.Resize(turnedWidth, turnedHeight);
        game.Host.Step(3);
        OnItsLine();
        game.Host.Run(MasterPlanWidget.MASTER_PLAN_TEXT_DISPLAY_DURATION);
        Assert.Equal(message.CharacterCount, message.MaxVisibleCharacters);
        Assert.False(caret.ActiveInHierarchy, "The caret stays after the plan stands whole.");
        game.ThrowIfErrors();

        // Seen in full, inside the words' box, on one of the plan's lines, and at the end of what of that line is shown.
        (int Line, Rect At) OnItsLine()
        {
            int shown = message.MaxVisibleCharacters;
            Assert.InRange(shown, 1, message.CharacterCount - 1);
            Assert.True(caret.ActiveInHierarchy && SeenAlpha.Of(caret) > 0.99f, $"With {shown} of {message.CharacterCount} letters typed no caret shows.");
            var own = message.RectTransform.Rect;
            var at = caret.RectTransform.BoundsIn(message.RectTransform.Transform);
            Assert.True(at.X >= own.X && at.XMax <= own.XMax + Theme.Gap && at.Y >= own.Y && at.YMax <= own.YMax, $"The caret {at} stands outside the words' box {own}.");
            int line = Enumerable.Range(0, message.LineCount).Single(line => Math.Abs(message.LineLettersRect(line).Y - at.Y) < 0.5f);
            Assert.True(at.Height > 0 && Math.Abs(at.Height - message.LineLettersRect(line).Height) < 0.5f, $"The caret {at} is not as tall as its line.");
            Assert.True(line > 0 || at.X > own.X + Theme.WideGap, $"The caret {at} stands at the start of the plan with {shown} letters typed.");
            return (line, at);
        }
    }

    /// <summary>
    /// The gallery's pictures of his plan must not all catch the bubble at the one point of the sentence, as though it were cut
    /// short there: each bout's pictures show it being typed at two points, and whole, in a tall window too, where it steps out
    /// of his way as he goes through his plan.
    /// </summary>
    [Fact]
    public void The_gallery_catches_the_plan_at_two_points_of_its_typing_and_whole()
    {
        var faults = new List<string>();
        foreach (var exhibit in GalleryVerb.AllExhibits().Where(exhibit => exhibit.Name.StartsWith("specials/enemy_006-", StringComparison.Ordinal)))
        {
            var (typing, whole) = (new SortedSet<int>(), 0);
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
            {
                var widget = (MasterPlanWidget)game.View.HUD.RavokSpecialWidgets.MasterPlanWidget!;
                var message = widget.MasterPlanMessage;
                if (!widget.MasterPlanMessageContainer.ActiveInHierarchy || SeenAlpha.Of(message.SceneObject) < 0.99f)
                {
                    return;
                }

                int shown = Math.Min(message.MaxVisibleCharacters, message.CharacterCount);
                whole += shown == message.CharacterCount ? 1 : 0;
                if (shown > 0 && shown < message.CharacterCount)
                {
                    typing.Add(shown);
                }
            }));

            if (typing.Count < 2 || whole == 0)
            {
                faults.Add($"{exhibit.Name}: typed to {string.Join(", ", typing)} of the letters, and {whole} pictures of the plan whole");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The bubble's border is a row deeper at its foot, where its shadow falls, and the letters' tails hang below their line.
    /// </summary>
    private const float BubbleFootBorder = 3;

    private const float BubbleTopBorder = 2;

    private const float DescenderDepth = 2;

    /// <summary>
    /// Typed out, the whole plan stands inside its bubble, with white under the tails of "by" and "carry" as over the capitals of
    /// its first line, not on the bubble's foot; started at its shape or dragged there from a wide window as he begins to speak,
    /// and back again, and the bubble, with its tail, keeps clear of his gloves.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, false)]
    [InlineData(600, 1000, false)]
    [InlineData(720, 1280, false)]
    [InlineData(1080, 2340, false)]
    [InlineData(600, 800, true)]
    public void Typed_out_the_whole_plan_stands_inside_its_bubble_with_room_under_its_last_line(int width, int height, bool dragged)
    {
        using var game = new GameDriver();
        var (widget, _, _) = UntilHisPlan(game, dragged ? 1280 : width, dragged ? 720 : height, MasterPlanSpecialState.Intro);
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        game.Host.Run(MasterPlanWidget.MASTERPLAN_MESSAGE_INTRO_DURATION + MasterPlanWidget.MASTER_PLAN_TEXT_DISPLAY_DURATION + 0.05f);
        var message = widget.MasterPlanMessage;
        Assert.Equal(message.CharacterCount, message.MaxVisibleCharacters);
        var faults = new List<string>();
        InsideWithRoom($"{width}x{height}");
        if (dragged)
        {
            game.World.Screen.Resize(1280, 720);
            game.Host.Step(3);
            InsideWithRoom("dragged back to 1280x720");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        game.ThrowIfErrors();

        void InsideWithRoom(string where)
        {
            var screen = game.View.Set.UI.RectTransform.Transform;
            var bubble = widget.MasterPlanMessageParent.BoundsIn(screen);
            var (letters, own, box) = (message.LettersRect, message.RectTransform.Rect, message.RectTransform.BoundsIn(screen));
            float lastBaseline = box.Y + (letters.Y - own.Y);
            float capitalsTop = box.Y + (letters.YMax - own.Y);
            float under = lastBaseline - DescenderDepth - BubbleFootBorder - bubble.Y;
            float over = bubble.YMax - BubbleTopBorder - capitalsTop;
            if (under < Theme.SmallGap || over < Theme.SmallGap)
            {
                faults.Add($"{where}: the plan's {message.LineCount} lines keep {under} under their tails and {over} over their capitals inside the bubble {bubble}");
            }

            float lettersEnd = box.X + (letters.XMax - own.X);
            if (box.X + (letters.X - own.X) < bubble.X || lettersEnd > bubble.XMax)
            {
                faults.Add($"{where}: the plan's lines {letters} stand out of the bubble {bubble}");
            }

            var tail = widget.MasterPlanMessageParent.SceneObject.Children.Single(child => child.Name.EndsWith("Tail", StringComparison.Ordinal) && child.ActiveInHierarchy);
            foreach (var part in (RectTransform[])[widget.MasterPlanMessageParent, tail.RectTransform])
            {
                if (FighterInView.GloveGap(game.World, part, (int)Theme.SmallGap) is { } gap)
                {
                    faults.Add($"{where}: the bubble's {part.SceneObject.Name} {part.BoundsIn(screen)} comes within {gap} of his glove");
                }
            }
        }
    }

    /// <summary>
    /// The bubble hangs under the enemy's portrait in a wide window. In a tall one, where there is no room beside his reach under
    /// his portrait, it stands in the column beside him in a mouse bout, whose buttons take the floor, and lies across the bare floor
    /// under the player in a bout by keys. Dragged from wide to tall and back while it speaks it stays whole in sight, and comes
    /// back to where it began.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_plans_bubble_follows_the_window_from_wide_to_tall_and_back_while_it_speaks(bool gestures)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(1280, 720);
        game.Load(new BoutChoice(RavokEnemies.enemy_006, 5) { Gestures = gestures }).StartFight();
        var widget = (MasterPlanWidget)game.View.HUD.RavokSpecialWidgets.MasterPlanWidget!;
        int started = 0;
        game.Model.EventHub.Listen(RavokEvents.MasterPlanSpecialStart, () => started++);
        new BotPlay(game, gestures ? Device.Pointer : Device.Keyboard).Until(() => started > 0);
        game.Host.Run(MasterPlanWidget.MASTERPLAN_MESSAGE_INTRO_DURATION + 0.1f);
        var bubble = widget.MasterPlanMessageParent;
        var screen = game.View.Set.UI.RectTransform;
        var wide = Shown();

        Assert.True(wide.Y > screen.Rect.Centre.Y, $"In a wide window the bubble {wide} should hang in the top half of {screen.Rect}.");
        game.World.Screen.Resize(720, 1280);
        game.Host.Step(3);
        var tall = Shown();
        if (gestures)
        {
            Assert.True(tall.XMax < screen.Rect.Centre.X && tall.Y < screen.Rect.Centre.Y && tall.YMax > screen.Rect.Centre.Y,
                $"In a tall window the bubble {tall} should stand at the left of {screen.Rect}, beside him at the middle, where the camera keeps him.");
        }
        else
        {
            Assert.True(tall.X < screen.Rect.Centre.X && tall.XMax > screen.Rect.Centre.X && tall.YMax < screen.Rect.Y + (screen.Rect.Height / 4),
                $"In a tall window the bubble {tall} should lie across the foot of {screen.Rect}, under the player.");
        }

        game.World.Screen.Resize(1280, 720);
        game.Host.Step(3);
        Assert.Equal(wide, Shown());
        game.ThrowIfErrors();

        // Where the bubble is on the screen, once it has come whole into its place.
        Rect Shown()
        {
            Assert.Equal(widget.BubblePlace.ShownY, bubble.AnchoredY, 0.01f);
            var rect = bubble.BoundsIn(screen.Transform);
            Assert.True(screen.Rect.Intersect(rect) == rect, $"The bubble {rect} leaves the screen {screen.Rect}.");
            return rect;
        }
    }

    /// <summary>
    /// In a wide window the bubble hangs under his portrait, where the hall's signs end just under the portraits: it stands a clear
    /// gap below every sign shown above it, not abutting it as though laid over its foot.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void In_a_wide_window_the_bubble_stands_clear_below_the_halls_signs(int width, int height)
    {
        using var game = new GameDriver();
        var (widget, _, _) = UntilHisPlan(game, width, height, MasterPlanSpecialState.Intro);
        game.Host.Run(MasterPlanWidget.MASTERPLAN_MESSAGE_INTRO_DURATION + 0.1f);
        var canvas = game.View.HUD.SceneObject.GetInParents<Canvas>()!;
        var whole = canvas.RectTransform.Rect;
        var bubble = widget.MasterPlanMessageParent.BoundsIn(canvas.Transform);
        var camera = game.View.CameraView.Camera;
        int over = 0;
        foreach (var piece in game.View.VenueView.SceneObject.Require<SceneryWords>().Pieces.Where(piece => !piece.Cover.Enabled))
        {
            var seen = piece.Corners.Select(corner => whole.Min + (camera.WorldToViewportPoint(corner).AsVector2() * whole.Size)).ToArray();
            var sign = Rect.FromMinMax(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
            if (sign.XMax <= bubble.X || sign.X >= bubble.XMax || sign.YMax <= bubble.Y)
            {
                continue;
            }

            over++;
            Assert.True(sign.Y - bubble.YMax >= Theme.Gap, $"At {width}x{height} the bubble {bubble} stands {sign.Y - bubble.YMax:0.0} below the sign {sign}.");
        }

        Assert.True(over > 0, $"At {width}x{height} no sign of the hall stands over the bubble {bubble}.");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// In a touch bout the bubble stands clear of the rings round the punch buttons, beside them where it lies low in a tall window,
    /// and the plan, all of it, stays inside the bubble, in lines of near-equal width whose last holds more than one word, and keeps
    /// a margin from a low bubble's right border. The column beside him, a few words wide, once ended the plan on "out." alone.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(600, 800)]
    [InlineData(700, 1000)]
    [InlineData(600, 1000)]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    public void The_bubble_keeps_clear_of_the_punch_buttons_and_its_words_in_balanced_lines_clear_of_its_border(int width, int height)
    {
        const float LeastGap = Theme.WideGap;
        using var game = new GameDriver();
        var (widget, special, _) = UntilHisPlan(game, width, height, MasterPlanSpecialState.Intro, gestures: true);
        game.Host.Run(MasterPlanWidget.MASTERPLAN_MESSAGE_INTRO_DURATION + MasterPlanWidget.MASTER_PLAN_TEXT_DISPLAY_DURATION + 0.1f);
        var screen = game.View.Set.UI.RectTransform;
        var message = widget.MasterPlanMessage;

        var bubble = widget.MasterPlanMessageParent.BoundsIn(screen.Transform);
        float buttonsLeft = screen.Rect.XMax - ControlDeck.PortraitReach;
        bool low = bubble.Y < screen.Rect.Y + ControlDeck.PortraitTop;
        var box = message.RectTransform.BoundsIn(screen.Transform);
        var letters = message.LettersRect;
        float lettersEnd = box.X + (letters.XMax - message.RectTransform.Rect.X);
        if (low)
        {
            Assert.True(buttonsLeft - bubble.XMax >= LeastGap, $"The bubble {bubble} comes within {buttonsLeft - bubble.XMax} of the buttons at {buttonsLeft}.");
            Assert.True(bubble.XMax - lettersEnd >= LeastGap, $"The plan's widest line ends {bubble.XMax - lettersEnd} from the bubble's border.");
        }

        var own = message.RectTransform.Rect;
        Assert.True(letters.Y >= own.Y && letters.YMax <= own.YMax, $"The plan's {message.LineCount} lines {letters} overrun the bubble's {own}.");
        var widths = Enumerable.Range(0, message.LineCount).Select(line => message.LineLettersRect(line).Width).ToArray();
        Assert.True(widths.Min() >= widths.Max() / 2, $"The plan's lines {string.Join(", ", widths)} end in a short one.");
        int lastWord = message.Text.TrimEnd().LastIndexOf(' ') + 1;
        var lastLine = message.LineLettersRect(message.LineCount - 1);
        Assert.True(message.CaretAfter(lastWord).X > lastLine.X, $"The plan's last word stands alone on its last line, of lines {string.Join(", ", widths)} in {own.Width}.");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// In a square or tall window his rehearsal sweeps his gloves over every place the bubble could stand: it is up while he speaks
    /// and fades out of his way as he rehearses, while in a wide window, beside his reach, and on a phone, in the strip above his
    /// hat, it stays up. A window turned mid-rehearsal shows at once what one of its new shape would.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1080, 2340, true)]
    [InlineData(720, 720, false)]
    [InlineData(600, 800, false)]
    [InlineData(720, 1280, false)]
    public void The_plans_bubble_leaves_his_rehearsal_in_sight_where_it_lies_under_his_gloves(int width, int height, bool stays)
    {
        using var game = new GameDriver();
        var (widget, special, bot) = UntilHisPlan(game, width, height, MasterPlanSpecialState.Intro);
        game.Host.Run(MasterPlanWidget.MASTERPLAN_MESSAGE_INTRO_DURATION + MasterPlanWidget.MASTER_PLAN_TEXT_DISPLAY_DURATION);
        Assert.Equal(1, SeenAlpha.Of(widget.MasterPlanMessage.SceneObject), 0.01f);

        bot.Until(() => special.State == MasterPlanSpecialState.InMasterPlanRoutine);
        game.Host.Run(PlanBubblePlace.StepAsideSeconds + 0.05f);
        Assert.Equal(stays ? 1 : 0, SeenAlpha.Of(widget.MasterPlanMessage.SceneObject), 0.01f);

        // Turned to the other shape, and back, with no time for a fade.
        var (turnedWidth, turnedHeight) = stays ? (720, 1280) : (1280, 720);
        game.World.Screen.Resize(turnedWidth, turnedHeight);
        game.Host.Step(3);
        Assert.Equal(stays ? 0 : 1, SeenAlpha.Of(widget.MasterPlanMessage.SceneObject), 0.01f);
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        Assert.Equal(stays ? 1 : 0, SeenAlpha.Of(widget.MasterPlanMessage.SceneObject), 0.01f);
        Assert.Equal(MasterPlanSpecialState.InMasterPlanRoutine, special.State);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// While he rehearses on paper the player's controls are switched off, and his gloves swing wide and low over where they stand:
    /// they fade out of his way, with the arcade buttons' picture, and are back in full before they work again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_controls_step_out_of_his_rehearsal_and_are_back_before_they_work_again(bool gestures)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(720, 1280);
        game.Load(new BoutChoice(RavokEnemies.enemy_006, 5, RavokPowerups.Strategist) { Gestures = gestures }).StartFight();
        var widget = (MasterPlanWidget)game.View.HUD.RavokSpecialWidgets.MasterPlanWidget!;
        var special = (MasterPlanEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var commands = game.Model.ClientCommands;
        var bot = new BotPlay(game, gestures ? Device.Pointer : Device.Keyboard);
        bot.Until(() => special.State == MasterPlanSpecialState.Intro);
        Assert.Equal(1, widget.Controls.Alpha);
        Assert.Equal(1, widget.ArcadeButtons.Alpha);

        bot.Until(() => special.State == MasterPlanSpecialState.InMasterPlanRoutine);
        game.Host.Run(PlanBubblePlace.StepAsideSeconds + 0.05f);
        Assert.Equal(0, widget.Controls.Alpha, 0.01f);
        Assert.Equal(0, widget.ArcadeButtons.Alpha, 0.01f);

        bot.Until(() => commands.ActiveConsumers.Any(consumer => consumer.ConsumerType == RavokClientCommandConsumers.NormalGame));
        Assert.Equal(1, widget.Controls.Alpha, 0.01f);
        Assert.Equal(1, widget.ArcadeButtons.Alpha, 0.01f);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The enemy's plan is drawn at the paper's foot: a tall or square window, too narrow for the notes in the paper's margins,
    /// lifts the paper just so far that the plan stands whole above the screen's foot, and the paper still hides the whole venue,
    /// while a wide window, and a tall one with room, keep it in the middle. A window turned and turned back as he rehearses shows
    /// the paper as before.
    /// </summary>
    [Theory]
    [InlineData(720, 720, true)]
    [InlineData(600, 800, true)]
    [InlineData(600, 1000, true)]
    [InlineData(1080, 2340, false)]
    [InlineData(1280, 720, false)]
    public void The_plan_drawn_at_the_papers_foot_stands_whole_in_a_tall_or_square_window(int width, int height, bool lifted)
    {
        using var game = new GameDriver();
        var (widget, special, _) = UntilHisPlan(game, width, height, MasterPlanSpecialState.InMasterPlanRoutine);
        game.Host.Step(3);
        var paper = widget.BackgroundOverlay.RectTransform;
        var screen = paper.Parent!;
        var shown = paper.BoundsIn(screen.Transform);

        Assert.True(shown.Intersect(screen.Rect) == screen.Rect, $"The paper {shown} leaves part of the screen {screen.Rect} bare.");
        float planFoot = shown.Y + MasterPlanLayout.PaperFootToPlan;
        if (lifted)
        {
            Assert.Equal(screen.Rect.Y + MasterPlanLayout.PlanOverScreenFoot, planFoot, 0.01f);
        }
        else
        {
            Assert.Equal(screen.Rect.Centre.Y, shown.Centre.Y, 0.01f);
        }

        game.World.Screen.Resize(height, width);
        game.Host.Step(3);
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        Assert.Equal(shown, paper.BoundsIn(screen.Transform));
        Assert.Equal(MasterPlanSpecialState.InMasterPlanRoutine, special.State);
        game.ThrowIfErrors();
    }

    /// <summary>Less of the player's boxer than this may lie under the bubble: its rim touching his outline.</summary>
    private const double TouchingPlayer = 0.02;

    /// <summary>
    /// From the moment he speaks to the end of his rehearsal on paper, frame by frame, at every shape of window: the bubble is up
    /// while he speaks, and while he rehearses where his gloves leave it room; its tail points up at the professor's own portrait,
    /// or across at him from beside him; and it lies over neither his face and gloves nor the player's boxer, who would seem to be
    /// the one speaking.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, true)]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, true)]
    [InlineData(800, 600, true)]
    [InlineData(720, 720, false)]
    [InlineData(600, 800, false)]
    [InlineData(600, 1000, false)]
    [InlineData(720, 1280, false)]
    [InlineData(1080, 2340, true)]
    public void The_plans_bubble_is_plainly_his_and_covers_neither_boxer_while_it_speaks_and_he_rehearses(int width, int height, bool staysWhileRehearsing)
    {
        using var game = new GameDriver();
        var (widget, special, bot) = UntilHisPlan(game, width, height, MasterPlanSpecialState.Intro);
        game.Host.Run(MasterPlanWidget.MASTERPLAN_MESSAGE_INTRO_DURATION + 0.05f);
        var screen = game.View.Set.UI.RectTransform.Transform;
        var bubble = widget.MasterPlanMessageParent;
        var faults = new List<string>();
        int frames = 0, seen = 0, coveredInARow = 0;
        bool intoPlan = false;
        game.Model.EventHub.Listen<MasterPlanTransitionStartEvent>(RavokEvents.MasterPlanTransitionStart, _ => intoPlan = true);
        bot.Until(() =>
        {
            bool speaking = !intoPlan;
            bool due = speaking || (staysWhileRehearsing && special.State == MasterPlanSpecialState.InMasterPlanRoutine);
            frames += due ? 1 : 0;
            if (SeenAlpha.Of(widget.MasterPlanMessage.SceneObject) < 0.05f)
            {
                return !speaking && special.State != MasterPlanSpecialState.InMasterPlanRoutine;
            }

            seen += due && SeenAlpha.Of(widget.MasterPlanMessage.SceneObject) > 0.99f ? 1 : 0;
            var tail = bubble.SceneObject.Children.Single(child => child.Name.EndsWith("Tail", StringComparison.Ordinal) && child.ActiveInHierarchy);
            var (at, portrait, own) = (tail.RectTransform.BoundsIn(screen), widget.EnemyPortrait.BoundsIn(screen), bubble.BoundsIn(screen));
            bool beside = tail.Name == "SideTail";
            if (beside ? at.X < own.XMax - at.Width || at.Y < own.Y || at.YMax > own.YMax
                : at.Centre.X < portrait.X || at.Centre.X > portrait.XMax || at.Y < own.YMax - at.Height)
            {
                faults.Add($"{special.State}: the tail {at} points neither up at his portrait {portrait} nor across at him");
            }

            // Beside him, his arm may sweep through the bubble as it drops back to his guard.
            var covers = FighterInView.Covers(game.World).Where(cover => IsPartOf(cover.Node, widget.MasterPlanMessageContainer)).ToList();
            coveredInARow = covers.Count > 0 ? coveredInARow + 1 : 0;
            if (coveredInARow > (beside ? SweptThroughFrames : 0))
            {
                faults.AddRange(covers.Select(cover => $"{special.State}: {cover.Fault}"));
            }

            double hidden = PlayerInView.HiddenBy(game.World, bubble);
            if (hidden >= TouchingPlayer)
            {
                faults.Add($"{special.State}: the bubble hides {hidden:P0} of the player's boxer");
            }

            return false;
        });

        Assert.True(faults.Count == 0, $"At {width}x{height}:\n{string.Join('\n', faults.Distinct())}");
        Assert.True(seen >= frames - 1, $"At {width}x{height} the bubble was up in {seen} of the {frames} frames it was due.");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The frames in a row for which the enemy's glove may pass behind the bubble: as his arm drops from the glove he flings up
    /// when he hits on his plan back to his guard, it sweeps through every place beside him, in about a twentieth of a second.
    /// </summary>
    private const int SweptThroughFrames = 4;

    /// <summary>
    /// In a tall window a powerup's bays or the blows' deck fill the foot beside the player's boxer, and a strip over them crosses
    /// his head and torso: with a powerup, or by mouse, frame by frame while the professor speaks, the bubble lies over neither the
    /// player's upper body, nor the enemy's face and gloves but as his arm sweeps through, nor a bay, holds the whole plan, and its
    /// tail points across at him beside it.
    /// </summary>
    [Theory]
    [InlineData(600, 1000, RavokPowerups.Berzerk, false)]
    [InlineData(600, 1000, RavokPowerups.Strategist, true)]
    [InlineData(720, 1280, RavokPowerups.Berzerk, true)]
    [InlineData(720, 1280, RavokPowerups.Shotgun, false)]
    [InlineData(600, 800, RavokPowerups.Strategist, false)]
    [InlineData(600, 1000, RavokPowerups.Strategist, false)]
    [InlineData(720, 1280, RavokPowerups.Strategist, false)]
    [InlineData(600, 1000, RavokPowerups.None, true)]
    [InlineData(720, 1280, RavokPowerups.None, true)]
    public void In_a_tall_window_the_bubble_stands_beside_him_clear_of_both_boxers_and_any_bays(
        int width, int height, RavokPowerups powerup, bool gestures)
    {
        using var game = new GameDriver();
        var (widget, special, bot) = UntilHisPlan(game, width, height, MasterPlanSpecialState.Intro, gestures, powerup, gestures ? Device.Pointer : Device.Keyboard);
        var screen = game.View.Set.UI.RectTransform.Transform;
        var bubble = widget.MasterPlanMessageParent;
        var bays = game.View.HUD.InputsView.Powerup?.Widget.PunchContainers ?? [];
        var message = widget.MasterPlanMessage;
        var faults = new List<string>();
        var (coveredInARow, seen) = (0, 0);
        bool intoPlan = false;
        game.Model.EventHub.Listen<MasterPlanTransitionStartEvent>(RavokEvents.MasterPlanTransitionStart, _ => intoPlan = true);
        bot.Until(() =>
        {
            if (SeenAlpha.Of(widget.MasterPlanMessage.SceneObject) < 0.05f)
            {
                return intoPlan;
            }

            seen++;
            var at = bubble.BoundsIn(screen);
            double upper = PlayerInView.UpperBodyHiddenBy(game.World, bubble);
            if (upper >= TouchingPlayer / 4)
            {
                faults.Add($"{special.State}: the bubble {at} hides {upper:P1} of the player's head and torso");
            }

            var covers = FighterInView.Covers(game.World).Where(cover => IsPartOf(cover.Node, widget.MasterPlanMessageContainer)).ToList();
            coveredInARow = covers.Count > 0 ? coveredInARow + 1 : 0;
            if (coveredInARow > SweptThroughFrames)
            {
                faults.AddRange(covers.Select(cover => $"{special.State}, {coveredInARow} frames in a row: {cover.Fault}"));
            }

            foreach (var bay in bays.Where(bay => SeenAlpha.Of(bay.SceneObject) > 0.05f))
            {
                var over = bay.BoundsIn(screen).Intersect(at);
                if (over.Width > 0 && over.Height > 0)
                {
                    faults.Add($"{special.State}: the bubble {at} lies over the bay {bay.SceneObject.Name} {bay.BoundsIn(screen)}");
                }
            }

            var tail = bubble.SceneObject.Children.Where(child => child.Name.EndsWith("Tail", StringComparison.Ordinal) && child.ActiveInHierarchy)
                .Select(child => child.RectTransform.BoundsIn(screen)).SingleOrDefault();
            if (tail.XMax <= at.XMax || tail.X > at.XMax || tail.Y < at.Y || tail.YMax > at.YMax)
            {
                faults.Add($"{special.State}: the tail {tail} does not point across at him out of the bubble's side {at}");
            }

            return intoPlan;
        });

        var (letters, own) = (message.LettersRect, message.RectTransform.Rect);
        Assert.True(seen > 60, $"At {width}x{height} with {powerup} the bubble was up in only {seen} frames while he spoke.");
        Assert.True(letters.Y >= own.Y && letters.YMax <= own.YMax, $"The plan's {message.LineCount} lines {letters} overrun the bubble's {own}.");
        Assert.True(faults.Count == 0, $"At {width}x{height} with {powerup}:\n{string.Join('\n', faults.Distinct().Take(8))}");
        game.ThrowIfErrors();
    }

    /// <summary>The tall shapes of window, by width and height, that a bout by keys is dragged between while the professor speaks.</summary>
    private static readonly (int Width, int Height)[] s_bareFloorShapes = [(600, 800), (720, 1280), (600, 1000), (700, 1200), (900, 1500)];

    /// <summary>Frames between one drag of the window and the next.</summary>
    private const int FramesPerShape = 9;

    /// <summary>
    /// In a tall window by keys with no powerup the floor under the player's boxer is bare, and the column beside the professor
    /// would stack his plan in eight or nine short lines. From the moment he begins to speak to his rehearsal, dragged from one
    /// tall shape to the next, frame by frame: the bubble rises into place across the floor without passing over any part of the
    /// player's boxer, nor the enemy's face and gloves; in place it spans most of the window's width, holds the plan in at most
    /// three lines, lies whole on the screen, and its tail points up at his portrait.
    /// </summary>
    [Fact]
    public void In_a_tall_window_with_a_bare_floor_the_bubble_lies_across_it_under_the_player_in_a_few_long_lines()
    {
        const int MostLines = 3;
        const float LeastShareOfWidth = 0.8f;
        using var game = new GameDriver();
        var first = s_bareFloorShapes[0];
        var (widget, special, bot) = UntilHisPlan(game, first.Width, first.Height, MasterPlanSpecialState.Intro);
        var screen = game.View.Set.UI.RectTransform;
        var (bubble, message) = (widget.MasterPlanMessageParent, widget.MasterPlanMessage);
        var faults = new List<string>();
        var (frame, shape, placed) = (0, 0, 0);
        bool intoPlan = false;
        game.Model.EventHub.Listen<MasterPlanTransitionStartEvent>(RavokEvents.MasterPlanTransitionStart, _ => intoPlan = true);
        bot.Until(() =>
        {
            var (width, height) = s_bareFloorShapes[shape];
            if (SeenAlpha.Of(message.SceneObject) > 0.05f && !intoPlan)
            {
                var at = bubble.BoundsIn(screen.Transform);
                double hidden = PlayerInView.HiddenBy(game.World, bubble);
                if (hidden > 0)
                {
                    faults.Add($"{width}x{height}, {special.State}: the bubble {at} hides {hidden:P1} of the player's boxer");
                }

                var covers = FighterInView.Covers(game.World).Where(cover => IsPartOf(cover.Node, widget.MasterPlanMessageContainer));
                faults.AddRange(covers.Select(cover => $"{width}x{height}, {special.State}: {cover.Fault}"));
                if (MathF.Abs(bubble.AnchoredY - widget.BubblePlace.ShownY) < 0.01f)
                {
                    placed++;
                    var tail = bubble.SceneObject.Children.Single(child => child.Name.EndsWith("Tail", StringComparison.Ordinal) && child.ActiveInHierarchy);
                    var (up, portrait) = (tail.RectTransform.BoundsIn(screen.Transform), widget.EnemyPortrait.BoundsIn(screen.Transform));
                    if (tail.Name != "Tail" || up.Centre.X < portrait.X || up.Centre.X > portrait.XMax || up.YMax <= at.YMax)
                    {
                        faults.Add($"{width}x{height}: the tail {up} does not point up at his portrait {portrait} from the bubble {at}");
                    }

                    if (at.Width < screen.Rect.Width * LeastShareOfWidth || message.LineCount > MostLines || screen.Rect.Intersect(at) != at)
                    {
                        faults.Add($"{width}x{height}: the bubble {at} on the screen {screen.Rect} holds the plan in {message.LineCount} lines");
                    }
                }
            }

            if (++frame % FramesPerShape == 0)
            {
                shape = (shape + 1) % s_bareFloorShapes.Length;
                game.World.Screen.Resize(s_bareFloorShapes[shape].Width, s_bareFloorShapes[shape].Height);
            }

            return intoPlan;
        });

        var (letters, own) = (message.LettersRect, message.RectTransform.Rect);
        Assert.True(placed > 60, $"The bubble stood in its place in only {placed} frames while he spoke.");
        Assert.True(letters.Y >= own.Y && letters.YMax <= own.YMax, $"The plan's {message.LineCount} lines {letters} overrun the bubble's {own}.");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(8)));
        game.ThrowIfErrors();
    }

    /// <summary>
    /// Beside the enemy in a tall window the bubble stands over the player's raised glove: frame by frame while the professor
    /// speaks, with or without a powerup, a clear gap parts it from every part of the player's boxer, rather than its foot standing
    /// against his glove.
    /// </summary>
    [Theory]
    [InlineData(600, 1000, RavokPowerups.None, false)]
    [InlineData(600, 1000, RavokPowerups.Berzerk, true)]
    [InlineData(720, 1280, RavokPowerups.None, true)]
    [InlineData(720, 1280, RavokPowerups.Shotgun, false)]
    public void In_a_tall_window_a_clear_gap_parts_the_bubble_from_the_players_boxer(int width, int height, RavokPowerups powerup, bool gestures)
    {
        using var game = new GameDriver();
        var (widget, special, bot) = UntilHisPlan(game, width, height, MasterPlanSpecialState.Intro, gestures, powerup, gestures ? Device.Pointer : Device.Keyboard);
        var around = widget.MasterPlanMessageParent.SceneObject.Box("Around", Place.Fill(-Theme.Gap, -Theme.Gap, -Theme.Gap, -Theme.Gap)).RectTransform;
        var (worst, seen) = (0.0, 0);
        bool intoPlan = false;
        game.Model.EventHub.Listen<MasterPlanTransitionStartEvent>(RavokEvents.MasterPlanTransitionStart, _ => intoPlan = true);
        bot.Until(() =>
        {
            if (SeenAlpha.Of(widget.MasterPlanMessage.SceneObject) > 0.99f)
            {
                seen++;
                worst = Math.Max(worst, PlayerInView.HiddenBy(game.World, around));
            }

            return intoPlan;
        });

        Assert.True(seen > 60, $"At {width}x{height} the bubble was up in only {seen} frames while he spoke.");
        Assert.True(worst == 0, $"At {width}x{height} with {powerup} the bubble comes within {Theme.Gap} of {worst:P2} of the player's boxer.");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// A raised glove is what the player reads, and it reads with the arm that carries it: at every shape of window, by keys and
    /// by mouse with a powerup's bays, frame by frame while the professor speaks, once it has dropped into its place, the bubble lies over none of his arms, from the
    /// shoulders to the gloves, nor stands against them, but as an arm sweeps through it on its way back to his guard.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, RavokPowerups.None, false)]
    [InlineData(1280, 720, RavokPowerups.Blitz, false)]
    [InlineData(1024, 768, RavokPowerups.None, false)]
    [InlineData(800, 600, RavokPowerups.None, false)]
    [InlineData(720, 720, RavokPowerups.None, false)]
    [InlineData(600, 800, RavokPowerups.None, false)]
    [InlineData(600, 800, RavokPowerups.Blitz, false)]
    [InlineData(600, 800, RavokPowerups.Shotgun, true)]
    [InlineData(600, 800, RavokPowerups.None, true)]
    [InlineData(600, 1000, RavokPowerups.Blitz, false)]
    [InlineData(720, 1280, RavokPowerups.None, false)]
    [InlineData(720, 1280, RavokPowerups.Berzerk, true)]
    [InlineData(1080, 2340, RavokPowerups.None, false)]
    public void The_bubble_leaves_his_arms_and_gloves_in_sight_while_he_speaks(int width, int height, RavokPowerups powerup, bool gestures)
    {
        using var game = new GameDriver();
        var (widget, special, bot) = UntilHisPlan(game, width, height, MasterPlanSpecialState.Intro, gestures, powerup, gestures ? Device.Pointer : Device.Keyboard);
        game.Host.Run(MasterPlanWidget.MASTERPLAN_MESSAGE_INTRO_DURATION + 0.05f);
        var bubble = widget.MasterPlanMessageParent;
        var around = bubble.SceneObject.Box("Around", Place.Fill(-Theme.Gap, -Theme.Gap, -Theme.Gap, -Theme.Gap)).RectTransform;
        var screen = game.View.Set.UI.RectTransform.Transform;
        var faults = new List<string>();
        var (coveredInARow, seen) = (0, 0);
        bool intoPlan = false;
        game.Model.EventHub.Listen<MasterPlanTransitionStartEvent>(RavokEvents.MasterPlanTransitionStart, _ => intoPlan = true);
        bot.Until(() =>
        {
            if (SeenAlpha.Of(widget.MasterPlanMessage.SceneObject) < 0.05f)
            {
                return intoPlan;
            }

            seen++;
            double hidden = PlayerInView.EnemyArmsHiddenBy(game.World, around);
            coveredInARow = hidden > 0 ? coveredInARow + 1 : 0;
            if (coveredInARow > SweptThroughFrames)
            {
                faults.Add($"{special.State}, {coveredInARow} frames in a row: the bubble {bubble.BoundsIn(screen)} comes within {Theme.Gap} of {hidden:P1} of his arms");
            }

            return intoPlan;
        });

        Assert.True(seen > 60, $"At {width}x{height} the bubble was up in only {seen} frames while he spoke.");
        Assert.True(faults.Count == 0, $"At {width}x{height} with {powerup}:\n{string.Join('\n', faults.Take(6))}");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// In a window just taller than square the camera brings the professor so close that the glove he keeps at his guard reaches
    /// under his portrait, and a mouse bout's buttons come up beside him. Started there, or dragged there from a wide window as he
    /// begins to speak, frame by frame while he speaks: the bubble stands whole on the screen, lies over neither his face and gloves
    /// but as an arm sweeps through, nor the player's head and torso, and no control lies over its words.
    /// </summary>
    [Theory]
    [InlineData(800, 900, RavokPowerups.None, false, false)]
    [InlineData(800, 900, RavokPowerups.Berzerk, true, true)]
    [InlineData(730, 740, RavokPowerups.Berzerk, true, true)]
    [InlineData(730, 740, RavokPowerups.Shotgun, false, false)]
    [InlineData(760, 900, RavokPowerups.Blitz, false, false)]
    [InlineData(800, 1000, RavokPowerups.None, true, true)]
    [InlineData(900, 1150, RavokPowerups.Strategist, true, false)]
    public void In_a_window_just_taller_than_square_the_bubble_keeps_off_his_guard_and_clear_of_the_controls(
        int width, int height, RavokPowerups powerup, bool gestures, bool dragged)
    {
        using var game = new GameDriver();
        var (startWidth, startHeight) = dragged ? (1280, 720) : (width, height);
        var (widget, special, bot) = UntilHisPlan(game, startWidth, startHeight, MasterPlanSpecialState.Intro, gestures, powerup, gestures ? Device.Pointer : Device.Keyboard);
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        var screen = game.View.Set.UI.RectTransform;
        var bubble = widget.MasterPlanMessageParent;
        var faults = new List<string>();
        var (coveredInARow, seen) = (0, 0);
        bool intoPlan = false;
        game.Model.EventHub.Listen<MasterPlanTransitionStartEvent>(RavokEvents.MasterPlanTransitionStart, _ => intoPlan = true);
        bot.Until(() =>
        {
            if (SeenAlpha.Of(widget.MasterPlanMessage.SceneObject) < 0.99f || bubble.AnchoredY > -bubble.Height + 0.01f)
            {
                return intoPlan;
            }

            seen++;
            var at = bubble.BoundsIn(screen.Transform);
            if (screen.Rect.Intersect(at) != at)
            {
                faults.Add($"{special.State}: the bubble {at} leaves the screen {screen.Rect}");
            }

            var covers = FighterInView.Covers(game.World).Where(cover => IsPartOf(cover.Node, widget.MasterPlanMessageContainer)).ToList();
            coveredInARow = covers.Count > 0 ? coveredInARow + 1 : 0;
            if (coveredInARow > SweptThroughFrames)
            {
                faults.AddRange(covers.Select(cover => $"{special.State}, {coveredInARow} frames in a row: {cover.Fault}"));
            }

            double upper = PlayerInView.UpperBodyHiddenBy(game.World, bubble);
            if (upper >= TouchingPlayer / 4)
            {
                faults.Add($"{special.State}: the bubble {at} hides {upper:P1} of the player's head and torso");
            }

            // Letters yet to be typed are the typing, not a fault of the place.
            if (seen % 10 == 1)
            {
                faults.AddRange(LayoutInspector.Inspect(game.World)
                    .Where(fault => fault.Element.Contains("MasterPlanMessage", StringComparison.Ordinal) && !fault.Problem.StartsWith("shows only", StringComparison.Ordinal))
                    .Select(fault => $"{special.State}: {fault}"));
            }

            return intoPlan;
        });

        Assert.True(seen > 60, $"At {width}x{height} the bubble was up in only {seen} frames while he spoke.");
        Assert.True(faults.Count == 0, $"At {width}x{height} with {powerup}{(dragged ? ", dragged from 1280x720" : "")}:\n{string.Join('\n', faults.Distinct().Take(8))}");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// A bout against the professor in a window of this size, played by a bot on the keys until his plan reaches the state; the
    /// same bot plays on.
    /// </summary>
    private static (MasterPlanWidget Widget, MasterPlanEnemySpecial Special, BotPlay Bot) UntilHisPlan(
        GameDriver game, int width, int height, MasterPlanSpecialState state, bool gestures = false, RavokPowerups powerup = RavokPowerups.None,
        Device device = Device.Keyboard)
    {
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_006, 5, powerup) { Gestures = gestures }).StartFight();
        var special = (MasterPlanEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var bot = new BotPlay(game, device);
        bot.Until(() => special.State == state);
        return ((MasterPlanWidget)game.View.HUD.RavokSpecialWidgets.MasterPlanWidget!, special, bot);
    }

    private static bool IsPartOf(SceneObject node, SceneObject ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static void AssertDrawnBehindTheBoxers(GameDriver game, SceneObject overlay)
    {
        var canvas = game.View.Set.Television.Canvas;
        var boxers = canvas.Children.Single(child => child.Name == "GameBoxers");
        var venue = canvas.Children.Single(child => child.Name == "GameBackground");
        int overlayAt = SiblingIndexUnder(overlay, canvas.Name);
        Assert.InRange(overlayAt, venue.SiblingIndex + 1, boxers.SiblingIndex - 1);
    }

    /// <summary>The place among its siblings of the ancestor that is a child of the named object.</summary>
    private static int SiblingIndexUnder(SceneObject part, string ancestor)
    {
        while (part.Parent is { } parent && parent.Name != ancestor)
        {
            part = parent;
        }

        return part.SiblingIndex;
    }
}
