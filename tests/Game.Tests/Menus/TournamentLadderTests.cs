namespace NIRK.Ravok.Game.Tests;

public sealed class TournamentLadderTests
{
    private const int BoutsWon = 2;

    [Fact]
    public void A_ladder_too_low_for_its_bouts_shows_the_next_one_whole_scrolls_by_wheel_to_the_last_and_shows_it_again_after_a_resize()
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(BoutsWon);
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        menu.ChooseTournament(RavokTournamentGroups.Local, 0);
        game.World.Screen.Resize(600, 800);
        game.Host.Step(3);

        var ladder = menu.Menu.TournamentsView.Shown.BoutsWidgetFive;
        var window = ladder.Window.RectTransform;
        Assert.True(ladder.Window.MaxOffset > 0, "At this shape the window should be lower than the strip.");
        Assert.True(IsWhole(BoutsWon), "The next bout is cut.");

        game.World.Input.Pointer.SendMouseMove(game.ScreenPointOf(window.SceneObject));
        for (int notch = 0; notch < ladder.Bouts.Count; notch++)
        {
            game.World.Input.Pointer.SendWheel(-1);
            game.Host.Step();
        }

        Assert.True(IsWhole(ladder.Bouts.Count - 1), "The wheel does not reach the last bout.");

        game.World.Screen.Resize(720, 1280);
        game.Host.Step(3);
        game.World.Screen.Resize(600, 800);
        game.Host.Step(3);
        Assert.True(IsWhole(BoutsWon), "After a resize the next bout is cut.");

        bool IsWhole(int bout)
        {
            var card = ladder.Bouts[bout].RectTransform.BoundsIn(window.Transform);
            return card.Y >= window.Rect.Y - 0.5f && card.YMax <= window.Rect.YMax + 0.5f;
        }
    }

    /// <summary>
    /// In a very tall window the ladder and the prize beside it end together just below the last bout, instead of both reaching
    /// down to the button, the prize's caption far below its icon; dragged to a lower window and back, they stretch and stop again.
    /// </summary>
    [Fact]
    public void In_a_very_tall_window_the_ladder_and_the_prize_end_with_the_bouts()
    {
        const float Slack = 2.5f;
        using var game = new GameDriver();
        var tab = LocalTournamentInAPhoneTallWindow(game);
        var ladder = tab.BoutsWidgetFive.Window.RectTransform;
        var canvas = ladder.SceneObject.GetInParents<Canvas>()!.Transform;

        var (tall, lower) = LiveResize.Across(game, (1080, 2340), (600, 800), () => (
            Ladder: ladder.BoundsIn(canvas),
            Prize: tab.DataWidget.RectTransform.BoundsIn(canvas),
            LastBout: tab.BoutsWidgetFive.Bouts[^1].RectTransform.BoundsIn(canvas),
            Caption: tab.DataWidget.PowerupName.RectTransform.BoundsIn(canvas)));

        Assert.InRange(tall.Ladder.Y, tall.LastBout.Y - Slack, tall.LastBout.Y);
        Assert.InRange(tall.Prize.Y, tall.Ladder.Y, tall.Ladder.Y + Slack);
        Assert.True(tall.Caption.Y >= tall.Prize.Y, "The prize's caption leaves its panel.");
        Assert.True(lower.Ladder.Height < tall.Ladder.Height && lower.LastBout.Y < lower.Ladder.Y, "A lower window's ladder should scroll.");
    }

    /// <summary>
    /// In a very tall window the ladder, held to the height of its bouts, leaves room in its column. Where that is too little for
    /// the opponent's poster, the ladder stands with its title in the middle of it: what it leaves lies over the title and under the
    /// ladder, above the start, rather than in one tall band over the start. Where it is enough, the ladder stands on the start, and
    /// the poster fills the room over the title.
    /// </summary>
    [Theory]
    [InlineData(720, 1380, false)]
    [InlineData(1080, 2340, true)]
    public void In_a_very_tall_window_the_room_the_ladder_leaves_lies_around_it_or_holds_the_poster_over_its_title(int width, int height, bool poster)
    {
        const float LeastBand = 12;
        const float BandsDiffer = 4;
        const float PosterGaps = 4;
        using var game = new GameDriver();
        var tab = LocalTournamentInAPhoneTallWindow(game, width, height);
        // The column, in which a window lower than the bouts stands cut to those it shows whole, with gaps for its marks.
        var ladder = tab.BoutsWidgetFive.Window.RectTransform.Parent!;
        var canvas = ladder.SceneObject.GetInParents<Canvas>()!.Transform;
        var title = tab.DataWidget.TournamentTitle.SceneObject.Parent!.RectTransform;

        // Lower, but with the title still over the prize as well as the ladder: a 3:4 window raises the prize beside the title.
        var (tall, lower) = LiveResize.Across(game, (width, height), (600, 900), () =>
        {
            var (cards, top, column, start) = (
                tab.TournamentsFourParent.RectTransform.BoundsIn(canvas), title.BoundsIn(canvas), ladder.BoundsIn(canvas),
                tab.ActionWidget.StartButton.RectTransform.BoundsIn(canvas));
            float posterHeight = tab.Poster is { SceneObject.ActiveInHierarchy: true } shown ? shown.RectTransform.BoundsIn(canvas).Height : 0;
            return (OverTitle: cards.Y - top.YMax, TitleToLadder: top.Y - column.YMax, OverStart: column.Y - start.YMax, Poster: posterHeight);
        });

        string bands = $"Over the title {tall.OverTitle:0.0}, over the start {tall.OverStart:0.0}, the poster {tall.Poster:0.0} high.";
        Assert.True(
            poster
                ? tall.OverStart < LeastBand && tall.Poster >= tall.OverTitle - PosterGaps
                : Math.Min(tall.OverTitle, tall.OverStart) >= LeastBand && Math.Abs(tall.OverTitle - tall.OverStart) <= BandsDiffer && tall.Poster == 0,
            bands);
        Assert.Equal(lower.TitleToLadder, tall.TitleToLadder, 0.01f);
        Assert.Equal(0, lower.Poster);
    }

    /// <summary>
    /// Every opponent's name keeps a margin inside its card on the ladder, the longest included, at the widest window and a tall one.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(600, 800)]
    public void Every_opponents_name_keeps_clear_of_its_cards_right_edge(int width, int height)
    {
        const float FrameAndMargin = 7;
        using var game = new GameDriver();
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        var faults = new List<string>();
        var names = new HashSet<string>();
        foreach (var group in RavokMetaGameData.TournamentGroups)
        {
            for (int index = 0; index < menu.Menu.TournamentsView.Shown.CardsOf(group).Count; index++)
            {
                menu.ChooseTournament(group, index);
                game.Host.Step(2);
                var tab = menu.Menu.TournamentsView.Shown;
                var ladder = tab.BoutsWidgetFive.SceneObject.ActiveInHierarchy ? tab.BoutsWidgetFive : tab.BoutsWidgetSix;
                var canvas = ladder.SceneObject.GetInParents<Canvas>()!.Transform;
                foreach (var bout in ladder.Bouts)
                {
                    var name = bout.EnemyName;
                    var (bounds, own, drawn) = (name.RectTransform.BoundsIn(canvas), name.RectTransform.Rect, name.LettersRect);
                    float room = bout.Border.RectTransform.BoundsIn(canvas).XMax - (bounds.X + drawn.XMax - own.X);
                    names.Add(name.Text);
                    if (room < FrameAndMargin)
                    {
                        faults.Add($"\"{name.Text}\" ends {room:0.0} inside its card.");
                    }
                }
            }
        }

        Assert.Contains("PROFESSOR PLOY", names);
        Assert.True(faults.Count == 0, $"{width}x{height}: " + string.Join(' ', faults.Distinct()));
    }

    /// <summary>Every powerup's name keeps a margin inside the narrow prize panel of a tall window, the longest included.</summary>
    [Fact]
    public void In_a_tall_window_every_prize_name_keeps_clear_of_its_panels_frame()
    {
        const float FrameAndMargin = 4;
        using var game = new GameDriver();
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        game.World.Screen.Resize(720, 1280);
        game.Host.Step(3);
        var names = new List<string>();
        foreach (var group in new[] { RavokTournamentGroups.Local, RavokTournamentGroups.National })
        {
            for (int index = 0; index < 4; index++)
            {
                menu.ChooseTournament(group, index);
                game.Host.Step(2);
                var prize = menu.Menu.TournamentsView.Shown.DataWidget;
                if (!prize.BeltAndPowerupPrizeParent.ActiveSelf)
                {
                    continue;
                }

                names.Add(prize.PowerupName.Text);
                Assert.True(
                    prize.PowerupName.LettersRect.Width <= prize.RectTransform.Rect.Width - (2 * FrameAndMargin),
                    $"\"{prize.PowerupName.Text}\" touches the prize panel's frame.");
            }
        }

        Assert.Contains("+ STRATEGIST", names);
    }

    /// <summary>
    /// A tall window's prize shows the powerup's icon at a size that reads, however low the picture, down to where the panel has
    /// room for it only beside the name: in a 3:4 window the prize rises beside the title rather than shrink it to a badge.
    /// </summary>
    [Theory]
    [InlineData(600, 800)]
    [InlineData(768, 1024)]
    [InlineData(600, 820)]
    [InlineData(720, 720)]
    [InlineData(600, 1000)]
    [InlineData(1080, 2340)]
    public void A_tall_windows_prize_shows_its_powerup_icon_large_enough_to_read(int width, int height)
    {
        const float LeastIcon = 32;
        using var game = new GameDriver();
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        menu.ChooseTournament(RavokTournamentGroups.Local, 0);

        var (_, resized) = LiveResize.Across(game, (1280, 720), (width, height), () =>
        {
            var prize = menu.Menu.TournamentsView.Shown.DataWidget;
            var icon = prize.PowerupIcon;
            var canvas = icon.SceneObject.GetInParents<Canvas>()!.Transform;
            var (box, sprite) = (icon.RectTransform.BoundsIn(canvas), icon.Sprite!.Size);
            float scale = MathF.Min(box.Width / sprite.X, box.Height / sprite.Y);
            return (Shown: prize.BeltAndPowerupPrizeParent.ActiveInHierarchy, Height: sprite.Y * scale);
        });

        Assert.True(resized.Shown, $"{width}x{height}: the first tournament's prize shows no powerup.");
        Assert.True(resized.Height >= LeastIcon, $"{width}x{height}: the powerup's icon is drawn {resized.Height:0.0} high.");
    }

    /// <summary>
    /// Between two bouts of the ladder lies a seam that shows nothing of the hall behind: a camera flash in the crowd winking through
    /// it reads as a stray mark under a bout.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340)]
    [InlineData(720, 720)]
    [InlineData(1280, 720)]
    public void The_seams_between_bouts_hide_the_hall_behind_them(int width, int height)
    {
        const float Slack = 0.01f;
        using var game = new GameDriver();
        var tab = LocalTournamentInAPhoneTallWindow(game, width, height);
        var ladder = tab.BoutsWidgetFive;
        var strip = ladder.RectTransform;
        var covers = strip.SceneObject.Children
            .Where(child => child.ActiveInHierarchy && child.Get<Image>() is { Color.A: >= 1 })
            .Where(child => ladder.Bouts.All(bout => bout.SceneObject != child))
            .Select(child => child.RectTransform.BoundsIn(strip.Transform))
            .ToList();

        var faults = new List<string>();
        foreach (var (upper, lower) in ladder.Bouts.Zip(ladder.Bouts.Skip(1)))
        {
            var over = upper.Border.RectTransform.BoundsIn(strip.Transform);
            var under = lower.Border.RectTransform.BoundsIn(strip.Transform);
            var seam = new Rect(under.X, under.YMax, under.Width, over.Y - under.YMax);
            if (seam.Height > Slack && !covers.Any(cover => Holds(cover, seam)))
            {
                faults.Add($"the seam {seam} under {upper.EnemyName.Text} shows the hall.");
            }
        }

        Assert.True(faults.Count == 0, $"{width}x{height}: " + string.Join(' ', faults));

        static bool Holds(Rect cover, Rect seam) =>
            cover.X <= seam.X + Slack && cover.XMax >= seam.XMax - Slack && cover.Y <= seam.Y + Slack && cover.YMax >= seam.YMax - Slack;
    }

    /// <summary>The first local tournament chosen in a menu opened at 1080x2340, after the bouts that show its full ladder.</summary>
    private static RavokUIOrientedTournamentsView LocalTournamentInAPhoneTallWindow(GameDriver game, int width = 1080, int height = 2340)
    {
        CareerShortcuts.WinBouts(BoutsWon);
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        menu.ChooseTournament(RavokTournamentGroups.Local, 0);
        game.Host.Step(2);
        return menu.Menu.TournamentsView.Shown;
    }
}
