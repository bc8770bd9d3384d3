/*
 * Fixes the timing rules of the ticker, its tree of scaled time streams and the timers on them.
 * Timers belong to a stream and come due in that stream's time, while the ticker moves the
 * absolute time; Start records each firing as "name@absolute microseconds". The later tests use
 * Churn, which traces random timers and rescalings, to show that the result does not depend on how
 * an advance is cut into frames.
 */
namespace NIRK.Core.Logic.Tests;

public sealed class TickerTests
{
    private readonly NirkTimeStreamTicker _ticker = new();
    private readonly List<string> _fired = [];

    private NirkTimeStream Main => _ticker.MainTimeStream;

    [Fact]
    public void A_scaled_child_fires_with_its_parent_and_keeps_its_own_time()
    {
        NirkTimeStream half = Child(Main, 500);
        Start(half, 5, "B");
        Start(Main, 10, "A");

        _ticker.AdvanceTimeBy(16);

        // 5 ms at half speed take 10 ms, so both timers are due together. The parent's goes first
        // although the child's was started earlier.
        Assert.Equal(["A@10000", "B@10000"], _fired);
        Assert.Equal((16_000, 8_000), (Main.StreamTimeMicroseconds, half.StreamTimeMicroseconds));
    }

    [Fact]
    public void Ties_fire_one_timer_per_stream_per_pass_depth_first()
    {
        NirkTimeStream first = Child(Main, 1000);
        Start(_ticker.ScriptsTimeStream, 0, "scripts");
        Start(Child(Main, 1000), 0, "sibling");
        Start(first, 0, "first1", () => Start(Main, 0, "started"));
        Start(first, 0, "first2");
        Start(Child(first, 1000), 0, "grandchild");

        _ticker.AdvanceTimeBy(0);

        // A pass visits a stream before its children, siblings in order of creation, and the
        // scripts stream last. The timer started on Main during the first pass and the second one
        // on the same stream wait for the next pass. Advancing by 0 is enough to fire what is due.
        Assert.Equal(["first1@0", "grandchild@0", "sibling@0", "scripts@0", "started@0", "first2@0"], _fired);
    }

    [Fact]
    public void Every_step_truncates_but_a_firing_stream_lands_on_its_due_time()
    {
        NirkTimeStream idle = Child(Main, 333);
        _ticker.AdvanceTimeByMicroseconds(500);
        _ticker.AdvanceTimeByMicroseconds(500);
        // Each step of 500 gives 166.5, cut to 166, so two steps make 332 where a single step of
        // 1000 would make 333.
        Assert.Equal(332, idle.StreamTimeMicroseconds);

        NirkTimeStream firing = Child(Main, 333);
        Start(firing, 1, "A");
        _ticker.AdvanceTimeByMicroseconds(3003);

        // 3003 microseconds at 333 per mille are 999.999. The firing stream is set to its due time
        // of 1000, while the idle one gains the truncated 999.
        Assert.Equal(["A@4003"], _fired);
        Assert.Equal((1000, 332 + 999), (firing.StreamTimeMicroseconds, idle.StreamTimeMicroseconds));
    }

    [Fact]
    public void A_frozen_stream_holds_the_timers_below_it()
    {
        Start(Child(Main, 1000), 10, "A");
        _ticker.AdvanceTimeBy(4);
        Main.SetTimeScalePerMille(0);
        _ticker.AdvanceTimeBy(1000);
        Main.SetTimeScalePerMille(1000);
        _ticker.AdvanceTimeBy(10);

        // 4 ms ran before the freeze and 6 are needed after it, so the timer fires at 4 + 1000 + 6
        // ms. A scale of 0 is valid, a negative one is not.
        Assert.Equal(["A@1010000"], _fired);
        Assert.Throws<ArgumentOutOfRangeException>(() => Main.SetTimeScalePerMille(-1));
    }

    [Fact]
    public void A_timer_removed_by_its_batch_is_skipped_with_a_warning_but_a_restarted_one_runs()
    {
        using var sandbox = new Sandbox();
        NirkTimer removed = Start(Child(Main, 1000), 5, "removed");
        NirkTimer restarted = Start(Child(Main, 1000), 5, "restarted");
        Start(Main, 5, "first", () =>
        {
            removed.Unschedule();
            restarted.Restart(100);
        });

        _ticker.AdvanceTimeBy(200);

        // All three timers are due in the same batch. Restarting with 100 does not take a timer
        // out of that batch: it runs at 5 ms, and not again at 105 ms although the advance goes on
        // to 200.
        Assert.Equal(["first@5000", "restarted@5000"], _fired);
        Assert.Matches(@"timer removed was scheduled .* same time: \[first\]$", Assert.Single(sandbox.Log));
    }

    [Fact]
    public void A_timer_reports_its_progress_and_skips_no_further_than_its_end()
    {
        NirkTimer timer = Start(Main, 100, "A");
        Assert.Throws<InvalidOperationException>(timer.Start);
        _ticker.AdvanceTimeBy(10);
        Main.SkipForward(timer, 15);
        Assert.Equal(
            (25, 75, 250_000), (timer.GetElapsedTimeMilliseconds(), timer.GetTimeLeftMilliseconds(), timer.GetPartsPermillionProgress()));

        // Skipping is capped at the end of the timer. Absolute time has not moved, so the timer
        // fires at 10 ms on the next advance, and its elapsed time is 100 rather than 525.
        Main.SkipForward(timer, 500);
        _ticker.AdvanceTimeBy(50);

        Assert.Equal(["A@10000"], _fired);
        Assert.Equal(100, timer.GetElapsedTimeMilliseconds());
        Assert.Throws<InvalidOperationException>(timer.Unschedule);
        Assert.Throws<InvalidOperationException>(() => Main.SkipForward(timer, 1));
    }

    [Fact]
    public void A_time_scale_timer_restores_normal_speed_and_calls_back_only_when_it_fires()
    {
        NirkTimeStream target = Child(Main, 500);
        var timer = new NirkTimeScaleTimer(Main, target, 100, 10, "slow");
        timer.SetTimeRestoredCallback(() => _fired.Add($"at {target.TimeScalePerMille}"));

        timer.Start();
        timer.Unschedule();
        // Normal speed means 1000, not the 500 the stream had before the timer started.
        Assert.Equal(1000, target.TimeScalePerMille);
        timer.Start();
        _ticker.AdvanceTimeBy(11);

        // The callback still sees the slow scale, so it runs before the speed is restored. 10 ms
        // at a tenth and 1 ms at full speed add up to 2000 microseconds.
        Assert.Equal(["at 100"], _fired);
        Assert.Equal(2000, target.StreamTimeMicroseconds);
    }

    [Fact]
    public void A_shiftable_timer_counts_each_piece_once()
    {
        var timer = new NirkShiftableCallbackTimer(Main, () => _fired.Add("done"), "shiftable");
        timer.Start(1000);
        _ticker.AdvanceTimeBy(300);
        timer.Pause();
        _ticker.AdvanceTimeBy(5000);
        Assert.Equal(300, timer.GetProgressPerMille());

        timer.Resume();
        _ticker.AdvanceTimeBy(100);
        Assert.Equal(400, timer.GetProgressPerMille());
        // Progress stops at 0 when rewound from 400 by 900. The 999 after it therefore falls one
        // short, and a single millisecond more completes the timer without any advance.
        timer.Rewind(900);
        timer.FastForward(999);
        Assert.Empty(_fired);

        timer.FastForward(1);
        timer.Resume();
        Assert.Equal(["done"], _fired);
        Assert.False(timer.IsScheduled);
    }

    [Fact]
    public void Stopping_from_a_timer_cuts_the_advance_short()
    {
        Start(Main, 5, "stop", _ticker.Stop);
        Start(Main, 6, "late");

        _ticker.AdvanceTimeBy(50);

        Assert.Equal(["stop@5000"], _fired);
        // The advance ends where the timer stopped it, at 5 of the 50 ms, so the timer due at 6
        // does not run.
        Assert.Equal(5, _ticker.AbsoluteTimeMilliseconds);
    }

    [Fact]
    public void Advancing_firing_and_restarting_allocate_nothing()
    {
        var timer = new NirkCallbackTimer(Child(Main, 333), 20, () => { }, "A");

        Assert.Equal(0, Check.Allocated(() =>
        {
            timer.Start();
            _ticker.AdvanceTimeBy(16);
            // The 20 ms timer needs about 60 ms at this scale, so it fires inside the measured
            // code and can be started anew.
            _ticker.AdvanceTimeBy(100);
        }));
    }

    [Fact]
    public void Timers_fire_at_the_same_microsecond_however_the_advances_are_split()
    {
        for (int seed = 0; seed < 40; seed++)
        {
            string expected = Churn(seed, 1, (ticker, _) => ticker.AdvanceTimeByMicroseconds(1000));
            // All these lengths divide 2800, so the runs end at the same time and no trace gets
            // extra entries from an overshoot. The reference takes steps of 1000 microseconds,
            // which AdvanceTimeBy has to match whatever its argument.
            foreach (int frameMS in (int[])[1, 7, 16, 50, 2800])
            {
                string actual = Churn(seed, frameMS, (ticker, ms) => ticker.AdvanceTimeBy(ms));
                Assert.True(expected == actual, $"Seed {seed} diverges with frames of {frameMS} ms.");
            }
        }
    }

    [Fact]
    public void Steps_as_long_as_the_frames_would_make_the_outcome_depend_on_them()
    {
        // Passes the whole frame as a single step. Truncation then happens once per frame instead
        // of once per millisecond, and the traces drift apart.
        static void OneStep(NirkTimeStreamTicker ticker, int ms) => ticker.AdvanceTimeByMicroseconds(ms * 1000);

        Assert.NotEqual(Churn(0, 7, OneStep), Churn(0, 16, OneStep));
    }

    /// <summary>Traces 2.8 s of timers that keep rescaling three nested streams.</summary>
    private static string Churn(int seed, int frameMS, Action<NirkTimeStreamTicker, int> advance)
    {
        int[] scales = [0, 1, 10, 333, 777, 1000, 1500, 7001];
        var random = new NirkRandom(seed);
        var ticker = new NirkTimeStreamTicker();
        NirkTimeStream middle = Child(ticker.MainTimeStream, 333);
        NirkTimeStream[] streams = [ticker.MainTimeStream, middle, Child(middle, 777), ticker.ScriptsTimeStream];
        var trace = new List<string>();

        // Each firing records the time of all streams, rescales one and starts its successor. The
        // random draws follow the order of firing, so one timer out of place changes the rest of
        // the trace. The scripts stream, at index 3, is never drawn for rescaling; its chain keeps
        // running and can release a stream frozen at 0.
        void Chain(NirkTimeStream stream) => new NirkCallbackTimer(stream, random.Next(0, 60), () =>
        {
            trace.Add($"{ticker.AbsoluteTimeMicroseconds}: {string.Join(' ', streams.Select(each => each.StreamTimeMicroseconds))}");
            streams[random.Next(0, 3)].SetTimeScalePerMille(scales[random.Next(0, scales.Length)]);
            Chain(stream);
        }, "churn").Start();

        Array.ForEach(streams, Chain);
        while (ticker.AbsoluteTimeMilliseconds < 2800)
        {
            advance(ticker, frameMS);
        }

        return string.Join('\n', trace);
    }

    private static NirkTimeStream Child(NirkTimeStream parent, int scale)
    {
        NirkTimeStream child = parent.CreateTimeStream("Child");
        child.SetTimeScalePerMille(scale);
        return child;
    }

    private NirkCallbackTimer Start(NirkTimeStream stream, int ms, string name, Action? then = null)
    {
        var timer = new NirkCallbackTimer(stream, ms, Fire, name);
        timer.Start();
        return timer;

        void Fire()
        {
            // Recorded before the follow-up action runs, so whatever that action sets off appears
            // later in the list.
            _fired.Add($"{name}@{_ticker.AbsoluteTimeMicroseconds}");
            then?.Invoke();
        }
    }
}
