using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The solids, pictures and materials that all effects share. Everything is white, and tinted in use.</summary>
public static class EffectLooks
{
    private const int PictureSize = 64;

    /// <summary>For solids that give their own light.</summary>
    public static readonly Material Unlit = new() { Lit = false };

    /// <summary>For solids that must not hide what lies under them.</summary>
    public static readonly Material Hazy = new() { Blend = Blend.Alpha };

    /// <summary>A jagged star with a hard edge, which shows even against snow.</summary>
    public static readonly Material Star = Sprite("Star", StarShape, size: 128);

    /// <summary>A band that is sharp outside and fades inward.</summary>
    public static readonly Material Ring = Sprite(
        "Ring",
        at => Maths.SmoothStep(0.72f, 0.93f, at.Length()) * Maths.SmoothStep(1, 0.96f, at.Length()),
        size: 128,
        onGround: true
    );

    /// <summary>A stain with a ragged edge.</summary>
    public static readonly Material Blot = Sprite(
        "Blot",
        at => Maths.SmoothStep(0.8f, 0.45f, at.Length() + 0.2f * Noise.Smooth(at.X * 4, at.Y * 4)),
        onGround: true
    );

    /// <summary>A dart that is blunt at its right end and tapers to its left.</summary>
    public static readonly Material Streak = Sprite("Streak", at => Maths.SmoothStep(0, 0.2f, DepthInDart(at)));

    /// <summary>A fork of lightning from left to right.</summary>
    public static readonly Material Bolt = Sprite("Bolt", BoltShape);

    /// <summary>A faceted ball of smoke or dust, lit more softly than a stone.</summary>
    public static Mesh Puff => AssetCache.Get("Effects/Puff", SoftBall);

    public static Mesh Clod => Model.Cached("Effects/Clod", () => Icosahedron().Scaled(0.56f, 0.42f, 0.5f));

    /// <summary>A puff whose facets differ in warmth, so that it keeps its shape without light.</summary>
    public static Mesh Ember => Model.Cached("Effects/Ember", () => Smouldering(Icosahedron().Scaled(0.55f)));

    /// <summary>An ember with facets enough to fill the screen.</summary>
    public static Mesh Fireball =>
        Model.Cached("Effects/Fireball", () => Smouldering(Sphere(Color.White, 0.52f).Roughened(0.05f)));

    /// <summary>A bent scrap of plate.</summary>
    public static Mesh Shard =>
        Model.Cached("Effects/Shard", () => TaperedBox(Color.White, 0.7f, 0.22f, 1, 0.25f, 0.6f, 0.15f).Centred());

    public static Mesh Plank => Model.Cached("Effects/Plank", () => Box(Color.White, 0.2f, 0.08f, 1).Centred());

    /// <summary>A small diamond, for drops, clods and crystals.</summary>
    public static Mesh Chip =>
        Model.Cached("Effects/Chip", () => Lathe(Color.White, 4, (0, -0.5f), (0.45f, 0), (0, 0.5f)));

    /// <summary>A band with a white core and a coloured edge, the same all along.</summary>
    public static Material Beam(Color edge) => WhiteHot("Beam", edge, at => 1 - MathF.Abs(at.Y));

    /// <summary>A dart with a white core and a coloured edge, which shows against sand and snow alike.</summary>
    public static Material Tracer(Color edge) => WhiteHot("Tracer", edge, DepthInDart);

    /// <param name="depth">How far inside the shape a point is, from 0 to 1.</param>
    private static Material WhiteHot(string name, Color edge, Func<Vector2, float> depth)
    {
        Color Paint(float inside) =>
            Color
                .Lerp(edge, Color.White, Maths.SmoothStep(0.5f, 0.8f, inside))
                .WithAlpha(Maths.SmoothStep(0, 0.22f, inside));

        string key = $"Effects/{name} {edge}";
        return AssetCache.Get(
            key,
            () =>
                new Material
                {
                    Blend = Blend.Alpha,
                    Lit = false,
                    Texture = Texture.Paint(PictureSize, PictureSize, uv => Paint(depth(uv * 2 - Vector2.One))),
                }
        );
    }

    /// <param name="opacity">At a point from (-1, -1) to (1, 1).</param>
    private static Material Sprite(
        string name,
        Func<Vector2, float> opacity,
        int size = PictureSize,
        bool onGround = false
    ) =>
        new()
        {
            Blend = Blend.Alpha,
            Lit = false,
            IsDecal = onGround,
            Texture = AssetCache.Get(
                $"Effects/{name}",
                () => Texture.Paint(size, size, uv => Color.White.WithAlpha(opacity(uv * 2 - Vector2.One)))
            ),
        };

    private static float DepthInDart(Vector2 at) =>
        MathF.Sqrt(MathF.Min((at.X + 1) / 1.6f, (1 - at.X) / 0.4f)) - MathF.Abs(at.Y);

    private static float StarShape(Vector2 at)
    {
        const int Points = 8;
        float turn = (MathF.Atan2(at.Y, at.X) / MathF.Tau + 1) * Points + 0.5f;
        float tip = (int)turn % 2 == 0 ? 0.98f : 0.68f;
        float edge = 1 / float.Lerp(1 / tip, 1 / 0.36f, MathF.Abs(turn % 1 - 0.5f) * 2);
        return Maths.SmoothStep(edge, edge - 0.03f, at.Length());
    }

    private static float BoltShape(Vector2 at)
    {
        ReadOnlySpan<float> kinks = [0, 0.5f, -0.35f, 0.6f, -0.6f, 0.3f, 0];
        float along = (at.X + 1) / 2 * (kinks.Length - 1);
        float middle = float.Lerp(kinks[(int)along], kinks[(int)along + 1], along % 1);
        float thickness = 0.3f * (1 - at.X * at.X) + 0.04f;
        return Maths.SmoothStep(thickness, thickness * 0.6f, MathF.Abs(at.Y - middle));
    }

    private static Model Smouldering(Model ball) =>
        ball.Painted(facet =>
            Color.Lerp(Color.White, new(0.93f, 0.7f, 0.54f), Noise.Offset(facet.Center).X / 2 + 0.5f)
        );

    private static Mesh SoftBall()
    {
        const float Roundness = 0.6f;
        Mesh ball = Icosahedron().Scaled(0.56f).Painted(new Paint(Color.White, new Finish(0, 85))).ToMesh("Puff");
        for (int i = 0; i < ball.Normals.Length; i++)
            ball.Normals[i] = Vector3.Lerp(ball.Normals[i], ball.Positions[i].Normalized, Roundness).Normalized;
        return ball;
    }

    private static Model Icosahedron()
    {
        Vector3 Corner(float step, float y) => Quaternion.Euler(0, step * 72, 0) * V(0, y * 0.447f, 0.894f);

        (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (Corner(0, 1), Corner(1, 1), Corner(0.5f, -1), Corner(1.5f, -1));
        Paint white = Color.White;
        return Model
            .Of(
                Face(white, Vector3.Up, a, b),
                Face(white, a, c, b),
                Face(white, b, c, d),
                Face(white, c, Vector3.Down, d)
            )
            .Around(5);
    }
}
