namespace Drovask.Desktop;

/// <summary>Draws a running game: the world through a camera, and the interface on top. It never changes the game.</summary>
public sealed class FrameRenderer
{
    private readonly SurfacePainter painter = new();
    private readonly Finisher finisher = new();
    private readonly WorldRenderer world;
    private readonly InterfaceRenderer canvases;
    private readonly ShaderWarmUp warmUp;
    private readonly TextureReadier readier;
    private bool drawnBefore;

    /// <summary>Needs an open <see cref="GraphicsContext"/>.</summary>
    public FrameRenderer()
    {
        world = new WorldRenderer(painter);
        canvases = new InterfaceRenderer(painter);
        warmUp = new ShaderWarmUp(painter, finisher);
        readier = new TextureReadier(painter);
    }

    public void Draw(Runtime runtime, Camera? camera, RenderTarget target, bool withInterface = true)
    {
        if (withInterface)
            canvases.Prepare(runtime);

        // The first picture is waited for: what is readied ahead starts with the second.
        warmUp.Want(runtime.Display.Shadows);
        if (drawnBefore)
            warmUp.DrawNext(target);

        if (camera is null)
        {
            if (drawnBefore)
            {
                readier.ReadyNext(runtime.Scenes);
                world.Ready();
            }
            target.Clear(Color.Black);
        }
        else
        {
            world.Draw(runtime, camera, finisher.Begin(target, highQuality: runtime.Display.Shadows));
            finisher.End(target, Grade.Of(camera, runtime.Scenes.Active.Atmosphere));
        }

        if (withInterface)
            canvases.Draw(target);
        painter.EndFrame();
        drawnBefore = true;

        // The last map's meshes make room before the next one's arrive. Without a camera, what is made ready stays.
        if (camera is not null && runtime.Scenes.All is [.., { IsLoaded: false }])
            painter.FreeWhatWasNotJustDrawn();
    }
}
