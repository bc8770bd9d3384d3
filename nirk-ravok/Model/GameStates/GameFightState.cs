/*
 * Puts both boxers back into the fight in two steps: entry sets their states and announces the
 * player's inputs with the length of the transition, and the end of entry lets the enemy attack
 * and makes those inputs active.
 */
namespace NIRK.Ravok.Model;

/// <summary>The fight proper. Neither boxer can attack until its entry phase is over.</summary>
public sealed class GameFightState(RavokModel model) : GameState(model)
{
    public override string GetName() => "Fight";

    public override int GetEnterDurationMS() => RavokConstants.FIGHT_STATE_INTRO_DURATION_MS;

    public override void EnterState()
    {
        Player.StateMachine.SetState(Player.StateMachine.PlayerIdleState);
        Raise(new ConsumersUpdatedEvent(GetEnterDurationMS(), Player.GetFightConsumers()));
        Enemy.StateMachine.EnemyFightState.DisableAttacks(NirkInstructionIssuer.Game);
        Enemy.Fight();
    }

    public override void OnEnterComplete()
    {
        Enemy.StateMachine.EnemyFightState.EnableAttacks(NirkInstructionIssuer.Game);
        Model.ClientCommands.SetActiveConsumers(Player.GetFightConsumers());
        NirkDebug.LogInfo("[Ravok][GameFightState] State enter complete.");
    }

    /// <summary>
    /// Runs when the next state is queued, before that state is entered.
    /// </summary>
    public override void ExitState() => Enemy.StateMachine.EnemyFightState.DisableAttacks(NirkInstructionIssuer.Game);
}
