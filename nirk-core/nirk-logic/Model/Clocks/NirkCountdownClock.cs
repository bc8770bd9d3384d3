/*
 * Runs one timer per clock second: OnSecondElapsed takes a second off, raises a tick and starts
 * the timer again until no time is left. Start and Stop set the running flag, while Pause and
 * Resume keep the set of issuers, and RunTimer checks both. Derived kinds decide in OnPaused and
 * OnResumed whether to halt this timer or freeze its stream.
 */
namespace NIRK.Core.Logic;

/// <summary>Counts clock seconds down, and stands still while any named issuer holds it. Its kinds differ in how they pause.</summary>
public abstract class NirkCountdownClock : NirkModelClock
{
    protected const int MillisecondsPerSecond = 1000;

    private readonly NirkEventHub _eventHub;
    private readonly HashSet<string> _pauseIssuers = [];
    private Action? _timesUpCallback;
    private bool _running;

    protected NirkCountdownClock(NirkEventHub eventHub, NirkTimeStream timeStream, int gameDurationMS, int oneSecondDurationMS)
    {
        _eventHub = eventHub;
        OneSecondDurationMS = oneSecondDurationMS;
        GameTimeLeftMS = gameDurationMS;
        Timer = new NirkCallbackTimer(timeStream, oneSecondDurationMS, OnSecondElapsed, "NirkPausableModelClock");
    }

    public bool IsPaused => _pauseIssuers.Count > 0;

    protected NirkTimer Timer { get; }

    protected int OneSecondDurationMS { get; }

    /// <summary>The time that was left when the current clock second began.</summary>
    protected int GameTimeLeftMS { get; private set; }

    /// <summary>How much of the current clock second has passed.</summary>
    protected int ElapsedInSecondMS => ElapsedBeforeHaltMS + (Timer.IsScheduled ? Timer.GetElapsedTimeMilliseconds() : 0);

    /// <summary>
    /// With seconds of 1000 ms and a halt after 300, this holds 300 and the next run lasts 700 ms.
    /// </summary>
    private int ElapsedBeforeHaltMS { get; set; }

    public override void RegisterTimesUpCallback(Action callback) => _timesUpCallback = callback;

    public override void OnIntroStart() => IssueClockTickCommand();

    public override void Start()
    {
        _running = true;
        IssueClockTickCommand();
        RunTimer();
    }

    public override void Stop()
    {
        _running = false;
        HaltTimer();
    }

    /// <summary>
    /// No tick is raised here; the cut shows at the next one, and if no time is left the clock runs
    /// out when the current second ends.
    /// </summary>
    public override void ReduceGameDuration(int timeToReduce) => GameTimeLeftMS -= timeToReduce;

    public void Pause(string issuer)
    {
        _pauseIssuers.Add(issuer);
        OnPaused();
    }

    public void Resume(string issuer)
    {
        // Only the last issuer to let go restarts the clock, and an issuer that holds nothing
        // changes nothing.
        if (_pauseIssuers.Remove(issuer) && !IsPaused)
        {
            OnResumed();
            RunTimer();
        }
    }

    public void IssueClockTickCommand() => RaiseTick((int)NirkMath.DivideOrZero(GameTimeLeftMS, OneSecondDurationMS));

    protected abstract void OnPaused();

    protected virtual void OnResumed()
    {
    }

    protected void HaltTimer()
    {
        // Saved before the timer is unscheduled, since its elapsed time counts only while it is
        // scheduled. The sum includes earlier halts, so repeated pauses within one second add up.
        ElapsedBeforeHaltMS = ElapsedInSecondMS;
        Timer.UnscheduleIfScheduled();
    }

    private void RunTimer()
    {
        // A clock that freezes its stream leaves the timer scheduled, and the last check keeps it
        // from being started twice.
        if (_running && !IsPaused && !Timer.IsScheduled)
        {
            Timer.Start(OneSecondDurationMS - ElapsedBeforeHaltMS);
        }
    }

    private void OnSecondElapsed()
    {
        ElapsedBeforeHaltMS = 0;
        GameTimeLeftMS -= OneSecondDurationMS;
        if (GameTimeLeftMS <= 0)
        {
            _running = false;
            _timesUpCallback?.Invoke();
            // A plain 0 is sent because a reduction may have taken GameTimeLeftMS below zero.
            RaiseTick(0);
            return;
        }

        IssueClockTickCommand();
        RunTimer();
    }

    private void RaiseTick(int secondsLeft) => _eventHub.TriggerEvent(new NirkStandardClockTickEvent(secondsLeft));
}
