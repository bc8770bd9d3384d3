namespace Ravok.Tools;

/// <summary>
/// Each enemy's special and each powerup at work in a real bout, in both orientations and both control modes: a skilled bot fights
/// until the widget is busy, and the pictures follow it through.
/// </summary>
public sealed class SpecialsExhibition : IExhibition
{
    private static readonly int[] s_specialMomentsMS = [800, 2500, 5000];

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. from enemy in Enum.GetValues<RavokEnemies>()
           from gestures in (bool[])[false, true]
           from exhibit in Exhibit.InBothOrientations(
               $"specials/{enemy}-{Mode(gestures)}", (game, darkroom) => PhotographSpecial(game, darkroom, enemy, gestures))
           select exhibit,
        .. from powerup in Enum.GetValues<RavokPowerups>()
           where powerup != RavokPowerups.None
           from gestures in (bool[])[false, true]
           from exhibit in Exhibit.InBothOrientations(
               $"powerups/{powerup}-{Mode(gestures)}", (game, darkroom) => PhotographPowerup(game, darkroom, powerup, gestures))
           select exhibit,
    ];

    private static string Mode(bool gestures) => gestures ? "gestures" : "buttons";

    private static void PhotographSpecial(GameDriver game, Darkroom darkroom, RavokEnemies enemy, bool gestures)
    {
        game.Load(new BoutChoice(enemy, Variant: 5) { Gestures = gestures }).StartFight();
        var bot = new SceneBot(game, BotKind.Skilled);
        var special = game.Model.Enemy.CurrentSpecial;
        var ticker = game.Model.Ticker;
        bot.FightUntil(() => special.IsActive);
        int startedMS = ticker.AbsoluteTimeMilliseconds;
        foreach (int momentMS in s_specialMomentsMS)
        {
            // Model time, which stands still while the special's help holds the bout up. A special that is over before a moment
            // leaves the bout as it goes on then, not the frame it ended on once more.
            bot.FightUntil(() => ticker.AbsoluteTimeMilliseconds - startedMS >= momentMS || game.Model.GameState == NirkGameState.GameEnded);
            darkroom.Save(game, $"{momentMS:D4}ms");
        }
    }

    private static void PhotographPowerup(GameDriver game, Darkroom darkroom, RavokPowerups powerup, bool gestures)
    {
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, powerup) { Gestures = gestures }).StartFight();
        var bot = new SceneBot(game, BotKind.Skilled, powerup);
        var inputs = game.View.HUD.InputsView;
        bot.FightUntil(() => inputs.Powerup is { InputActive: true });
        game.Host.Run(0.6f);
        darkroom.Save(game, "ready");

        bot.FightUntil(() => game.Model.Player.StateMachine.CurrentState.GetType().Name.Contains("Powerup", StringComparison.Ordinal));
        game.Host.Step(6);
        darkroom.Save(game, "punch");
        game.Host.Run(0.4f);
        darkroom.Save(game, "after");
    }
}
