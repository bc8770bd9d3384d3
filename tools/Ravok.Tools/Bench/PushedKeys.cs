/*
 * Do runs on the caller's thread: it turns an intent into key transitions, draws a due time and
 * queues them as one strike. Deliver, on the background thread, waits for each due time, notes the
 * arrival of a blow or dodge, and pushes the SDL events. The two threads meet only in the two
 * concurrent collections; the held direction, the last due time and the generator belong to the
 * caller and have no lock, so Do must not run on two threads at once.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Ravok.Tools;

/// <summary>What a press asks of the player's boxer, for matching it with the boxer's answer.</summary>
internal enum Ask
{
    Blow,
    Dodge,
}

/// <summary>
/// Carries out a bot's intents as key events put into the window's queue by a thread of their own, each at a moment within
/// the next frame period, as a player's keys arrive whenever they are struck. Keeps when each blow and dodge arrived.
/// </summary>
internal sealed class PushedKeys : IHands, IDisposable
{
    /// <summary>
    /// Indexed by the distance from Powerup1Down or Powerup1Up, so the order must follow the
    /// intents.
    /// </summary>
    private static readonly SDL_Scancode[] s_powerups =
        [SDL_Scancode.SDL_SCANCODE_U, SDL_Scancode.SDL_SCANCODE_I, SDL_Scancode.SDL_SCANCODE_O];

    private static readonly SDL_Scancode[] s_arrows =
        [SDL_Scancode.SDL_SCANCODE_J, SDL_Scancode.SDL_SCANCODE_K, SDL_Scancode.SDL_SCANCODE_U, SDL_Scancode.SDL_SCANCODE_I];

    private readonly BlockingCollection<Strike> _strikes = [];
    private readonly ConcurrentQueue<(long Arrived, Ask Ask)> _arrived = new();
    private readonly Random _random;
    private readonly long _periodTicks;
    private readonly Thread _thread;
    private SDL_Scancode? _held;
    private long _lastDue;

    public PushedKeys(int seed, double framePeriodMS)
    {
        _random = new Random(seed);
        // Converts milliseconds to Stopwatch ticks: 16 ms at 10,000,000 ticks a second is 160,000.
        _periodTicks = (long)(framePeriodMS * Stopwatch.Frequency / 1000);
        _thread = new Thread(Deliver) { IsBackground = true, Name = "Pushed keys" };
        _thread.Start();
    }

    /// <summary>The blows and dodges that have arrived since last asked, by their <see cref="Stopwatch"/> timestamps.</summary>
    public bool TryTakeArrival(out (long Arrived, Ask Ask) arrival) => _arrived.TryDequeue(out arrival);

    public void Do(Intent intent)
    {
        var keys = new List<(SDL_Scancode Key, bool Down)>();
        Ask? ask = null;
        switch (intent)
        {
            case Intent.JabLeft or Intent.JabRight or Intent.BodyBlowLeft or Intent.BodyBlowRight:
                // One key for each hand, and holding up aims it at the head.
                var guard = _held;
                bool jab = intent is Intent.JabLeft or Intent.JabRight;
                Hold(keys, jab ? SDL_Scancode.SDL_SCANCODE_UP : null);
                Tap(keys, intent is Intent.JabLeft or Intent.BodyBlowLeft ? SDL_Scancode.SDL_SCANCODE_J : SDL_Scancode.SDL_SCANCODE_K);
                // A jab from a raised guard leaves Up pressed. From Left, a jab gives Left up, Up
                // down, J or K down and up, Up up. A body blow has already released the direction,
                // so this does nothing more for it.
                if (guard != SDL_Scancode.SDL_SCANCODE_UP)
                {
                    Hold(keys, null);
                }

                ask = Ask.Blow;
                break;
            case Intent.HoldUp:
                Hold(keys, SDL_Scancode.SDL_SCANCODE_UP);
                break;
            case Intent.HoldLeft or Intent.HoldRight or Intent.HoldDown:
                Hold(keys, intent switch
                {
                    Intent.HoldLeft => SDL_Scancode.SDL_SCANCODE_LEFT,
                    Intent.HoldRight => SDL_Scancode.SDL_SCANCODE_RIGHT,
                    _ => SDL_Scancode.SDL_SCANCODE_DOWN,
                });
                // Left, right and down count as dodges; the high guard and the release are not
                // recorded.
                ask = Ask.Dodge;
                break;
            case Intent.Release:
                Hold(keys, null);
                break;
            case >= Intent.Powerup1Down and <= Intent.Powerup3Down:
                keys.Add((s_powerups[intent - Intent.Powerup1Down], true));
                break;
            case >= Intent.Powerup1Up and <= Intent.Powerup3Up:
                keys.Add((s_powerups[intent - Intent.Powerup1Up], false));
                break;
            case >= Intent.ArrowA and <= Intent.ArrowD:
                Tap(keys, s_arrows[intent - Intent.ArrowA]);
                break;
            case Intent.LightSwitch:
                Tap(keys, SDL_Scancode.SDL_SCANCODE_SPACE);
                break;
            case Intent.GetUp:
                Tap(keys, SDL_Scancode.SDL_SCANCODE_J);
                break;
            case Intent.Continue:
                Tap(keys, SDL_Scancode.SDL_SCANCODE_RETURN);
                break;
        }

        // Repeating a held direction changes no key, so neither a strike nor its ask is queued.
        if (keys.Count == 0)
        {
            return;
        }

        // Each intent arrives at a moment of its own within the next frame period, after the ones before it.
        long due = Math.Max(Stopwatch.GetTimestamp() + (long)(_random.NextDouble() * _periodTicks), _lastDue);
        // Due times never go backwards: if one strike is due at 14 ms and the next draws 5 ms, the
        // next also gets 14 and follows it in queue order.
        _lastDue = due;
        _strikes.Add(new Strike(due, [.. keys], ask));
    }

    public void Dispose()
    {
        // Ends the consuming loop once queued strikes are delivered. Join waits for that, so the
        // collection is disposed only when the thread has left it.
        _strikes.CompleteAdding();
        _thread.Join();
        _strikes.Dispose();
    }

    private static void Tap(List<(SDL_Scancode, bool)> keys, SDL_Scancode key)
    {
        keys.Add((key, true));
        keys.Add((key, false));
    }

    private void Hold(List<(SDL_Scancode, bool)> keys, SDL_Scancode? direction)
    {
        if (direction == _held)
        {
            return;
        }

        // The old key goes up before the new one goes down, so two directions are never pressed
        // together.
        if (_held is { } old)
        {
            keys.Add((old, false));
        }

        if (direction is { } pushed)
        {
            keys.Add((pushed, true));
        }

        _held = direction;
    }

    private unsafe void Deliver()
    {
        foreach (var strike in _strikes.GetConsumingEnumerable())
        {
            while (Stopwatch.GetTimestamp() < strike.Due)
            {
                // Sleep drops fractions of a millisecond and may wake early, hence the loop. The
                // clamp covers a due time that passes between the check and this subtraction.
                Thread.Sleep(TimeSpan.FromTicks(Math.Max((strike.Due - Stopwatch.GetTimestamp()) * TimeSpan.TicksPerSecond / Stopwatch.Frequency, 0)));
            }

            if (strike.Ask is { } ask)
            {
                // Noted before the push, so the arrival is already on record when the window can
                // first read the key.
                _arrived.Enqueue((Stopwatch.GetTimestamp(), ask));
            }

            foreach (var (key, down) in strike.Keys)
            {
                var next = default(SDL_Event);
                next.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
                next.key.timestamp = SDL_GetTicksNS();
                next.key.scancode = key;
                next.key.down = down;
                SDL_PushEvent(&next);
            }
        }
    }

    private sealed record Strike(long Due, (SDL_Scancode Key, bool Down)[] Keys, Ask? Ask);
}
