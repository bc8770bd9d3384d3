namespace NIRK.Core.Logic;

/// <summary>The wall clock, for services and files. Nothing in a bout may read it.</summary>
public static class NirkTimeUtils
{
    /// <summary>Milliseconds since 1970-01-01, UTC.</summary>
#pragma warning disable RS0030 // The one sanctioned reading of the wall clock.
    public static long GetUnixTime() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
#pragma warning restore RS0030
}
