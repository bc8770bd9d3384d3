using SDL;
using static SDL.SDL3;

namespace NIRK.Engine.Desktop;

/// <summary>SDL's clock and event queue, which a key struck in the window or pushed from another thread wakes.</summary>
internal sealed unsafe class SdlEventWait : IEventWait
{
    public long NowNS => (long)SDL_GetTicksNS();

    public void Sleep(long nanoseconds) => SDL_DelayNS((ulong)nanoseconds);

    public bool TryWait(int timeoutMS, out SDL_Event next)
    {
        SDL_Event taken;
        bool came = SDL_WaitEventTimeout(&taken, timeoutMS);
        next = taken;
        return came;
    }
}
