using static SDL.SDL3;

namespace NIRK.Engine.Desktop;

/// <summary>Applies vertical sync, and holds frames to the target rate where that does not: on fast screens, or when minimised.</summary>
internal sealed class FramePacer
{
    private const long NanosecondsPerSecond = 1_000_000_000;

    /// <summary>Until the game names a rate; an idle loop would otherwise take a whole core.</summary>
    private const int DefaultFrameRate = 60;

    private int? _verticalSync;
    private long _dueNS;

    /// <param name="uncapped">Turns vertical sync off and does not wait, so that frames can be measured.</param>
    public void Wait(Application application, bool uncapped = false)
    {
        int verticalSync = uncapped ? 0 : application.VerticalSync;
        if (_verticalSync != verticalSync)
        {
            _verticalSync = verticalSync;
            SDL_GL_SetSwapInterval(verticalSync);
        }

        if (uncapped)
        {
            _dueNS = 0;
            return;
        }

        long frameNS = NanosecondsPerSecond / (application.TargetFrameRate > 0 ? application.TargetFrameRate : DefaultFrameRate);
        long nowNS = (long)SDL_GetTicksNS();

        // A slightly late frame is made up for by the next; after a stall the schedule starts afresh instead of racing.
        _dueNS = Math.Max(_dueNS + frameNS, nowNS - frameNS / 2);
        if (_dueNS > nowNS)
        {
            SDL_DelayNS((ulong)(_dueNS - nowNS));
        }
    }
}
