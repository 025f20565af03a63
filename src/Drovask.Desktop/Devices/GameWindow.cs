/*
 * Opens the game's window through Raylib, follows its size and puts the drawn frames on the
 * screen. For each frame Update comes first, since it fits the surface to the window, and Draw
 * then renders into that surface. Draw leaves its picture unshown, and Present swaps it in, either
 * when called or at the start of the next Draw. The icon is drawn on another thread meanwhile, and
 * Update sets it when it is done.
 */
using Raylib_cs;

namespace Drovask.Desktop;

/// <summary>The game's window: its size, its icon, full screen, and the picture in it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Drovask";
    private const int IconPixels = 128;

    private static readonly Vector2 UsualSize = new(1280, 720);
    private static readonly Vector2 SmallestSize = new(320, 240);

    private readonly FrameRenderer renderer;

    /// <summary>Drawn while the window opens, and set once it is ready: the first frame does not wait for it.</summary>
    private Task<Texture>? icon;
    /// <summary>
    /// Made before the constructor opens the window, so its size is only a start; the first Update
    /// replaces it with one that fits.
    /// </summary>
    private RenderTarget surface = RenderTarget.OfWindow(1, 1);
    /// <summary>
    /// True from the end of Draw until the swap, so that each picture is swapped in once.
    /// </summary>
    private bool unshown;

    public GameWindow(Vector2? size, bool fullScreen, bool syncToDisplay = true)
    {
        icon = Task.Run(DrawIcon);
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (syncToDisplay)
            flags |= ConfigFlags.VSyncHint;

        // Only macOS measures windows in points; elsewhere a window is made larger on a dense display.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;
        GraphicsContext.Open(size ?? UsualSize, Title, flags);
        // Only a size that the caller left open is enlarged; a given size is kept as it is.
        if (size is null && !OperatingSystem.IsMacOS())
            GrowWithDensity();

        Raylib.SetWindowMinSize((int)SmallestSize.X, (int)SmallestSize.Y);
        // Raylib closes the window on Escape by default, but here Escape is a key of the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (fullScreen)
            Raylib.ToggleBorderlessWindowed();
        renderer = new FrameRenderer();
    }

    public bool WasClosed => Raylib.WindowShouldClose();
    public bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>
    /// At least 1 each way, so that a window reporting no size still gives a valid surface.
    /// </summary>
    internal static Vector2 Pixels => new(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    internal static Vector2 MonitorPixels =>
        new(Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()), Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()));

    /// <summary>Tells the game the window's size.</summary>
    public void Update(Display display)
    {
        if (icon is { IsCompleted: true })
        {
            // The task is complete, so this does not block. If the drawing failed, its exception
            // is thrown here.
            SetIcon(icon.GetAwaiter().GetResult());
            icon = null;
        }
        display.Size = Pixels;
        if (display.Size != new Vector2(surface.Width, surface.Height))
            surface = RenderTarget.OfWindow((int)display.Size.X, (int)display.Size.Y);
    }

    public unsafe void Draw(Runtime runtime)
    {
        Present();
        renderer.Draw(runtime, Camera.Main, surface);
        // Reads the surface after the frame is drawn and before anything is swapped, so a capture
        // holds this frame.
        runtime.Display.ServeCapture(surface, static surface => surface.Read());
        // Sends the commands off now, so the graphics card can work while the game goes on to its
        // next step.
        Gl.Flush();
        unshown = true;
    }

    /// <summary>Waits for the last picture and shows it. Left uncalled, this happens just before the next is drawn.</summary>
    public void Present()
    {
        if (unshown)
            Raylib.SwapScreenBuffer();
        unshown = false;
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void GrowWithDensity()
    {
        // At a density of 1.5 the window becomes 1920 by 1080. On a monitor of 2560 by 1440 that
        // fits, and its corner goes 320 and 180 in from the monitor's own. On a monitor of 1920 by
        // 1080 it is not smaller both ways, so the usual size stays.
        Vector2 size = UsualSize * Raylib.GetWindowScaleDPI().X;
        if (size.X <= UsualSize.X || !Vector2.LessThanAll(size, MonitorPixels))
            return;

        Vector2 corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor()) + (MonitorPixels - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// Runs on a pool thread, perhaps before the window is open.
    /// </summary>
    private static Texture DrawIcon() =>
        Sprite.FromSvg(() => DataFiles.ReadText("pictures/window-icon.svg")).TextureFor(new Vector2(IconPixels), 1);

    private static unsafe void SetIcon(Texture icon)
    {
        // The pixels are pinned only inside this block, so the pointer must not be kept beyond it.
        fixed (Color32* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(
                new Raylib_cs.Image
                {
                    Data = pixels,
                    Width = icon.Width,
                    Height = icon.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }
}
