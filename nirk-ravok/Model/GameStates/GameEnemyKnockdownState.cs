/*
 * Carries the bout from the enemy's fall to either a resumed fight or the player's win.
 * ConfigKnockdown has to run before the state is queued, because the entry phase takes its length
 * from the fall timer. Once the fall is over, the knockdown limit decides between a win at once
 * and a race between the referee's count and the enemy's delayed get-up. Standing up cancels the
 * count, while a completed count queues the won state, which runs ExitState and so cancels the
 * get-up.
 */
namespace NIRK.Ravok.Model;

/// <summary>The enemy is down. The more the knockdown has weakened it, the later it gets up, if it beats the count at all.</summary>
public sealed class GameEnemyKnockdownState(RavokModel model)
    : GameKnockdownState(model, "GameEnemyKnockdownState.KnockoutCountdown.OneSecondPassed")
{
    private const int GetUpDelayMSPerWeakening = 10;

    private readonly EnemyKnockedDownCompleteEvent _enemyKnockdownCompleteEvent = new();
    private readonly EnemyHalfStandUpEvent _enemyHalfStandUpEvent = new();
    private EnemyMirroredAnimationStateDirection _knockdownDirection;
    private int _currentKnockdownWeakening;
    /// <summary>
    /// Stays in force for later knockdowns once overridden, as nothing here sets it back.
    /// </summary>
    private int _knockdownsForTKO = RavokConstants.KO_KNOCKDOWNS;
    private NirkTimer? _getUpTrigger;
    private NirkTimer? _halfWayUpTimer;
    private NirkTimer? _getUpComplete;

    public override string GetName() => "EnemyKnockdown";

    public void ConfigKnockdown(EnemyTimedState knockdownState, int weakening, EnemyMirroredAnimationStateDirection direction)
    {
        FallTimer = knockdownState.GetTimer();
        _currentKnockdownWeakening = weakening;
        _knockdownDirection = direction;
    }

    public void OverrideKnockdownsForTKO(int knockdownsForTKO) => _knockdownsForTKO = knockdownsForTKO;

    public override void EnterState()
    {
        CancelExhaustion();
        StopFight(RavokBasicMilestones.EnemyKnockedDown, new EnemyKnockedDownEvent(FallTimer));
    }

    public override void OnEnterComplete()
    {
        Raise(_enemyKnockdownCompleteEvent);
        Enemy.Life.OnKnockdownComplete();
        if (Enemy.Life.Knockdowns == _knockdownsForTKO)
        {
            Win(RavokGameCompleteReason.PlayerWonTKO);
            return;
        }

        Countdown.StartCount();
        // The count ends 11 seconds from here. A weakening of 300 gives a delay of 3000 ms and
        // leaves 8000 ms for the get-up itself, while one above 1100 can't beat the count.
        int delayMS = _currentKnockdownWeakening * GetUpDelayMSPerWeakening;
        _getUpTrigger = After(delayMS, StartGettingUp, "GameEnemyKnockdownState.GetUpTrigger");
        NirkDebug.LogInfo($"[Ravok]{{Enemy Knockdown}} knockdown weakening: {_currentKnockdownWeakening}, stand up delay: {delayMS}");
    }

    public override void ExitState()
    {
        // The timers are null if the limit is met at the first knockdown. Without these calls a
        // knocked-out enemy could still get up during the win.
        _halfWayUpTimer?.UnscheduleIfScheduled();
        _getUpTrigger?.UnscheduleIfScheduled();
        _getUpComplete?.UnscheduleIfScheduled();
        base.ExitState();
    }

    protected override void OnCountComplete() => Win(RavokGameCompleteReason.PlayerWonKO);

    private void StartGettingUp()
    {
        var getUp = Enemy.StateMachine.EnemyGetUpState;
        getUp.SetDirection(_knockdownDirection);
        Enemy.StateMachine.SetState(getUp);
        _halfWayUpTimer = After(getUp.GetDurationMS() / 2, () => Raise(_enemyHalfStandUpEvent), "GameEnemyKnockdownState.GetUpHalf");
        _getUpComplete = After(getUp.GetDurationMS(), OnStoodUp, "GameEnemyKnockdownState.GetUpComplete");
    }

    private void OnStoodUp()
    {
        Enemy.ExhaustionTracker.OnEnemyStoodUp();
        Countdown.CancelCount();
        Enemy.Life.ResetKnockdownTime();
        After(RavokConstants.STANDUP_APPROACH_DELAY, Approach, "GameEnemyKnockdownState.ApproachDelay");
    }

    private void Approach()
    {
        var approach = Enemy.StateMachine.EnemyApproachState;
        // The exit duration is set before ResumeFight, since queuing the fight reads it at once
        // and the fight has to wait for the walk back.
        OutroDurationMS = approach.GetDurationMS();
        Enemy.Life.RestoreLife();
        approach.SetDirection(_knockdownDirection);
        Raise(new CharacterStoodUpEvent(OutroDurationMS, CharacterType.Enemy, Enemy.Life.Life));
        ResumeFight();
    }

    private void Win(RavokGameCompleteReason reason)
    {
        States.GamePlayerWonState.Setup(reason);
        States.QueueState(States.GamePlayerWonState);
    }

    private NirkTimer After(int durationMS, Action step, string description) =>
        Model.MainTimeStream.StartTimer(durationMS, step, description);
}
