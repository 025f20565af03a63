namespace Drovask.Content;

/// <summary>The tread that wheels leave behind: a darkening that suits sand, snow and asphalt alike.</summary>
public static class TyreTracks
{
    private static readonly Material Tread = new()
    {
        Blend = Blend.Alpha,
        Lit = false,
        IsDecal = true,
        Texture = AssetCache.Get("Effects/Tread", () => Texture.Paint(32, 16, PaintTread, repeats: true)),
    };

    /// <param name="footprint">Where the wheel touches the ground, or null while it does not.</param>
    /// <param name="steps">The track's length, in fixed steps.</param>
    public static void Add(SceneObject wheel, float width, Func<Vector3?> footprint, int steps = 100) =>
        wheel.Add(
            new WheelTrailRenderer
            {
                Footprint = footprint,
                Material = Tread,
                Width = width,
                Lenght = 0.9f,
                Steps = steps,
                FadeStartSteps = steps / 5,
                BaseColor = new Color(0.16f, 0.09f, 0.12f, 0.26f),
            }
        );

    private static Color PaintTread(Vector2 uv)
    {
        float fromMiddle = MathF.Abs(uv.Y - 0.5f);
        bool onLug = (uv.X + fromMiddle * 0.6f) % 1 < 0.55f;
        return Color.White.WithAlpha((onLug ? 1 : 0.5f) * Maths.SmoothStep(0.5f, 0.4f, fromMiddle));
    }
}
