/*
 * Plays a memory game: the player watches a sequence of punches and then repeats it against the
 * clock. StartCycle draws a sequence and times its display, OnCycleStartComplete opens the input
 * phase, and a completed sequence, a blocked punch or a timeout closes it through EndCycle. After
 * a feedback pause, a mistake leads to a retaliation routine and a success to a hurt animation,
 * and both go on to the next cycle while any are left. The tallies decide whether the last cycle
 * ends in dizziness. DeactivateSpecial undoes what ActivateSpecial set up, so each way out must
 * pass through it.
 */
namespace NIRK.Ravok.Model;

public enum NuclearExchangeSpecialState
{
    Inactive,
    Intro,
    PlayerHitsIntro,
    PlayerInputsConsumption,
    AwaitingInputFeedback,
    /// <summary>
    /// Held after a mistake until TakeNextRoutine hands out the retaliation.
    /// </summary>
    AwaitingRetaliationRoutine,
    ShowingEnemyHurt,
    InRetaliationRoutine,
    ShowingEnemyDizzy,
}

/// <summary>
/// The player is shown sequences of punches and must throw each in time, or face a retaliation. Getting the last one right, and
/// more right than wrong, leaves the enemy dizzy.
/// </summary>
public sealed class NuclearExchangeEnemySpecial() : TakeoverSpecial(MechanicType, "special.nuclearExchange")
{
    public const string MechanicType = "S_NuclearExchange";

    private const int INPUTS_INTRO_PREPARATION_DURATION_MS = 330;

    private readonly List<NuclearExchangeRoutineGroup> _retaliations = [];

    private SpecialNuclearExchangeLevelConfigDAO _levelConfig = null!;
    private CharacterPaceStageRoutineDAO _stageEntry = null!;
    private EnemyCallbackAnimationState _taunt = null!;
    private EnemyCallbackAnimationState _hurt = null!;
    private EnemyCallbackAnimationState _hurtToDizzy = null!;
    /// <summary>
    /// Shared by the sequences and the choice of retaliation, so an extra draw in either place
    /// shifts the later ones.
    /// </summary>
    private NirkRandom _cycleRandom = null!;
    private NirkCallbackTimer _cycleStartTimer = null!;
    private NirkCallbackTimer _playerInputsTimer = null!;
    private NirkCallbackTimer _inputResultFeedbackTimer = null!;
    private int _inputCount;
    private int _hiddenCount;
    private int _cyclesLeft;
    private int _correctCyclesCount;
    private int _incorrectCyclesCount;
    private bool _lastInputCycleCorrect;

    public NuclearExchangeSpecialState State { get; private set; }

    /// <summary>The sequence being shown or thrown; null before the first.</summary>
    public NuclearExchangeCycle? CurrentCycle { get; private set; }

    public override bool IsActive => State != NuclearExchangeSpecialState.Inactive;

    public override bool AllowsDizzyStartFromNonVulnerableAttacks => true;

    public override bool EnablePowerupsToChargeFromHits => false;

    protected override bool CountsRoutinesWhileActive => false;

    private SpecialNuclearExchangeConfigDAO Config => SpecialsConfig.SpecialNuclearExchangeConfigDAO;

    public int GetInputsTimeProgressPerMille() => _playerInputsTimer.ProgressPerMille();

    /// <summary>
    /// Reads 0 while the animation has no timer.
    /// </summary>
    public int GetHurtProgressPerMille() => _hurt.GetTimer()?.ProgressPerMille() ?? 0;

    /// <summary>
    /// Needs the stage entry and level config that Build stores, so Build must run first.
    /// </summary>
    public override void OnMultiframeInit()
    {
        string[] blows = [.. Enemy.GetRoutineDAO(_stageEntry.Routine).RoutineMoves.Select(step => step.MoveName).Distinct()];
        // Makes one group per ordered pair of different blows: 3 distinct blows give 3 × 2 = 6
        // groups. The stage routine must hold at least two distinct blows, or there is nothing to
        // choose a retaliation from.
        _retaliations.AddRange(
            from first in blows
            from second in blows
            where first != second
            select new NuclearExchangeRoutineGroup(
                Enemy, _levelConfig, resolver => Compose(_stageEntry, resolver), [first, second], NuclearExchangeRoutines.Hard));
    }

    protected override void Build()
    {
        _taunt = NewAnimation("NukeXTaunt", FightAndStartCycle);
        _hurt = NewAnimation("NukeXHurt", FightAndStartCycle);
        _hurtToDizzy = NewAnimation("NukeXDizzy", OnHurtToDizzyDone);
        _stageEntry = RequireStageEntry(NuclearExchangeMovesResolver.RoutineName, "NuclearExchangeSpecial");
        _levelConfig = Config.GetLevel(Level);
        _cycleRandom = Enemy.CreateRandom();
        // These three timers are built with 0 because their real duration is passed at each Start.
        _cycleStartTimer = NewTimer("NukeX.CycleStart", 0, OnCycleStartComplete);
        _playerInputsTimer = NewTimer("NukeX.PlayerInputs", 0, OnPlayerInputsTimeConsumed);
        _inputResultFeedbackTimer = NewTimer("NukeX.ResultFeedback", 0, OnInputsResultFeedbackComplete);
        BuildTrigger("x");
        _inputCount = ReadStageParam("yS_InputCount");
        _hiddenCount = ReadStageParam("yS_InputsHidden");
    }

    protected override void ActivateSpecial()
    {
        AnnounceStarted();
        SwitchControls(_taunt.GetDurationMS(), RavokClientCommandConsumers.NormalGame);
        PauseClock();
        RaiseGuard();
        Trigger.Rearm();
        Orchestrator.ClearNextAttack();
        // Exhaustion is off for both fighters throughout the special; DeactivateSpecial turns it
        // on again.
        Enemy.ExhaustionTracker.DisableExhaustion(NirkInstructionIssuer.Game);
        Player.ExhaustionTracker.DisableExhaustion(NirkInstructionIssuer.Game);
        // The tallies and cycle count outlive an activation, so they start afresh here.
        _correctCyclesCount = 0;
        _incorrectCyclesCount = 0;
        _cyclesLeft = _levelConfig.Cycles;
        DisableEnemyAttacks();
        State = NuclearExchangeSpecialState.Intro;
        Raise(new NuclearExchangeSpecialStartEvent(_taunt.GetDurationMS()));
        Play(_taunt);
    }

    protected override EnemyRoutine? TakeNextRoutine()
    {
        if (State != NuclearExchangeSpecialState.AwaitingRetaliationRoutine)
        {
            return null;
        }

        State = NuclearExchangeSpecialState.InRetaliationRoutine;
        // Attacks are on for the retaliation alone; StartCycle turns them off again if another
        // cycle follows.
        EnableEnemyAttacks();
        return _retaliations[_cycleRandom.Next(0, _retaliations.Count)].HardRoutine;
    }

    protected override void OnMilestoneWhileActive(NirkModelMilestone milestone)
    {
        switch (State)
        {
            case NuclearExchangeSpecialState.PlayerInputsConsumption when milestone is PlayerAttackHitMilestone hit:
                OnPunchLanded(CurrentCycle!, hit.PlayerAction);
                break;
            // The enemy blocks any punch but the expected one, so a block is how a wrong punch
            // shows up.
            case NuclearExchangeSpecialState.PlayerInputsConsumption when Is(milestone, RavokBasicMilestones.EnemyBlock):
                // The count of punches already consumed is also the index of the one that was
                // missed: after 2 right punches it is 2, the third place.
                int position = CurrentCycle!.ConsumedHits;
                EndCycle(correct: false, new NuclearExchangeIncorrectHitEvent(position, Config.InputErrorFeedbackDuration));
                break;
            // Checking the state keeps an idle from before the retaliation from counting as its
            // end.
            case NuclearExchangeSpecialState.InRetaliationRoutine when Is(milestone, RavokBasicMilestones.IdleRoutineStarted):
                OnRetaliationOver();
                break;
        }
    }

    protected override void OnKnockdown(CharacterType fallen) => DeactivateSpecial();

    /// <summary>
    /// Used when the taunt or hurt animation ends, since the enemy must go back to fighting first.
    /// After a retaliation StartCycle is called directly.
    /// </summary>
    private void FightAndStartCycle()
    {
        Enemy.Fight();
        StartCycle();
    }

    private void StartCycle()
    {
        State = NuclearExchangeSpecialState.PlayerHitsIntro;
        DisableEnemyAttacks();
        // Counted at the start, so during a cycle this holds the number still to come, and 0 marks
        // the last one.
        _cyclesLeft--;
        CurrentCycle = new NuclearExchangeCycle(_cycleRandom, _inputCount, _hiddenCount);
        int perPunchMS = _hiddenCount <= 0 ? _levelConfig.InputDisplayDurationNoHidden : _levelConfig.InputDisplayDurationWithHidden;
        Raise(new NuclearExchangeCycleStartEvent(INPUTS_INTRO_PREPARATION_DURATION_MS, perPunchMS));
        // Allows one display step more than there are punches. With 4 punches at 500 ms, the wait
        // is 330 + 500 × 5 = 2830 ms.
        _cycleStartTimer.Start(INPUTS_INTRO_PREPARATION_DURATION_MS + (perPunchMS * (_inputCount + 1)));
    }

    private void OnCycleStartComplete()
    {
        State = NuclearExchangeSpecialState.PlayerInputsConsumption;
        Orchestrator.ClearNextAttack();
        // The time limit is for the whole sequence, not per punch: 4 punches at 600 ms give 2400
        // ms to spend freely.
        _playerInputsTimer.Start(_levelConfig.PlayerInputDuration * _inputCount);
    }

    private void OnPunchLanded(NuclearExchangeCycle cycle, PlayerActions punch)
    {
        // An unexpected punch returns -1 and leaves the cycle as it is; it raises no event here.
        int position = cycle.OnPlayerHit(punch);
        if (position >= 0)
        {
            Raise(new NuclearExchangeCorrectHitEvent(position));
        }

        // The last punch raises its own event first and then the verdict for the whole sequence.
        if (cycle.Complete)
        {
            EndCycle(correct: true, new NuclearExchangeAllAttacksCorrectEvent(Config.InputFeedbackDuration));
        }
    }

    // The HUD gets the short feedback time here, although the model waits the long one like after any mistake.
    private void OnPlayerInputsTimeConsumed() =>
        EndCycle(correct: false, new NuclearExchangeInputsTimeConsumedEvent(Config.InputFeedbackDuration));

    private void EndCycle(bool correct, NirkEvent verdict)
    {
        // Leaving the input state first means that further punches or blocks no longer touch this
        // cycle.
        State = NuclearExchangeSpecialState.AwaitingInputFeedback;
        // Without this, the time limit could run out during the feedback and judge the same cycle
        // twice.
        _playerInputsTimer.UnscheduleIfScheduled();
        _lastInputCycleCorrect = correct;
        if (correct)
        {
            _correctCyclesCount++;
        }
        else
        {
            _incorrectCyclesCount++;
        }

        Raise(verdict);
        _inputResultFeedbackTimer.Start(correct ? Config.InputFeedbackDuration : Config.InputErrorFeedbackDuration);
    }

    private void OnInputsResultFeedbackComplete()
    {
        // A mistake brings a retaliation even in the last cycle, so right, right, wrong never ends
        // in dizziness despite leading 2 to 1.
        if (!_lastInputCycleCorrect)
        {
            State = NuclearExchangeSpecialState.AwaitingRetaliationRoutine;
        }
        else if (_cyclesLeft > 0)
        {
            State = NuclearExchangeSpecialState.ShowingEnemyHurt;
            Play(_hurt);
        }
        else if (_correctCyclesCount > _incorrectCyclesCount)
        {
            AnnounceOvercome();
            State = NuclearExchangeSpecialState.ShowingEnemyDizzy;
            Play(_hurtToDizzy);
        }
        else
        {
            DeactivateSpecial();
        }
    }

    private void OnRetaliationOver()
    {
        if (_cyclesLeft > 0)
        {
            StartCycle();
        }
        else
        {
            DeactivateSpecial();
        }
    }

    /// <summary>
    /// Dizziness begins once the animation is over, and the special is wound up straight after it.
    /// </summary>
    private void OnHurtToDizzyDone()
    {
        ReturnToFightDizzy(_levelConfig.DizzyHits);
        DeactivateSpecial();
    }

    /// <summary>
    /// Also called on a knockdown of either fighter, in whatever state the exchange is.
    /// </summary>
    private void DeactivateSpecial()
    {
        // A timer left running would move State out of Inactive and restart the exchange in an
        // ordinary fight.
        _cycleStartTimer.UnscheduleIfScheduled();
        _playerInputsTimer.UnscheduleIfScheduled();
        _inputResultFeedbackTimer.UnscheduleIfScheduled();
        SwitchControls(_taunt.GetDurationMS(), FightControls());
        Raise(new NuclearExchangeSpecialEndEvent(_taunt.GetDurationMS()));
        Enemy.ExhaustionTracker.EnableExhaustion(NirkInstructionIssuer.Game);
        Player.ExhaustionTracker.EnableExhaustion(NirkInstructionIssuer.Game);
        EnableEnemyAttacks();
        LowerGuard();
        ResumeClock();
        // Set last, so the special still counts as active while the fight is being restored.
        State = NuclearExchangeSpecialState.Inactive;
    }
}
