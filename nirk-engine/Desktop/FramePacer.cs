using SDL;
using static SDL.SDL_EventType;

namespace NIRK.Engine.Desktop;

/// <summary>
/// Holds frames to the target rate where vertical sync does not: on fast screens, or when minimised. A press or a release of
/// a key or a button ends the wait, so that the frame that reads it starts at once and not up to a period later. That frame
/// is the one that was due, drawn early: the pace stays at the target rate, without a frame more.
/// </summary>
internal sealed class FramePacer(IEventWait system)
{
    private const long NanosecondsPerSecond = 1_000_000_000;
    private const long NanosecondsPerMillisecond = 1_000_000;

    /// <summary>Until the game names a rate; an idle loop would otherwise take a whole core.</summary>
    private const int DefaultFrameRate = 60;

    /// <summary>Room for what the window sends during a wait: a mouse moved all the while sends a few dozen events.</summary>
    private const int MostHeldEvents = 256;

    /// <summary>
    /// The queue is waited on in whole milliseconds, and a wait may overrun a little, so the wait on it stops at least this long
    /// before the frame is due, and the rest, under a millisecond and a quarter, is a plain sleep as exact as the system's. A
    /// press in it waits that long at most.
    /// </summary>
    private const long PlainSleepNS = 250_000;

    private readonly SDL_Event[] _held = new SDL_Event[MostHeldEvents];
    private int _heldCount;
    private int _heldTaken;
    private long _dueNS;

    /// <summary>
    /// Waits until the next frame is due, or until a press arrives in the last half period before it. A frame is then never
    /// more than half a period early, and the one after it never waits more than a period and a half.
    /// </summary>
    /// <param name="uncapped">Does not wait, so that frames can be measured; the schedule starts afresh after.</param>
    /// <param name="wakes">Whether a press ends the wait: not where nothing is shown, as in a minimised window.</param>
    public void Wait(int targetFrameRate, bool uncapped = false, bool wakes = true)
    {
        if (uncapped)
        {
            _dueNS = 0;
            return;
        }

        long frameNS = NanosecondsPerSecond / (targetFrameRate > 0 ? targetFrameRate : DefaultFrameRate);
        long nowNS = system.NowNS;

        // A slightly late frame is made up for by the next; after a stall the schedule starts afresh instead of racing.
        _dueNS = Math.Max(_dueNS + frameNS, nowNS - frameNS / 2);
        long wakeableNS = wakes ? _dueNS - frameNS / 2 : _dueNS;
        if (wakeableNS > nowNS)
        {
            system.Sleep(wakeableNS - nowNS);
        }

        while (_heldCount < MostHeldEvents)
        {
            long leftNS = _dueNS - system.NowNS;
            if (leftNS < NanosecondsPerMillisecond + PlainSleepNS)
            {
                break;
            }

            if (system.TryWait((int)((leftNS - PlainSleepNS) / NanosecondsPerMillisecond), out var next))
            {
                _held[_heldCount++] = next;
                if (StartsFrame(next))
                {
                    return;
                }
            }
        }

        long restNS = _dueNS - system.NowNS;
        if (restNS > 0)
        {
            system.Sleep(restNS);
        }
    }

    /// <summary>The events that waiting took out of the window's queue, each once, in the order they came.</summary>
    public bool TryTakeHeld(out SDL_Event next)
    {
        if (_heldTaken == _heldCount)
        {
            (_heldTaken, _heldCount) = (0, 0);
            next = default;
            return false;
        }

        next = _held[_heldTaken++];
        return true;
    }

    /// <summary>
    /// A press or a release that the player waits to see answered. A motion is not: a mouse or a stick sends them in a stream,
    /// which would pull every frame forward. Nor is a held key's repeat, or the window's own events.
    /// </summary>
    public static bool StartsFrame(in SDL_Event next) => next.Type switch
    {
        SDL_EVENT_KEY_DOWN => !next.key.repeat,
        SDL_EVENT_KEY_UP or SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP or SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP
            or SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP => true,
        _ => false,
    };
}
