using System.Runtime.InteropServices;

namespace Drovask.Desktop;

/// <summary>
/// Raylib keeps only a mouse button's latest state, so a click that begins and ends between two frames (a tap on a
/// touchpad) would be lost. On X11 the press can be seen in the event queue before Raylib takes it.
/// </summary>
internal static unsafe partial class QuickClicks
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    /// <summary>The start of XButtonEvent, on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(84)]
        public int Button;
    }

    public static bool IsWaiting()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;

        bool seen = false;
        XEvent unused;
        XCheckIfEvent(display, &unused, &Notice, &seen);
        return seen;
    }

    /// <summary>Matches no event, so that all stay in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int Notice(nint display, XEvent* waiting, bool* seen)
    {
        *seen |= waiting->Type == ButtonPress && waiting->Button == LeftButton;
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        XEvent* found,
        delegate* unmanaged<nint, XEvent*, bool*, int> matches,
        void* argument
    );
}
