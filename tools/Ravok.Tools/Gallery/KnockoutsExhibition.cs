namespace Ravok.Tools;

/// <summary>
/// The ends of a bout as the loser lies: the enemy floored by each hand, so that his head lies to either side, and the player
/// floored by the enemy. Each moment is taken in every shape of window a player may have.
/// </summary>
public sealed class KnockoutsExhibition : IExhibition
{
    private const float CountShownSeconds = 0.3f;
    private const float SignShownSeconds = 0.5f;
    private const float CelebrationSeconds = 1.6f;
    private const float EndSeconds = 3;

    private static readonly (int Width, int Height)[] s_shapes = [(1280, 720), (1024, 768), (720, 720), (720, 1280), (1080, 2340)];

    public IEnumerable<Exhibit> Exhibits() =>
    [
        Exhibit.InGame("screens/knockouts-left-hand", portrait: false, (game, darkroom) => FloorTheEnemy(game, darkroom, Hand.Left)),
        Exhibit.InGame("screens/knockouts-right-hand", portrait: false, (game, darkroom) => FloorTheEnemy(game, darkroom, Hand.Right)),
        Exhibit.InGame("screens/knockouts-player-floored", portrait: false, FloorThePlayer),
    ];

    // Every blow lands on a last point of life, the first fall is counted and the second ends the bout.
    private static void FloorTheEnemy(GameDriver game, Darkroom darkroom, Hand hand)
    {
        var (player, model) = Quiet(game);
        model.GameStateMachine.GameEnemyKnockdownState.OverrideKnockdownsForTKO(2);
        var states = model.Player.StateMachine;
        var announcer = game.View.CountdownFX.SceneObject.Require<Animator>();
        bool FightUntil(Func<bool> hasCome)
        {
            ReadHelp(game);
            model.Enemy.Life.Damage(model.Enemy.Life.Life - 1);
            if (model.GameStateMachine.IsFighting && states.CurrentState == states.PlayerIdleState)
            {
                player.BodyBlow(hand);
            }

            return hasCome();
        }

        game.Host.RunUntil(() => FightUntil(() => announcer.IsInState("CountdownBehaviour")));
        game.Host.Run(CountShownSeconds);
        SaveInEveryShape(game, darkroom, "count");

        game.Host.RunUntil(() => FightUntil(() => announcer.IsInState("KOBehaviour")));
        game.Host.Run(SignShownSeconds);
        SaveInEveryShape(game, darkroom, "TKO");
        game.Host.Run(CelebrationSeconds - SignShownSeconds);
        SaveInEveryShape(game, darkroom, "win");
        game.Host.Run(EndSeconds - CelebrationSeconds);
        SaveInEveryShape(game, darkroom, "end");
    }

    // The player is floored and never gets up: the count over him, and the knockout the enemy stands over.
    private static void FloorThePlayer(GameDriver game, Darkroom darkroom)
    {
        var (_, model) = Quiet(game);
        var announcer = game.View.CountdownFX.SceneObject.Require<Animator>();
        model.Player.Life.Damage(model.Player.Life.Life - 1);
        model.Enemy.StateMachine.EnemyFightState.EnableAttacks(NirkInstructionIssuer.Script);
        game.Host.RunUntil(() => ReadHelp(game) && announcer.IsInState("CountdownBehaviour"));
        game.Host.Run(CountShownSeconds);
        SaveInEveryShape(game, darkroom, "count");

        game.Host.RunUntil(() => ReadHelp(game) && announcer.IsInState("KOBehaviour"), 30);
        game.Host.Run(SignShownSeconds);
        SaveInEveryShape(game, darkroom, "KO");
        game.Host.Run(EndSeconds - SignShownSeconds);
        SaveInEveryShape(game, darkroom, "end");
    }

    private static (FightPlayer Player, RavokModel Model) Quiet(GameDriver game)
    {
        game.Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        var model = game.Model;
        model.Enemy.StateMachine.EnemyFightState.DisableAttacks(NirkInstructionIssuer.Script);
        model.Player.ExhaustionTracker.DisableExhaustion(NirkInstructionIssuer.Script);
        game.Host.RunUntil(() => model.Enemy.StateMachine.IsFighting && game.View.HUD.InputsView.NormalGameplay.InputActive);
        game.Host.Run(1);
        return (FightPlayer.With(Device.Keyboard, game), model);
    }

    // A help message that pauses the bout is dismissed.
    private static bool ReadHelp(GameDriver game)
    {
        if (NirkGameFlowController.GetFlowController()!.Paused)
        {
            game.Host.Tap(Key.Enter);
        }

        return true;
    }

    private static void SaveInEveryShape(GameDriver game, Darkroom darkroom, string moment)
    {
        foreach (var (width, height) in s_shapes)
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(2);
            darkroom.Save(game, $"{moment}-{width}x{height}");
        }

        game.World.Screen.Resize(s_shapes[0].Width, s_shapes[0].Height);
    }
}
