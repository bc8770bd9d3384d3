/*
 * Lets a bot fight a bout with each powerup, by keys and by pointer, until the model reports a hit
 * by one of that powerup's actions.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class PowerupPlayTests
{
    public static IEnumerable<object[]> EveryPowerupInBothModes =>
        from powerup in Enum.GetValues<RavokPowerups>()
        where powerup != RavokPowerups.None
        from device in new[] { Device.Keyboard, Device.Pointer }
        select new object[] { powerup, device };

    [Theory]
    [MemberData(nameof(EveryPowerupInBothModes))]
    public void A_powerup_is_charged_and_lands_its_blow(RavokPowerups powerup, Device device)
    {
        using var game = new GameDriver(portrait: false, drawn: false);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, powerup) { Gestures = device == Device.Pointer }).StartFight();
        bool landed = false;
        // Actions are matched by the start of their name: for Blitz, PowerupBlitzShortCombo
        // counts. Once set, the flag stays set through later hits.
        game.Model.EventHub.Listen<EnemyGotHitEvent>(RavokEvents.EnemyGotHit, hit => landed |= hit.PlayerAction.ToString().StartsWith($"Powerup{powerup}", StringComparison.Ordinal));

        new BotPlay(game, device).Until(() => landed);
        // Running on lets errors that follow the blow come up before the check.
        game.Host.Run(1.5f);

        Assert.True(landed);
        game.ThrowIfErrors();
    }
}
