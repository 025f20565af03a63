/*
 * Builds the bones scattered over the desert, and the sand funnel that marks where a worm dived.
 * The static props hold builders that turn a small seed into a model, so variants differ only by
 * that number. Larger pieces are assembled from tubes, lathes and spikes, posed, and then passed
 * through Bleached, which stains them by height. Vertebra and HornedSkull are small shared parts
 * that several builders scale to their own size.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>What the worm leaves behind, and what is left of its elders.</summary>
public static class Bones
{
    /// <summary>
    /// Static fields initialise from top to bottom, so both paints stay above the props whose
    /// builders read them.
    /// </summary>
    private static readonly Paint Bone = Palette.Bone;
    private static readonly Paint Stain = Paint.Matte(0xC9A678);

    /// <summary>One hoop of a giant's ribcage, wide enough to drive through along z.</summary>
    public static readonly Prop Ribs = new Prop(
        "Giant ribs",
        3,
        seed =>
        {
            // Take cuts the path from the tip end. With 3 points the rib stops at y = 7, still
            // 0.85 thick, and reads as broken; all 5 taper to 0.12 near the spine.
            Model Rib(int length) =>
                Tube(
                    Bone,
                    5,
                    [
                        .. new[]
                        {
                            (V(10, -1, 0), 1.15f),
                            (V(11, 3, 0), 1),
                            (V(9.8f, 7, 0.4f), 0.85f),
                            (V(6.6f, 10, 1), 0.65f),
                            (V(2.4f, 11.4f, 1.8f), 0.12f),
                        }.Take(length),
                    ]
                );
            // Scaling x by -1 makes the opposite rib, which is the broken one for seed 2. The
            // vertebra is squashed to 0.16 of its height, so it lies almost flat in the way
            // through.
            return Bleached(Rib(5) + Rib(seed == 2 ? 3 : 5).Scaled(-1, 1, 1)) + Vertebra().Scaled(1.5f, 0.16f, 1.5f);
        }
    ).Blocking(Solid.Post(1.2f, 7, -10.4f), Solid.Post(1.2f, 7, 10.4f));

    /// <summary>A ring of teeth on a row of collars, gaping ahead.</summary>
    public static readonly Prop WormSkull = new Prop(
        "Worm skull",
        () =>
        {
            // The last profile point drops back from y = 3.4 to -1 and so forms the gullet. The
            // paint test picks out that inner band: the collars lie either lower than -1.5 or
            // farther out than 5.5.
            Model head = Lathe(
                    Bone,
                    10,
                    (4.4f, -9),
                    (5.8f, -7.5f),
                    (5, -6),
                    (6.8f, -4),
                    (6, -2.5f),
                    (7.8f, 0),
                    (7.6f, 3),
                    (6.2f, 3.4f),
                    (3, -1)
                )
                .Painted(Masonry.Dark, facet => facet.Center.Y > -1.5f && facet.Center.Flat.Length() < 5.5f);
            // Ten teeth stand 36 degrees apart, so the 18 degree turn sets the inner spikes in the
            // gaps of the outer ring.
            Model teeth =
                Tube(Bone.Shade(1.04f), 4, (V(6.9f, 2.6f, 0), 1), (V(6.8f, 5.4f, 0), 0.7f), (V(4.6f, 8, 0), 0))
                    .Around(10) + Spike(Bone, V(5.4f, 1.6f, 0), V(2.6f, 4.2f, 0), 0.7f).Around(10).Turned(yaw: 18);
            // Rings are made round the upright axis, so the pitch has to come after them. The cut
            // at y = -1 follows the lift, which makes it a height in the finished pose.
            return Bleached(
                (head + teeth + Spike(Stain, V(7, -0.5f, 0), V(10, -3.6f, 0), 0.9f).Around(10))
                    .Turned(pitch: 58)
                    .At(0, 3.2f, 0)
                    .Within(Zone.Y(-1))
            );
        }
    ).Blocking(Solid.Post(7, 9, 0, -1.2f));

    /// <summary>
    /// Seeds 0 to 2 give 2 to 4 tusks, each 0.16 smaller than the last, down to 0.52. Scaling comes
    /// before At, so the 1.9 spacing stays even.
    /// </summary>
    public static readonly Prop Tusks = new Prop(
        "Tusks",
        3,
        seed =>
            Bleached(
                Model.Of(
                    2 + seed,
                    i =>
                        Tube(
                                Bone,
                                5,
                                (V(0, -0.5f, 0), 0.75f),
                                (V(0.7f, 2.4f, 0), 0.62f),
                                (V(0.3f, 4.4f, 0), 0.4f),
                                (V(-1.2f, 6, 0), 0)
                            )
                            .Scaled(1 - i * 0.16f)
                            .At(0, 0, i * 1.9f - 2)
                )
            )
    ).As(Furniture.Breakable) with
    {
        SizeSpread = 0.25f,
    };

    /// <summary>The spine and ribs of some large beast, lying flat.</summary>
    public static readonly Prop Carcass = new(
        "Carcass",
        2,
        seed =>
            Bleached(
                Rod(Bone, V(0, 0.2f, -5), V(0, 0.3f, 3.4f), 0.12f, 4, 0.32f)
                    + Model
                        .Of(
                            5,
                            i =>
                                Tube(
                                        Bone,
                                        3,
                                        (V(0, 0.2f, 0), 0.22f),
                                        (V(1.5f, 0.7f, -0.1f), 0.22f),
                                        (V(2.3f, 0.1f, -0.8f), 0.06f)
                                    )
                                    .Scaled(1 - MathF.Abs(i - 3) * 0.15f)
                                    .At(0, 0, i * 1.05f - 2.2f)
                        )
                        .Mirrored()
                    + HornedSkull().Scaled(1.5f).Turned(yaw: 50 * seed - 25).At(0, 0, 4.2f)
            )
    )
    {
        SizeSpread = 0.3f,
    };

    public static readonly Prop Scraps = new(
        "Small bones",
        3,
        i =>
            i == 0 ? HornedSkull()
            : i == 1 ? Vertebra().Scaled(0.5f)
            : Box(Bone, 0.22f, 0.2f, 1.7f) + Box(Bone, 0.55f, 0.26f, 0.3f).Spread(2, z: 1.7f)
    );

    /// <summary>Where the worm went down: a funnel of sand with clods round it.</summary>
    public static readonly Prop Sinkhole = new Prop(
        "Sinkhole",
        2,
        seed =>
            Flats.Stack([
                .. Enumerable
                    .Range(0, 6)
                    .Select(i =>
                        Patch(
                            Color.Lerp(Color.Hex(0xD9A872), Color.Hex(0x4A2C2C), i * i / 25f + i * 0.03f),
                            Flats.Blob(9.5f - i * 1.45f, seed + i, 13, 0.14f).At(i * 0.2f, i * 0.2f)
                        )
                    ),
            ])
    ).Decal(Heights.Paving) with
    {
        Covers = true,
        IsRound = true,
    };

    private static Model Vertebra() =>
        Prism(Bone, Contour.Symmetric((0.6f, -1.1f), (0.5f, -0.4f), (1.9f, -0.3f), (0.6f, 0.4f), (0.6f, 1.1f)), 0.9f);

    /// <summary>
    /// One horn and one eye socket are built on the right and mirrored. The socket sheet lies at
    /// 0.42, just over the 0.4 thick skull, so that the bone does not cover it.
    /// </summary>
    private static Model HornedSkull() =>
        Prism(Bone, Contour.Symmetric((0.5f, -0.5f), (0.5f, 0.1f), (0.2f, 0.9f)), 0.4f)
        + (
            Tube(Bone, 3, (V(0.4f, 0.3f, -0.35f), 0.16f), (V(1.1f, 0.4f, -0.4f), 0.13f), (V(1.3f, 0.7f, 0.2f), 0))
            + Flats.Sheet(Masonry.Dark, 0.22f, 0.26f).At(0.24f, 0.42f, 0)
        ).Mirrored();

    /// <summary>
    /// Stain depends on height, so call this once the parts are in their final pose. Ground level
    /// lies between the two limits and is already partly stained.
    /// </summary>
    private static Model Bleached(Model bones) => bones.Faded(Stain, fullAt: -1.5f, noneAt: 2.5f).Varied(0.035f);
}
