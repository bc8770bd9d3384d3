namespace NIRK.Core.Logic;

/// <summary>A one-shot timer on a time stream. It is built once and may be started any number of times.</summary>
public abstract class NirkTimer(NirkTimeStream timeStream, int standardDurationMilliseconds)
{
    private const long Million = 1_000_000;

    private static long s_serial;

    private int _currentDurationMilliseconds;
    private long _startTimeMicroseconds;
    private long _unscheduledTimeMicroseconds;

    /// <summary>Tells timers apart in diagnostics. It counts across bouts, so no rule may depend on it.</summary>
    public long Serial { get; } = Interlocked.Increment(ref s_serial) - 1;

    public NirkTimeStream TimeStream { get; } = timeStream;

    public bool IsScheduled { get; private set; }

    /// <summary>Whether another timer due at the same instant may unschedule this one without a warning.</summary>
    public virtual bool RaceConditionSafeRemoval => false;

    internal long DueTimeMicroseconds => _startTimeMicroseconds + Math.Max(0, DurationMicroseconds);

    private long DurationMicroseconds => _currentDurationMilliseconds * NirkTimeStreamTicker.MicrosecondsPerMillisecond;

    /// <summary>Names the timer in logs and audits.</summary>
    public abstract string GetDescription();

    public int GetStandardDurationMS() => standardDurationMilliseconds;

    public int GetCurrantDurationMS() => _currentDurationMilliseconds;

    public void Start() => Start(standardDurationMilliseconds);

    public void Start(int durationMilliseconds)
    {
        if (IsScheduled)
        {
            throw new InvalidOperationException(
                "[NirkTimer] Illegal timer start, the timer has already been scheduled; please unschedule it first.");
        }

        _currentDurationMilliseconds = durationMilliseconds;
        Schedule();
        OnTimerStarted();
    }

    /// <summary>Starts the timer afresh, whether or not it is running.</summary>
    public void Restart() => Restart(standardDurationMilliseconds);

    /// <inheritdoc cref="Restart()"/>
    public void Restart(int durationMilliseconds)
    {
        UnscheduleIfScheduled();
        Start(durationMilliseconds);
    }

    public void Unschedule()
    {
        if (!IsScheduled)
        {
            throw new InvalidOperationException("Illegal timer unschedule, the timer has not been scheduled; please schedule it first.");
        }

        EndRun();
        OnUnscheduled();
    }

    public void UnscheduleIfScheduled()
    {
        if (IsScheduled)
        {
            Unschedule();
        }
    }

    /// <summary>The stream time that the latest run has taken so far, or took until it ended.</summary>
    public long GetElapsedTimeMicroseconds() =>
        (IsScheduled ? TimeStream.StreamTimeMicroseconds : _unscheduledTimeMicroseconds) - _startTimeMicroseconds;

    public int GetElapsedTimeMilliseconds() => (int)(GetElapsedTimeMicroseconds() / NirkTimeStreamTicker.MicrosecondsPerMillisecond);

    public long GetTimeLeftMicroseconds() => DurationMicroseconds - GetElapsedTimeMicroseconds();

    public int GetTimeLeftMilliseconds() => (int)(GetTimeLeftMicroseconds() / NirkTimeStreamTicker.MicrosecondsPerMillisecond);

    public int GetPartsPermillionProgress() => (int)NirkMath.DivideOrZero(GetElapsedTimeMicroseconds() * Million, DurationMicroseconds);

    internal void MoveStartBack(long microseconds) => _startTimeMicroseconds -= microseconds;

    internal void Execute()
    {
        NirkEnvironment.Current.FlowAudit?.OnTimerRun(this);
        EndRun();
        if (OnTimerDone() && !IsScheduled)
        {
            Schedule();
            OnTimerRescheduled();
        }
    }

    /// <summary>Runs when the timer fires, and answers whether it should run again at once.</summary>
    protected abstract bool OnTimerDone();

    protected virtual void OnTimerStarted()
    {
    }

    protected virtual void OnTimerRescheduled()
    {
    }

    protected virtual void OnUnscheduled()
    {
    }

    private void Schedule()
    {
        NirkEnvironment.Current.FlowAudit?.OnTimerScheduled(this);
        _startTimeMicroseconds = TimeStream.StreamTimeMicroseconds;
        IsScheduled = true;
        TimeStream.AddManagedTimer(this);
    }

    private void EndRun()
    {
        _unscheduledTimeMicroseconds = TimeStream.StreamTimeMicroseconds;
        IsScheduled = false;
        TimeStream.RemoveManagedTimer(this);
    }
}
