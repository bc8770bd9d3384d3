using System.Diagnostics.CodeAnalysis;

namespace NIRK.Core.Logic;

/// <summary>A countdown that can be paused, rewound and fast-forwarded.</summary>
public sealed class NirkShiftableCallbackTimer(NirkTimeStream timeStream, Action callback, string description)
{
    private const int PerMille = 1000;

    private NirkCallbackTimer? _timer;
    private int _elapsedTimeMS;
    private int _durationMS;
    private bool _paused;

    [MemberNotNullWhen(true, nameof(_timer))]
    public bool IsScheduled => _timer is { IsScheduled: true };

    public void Start(int durationMS)
    {
        Stop();

        // A timer of its own for each run: the old one may be in the batch that is firing, and must not end the new run.
        _timer = new NirkCallbackTimer(timeStream, -1, Complete, description);
        _elapsedTimeMS = 0;
        _durationMS = durationMS;
        Resume();
    }

    public void Pause()
    {
        if (IsScheduled)
        {
            _elapsedTimeMS += _timer.GetElapsedTimeMilliseconds();
            _paused = true;
            _timer.Unschedule();
        }
    }

    public void Resume()
    {
        if (_timer is { IsScheduled: false })
        {
            _paused = false;
            _timer.Start(_durationMS - _elapsedTimeMS);
        }
    }

    public void Rewind(int timeMS)
    {
        if (IsScheduled)
        {
            Pause();
            _elapsedTimeMS = Math.Max(0, _elapsedTimeMS - timeMS);
            Resume();
        }
    }

    public void FastForward(int timeMS)
    {
        if (!IsScheduled)
        {
            return;
        }

        Pause();
        _elapsedTimeMS += timeMS;
        if (_elapsedTimeMS < _durationMS)
        {
            Resume();
        }
        else
        {
            Complete();
        }
    }

    public void Stop() => _timer?.UnscheduleIfScheduled();

    /// <summary>The progress of the current run; 0 before the first and after one completes.</summary>
    public int GetProgressPerMille()
    {
        if (_timer is null)
        {
            return 0;
        }

        long elapsed = _elapsedTimeMS + (_paused ? 0 : _timer.GetElapsedTimeMilliseconds());
        return (int)NirkMath.DivideOrZero(elapsed * PerMille, _durationMS);
    }

    private void Complete()
    {
        _timer = null;
        _elapsedTimeMS = _durationMS;
        callback();
    }
}
