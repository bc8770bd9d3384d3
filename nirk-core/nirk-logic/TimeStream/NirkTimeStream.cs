namespace NIRK.Core.Logic;

/// <summary>A node in the tree of model time. It runs at its own speed relative to its parent and holds timers in due order.</summary>
public sealed class NirkTimeStream
{
    public const int NormalTimeScale = 1000;

    private const long Never = long.MaxValue;

    private readonly NirkTimeStream? _parent;
    private readonly List<NirkTimer> _timers = [];
    private NirkTimeStream[] _children = [];
    private long _absoluteTimeToNextExecution;

    // How far the stream moves in one absolute millisecond, and how far ahead a timer may be and still fire within it.
    private long _stridePerMillisecond;
    private long _reachPerMillisecond;

    internal NirkTimeStream(string name, NirkTimeStream? parent)
    {
        Name = name;
        _parent = parent;
        MeasureMillisecond();
    }

    public string Name { get; }

    public long StreamTimeMicroseconds { get; private set; }

    public int StreamTimeMilliseconds => (int)(StreamTimeMicroseconds / NirkTimeStreamTicker.MicrosecondsPerMillisecond);

    public int TimeScalePerMille { get; private set; } = NormalTimeScale;

    /// <summary>Whether this stream or one above it has the scale 0.</summary>
    public bool IsFrozen { get; private set; }

    private long TimeToFirstTimer => _timers[0].DueTimeMicroseconds - StreamTimeMicroseconds;

    private bool CanFire => _timers.Count > 0 && !IsFrozen;

    public NirkTimeStream CreateTimeStream(string name)
    {
        var child = new NirkTimeStream(name, this);
        _children = [.. _children, child];
        return child;
    }

    /// <summary>Changes the speed from now on. Due times are kept in the stream's own time, so no timer needs adjusting.</summary>
    public void SetTimeScalePerMille(int value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        TimeScalePerMille = value;
        MeasureMillisecond();
    }

    /// <summary>Moves a running timer on, at most to its end.</summary>
    public void SkipForward(NirkTimer timer, int forwardSkipTimeMS)
    {
        if (!_timers.Remove(timer))
        {
            throw new InvalidOperationException(
                "[NirkTimeStream] Illegal skip forward, the timer is not scheduled in this scheduler; please schedule it first.");
        }

        long skip = forwardSkipTimeMS * NirkTimeStreamTicker.MicrosecondsPerMillisecond;
        timer.MoveStartBack(Math.Min(skip, timer.DueTimeMicroseconds - StreamTimeMicroseconds));
        AddManagedTimer(timer);
    }

    internal void AddManagedTimer(NirkTimer timer)
    {
        int index = _timers.Count;
        while (index > 0 && _timers[index - 1].DueTimeMicroseconds > timer.DueTimeMicroseconds)
        {
            index--;
        }

        _timers.Insert(index, timer);
    }

    internal void RemoveManagedTimer(NirkTimer timer) => _timers.Remove(timer);

    /// <summary>The absolute time until the first timer of this subtree is due.</summary>
    internal long FindNextExecution()
    {
        long next = _absoluteTimeToNextExecution = CanFire ? ToAbsolute(TimeToFirstTimer) : Never;
        foreach (NirkTimeStream child in _children)
        {
            next = Math.Min(next, child.FindNextExecution());
        }

        return next;
    }

    /// <summary>Advances the subtree to the execution just found, and collects the first timer of each stream that is due then.</summary>
    internal void AdvanceToExecution(long parentDelta, long execution, List<NirkTimer> batch)
    {
        long delta = Scale(parentDelta);
        if (_absoluteTimeToNextExecution == execution)
        {
            if (TimeToFirstTimer < 0)
            {
                throw new InvalidOperationException(
                    "[Nirk] [NirkTimeStrem] increase time based on timer failed because executed timer's time was in the past.");
            }

            // Truncation may leave the stream just short of the due time.
            StreamTimeMicroseconds = _timers[0].DueTimeMicroseconds;
            batch.Add(_timers[0]);
        }
        else
        {
            StreamTimeMicroseconds += delta;
        }

        foreach (NirkTimeStream child in _children)
        {
            child.AdvanceToExecution(delta, execution, batch);
        }
    }

    internal void Advance(long parentDelta)
    {
        long delta = Scale(parentDelta);
        StreamTimeMicroseconds += delta;
        foreach (NirkTimeStream child in _children)
        {
            child.Advance(delta);
        }
    }

    /// <summary>How many one-millisecond steps, up to a limit, pass before the one in which a timer of this subtree fires.</summary>
    internal long CountQuietMilliseconds(long limit)
    {
        if (CanFire)
        {
            long beyondReach = TimeToFirstTimer - _reachPerMillisecond;
            if (beyondReach <= 0)
            {
                return 0;
            }

            if (beyondReach < limit * _stridePerMillisecond)
            {
                limit = (beyondReach + _stridePerMillisecond - 1) / _stridePerMillisecond;
            }
        }

        foreach (NirkTimeStream child in _children)
        {
            limit = child.CountQuietMilliseconds(limit);
        }

        return limit;
    }

    internal void PassQuietMilliseconds(long count)
    {
        StreamTimeMicroseconds += count * _stridePerMillisecond;
        foreach (NirkTimeStream child in _children)
        {
            child.PassQuietMilliseconds(count);
        }
    }

    private long Scale(long parentDelta) => parentDelta * TimeScalePerMille / NormalTimeScale;

    // Truncates once per level, from the root down.
    private long ToAbsolute(long time)
    {
        time = _parent?.ToAbsolute(time) ?? time;
        return TimeScalePerMille == NormalTimeScale ? time : time * NormalTimeScale / TimeScalePerMille;
    }

    private void MeasureMillisecond()
    {
        IsFrozen = TimeScalePerMille == 0 || _parent is { IsFrozen: true };
        _stridePerMillisecond = Scale(_parent?._stridePerMillisecond ?? NirkTimeStreamTicker.MicrosecondsPerMillisecond);

        // Undoes ToAbsolute level by level: the longest stream time that it maps to a millisecond or less.
        _reachPerMillisecond = NirkTimeStreamTicker.MicrosecondsPerMillisecond;
        for (NirkTimeStream? level = this; level is not null; level = level._parent)
        {
            _reachPerMillisecond = (((_reachPerMillisecond + 1) * level.TimeScalePerMille) - 1) / NormalTimeScale;
        }

        foreach (NirkTimeStream child in _children)
        {
            child.MeasureMillisecond();
        }
    }
}
