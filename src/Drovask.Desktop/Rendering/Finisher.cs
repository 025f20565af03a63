namespace Drovask.Desktop;

/// <summary>
/// Grades whatever is drawn between <see cref="Begin"/> and <see cref="End"/>, and at high quality smooths its edges.
/// A graphics card multisamples; in software that costs far more than a filter.
/// </summary>
internal sealed unsafe class Finisher
{
    private const string ShaderFile = "Finishing.glsl";
    private const int Samples = 4;

    private readonly int noVertices = Gl.Create(Gl.GenVertexArrays);
    private RenderTarget? scratch;
    private bool smooths;

    private ShaderProgram Plain => field ??= new(ShaderFile);

    private ShaderProgram Smoothing =>
        field ??= new(ShaderFile, GraphicsContext.IsSoftware ? "FILTERED" : $"SAMPLES {Samples}");

    /// <summary>Returns what to draw into in place of the target.</summary>
    public RenderTarget Begin(RenderTarget target, bool highQuality)
    {
        smooths = highQuality;
        int samples = highQuality && !GraphicsContext.IsSoftware ? Samples : 0;
        return RenderTarget.Fit(ref scratch, target.Width, target.Height, samples, filter: Gl.Nearest);
    }

    public void End(RenderTarget target, in Grade grade)
    {
        target.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        Gl.Disable(Gl.Blending);
        ShaderProgram program = smooths ? Smoothing : Plain;
        program.Use();
        program.Set(
            new Vector4(1f / target.Width, 1f / target.Height, grade.Saturation, 0),
            grade.Vignette,
            grade.Constant,
            grade.Linear,
            grade.Square,
            grade.Cube
        );
        Gl.BindTexture(scratch!.TextureKind, scratch.ColorTexture);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
