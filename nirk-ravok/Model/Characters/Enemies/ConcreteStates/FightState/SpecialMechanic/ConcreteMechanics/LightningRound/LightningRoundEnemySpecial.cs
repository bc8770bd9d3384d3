/*
 * Runs the lightning round as a state machine, from the intro through one routine to either a
 * punished hit or a reward. Build prepares the lanes and the moves resolver, and BuildRound pairs
 * a routine with spawn timers made from that routine's own windows, which keeps arrows and blows
 * in step. TakeNextRoutine starts both together, after which OnMilestoneWhileActive decides the
 * outcome: the first hit leads to ResolveEnemyHit, while each miss banks a grade and the last one
 * opens the reward. Both ways out pass through OnSpecialDeactivated, which gives back what
 * ActivateSpecial suspended.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// A rhythm game: arrows run down four lanes, each announcing a blow and the defence that avoids it. One hit ends the round;
/// evading them all opens the enemy to a dizziness that is the longer, the better the timing was.
/// </summary>
public sealed class LightningRoundEnemySpecial() : TakeoverSpecial(MechanicType, "special.lightning")
{
    public const string MechanicType = "S_Lightning";
    public const int LaneCount = 4;

    private const int WIDGET_ERROR_FEEDBACK_TIME_MS = 2000;
    private const int OUTRO_DURATION_MS = 250;
    private const int MinSpeed = 1;
    private const int MaxSpeed = 5;
    private const int RewardGrades = 3;

    private readonly LightningRoundEnemySpecialLane[] _lanes = new LightningRoundEnemySpecialLane[LaneCount];

    private LightningRoundDizzyTeller _dizzyTeller = null!;
    private CharacterRoutineDAO _routineDAO = null!;
    private EnemyRoutineLightningMovesResolver _routineMovesResolver = null!;
    private RoutineCache<LightningRoundSpecialRoutineCache> _specialRoutinesCache = null!;
    /// <summary>
    /// Set by TakeNextRoutine just before the state becomes OnRoutine, so it may be read from that
    /// state onward but not during the intro.
    /// </summary>
    private LightningRoundSpecialRoutineCache _currentRound = null!;
    private LightningRoundIncorrectArrowEvent? _lastError;
    /// <summary>
    /// The graded arrow whose blow is still to come; ResolveEnemyMiss marks it consumed and lets go
    /// of it.
    /// </summary>
    private LightningSpecialPelletTimer? _lastRewardedArrow;
    private ArrowRewardType _lastRewardType;
    private int _lastArrowCompleteLane = -1;

    public LightningRoundSpecialState State { get; private set; }

    /// <summary>The type of arrow that the player is answering.</summary>
    public LightningArrowType ArrowTargetType { get; private set; }

    public IReadOnlyList<LightningArrowType> AvailableArrowTypes { get; private set; } = [];

    public EnemyCallbackAnimationState EnemyLightningIntroState { get; private set; } = null!;

    /// <summary>
    /// Stays true while a hit or a reward is being resolved, until OnSpecialDeactivated sets the
    /// state back.
    /// </summary>
    public override bool IsActive => State != LightningRoundSpecialState.Inactive;

    public override bool PreventExhaustion => true;

    public override bool HasCustomAttackVulnerabilityResolution => true;

    public override bool AllowsDizzyStartFromNonVulnerableAttacks => true;

    public override LightningRoundDizzyTeller DizzyTeller => _dizzyTeller;

    protected override bool CountsRoutinesWhileActive => true;

    public LightningRoundEnemySpecialLane GetLane(int index) => _lanes[index];

    public int GetCurrentDodgeWindowFS() => _routineMovesResolver.DodgeWindowFS;

    /// <summary>The type comes straight from a command's payload, so anything but the four real ones is ignored.</summary>
    public void SetArrowTargetType(LightningArrowType type)
    {
        // The comparison relies on the four real types standing together in the enum, from Type_A
        // to Type_D. An ignored value leaves the earlier selection in place.
        if (type is >= LightningArrowType.Type_A and <= LightningArrowType.Type_D)
        {
            ArrowTargetType = type;
        }
    }

    /// <summary>The unanswered arrow that arrives first and its lane; null and -1 when there is none.</summary>
    public void GetNextArrow(out LightningSpecialPelletTimer? arrow, out int laneIndex)
    {
        arrow = null;
        laneIndex = -1;
        for (int i = 0; i < _lanes.Length; i++)
        {
            // Comparing one arrow per lane is enough: all arrows of a round travel equally long,
            // so the oldest unanswered one in a lane is also its first to arrive. On equal times
            // the strict comparison keeps the lower lane.
            if (_lanes[i].GetNextArrow() is { } candidate && (arrow is null || candidate.GetTimeLeft() < arrow.GetTimeLeft()))
            {
                arrow = candidate;
                laneIndex = i;
            }
        }
    }

    /// <summary>Grades a correct answer. The grade is banked only when the arrow's blow misses.</summary>
    public void InformReward(LightningSpecialPelletTimer arrow)
    {
        _lastRewardedArrow = arrow;
        _lastRewardType = Grade(arrow.GetTimeLeft(), RavokConstants.FramesToMilliseconds(GetCurrentDodgeWindowFS()));
    }

    /// <summary>Remembers the first mistake made on an arrow, to be shown if its blow lands.</summary>
    public void InformError(LightningRoundIncorrectArrowEvent error)
    {
        // Arrow IDs are counted separately in each lane, so only lane and ID together identify an
        // arrow. A wrong answer is thus not overwritten when the same arrow later runs out and is
        // reported as missed.
        if (_lastError is null || _lastError.Lane != error.Lane || _lastError.ArrowID != error.ArrowID)
        {
            _lastError = error;
        }
    }

    /// <summary>
    /// BuildRound uses the routine data and the resolver, so Build must have run before the cache
    /// makes its first round.
    /// </summary>
    public override void OnMultiframeInit() => _specialRoutinesCache = new(BuildRound);

    /// <summary>Great around the middle of the window, falling off in equal steps toward both ends.</summary>
    public static ArrowRewardType Grade(int timeLeftMS, int windowMS)
    {
        // A window of 600 ms has steps of 100 and its middle at 300. With 50 ms left the answer is
        // Normal, with 150 Good, with 250 or 400 Great, with 450 Good and with 550 Normal.
        int stepMS = windowMS / (2 * RewardGrades);
        int middleMS = windowMS / 2;
        return timeLeftMS < middleMS
            ? ArrowRewardType.Normal + StepsIn(timeLeftMS)
            : ArrowRewardType.Great - StepsIn(timeLeftMS - middleMS);

        // Stops at two steps, so a time outside the window still gives Normal and the arithmetic
        // never leaves the enum. It depends on Normal, Good and Great being declared in that
        // order.
        int StepsIn(int ms) => (ms > stepMS ? 1 : 0) + (ms > 2 * stepMS ? 1 : 0);
    }

    protected override void Build()
    {
        EnemyLightningIntroState = NewAnimation("LightningIntro", OnIntroComplete);
        _dizzyTeller = new LightningRoundDizzyTeller(Model.EventHub);
        BuildTrigger("Lightning");
        AvailableArrowTypes = ReadArrowTypes();

        const int maxRepeats = LightningRoundEnemySpecialLane.MaxRepeats;
        // A single list serves all lanes, and it needs AvailableArrowTypes to have been read.
        var arrowTypes = Enemy.NewEvenList(maxRepeats, SpecialHelpers.ChoiceWeight, AvailableArrowTypes);
        for (int i = 0; i < _lanes.Length; i++)
        {
            // The stage parameters count lanes from 1, the array from 0.
            var target = ReadStageEnum<LightningEvadeTargets>($"yS_LightningArrowsForLane_{i + 1}");
            _lanes[i] = new LightningRoundEnemySpecialLane(Enemy, target, arrowTypes, OnLightningTimerDone);
        }

        // Takes the lanes themselves as choices, so it must follow the loop that creates them.
        var lanePicks = Enemy.NewEvenList(maxRepeats, SpecialHelpers.ChoiceWeight, _lanes);

        // Drawn though unused: skipping it would shift every later draw and break recorded bouts.
        Enemy.Random.Next();

        // The sum is clamped to the routines from 1 to 5: a speed of 4 with a delta of 2 gives 6
        // and picks Lightning_SP5. The routine picked also sets the beat, the window and the
        // arrows' travel.
        int speed = Enemy.GetConfigValue(EnemyConfig.SPEED_STAGE_PARAM) + ReadStageParam("yS_LightningSpeedDelta");
        _routineDAO = Enemy.GetRoutineDAO($"Lightning_SP{Math.Clamp(speed, MinSpeed, MaxSpeed)}");
        _routineMovesResolver =
            new EnemyRoutineLightningMovesResolver(Enemy, _routineDAO, lanePicks, ReadStageParam("yS_LightningBurstSize"));
    }

    protected override void ActivateSpecial()
    {
        // The clock, the player's exhaustion and the enemy's attacks are suspended here and given
        // back in OnSpecialDeactivated; a change to one side needs its counterpart on the other.
        PauseClock();
        // There is at least one type, because ReadArrowTypes rejects a count of zero.
        ArrowTargetType = AvailableArrowTypes[0];
        HoldDefencesForOneBeat();
        Trigger.Rearm();
        _lastRewardType = ArrowRewardType.Normal;

        // The controls are shown during the intro, but only work after it.
        int introMS = EnemyLightningIntroState.GetDurationMS();
        SetControls();
        Raise(new ConsumersUpdatedEvent(introMS, [RavokClientCommandConsumers.SpecialLightningPunches]));
        Raise(new LightningRoundWidgetToggleEvent(introMS, activate: true, affectUI: true, affectCamera: true, affectBlockGauges: true));
        Raise(new LightningRoundDizzyBarToggleEvent(introMS, activate: true));

        // Clears arrows and points left from an earlier round before the new one can add its own.
        DisableSpecialLanes();
        _dizzyTeller.Reset();
        Player.ExhaustionTracker.DeactivateAccumulation();
        DisableEnemyAttacks();
        Orchestrator.ClearNextAttack();
        State = LightningRoundSpecialState.Intro;
        Play(EnemyLightningIntroState);
    }

    protected override EnemyRoutine? TakeNextRoutine()
    {
        // Only the first request after the intro gets a routine. Taking it moves the state on, so
        // each activation plays a single burst.
        if (State != LightningRoundSpecialState.StartingRoutine)
        {
            return null;
        }

        _currentRound = _specialRoutinesCache.Take();
        // Spawn delays are counted from the start of the routine, so the timers must start as it
        // is handed over; any gap between the two would shift every arrow against its blow.
        Array.ForEach(_currentRound.SpawnTimers, timer => timer.Start());
        // Sets what a perfect round is worth, at 100 points an arrow: 8 arrows make 800, so 400
        // banked points give half of the full dizziness.
        _dizzyTeller.SetMovesCount(_currentRound.SpawnTimers.Length);
        State = LightningRoundSpecialState.OnRoutine;
        return _currentRound.SpecialRoutine;
    }

    protected override void OnMilestoneWhileActive(NirkModelMilestone milestone)
    {
        // Hits and misses count only in OnRoutine. ResolveEnemyHit leaves that state at once, so
        // whatever the current move still reports afterwards changes nothing.
        switch (State)
        {
            case LightningRoundSpecialState.OnRoutine when milestone is EnemyAttackHitMilestone hit:
                ResolveEnemyHit(hit.DamageResult);
                break;
            case LightningRoundSpecialState.OnRoutine when milestone is EnemyAttackMissMilestone miss:
                // The last miss must be banked before the reward is activated, since activation
                // turns the points into dizziness and then clears them.
                ResolveEnemyMiss();
                if (miss.IsLastMove)
                {
                    ResolveAllHitsMissed();
                }

                break;
            // Whichever of the two milestones comes first ends the reward; the state is then
            // Inactive, so the other finds nothing to do.
            case LightningRoundSpecialState.ResolvingReward
                when Is(milestone, RavokBasicMilestones.IdleRoutineStarted) || Is(milestone, RavokBasicMilestones.DizzyPhaseComplete):
                EndReward();
                break;
        }
    }

    // A player knocked down by the burst is already being seen to by ResolveEnemyHit.
    protected override void OnKnockdown(CharacterType fallen)
    {
        if (State == LightningRoundSpecialState.ResolvingReward)
        {
            EndReward();
        }
    }

    private LightningArrowType[] ReadArrowTypes()
    {
        // Invalid has the value 4 and serves as the upper limit. A count of 2 yields Type_A and
        // Type_B, and 4 yields all the real types without Invalid.
        int count = ReadStageParam("yS_LightningArrowTypes");
        return count is >= 1 and <= (int)LightningArrowType.Invalid
            ? Enum.GetValues<LightningArrowType>()[..count]
            : throw new InvalidOperationException($"[Ravok] Invalid arrow type count: {count}");
    }

    private LightningRoundSpecialRoutineCache BuildRound()
    {
        var routine = new EnemyLightningAttackRoutine(Enemy, Orchestrator, _routineDAO, _routineMovesResolver);
        // The windows are read after the routine is constructed and copied into an array at once,
        // because the resolver reuses its list for the next routine.
        return new LightningRoundSpecialRoutineCache(routine, [.. _routineMovesResolver.DodgeWindows.Select(BuildSpawnTimer)]);
    }

    private LightningSpecialSpawnTimer BuildSpawnTimer(LightningSpecialDodgeWindow window)
    {
        int travelFS = _routineMovesResolver.ArrowTravelFS;
        var flight = new LightningArrowFlight(
            window.Direction, RavokConstants.FramesToMilliseconds(travelFS), RavokConstants.FramesToMilliseconds(window.FrameStartFS));
        // Leaves early enough for the flight to end on the last frame of the window: with a window
        // from 78 to 102 and a travel of 97, the arrow spawns at frame 5.
        return new LightningSpecialSpawnTimer(
            window.Lane, flight, Enemy.TimeStream, RavokConstants.FramesToMilliseconds(window.FrameEndFS - travelFS));
    }

    private void HoldDefencesForOneBeat()
    {
        var states = Player.StateMachine;
        ReadOnlySpan<PlayerDodgeState> defences =
        [
            states.LightningSpecialBlockState, states.LightningSpecialBlockFromIdleState,
            states.LightningSpecialDodgeLeftState, states.LightningSpecialDodgeLeftFromIdleState,
            states.LightningSpecialDodgeRightState, states.LightningSpecialDodgeRightFromIdleState,
            states.LightningSpecialDuckState, states.LightningSpecialDuckFromIdleState,
        ];
        foreach (var defence in defences)
        {
            // Hold and change of defence together fill one beat, for instance 30 and 10 frames of
            // 40, so the player is free for the next blow whichever defence was used. The hold
            // depends on this round's resolver, hence the override on each activation.
            defence.OverrideDefenceFrames(_routineMovesResolver.DodgeHoldDurationFS, int.MaxValue);
        }
    }

    private void OnIntroComplete()
    {
        AnnounceStarted();
        // Must be set before a routine is asked for, as TakeNextRoutine returns null in any other
        // state.
        State = LightningRoundSpecialState.StartingRoutine;
        FightWithNoAttackLinedUp();
        DisableEnemyAttacks();
        SetControls(RavokClientCommandConsumers.SpecialLightningPunches);
    }

    private void OnLightningTimerDone(LightningSpecialPelletTimer arrow, LightningRoundEnemySpecialLane lane)
    {
        // Kept for ResolveEnemyMiss, whose milestone does not say which lane the blow belonged to.
        // The arrow ends its flight before the blow is due.
        _lastArrowCompleteLane = Array.IndexOf(_lanes, lane);
        if (!arrow.Consumed)
        {
            // Running out unanswered counts as a mistake of its own. No direction was given, so
            // playerMissed is what tells this case apart, not the Up passed as the player's
            // direction.
            InformError(new LightningRoundIncorrectArrowEvent(
                arrow.ID,
                _lastArrowCompleteLane,
                playerType: ArrowTargetType,
                correctType: arrow.ArrowType,
                playerDirection: LightningEvadeDirection.Up,
                correctDirection: arrow.Direction,
                playerMissed: true));
        }
    }

    private void ResolveEnemyMiss()
    {
        _lastRewardedArrow?.Consumed = true;
        _lastRewardedArrow = null;
        Raise(new LightningRoundRewardEvent(_lastArrowCompleteLane, _lastRewardType));
        _dizzyTeller.OnLightningEnemyMiss(_lastRewardType);
        // Back to the lowest grade, so that a blow evaded without a graded answer banks 25 points
        // and does not inherit the grade of the one before.
        _lastRewardType = ArrowRewardType.Normal;
    }

    private void ResolveAllHitsMissed()
    {
        AnnounceOvercome();
        _dizzyTeller.ActivateLightningReward();
        SwitchControls(OUTRO_DURATION_MS, FightControls());
        // The block gauges stay as they are until EndReward, which hides just what is left out
        // here.
        HideWidget(affectUI: true, affectCamera: true, affectBlockGauges: false);
        // The same value that LightningFrametimeSway gives the last blow, so the bar flashes for
        // as long as the enemy is open.
        int rewardFS = SpecialsConfig.SpecialLightningConfig.RewardVulnerabilityFrames;
        Raise(new LightningRoundFlashDizzyBarEvent(RavokConstants.FramesToMilliseconds(rewardFS)));
        After(OUTRO_DURATION_MS, "LightningSpecial.RewardEnableControls", DisableSpecialLanes);
        State = LightningRoundSpecialState.ResolvingReward;
    }

    private void EndReward()
    {
        Raise(new LightningRoundDizzyBarToggleEvent(OUTRO_DURATION_MS, activate: false));
        HideWidget(affectUI: false, affectCamera: false, affectBlockGauges: true);
        OnSpecialDeactivated();
    }

    private void ResolveEnemyHit(CharacterDamageResult result)
    {
        // Leaves OnRoutine before anything else, so that the round cannot also be won by a later
        // miss.
        State = LightningRoundSpecialState.ResolvingEnemyHit;
        _currentRound.SpecialRoutine.CompleteAfterCurrentMove();
        if (_lastError is not null)
        {
            Raise(_lastError);
        }

        // Arrows under way stop but stay in their lanes, where the mistake can be seen, and those
        // not yet spawned are called off. DisableSpecialLanes removes them later.
        Array.ForEach(_lanes, lane => lane.PauseArrows());
        Array.ForEach(_currentRound.SpawnTimers, timer => timer.UnscheduleIfScheduled());
        bool knockedDown = result == CharacterDamageResult.Knockdown;
        After(WIDGET_ERROR_FEEDBACK_TIME_MS, "LightningSpecial.DisableRegular", () => DisableSpecialAfterHit(knockedDown));
    }

    // After a knockdown, the camera and the controls are the count's to look after.
    private void DisableSpecialAfterHit(bool knockedDown)
    {
        SetControls();
        HideWidget(affectUI: true, affectCamera: !knockedDown, affectBlockGauges: true);
        Raise(new LightningRoundDizzyBarToggleEvent(OUTRO_DURATION_MS, activate: false));
        // The arrows are cleared only once the widget has had its 250 ms to disappear.
        After(OUTRO_DURATION_MS, "LightningSpecial.DisableOutro", DisableSpecialLanes);
        OnSpecialDeactivated();
        if (!knockedDown)
        {
            Raise(new ConsumersUpdatedEvent(OUTRO_DURATION_MS, FightControls()));
            // Falls 2000 ms after this method, which itself runs 2000 ms after the hit. The sum
            // equals the 4000 ms for which LightningEnemyMove freezes the boxers, so a change to
            // one of these times affects the others.
            After(WIDGET_ERROR_FEEDBACK_TIME_MS, "LightningSpecial.DisableOutro", ActivateConsumersInModel);
        }
    }

    // The clock has been running again for a while by now, and may have run out.
    private void ActivateConsumersInModel()
    {
        if (IsFightOn)
        {
            SetControls(FightControls());
        }
    }

    private void OnSpecialDeactivated()
    {
        // Undoes the suspensions of ActivateSpecial, but not the controls, lanes or widget, which
        // each way out handles on its own schedule. The state is Inactive before the clock
        // resumes, so nothing that the clock sets off finds the special still active.
        Player.ExhaustionTracker.ReactivateAccumulation();
        EnableEnemyAttacks();
        State = LightningRoundSpecialState.Inactive;
        ResumeClock();
    }

    /// <summary>
    /// Each lane unschedules its arrows before dropping them; otherwise a dropped arrow could still
    /// arrive and be reported as a mistake.
    /// </summary>
    private void DisableSpecialLanes() => Array.ForEach(_lanes, lane => lane.DeactivateLane());

    private void HideWidget(bool affectUI, bool affectCamera, bool affectBlockGauges) =>
        Raise(new LightningRoundWidgetToggleEvent(OUTRO_DURATION_MS, activate: false, affectUI, affectCamera, affectBlockGauges));

    // On the main stream, which keeps running while a landed blow freezes the boxers.
    private void After(int delayMS, string description, Action action) =>
        new NirkCallbackTimer(Model.MainTimeStream, delayMS, action, description).Start();

    /// <summary>
    /// Routine and timers belong together: the timers follow the lanes and directions drawn for
    /// this very routine and would not fit another.
    /// </summary>
    private sealed record LightningRoundSpecialRoutineCache(EnemyRoutine SpecialRoutine, LightningSpecialSpawnTimer[] SpawnTimers);
}
