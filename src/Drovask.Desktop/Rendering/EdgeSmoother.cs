namespace Drovask.Desktop;

/// <summary>
/// Smooths the edges of whatever is drawn between <see cref="Begin"/> and <see cref="End"/>. A graphics card
/// multisamples; in software that costs far more than one filtering pass.
/// </summary>
internal sealed unsafe class EdgeSmoother
{
    private const int Samples = 4;

    private readonly ShaderProgram filter = new("SmoothEdges.glsl");
    private readonly int noVertices = Gl.Create(Gl.GenVertexArrays);
    private RenderTarget? scratch;

    /// <summary>Returns what to draw into in place of the target.</summary>
    public RenderTarget Begin(RenderTarget target) =>
        RenderTarget.Fit(ref scratch, target.Width, target.Height, GraphicsContext.IsSoftware ? 0 : Samples);

    public void End(RenderTarget target)
    {
        if (!GraphicsContext.IsSoftware)
        {
            scratch!.CopyTo(target);
            return;
        }

        target.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        Gl.Disable(Gl.Blending);
        filter.Use();
        filter.Set(new Vector4(target.Width - 1, target.Height - 1, 0, 0));
        Gl.BindTexture(Gl.Texture2D, scratch!.ColorTexture);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
