namespace NIRK.Engine;

/// <summary>Engine time, the wall clock and the frame counter, all read once as each frame begins.</summary>
public sealed class FrameClock
{
    /// <summary>A longer frame, such as a load or a stop in the debugger, moves engine time on by only this much.</summary>
    public const float MaxDelta = 1f / 3;

    private readonly TimeProvider _clock;
    private readonly long _startTimestamp;
    private readonly long _startUnixMS;
    private TimeSpan _elapsed;

    internal FrameClock(TimeProvider clock)
    {
        _clock = clock;
        _startTimestamp = clock.GetTimestamp();
        _startUnixMS = clock.GetUtcNow().ToUnixTimeMilliseconds();
    }

    /// <summary>1 during the first frame.</summary>
    public int Frame { get; private set; }

    /// <summary>Seconds of engine time since the previous frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds that the previous frame really took.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Seconds of engine time since the start.</summary>
    public float Now => (float)PreciseNow;

    public double PreciseNow { get; private set; }

    /// <summary>Unix milliseconds that never go back, whatever is done to the system's clock.</summary>
    public long WallClockMS => _startUnixMS + (long)_elapsed.TotalMilliseconds;

    /// <summary>The date and time of day, as the system has it.</summary>
    public DateTimeOffset LocalNow => _clock.GetLocalNow();

    internal void BeginFrame()
    {
        var elapsed = _clock.GetElapsedTime(_startTimestamp);
        RealDelta = (float)(elapsed - _elapsed).TotalSeconds;
        _elapsed = elapsed;
        Delta = Math.Min(RealDelta, MaxDelta);
        PreciseNow += Delta;
        Frame++;
    }
}
