/*
 * Assembles guns from a few private helpers that share one axis, at height Bore and pointing along
 * Z. A gun starts with Mount, which stands on the origin, and adds a body and barrels whose from
 * and to are distances along Z from that origin. As the helpers already include Bore, a later At
 * on their result is only an offset. GatlingBarrels is the exception: it lies on the origin's own
 * axis so that it can spin, and must be raised when it is placed.
 */
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The guns. Each stands on the origin and points along Z, with a colour of its own to be known by from above.</summary>
public static partial class GunModels
{
    /// <summary>The height of every gun's axis.</summary>
    public const float Bore = 0.75f;

    /// <summary>
    /// Mirrored doubles only the part it is called on, so the ammunition box and its belt stay on
    /// the right. The belt lies across x = 0.1 to 0.6, from the receiver's top over to the box.
    /// </summary>
    public static Model Submachinegun() =>
        Mount()
        + Receiver(Chrome, 0.8f, 0.5f, from: -0.85f, to: 0.5f)
        + (
            Pipe(Gunmetal, 0.4f, 1.35f, 0.17f).Striped(Chrome, 0.16f, Vector3.Forward)
            + Pipe(Charcoal, 1.35f, 1.75f, 0.09f)
            + Mouth(Steel, 1.7f, 2, 0.16f)
        )
            .At(0.21f, 0, 0)
            .Mirrored()
        + Box(Hazard, 0.62f, 0.85f, 0.1f, bevel: 0.04f).Turned(pitch: -18, yaw: 24).At(0.68f, 0.35f, 0.55f).Mirrored()
        + Box(Olive, 0.42f, 0.5f, 0.7f, bevel: 0.05f).Painted(Hazard, Zone.Z(-0.08f, 0.08f)).At(0.62f, 0.42f, -0.35f)
        + Box(Brass, 0.5f, 0.08f, 0.09f).Spread(3, z: 0.14f).At(0.35f, Bore + 0.25f, -0.35f)
        + Grips(-0.85f);

    /// <summary>
    /// The barrels have a radius of 0.27 and sit 0.27 to either side, so they just touch. The
    /// stock's outline gives heights from the ground, unlike the receivers, and meets the brass one
    /// at z = -0.5.
    /// </summary>
    public static Model Shotgun() =>
        Mount()
        + Mouth(Gunmetal, 0.1f, 1.9f, 0.27f).At(0.27f, 0, 0).Mirrored()
        + Receiver(Brass, 1.15f, 0.62f, from: -0.5f, to: 0.25f)
        + Receiver(Steel, 1.16f, 0.6f, from: 1.35f, to: 1.5f)
        + Box(Wood, 1.2f, 0.3f, 0.85f, bevel: 0.08f).At(0, Bore - 0.36f, 0.75f)
        + SideProfile(
            Wood,
            Contour.Of((-0.5f, 0.5f), (-0.5f, 1), (-1.45f, 0.95f), (-1.5f, 0.25f), (-1.05f, 0.35f)),
            0.55f,
            bevel: 0.08f
        )
        + (Rod(Red, V(-0.25f, 0, 0), V(0.12f, 0, 0), 0.1f) + Rod(Brass, V(0.12f, 0, 0), V(0.26f, 0, 0), 0.11f))
            .Spread(3, z: 0.23f)
            .At(0, Bore + 0.38f, -0.12f);

    /// <summary>
    /// Leaves out the barrels, which are a model of their own. It ends at z = 0.45 and they begin
    /// at 0.4, so no gap shows once they are set at the height of Bore. The drums are painted
    /// upright, then rolled to point outwards.
    /// </summary>
    public static Model GatlingBreech() =>
        Mount()
        + Pipe(Steel, -0.9f, 0.45f, 0.47f, sides: 8).Painted(Red, Zone.Z(-0.05f, 0.25f))
        + Pipe(Gunmetal, -1.2f, -0.9f, 0.3f)
        + (
            Cylinder(Olive, 0.52f, 0.5f, sides: 10, bevel: 0.07f).Painted(Hazard, Zone.Y(0.18f, 0.32f))
            + Cylinder(Steel, 0.15f, 0.56f, 6)
        )
            .Turned(roll: -90)
            .At(0.42f, 0.68f, -0.45f)
            .Mirrored()
        + Box(Brass, 1.2f, 0.09f, 0.1f).Spread(4, z: 0.14f).At(0, Bore + 0.44f, -0.45f);

    /// <summary>Centred on the axis that it spins about.</summary>
    public static Model GatlingBarrels() =>
        Rod(Steel, V(0.27f, 0, 0.4f), V(0.27f, 0, 2.3f), 0.1f, sides: 5).Around(6, Vector3.Forward)
        + Rod(Charcoal, V(0, 0, 0.4f), V(0, 0, 2.1f), 0.2f)
        + Rod(Iron, V(0, 0, 1.15f), V(0, 0, 1.3f), 0.43f).Repeated(2, z: 0.8f);

    /// <summary>
    /// The stripes run along a slanting direction, which makes them cross the body diagonally. The
    /// muzzle starts at 2.2, inside a barrel that ends at 2.4.
    /// </summary>
    public static Model SniperRifle() =>
        Mount()
        + Receiver(Bone, 0.66f, 0.5f, from: -0.7f, to: 1.1f).Striped(Olive, 0.24f, V(1, 0.4f, 1))
        + Pipe(Steel, 1.1f, 2.4f, 0.13f)
        + Mouth(Gunmetal, 2.2f, 2.9f, 0.19f)
        + SideProfile(
            Olive,
            Contour.Of((-0.7f, 0.55f), (-0.7f, 0.9f), (-1.5f, 0.95f), (-1.5f, 0.3f), (-1.2f, 0.35f)),
            0.34f,
            bevel: 0.05f
        )
        + Scope(Electric)
        + Rod(Iron, V(0.1f, 0.6f, 0.95f), V(0.6f, 0.3f, 1.45f), 0.06f, sides: 4).Mirrored();

    /// <summary>
    /// The receiver is 0.6 high against the sniper rifle's 0.5, so its top is 0.05 higher and the
    /// scope is raised by 0.06 to match. The spare rounds start at x = 0.48 and step outwards to
    /// 0.68 and 0.88.
    /// </summary>
    public static Model FiftyCalRifle() =>
        Mount()
        + Receiver(Palette.Canvas, 0.78f, 0.6f, from: -1.3f, to: 1.2f)
            .Painted(Red, Zone.Z(0.75f, 0.95f), Zone.Z(0.45f, 0.6f))
        + Pipe(Steel, 1.2f, 2.6f, 0.17f)
        + Prism(Gunmetal, Contour.Symmetric((0.45f, 2.5f), (0.42f, 2.75f), (0.22f, 3.1f)), 0.36f, bevel: 0.05f)
            .At(0, Bore - 0.18f, 0)
        + Receiver(Rubber, 0.9f, 0.75f, from: -1.55f, to: -1.3f)
        + Scope(TailLamp).At(0, 0.06f, -0.3f)
        + Box(Gunmetal, 0.55f, 0.22f, 1).At(0.62f, 0.5f, -0.2f)
        + (Rod(Brass, V(0, 0, -0.4f), V(0, 0, 0.15f), 0.1f) + Spike(Copper, V(0, 0, 0.15f), V(0, 0, 0.55f), 0.09f, 6))
            .Repeated(3, x: 0.2f)
            .At(0.48f, 0.8f, -0.25f);

    /// <summary>
    /// One rocket is made on the axis and spread to three columns and two rows. The outer edges,
    /// 0.52 + 0.19 = 0.71 across and 0.215 + 0.19 = 0.405 up, stay within the pod's half sizes of
    /// 0.85 and 0.45. Pod and rockets are both raised by 0.1 and must move together.
    /// </summary>
    public static Model RocketPod() =>
        Mount()
        + Receiver(Olive, 1.7f, 0.9f, from: -1, to: 0.8f)
            .Painted(Bone, Zone.FromAbove(Contour.Star(0.5f, 0.2f).At(0, -0.25f)))
            .At(0, 0.1f, 0)
        + Receiver(Hazard, 1.78f, 0.98f, from: 0.5f, to: 0.82f).HazardStriped(0.17f).At(0, 0.1f, 0)
        + (
            Pipe(Bone, 0.8f, 1.05f, 0.19f)
            + Spike(Red, V(0, Bore, 1.05f), V(0, Bore, 1.55f), 0.19f, 6)
            + Pipe(Charcoal, -1.2f, -1, 0.2f)
        )
            .Spread(3, x: 0.52f)
            .Spread(2, y: 0.43f)
            .At(0, 0.1f, 0);

    public static Model Cannon()
    {
        Paint drab = Paint.Satin(0x5F7A45);
        // Half of the outline, as distance from the middle and place along Z; the other half
        // mirrors it.
        Contour plan = Contour.Symmetric((0.6f, -1.25f), (0.98f, -0.6f), (0.98f, 0.4f), (0.5f, 0.95f));
        // The hull is widest at height 0.5 and narrows to 0.74 of the plan at 1.12. The hatch
        // starts at 1.1, slightly sunk into that roof.
        return Mount()
            + LoftUp(drab, (0.2f, plan.Scaled(0.88f)), (0.5f, plan), (1.12f, plan.Scaled(0.74f)))
                .Painted(Bone, Zone.Z(-0.85f, -0.65f))
                .Varied()
            + Receiver(Iron, 0.75f, 0.62f, from: 0.6f, to: 1.15f)
            + Pipe(drab, 1.1f, 2.7f, 0.2f, sides: 8).Painted(Bone, Zone.Z(2.15f, 2.25f), Zone.Z(2.35f, 2.45f))
            + Pipe(drab.Shade(0.8f), 1.4f, 1.9f, 0.27f, sides: 8)
            + Mouth(Iron, 2.65f, 3.1f, 0.32f)
            + (Cylinder(Gunmetal, 0.32f, 0.16f, bevel: 0.04f) + Box(Red, 0.3f, 0.22f, 0.08f)).At(0.22f, 1.1f, -0.1f)
            + Rod(Charcoal, V(-0.5f, 1, -0.6f), V(-0.6f, 2, -0.9f), 0.03f, sides: 4);
    }

    /// <summary>
    /// The base starts below the origin and the cone ends at 0.16 + 0.4 = 0.56. A receiver reaches
    /// down to Bore less half its height, so one lower than 0.38 would float above the cone.
    /// </summary>
    private static Model Mount() =>
        Cylinder(Iron, 0.7f, 0.24f, sides: 10, bevel: 0.06f).At(0, -0.08f, 0)
        + Cone(Gunmetal, 0.4f, 0.4f, topRadius: 0.28f).At(0, 0.16f, 0);

    /// <summary>
    /// The profile is centred along its length, hence the move to the midpoint: from -0.85 to 0.5
    /// gives a length of 1.35 about -0.175. The value of from must be below to.
    /// </summary>
    private static Model Receiver(Paint paint, float width, float height, float from, float to) =>
        FrontProfile(paint, Contour.Rectangle(width, height).Chamfered(0.1f), to - from, bevel: 0.04f)
            .At(0, Bore, (from + to) / 2);

    /// <summary>
    /// A given endRadius makes the pipe flare or taper towards its far end. To copy a pipe around
    /// the gun's axis, build it at height 0 first, as this one is already raised.
    /// </summary>
    private static Model Pipe(
        Paint paint,
        float from,
        float to,
        float radius,
        int sides = 6,
        float? endRadius = null
    ) => Rod(paint, V(0, Bore, from), V(0, Bore, to), radius, sides, endRadius);

    /// <summary>The end of a barrel, with its dark bore.</summary>
    private static Model Mouth(Paint paint, float from, float to, float radius) =>
        Pipe(paint, from, to, radius, sides: 8) + Pipe(Charcoal, to, to + 0.01f, radius * 0.72f, sides: 8);

    /// <summary>
    /// Only the tube is lifted by 0.46. The posts are added after that and carry their own height,
    /// from 0.9 to 1.12, to bridge receiver and tube. The front lens is narrower than its flared
    /// rim, so a dark edge remains.
    /// </summary>
    private static Model Scope(Paint lens) =>
        (
            Pipe(Charcoal, -0.55f, 0.35f, 0.14f)
            + Pipe(Charcoal, 0.35f, 0.75f, 0.14f, endRadius: 0.26f)
            + Pipe(lens, 0.75f, 0.84f, 0.24f)
            + Pipe(lens, -0.63f, -0.55f, 0.14f)
        ).At(0, 0.46f, 0) + Box(Steel, 0.12f, 0.22f, 0.12f).Spread(2, z: 0.5f).At(0, Bore + 0.15f, 0);

    /// <summary>
    /// Takes z as the back of the receiver; the handles run 0.3 behind it and then bend down by
    /// 0.4.
    /// </summary>
    private static Model Grips(float z) =>
        Tube(
                Charcoal,
                0.06f,
                4,
                V(0.25f, Bore + 0.15f, z),
                V(0.3f, Bore + 0.15f, z - 0.3f),
                V(0.3f, Bore - 0.25f, z - 0.3f)
            )
            .Mirrored();
}
