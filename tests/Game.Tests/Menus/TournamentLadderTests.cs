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
    /// In a very tall window the ladder, held to the height of its bouts, stands with its title in the middle of its room: what it
    /// leaves lies over the title and under the ladder, above the start, rather than in one tall band over the start.
    /// </summary>
    [Fact]
    public void In_a_very_tall_window_the_room_the_ladder_leaves_lies_over_its_title_and_under_it()
    {
        const float LeastBand = 20;
        const float BandsDiffer = 4;
        using var game = new GameDriver();
        var tab = LocalTournamentInAPhoneTallWindow(game);
        // The column, in which a window lower than the bouts stands cut to those it shows whole, with gaps for its marks.
        var ladder = tab.BoutsWidgetFive.Window.RectTransform.Parent!;
        var canvas = ladder.SceneObject.GetInParents<Canvas>()!.Transform;
        var title = tab.DataWidget.TournamentTitle.SceneObject.Parent!.RectTransform;

        var (tall, lower) = LiveResize.Across(game, (1080, 2340), (600, 800), () =>
        {
            var (cards, top, column, start) = (
                tab.TournamentsFourParent.RectTransform.BoundsIn(canvas), title.BoundsIn(canvas), ladder.BoundsIn(canvas),
                tab.ActionWidget.StartButton.RectTransform.BoundsIn(canvas));
            return (OverTitle: cards.Y - top.YMax, TitleToLadder: top.Y - column.YMax, OverStart: column.Y - start.YMax);
        });

        Assert.True(
            Math.Min(tall.OverTitle, tall.OverStart) >= LeastBand && Math.Abs(tall.OverTitle - tall.OverStart) <= BandsDiffer,
            $"Over the title {tall.OverTitle:0.0}, over the start {tall.OverStart:0.0}.");
        Assert.Equal(lower.TitleToLadder, tall.TitleToLadder, 0.01f);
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

    /// <summary>The first local tournament chosen in a menu opened at 1080x2340, after the bouts that show its full ladder.</summary>
    private static RavokUIOrientedTournamentsView LocalTournamentInAPhoneTallWindow(GameDriver game)
    {
        CareerShortcuts.WinBouts(BoutsWon);
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        game.World.Screen.Resize(1080, 2340);
        game.Host.Step(3);
        menu.ChooseTournament(RavokTournamentGroups.Local, 0);
        game.Host.Step(2);
        return menu.Menu.TournamentsView.Shown;
    }
}
