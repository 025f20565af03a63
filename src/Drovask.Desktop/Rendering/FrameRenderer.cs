namespace Drovask.Desktop;

/// <summary>Draws a running game: the world through a camera, and the interface on top. It never changes the game.</summary>
public sealed class FrameRenderer
{
    private readonly SurfacePainter painter = new();
    private readonly WorldRenderer world;
    private RenderTarget? multisampled;

    /// <summary>Needs an open <see cref="GraphicsContext"/>.</summary>
    public FrameRenderer() => world = new WorldRenderer(painter);

    public void Draw(Runtime runtime, Camera? camera, RenderTarget target, bool withInterface = true)
    {
        if (camera is null)
        {
            target.Clear(Color.Black);
        }
        else if (runtime.Display.Shadows)
        {
            world.Draw(runtime, camera, RenderTarget.Fit(ref multisampled, target.Width, target.Height, samples: 4));
            multisampled!.CopyTo(target);
        }
        else
        {
            world.Draw(runtime, camera, target);
        }
        painter.EndFrame();
    }
}
