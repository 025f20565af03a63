namespace Drovask.Engine;

/// <summary>The window as the game sees it, and the quality that the game asks of the host.</summary>
public sealed class Display
{
    private Action<Texture>? waitingForCapture;

    public static Display Current => Runtime.Current.Display;

    /// <summary>The drawing area in pixels, kept up to date by the host.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>Frames per second.</summary>
    public int FrameRateCap { get; set; } = 60;

    /// <summary>Off means low quality: no shadow map and no smoothed edges.</summary>
    public bool Shadows { get; set; } = true;

    /// <summary>Hands over a picture of the next frame that is drawn. A headless game draws none, and never answers.</summary>
    public void Capture(Action<Texture> receive) => waitingForCapture += receive;

    /// <summary>Called by the host when a frame has been drawn.</summary>
    public void ServeCapture<TSurface>(TSurface surface, Func<TSurface, Texture> read) =>
        Interlocked.Exchange(ref waitingForCapture, null)?.Invoke(read(surface));
}
