namespace Drovask.Engine;

/// <summary>A sprite at one size: painted once, by a worker if it was asked for in time, or else by whoever needs it.</summary>
internal sealed class Raster(Func<Texture> paint)
{
    /// <summary>Painted again only if the graphics card's copy is all there is and it is needed once more.</summary>
    private readonly Lazy<Texture> texture = new(() =>
    {
        Texture painted = paint();
        return new Texture(painted.Width, painted.Height, painted.Pixels, () => paint().Pixels);
    });
    private Task? painting;

    public Texture Texture => texture.Value;

    /// <summary>A painting that failed is done too, and throws when it is read.</summary>
    public bool IsDone => texture.IsValueCreated || painting is { IsCompleted: true };

    public void StartPainting() => painting ??= Task.Run(() => texture.Value);
}
