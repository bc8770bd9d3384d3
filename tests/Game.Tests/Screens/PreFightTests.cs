/*
 * Exercises the magazine that is shown before a bout: turning its pages, starting the fight from
 * it, which pages are rendered, and how its layouts fit windows of different shapes. Most tests
 * load a bout into a GameDriver and go through TurnPage, which turns by key, pad or drag, waits
 * until the magazine rests and reports the page on the right. A wide window shows a spread and
 * moves two pages at a time, a tall one shows a single page and moves one. The layout tests resize
 * the window, run a few frames before measuring, and collect their faults in a list, so that one
 * failure names them together.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class PreFightTests
{
    [Theory]
    [InlineData(Device.Keyboard, false)]
    [InlineData(Device.Gamepad, true)]
    [InlineData(Device.Pointer, false)]
    [InlineData(Device.Pointer, true)]
    public void Pages_turn_to_both_ends_and_the_start_puts_the_magazine_away(Device device, bool portrait)
    {
        using var game = new GameDriver(portrait: portrait).Load(new BoutChoice { Gestures = device == Device.Pointer });
        var magazine = game.View.Magazine3D;
        var heard = game.Listen();
        // A single page goes 0, 1, 2, 3, 4 and a spread 0, 2, 4. The repeated last number is a
        // turn tried at the end, which has to leave the page where it is.
        int[] forwards = portrait ? [1, 2, 3, 4, 4] : [2, 4, 4];
        int[] backwards = portrait ? [3, 2, 1, 0, 0] : [2, 0, 0];

        // The lambda ignores the numbers it is given: the length of the array sets how many turns
        // are made, and the comparison makes them as it reads. The backward turns start where
        // these stop.
        Assert.Equal(forwards, forwards.Select(_ => TurnPage(game, device, forward: true)));
        Assert.Equal(backwards, backwards.Select(_ => TurnPage(game, device, forward: false)));
        Assert.Contains("PageFlip", heard);
        Assert.DoesNotContain(magazine.FlipHints, hint => hint.ActiveSelf);
        Assert.False(NirkGame.GetGame().HasStarted);

        game.Submit(device, game.View.UI.PreFightScreen.Current.StartButton);
        game.Host.RunUntil(() => game.Model.GameState == NirkGameState.Gameplay);
        Assert.False(game.View.UI.PreFightScreen.Displayed || magazine.SceneObject.ActiveSelf);
        // A camera left enabled or still holding its texture would go on drawing pages behind the
        // fight.
        Assert.DoesNotContain(
            magazine.MagazineUI.SceneObject.GetAllInChildren<Camera>(), camera => camera.Enabled || camera.TargetTexture is not null);
        Assert.True(game.View.HUD.InputsView.Active);
        game.ThrowIfErrors();
    }

    [Fact]
    public void Under_gestures_only_the_button_starts_and_otherwise_any_click_beside_the_magazine()
    {
        using var game = new GameDriver().Load(new BoutChoice { Gestures = true });
        var beside = new Vector2(20, 300);
        // With gestures on, neither Enter nor a click beside the magazine may start the bout.
        game.Host.Tap(Key.Enter);
        game.Host.Click(beside);
        Assert.False(Started());

        game.Load(new BoutChoice());
        // A drag across the pages has to turn them and not pass for the click that starts the
        // bout; the same point that did nothing above starts it now.
        Assert.Equal(2, TurnPage(game, Device.Pointer, forward: true));
        Assert.False(Started());
        game.Host.Click(beside);
        Assert.True(Started());

        // Goes through game.View on each call, so after the second load it does not hold on to the
        // first screen's controller.
        bool Started() => game.View.UI.PreFightScreen.Controller!.GameStarted;
    }

    [Fact]
    public void Only_the_pages_in_sight_keep_a_picture()
    {
        using var game = new GameDriver().Load(new BoutChoice());
        var ui = game.View.Magazine3D.MagazineUI;
        (string Name, SceneObject Slot)[] slots =
        [
            ("left", ui.BackLeftPageParent), ("front", ui.FlipFrontPageParent), ("back", ui.FlipBackPageParent), ("right", ui.BackRightPageParent),
        ];
        // The magazine lies at its cover, page 0, which has nothing on its left.
        Assert.Equal("right", Pictured());

        game.Host.Tap(Key.Right);
        game.Host.Step(3);
        Assert.False(game.View.Magazine3D.IsAtRest);
        // In mid turn both faces of the moving leaf are seen, and the page it uncovers on the
        // right. The left is still empty, as the turn began at the cover.
        Assert.Equal("front back right", Pictured());

        game.Host.RunUntil(() => game.View.Magazine3D.IsAtRest);
        // One more frame after the leaf has landed lets the pictures settle before they are
        // counted.
        game.Host.Step();
        Assert.Equal("left right", Pictured());
        game.ThrowIfErrors();

        // The names come out in the order of the slots array, left, front, back, right, whichever
        // picture was made first. The raster target sits on the slot's parent, not on the slot.
        string Pictured() => string.Join(' ', slots.Where(slot => slot.Slot.Parent!.Require<MagazineUIRasterTarget>().HasPicture).Select(slot => slot.Name));
    }

    [Fact]
    public void A_page_that_is_let_go_early_falls_back()
    {
        using var game = new GameDriver().Load(new BoutChoice { Gestures = true });
        var heard = game.Listen();
        // The drag covers 120 pixels, far less than the half window that TurnPage uses, and is let
        // go before the leaf has gone over.
        game.Host.Drag(new Vector2(900, 360), new Vector2(780, 360));
        game.Host.RunUntil(() => game.View.Magazine3D.IsAtRest);

        Assert.Equal(0, game.View.Magazine3D.CurrentRightPage);
        // The leaf was lifted, so its sound is heard although the page did not change.
        Assert.Contains("PageFlip", heard);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Turning_the_window_in_mid_turn_does_not_jam_the_page(bool portrait, int expectedPage)
    {
        using var game = new GameDriver(portrait: portrait).Load(new BoutChoice());
        game.Host.Tap(Key.Right);
        game.Host.Step(5);
        // The leaf is still in the air here. A turn begun in the wide window ends on page 1 alone;
        // one begun in the tall window ends in the spread of 1 and 2, whose right page is 2.
        game.Turn(!portrait);
        game.Host.RunUntil(() => game.View.Magazine3D.IsAtRest, maxSeconds: 2);

        Assert.Equal(expectedPage, game.View.Magazine3D.CurrentRightPage);
        game.ThrowIfErrors();
    }

    // "wide" and "tall" turn the window; "+" and "-" turn a page. A spread shows an odd page on its left and the next on its right.
    [Fact]
    public void A_turned_window_goes_on_with_the_page_being_read()
    {
        using var game = new GameDriver().Load(new BoutChoice());
        string[] steps = ["+", "tall", "+", "wide", "tall", "-", "-", "wide"];
        // The steps run lazily, one after another on the same game, when the assertion reads them,
        // so each starts from the page the last one left.
        var pages = steps.Select(step =>
        {
            if (step is "tall" or "wide")
            {
                game.Turn(portrait: step == "tall");
                game.Host.Step(3);
                return game.View.Magazine3D.CurrentRightPage;
            }

            return TurnPage(game, Device.Keyboard, forward: step == "+");
        });

        // From 0, "+" gives the spread of 1 and 2, and "tall" keeps 2. "+" gives 3, which "wide"
        // puts on the left beside 4, and the next "tall" returns to 3 rather than 4. Two steps
        // back give 1, and "wide" shows it beside 2.
        Assert.Equal([2, 2, 3, 4, 3, 2, 1, 2], pages);
    }

    /// <summary>
    /// A window a little wider than square gives a picture too narrow for the spread beside the corner card and for the ratings in
    /// one row with the name: shrunk to fit, their pixel letters lost rows. There the single page stands in, whole, and the spread
    /// comes back once the window is dragged wide enough for it.
    /// </summary>
    [Fact]
    public void Between_square_and_wide_the_single_page_stands_in_with_its_letters_whole()
    {
        using var game = new GameDriver().Load(new BoutChoice());
        var screen = game.View.UI.PreFightScreen;
        // Leaves the cover first, so that the page number checked at the end shows that the
        // resizing did not lose the place.
        Assert.Equal(2, TurnPage(game, Device.Keyboard, forward: true));
        List<string> faults = [];
        // Spreading into an array runs the sizes at once and in order, which fills the list of
        // faults before it is asserted.
        string[] looks = [.. new[] { (900, 800), (1000, 800), (760, 720), (1100, 900), (1280, 720) }.Select(size =>
        {
            game.World.Screen.Resize(size.Item1, size.Item2);
            game.Host.Step(3);
            faults.AddRange(LayoutInspector.Inspect(game.World)
                .Where(fault => fault.Element.Contains("PreFightScreen", StringComparison.Ordinal)).Select(fault => $"{size}: {fault}"));
            // The name comes from the screen and the second word from the magazine, so the two
            // have to change over together.
            return $"{screen.Current.SceneObject.Name} {(game.View.Magazine3D.LeftPage.ActiveSelf ? "spread" : "page")}";
        })];

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Equal(["Portrait page", "Portrait page", "Portrait page", "Portrait page", "Landscape spread"], looks);
        Assert.Equal(2, game.View.Magazine3D.CurrentRightPage);
        game.ThrowIfErrors();
    }

    [Theory]
    [InlineData("Enemy.0", RavokPowerups.None, 1, 2)]
    [InlineData("Powerup.0", RavokPowerups.Blitz, 5, 6)]
    [InlineData("Powerup.0", RavokPowerups.None, 4, 4)]
    [InlineData("Cover.-3", RavokPowerups.None, 0, 0)]
    public void The_magazine_opens_at_the_page_that_was_asked_for_if_it_has_one(string asked, RavokPowerups powerup, int page, int rightPage)
    {
        using var game = new GameDriver();
        // The session is filled by hand, because the wanted page has to be in the match
        // information before the game starts, and after the reset that begins the context.
        var session = NirkGameSession.GetSession();
        session.ResetMatchInfoContext(NirkGameSession.GAME_MATCH_INFO_CONTEXT);
        session.ConsumeMatchInfo(new BoutChoice(Powerup: powerup).ToMatchInfo());
        session.SetAncillaryMatchInfo(NirkGameSession.GAME_MATCH_INFO_CONTEXT, nameof(RavokAncillaryMatchInfo.MagazinePage), asked);
        NirkAppFlowController.GetAppFlowController().StartGame();
        var pages = game.AwaitPreFight().View.MagazineUI;

        // In a spread the right page is even: a request for page 1 shows 2 on the right and page 5
        // shows 6, while pages 0 and 4 lie on the right themselves.
        Assert.Equal((page, rightPage), (pages.InitialPage, pages.PageIndexIn(pages.BackRightPageParent)));
        game.ThrowIfErrors();
    }

    [Fact]
    public void Every_page_of_every_issue_has_its_texts_and_room_for_them()
    {
        using var game = new GameDriver(portrait: true);
        var powerups = Enum.GetValues<RavokPowerups>();
        List<string> faults = [];
        // The enum holds values that are not enemies of this naming; the prefix keeps them out,
        // and the index counts only those that remain.
        foreach (var (i, enemy) in Enum.GetValues<RavokEnemies>().Where(enemy => enemy.ToString().StartsWith("enemy")).Index())
        {
            // Variant, powerup and gestures rotate with the enemy instead of being tried in all
            // combinations: index 6 gets variant 2 and gestures on.
            var magazine = game.Load(new BoutChoice(enemy, i % 5 + 1, powerups[i % powerups.Length]) { Gestures = i % 2 == 0 }).View.Magazine3D;
            magazine.Enabled = false;
            var slot = magazine.MagazineUI.BackRightPageParent;
            for (int page = 0; page < magazine.MagazineUI.Pages.Count; page++)
            {
                magazine.MagazineUI.SetRightPage(page);
                // The texts need frames to be laid out before their sizes mean anything.
                game.Host.Step(2);
                var faulty = slot.GetAllInChildren<TextLabel>().Where(label => IsFaulty(label, slot));
                faults.AddRange(faulty.Select(label => $"{enemy}: {label.Text}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        game.ThrowIfErrors();

        // A label is faulty if it shows its own key, if a bracket or brace of a placeholder is
        // left in it, if a body text is more than one unit taller than its box, or if a stacked
        // label reaches into the lowest 11 units of the page. A label without a localised text has
        // no key to be compared with.
        static bool IsFaulty(TextLabel label, SceneObject page)
        {
            const float FootHeight = 11;
            bool isBody = label.Font.Name.EndsWith("Body", StringComparison.Ordinal);
            return label.Text == label.SceneObject.Get<RavokLocalizedTMPText>()?.TextKey
                || label.Text.IndexOfAny(['[', '{']) >= 0
                || (isBody && label.PreferredSize.Y > label.RectTransform.Height + 1)
                || (label.SizedByStack && label.RectTransform.BoundsIn(page.Transform).Y < page.RectTransform.Rect.Y + FootHeight);
        }
    }

    /// <summary>
    /// The drag runs at half height between the quarter points: in a 1280x720 window a forward turn
    /// goes from x 960 to 320. Waiting for rest makes the returned page final; at either end of the
    /// magazine it is the page the turn began with.
    /// </summary>
    private static int TurnPage(GameDriver game, Device device, bool forward)
    {
        var size = game.World.Screen.Size;
        var (left, right) = (size * new Vector2(0.25f, 0.5f), size * new Vector2(0.75f, 0.5f));
        game.Press(
            device,
            forward ? Key.Right : Key.Left,
            forward ? GamepadButton.DpadRight : GamepadButton.DpadLeft,
            () => game.Host.Drag(forward ? right : left, forward ? left : right, frames: 10));
        game.Host.RunUntil(() => game.View.Magazine3D.IsAtRest);
        return game.View.Magazine3D.CurrentRightPage;
    }

    /// <summary>
    /// A window taller than the enemy's card shares the height left over between the band under his ratings, the band between the
    /// card and the controls, and the room under the start button, rather than leaving two bands round the card and the start
    /// against the window's foot, right under the last line of the controls; dragged to a low window and back, it comes out the same.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, true)]
    [InlineData(720, 1280, false)]
    [InlineData(600, 800, false)]
    public void In_a_tall_window_the_card_the_controls_and_the_start_share_the_height(int width, int height, bool bands)
    {
        const float LeastOverStart = 3;
        const float LeastBand = 20;
        const float BandsDiffer = 7;
        using var game = new GameDriver(portrait: true).Load(new BoutChoice { Gestures = true });
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        var screen = game.View.UI.PreFightScreen.Current;
        // The edges below are all taken in this canvas's coordinates, with Y growing upwards, so
        // that they can be subtracted from one another.
        var canvas = screen.Parent.GetInParents<Canvas>()!.Transform;
        var page = screen.Parent.GetAllInChildren<MagazinePositioner>().Single().RectTransform;
        var ratings = screen.EnemyStats[0].SceneObject.Parent!.Parent!.RectTransform;

        var (look, _) = LiveResize.Across(game, (width, height), (1280, 720), () =>
        {
            var (card, start) = (page.BoundsIn(canvas), screen.StartButton.RectTransform.BoundsIn(canvas));
            // Starting from the infinities lets the first label found set both edges.
            float controlsTop = float.NegativeInfinity, controlsFoot = float.PositiveInfinity;
            foreach (var label in screen.Parent.GetAllInChildren<TextLabel>())
            {
                var (bounds, own, drawn) = (label.RectTransform.BoundsIn(canvas), label.RectTransform.Rect, label.LettersRect);
                // The controls are recognised by place: visible, non-empty labels that lie wholly
                // between the card's foot and the start button's top.
                if (label.SceneObject.ActiveInHierarchy && label.Text.Length > 0 && bounds.YMax <= card.Y && bounds.Y >= start.YMax)
                {
                    // The letters are measured and not their box. The letters' rectangle is local
                    // to the label, so its distance from the box's lower edge is added to that
                    // edge on the canvas: 100 + 6 - (-10) gives 116.
                    controlsTop = Math.Max(controlsTop, bounds.Y + drawn.YMax - own.Y);
                    controlsFoot = Math.Min(controlsFoot, bounds.Y + drawn.Y - own.Y);
                }
            }

            float foot = canvas.SceneObject.RectTransform.Rect.Y;
            return (UnderRatings: ratings.BoundsIn(canvas).Y - card.YMax, OverControls: card.Y - controlsTop,
                OverStart: controlsFoot - start.YMax, UnderStart: start.Y - foot);
        });

        var faults = new List<string>();
        if (look.OverStart < LeastOverStart)
        {
            faults.Add($"The start button is {look.OverStart:0.0} under the controls' last line.");
        }

        // The gap over the start button is left out, having its own minimum above. Bands of 30, 34
        // and 36 pass, as they differ by 6; 30, 34 and 38 differ by 8 and fail.
        float[] shared = [look.UnderRatings, look.OverControls, look.UnderStart];
        if (bands && (shared.Min() < LeastBand || shared.Max() - shared.Min() > BandsDiffer))
        {
            faults.Add($"Under the ratings {look.UnderRatings:0.0}, over the controls {look.OverControls:0.0}, under the start {look.UnderStart:0.0}.");
        }

        Assert.True(faults.Count == 0, $"{width}x{height}: " + string.Join(' ', faults));
        game.ThrowIfErrors();
    }
}
