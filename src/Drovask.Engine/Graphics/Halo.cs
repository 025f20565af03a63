namespace Drovask.Engine;

/// <summary>The soft glow round a lamp or a fire: a disc of added light that faces the camera.</summary>
public sealed class Halo : Renderer
{
    public static readonly Material Glow = new()
    {
        Blend = Blend.Additive,
        Lit = false,
        Texture = Texture.Paint(64, 64, Falloff),
    };

    /// <summary>Its opacity is the strength of the glow.</summary>
    public Color Color { get; set; } = Color.White;

    public float Radius { get; set; } = 2;

    public override Bounds Bounds => Bounds.Around(Owner.Position, new Vector3(Radius * 2));

    public override void Describe(DrawList list)
    {
        SceneObject eye = list.Camera.Owner;

        // Drawn a little nearer than its source, so that the lamp's own housing and the ground do not cut it.
        Vector3 centre = Vector3.MoveTowards(Owner.Position, eye.Position, Radius);
        list.AddSprite(Glow, centre, eye.Right * Radius, eye.Up * Radius, Color);
    }

    private static Color Falloff(Vector2 uv) =>
        Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - (uv * 2 - Vector2.One).Length()), 2.2f));
}
