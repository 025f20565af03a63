namespace Drovask.Desktop;

/// <summary>
/// Smooths the edges of whatever is drawn between <see cref="Begin"/> and <see cref="End"/>. A graphics card
/// multisamples; in software that costs several times as much as one filtering pass.
/// </summary>
internal sealed unsafe class EdgeSmoother : IDisposable
{
    private const int Samples = 4;

    private static readonly bool Filters = GraphicsContext.IsSoftware && Environment.GetEnvironmentVariable("MSAA") is null;
    private static readonly ShaderProgram Filter = new("SmoothEdges.glsl");
    private static readonly int NoVertices = Gl.Create(Gl.GenVertexArrays);

    private RenderTarget? scratch;

    /// <summary>Returns what to draw into in place of the target.</summary>
    public RenderTarget Begin(RenderTarget target) =>
        RenderTarget.Fit(ref scratch, target.Width, target.Height, Filters ? 0 : Samples);

    public void End(RenderTarget target)
    {
        if (!Filters)
        {
            scratch!.CopyTo(target);
            return;
        }

        target.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        Gl.Disable(Gl.Blending);
        Filter.Use();
        Filter.Set(new Vector4(1f / target.Width, 1f / target.Height, 0, 0));
        Gl.BindTexture(Gl.Texture2D, scratch!.ColorTexture);
        Gl.BindVertexArray(NoVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    public void Dispose() => scratch?.Dispose();
}
