namespace NIRK.Core.Logic;

/// <summary>Owns model time: advances the tree of time streams and fires their timers in due order.</summary>
public sealed class NirkTimeStreamTicker
{
    public const long MicrosecondsPerMillisecond = 1000;

    private readonly NirkTimeStream _baseTimeStream = new("NirkBase", parent: null);
    private readonly List<NirkTimer> _batch = [];
    private bool _stopped;

    public NirkTimeStreamTicker()
    {
        MainTimeStream = _baseTimeStream.CreateTimeStream("NirkMain");
        ScriptsTimeStream = _baseTimeStream.CreateTimeStream("NirkScripts");
    }

    public NirkTimeStream MainTimeStream { get; }

    public NirkTimeStream ScriptsTimeStream { get; }

    public long AbsoluteTimeMicroseconds { get; private set; }

    public int AbsoluteTimeMilliseconds => (int)(AbsoluteTimeMicroseconds / MicrosecondsPerMillisecond);

    public void Start() => AbsoluteTimeMicroseconds = 0;

    /// <summary>Stops time for good. Called from a timer, it lets the current millisecond finish.</summary>
    public void Stop() => _stopped = true;

    /// <summary>Advances one millisecond at a time. Advancing by 0 fires the timers that are due now.</summary>
    /// <remarks>
    /// A scaled stream truncates on every step, so steps of the caller's choosing would make a bout depend on its frame rate.
    /// Milliseconds in which nothing fires are all alike, and are taken in one stride.
    /// </remarks>
    public void AdvanceTimeBy(int deltaTimeMilliseconds)
    {
        if (deltaTimeMilliseconds <= 0)
        {
            AdvanceTimeByMicroseconds(0);
            return;
        }

        long remaining = deltaTimeMilliseconds;
        while (remaining > 0 && !_stopped)
        {
            long quiet = _baseTimeStream.CountQuietMilliseconds(remaining);
            _baseTimeStream.PassQuietMilliseconds(quiet);
            AbsoluteTimeMicroseconds += quiet * MicrosecondsPerMillisecond;
            remaining -= quiet;
            if (remaining > 0)
            {
                AdvanceTimeByMicroseconds(MicrosecondsPerMillisecond);
                remaining--;
            }
        }
    }

    /// <summary>Takes a single step of any length. Each pass fires at most one timer of each stream, parents first.</summary>
    public void AdvanceTimeByMicroseconds(long delta)
    {
        if (_stopped)
        {
            return;
        }

        long target = AbsoluteTimeMicroseconds + delta;
        long next;
        while ((next = _baseTimeStream.FindNextExecution()) <= target - AbsoluteTimeMicroseconds)
        {
            _batch.Clear();
            AbsoluteTimeMicroseconds += next;
            _baseTimeStream.AdvanceToExecution(next, next, _batch);
            RunBatch();
        }

        _baseTimeStream.Advance(target - AbsoluteTimeMicroseconds);
        AbsoluteTimeMicroseconds = target;
    }

    private void RunBatch()
    {
        for (int i = 0; i < _batch.Count; i++)
        {
            NirkTimer timer = _batch[i];
            if (timer.IsScheduled)
            {
                timer.Execute();
            }
            else if (!timer.RaceConditionSafeRemoval)
            {
                WarnOfRemovedTimer(i);
            }
        }
    }

    private void WarnOfRemovedTimer(int batchIndex)
    {
        string earlier = string.Join(", ", _batch.Take(batchIndex).Select(timer => timer.GetDescription()));
        NirkDebug.LogWarning(
            $"[Nirk] [TimeStream] Warning: timer {_batch[batchIndex].GetDescription()} was scheduled to run this tick but it was " +
            $"removed by one of these timers that ran before but at the exact same time: [{earlier}]");
    }
}
