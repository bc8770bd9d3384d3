using System.Runtime.InteropServices;

namespace NIRK.Engine.Desktop;

/// <summary>Tunes the C library's heap for a software graphics driver.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int ArenaMaxOption = -8;
    private const int TrimThresholdBytes = 16 << 20;
    private const int MapThresholdBytes = 8 << 20;

    /// <summary>
    /// Such a driver takes and frees megabytes in every frame. Left alone, glibc hands them back to the kernel each time, and
    /// faulting them in again can cost more than the drawing. Threads started from here on share a heap, so that what one frees
    /// is kept once for them all, instead of once for each thread that draws.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThresholdOption, TrimThresholdBytes);
            setOption(MapThresholdOption, MapThresholdBytes);
            setOption(ArenaMaxOption, 1);
        }
    }
}
