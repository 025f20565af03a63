using System.Runtime.InteropServices;

namespace Drovask.Desktop;

/// <summary>
/// The software rasteriser takes and frees megabytes in every frame. Left alone, the GNU C library hands them back to
/// the system each time and faults them in again.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint found)
        )
            return;

        var setOption = (delegate* unmanaged<int, int, int>)found;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MapThreshold, 2 * Megabyte);
    }
}
