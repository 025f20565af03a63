namespace Drovask.Desktop;

/// <summary>Smooths the edges of whatever is drawn between <see cref="Begin"/> and <see cref="End"/>.</summary>
internal sealed class EdgeSmoother : IDisposable
{
    private RenderTarget? scratch;

    /// <summary>Returns what to draw into in place of the target.</summary>
    public RenderTarget Begin(RenderTarget target) =>
        RenderTarget.Fit(ref scratch, target.Width, target.Height, samples: 4);

    public void End(RenderTarget target) => scratch!.CopyTo(target);

    public void Dispose() => scratch?.Dispose();
}
