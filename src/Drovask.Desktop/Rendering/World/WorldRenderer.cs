namespace Drovask.Desktop;

/// <summary>Draws what a camera sees: first the sun's shadow map, then the lit surfaces.</summary>
internal sealed class WorldRenderer(SurfacePainter painter)
{
    private readonly ShadowMap shadowMap = new();
    private readonly DrawList list = new();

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
            shadowMap.Aim(camera, sun!.Owner.Forward, runtime.Stage);
            view.ShadowProjection = shadowMap.Projection;
            view.TowardSun.W = shadowMap.TexelMetres;
        }

        list.Begin(camera);
        runtime.Stage.Describe(list, frustum, shadows ? shadowMap.Casters : null);
        painter.Lamps.Gather(runtime.Stage.Lights, camera, frustum);
        painter.SetView(view);
        if (shadows)
            shadowMap.Draw(painter, list, view, runtime.Stage);
        target.Clear(camera.Background);
        painter.Draw(list, frustum, camera.Owner.Position, shadows);
    }
}
