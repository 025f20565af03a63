/*
 * Joins primitive shapes into one new model per call, built around its own origin with X across, Y
 * up and Z forward, and leaves the placing to the caller. No state is kept between calls, so their
 * order is free. Paired parts are built at positive X and then mirrored; that call binds tighter
 * than +, so it copies just the operand it follows. The driver wears what Helmet builds.
 */
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

// What vehicles carry, and who.
public static partial class Fittings
{
    /// <summary>
    /// The rails come down to their feet over the last 0.1 at each end, so the length must exceed
    /// 0.2 or their top run folds back on itself.
    /// </summary>
    public static Model Rack(Paint paint, float half, float length) =>
        Tube(
                paint,
                0.05f,
                4,
                V(half, 0, length / 2),
                V(half, 0.22f, length / 2 - 0.1f),
                V(half, 0.22f, 0.1f - length / 2),
                V(half, 0, -length / 2)
            )
            .Mirrored() + Box(paint, 2 * half, 0.06f, 0.09f).Bottomless().At(0, 0.02f, 0).Spread(3, z: length * 0.4f);

    /// <summary>Lying along Z.</summary>
    public static Model Ladder(Paint paint, float half, float length) =>
        Box(paint, 0.1f, 0.14f, length).At(half, 0, 0).Mirrored()
        + Box(paint, 2 * half, 0.07f, 0.09f).Bottomless().At(0, 0.04f, 0).Spread((int)(length / 0.42f), z: 0.42f);

    /// <summary>
    /// A box stands on its base, so raising the handle by 0.5, the can's own height, rests it on
    /// top. Change the two together.
    /// </summary>
    public static Model JerryCan(Paint paint) =>
        Box(paint, 0.26f, 0.5f, 0.42f, 0.05f) + Box(Charcoal, 0.08f, 0.08f, 0.26f).At(0, 0.5f, 0);

    /// <summary>
    /// The band covers 0.36 to 0.64 of the height, 0.306 to 0.544 at the default, and the normal
    /// test keeps the darker panel to the lid.
    /// </summary>
    public static Model Drum(Paint paint, Paint band, float radius = 0.34f, float height = 0.85f) =>
        Cylinder(paint, radius, height)
            .Belt(band, paint, height * 0.36f, height * 0.64f)
            .Panelled(paint.Shade(0.7f), 0.05f, 0.03f, facet => facet.Normal.Y > 0.9f);

    /// <summary>
    /// The underside is dropped first, because the panelling accepts every facet it is given.
    /// </summary>
    public static Model Crate(Paint paint, float width, float height, float length) =>
        Box(paint, width, height, length).Bottomless().Panelled(paint.Shade(0.78f), 0.08f, 0.02f, _ => true);

    /// <summary>
    /// The straps lie 0.2 to 0.3 of the width either side of the centre line, well inside the edges
    /// at 0.5.
    /// </summary>
    public static Model Trunk(Paint paint, float width, float height, float length) =>
        Box(paint, width, height, length, 0.06f)
            .Bottomless()
            .Stripes(Leather.Shade(0.6f), paint, width * 0.2f, width * 0.3f);

    /// <summary>Rolled up and lying across the vehicle.</summary>
    public static Model Bedroll(Paint paint, float half, float radius = 0.2f) =>
        Rod(paint, V(-half, radius, 0), V(half, radius, 0), radius).Stripes(Leather, paint, half * 0.5f, half * 0.65f);

    /// <summary>
    /// Rim colour goes by distance from the axis: the closing discs have their centres at 0, while
    /// the sloping facets have theirs at about 0.6 of the radius, past the limit, and stay rubber.
    /// </summary>
    public static Model SpareWheel(Paint rim, float radius = 0.48f) =>
        Lathe(Rubber.Shade(1.3f), 8, (radius, 0), (radius, 0.22f), (radius * 0.85f, 0.3f), (radius * 0.45f, 0.26f))
            .Painted(rim, facet => facet.Center.Flat.Length() < radius * 0.55f);

    /// <summary>A gas bottle or boiler that lies along Z, centred on the origin.</summary>
    public static Model Bottle(Paint paint, float radius, float length, int sides = 8) =>
        Lathe(
                paint,
                sides,
                (radius * 0.5f, -length / 2),
                (radius, radius * 0.4f - length / 2),
                (radius, length / 2 - radius * 0.4f),
                (radius * 0.5f, length / 2)
            )
            .Turned(pitch: 90);

    /// <summary>
    /// The contour is a side view, forward distance before height, so the falling first numbers
    /// make the back lean rearward.
    /// </summary>
    public static Model Seat(Paint paint, float width = 0.6f) =>
        SideProfile(
            paint,
            Contour.Of((0.3f, 0), (0.3f, 0.16f), (-0.15f, 0.16f), (-0.28f, 0.62f), (-0.45f, 0.62f), (-0.35f, 0)),
            width
        );

    /// <summary>Head, shoulders and arms, sitting on the origin.</summary>
    public static Model Driver(Paint helmet, Paint jacket) =>
        TaperedBox(jacket, 0.42f, 0.5f, 0.32f, 0.62f, 0.3f, 0, 0.07f)
        + Rod(jacket, V(0.3f, 0.38f, 0), V(0.2f, 0.3f, 0.5f), 0.09f, 4).Mirrored()
        + Helmet(helmet).At(0, 0.68f, 0.03f);

    /// <summary>
    /// The visor is picked by normals, facing forward and nearly level, so it holds at any radius.
    /// </summary>
    public static Model Helmet(Paint paint, float radius = 0.27f) =>
        Sphere(paint, radius).Painted(Oil, facet => facet.Normal.Z > 0.6f && MathF.Abs(facet.Normal.Y) < 0.2f);

    /// <summary>A beast's skull, looking forward from the origin.</summary>
    public static Model HornedSkull() =>
        TaperedBox(Bone, 0.46f, 0.6f, 0.3f, 0.2f, 0.16f, 0, 0.05f).Turned(pitch: 115)
        + (
            Tube(Bone, 4, (V(0.15f, 0.05f, 0.05f), 0.1f), (V(0.6f, 0.1f, 0), 0.08f), (V(0.8f, 0.4f, 0.25f), 0))
            + Box(Charcoal, 0.1f, 0.06f, 0.13f).Turned(pitch: 25).At(0.1f, 0, 0.24f)
        ).Mirrored();
}
