namespace NIRK.Ravok.Model;

/// <summary>
/// A mechanic that sleeps while the enemy fights normally and now and then takes the fight over. Each pace stage owns one.
/// </summary>
public abstract class EnemySpecial
{
    private readonly IssuerSwitch _enabled = new();

    /// <summary>Whether the special holds the fight right now.</summary>
    public abstract bool IsActive { get; }

    /// <summary>While active, blocked blows do not count toward exhaustion.</summary>
    public virtual bool PreventExhaustion => false;

    /// <summary>While active, the special decides what the enemy's portrait shows.</summary>
    public virtual bool HasCustomAttackVulnerabilityResolution => false;

    /// <summary>While active, this teller runs any dizziness in place of the usual one.</summary>
    public virtual EnemyRoutineDizzyTeller? DizzyTeller => null;

    /// <summary>Stops the Shotgun's ammo boxes, whether or not the special is active.</summary>
    public virtual bool PreventShotgunAmmoSpawn => false;

    /// <summary>While active, a player's blow may start a dizziness although the enemy's move is not a vulnerable attack.</summary>
    public virtual bool AllowsDizzyStartFromNonVulnerableAttacks => false;

    /// <summary>While active, whether the player's blows charge the powerup.</summary>
    public virtual bool EnablePowerupsToChargeFromHits => true;

    public bool IsSpecialEnabled => _enabled.IsOn;

    protected Enemy Enemy { get; private set; } = null!;

    protected EnemyPaceStage Stage { get; private set; } = null!;

    protected RavokModel Model => Enemy.Model;

    protected EnemyRoutineOrchestrator Orchestrator => Stage.RoutineOrchestrator;

    /// <summary>Not yet available during <see cref="OnInit"/>, which runs while the fight state is being built.</summary>
    protected EnemyFightState FightState => Enemy.StateMachine.EnemyFightState;

    /// <summary>The configuration level, 1 to 5: the bout's enemy variant.</summary>
    protected int Level => Enemy.VariantLevel;

    public void Init(Enemy enemy, EnemyPaceStage stage)
    {
        Enemy = enemy;
        Stage = stage;
        OnInit(enemy, stage);
    }

    public void EnableSpecial(NirkInstructionIssuer issuer) => _enabled.Enable(issuer);

    public void DisableSpecial(NirkInstructionIssuer issuer) => _enabled.Disable(issuer);

    /// <summary>The place for slow preparation, such as building routines in advance.</summary>
    public virtual void OnMultiframeInit()
    {
    }

    /// <summary>Receives every milestone of the bout while this special's stage is the current one.</summary>
    public virtual void OnModelMilestone(NirkModelMilestone milestone)
    {
    }

    /// <summary>Asked whenever the orchestrator picks a routine; a routine returned is played in place of its own choice.</summary>
    public virtual EnemyRoutine? OnResolveNextRoutine() => null;

    protected abstract void OnInit(Enemy enemy, EnemyPaceStage stage);

    protected void OnSpecialActivated(string mechanicType) => Model.EventHub.TriggerEvent(new SpecialStartedEvent(mechanicType));

    protected void OnSpecialOvercomed(string mechanicType) => Model.EventHub.TriggerEvent(new SpecialOvercomedEvent(mechanicType));

    protected int ReadStageParam(string name) =>
        NirkStringUtils.ParseInt(Orchestrator.ResolveStageConfigParam(name, runtimeResolve: false)!);

    /// <summary>Whether the fight is calm enough to be taken over.</summary>
    protected bool CanActivate()
    {
        Player player = Model.Player;

        // The enemy stays in its fight state for a moment after the time is up, when no special may start any more.
        return Model.GameStateMachine.CurrentState is GameFightState
            && player.StateMachine.CurrentState == player.StateMachine.PlayerIdleState
            && !player.ExhaustionTracker.IsExhausted()
            && !Enemy.ExhaustionTracker.IsExhausted()
            && Enemy.FreezeTracker.FreezeLevel <= 0
            && Enemy.StateMachine.IsFighting
            && Model.ClientCommands.GetConsumer(player.Powerup.GetConsumer()) is not RavokPowerupCommandsConsumer { PowerupBusy: true }
            && player.Powerup.AreEnemyAttacksEnabled
            && Orchestrator.GetCurrentRoutine() == Orchestrator.IdleRoutine;
    }
}
