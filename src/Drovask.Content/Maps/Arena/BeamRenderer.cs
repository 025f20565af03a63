/*
 * Fakes light in dusty air with two flat sprites, worked out anew for the camera of each draw
 * list. The beam is a strip that turns about its own axis to face the eye, and the glare is a
 * square parallel to the picture. The strip stays rectangular: PaintBeam paints the taper into a
 * texture that all lamps share.
 */
namespace Drovask.Content;

/// <summary>Draws a floodlight's glare and its beam in the dust, for as long as the light is on.</summary>
public sealed class BeamRenderer(Light light) : Renderer
{
    private const float Length = 19;
    /// <summary>
    /// Used only in the painted taper; the sprite itself is as wide as the far end all along.
    /// </summary>
    private const float HalfWidthAtLamp = 2;
    private const float HalfWidthAtEnd = 8;
    private const float GlareRadius = 4.5f;

    private static readonly Material Dust = new()
    {
        Blend = Blend.Additive,
        Lit = false,
        TwoSided = true,
        Texture = AssetCache.Get("Arena/Beam", () => Texture.Paint(64, 32, PaintBeam)),
    };

    /// <summary>
    /// Centred on the beam's middle and the same size whichever way the lamp points. The strip's
    /// corners lie about 12.4 m from there, 9.5 along and 8 across.
    /// </summary>
    public override Bounds Bounds =>
        Bounds.Around(Owner.Position + Owner.Forward * Length / 2, new Vector3(Length + HalfWidthAtEnd));

    public override void Describe(DrawList list)
    {
        if (!light.Enabled)
            return;

        SceneObject eye = list.Camera.Owner;
        // At right angles to both the beam and the line to the eye, so the strip shows its full
        // breadth.
        Vector3 across = Vector3.Cross(Owner.Forward, eye.Position - Owner.Position).Normalized;
        list.AddSprite(
            Dust,
            Owner.Position + Owner.Forward * Length / 2,
            Owner.Forward * Length / 2,
            across * HalfWidthAtEnd,
            light.Color.WithAlpha(0.5f)
        );
        // Pulled toward the eye by its own radius, which brings the glare in front of the lamp,
        // but not past the eye.
        list.AddSprite(
            Halo.Glow,
            Vector3.MoveTowards(Owner.Position, eye.Position, GlareRadius),
            eye.Right * GlareRadius,
            eye.Up * GlareRadius,
            light.Color.WithAlpha(0.6f)
        );
    }

    private static Color PaintBeam(Vector2 uv)
    {
        // The lit half-width as a share of the sprite's: 0.25 at the lamp, 0.625 halfway, 1 at the
        // end.
        float width = float.Lerp(HalfWidthAtLamp / HalfWidthAtEnd, 1, uv.X);
        // The edges are given in reverse, so alpha is 0 at the border and full within 55% of it.
        // The squared factor leaves a quarter of the strength halfway along.
        return Color.White.WithAlpha(
            Maths.SmoothStep(width, width * 0.55f, MathF.Abs(uv.Y * 2 - 1)) * (1 - uv.X) * (1 - uv.X)
        );
    }
}
