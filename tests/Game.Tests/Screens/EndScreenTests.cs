namespace NIRK.Ravok.Game.Tests;

public sealed class EndScreenTests
{
    [Theory]
    [InlineData(Device.Keyboard, true)]
    [InlineData(Device.Gamepad, true)]
    [InlineData(Device.Pointer, true)]
    [InlineData(Device.Keyboard, false)]
    [InlineData(Device.Gamepad, false)]
    [InlineData(Device.Pointer, false)]
    public void A_bout_ends_in_its_score_and_leads_back_to_the_menu(Device device, bool wins)
    {
        using var game = new GameDriver().Load(new BoutChoice { Gestures = device == Device.Pointer }).StartFight();
        var (screen, heard) = (game.View.UI.EndScreen, game.Listen());
        var play = new BotPlay(game, device);
        if (wins)
        {
            play.ToTheEnd();
        }

        game.Host.RunUntil(
            () =>
            {
                if (game.View.UI.SpecialHelperMessage.SceneObject.ActiveSelf)
                {
                    play.Player.Continue();
                }

                return screen.Displayed;
            },
            maxSeconds: 600);
        game.Host.Run(2);
        game.Turn(portrait: true);
        game.Host.RunUntil(() => screen.Portrait.ContinueButton.SceneObject.ActiveInHierarchy);

        var twin = screen.Portrait;
        var (total, unused) = wins ? (twin.TotalNewRecordScore, twin.TotalScore) : (twin.TotalScore, twin.TotalNewRecordScore);
        Assert.Equal(wins ? twin.WinColor : twin.LoseColor, twin.Title.Color);
        Assert.Equal(
            [wins, wins, wins],
            [twin.TimeTxt.SceneObject.ActiveSelf, twin.TimeNewRecordParent.ActiveSelf, twin.TotalNewRecordParent.ActiveSelf]);
        Assert.Equal($"{game.Model.FinalScoreReport!.GetFinalScore()}", total.Value.Text);
        Assert.Equal(total.Value.Text, $"{twin.ComponentScores.Sum(tally => int.Parse(tally.Value.Text))}");
        Assert.False(unused.Value.SceneObject.ActiveSelf);
        Assert.Contains("scoreScreen", heard);
        Assert.Equal(!wins, heard.Contains("Rematch"));

        game.Host.Step();
        game.Submit(device, twin.ContinueButton);
        game.Host.RunUntil(() => game.World.Scenes.ActiveScene == MainMenuScene.Name);
        game.ThrowIfErrors();
    }

    [Fact]
    public void A_click_finishes_only_the_line_that_is_counting_and_the_hidden_twin_is_silent()
    {
        using var game = new GameDriver().Load(new BoutChoice { Gestures = true });
        var (screen, heard) = (game.View.UI.EndScreen, game.Listen());
        screen.Display(new RavokScoreReport(9000, 0, 7000, 0, 0, 0, 83_456, RavokGameCompleteReason.PlayerWonKO), false, false);
        var lines = screen.Current.ComponentScores;
        game.Host.RunUntil(() => lines[0].Value.SceneObject.ActiveSelf);
        game.Host.Click(new Vector2(10, 10));
        game.Host.Run(0.5f);

        Assert.Equal(["9000", "0"], [lines[0].Value.Text, lines[1].Value.Text]);
        Assert.False(lines[2].Value.SceneObject.ActiveSelf);
        game.Host.RunUntil(() => lines[2].Value.SceneObject.ActiveSelf);
        Assert.Single(heard, "UITally");
        Assert.EndsWith("1' 23\" 45", screen.Current.TimeTxt.Text);
    }

    /// <summary>
    /// A window wider than tall but short of room for the cards side by side shrank them, and their pixel letters lost rows: there
    /// the stack of the tall twin stands in, whole.
    /// </summary>
    [Theory]
    [InlineData(760, 720)]
    [InlineData(1100, 900)]
    public void A_window_too_narrow_for_the_cards_side_by_side_stacks_them_with_their_letters_whole(int width, int height)
    {
        using var game = new GameDriver().Load(new BoutChoice());
        var screen = game.View.UI.EndScreen;
        game.World.Screen.Resize(width, height);
        screen.Display(new RavokScoreReport(9000, 0, 7000, 0, 0, 0, 83_456, RavokGameCompleteReason.PlayerWonKO), true, true);
        game.Host.RunUntil(() => screen.Current.ContinueButton.SceneObject.ActiveInHierarchy, maxSeconds: 30);

        string[] faults = [.. LayoutInspector.Inspect(game.World).Where(fault => fault.Element.Contains("EndScreen", StringComparison.Ordinal)).Select(fault => fault.ToString())];
        Assert.True(faults.Length == 0, $"{width}x{height}: {string.Join('\n', faults)}");
        Assert.Same(screen.Portrait, screen.Current);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// A window a little taller than wide, up to about 3:4, gives a picture lower than the tall stack: shrunk to fit, every pixel
    /// letter of the screen lost rows. There the stack stands whole at one pixel of the picture to a pixel of its letters, and a
    /// window dragged to that shape from a wide one, and on through a taller one and back, shows what one opened at it shows.
    /// </summary>
    [Theory]
    [InlineData(740, 741, true)]
    [InlineData(730, 740, false)]
    [InlineData(800, 900, true)]
    [InlineData(760, 900, false)]
    [InlineData(800, 1000, true)]
    [InlineData(900, 1150, false)]
    [InlineData(600, 790, true)]
    public void A_low_tall_window_shows_the_score_whole_at_whole_pixels_however_it_came_to_its_shape(int width, int height, bool won)
    {
        using var dragged = ShowScore(1280, 720, won);
        foreach (var (across, up) in ((int, int)[])[(width, height), (600, 1000), (width, height)])
        {
            dragged.World.Screen.Resize(across, up);
            dragged.Host.Step(SettleFrames);
        }

        var screen = dragged.View.UI.EndScreen;
        string[] faults = [.. EndScreenFaults(dragged)];
        Assert.True(faults.Length == 0, $"{width}x{height}: {string.Join('\n', faults)}");
        Assert.Same(screen.Portrait, screen.Current);
        Assert.Equal(1, screen.Portrait.Transform.LocalScale.X);
        dragged.ThrowIfErrors();
        string draggedLayout = LaidOut(dragged);
        using var opened = ShowScore(width, height, won);
        Assert.Equal(LaidOut(opened), draggedLayout);
    }

    /// <summary>Out of the low shape into a picture tall enough for the stack, the score's lines take back their bold letters and one column.</summary>
    [Fact]
    public void A_window_dragged_from_a_low_tall_shape_to_a_taller_one_shows_the_score_as_one_opened_there()
    {
        using var dragged = ShowScore(800, 900, won: true);
        dragged.World.Screen.Resize(600, 800);
        dragged.Host.Step(SettleFrames);

        Assert.Empty(EndScreenFaults(dragged));
        dragged.ThrowIfErrors();
        string draggedLayout = LaidOut(dragged);
        using var opened = ShowScore(600, 800, won: true);
        Assert.Equal(LaidOut(opened), draggedLayout);
    }

    /// <summary>
    /// A window much taller than the score needs left the stack in a band across its middle, with bare wall above and below. There
    /// the stack spreads through the height, its parts in order and apart, close to the top and the foot.
    /// </summary>
    [Theory]
    [InlineData(600, 1000)]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    public void In_a_tall_window_the_score_fills_the_height_in_order(int width, int height)
    {
        const float MostBareShare = 0.1f;
        using var game = new GameDriver().Load(new BoutChoice());
        var screen = game.View.UI.EndScreen;
        game.World.Screen.Resize(width, height);
        screen.Display(new RavokScoreReport(9000, 0, 7000, 0, 0, 0, 83_456, RavokGameCompleteReason.PlayerWonKO), true, true);
        var twin = screen.Portrait;
        game.Host.RunUntil(() => twin.ContinueButton.SceneObject.ActiveInHierarchy, maxSeconds: 30);

        var canvas = twin.SceneObject.GetInParents<Canvas>()!;
        var whole = canvas.RectTransform.Rect;
        Rect Of(Component part) => part.RectTransform.BoundsIn(canvas.Transform);
        var stack = new (string Name, Rect Box)[]
        {
            ("title", Of(twin.Title)), ("winner", Of(twin.Winner)), ("first line", Of(twin.ComponentScores[0])),
            ("last line", Of(twin.ComponentScores[^1])), ("total", Of(twin.TotalScore)), ("continue", Of(twin.ContinueButton)),
        };
        var faults = stack.Zip(stack.Skip(1)).Where(pair => pair.First.Box.Y < pair.Second.Box.YMax)
            .Select(pair => $"{pair.First.Name} {pair.First.Box} is not above {pair.Second.Name} {pair.Second.Box}").ToList();
        var (above, below) = (whole.YMax - stack[0].Box.YMax, stack[^1].Box.Y - whole.Y);
        if (Math.Max(above, below) > MostBareShare * whole.Height)
        {
            faults.Add($"{above} bare above and {below} below, of {whole.Height}");
        }

        Assert.True(faults.Count == 0, $"{width}x{height}: {string.Join("; ", faults)}");
        game.ThrowIfErrors();
    }

    /// <summary>The first frame after a drag already shows the new shape.</summary>
    private const int SettleFrames = 1;

    /// <summary>A bout's end screen counted to its end in a window of this shape, won with both records or lost.</summary>
    private static GameDriver ShowScore(int width, int height, bool won)
    {
        var game = new GameDriver().Load(new BoutChoice());
        var screen = game.View.UI.EndScreen;
        game.World.Screen.Resize(width, height);
        screen.Display(
            won
                ? new RavokScoreReport(12_450, 3200, 8800, 640, 3000, 21_675, 83_456, RavokGameCompleteReason.PlayerWonKO)
                : new RavokScoreReport(2150, 0, 0, 120, 0, 0, 0, RavokGameCompleteReason.PlayerLostTKO),
            won,
            won);
        game.Host.RunUntil(() => screen.Current.ContinueButton.SceneObject.ActiveInHierarchy, maxSeconds: 30);
        return game;
    }

    private static IEnumerable<string> EndScreenFaults(GameDriver game) =>
        LayoutInspector.Inspect(game.World).Where(fault => fault.Element.Contains("EndScreen", StringComparison.Ordinal)).Select(fault => fault.ToString());

    /// <summary>
    /// Each text of the twin on show, with its letters' size and where it stands in the picture. The view is the newest bout's,
    /// so it is read before another bout is opened.
    /// </summary>
    private static string LaidOut(GameDriver game)
    {
        var twin = game.View.UI.EndScreen.Current;
        var canvas = twin.SceneObject.GetInParents<Canvas>()!;
        return string.Join('\n', twin.SceneObject.GetAllInChildren<TextLabel>().Select(text =>
            $"{text.SceneObject.Name} \"{text.Text}\" {text.Style.Size} {text.RectTransform.BoundsIn(canvas.Transform)}"));
    }
}
