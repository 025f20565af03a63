/*
 * Hangs a large see-through sheet in front of a camera and scrolls a painted storm picture across
 * it. Both public methods describe a storm and hand it to Veil, which builds the sheet, its
 * material and the Wind that moves it, then returns the renderer still disabled, so the caller has
 * to enable it. Pictures are painted on first need and cached by the storm's name, with a separate
 * entry for the night colours. Wind and renderer share one material: Wind changes its offset each
 * frame and its texture when the game scene changes.
 */
namespace Drovask.Content;

/// <summary>The storms that drift over the menu: a veil just in front of the camera, which fades it by its material.</summary>
public static class Weather
{
    private const int PictureSize = 512;
    private const float Distance = 3;
    private const int OverEverything = 10;

    public static MeshRenderer Sandstorm(SceneObject camera) =>
        Veil(
            camera,
            new Storm(
                "Sandstorm",
                Color.Hex(0xFFD696).WithAlpha(0.15f),
                Color.Hex(0xFFE2AE),
                new(26, 0.9f),
                Slant: -7,
                Speed: 0.45f
            )
            {
                ByNight = (Color.Hex(0x3C4C88).WithAlpha(0.22f), Color.Hex(0x6478B0)),
            }
        );

    /// <summary>Its haze is blue, or white flakes would not show over white ground.</summary>
    public static MeshRenderer Snowstorm(SceneObject camera) =>
        Veil(
            camera,
            new Storm(
                "Snowstorm",
                Color.Hex(0x8FA8D0).WithAlpha(0.24f),
                Color.White,
                new(5, 2.6f),
                Slant: -38,
                Speed: 0.24f
            )
        );

    /// <summary>
    /// Each call makes a material of its own, so scrolling or fading one veil leaves other veils
    /// alone, while the mesh and the pictures come from the cache.
    /// </summary>
    private static MeshRenderer Veil(SceneObject camera, Storm storm)
    {
        SceneObject veil = camera.AddChild(storm.Name, Vector3.Forward * Distance);
        // The whole sheet is rolled, not the picture, so the grains' long axis and the direction
        // of scrolling tilt together.
        veil.LocalEulerAngles = new Vector3(0, 0, storm.Slant);
        var renderer = new MeshRenderer(AssetCache.Get("Effects/Veil", Sheet))
        {
            Enabled = false,
            CastsShadows = false,
            Material = new Material
            {
                Blend = Blend.Alpha,
                Lit = false,
                Order = OverEverything,
                TwoSided = true,
                Texture = PictureOf(storm),
            },
        };
        veil.Add(new Wind(renderer, storm));
        return veil.Add(renderer);
    }

    /// <summary>
    /// Night colours need both an active DiekarGameplay and a ByNight value; the pattern fails on
    /// null, so the snowstorm keeps one picture throughout. The name is part of the cache key, so
    /// two storms with different looks need different names.
    /// </summary>
    private static Texture PictureOf(Storm storm) =>
        DiekarGameplay.isActive && storm.ByNight is var (haze, grain)
            ? AssetCache.Get(
                $"Effects/{storm.Name} by night",
                () => PaintStorm(storm with { Haze = haze, GrainColor = grain })
            )
            : AssetCache.Get($"Effects/{storm.Name}", () => PaintStorm(storm));

    /// <summary>Wide enough for the widest window at any slant.</summary>
    private static Mesh Sheet()
    {
        // The corners lie at 3 either way, so the UVs run from about -1.36 to 1.36 and the picture
        // shows some 2.7 times across. That relies on a texture that repeats.
        const float MetresPerRepeat = 2.2f;
        Vector3[] corners = [new(-3, 3, 0), new(3, 3, 0), new(3, -3, 0), new(-3, -3, 0)];
        var sheet = new Mesh("Veil")
        {
            Positions = corners,
            Uvs = Array.ConvertAll(corners, corner => corner.AsVector2() / MetresPerRepeat),
            Indices = [0, 1, 2, 0, 2, 3],
        };
        sheet.RecalculateNormals();
        return sheet;
    }

    private static Texture PaintStorm(Storm storm)
    {
        const int Grains = 240;
        Texture picture = Texture.Paint(
            PictureSize,
            PictureSize,
            uv => storm.Haze.WithAlpha(storm.Haze.A * Gust(uv)),
            repeats: true
        );
        var dice = new Dice(7);
        for (int i = 0; i < Grains; i++)
        {
            // Half to full size, so neither radius can reach zero, which matters because the cover
            // below divides by them.
            Vector2 radii = storm.Grain * dice.Range(0.5f, 1);
            (int left, int top, float opacity) = (
                dice.Range(0, PictureSize),
                dice.Range(0, PictureSize),
                dice.Range(0.5f, 1)
            );
            // Grains are stamped from their top left corner, and the remainder wraps those that
            // cross an edge: with top at 510, y = 3 lands in row 1. Without it the index could
            // leave the picture, and the repeats would show a seam.
            for (int y = 0; y <= 2 * radii.Y + 1; y++)
            for (int x = 0; x <= 2 * radii.X + 1; x++)
            {
                // Distance from the grain's middle, measured in radii: full cover within 0.4, none
                // beyond 1.1, soft in between.
                float cover = Maths.SmoothStep(1.1f, 0.4f, (new Vector2(x, y) / radii - Vector2.One).Length());
                ref Color32 texel = ref picture.Pixels[
                    (top + y) % PictureSize * PictureSize + (left + x) % PictureSize
                ];
                Color tint = Color.Lerp(texel.ToColor(), storm.GrainColor, Maths.SmoothStep(0.3f, 0.8f, cover));
                // Opacity only moves from the present value towards 1, so overlapping grains never
                // thin the haze or each other.
                texel = tint.WithAlpha(float.Lerp(texel.A / 255f, 1, cover * opacity));
            }
        }
        return picture;
    }

    /// <summary>Long wavering bands from 0 to 1, made of whole waves so that they repeat without a seam.</summary>
    private static float Gust(Vector2 uv)
    {
        Vector2 at = uv * MathF.Tau;
        // The sum lies between -1.6 and 1.6. Everything below -0.6 becomes 0, which leaves clear
        // gaps between the bands.
        float bands =
            MathF.Sin(2 * at.Y + 1.1f * MathF.Sin(at.X)) + 0.6f * MathF.Sin(5 * at.Y + at.X + MathF.Sin(2 * at.X));
        return Maths.SmoothStep(-0.6f, 1.6f, bands);
    }

    /// <param name="Grain">Half the length and half the thickness of the largest grain, in texels.</param>
    /// <param name="Speed">Repeats of the picture a second.</param>
    private sealed record Storm(string Name, Color Haze, Color GrainColor, Vector2 Grain, float Slant, float Speed)
    {
        /// <summary>Its colours under the moon.</summary>
        public (Color Haze, Color Grain)? ByNight { get; init; }
    }

    private sealed class Wind(Renderer veil, Storm storm) : Component
    {
        /// <summary>
        /// The event belongs to the type and outlives the veil, so each subscription must be undone
        /// in OnDisable, or it would keep this component and its material alive.
        /// </summary>
        protected override void OnEnable() => GameManager.SceneChanged += Repaint;

        protected override void OnDisable() => GameManager.SceneChanged -= Repaint;

        protected override void OnFrame()
        {
            Vector2 offset = veil.Material.TextureOffset - Vector2.UnitX * storm.Speed * GameTime.Delta;
            // Dropping whole repeats is invisible and keeps the offset small enough to stay
            // precise: -1.005 becomes -0.005.
            veil.Material.TextureOffset = new Vector2(offset.X % 1, offset.Y % 1);
        }

        private void Repaint(GameManager.GameScene _) => veil.Material.Texture = PictureOf(storm);
    }
}
