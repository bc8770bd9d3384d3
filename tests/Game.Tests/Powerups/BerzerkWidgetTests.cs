namespace NIRK.Ravok.Game.Tests;

public sealed class BerzerkWidgetTests
{
    [Fact]
    public void Each_bay_shows_its_attacks_hard_blocks_and_hides_the_icons_beyond_them()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Berzerk)).StartFight();
        var powerup = (PlayerBerzerkPowerup)game.Model.Player.Powerup;
        var widget = (BerzerkPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        new BotPlay(game, Device.Keyboard).Until(() => game.Model.GameStateMachine.IsFighting);
        game.Host.Run(1);

        foreach (var (bay, attack) in new[] { (widget.Punch_A, PlayerBerzerkPowerupAttacks.Swift), (widget.Punch_C, PlayerBerzerkPowerupAttacks.Strong) })
        {
            var blocks = powerup.GetAttack(attack).HardBlockCharges;
            Assert.InRange(blocks.Count, 1, BerzerkPowerupLayout.BlockSlots - 1);
            Assert.Equal(blocks.Count, bay.BlockCharges.Charges.Count(charge => charge.Charge.ActiveSelf));
            Assert.Equal(
                blocks.Select(block => block.Charged),
                bay.BlockCharges.Charges.Take(blocks.Count).Select(charge => charge.Full.SceneObject.ActiveSelf));
            Assert.All(bay.PunchCharges.Charges, charge => Assert.True(charge.Empty.SceneObject.ActiveSelf));
            Assert.False(bay.StatusText.ActiveSelf);
        }

        game.ThrowIfErrors();
    }
}
