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
}
