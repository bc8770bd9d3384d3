namespace NIRK.Ravok.Game.Tests;

public sealed class LightningWidgetTests
{
    /// <summary>Four pulses a second, and a flash too short for one still gets one.</summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(249, 1)]
    [InlineData(500, 2)]
    [InlineData(1000, 4)]
    public void The_dizzy_bar_pulses_four_times_a_second_and_at_least_once(int flashMS, int pulses)
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        var dizzy = game.View.HUD.RavokSpecialWidgets.LightningSpecialDizzy;
        game.Model.EventHub.TriggerEvent(new LightningRoundDizzyBarToggleEvent(100, activate: true));
        game.Host.Run(0.2f);

        game.Model.EventHub.TriggerEvent(new LightningRoundFlashDizzyBarEvent(flashMS));
        // Each pulse starts opaque and fades out.
        int rises = 0;
        float last = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            game.Host.Step();
            float alpha = dizzy.DizzyFillForeground.Alpha;
            rises += alpha > last + 0.2f ? 1 : 0;
            last = alpha;
        }

        Assert.Equal(pulses, rises);
        Assert.Equal(0, last, 0.05f);
        game.ThrowIfErrors();
    }
}
