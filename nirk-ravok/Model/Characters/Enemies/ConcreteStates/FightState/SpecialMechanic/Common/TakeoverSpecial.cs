namespace NIRK.Ravok.Model;

/// <summary>
/// What the ten specials share: the trigger, and the handles on the clock, the controls and the enemy that they use while they
/// hold the fight. Each special decides the order in which it uses them.
/// </summary>
/// <remarks>The order of the generators created during initialisation is part of the replay contract.</remarks>
public abstract class TakeoverSpecial(string mechanicType, string clockIssuer) : EnemySpecial
{
    private protected SpecialTrigger Trigger { get; private set; } = null!;

    /// <summary>Whether routines played while the special is active, its own included, bring its next activation closer.</summary>
    protected abstract bool CountsRoutinesWhileActive { get; }

    /// <summary>True between an activation and the moment the special becomes active, for those that announce themselves first.</summary>
    protected virtual bool IsStarting => false;

    protected Player Player => Model.Player;

    protected SpecialsConfigDAO SpecialsConfig => Model.MainConfig.SpecialsConfig;

    /// <summary>False during knockdowns and once the time is up, when the game states own the controls and the damage switches.</summary>
    protected bool IsFightOn => Model.GameStateMachine.CurrentState is GameFightState;

    protected sealed override void OnInit(Enemy enemy, EnemyPaceStage stage) => Build();

    public sealed override void OnModelMilestone(NirkModelMilestone milestone)
    {
        if (Is(milestone, RavokBasicMilestones.NonSpecialAttackRoutineStarted)
            && IsSpecialEnabled
            && (CountsRoutinesWhileActive || !IsActive))
        {
            Trigger.CountRoutine();
        }

        if (!IsActive && !IsStarting)
        {
            return;
        }

        if (Is(milestone, RavokBasicMilestones.PlayerKnockedDown))
        {
            OnKnockdown(CharacterType.Player);
        }
        else if (Is(milestone, RavokBasicMilestones.EnemyKnockedDown))
        {
            OnKnockdown(CharacterType.Enemy);
        }
        else
        {
            OnMilestoneWhileActive(milestone);
        }
    }

    public sealed override EnemyRoutine? OnResolveNextRoutine()
    {
        if (!IsActive && !IsStarting && Trigger.IsDue(Enemy.Life) && IsSpecialEnabled && CanActivate())
        {
            ActivateSpecial();
        }

        return TakeNextRoutine();
    }

    /// <summary>Reads the configuration and builds states, timers, generators and the trigger.</summary>
    protected abstract void Build();

    protected abstract void ActivateSpecial();

    protected abstract void OnKnockdown(CharacterType fallen);

    /// <summary>Receives every milestone but the knockdowns.</summary>
    protected abstract void OnMilestoneWhileActive(NirkModelMilestone milestone);

    /// <summary>The routine that the special wants played now, or null to leave the choice to the orchestrator.</summary>
    protected virtual EnemyRoutine? TakeNextRoutine() => null;

    // By identity: milestones that carry parameters share their names with basic ones.
    protected static bool Is(NirkModelMilestone milestone, NirkModelMilestone basicMilestone) => ReferenceEquals(milestone, basicMilestone);

    /// <summary>True for anything but blocking that the player can do about a blow: being hit, punching into the guard, evading.</summary>
    protected static bool IsFailureToBlock(NirkModelMilestone milestone) =>
        Is(milestone, RavokBasicMilestones.EnemyAttackHit)
        || Is(milestone, RavokBasicMilestones.EnemyBlock)
        || milestone is PlayerActionMilestone
        {
            PlayerActionPhase: PlayerActionPhase.Activity,
            PlayerAction: PlayerActions.DodgeLeft or PlayerActions.DodgeRight or PlayerActions.Duck,
        };

    /// <summary>Builds the trigger, with a new generator, from the three "yS_" variables that carry <paramref name="name"/>.</summary>
    protected void BuildTrigger(string name) =>
        Trigger = new SpecialTrigger(
            Enemy.CreateRandom(),
            ReadStageParam($"yS_{name}HealthPerMilleThreshold"),
            ReadStageParam($"yS_{name}MinRoutines"),
            ReadStageParam($"yS_{name}MaxRoutines"));

    protected TEnum ReadStageEnum<TEnum>(string name)
        where TEnum : struct, Enum =>
        NirkEnumUtil.GetEnumeratedElement<TEnum>(Orchestrator.ResolveStageConfigParam(name, runtimeResolve: false)!);

    protected CharacterPaceStageRoutineDAO RequireStageEntry(string routineName, string logTag) =>
        Orchestrator.FindStageEntry(routineName)
        ?? throw new InvalidOperationException($"[Ravok][{logTag}] The enemy currently being loaded lacks a {routineName} routine.");

    protected ComposedAttackRoutine Compose(CharacterPaceStageRoutineDAO stageEntry, EnemyRoutineMovesResolver resolver) =>
        new(Enemy, Orchestrator, Enemy.GetRoutineDAO(stageEntry.Routine), stageEntry, resolver);

    protected EnemyCallbackAnimationState NewAnimation(string moveName, Action? onComplete = null)
    {
        var state = new EnemyCallbackAnimationState(Enemy, moveName, moveName);
        state.SetCallback(onComplete);
        return state;
    }

    protected NirkCallbackTimer NewTimer(string description, int durationMS, Action onDone) =>
        new(Model.TimeStreams.EnemyTimeStream, durationMS, onDone, description);

    protected void Raise(NirkEvent modelEvent) => Model.EventHub.TriggerEvent(modelEvent);

    protected void AnnounceStarted() => OnSpecialActivated(mechanicType);

    protected void AnnounceOvercome() => OnSpecialOvercomed(mechanicType);

    protected void PauseClock() => Model.Clock.Pause(clockIssuer);

    protected void ResumeClock() => Model.Clock.Resume(clockIssuer);

    protected void EnableEnemyAttacks() => FightState.EnableAttacks(NirkInstructionIssuer.Game);

    protected void DisableEnemyAttacks() => FightState.DisableAttacks(NirkInstructionIssuer.Game);

    /// <summary>Makes the enemy block every punch.</summary>
    protected void RaiseGuard() => FightState.SetBlockAllAttacks(true);

    /// <summary>Returns the enemy to its ordinary blocking, and to tiring at the ordinary rate.</summary>
    protected void LowerGuard()
    {
        Enemy.ExhaustionTracker.ClearPerBlockMultiplier();
        FightState.SetBlockAllAttacks(false);
    }

    protected void Play(EnemyCallbackAnimationState animation) => Enemy.StateMachine.SetState(animation);

    protected void EnsureEnemyFights()
    {
        if (!Enemy.StateMachine.IsFighting)
        {
            Enemy.Fight();
        }
    }

    /// <summary>Enters the fight state, whose orchestrator asks for the next routine at once, and drops the attack it lined up.</summary>
    protected void FightWithNoAttackLinedUp()
    {
        Enemy.Fight();
        Orchestrator.ClearNextAttack();
    }

    protected void MakeDizzy(int hitsAndLoops) => Enemy.CauseDizzyness(hitsAndLoops, hitsAndLoops, startedByPlayerHit: false);

    /// <summary>Takes the enemy from the end of an animation straight into dizziness.</summary>
    protected void ReturnToFightDizzy(int hitsAndLoops)
    {
        Orchestrator.ClearNextAttack();
        MakeDizzy(hitsAndLoops);
        EnsureEnemyFights();
    }

    /// <summary>Switches the model's consumers without telling the input views.</summary>
    protected void SetControls(params RavokClientCommandConsumers[] consumers) => Model.ClientCommands.SetActiveConsumers(consumers);

    /// <summary>Switches the model's consumers and the input views together.</summary>
    protected void SwitchControls(int transitionMS, params RavokClientCommandConsumers[] consumers)
    {
        SetControls(consumers);
        Raise(new ConsumersUpdatedEvent(transitionMS, consumers));
    }

    protected RavokClientCommandConsumers[] FightControls() => [RavokClientCommandConsumers.NormalGame, Player.Powerup.GetConsumer()];
}
