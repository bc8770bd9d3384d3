namespace Ravok.Tools;

/// <summary>The boxers and the camera in each phase of a bout, and the hall in windows of unusual shapes.</summary>
public sealed class RingExhibition : IExhibition
{
    private static readonly BoutChoice s_bout = new(RavokEnemies.enemy_001) { Group = RavokTournamentGroups.National, TournamentId = 1 };

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Exhibit.InBothOrientations("ring/win", PhotographWin),
        .. Exhibit.InBothOrientations("ring/loss", PhotographLoss),
        Exhibit.InGame("ring/looks", portrait: false, PhotographLooks),
        Exhibit.InGame("ring/window", portrait: false, PhotographWindows),
    ];

    private static void PhotographWin(GameDriver game, Darkroom darkroom)
    {
        game.Load(s_bout).Host.Tap(Key.Enter);
        var bot = new SceneBot(game, BotKind.Skilled);
        SaveDuring<GameIntroState>(game, bot, darkroom, "intro", seconds: 1.5f);
        foreach (var elevation in Enum.GetValues<PlayerAttackElevation>())
        {
            bot.FightUntil(() => game.View.PlayerView.PoserView.CurrentFrame?.FrameType == CharacterMoveFrameType.Hit
                && game.Model.Player.StateMachine.CurrentState is PlayerAttackState { HitType: not PlayerAttackHitType.None } attack
                && attack.AttackElevation == elevation);
            game.Host.Step(3);
            darkroom.Save(game, $"blow-{elevation}");
        }

        SaveDuring<GameEnemyKnockdownState>(game, bot, darkroom, "down", seconds: 2.5f);
        SaveDuring<GamePlayerWonState>(game, bot, darkroom, "end", seconds: 3);
    }

    private static void PhotographLoss(GameDriver game, Darkroom darkroom)
    {
        game.Load(s_bout with { Enemy = RavokEnemies.enemy_010, Group = RavokTournamentGroups.World, TournamentId = 2 }).StartFight();
        var bot = new SceneBot(game, BotKind.Idle);
        bot.FightUntil(() => game.Model.Player.Life.Life < game.Model.Player.Life.InitialLife);
        game.Host.Step(3);
        darkroom.Save(game, "hit");
        SaveDuring<GamePlayerKnockdownState>(game, bot, darkroom, "down", seconds: 2.5f);
        SaveDuring<GamePlayerLostState>(game, bot, darkroom, "end", seconds: 3);
    }

    private static void PhotographLooks(GameDriver game, Darkroom darkroom)
    {
        game.Load(s_bout with { Enemy = RavokEnemies.enemy_004, Variant = 5 }).StartFight();
        game.Host.Run(1);
        game.Model.Enemy.FreezeTracker.Freeze(EnemyFreezeTracker.MaxFreezeLevel);
        game.Host.Step(5);
        darkroom.Save(game, "frozen");

        // The freeze above was laid on by hand, with no Strategist in the bout; lift it so that the tired shot shows a
        // tired player alone. Exhaustion sets in on a blocked blow, while he is still held at its hit frame inside the
        // enemy; the look a player lives with is the tired guard he falls back to once that blow is over.
        game.Model.Enemy.FreezeTracker.DeactivateDebuff();
        var player = game.Model.Player;
        new SceneBot(game, BotKind.Masher).FightUntil(player.ExhaustionTracker.IsExhausted);
        game.Host.RunUntil(() => player.StateMachine.CurrentState is PlayerIdleState, maxSeconds: 5);
        game.Host.Step(3);
        if (!player.ExhaustionTracker.IsExhausted())
        {
            throw new InvalidOperationException("The player's exhaustion ran out before the tired shot.");
        }

        darkroom.Save(game, "exhausted");
    }

    private static void PhotographWindows(GameDriver game, Darkroom darkroom)
    {
        game.Load(s_bout with { Group = RavokTournamentGroups.Local, TournamentId = 3 }).StartFight();
        foreach (var (width, height) in ((int, int)[])[(1680, 720), (960, 720), (720, 720), (540, 1170)])
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(3);
            darkroom.Save(game, $"{width}x{height}");
        }
    }

    private static void SaveDuring<TState>(GameDriver game, SceneBot bot, Darkroom darkroom, string moment, float seconds)
    {
        bot.FightUntil(() => game.Model.GameStateMachine.CurrentState is TState);
        game.Host.Run(seconds);
        darkroom.Save(game, moment);
    }
}
