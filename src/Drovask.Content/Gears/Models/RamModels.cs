/*
 * Builds the meshes of the car's rams, blades and armour, along with the bare mount. The front
 * pieces share Struts as their hold on the car, and Tusk and Stud supply details that repeat. Many
 * pieces model one half, or one item, and leave Mirrored, Around or Spread to make the rest, so it
 * matters whether a part stands inside or outside the brackets of such a call.
 */
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Spikes, blades and plate. The origin is the socket, a little over half a metre above the ground.</summary>
public static class RamModels
{
    /// <summary>
    /// Shared by the roof, front and side armour, so a change of colour shows on all three.
    /// </summary>
    private static readonly Paint Plate = Paint.Satin(0x737B88);

    /// <summary>What the garage shows for no gear at all.</summary>
    public static Model EmptyMount() =>
        Box(Steel, 2, 0.14f, 2, bevel: 0.06f)
        + Torus(Iron, 0.6f, 0.12f).At(0, 0.18f, 0)
        + Cylinder(Charcoal, 0.55f, 0.16f, sides: 10)
        + Cylinder(Brass, 0.13f, 0.3f, sides: 6).At(0.76f, 0, 0.76f).Around(4)
        + Tube(Red, 0.06f, 5, Bend(V(0, 0.1f, 0), V(0, 1.1f, 0), V(0.45f, 0.8f, -0.4f)))
        + Tube(Hazard, 0.06f, 5, Bend(V(0.1f, 0.1f, 0.1f), V(0, 0.8f, 0.1f), V(-0.35f, 0.7f, 0.4f)));

    /// <summary>
    /// The five lower tusks start at x -1.24 to 1.24 and fan out to tips at -1.6 to 1.6, the even
    /// ones longer. The upper four use an offset of 1.5 in place of 2, which sets them over the
    /// gaps between the lower ones.
    /// </summary>
    public static Model FrontSpikes() =>
        Struts()
        + Box(Hazard, 3, 0.5f, 0.35f, bevel: 0.08f).HazardStriped().At(0, -0.2f, 0.35f)
        + Model.Of(5, i => Tusk(V((i - 2) * 0.62f, 0.02f, 0.5f), V((i - 2) * 0.8f, 0.1f, i % 2 == 0 ? 1.85f : 1.45f)))
        + Model.Of(4, i => Tusk(V((i - 1.5f) * 0.62f, 0.25f, 0.4f), V((i - 1.5f) * 0.75f, 0.95f, 1)));

    public static Model Plough()
    {
        // One outline of the wing, listed from the front of the cutting edge up over the top and
        // down the back. Both ends of the loft need the same number of points in the same order.
        Vector3[] Section(float x, float z) =>
            [
                V(x, -0.42f, z + 0.45f),
                V(x, -0.05f, z + 0.08f),
                V(x, 0.4f, z),
                V(x, 0.8f, z + 0.18f),
                V(x, 0.8f, z - 0.12f),
                V(x, -0.42f, z - 0.2f),
            ];

        // The wing runs from the middle of the car, 1.35 ahead, out and back to x 1.85. The first
        // section lies at x 0, so the mirrored half meets it without a gap.
        Model wing = Loft(Hazard, Section(0, 1.35f), Section(1.85f, 0.25f));
        // The wing is cut at y 0.4 so that only its upper part takes stripes. Both zones must use
        // the same height, or the halves would overlap or part.
        Model striped =
            wing.Within(Zone.Y(from: 0.4f)).Striped(Charcoal, 0.28f, V(1, 0, -0.3f))
            + wing.Within(Zone.Y(to: 0.4f)).Painted(Chrome, Zone.Y(to: -0.2f));
        // Only the wing and its brace are mirrored here. Struts has mirrored itself already, and
        // the keel plate lies on the centre line.
        return Struts()
            + (striped + Beam(Iron, V(0.7f, 0.1f, 0), V(0.5f, 0.3f, 0.9f), 0.2f, 0.25f)).Mirrored()
            + SideProfile(
                Iron,
                Contour.Of((1.1f, -0.42f), (2, -0.42f), (1.55f, 0.3f), (1.7f, 1.05f), (1.1f, 0.85f)),
                0.16f
            );
    }

    public static Model BladeArm() =>
        Box(Iron, 0.35f, 0.5f, 0.9f, bevel: 0.06f).At(0.05f, -0.2f, 0)
        + Beam(Hazard, V(0.1f, 0.32f, 0), V(1, 0.32f, 0), 0.34f, 0.16f).HazardStriped(0.14f)
        + Cylinder(Iron, 0.24f, 0.5f, bevel: 0.05f).At(1, 0, 0);

    /// <summary>
    /// The teeth are rooted at a radius of 0.6, inside the disc's 0.72, so no gap shows between
    /// them. Their tips reach just over 1.02.
    /// </summary>
    public static Model SawBlade() =>
        Cylinder(Steel, 0.72f, 0.08f, sides: 10)
        + Prism(Chrome, Contour.Of((-0.24f, 0.6f), (0.26f, 1.02f), (0.22f, 0.6f)), 0.07f).Around(10)
        + Box(Red, 0.22f, 0.1f, 1.2f).Around(3);

    public static Model RoofArmour() =>
        TaperedBox(Plate, 2.1f, 0.4f, 2.2f, 1.6f, 1.6f, bevel: 0.06f)
            .Painted(Hazard, Zone.X(-0.45f, -0.25f), Zone.X(0.25f, 0.45f))
            .Weathered(Rust, 0.3f)
            .At(0, -0.15f, 0)
        + Spike(Chrome, V(0, 0.2f, 0), V(0, 0.8f, -0.15f), 0.18f).Spread(3, z: 0.55f)
        + Stud().Spread(3, z: 0.6f).At(0.65f, 0.24f, 0).Mirrored();

    /// <summary>
    /// The paint and rust calls bind to the plate alone, since a method call binds tighter than
    /// `+`; the struts and studs stay plain.
    /// </summary>
    public static Model FrontArmour() =>
        Struts()
        + SideProfile(
                Plate,
                Contour.Of((0.1f, -0.35f), (0.75f, -0.35f), (0.6f, 0.25f), (0.1f, 0.75f)),
                2.9f,
                bevel: 0.08f
            )
            .Painted(Hazard, Zone.Y(to: -0.1f))
            .Weathered(Rust, 0.3f)
        + Stud().Turned(pitch: 45).Spread(5, x: 0.55f).At(0, 0.48f, 0.36f);

    /// <summary>
    /// Three plates 1.05 wide stand 1.1 apart, leaving a slit of 0.05. The middle one is lighter,
    /// and the index seeds the rust so that the plates differ. Each spike joins its plate before
    /// the roll, and so leans with it.
    /// </summary>
    public static Model SideArmour() =>
        Beam(Iron, V(-0.2f, 0.1f, 0), V(0.5f, 0.1f, 0), 0.9f, 0.25f)
        + Model.Of(
            3,
            i =>
                (
                    Box(Plate.Shade(i == 1 ? 1.15f : 0.95f), 0.2f, 1.1f, 1.05f, bevel: 0.05f)
                        .Weathered(Rust, 0.3f, seed: i) + Spike(Chrome, V(0.1f, 0.5f, 0), V(0.65f, 0.5f, 0), 0.17f)
                )
                    .Turned(roll: 14)
                    .At(0.62f, -0.3f, (i - 1) * 1.1f)
        );

    private static Model Stud() => Cone(Chrome, 0.12f, 0.1f, sides: 5, topRadius: 0.06f);

    private static Model Struts() => Beam(Iron, V(0.7f, 0, -0.35f), V(0.7f, 0, 0.3f), 0.24f, 0.24f).Mirrored();

    /// <summary>
    /// The red collar covers the first 16 percent of the tusk and is thicker than the spike, so it
    /// hides the foot. On a tusk from z 0.5 to 1.85 it ends at about 0.72.
    /// </summary>
    private static Model Tusk(Vector3 foot, Vector3 tip) =>
        Rod(Red, foot, Vector3.Lerp(foot, tip, 0.16f), 0.25f) + Spike(Chrome, foot, tip, 0.22f, sides: 5);
}
