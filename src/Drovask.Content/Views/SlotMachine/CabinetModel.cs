/*
 * Builds the parts of the slot machine around the skull from simple solids: the cabinet, bulbs,
 * lever, reels and the symbols and present that go with them. The parts that move or light up are
 * separate models, so they can be posed or switched without rebuilding the cabinet. Shared points
 * such as LeverPivot, Marquee and StackMouth tie the fixed parts to whatever is attached there.
 * The bulb places are shared as well, so that sockets and lit bulbs coincide.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Everything of the slot machine but its skull, in centimetres, facing +Z.</summary>
public static class CabinetModel
{
    /// <summary>
    /// From the axle to the front of a face. The drum's side is 8.6, so its half is 4.3 and the
    /// faces stand just proud of it.
    /// </summary>
    public const float ReelFace = 4.4f;
    public const int BulbPhases = 3;

    public static readonly Vector3 LeverPivot = V(-22.5f, 11, -8);
    public static readonly Vector3 Marquee = V(0, 40.6f, -2.2f);

    /// <summary>The mouth of the exhaust stack on the +X side.</summary>
    public static readonly Vector3 StackMouth = V(35, 25, -14);

    private static readonly Paint Enamel = Paint.Satin(0xB81F28);

    /// <summary>
    /// One half, from the foot up; the other is its mirror image. The inner panel is inset from the
    /// same outline, so it follows a change of shape.
    /// </summary>
    private static Contour Outline => Contour.Symmetric((19.5f, -2), (19.5f, 29), (14.5f, 37.5f));

    /// <summary>
    /// 29 places in one unbroken run: nine up the +X side, eleven across the sign, nine down the
    /// other side. LitBulbs goes by position in this run, so another order would break the chase.
    /// </summary>
    private static IEnumerable<Vector3> BulbPlaces =>
        Enumerable
            .Range(0, 9)
            .Select(i => V(17.2f, 1 + 3.2f * i, -5.2f))
            .Concat(Enumerable.Range(0, 11).Select(i => V(15 - 3 * i, 44.4f, -2.4f)))
            .Concat(Enumerable.Range(0, 9).Select(i => V(-17.2f, 26.6f - 3.2f * i, -5.2f)));

    public static Model Cabinet()
    {
        // The weathering is called on the enamel body alone; the panel, the plate and the bars are
        // added after it and stay clean.
        Model body =
            FrontProfile(Enamel, Outline, 14, bevel: 1).At(0, 0, -12.6f).Weathered(Palette.Rust, 0.3f, size: 7)
            + FrontProfile(Palette.Iron, Outline.Inset(4.2f), 1, bevel: 0.3f).At(0, 0, -5.8f)
            + Box(Palette.Charcoal, 18, 15, 0.4f).At(0, 0, -5.2f)
            + Box(Palette.Flame, 1, 9, 0.3f).Spread(7, x: 2.2f).At(0, 4, -4.95f);
        // Each slab begins 0.1 below the top of the one under it, so no gap shows: iron from -7.5
        // to -5.5, stripes from -5.6 to -2.6, gunmetal from -2.7.
        Model plinth =
            Box(Palette.Hazard, 44, 3, 24, bevel: 0.5f).At(0, -5.6f, -7).HazardStriped(2.2f)
            + Box(Palette.Gunmetal, 41, 0.9f, 22, bevel: 0.3f).At(0, -2.7f, -7)
            + Box(Palette.Iron, 48, 2, 28, bevel: 0.6f).At(0, -7.5f, -7);
        Model sign =
            FrontProfile(Palette.Brass, Contour.Rectangle(34, 9.4f).Chamfered(1.6f).At(0, 0.6f), 5, bevel: 0.5f)
                .At(0, 0, -3)
            + FrontProfile(Palette.Charcoal, Contour.Rectangle(31.6f, 5.6f).Chamfered(0.8f), 0.6f).At(0, 0, -0.4f);
        // A little smaller than a lit bulb at the same centre, so a lit bulb hides its socket and
        // an unlit one leaves it in view.
        Model sockets = Model.Of(BulbPlaces.Select(place => Sphere(Paint.Shiny(0x8A5A26), 0.85f, 6).At(place)));
        // The sign and sockets are added after Varied, which keeps their colours even. The lever
        // housing is outside the mirrored part, as there is one lever.
        return (body + plinth + (Stack() + Ram()).Mirrored() + OilDrums() + LeverHousing() + Yard()).Varied(0.04f)
            + sign.At(Marquee)
            + sockets;
    }

    /// <summary>Every third bulb, lit.</summary>
    public static Model Bulbs(int phase) =>
        Model.Of(LitBulbs(phase).Select(place => Sphere(Paint.Glowing(0xFFF0A8), 1, 6).At(place)));

    /// <summary>
    /// Phases run from 0 to 2, and a phase outside them yields no bulbs. Phase 1 takes places 1, 4,
    /// 7 and so on to 28, ten in all; phase 2 has nine.
    /// </summary>
    public static IEnumerable<Vector3> LitBulbs(int phase) => BulbPlaces.Where((_, i) => i % BulbPhases == phase);

    /// <summary>About its pivot.</summary>
    public static Model Lever() =>
        Rod(Palette.Chrome, V(0, 0, 0), V(-1.5f, 13, 7), 0.65f, sides: 8)
        + Sphere(Paint.Shiny(0xE8262E), 2.3f, 10).At(-1.6f, 14, 7.5f);

    /// <summary>A drum about the X axis. Each face comes to the front when the drum stands at its angle.</summary>
    public static Model Reel(IEnumerable<(float Angle, Color Color, Model Symbol)> faces) =>
        SideProfile(Palette.Charcoal, Contour.Rectangle(2 * ReelFace - 0.2f, 2 * ReelFace - 0.2f).Chamfered(1), 9)
        + Model.Of(
            faces.Select(face =>
                (
                    FrontProfile(new Paint(face.Color, new Finish(0, 170)), Contour.Rectangle(8.8f, 6.9f), 0.2f)
                        .At(0, 0, ReelFace - 0.1f) + face.Symbol.At(0, 0.75f, ReelFace)
                ).Turned(pitch: -face.Angle)
            )
        );

    /// <summary>One star for each step of rarity.</summary>
    public static Model Stars(int count) =>
        Emblem(Contour.Star(count > 2 ? 1.25f : 1.7f, count > 2 ? 0.58f : 0.78f), Paint.Glowing(0xFFE23A))
            .Spread(count, x: count > 2 ? 7.4f / count : 3.6f);

    public static Model CarSymbol() =>
        Emblem(
            Contour.Of(
                (-3.3f, -0.9f),
                (3.3f, -0.9f),
                (3.3f, 0.4f),
                (2, 0.5f),
                (1.3f, 1.6f),
                (-0.7f, 1.6f),
                (-1.6f, 0.4f),
                (-3.3f, 0)
            ),
            Paint.Glowing(0xE8262E)
        )
        + (
            Emblem(Contour.Circle(0.85f), Palette.Charcoal)
            + Emblem(Contour.Circle(0.3f), Palette.Headlamp).At(0, 0, 0.2f)
        )
            .Spread(2, x: 3.9f)
            .At(0, -0.8f, 0.2f);

    /// <summary>
    /// The discs stand 0.1 and 0.3 further forward than the teeth, so that the hub covers the place
    /// where they cross.
    /// </summary>
    public static Model GearSymbol() =>
        Emblem(Contour.Rectangle(0.85f, 3.8f), Palette.Gunmetal).Around(8, Vector3.Forward)
        + Emblem(Contour.Circle(1.35f, 12), Palette.Gunmetal).At(0, 0, 0.1f)
        + Emblem(Contour.Circle(0.5f), Palette.Flame).At(0, 0, 0.3f);

    /// <summary>One unit across, centred on the origin.</summary>
    public static Model Present()
    {
        Paint paper = Paint.Satin(0x14B8C8);
        Paint ribbon = new(Palette.Gold.Color, new Finish(255, 90));
        // The turns are about the origin, so the loop is turned first and moved to its place last.
        Model loop = Torus(ribbon, 0.15f, 0.045f, sides: 8, tubeSides: 4)
            .Scaled(1.3f, 2.2f, 0.7f)
            .Turned(pitch: 90)
            .Turned(roll: 22)
            .At(0.19f, 0.39f, 0);
        Model box =
            Box(paper, 0.88f, 0.62f, 0.88f, bevel: 0.02f).At(0, -0.5f, 0)
            + Box(paper.Shade(1.15f), 1, 0.2f, 1, bevel: 0.03f).At(0, 0.08f, 0);
        // The ribbon is painted on, not built: two bands 0.2 wide cross over box and lid. The
        // loops and the knot are added afterwards and are not painted over.
        return box.Painted(ribbon, Zone.X(-0.1f, 0.1f), Zone.Z(-0.1f, 0.1f)).Grounded(0.75f)
            + loop.Mirrored()
            + Sphere(ribbon, 0.09f, 6).At(0, 0.33f, 0);
    }

    /// <summary>
    /// A negative inset grows the outline by 0.14. The dark plate behind is also thinner than the
    /// coloured one, and so shows as a border round it.
    /// </summary>
    private static Model Emblem(Contour outline, Paint paint) =>
        FrontProfile(Palette.Charcoal, outline.Inset(-0.14f), 0.16f) + FrontProfile(paint, outline, 0.34f);

    /// <summary>
    /// The pipe ends 2 below the mouth and the flared tip starts 3 below it, so the tip hides the
    /// pipe's end. The lower bends are fixed points and do not follow StackMouth.
    /// </summary>
    private static Model Stack() =>
        Tube(Palette.Chrome, 1.7f, 8, V(18, 2, -14), V(27, 2.5f, -14), V(31, 6.5f, -14), StackMouth - V(0.4f, 2, 0))
        + Rod(Palette.Iron, V(31.7f, 10, -14), V(33.8f, 19.5f, -14), 2.3f, sides: 8)
            .Striped(Palette.Gunmetal, 1, Vector3.Up)
        + Rod(Palette.Copper, StackMouth - V(0.6f, 3, 0), StackMouth, 1.8f, sides: 8, endRadius: 2.8f);

    /// <summary>
    /// Shares its x of 11.4 and z of -3.4 with the rod in SkullModel.Jaw; move one and the other
    /// must move too.
    /// </summary>
    private static Model Ram() =>
        Rod(Palette.Iron, V(11.4f, 13.4f, -3.4f), V(11.4f, 19, -3.4f), 1.4f, sides: 8)
        + Rod(Palette.Brass, V(11.4f, 13, -3.4f), V(11.4f, 13.9f, -3.4f), 1.65f, sides: 8);

    /// <summary>
    /// Reaches from 4 inside the pivot, which is within the cabinet's wall, to 1.2 outside it, so
    /// no gap opens between the wall and the lever.
    /// </summary>
    private static Model LeverHousing() =>
        Rod(Palette.Gunmetal, LeverPivot + V(4, 0, 0), LeverPivot + V(1, 0, 0), 3, sides: 10)
        + Rod(Palette.Brass, LeverPivot + V(1, 0, 0), LeverPivot - V(1.2f, 0, 0), 1.9f, sides: 10);

    /// <summary>The trodden ground, with a heap of tyres and drums at each side for wide windows.</summary>
    private static Model Yard()
    {
        Model tyre = Torus(Palette.Rubber.Shade(1.3f), 3.9f, 1.6f, sides: 12, tubeSides: 6);
        Model drum = Cylinder(Palette.Rust, 3.8f, 11, sides: 10, bevel: 0.3f)
            .Painted(Palette.Bone.Shade(0.7f), Zone.Y(4.4f, 6.6f));
        // The stacked tyres are 3.2 thick and 2.9 apart, so they sink into each other slightly;
        // their x alternates between 42 and 43 for an untidy pile.
        Model heap =
            Model.Of(4, i => tyre.At(42 + i % 2, 1.5f + 2.9f * i, -24))
            + tyre.Turned(pitch: 65, yaw: -30).At(37, 4.6f, -15)
            + drum.At(52, 0, -28)
            + drum.Turned(roll: 90).Turned(yaw: 55).At(58, 3.8f, -22)
            + Rock(Palette.Concrete.Shade(0.6f), 3, seed: 4).At(30, 0, 1);
        // A disc of radius 130, squeezed to about 47 in depth. It is level out to 70 and then
        // falls by 3 to its rim.
        Model ground = Lathe(Paint.Matte(0x4A2F45), 28, (130, -3), (70, 0), (40, 0), (0, 0))
            .Scaled(1, 1, 0.36f)
            .At(0, 0, -10);
        // The pieces are built on a ground at height 0 and lowered together to the foot of the
        // plinth.
        return (ground.Roughened(0.4f) + heap.Mirrored().Grounded(0.5f)).At(0, -7.5f, 0);
    }

    private static Model OilDrums() =>
        (
            Cylinder(Palette.Oil, 2.3f, 6, sides: 10, bevel: 0.25f)
                .Painted(Palette.Gold, Zone.Y(0.9f, 1.3f), Zone.Y(4.7f, 5.1f))
            + FrontProfile(Paint.Glowing(0xFFC53D), OilPickups.DropOutline.Scaled(2.8f), 0.4f).At(0, 3, 2.2f)
        )
            .At(17.4f, -1.8f, 0.6f)
            .Mirrored();
}
