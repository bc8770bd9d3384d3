namespace Ravok.Tools;

/// <summary>
/// The ends of a bout as the loser lies: the enemy floored by each hand, so that his head lies to either side, and the player
/// floored by the enemy. The layout check takes each moment in every other shape of window.
/// </summary>
public sealed class KnockoutsExhibition : IExhibition
{
    private const float CountShownSeconds = 0.3f;
    private const float SignShownSeconds = 0.5f;
    private const float CelebrationSeconds = 1.6f;
    private const float EndSeconds = 3;

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Exhibit.InBothOrientations("screens/knockouts-left-hand", (game, darkroom) => FloorTheEnemy(game, darkroom, Hand.Left)),
        .. Exhibit.InBothOrientations("screens/knockouts-right-hand", (game, darkroom) => FloorTheEnemy(game, darkroom, Hand.Right)),
        .. Exhibit.InBothOrientations("screens/knockouts-player-floored", FloorThePlayer),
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
        darkroom.Save(game, "count");

        game.Host.RunUntil(() => FightUntil(() => announcer.IsInState("KOBehaviour")));
        game.Host.Run(SignShownSeconds);
        darkroom.Save(game, "TKO");
        game.Host.Run(CelebrationSeconds - SignShownSeconds);
        darkroom.Save(game, "win");
        game.Host.Run(EndSeconds - CelebrationSeconds);
        darkroom.Save(game, "end");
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
        darkroom.Save(game, "count");

        game.Host.RunUntil(() => ReadHelp(game) && announcer.IsInState("KOBehaviour"), 30);
        game.Host.Run(SignShownSeconds);
        darkroom.Save(game, "KO");
        game.Host.Run(EndSeconds - SignShownSeconds);
        darkroom.Save(game, "end");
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
}
