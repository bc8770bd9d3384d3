using SDL;

namespace NIRK.Engine.Desktop;

/// <summary>What a frame waits on: the system's clock, and the window's queue of events.</summary>
internal interface IEventWait
{
    /// <summary>Nanoseconds from any fixed moment, never going back.</summary>
    long NowNS { get; }

    /// <summary>Sleeps for <paramref name="nanoseconds"/>, whatever arrives meanwhile.</summary>
    void Sleep(long nanoseconds);

    /// <summary>
    /// Takes the next event out of the window's queue, waiting up to <paramref name="timeoutMS"/> for one to come. False when
    /// none came; it may be a little sooner than the timeout.
    /// </summary>
    bool TryWait(int timeoutMS, out SDL_Event next);
}
