namespace Drovask.Content;

/// <summary>The scum that circles on a toxic pool or on the arena's melt, and tells a driver that it is liquid.</summary>
public static class Eddies
{
    private const int Sides = 18;
    private const int RepeatsRound = 6;
    private const int PictureSize = 64;

    /// <summary>The share of the radius at which each ring of the mesh lies, and how much of the scum shows there.</summary>
    private static readonly (float Radius, float Alpha)[] Rings =
    [
        (0.08f, 0),
        (0.3f, 1),
        (0.55f, 1),
        (0.8f, 1),
        (1, 0),
    ];

    public static void AddEddy(this SceneObject pool, float radius, float height, Color scum)
    {
        SceneObject eddy = pool.AddChild("Eddy", Vector3.Up * height);
        eddy.LocalScale = new Vector3(radius);
        var material = new Material
        {
            Blend = Blend.Alpha,
            Lit = false,
            IsDecal = true,
            TwoSided = true,
            Color = scum,
            Texture = AssetCache.Get("Scum", () => Texture.Paint(PictureSize, PictureSize, Streak, repeats: true)),
        };
        eddy.Add(new MeshRenderer(AssetCache.Get("Eddy", Disc)) { Material = material, CastsShadows = false });
        eddy.Add(new TextureTiling());
    }

    /// <summary>The picture's x runs round it and its y outward, so that a diagonal drift winds inward.</summary>
    private static Mesh Disc()
    {
        (int Ring, int Side)[] corners =
        [
            .. from ring in Enumerable.Range(0, Rings.Length)
            from side in Enumerable.Range(0, Sides + 1)
            select (ring, side),
        ];
        int[] quad = [0, Sides + 1, Sides + 2, 0, Sides + 2, 1];
        var disc = new Mesh("Eddy")
        {
            Positions = Array.ConvertAll(
                corners,
                at => Quaternion.Euler(0, 360f * at.Side / Sides, 0) * Vector3.Forward * Rings[at.Ring].Radius
            ),
            Uvs = Array.ConvertAll(
                corners,
                at => new Vector2((float)RepeatsRound * at.Side / Sides, 3 * Rings[at.Ring].Radius)
            ),
            Colors = Array.ConvertAll(corners, at => (Color32)Color.White.WithAlpha(Rings[at.Ring].Alpha)),
            Indices =
            [
                .. from corner in corners.Index()
                where corner.Item.Ring < Rings.Length - 1 && corner.Item.Side < Sides
                from step in quad
                select corner.Index + step,
            ],
        };
        disc.RecalculateNormals();
        return disc;
    }

    /// <summary>Two tapering streaks, a long one and a short one.</summary>
    private static Color Streak(Vector2 uv)
    {
        float Cover(float x, float y, float length)
        {
            float along = (uv.X - x) / length;
            float across = (uv.Y - y - 0.14f * along) / 0.085f;
            return Maths.SmoothStep(1, 0.7f, along * along + MathF.Abs(across));
        }
        return Color.White.WithAlpha(Cover(0.4f, 0.27f, 0.38f) + Cover(0.76f, 0.76f, 0.22f));
    }
}
