/*
 * Builds the bolted-on hardware by joining primitives, colouring chosen facets, then turning,
 * moving and copying the result. That order matters: the colour tests read a facet's centre or
 * normal in the axes the shape was made in, as Lamp does before it is tipped forward. Lamp also
 * serves the round pairs and the lamp bar, and Exhaust serves the side pipes, stacks and blower.
 * Exhaust marks its mouth at the last point of its path, in charcoal, and Blower finds that
 * charcoal again to recolour its throats.
 */
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>
/// What is bolted onto a vehicle. Those given a place come in pairs, either side of the centre line; the rest stand on
/// the origin and face forward.
/// </summary>
public static partial class Fittings
{
    /// <summary>One round lamp in a bezel, shining forward from the origin.</summary>
    public static Model Lamp(float radius, Paint? light = null) =>
        Lathe(Steel, 6, (radius * 0.7f, -0.17f), (radius * 1.25f, 0.04f), (radius * 0.92f, 0.09f), (0, 0.15f))
            .Painted(light ?? Headlamp, facet => facet.Center.Y > 0.09f)
            .Turned(pitch: 90);

    /// <summary>
    /// X is measured to the lamp's middle. The bezel reaches 1.25 times the radius, 0.225 at the
    /// default, so a smaller X makes the pair overlap.
    /// </summary>
    public static Model RoundLamps(float x, float y, float z, float radius = 0.18f) =>
        Lamp(radius).At(x, y, z).Mirrored();

    /// <summary>
    /// The box stands on its base, so it is lowered by half its 0.17 height to make Y the lamp's
    /// middle, as it is for round lamps.
    /// </summary>
    public static Model SquareLamps(float x, float y, float z, float width = 0.45f, Paint? light = null) =>
        Box(light ?? Headlamp, width, 0.17f, 0.22f).At(x, y - 0.085f, z).Mirrored();

    /// <summary>
    /// The plain box looks the same from front and back, so it needs no turning to serve at the
    /// tail.
    /// </summary>
    public static Model TailLamps(float x, float y, float z, float width = 0.4f) =>
        SquareLamps(x, y, z, width, TailLamp);

    /// <summary>
    /// Bar and lamps share the 0.38 pitch, which leaves half a pitch beyond the end lamps: four
    /// lamps sit at 0.19 and 0.57 either side on a bar 1.52 wide. A bezel's radius of 0.1875 just
    /// fits within half the pitch.
    /// </summary>
    public static Model LampBar(int count, Paint? light = null) =>
        Box(Iron, count * 0.38f, 0.08f, 0.12f) + Lamp(0.15f, light).At(0, 0.2f, 0).Spread(count, x: 0.38f);

    /// <summary>A row of warning lights.</summary>
    public static Model Beacons(Paint left, Paint right, float half = 0.6f)
    {
        // Each light is 0.8 of the half width and centred at 0.55 of it, so it spans 0.15 to 0.95:
        // a gap stays in the middle and the bar shows at the ends. Its base rests on the bar, so
        // the underside can go.
        Model Light(Paint paint) => TaperedBox(paint, half * 0.8f, 0.2f, 0.3f, half * 0.7f, 0.2f).Bottomless();
        return Box(Chrome, 2 * half, 0.08f, 0.36f)
            + Light(left).At(-half * 0.55f, 0.08f, 0)
            + Light(right).At(half * 0.55f, 0.08f, 0);
    }

    /// <summary>At the nose when Z is positive, at the tail when it is negative; its ends sweep back.</summary>
    public static Model Bumper(Paint paint, float half, float y, float z, float height = 0.22f) =>
        Prism(paint, Contour.Symmetric((half, -0.3f), (half, -0.02f), (half - 0.3f, 0.16f)), height, 0.05f)
            .Turned(yaw: z < 0 ? 180 : 0)
            .At(0, y, z);

    /// <summary>
    /// Dividing by one more than the number of bars makes the end gaps equal the others: half 0.6
    /// with 5 bars gives a pitch of 0.2 and bars from -0.4 to 0.4. They are 0.06 shorter than the
    /// frame and raised 0.03, so they stop inside it, and their fronts at 0.085 stand just proud of
    /// its 0.07.
    /// </summary>
    public static Model Grille(float half, float height, int bars = 5, Paint? frame = null) =>
        Box(frame ?? Chrome, 2 * half, height, 0.14f).Panelled(Charcoal, 0.05f, 0.02f, facet => facet.Normal.Z > 0.9f)
        + Box(frame ?? Chrome, 0.05f, height - 0.06f, 0.05f)
            .Bottomless()
            .At(0, 0.03f, 0.06f)
            .Spread(bars, x: 2 * half / (bars + 1));

    /// <summary>
    /// The outer tube already runs from foot to foot, so just the inner upright is mirrored.
    /// </summary>
    public static Model BullBar(Paint paint, float half, float height) =>
        Tube(
            paint,
            0.07f,
            4,
            V(-half, 0, -0.2f),
            V(-half, height * 0.7f, 0),
            V(-half * 0.6f, height, 0),
            V(half * 0.6f, height, 0),
            V(half, height * 0.7f, 0),
            V(half, 0, -0.2f)
        ) + Rod(paint, V(half * 0.35f, 0, -0.05f), V(half * 0.35f, height, 0), 0.06f, 4).Mirrored();

    /// <summary>
    /// X is the side of the body: the housing, 0.3 wide and centred 0.1 further out, sinks 0.05
    /// into it and stands out 0.25.
    /// </summary>
    public static Model Mirrors(Paint paint, float x, float y, float z) =>
        TaperedBox(paint, 0.3f, 0.17f, 0.16f, 0.26f, 0.08f).At(x + 0.1f, y, z).Mirrored();

    /// <summary>A supercharger with its three throats.</summary>
    public static Model Blower(Paint throats) =>
        TaperedBox(Gunmetal, 0.66f, 0.24f, 0.85f, 0.46f, 0.65f)
        + Exhaust(0.13f, V(0, 0.18f, -0.3f), V(0, 0.37f, -0.15f), V(0, 0.38f, 0.45f))
            .Painted(throats, facet => facet.Paint == Charcoal)
            .Spread(3, x: 0.25f)
        + Box(throats, 0.8f, 0.32f, 0.14f).At(0, 0.22f, 0.12f);

    /// <summary>A bare V8 with its exhaust stubs.</summary>
    public static Model V8(Paint covers) =>
        TaperedBox(Gunmetal, 0.6f, 0.45f, 1, 0.8f, 1)
        + (
            Box(covers, 0.3f, 0.2f, 1.04f).Turned(roll: -35).At(0.3f, 0.38f, 0)
            + Tube(Chrome, 0.07f, 4, V(0.3f, 0.25f, 0), V(0.8f, 0.6f, -0.25f)).Spread(3, z: 0.3f)
        ).Mirrored();

    /// <summary>
    /// The top is half as long and moved forward by a quarter, which keeps the front upright and
    /// slopes the back. The mouth depends on this: without the shift the default front would lean
    /// at 45 degrees, its normal's Z would be about 0.71, and no facet would pass the test.
    /// </summary>
    public static Model Scoop(Paint paint, float width = 0.7f, float length = 0.8f) =>
        TaperedBox(paint, width, 0.2f, length, width * 0.8f, length * 0.5f, length * 0.25f)
            .Panelled(Charcoal, 0.04f, 0.02f, facet => facet.Normal.Z > 0.9f);

    /// <summary>
    /// Each slat fills 0.6 of the pitch, leaving 0.08 between slats at the default 0.2, and its top
    /// is shifted rearward.
    /// </summary>
    public static Model Louvres(Paint paint, float width, int count, float pitch = 0.2f) =>
        TaperedBox(paint, width, 0.07f, pitch * 0.6f, width, 0.03f, -pitch * 0.25f)
            .Bottomless()
            .Spread(count, z: pitch);

    /// <summary>A pipe with a sooty mouth.</summary>
    public static Model Exhaust(float radius, params Vector3[] path) =>
        Tube(Chrome, radius, 6, path)
            .Panelled(Charcoal, radius * 0.25f, 0.03f, facet => Vector3.Distance(facet.Center, path[^1]) < 0.01f);

    /// <summary>
    /// The path must run from front to back, since the sooty mouth goes on its last point. The
    /// front end tucks in and up, and the straight run needs more than 0.4 between front and back.
    /// </summary>
    public static Model SidePipes(float x, float y, float back, float front) =>
        Exhaust(
                0.11f,
                V(x - 0.25f, y + 0.1f, front),
                V(x, y, front - 0.2f),
                V(x, y, back + 0.2f),
                V(x + 0.12f, y + 0.05f, back)
            )
            .Mirrored();

    /// <summary>
    /// The sleeve covers 0.2 to 0.6 of the height and the pipe bends back 0.25 below the top, so
    /// the height must exceed 0.625 to keep the sleeve clear of the bend.
    /// </summary>
    public static Model Stack(float height, float radius = 0.13f) =>
        Exhaust(radius, V(0, 0, 0), V(0, height - 0.25f, 0), V(0, height, -0.16f))
        + Cylinder(Gunmetal, radius * 1.4f, height * 0.4f, 6).At(0, height * 0.2f, 0);

    /// <summary>
    /// The posts start 0.3 of the height below the origin, to reach into the body, and end 0.04
    /// above the wing's base height, where its underside lies at mid-chord. At height 0.5 they run
    /// from -0.15 to 0.54.
    /// </summary>
    public static Model Wing(Paint paint, Paint ends, float half, float height, float chord = 0.55f) =>
        SideProfile(paint, Contour.Of((chord / 2, 0), (0, 0.1f), (-chord / 2, 0.16f), (-chord / 2, 0.08f)), 2 * half)
            .At(0, height, 0)
        + (
            TaperedBox(ends, 0.08f, 0.34f, chord * 1.1f, 0.08f, chord * 0.9f, -0.12f).At(half, height - 0.08f, 0)
            + TaperedBox(Iron, 0.08f, height * 1.3f + 0.04f, 0.24f, 0.08f, 0.16f, -0.14f)
                .At(half * 0.55f, -0.3f * height, 0.14f)
        ).Mirrored();

    /// <summary>An upright fin that sweeps back.</summary>
    public static Model Fin(Paint paint, float length, float height, float thickness = 0.14f) =>
        TaperedBox(paint, thickness, height, length, thickness * 0.5f, length * 0.25f, -length * 0.5f);

    /// <summary>Two hoops and the rails between them.</summary>
    public static Model Cage(Paint paint, float half, float height, float length, float rake = 0.4f)
    {
        (float top, float end) = (half * 0.8f, length / 2);
        // One side holds half of each hoop and the rail between. The rake must stay under half the
        // length: at length 2 and rake 0.4 the rail runs from 0.6 to -0.6.
        Model side = Tube(
            paint,
            0.075f,
            4,
            V(half, 0, end),
            V(top, height, end - rake),
            V(top, height, rake - end),
            V(half, 0, -end)
        );
        // The cross bar closes the front hoop, and its endways copy meets the rear one because the
        // side is symmetrical about the middle.
        return side.Mirrored()
            + Rod(paint, V(-top, height, end - rake), V(top, height, end - rake), 0.075f, 4).MirroredEndways();
    }

    /// <summary>
    /// The braces start at the hoop's upper corners and reach the floor 0.9 of the height behind
    /// it.
    /// </summary>
    public static Model RollBar(Paint paint, float half, float height) =>
        Tube(paint, 0.085f, 5, V(-half, 0, 0), V(-half * 0.85f, height, 0), V(half * 0.85f, height, 0), V(half, 0, 0))
        + Rod(paint, V(half * 0.85f, height, 0), V(half, 0, -height * 0.9f), 0.07f, 4).Mirrored();

    /// <summary>Lifts the weapon mount over the heads and engines around it.</summary>
    public static Model GunPost(Paint paint, float height) =>
        Lathe(
                paint,
                6,
                (0.3f, -0.05f),
                (0.13f, 0.1f),
                (0.13f, height - 0.14f),
                (0.36f, height - 0.05f),
                (0.36f, height)
            )
            .Bottomless();

    /// <summary>A row of spikes across the vehicle.</summary>
    public static Model Spikes(Paint paint, int count, float pitch, Vector3 tip, float radius = 0.13f) =>
        Spike(paint, default, tip, radius).Spread(count, x: pitch);

    /// <summary>
    /// A lone face shows from one side, hence the doubling. Its first corner is the tip of the
    /// pole, so both must move together.
    /// </summary>
    public static Model Pennant(Paint paint, float height = 1.5f) =>
        Rod(Iron, default, V(0, height, -0.25f), 0.03f, 3)
        + Face(paint, V(0, height, -0.25f), V(0.2f, height - 0.2f, -1), V(-0.1f, height - 0.4f, -0.18f)).TwoSided();

    /// <summary>A jet pipe that fires backward from the origin.</summary>
    public static Model Nozzle(Paint fire, float radius, float length) =>
        Lathe(Gunmetal, 8, (radius * 0.8f, 0), (radius, length * 0.5f), (radius * 0.85f, length)).Turned(pitch: -90)
        + Cone(fire, radius * 0.68f, radius * 0.9f, 8).Turned(pitch: -90).At(0, 0, -length);
}
