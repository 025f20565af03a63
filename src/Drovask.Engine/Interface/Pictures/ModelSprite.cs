namespace Drovask.Engine;

/// <summary>A portrait of a mesh, painted without the graphics card so that it can be made on any thread.</summary>
internal sealed class ModelSprite(Func<Mesh> makeMesh, float yaw, float pitch) : Sprite
{
    private readonly Lazy<Mesh> mesh = new(makeMesh);

    public override Vector2? Size => new(16, 10);

    internal override bool IsSlow => true;

    private protected override Texture Rasterise(Vector2 size, int width, int height) =>
        new PortraitPainter(mesh.Value, width, height).Paint(yaw, pitch);
}
