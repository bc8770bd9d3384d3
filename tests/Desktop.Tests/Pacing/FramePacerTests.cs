/*
 * Drives a FramePacer against ScriptedSystem, whose clock moves only when the pacer waits or a
 * test calls Work, so the moments a frame starts can be compared to the nanosecond. Most tests
 * begin with Settled, which runs the pacer into its rhythm and returns when the next frame is due.
 * They then script events with Arrive, call Wait, and read the clock and the events the pacer held
 * back.
 */
using SDL;
using static SDL.SDL_EventType;

namespace NIRK.Engine.Desktop.Tests;

/// <summary>When the pacer lets a frame start: when it is due, or at once for a press that arrives while it waits.</summary>
public sealed class FramePacerTests
{
    private const int Rate = 60;
    /// <summary>
    /// Whole division gives 16,666,666 ns; schedules are counted in multiples of this rounded
    /// period.
    /// </summary>
    private const long PeriodNS = 1_000_000_000 / Rate;
    private const long MS = 1_000_000;
    private const long WorkNS = 5 * MS;

    /// <summary>
    /// The columns are the event, whether it is a key's automatic repeat, and whether it starts the
    /// frame at once. A repeated key down counts as no press.
    /// </summary>
    public static TheoryData<SDL_EventType, bool, bool> Arrivals => new()
    {
        { SDL_EVENT_KEY_DOWN, false, true },
        { SDL_EVENT_KEY_UP, false, true },
        { SDL_EVENT_MOUSE_BUTTON_DOWN, false, true },
        { SDL_EVENT_GAMEPAD_BUTTON_DOWN, false, true },
        { SDL_EVENT_FINGER_UP, false, true },
        { SDL_EVENT_KEY_DOWN, true, false },
        { SDL_EVENT_MOUSE_MOTION, false, false },
        { SDL_EVENT_GAMEPAD_AXIS_MOTION, false, false },
        { SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED, false, false },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void A_press_arriving_in_the_wait_starts_the_frame_at_once_and_any_other_event_waits_for_the_frame_that_is_due(
        SDL_EventType type, bool repeat, bool startsAtOnce)
    {
        var (system, pacer, dueNS) = Settled();
        // 3 ms before the due time is less than half a period (8.33 ms), so the limit on early
        // starts does not interfere.
        long arrivesNS = dueNS - 3 * MS;
        system.Arrive(arrivesNS, Event(type, repeat));

        pacer.Wait(Rate);

        // Exact although TryWait overruns by 0.1 ms: the pacer has to leave the last stretch to
        // Sleep.
        Assert.Equal(startsAtOnce ? arrivesNS : dueNS, system.NowNS);
        Assert.True(pacer.TryTakeHeld(out var held));
        Assert.Equal(type, held.Type);
        Assert.False(pacer.TryTakeHeld(out _));
    }

    [Fact]
    public void The_events_before_a_press_are_held_for_the_frame_in_the_order_they_came()
    {
        var (system, pacer, dueNS) = Settled();
        system.Arrive(dueNS - 7 * MS, Event(SDL_EVENT_MOUSE_MOTION));
        system.Arrive(dueNS - 6 * MS, Event(SDL_EVENT_KEY_DOWN));
        system.Arrive(dueNS - 5 * MS, Event(SDL_EVENT_KEY_UP));

        pacer.Wait(Rate);

        Assert.Equal(dueNS - 6 * MS, system.NowNS);
        Assert.Equal([SDL_EVENT_MOUSE_MOTION, SDL_EVENT_KEY_DOWN], TakeHeld(pacer));
        // The key up, 1 ms after the press, is still in the queue because the press ended the
        // wait.
        Assert.Equal(1, system.StillQueued);
    }

    [Fact]
    public void A_frame_starts_at_most_half_a_period_early_and_not_early_where_nothing_is_shown()
    {
        var (system, pacer, dueNS) = Settled();
        // The press comes 10.67 ms before the frame is due, 1 ms into the wait. That is more than
        // half a period early, so the frame starts 8.33 ms early instead.
        system.Arrive(dueNS - PeriodNS + WorkNS + MS, Event(SDL_EVENT_KEY_DOWN));
        pacer.Wait(Rate);
        Assert.Equal(dueNS - PeriodNS / 2, system.NowNS);

        system.Work(WorkNS);
        // The early start has not moved the schedule: the next frame is still due a period after
        // dueNS. This press comes 6.67 ms before that, near enough to start a frame early if wakes
        // were true.
        system.Arrive(dueNS + 10 * MS, Event(SDL_EVENT_KEY_DOWN));
        pacer.Wait(Rate, wakes: false);
        Assert.Equal(dueNS + PeriodNS, system.NowNS);
    }

    [Fact]
    public void Over_many_frames_with_presses_and_a_moving_mouse_every_frame_keeps_to_the_rate_and_its_schedule()
    {
        const int Frames = 600;
        // The fixed seed gives the same presses and work times on each run of the same runtime.
        var random = new Random(7);
        var (system, pacer, dueNS) = Settled();
        for (long at = system.NowNS; at < dueNS + Frames * PeriodNS; at += 2 * MS)
        {
            // Motion comes 0.5 ms and a press 1 ms into each 2 ms step, so the events are queued
            // in order of time.
            system.Arrive(at + MS / 2, Event(SDL_EVENT_MOUSE_MOTION));
            if (random.Next(10) == 0)
            {
                system.Arrive(at + MS, Event(SDL_EVENT_KEY_DOWN));
            }
        }

        int early = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            pacer.Wait(Rate);
            // Slots are counted from the first due time, not from the last frame, so any drift
            // would add up and leave the range.
            long slotNS = dueNS + frame * PeriodNS;
            Assert.InRange(system.NowNS, slotNS - PeriodNS / 2, slotNS);
            early += system.NowNS < slotNS ? 1 : 0;
            TakeHeld(pacer);
            system.Pump();
            system.Work(WorkNS + random.Next(3) * MS);
        }

        // At least 150 of the 600 frames must have started early and at least one on time, so that
        // both cases are known to have occurred.
        Assert.InRange(early, Frames / 4, Frames - 1);
    }

    private static (ScriptedSystem System, FramePacer Pacer, long DueNS) Settled()
    {
        var system = new ScriptedSystem();
        var pacer = new FramePacer(system);
        for (int frame = 0; frame < 3; frame++)
        {
            pacer.Wait(Rate);
            system.Work(WorkNS);
        }

        // The clock less the work is when the last frame started; one period later the next is
        // due. The test resumes 5 ms into that period, with 11.67 ms left to wait.
        return (system, pacer, system.NowNS - WorkNS + PeriodNS);
    }

    private static List<SDL_EventType> TakeHeld(FramePacer pacer)
    {
        var types = new List<SDL_EventType>();
        while (pacer.TryTakeHeld(out var held))
        {
            types.Add(held.Type);
        }

        return types;
    }

    private static SDL_Event Event(SDL_EventType type, bool repeat = false)
    {
        // SDL_Event is a union whose members begin with the type, so setting it through key serves
        // mouse and window events too.
        var made = default(SDL_Event);
        made.key.type = type;
        made.key.repeat = repeat;
        return made;
    }

    /// <summary>A clock that moves only as the pacer waits or the frame works, and events that arrive at set moments.</summary>
    private sealed class ScriptedSystem : IEventWait
    {
        /// <summary>The queue's wait overruns its timeout a little, as a busy system's does.</summary>
        private const long OverrunNS = MS / 10;

        /// <summary>
        /// Only the head is ever looked at, so events must be added in order of arrival.
        /// </summary>
        private readonly Queue<(long AtNS, SDL_Event Event)> _coming = new();

        public long NowNS { get; private set; } = 1000 * MS;

        /// <summary>
        /// Counts events whose moment has not yet come as well as those waiting.
        /// </summary>
        public int StillQueued => _coming.Count;

        public void Arrive(long atNS, SDL_Event next) => _coming.Enqueue((atNS, next));

        public void Work(long nanoseconds) => NowNS += nanoseconds;

        /// <summary>Takes what has arrived, as a frame does as it starts.</summary>
        public void Pump()
        {
            while (_coming.TryPeek(out var first) && first.AtNS <= NowNS)
            {
                _coming.Dequeue();
            }
        }

        public void Sleep(long nanoseconds)
        {
            Assert.True(nanoseconds > 0);
            NowNS += nanoseconds;
        }

        public bool TryWait(int timeoutMS, out SDL_Event next)
        {
            Assert.True(timeoutMS >= 1, "A wait on the queue of no time would spin.");
            // With nothing arriving, a timeout of 3 ms ends after 3.1 ms; an event within the
            // overrun is still delivered.
            long untilNS = NowNS + timeoutMS * MS + OverrunNS;
            if (_coming.TryPeek(out var first) && first.AtNS <= untilNS)
            {
                // An event that arrived while the frame worked is handed over at once, without
                // turning the clock back.
                NowNS = Math.Max(NowNS, first.AtNS);
                next = _coming.Dequeue().Event;
                return true;
            }

            NowNS = untilNS;
            next = default;
            return false;
        }
    }
}
