namespace Drovask.Desktop;

/// <summary>Draws what a camera sees: first the sun's shadow map, then the lit surfaces.</summary>
internal sealed class WorldRenderer(SurfacePainter painter)
{
    private readonly DrawList list = new();

    private ShadowMap ShadowMap => field ??= new();

    /// <summary>Makes the shadow map's pictures, which take 8 ms: in a frame of the splash, not as the window opens.</summary>
    public void Ready() => _ = ShadowMap;

    public void Draw(Runtime runtime, Camera camera, RenderTarget target)
    {
        Matrix4x4 viewProjection = camera.ViewProjection;
        var frustum = new Frustum(viewProjection);
        var view = new ViewBlock(viewProjection, camera.Owner.Position, runtime.Scenes.Active.Atmosphere);

        Light? sun = runtime.Stage.Lights.FindLast(static light => light.Kind == LightKind.Sun);
        bool shadows = sun is not null && runtime.Display.Shadows;
        if (sun is not null)
            view.SetSun(sun.Owner.Forward, sun.Color, sun.Intensity);
        if (shadows)
        {
            ShadowMap.Aim(camera, frustum, sun!.Owner.Forward, runtime.Stage);
            view.ShadowProjection = ShadowMap.Projection;
            view.TowardSun.W = ShadowMap.TexelMetres;
        }

        list.Begin(camera);
        runtime.Stage.Describe(list, frustum, shadows ? ShadowMap.Casters : null);
        painter.Lamps.Gather(runtime.Stage.Lights, camera, frustum);
        painter.SetView(view);
        if (shadows)
            ShadowMap.Draw(painter, list, view, runtime.Stage);
        target.Clear(camera.Background);
        painter.Draw(list, frustum, camera.Owner.Position, shadows);
    }
}
