namespace Ravok.Tools;

/// <summary>
/// Each enemy's special and each powerup at work in a real bout, in both orientations and both control modes: a skilled bot fights
/// until the widget is busy, and the pictures follow it through.
/// </summary>
public sealed class SpecialsExhibition : IExhibition
{
    private static readonly int[] s_specialMomentsMS = [800, 2500, 5000];
    private static readonly int[] s_underConsoleMomentsMS = [300, 1000, 2000, 2500, 3000, 3500, 4000, 5000];
    private static readonly int[] s_botchedMomentsMS = [3500, 6000, 9000];

    /// <summary>
    /// The professor's plan is typed over two seconds, and the flash into the paper comes while it is still being typed: the first
    /// two moments catch it a phrase in and most of the way, so that the pictures show it being written rather than stopped at
    /// one word, and a third, taken as its last letter is typed, shows it whole; a wide window, where it stays up beside his
    /// reach, then shows it whole again as he goes through his plan.
    /// </summary>
    private static readonly int[] s_planMomentsMS = [900, 1350, 3450, 9800];

    /// <summary>
    /// Moments that a special reaches at no fixed time, each taken after the fixed moment named with it: the professor's plan
    /// typed out whole, which in a tall window steps out of his way as he goes through it, so that only this still shows it all.
    /// </summary>
    private static readonly Dictionary<RavokEnemies, (int AfterMS, string Name, Func<GameDriver, bool> Reached)[]> s_betweenMoments = new()
    {
        [RavokEnemies.enemy_006] =
        [
            (1350, "typed", game => game.View.HUD.RavokSpecialWidgets.MasterPlanWidget is MasterPlanWidget { MasterPlanMessage: var message } widget
                && widget.MasterPlanMessageContainer.ActiveInHierarchy && message.MaxVisibleCharacters >= message.CharacterCount),
        ],
    };

    /// <summary>What the moments above come too early for: the part of a long special that the player plays.</summary>
    private static readonly Dictionary<RavokEnemies, (string Name, Func<GameDriver, bool> Reached)[]> s_laterMoments = new()
    {
        // A won round: the lanes gone and the portraits back, faded up whole with the names, while the dizzy bar still flashes.
        [RavokEnemies.enemy_002] =
        [
            ("reward", game => game.Model.Enemy.CurrentSpecial is LightningRoundEnemySpecial { State: LightningRoundSpecialState.ResolvingReward }
                && game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0] is LightningSpecialWidget { PlayerPortrait.AnchoredX: 0 } widget
                && CanvasGroup.AlphaOf(widget.PlayerPortrait.SceneObject) >= 1),
        ],
        [RavokEnemies.enemy_005] =
        [
            ("take", game => game.Model.Enemy.CurrentSpecial is BlockbusterEnemySpecial { State: BlockbusterSpecialState.OnInputWindow } take
                && take.GetInputWindowProgressPerMille() > 300),
            ("stunt", game => game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0] is BlockbusterWidget widget
                && widget.ExplosionsWidget.BigExplosions.Count(blast => blast.State == BlockbusterExplosionState.Exploding) >= 3),
        ],
        [RavokEnemies.enemy_007] =
        [
            ("decided", game => game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0] is BlockPainWidget widget
                && (widget.RageBarFrame.ActiveSelf || (game.Model.Enemy.CurrentSpecial is BlockPainEnemySpecial { State: BlockPainSpecialState.HittingHead }
                    && widget.Medkits.Any(medkit => medkit.SceneObject.ActiveSelf)))),
        ],
    };

    private static readonly Dictionary<RavokPowerups, (string Name, int Layer)> s_strongestHits = new()
    {
        [RavokPowerups.Super] = ("SuperHardHit", 1),
        [RavokPowerups.Shotgun] = ("SlugshotHit", 0),
        [RavokPowerups.Strategist] = ("StrategistHardHit", 1),
        [RavokPowerups.Berzerk] = ("BerzerkHardHit", 1),
        [RavokPowerups.Blitz] = ("BlitzHardHit", 1),
    };

    /// <summary>
    /// A special while the player holds a powerup, for the specials that leave its console in place: the Master Plan, whose bubble
    /// stands lowest in a tall window, beside each console in both kinds of bout; the Liberty, whose blows reach wider and lower than
    /// his others, past the corner of the Strategist's tower, and whose panel shares the top of a tall window with its deck, in both
    /// kinds of bout; the Block and Pain, whose enemy holds a glove low beside the bays, and the Primal Rage, whose blows come in
    /// against them, each beside two consoles, one in each kind of bout.
    /// </summary>
    private static readonly (RavokEnemies Enemy, RavokPowerups Powerup, bool Gestures)[] s_alongside =
    [
        (RavokEnemies.enemy_001, RavokPowerups.Strategist, false),
        (RavokEnemies.enemy_001, RavokPowerups.Strategist, true),
        .. from powerup in (RavokPowerups[])[RavokPowerups.Berzerk, RavokPowerups.Blitz, RavokPowerups.Shotgun, RavokPowerups.Strategist, RavokPowerups.Super]
           from gestures in (bool[])[false, true]
           select (RavokEnemies.enemy_006, powerup, gestures),
        (RavokEnemies.enemy_007, RavokPowerups.Blitz, false),
        (RavokEnemies.enemy_007, RavokPowerups.Super, true),
        (RavokEnemies.enemy_010, RavokPowerups.Blitz, false),
        (RavokEnemies.enemy_010, RavokPowerups.Shotgun, true),
    ];

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. from enemy in Enum.GetValues<RavokEnemies>()
           from gestures in (bool[])[false, true]
           from exhibit in Exhibit.InBothOrientations(
               $"specials/{enemy}-{Mode(gestures)}", (game, darkroom) => PhotographSpecial(game, darkroom, enemy, gestures))
           select exhibit,
        .. from enemy in (RavokEnemies[])[RavokEnemies.enemy_003, RavokEnemies.enemy_004, RavokEnemies.enemy_007]
           from exhibit in Exhibit.InBothOrientations($"specials/{enemy}-botched", (game, darkroom) => PhotographBotchedSpecial(game, darkroom, enemy))
           select exhibit,

        // Sawbones' rage on the tray that a tall mouse bout folds on its console's top, won by a barrage that the player only
        // stands through: one who mashes tires, and his console slides away.
        Exhibit.InGame("alongside/enemy_007-Super-gestures-botched", portrait: true,
            (game, darkroom) => PhotographBotchedSpecial(game, darkroom, RavokEnemies.enemy_007, RavokPowerups.Super, gestures: true, BotKind.Idle)),
        .. from pair in s_alongside
           select Exhibit.InGame($"alongside/{pair.Enemy}-{pair.Powerup}-{Mode(pair.Gestures)}", portrait: pair.Gestures,
               (game, darkroom) => PhotographSpecial(game, darkroom, pair.Enemy, pair.Gestures, pair.Powerup)),
        .. from powerup in Enum.GetValues<RavokPowerups>()
           where powerup != RavokPowerups.None
           from gestures in (bool[])[false, true]
           from exhibit in Exhibit.InBothOrientations(
               $"powerups/{powerup}-{Mode(gestures)}", (game, darkroom) => PhotographPowerup(game, darkroom, powerup, gestures))
           select exhibit,
    ];

    private static string Mode(bool gestures) => gestures ? "gestures" : "buttons";

    private static void PhotographSpecial(
        GameDriver game, Darkroom darkroom, RavokEnemies enemy, bool gestures, RavokPowerups powerup = RavokPowerups.None)
    {
        game.Load(new BoutChoice(enemy, Variant: 5, powerup) { Gestures = gestures }).StartFight();
        var bot = new SceneBot(game, BotKind.Skilled, powerup);
        var special = game.Model.Enemy.CurrentSpecial;
        var ticker = game.Model.Ticker;
        bot.FightUntil(() => special.IsActive);
        int startedMS = ticker.AbsoluteTimeMilliseconds;
        foreach (int momentMS in MomentsOf(enemy, powerup))
        {
            // Model time, which stands still while the special's help holds the bout up. A special that is over before a moment
            // leaves the bout as it goes on then, not the frame it ended on once more.
            bot.FightUntil(() => ticker.AbsoluteTimeMilliseconds - startedMS >= momentMS || game.Model.GameState == NirkGameState.GameEnded);
            darkroom.Save(game, $"{momentMS:D4}ms");
            foreach (var (afterMS, name, reached) in s_betweenMoments.GetValueOrDefault(enemy, []))
            {
                if (afterMS == momentMS)
                {
                    bot.FightUntil(() => reached(game) || !special.IsActive);
                    darkroom.Save(game, name);
                }
            }
        }

        foreach (var (name, reached) in s_laterMoments.GetValueOrDefault(enemy, []))
        {
            bot.FightUntil(() => reached(game) || !special.IsActive);
            darkroom.Save(game, name);
        }
    }

    /// <summary>
    /// When the special is at its most telling: the plan being typed, caught at two points, gone through on paper and thrown; the
    /// keys shown, guessed and paid for.
    /// </summary>
    private static int[] MomentsOf(RavokEnemies enemy, RavokPowerups powerup) => (enemy, powerup) switch
    {
        (RavokEnemies.enemy_001, not RavokPowerups.None) => s_underConsoleMomentsMS,
        (RavokEnemies.enemy_006, _) => s_planMomentsMS,
        (RavokEnemies.enemy_009, _) => [2750, 4150, 5900],
        _ => s_specialMomentsMS,
    };

    /// <summary>
    /// A special answered by mashing, or by the <paramref name="botcher"/>: wrong targets hit, and what follows a lost special, such
    /// as Sawbones' rage once his barrage has won him the medkits, on the tray's words and draining bar.
    /// </summary>
    private static void PhotographBotchedSpecial(
        GameDriver game,
        Darkroom darkroom,
        RavokEnemies enemy,
        RavokPowerups powerup = RavokPowerups.None,
        bool gestures = false,
        BotKind botcher = BotKind.Masher)
    {
        game.Load(new BoutChoice(enemy, Variant: 5, powerup) { Gestures = gestures }).StartFight();
        var special = game.Model.Enemy.CurrentSpecial;
        var ticker = game.Model.Ticker;
        new SceneBot(game, BotKind.Skilled, powerup).FightUntil(() => special.IsActive);
        var masher = new SceneBot(game, botcher, powerup);
        int startedMS = ticker.AbsoluteTimeMilliseconds;
        foreach (int momentMS in s_botchedMomentsMS)
        {
            masher.FightUntil(() => ticker.AbsoluteTimeMilliseconds - startedMS >= momentMS || !special.IsActive);
            darkroom.Save(game, $"{momentMS:D4}ms");
        }

        if (special is BlockPainEnemySpecial)
        {
            var tray = game.View.HUD.SceneObject.GetAllInChildren<BlockPainWidget>().Single();
            masher.FightUntil(() => tray.RageBarFrame.ActiveInHierarchy || !special.IsActive);
            game.Host.Run(0.5f);
            darkroom.Save(game, "rage");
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
        if (powerup == RavokPowerups.Strategist)
        {
            StrategistMoments.Photograph(game, darkroom, bot);
        }

        if (game.Model.Player.Powerup is PlayerBlitzPowerup blitz)
        {
            bot.FightUntil(() => blitz.OnPowerPhase);
            game.Host.Run(0.45f);
            darkroom.Save(game, "combo");
            int startedMS = game.Model.Ticker.AbsoluteTimeMilliseconds;
            bot.FightUntil(() => !blitz.OnPowerPhase || game.Model.Ticker.AbsoluteTimeMilliseconds - startedMS >= 1000);
            darkroom.Save(game, "lanes");
        }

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

        if (game.Model.Player.Powerup is PlayerShotgunPowerup shotgun)
        {
            bot.FightUntil(() => shotgun.GetAmmoBoxes(out int progressPerMille, out _, out _) && progressPerMille > 250);
            darkroom.Save(game, "boxes");
        }
    }
}
