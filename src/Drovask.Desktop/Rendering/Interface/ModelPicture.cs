namespace Drovask.Desktop;

/// <summary>The off-screen picture of one <see cref="ModelView"/>: its models, smooth-edged, on a clear ground.</summary>
internal sealed class ModelPicture : GpuCopy
{
    private const float FarAway = 1e6f;

    /// <summary>Drawn twice as large each way and shown filtered, each pixel is the mean of four.</summary>
    private const int Oversampling = 2;

    private RenderTarget? picture;

    /// <summary>Returns the texture, whose rows run from the bottom.</summary>
    public int Draw(SurfacePainter painter, InterfaceDrawList.ModelPass pass, Vector2 size, Atmosphere atmosphere)
    {
        RenderTarget target = RenderTarget.Fit(ref picture, Pixels(size.X), Pixels(size.Y));
        Camera camera = pass.List.Camera;
        Matrix4x4 viewProjection = camera.ViewProjectionAt((float)target.Width / target.Height);
        var view = new ViewBlock(viewProjection, camera.Owner.Position, atmosphere)
        {
            FogRange = new Vector4(FarAway),
            GroundLight = pass.View.GroundLight,
        };
        view.SetSun(pass.View.SunDirection.Normalized, pass.View.SunColor, 1);

        painter.SetView(view);
        painter.Lamps.Clear();
        target.Clear(Color.Clear);
        painter.Draw(pass.List, new Frustum(viewProjection), camera.Owner.Position, withShadows: false);
        return target.ColorTexture;
    }

    public override void Refresh() { }

    public override void Free() => picture?.Dispose();

    private static int Pixels(float length) => Math.Clamp(Maths.RoundToInt(length) * Oversampling, 1, 8192);
}
