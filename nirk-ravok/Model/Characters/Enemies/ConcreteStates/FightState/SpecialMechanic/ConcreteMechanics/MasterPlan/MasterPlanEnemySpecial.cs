/*
 * Shows the enemy's combination as a harmless rehearsal and then has the enemy throw it for real.
 * ActivateSpecial waits two frames, after which the intro animation and a delay lead to the
 * rehearsal; LeavePlan and a second delay lead to the attack. Timers and the animation move State
 * into the awaiting states, and TakeNextRoutine moves it on by handing out the routine held in
 * _currentRoutine both times. Milestones matter just during the real attack: they end the special
 * or send the combination back to its start.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// The order of the members matters: PreventShotgunAmmoSpawn compares them as a range.
/// </summary>
public enum MasterPlanSpecialState
{
    Inactive,
    Intro,
    AwaitingMasterPlanRoutine,
    InMasterPlanRoutine,
    ReturningFromMasterPlan,
    AwaitingAttackRoutine,
    InAttackRoutine,
    RestartingAttackRoutine,
}

/// <summary>
/// The enemy plays a combination through harmlessly in its head, then throws the very same one. Landing a punch during it overcomes
/// the plan; punching into the guard starts the combination over.
/// </summary>
public sealed class MasterPlanEnemySpecial() : TakeoverSpecial(MechanicType, "special.masterPlan")
{
    public const string MechanicType = "S_MasterPlan";

    private const int AcknowledgeFrames = 2;

    private MasterPlanRoutineMovesResolver _routineMovesResolver = null!;
    private RoutineCache<ComposedAttackRoutine> _routinesCache = null!;
    private EnemyCallbackAnimationState _intro = null!;
    private NirkCallbackTimer _acknowledgeSpecialStartTimer = null!;
    private NirkCallbackTimer _masterPlanDelayTimer = null!;
    private NirkCallbackTimer _reactivateInputsFromMasterPlanTimer = null!;
    private NirkCallbackTimer _backFromMasterPlanTimer = null!;
    private ComposedAttackRoutine? _currentRoutine;

    public MasterPlanSpecialState State { get; private set; }

    public override bool IsActive => State != MasterPlanSpecialState.Inactive;

    /// <summary>
    /// Covers the intro, the rehearsal and both transitions. The real attack and its restarts lie
    /// outside the range, as do the two frames before the intro, when State is still Inactive.
    /// </summary>
    public override bool PreventShotgunAmmoSpawn =>
        State is >= MasterPlanSpecialState.Intro and <= MasterPlanSpecialState.AwaitingAttackRoutine;

    protected override bool CountsRoutinesWhileActive => true;

    /// <summary>
    /// State stays Inactive until the acknowledge timer fires, so this is what marks the special as
    /// under way in between.
    /// </summary>
    protected override bool IsStarting => _acknowledgeSpecialStartTimer.IsScheduled;

    private SpecialMasterPlanConfigDAO Config => SpecialsConfig.SpecialMasterPlanConfigDAO;

    private int IntoPlanMS => Config.FadesDuration + Config.MasterPlanDelay;

    private int OutOfPlanMS => Config.FadesDuration + Config.AttackDelay;

    public override void OnMultiframeInit()
    {
        _intro = NewAnimation("MasterPlanIntro", OnIntroAnimationComplete);
        var stageEntry = RequireStageEntry(MasterPlanRoutineMovesResolver.RoutineName, "MasterPlanSpecial");
        // The lambda reads the resolver field when a routine is composed, so Build must have set
        // it by then.
        _routinesCache = new(() => Compose(stageEntry, _routineMovesResolver));
    }

    protected override void Build()
    {
        _routineMovesResolver = new MasterPlanRoutineMovesResolver(Enemy, Config.GetLevel(Level).RoutineTemplates);
        BuildTrigger("MasterPlan");
        _acknowledgeSpecialStartTimer =
            NewTimer("MasterPlan.AckSpecial", RavokConstants.FramesToMilliseconds(AcknowledgeFrames), OnStartSpecialAcknowledged);
        _masterPlanDelayTimer =
            NewTimer("MasterPlan.GoIntoPlan", IntoPlanMS, () => State = MasterPlanSpecialState.AwaitingMasterPlanRoutine);
        // Started together with the timer below. With fades of 300 ms, a plan delay of 400 and an
        // attack delay of 500, controls return at 500 ms and the attack may start at 800. They
        // come back first as long as half the plan delay is shorter than the attack delay.
        _reactivateInputsFromMasterPlanTimer = NewTimer(
            "MasterPlan.ReactivateInputs", Config.FadesDuration + (Config.MasterPlanDelay / 2), () => SetControls(FightControls()));
        _backFromMasterPlanTimer = NewTimer("MasterPlan.BackFromPlan", OutOfPlanMS, OnBackFromMasterPlanComplete);
    }

    protected override void ActivateSpecial()
    {
        Orchestrator.ClearNextAttack();
        PauseClock();
        RaiseGuard();
        DisableEnemyAttacks();
        SetControls();
        Raise(new MasterPlanSpecialAnnounceEvent());
        AnnounceStarted();
        _acknowledgeSpecialStartTimer.Start();
    }

    protected override EnemyRoutine? TakeNextRoutine()
    {
        switch (State)
        {
            case MasterPlanSpecialState.AwaitingMasterPlanRoutine:
                State = MasterPlanSpecialState.InMasterPlanRoutine;
                return _currentRoutine;
            // Being asked for another routine means that the rehearsal has run out. Null is
            // returned because the attack has to wait for the way back.
            case MasterPlanSpecialState.InMasterPlanRoutine:
                LeavePlan();
                return null;
            // A restart hands out the same routine again, without a new rehearsal. Enemy attacks,
            // off since activation, are turned on here for the real run.
            case MasterPlanSpecialState.AwaitingAttackRoutine or MasterPlanSpecialState.RestartingAttackRoutine:
                State = MasterPlanSpecialState.InAttackRoutine;
                EnableEnemyAttacks();
                return _currentRoutine;
            default:
                return null;
        }
    }

    protected override void OnMilestoneWhileActive(NirkModelMilestone milestone)
    {
        // This also ignores the idle that may come between a block and the restart, which would
        // otherwise end the special.
        if (State != MasterPlanSpecialState.InAttackRoutine)
        {
            return;
        }

        if (Is(milestone, RavokBasicMilestones.IdleRoutineStarted))
        {
            DeactivateSpecial();
        }
        else if (Is(milestone, RavokBasicMilestones.EnemyBlock))
        {
            // The combination starts over when TakeNextRoutine is next called; until then a landed
            // punch does not overcome the plan.
            State = MasterPlanSpecialState.RestartingAttackRoutine;
        }
        else if (milestone is PlayerAttackHitMilestone)
        {
            AnnounceOvercome();
            DeactivateSpecial();
        }
    }

    protected override void OnKnockdown(CharacterType fallen) => DeactivateSpecial();

    private void OnStartSpecialAcknowledged()
    {
        Trigger.Rearm();
        Raise(new MasterPlanSpecialStartEvent());
        State = MasterPlanSpecialState.Intro;
        // Taken once per activation and kept, so that rehearsal and attack share one routine.
        _currentRoutine = _routinesCache.Take();
        Play(_intro);
    }

    private void OnIntroAnimationComplete()
    {
        FightWithNoAttackLinedUp();
        Raise(new MasterPlanTransitionStartEvent(IntoPlanMS));
        _masterPlanDelayTimer.Start();
    }

    private void LeavePlan()
    {
        State = MasterPlanSpecialState.ReturningFromMasterPlan;
        Orchestrator.ClearNextAttack();
        _reactivateInputsFromMasterPlanTimer.Start();
        Raise(new MasterPlanAttackTransitionStartEvent(OutOfPlanMS));
        _backFromMasterPlanTimer.Start();
    }

    private void OnBackFromMasterPlanComplete()
    {
        State = MasterPlanSpecialState.AwaitingAttackRoutine;
        FightWithNoAttackLinedUp();
    }

    /// <summary>
    /// Reached from the end of the attack, a landed punch or a knockdown of either fighter. A
    /// knockdown can come at any stage, even before the intro, so each timer is dropped lest it
    /// revive a finished special.
    /// </summary>
    private void DeactivateSpecial()
    {
        _acknowledgeSpecialStartTimer.UnscheduleIfScheduled();
        _masterPlanDelayTimer.UnscheduleIfScheduled();
        _reactivateInputsFromMasterPlanTimer.UnscheduleIfScheduled();
        _backFromMasterPlanTimer.UnscheduleIfScheduled();
        LowerGuard();
        EnableEnemyAttacks();
        State = MasterPlanSpecialState.Inactive;
        ResumeClock();
    }
}
