/*
 * Creates a callback timer on the given stream and starts it before returning it, so the caller
 * holds a timer already running.
 */
namespace NIRK.Ravok.Model;

/// <summary>Timers that are used once.</summary>
internal static class TimeStreamExtensions
{
    public static NirkTimer StartTimer(this NirkTimeStream stream, int durationMS, Action callback, string description)
    {
        var timer = new NirkCallbackTimer(stream, durationMS, callback, description);
        timer.Start();
        return timer;
    }
}
