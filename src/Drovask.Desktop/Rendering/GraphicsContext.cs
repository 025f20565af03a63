using Raylib_cs;

namespace Drovask.Desktop;

/// <summary>Opens the process's one window with its OpenGL context.</summary>
public static class GraphicsContext
{
    public static void Open(int width, int height, string title, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        Gl.Load();
    }

    /// <summary>For drawing off the screen only.</summary>
    public static void OpenHidden() => Open(64, 64, "Drovask", ConfigFlags.HiddenWindow);
}
