using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Drovask.Desktop;

/// <summary>Opens the process's one window with its OpenGL context, or ends the process with one line on why not.</summary>
public static unsafe class GraphicsContext
{
    /// <summary>GLFW's codes for a missing API, version and pixel format.</summary>
    private static readonly string[] NoOpenGl = ["Error: 65542", "Error: 65543", "Error: 65545"];

    private static Action<LogLevel, string> log = (_, _) => { };

    /// <summary>Whether pixels are shaded by the processor, for want of a graphics card.</summary>
    internal static bool IsSoftware { get; private set; }

    /// <summary>Sends Raylib's warnings to a log, and silences its chatter. Comes before any other use of it.</summary>
    public static void LogTo(Action<LogLevel, string> log)
    {
        GraphicsContext.log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    public static void LogWarningsToConsole() =>
        LogTo(
            (level, message) =>
            {
                if (level != LogLevel.Info)
                    Console.Error.WriteLine(message);
            }
        );

    public static void Open(Vector2 size, string title, ConfigFlags flags)
    {
        // The workbench loads this assembly afresh for each launch, and all of them share the first one's window.
        if (!Raylib.IsWindowReady())
        {
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow((int)size.X, (int)size.Y, title);
        }
        Gl.Load();
        string driver = Marshal.PtrToStringUTF8((nint)Gl.GetString(Gl.RendererName)) ?? "";
        IsSoftware = driver.Contains("llvmpipe");
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
        log(LogLevel.Info, $"Drawing with {driver}");
    }

    /// <summary>For drawing off the screen only.</summary>
    public static void OpenHidden() => Open(new Vector2(64), "Drovask", ConfigFlags.HiddenWindow);

    /// <summary>Raylib carries on after failing to make a window, and crashes. Its warning is the last chance to leave well.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        log(LogLevel.Warning, message);
        if (message.Contains("Failed to initialize GLFW"))
            GiveUp("Drovask needs a display, and none could be opened.");
        if (NoOpenGl.Any(message.Contains))
            GiveUp("Drovask needs OpenGL 3.3, which this display does not offer.");
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
