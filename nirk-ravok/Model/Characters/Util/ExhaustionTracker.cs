/*
 * Adds up a boxer's blocked attacks and, once they reach a threshold, keeps the boxer exhausted
 * for a set time. OnHitBlocked is the way in: it counts, announces, freezes the boxers and starts
 * the activation timer. Two things can hold the exhaustion, the running timer and an attack
 * routine that began while it ran, and IsExhausted is true while either does. Whichever ends last
 * recovers the boxer through OnPostDeactivationConditionUpdate, which clears the count. Subclasses
 * supply the threshold, the duration and the check on the opponent.
 */
namespace NIRK.Ravok.Model;

/// <summary>Counts a boxer's blocked attacks and exhausts the boxer for a while when there were too many.</summary>
public abstract class ExhaustionTracker
{
    private readonly CharacterType _characterType;
    private readonly CharacterExhaustionConfigDAO _exhaustionConfig;
    private readonly NirkCallbackTimer _activationTimer;
    private readonly IssuerSwitch _enabled = new();
    /// <summary>
    /// Raised when an attack routine starts while the timer runs, and kept until that routine is
    /// deactivated, so the exhaustion can go on after the timer has run out.
    /// </summary>
    private bool _waitingForAttackRoutine;
    private bool _accumulationActive = true;
    private int _perBlockMultiplier = 1;

    protected ExhaustionTracker(CharacterType characterType, RavokModel model, CharacterExhaustionConfigDAO exhaustionConfig)
    {
        _characterType = characterType;
        _exhaustionConfig = exhaustionConfig;
        Model = model;
        NirkTimeStream stream = characterType == CharacterType.Player
            ? model.TimeStreams.PlayerTimeStream
            : model.TimeStreams.EnemyTimeStream;
        // The callback passes true because a running timer already means exhausted. The duration
        // of 0 is never used to run it: each start passes its own.
        _activationTimer = new NirkCallbackTimer(stream, 0, () => OnPostDeactivationConditionUpdate(true), $"{characterType}Exhausted");
    }

    public int CurrentBlockHitsCount { get; private set; }

    /// <summary>How many enemy attack routines have been scheduled.</summary>
    public int RoutinesSerial { get; private set; }

    /// <summary>
    /// Gates new exhaustions only. One that is already running goes on, and blocks still extend it,
    /// because OnHitBlocked handles that case first.
    /// </summary>
    public bool IsExhaustionEnabled => _enabled.IsOn;

    protected RavokModel Model { get; }

    public virtual bool IsExhausted() => _waitingForAttackRoutine || _activationTimer.IsScheduled;

    /// <summary>
    /// Gives 0 when only an attack routine still holds the exhaustion, so 0 does not mean that the
    /// boxer has recovered.
    /// </summary>
    public virtual int GetTimeLeftMS() =>
        _activationTimer.IsScheduled ? _activationTimer.GetCurrantDurationMS() - _activationTimer.GetElapsedTimeMilliseconds() : 0;

    public int GetTotalTimeMS() => GetExhaustionDurationMS();

    public abstract int GetBlockHitsForExhaustion();

    public void EnableExhaustion(NirkInstructionIssuer issuer) => _enabled.Enable(issuer);

    public void DisableExhaustion(NirkInstructionIssuer issuer) => _enabled.Disable(issuer);

    public void DeactivateAccumulation() => _accumulationActive = false;

    public void ReactivateAccumulation() => _accumulationActive = true;

    public void SetPerBlockMultiplier(int multiplier)
    {
        // 1 is the lowest value taken. Zero would stall the count and a negative one would lower
        // it.
        if (multiplier <= 0)
        {
            throw new ArgumentException("[Ravok][ExhaustionTracker] Per block multiplier has to be greater that 1.");
        }

        _perBlockMultiplier = multiplier;
    }

    public void ClearPerBlockMultiplier() => _perBlockMultiplier = 1;

    /// <summary>One of this boxer's attacks was blocked.</summary>
    public void OnHitBlocked()
    {
        // A block during exhaustion never touches the count. By default it lengthens the timer
        // instead.
        if (IsExhausted())
        {
            OnBlockWhileExhausted();
            return;
        }

        if (IsOppositeExhausted() || !IsExhaustionEnabled || IsPreventedBySpecial() || !IsBlockValidForExhaust())
        {
            return;
        }

        if (BlockHitIncreasesCount())
        {
            // Capped at the threshold: with a threshold of 10 and a multiplier of 3, a count of 9
            // becomes 10, not 12.
            CurrentBlockHitsCount = Math.Min(CurrentBlockHitsCount + _perBlockMultiplier, GetBlockHitsForExhaustion());
        }

        AnnounceCount();
        FreezeBoxers(GetBlockHitWarningFreezeFrames(), "ExhaustionWarning");

        // Tested even if this block added nothing. DeactivateDebuff can leave the count full, and
        // then the next block that gets this far exhausts the boxer again.
        bool exhausted = CurrentBlockHitsCount >= GetBlockHitsForExhaustion();
        // Runs before the timer starts, so IsExhausted does not yet reflect the exhaustion that
        // the argument reports.
        OnBlockHitTracked(exhausted);
        if (exhausted)
        {
            FreezeBoxers(RavokConstants.EXHAUSTION_START_FRAMES_FREEZE, "ExhaustionStart");
            AnnounceExhaustion(true);
            _activationTimer.Start(GetExhaustionDurationMS());
            OnExhaustionActivated();
        }
    }

    public void OnNewAttackRoutineScheduled() => RoutinesSerial++;

    /// <summary>An exhaustion outlasts any enemy attack routine that starts during it.</summary>
    public void OnAttackRoutineStarted() => _waitingForAttackRoutine |= _activationTimer.IsScheduled;

    public void OnAttackRoutineDeactivated()
    {
        // Read before the flag is cleared, or the change from exhausted to recovered would go
        // unseen. If the timer is still running, nothing recovers here and its callback does so
        // later.
        bool wasExhausted = IsExhausted();
        _waitingForAttackRoutine = false;
        OnPostDeactivationConditionUpdate(wasExhausted);
    }

    /// <summary>Ends the exhaustion at once, leaving the count as it is.</summary>
    public virtual void DeactivateDebuff()
    {
        // Both holds are dropped directly, without OnPostDeactivationConditionUpdate, so
        // OnExhaustionDeactivated is not called either.
        _waitingForAttackRoutine = false;
        _activationTimer.UnscheduleIfScheduled();
        AnnounceCount();
        AnnounceExhaustion(false);
    }

    public virtual void ReplentishExhaustionMeeter()
    {
        CurrentBlockHitsCount = 0;
        AnnounceCount();
    }

    /// <summary>Recovers the boxer if the last of the reasons that kept them exhausted has just gone.</summary>
    protected void OnPostDeactivationConditionUpdate(bool wasExhausted)
    {
        // Without the first test, the end of any attack routine would wipe the count of a boxer
        // who was never exhausted.
        if (wasExhausted && !IsExhausted())
        {
            ReplentishExhaustionMeeter();
            OnExhaustionDeactivated();
            AnnounceExhaustion(false);
        }
    }

    protected virtual bool BlockHitIncreasesCount() => _accumulationActive;

    protected virtual int GetBlockHitWarningFreezeFrames() =>
        CurrentBlockHitsCount < GetBlockHitsForExhaustion() ? 0 : RavokConstants.EXHAUSTION_START_FRAMES_FREEZE;

    protected virtual void OnBlockWhileExhausted()
    {
        // Adds time up to one full duration. With 500 to add and a duration of 3000, 1200 left
        // becomes 1700, while 2800 left becomes 3000. If only an attack routine holds the
        // exhaustion, the timer starts again with 500.
        int extendedMS = GetTimeLeftMS() + _exhaustionConfig.BlockExhaustionTimeAdd;
        _activationTimer.Restart(Math.Min(extendedMS, GetExhaustionDurationMS()));
    }

    protected virtual bool IsBlockValidForExhaust() => true;

    protected abstract int GetExhaustionDurationMS();

    protected abstract bool IsOppositeExhausted();

    protected virtual void OnBlockHitTracked(bool exhaustionTriggered)
    {
    }

    protected abstract void OnExhaustionActivated();

    protected virtual void OnExhaustionDeactivated()
    {
    }

    private bool IsPreventedBySpecial() => Model.Enemy.CurrentSpecial is { IsActive: true, PreventExhaustion: true };

    private void AnnounceCount() =>
        Model.EventHub.TriggerEvent(new ExhaustionUpdateEvent(_characterType, CurrentBlockHitsCount, GetBlockHitsForExhaustion()));

    private void AnnounceExhaustion(bool isExhausted) =>
        Model.EventHub.TriggerEvent(new CharacterExhaustionEvent(_characterType, isExhausted));

    private void FreezeBoxers(int frames, string description)
    {
        if (frames > 0)
        {
            // The timer runs on the main stream while it holds the characters' stream at scale 0,
            // as a timer on the halted stream could not run out.
            int durationMS = RavokConstants.FramesToMilliseconds(frames);
            new NirkTimeScaleTimer(Model.MainTimeStream, Model.TimeStreams.CharactersTimeStream, 0, durationMS, description).Start();
        }
    }
}
