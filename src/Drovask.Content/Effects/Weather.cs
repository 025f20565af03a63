namespace Drovask.Content;

/// <summary>The storms that drift over the menu: a veil just in front of the camera, which fades it by its material.</summary>
public static class Weather
{
    private const int PictureSize = 512;
    private const float Distance = 3;

    public static MeshRenderer Sandstorm(SceneObject camera) =>
        Veil(
            camera,
            "Sandstorm",
            Color.Hex(0xFFE2AE),
            slant: -7,
            drift: new(-0.45f, 0),
            grain: new(26, 0.9f),
            haze: 0.3f
        );

    public static MeshRenderer Snowstorm(SceneObject camera) =>
        Veil(camera, "Snowstorm", Color.White, slant: -38, drift: new(-0.22f, 0), grain: new(3.2f, 1.9f), haze: 0.22f);

    /// <param name="grain">Half the length and half the thickness of the largest grain, in texels.</param>
    private static MeshRenderer Veil(
        SceneObject camera,
        string name,
        Color color,
        float slant,
        Vector2 drift,
        Vector2 grain,
        float haze
    )
    {
        SceneObject veil = camera.AddChild(name, Vector3.Forward * Distance);
        veil.LocalEulerAngles = new Vector3(0, 0, slant);
        var renderer = new MeshRenderer(AssetCache.Get("Effects/Veil", Sheet))
        {
            Enabled = false,
            CastsShadows = false,
            Material = new Material
            {
                Blend = Blend.Alpha,
                Lit = false,
                TwoSided = true,
                Texture = AssetCache.Get($"Effects/{name}", () => PaintStorm(color, grain, haze)),
            },
        };
        veil.Add(new Wind(renderer, drift));
        return veil.Add(renderer);
    }

    /// <summary>Wide enough for the widest window at any slant.</summary>
    private static Mesh Sheet()
    {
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

    private static Texture PaintStorm(Color color, Vector2 largestGrain, float haze)
    {
        const int Grains = 240;
        Texture storm = Texture.Paint(PictureSize, PictureSize, uv => color.WithAlpha(haze * Gust(uv)), repeats: true);
        var dice = new Dice(7);
        for (int i = 0; i < Grains; i++)
        {
            Vector2 radii = largestGrain * dice.Range(0.5f, 1);
            (int left, int top, float opacity) = (
                dice.Range(0, PictureSize),
                dice.Range(0, PictureSize),
                dice.Range(0.4f, 0.9f)
            );
            for (int y = 0; y <= 2 * radii.Y + 1; y++)
            for (int x = 0; x <= 2 * radii.X + 1; x++)
            {
                float cover = Maths.SmoothStep(1.1f, 0.4f, (new Vector2(x, y) / radii - Vector2.One).Length());
                ref Color32 texel = ref storm.Pixels[(top + y) % PictureSize * PictureSize + (left + x) % PictureSize];
                texel = color.WithAlpha(float.Lerp(texel.A / 255f, 1, cover * opacity));
            }
        }
        return storm;
    }

    /// <summary>Long wavering bands from 0 to 1, made of whole waves so that they repeat without a seam.</summary>
    private static float Gust(Vector2 uv)
    {
        Vector2 at = uv * MathF.Tau;
        float bands =
            MathF.Sin(2 * at.Y + 1.1f * MathF.Sin(at.X)) + 0.6f * MathF.Sin(5 * at.Y + at.X + MathF.Sin(2 * at.X));
        return Maths.SmoothStep(-0.6f, 1.6f, bands);
    }

    private sealed class Wind(Renderer veil, Vector2 repeatsPerSecond) : Component
    {
        protected override void OnFrame()
        {
            Vector2 offset = veil.Material.TextureOffset + repeatsPerSecond * GameTime.Delta;
            veil.Material.TextureOffset = new Vector2(offset.X % 1, offset.Y % 1);
        }
    }
}
