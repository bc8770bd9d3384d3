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

    public void Wait(Application application)
    {
        if (_verticalSync != application.VerticalSync)
        {
            _verticalSync = application.VerticalSync;
            SDL_GL_SetSwapInterval(application.VerticalSync);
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
