namespace NIRK.Ravok.Game.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(RavokScripts.BasicTutorial, Device.Keyboard, false)]
    [InlineData(RavokScripts.BasicTutorial, Device.Keyboard, true)]
    [InlineData(RavokScripts.BasicTutorial, Device.Pointer, false)]
    [InlineData(RavokScripts.BasicTutorial, Device.Pointer, true)]
    [InlineData(RavokScripts.AdvancedTutorial, Device.Keyboard, false)]
    [InlineData(RavokScripts.AdvancedTutorial, Device.Keyboard, true)]
    [InlineData(RavokScripts.AdvancedTutorial, Device.Pointer, false)]
    [InlineData(RavokScripts.AdvancedTutorial, Device.Pointer, true)]
    public void A_lesson_runs_to_a_knockout_also_when_each_step_is_first_got_wrong(RavokScripts lesson, Device device, bool blunders)
    {
        using var game = new GameDriver();
        game.Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 1 + (int)lesson) { Tutorial = lesson, Gestures = device == Device.Pointer });
        var pupil = new Pupil(game, device, blunders);
        game.StartFight();
        pupil.ToTheEnd();

        game.ThrowIfErrors();
        Assert.Contains(pupil.Heard, key => key.EndsWith(".Finale&continue", StringComparison.Ordinal));
        Assert.Equal(RavokGameCompleteReason.PlayerWonTKO, ((RavokScoreReport)game.Model.FinalScoreReport!).GetCompleteReason());
        if (blunders)
        {
            Assert.Empty(pupil.SaidWhileWrong);
            Assert.Equal(lesson == RavokScripts.BasicTutorial ? 6 : 2, pupil.Heard.Count(key => key.EndsWith(".Advice", StringComparison.Ordinal)));
        }
    }
}
