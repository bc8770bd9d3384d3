/*
 * Runs a takeover in which the enemy throws a barrage and gains a charge when the player fails to
 * block a blow. State takes the special from the intro through the barrage to a taunt and a final
 * attack found among the stage's routines, and JudgeCharge decides whether it gets that far.
 * TakeNextRoutine supplies both the barrage and the final attack, depending on which awaiting
 * state is set. Build must have filled the moves resolver before the cache composes a barrage.
 */
namespace NIRK.Ravok.Model;

public enum LibertySpecialState
{
    Inactive,
    Intro,
    AwaitingChargeRoutine,
    Charging,
    AwaitingIdleToTaunt,
    TauntingAttack,
    AwaitingSpecialAttack,
}

/// <summary>
/// A barrage in which every blow that the player fails to block charges the enemy. Three charges buy a signature attack; fewer
/// overcome the special.
/// </summary>
public sealed class LibertyEnemySpecial() : TakeoverSpecial(MechanicType, "special.liberty")
{
    public const string MechanicType = "S_Liberty";
    public const int LIBERTY_CHARGES = 3;

    private const string SpecialAttackPrefix = "LibertySpecial";

    private LibertyChargeRoutineMovesResolver _routineMovesResolver = null!;
    private RoutineCache<ComposedAttackRoutine> _chargeRoutinesCache = null!;
    private WeightedList<EnemyRoutine> _specialAttackRoutines = null!;
    private EnemyCallbackAnimationState _introState = null!;
    private EnemyCallbackAnimationState _tauntState = null!;
    private EnemyRoutine? _nextSpecialAttackRoutine;
    private int _charges;
    /// <summary>
    /// Caps a blow at one charge: AddCharge sets it, and the next attack start clears it.
    /// </summary>
    private bool _playerMistakeOnCurrentMove;

    public LibertySpecialState State { get; private set; }

    public override bool IsActive => State != LibertySpecialState.Inactive;

    protected override bool CountsRoutinesWhileActive => true;

    private SpecialLibertyConfigDAO Config => SpecialsConfig.SpecialLibertyConfigDAO;

    public override void OnMultiframeInit()
    {
        var stageEntry = RequireStageEntry(LibertyChargeRoutineMovesResolver.RoutineName, "LibertySpecial");
        _chargeRoutinesCache = new(() => Compose(stageEntry, _routineMovesResolver));
    }

    protected override void Build()
    {
        _introState = NewAnimation("LibertyIntro", () => FightAwaiting(LibertySpecialState.AwaitingChargeRoutine));
        _tauntState = NewAnimation("LibertyTaunt", () => FightAwaiting(LibertySpecialState.AwaitingSpecialAttack));
        _specialAttackRoutines = Enemy.NewEvenList(maxRepeats: 1, SpecialHelpers.ChoiceWeight, FindSpecialAttacks());
        // Levels count from 1 while the array counts from 0: level 1 reads entry 0, and a level
        // without an entry throws.
        _routineMovesResolver = new LibertyChargeRoutineMovesResolver(
            Enemy, ReadStageParam("yS_LibertyChargeLength"), Config.AnticipationPerLevel[Level - 1]);
        BuildTrigger("Liberty");
    }

    protected override void ActivateSpecial()
    {
        AnnounceStarted();
        PauseClock();
        RaiseGuard();
        Trigger.Rearm();
        _charges = 0;
        Raise(new LibertySpecialStartEvent(_introState.GetDurationMS()));
        Enemy.ExhaustionTracker.SetPerBlockMultiplier(Config.ChargeExhaustionMultiplier);
        Orchestrator.ClearNextAttack();
        State = LibertySpecialState.Intro;
        Play(_introState);
    }

    protected override EnemyRoutine? TakeNextRoutine()
    {
        switch (State)
        {
            case LibertySpecialState.AwaitingChargeRoutine:
                State = LibertySpecialState.Charging;
                return _chargeRoutinesCache.Take();
            case LibertySpecialState.AwaitingSpecialAttack:
                // The special ends before its signature attack is thrown, so the blows of that
                // attack are not judged. Deactivating leaves the chosen routine in its field,
                // ready to be returned.
                DeactivateSpecial();
                return _nextSpecialAttackRoutine;
            default:
                return null;
        }
    }

    protected override void OnMilestoneWhileActive(NirkModelMilestone milestone)
    {
        if (State == LibertySpecialState.Charging)
        {
            JudgeCharge(milestone);
        }
        else if (State == LibertySpecialState.AwaitingIdleToTaunt && Is(milestone, RavokBasicMilestones.IdleRoutineStarted))
        {
            State = LibertySpecialState.TauntingAttack;
            // Chosen at the taunt, not when the routine is requested, so that the event can name
            // the coming attack.
            _nextSpecialAttackRoutine = _specialAttackRoutines.GetRandomElement();
            Raise(new LibertySpecialTauntAttackEvent(_nextSpecialAttackRoutine.Name));
            Play(_tauntState);
        }
    }

    protected override void OnKnockdown(CharacterType fallen) => DeactivateSpecial();

    /// <summary>
    /// A stage routine whose name starts with the prefix must be known to the orchestrator; one
    /// that is not raises an exception instead of being left out of the choice.
    /// </summary>
    private IEnumerable<EnemyRoutine> FindSpecialAttacks() =>
        Orchestrator.StageDAO.StageRoutines
            .Where(entry => entry.Routine.StartsWith(SpecialAttackPrefix, StringComparison.Ordinal))
            .Select(entry => Orchestrator.GetRoutine(entry.Routine)
                ?? throw new InvalidOperationException($"[Ravok][LibertySpecial] {entry.Routine} is not an attack routine of its stage."));

    private void FightAwaiting(LibertySpecialState state)
    {
        // State comes first because resuming the fight can lead straight to TakeNextRoutine, which
        // returns null unless an awaiting state is set.
        State = state;
        FightWithNoAttackLinedUp();
    }

    private void JudgeCharge(NirkModelMilestone milestone)
    {
        if (Is(milestone, RavokBasicMilestones.EnemyAttackStart))
        {
            _playerMistakeOnCurrentMove = false;
        }
        else if (IsFailureToBlock(milestone) && !_playerMistakeOnCurrentMove)
        {
            AddCharge();
        }
        else if (Is(milestone, RavokBasicMilestones.IdleRoutineStarted) || Is(milestone, RavokBasicMilestones.EnemyExhaustionActivated))
        {
            // Reached only with two charges or fewer, since the third moves State out of Charging
            // and the same idle milestone then starts the taunt.
            AnnounceOvercome();
            DeactivateSpecial();
        }
    }

    private void AddCharge()
    {
        _playerMistakeOnCurrentMove = true;
        Raise(new LibertyChargeEvent(++_charges));
        // Equality is enough because charges rise one at a time and judging stops at the third.
        // Ending the barrage after its current move brings on the idle that the taunt waits for.
        if (_charges == LIBERTY_CHARGES)
        {
            State = LibertySpecialState.AwaitingIdleToTaunt;
            Orchestrator.GetCurrentRoutine()!.CompleteAfterCurrentMove();
        }
    }

    private void DeactivateSpecial()
    {
        LowerGuard();
        Raise(new LibertySpecialDisableWidgetsEvent());
        State = LibertySpecialState.Inactive;
        ResumeClock();
    }
}
