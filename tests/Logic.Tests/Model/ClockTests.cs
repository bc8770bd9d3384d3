/*
 * Drives the countdown clocks by advancing a ticker by hand and compares what they report. Ticks
 * arrive through the hub's observer and the time's-up callback adds a marker to the same list, so
 * one list shows the order of both. The pause tests run against both clock classes, which
 * CreateClock sets up alike.
 */
namespace NIRK.Core.Logic.Tests;

public sealed class ClockTests
{
    /// <summary>
    /// Shares the list with the seconds left, which go down to 0, so a negative value cannot be
    /// mistaken for a tick.
    /// </summary>
    private const int TimesUp = -1;

    private readonly NirkTimeStreamTicker _ticker = new();
    private readonly NirkEventHub _hub = new();
    private readonly List<int> _ticks = [];

    public ClockTests() => _hub.Observer = evt => _ticks.Add(((NirkStandardClockTickEvent)evt).TimeLeftInSeconds);

    [Fact]
    public void The_time_left_counts_the_running_second_once()
    {
        var clock = new NirkPausableStreamModelClock(_hub, _ticker.MainTimeStream, 180, 1666);
        Assert.Equal((180_000, 180_000), (clock.GetGameDurationMS(), clock.GetGameTimeLeftMS()));

        clock.Start();
        _ticker.AdvanceTimeBy(1);
        Assert.Equal(179_999, clock.GetGameTimeLeftMS());

        // 2499 ms have now run: one whole second of 1666 ms and 833 ms of the next, which is half.
        // That takes 1.5 game seconds off 180, and the 5000 ms after Stop take nothing.
        _ticker.AdvanceTimeBy(1665 + 833);
        clock.Stop();
        _ticker.AdvanceTimeBy(5000);
        Assert.Equal(178_500, clock.GetGameTimeLeftMS());
    }

    [Fact]
    public void A_clock_of_180_short_seconds_ticks_each_of_them_and_then_calls_time()
    {
        var clock = new NirkPausableStreamModelClock(_hub, _ticker.MainTimeStream, 180, 1666);
        clock.RegisterTimesUpCallback(() => _ticks.Add(TimesUp));
        clock.OnIntroStart();
        clock.Start();
        _ticker.AdvanceTimeBy((180 * 1666) - 1);
        // The intro and the start both announce 180. Tick 1 comes at 179 * 1666 ms, and the last
        // millisecond of 299,880 brings the callback before tick 0.
        Assert.Equal([180, 180, .. Enumerable.Range(1, 179).Reverse()], _ticks);

        _ticker.AdvanceTimeBy(1);
        Assert.Equal([1, TimesUp, 0], _ticks[^3..]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clock_waits_for_its_last_issuer_and_goes_on_from_where_it_stood(bool freezesStream)
    {
        NirkCountdownClock clock = CreateClock(freezesStream);
        clock.Start();
        // Three runs of 333 ms make 999 ms. The 5000 ms do not count because "b" still holds the
        // clock after "a" resumes, so one more millisecond completes the second.
        for (int i = 0; i < 3; i++)
        {
            _ticker.AdvanceTimeBy(333);
            clock.Pause("a");
            clock.Pause("b");
            clock.Resume("a");
            _ticker.AdvanceTimeBy(5000);
            clock.Resume("b");
        }

        Assert.Equal([5], _ticks);
        _ticker.AdvanceTimeBy(1);
        Assert.Equal([5, 4], _ticks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Resuming_never_starts_a_clock_that_is_not_running(bool freezesStream)
    {
        NirkCountdownClock clock = CreateClock(freezesStream);
        PauseAndResume();
        clock.Start();
        clock.Stop();
        PauseAndResume();
        Assert.Equal([5], _ticks);

        // Taking 3000 ms off the 5000 leaves 2, so the restarted clock begins at 2 and is done
        // after 2000 ms. The final pause and resume must add nothing.
        clock.ReduceGameDuration(3000);
        clock.Start();
        _ticker.AdvanceTimeBy(2000);
        PauseAndResume();
        Assert.Equal([5, 2, 1, TimesUp, 0], _ticks);

        void PauseAndResume()
        {
            clock.Pause("a");
            clock.Resume("a");
            _ticker.AdvanceTimeBy(9000);
        }
    }

    private NirkCountdownClock CreateClock(bool freezesStream)
    {
        NirkCountdownClock clock = freezesStream
            ? new NirkPausableStreamModelClock(_hub, _ticker.MainTimeStream, 5000)
            : new NirkPausableModelClock(_hub, _ticker.MainTimeStream, 5000);
        clock.RegisterTimesUpCallback(() => _ticks.Add(TimesUp));
        return clock;
    }
}
