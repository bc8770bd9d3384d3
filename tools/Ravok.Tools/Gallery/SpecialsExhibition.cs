namespace Ravok.Tools;

/// <summary>
/// Each enemy's special and each powerup at work in a real bout, in both orientations and both control modes: a skilled bot fights
/// until the widget is busy, and the pictures follow it through.
/// </summary>
public sealed class SpecialsExhibition : IExhibition
{
    private static readonly int[] s_specialMomentsMS = [800, 2500, 5000];

    private static readonly Dictionary<RavokPowerups, (string Name, int Layer)> s_strongestHits = new()
    {
        [RavokPowerups.Super] = ("SuperHardHit", 1),
        [RavokPowerups.Shotgun] = ("SlugshotHit", 0),
        [RavokPowerups.Strategist] = ("StrategistHardHit", 1),
        [RavokPowerups.Berzerk] = ("BerzerkHardHit", 1),
        [RavokPowerups.Blitz] = ("BlitzHardHit", 1),
    };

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
            // Model time, which stands still while the special's help holds the bout up.
            bot.FightUntil(() => ticker.AbsoluteTimeMilliseconds - startedMS >= momentMS || !special.IsActive);
            darkroom.Save(game, $"{momentMS:D4}ms");
        }
    }

    private static void PhotographPowerup(GameDriver game, Darkroom darkroom, RavokPowerups powerup, bool gestures)
    {
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, powerup) { Gestures = gestures }).StartFight();
        var bot = new SceneBot(game, BotKind.Skilled, powerup);
        var inputs = game.View.HUD.InputsView;
        bool woundUp = false, landed = false;
        var hub = game.Model.EventHub;
        hub.Listen<PlayerHardAttackAnticipationEvent>(RavokEvents.PlayerHardAttackAnticipation, _ => woundUp = true);
        hub.Listen<EnemyGotHitEvent>(RavokEvents.EnemyGotHit, hit =>
            landed |= hit.HitType == EnemyAttackHitType.Hit && hit.PlayerAction.ToString().StartsWith("Powerup", StringComparison.Ordinal));
        bot.FightUntil(() => inputs.Powerup is { InputActive: true });
        game.Host.Run(0.6f);
        darkroom.Save(game, "ready");

        // The wind-up's blaze, and then the strong blow landing.
        bot.FightUntil(() => woundUp);
        game.Host.Step(8);
        darkroom.Save(game, "punch");
        bot.FightUntil(() => landed);
        game.Host.Step(3);
        darkroom.Save(game, "hit");
        game.Host.Run(0.4f);
        darkroom.Save(game, "after");

        // The bot may never land the strongest blow, whose flare is the effect's best moment.
        game.View.ScreenEffects.GetInChildren<PowerupsFX>()!.TriggerEffect(s_strongestHits[powerup].Name, s_strongestHits[powerup].Layer);
        game.Host.Step(4);
        darkroom.Save(game, "flare");
    }
}
