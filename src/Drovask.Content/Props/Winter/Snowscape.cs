/*
 * Builds snow props and the tools that other props use to look snowed on. Heap makes the mounds,
 * and the drift, the lumps and the foot of the marker are put together from it. Snowy wraps an
 * existing prop so that its model passes through Dusted, which repaints facets and adds no
 * geometry. The seed given to a prop's builder reaches the roughening, so equal seeds repeat a
 * shape.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Snow as a paint, as a cover for other props, and as things in its own right.</summary>
public static class Snowscape
{
    public static readonly Paint White = Paint.Matte(0xF2F7FC);
    public static readonly Paint Shade = Paint.Matte(0xC9D9EE);
    public static readonly Paint Signal = Paint.Matte(0xD9453B);

    /// <summary>Low enough to drive through.</summary>
    public static readonly Prop Drift = new(
        "Snowdrift",
        4,
        seed => Heap(3, 0.75f, seed).Scaled(1.5f, 1, 0.75f) + Heap(1.6f, 0.5f, seed + 9).At(3.6f, 0, 1.2f)
    )
    {
        SizeSpread = 0.35f,
    };

    /// <summary>
    /// The centres lie about 1.17 apart and the radii add up to 1.15, so before roughening the two
    /// heaps just about touch.
    /// </summary>
    public static readonly Prop Lumps = new(
        "Snow lumps",
        2,
        seed => Heap(0.7f, 0.45f, seed, 4) + Heap(0.45f, 0.3f, seed + 4, 4).At(1.1f, 0, 0.4f)
    );

    /// <summary>
    /// Faded applies to the bracketed balls alone, and Mirrored to the arm alone. Nose and arms
    /// start inside their balls, so no gap shows.
    /// </summary>
    public static readonly Prop Snowman = new Prop(
        "Snowman",
        () =>
            (
                Sphere(White, 1.2f, 7).At(0, 0.9f, 0)
                + Sphere(White, 0.85f, 7).At(0, 2.4f, 0)
                + Sphere(White, 0.62f, 6).At(0, 3.5f, 0)
            ).Faded(Shade, 0, 2)
            + Cylinder(Signal, 0.7f, 0.3f, 6).At(0, 2.9f, 0)
            + Cone(Palette.Gunmetal, 0.5f, 0.7f, 6, 0.38f).At(0, 3.9f, 0)
            + Spike(Palette.Orange, V(0, 3.5f, -0.5f), V(0, 3.5f, -1.4f), 0.16f)
            + Spike(Palette.DarkWood, V(0.7f, 2.5f, 0), V(2.1f, 3.3f, 0), 0.13f, 3).Mirrored()
    ).As(Furniture.Breakable);

    /// <summary>Marks the edge of a road under snow.</summary>
    public static readonly Prop Marker = new(
        "Snow pole",
        () => Cylinder(White, 0.16f, 3, 4).Striped(Signal, 0.6f, Vector3.Up) + Heap(0.7f, 0.3f, 1, 4)
    );

    /// <summary>
    /// The remainder i % 2 sets left and right feet 0.6 apart, while the sine bends the trail. It
    /// runs from z = -6 to 13 * 0.95 - 6 = 6.35.
    /// </summary>
    public static readonly Prop Footprints = new Prop(
        "Footprints",
        2,
        seed =>
            Model.Of(
                14,
                i =>
                    Flats
                        .Sheet(Landscape.Tone(-0.6f), 0.3f, 0.5f)
                        .At(i % 2 * 0.6f + MathF.Sin(i * 0.4f + seed * 2) * 1.4f, 0, i * 0.95f - 6)
            )
    ).Shading();

    /// <summary>The same prop with a blanket of snow on much of what looks up.</summary>
    public static Prop Snowy(this Prop prop) =>
        prop.Reworked("Snowy " + prop.Name.ToLowerInvariant(), model => model.Dusted());

    /// <summary>Snow on the upward facets, in bands about as wide as the size that leave some of the paint bare.</summary>
    public static Model Dusted(this Model model, float size = 3)
    {
        Bounds bounds = model.Bounds;
        Vector3 across = V(0.45f, 0, 0.9f);
        // A diagonal of 12 at size 3 gives 12 / 3 / 2 + 1 = 3, so i runs from -3 to 2 around the
        // middle.
        int bands = (int)(bounds.Size.Length() / size / 2) + 1;
        float middle = Vector3.Dot(bounds.Center, across);
        // Bands start every 1.7 sizes and are 1.1 wide before the noise widens them. At size 3
        // that is 3.3 of snow, then up to 1.8 of bare paint when the noise is 0. Glowing facets
        // keep their paint, so lamps stay visible.
        IEnumerable<Zone> zones = Enumerable
            .Range(-bands, 2 * bands)
            .Select(i =>
                Zone.Between(
                        across,
                        middle + (i * 1.7f - 0.2f) * size,
                        middle + (i * 1.7f + 0.9f + Noise.Cell(i, 0, 0) * 0.35f) * size
                    )
                    .Facing(Vector3.Up, 32)
                    .Where(facet => facet.Finish != Finish.Glowing)
            );
        return model.Painted(White, zones);
    }

    /// <summary>
    /// The profile is made at unit size and roughened before scaling, so bumps grow with the heap.
    /// Its foot lies a quarter of the height below the origin, which hides the rim on uneven
    /// ground.
    /// </summary>
    public static Model Heap(float radius, float height, int seed, int sides = 7) =>
        Lathe(White, sides, (1, -0.25f), (0.62f, 0.7f), (0, 1))
            .Bottomless()
            .Roughened(0.1f, seed)
            .Scaled(radius, height, radius)
            .Faded(Shade, -0.6f * height, 0.7f * height);
}
