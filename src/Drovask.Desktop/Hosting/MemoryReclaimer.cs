using System.Runtime;
using System.Runtime.InteropServices;

namespace Drovask.Desktop;

/// <summary>How the desktop gives memory back: in the background at a change of screen, and in full between maps.</summary>
public static unsafe class MemoryReclaimer
{
    /// <summary>A collection that runs beside the game's thread, so that no frame waits for it.</summary>
    public static void InBackground() => GC.Collect(2, GCCollectionMode.Forced, blocking: false);

    /// <summary>
    /// Collects, compacts the large objects too and returns the collector's empty room to the system, then does the same
    /// for the C library's heap, which the graphics driver fills and empties.
    /// </summary>
    public static void All()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    private static void TrimNativeHeap()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint found)
        )
            ((delegate* unmanaged<nuint, int>)found)(0);
    }
}
