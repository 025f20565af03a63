using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The large panels that vehicles are made of. Widths are measured from the centre line.</summary>
public static class Coachwork
{
    private static readonly Color SkyInGlass = Color.Hex(0x4C9CC0);
    private static readonly Paint Glint = Paint.Shiny(0x8FD0E6);

    /// <summary>A shell with tucked sills, sloping shoulders and a slight crown, lofted through its stations.</summary>
    public static Model Shell(Paint paint, params (float Z, float Half, float Bottom, float Top)[] stations) =>
        Loft(paint, [.. stations.Select(at => (at.Z, Section(at.Half, at.Bottom, at.Top)))]);

    /// <summary>
    /// A glazed cabin that stands at a height, between a back and a front. Its roof is shorter by the two rakes, and a
    /// little narrower.
    /// </summary>
    public static Model Cabin(
        Paint paint,
        float half,
        (float Foot, float Roof) y,
        (float Back, float Front) z,
        (float Back, float Front) rake,
        int windows = 1,
        Paint? glass = null
    )
    {
        const float RoofDepth = 0.09f;
        (float back, float front) = (z.Back + rake.Back, z.Front - rake.Front);
        float[] pillars =
        [
            .. Enumerable.Range(1, windows - 1).Select(i => float.Lerp(back, front, i / (float)windows)),
        ];
        Contour Plan(float x, float from, float to) =>
            Contour.Symmetric([(x, from), .. pillars.Select(pillar => (x, pillar)), (x, to)]);

        float roofHalf = half - MathF.Min(0.18f, half * 0.2f);
        Model walls = LoftUp(
                paint,
                (y.Foot, Plan(half, z.Back, z.Front)),
                (y.Roof - RoofDepth, Plan(roofHalf, back, front))
            )
            .Without(facet => MathF.Abs(facet.Normal.Y) > 0.999f)
            .Panelled(Palette.Glass, 0.075f, 0.015f, _ => true);
        Contour roof = Contour.Symmetric((roofHalf, back), (roofHalf, front));
        return (
                glass is { } tint
                    ? walls.Painted(tint, facet => facet.Paint == Palette.Glass)
                    : Reflecting(Glinting(walls, (y.Foot + y.Roof) / 2), y.Foot, y.Roof)
            ) + LoftUp(paint, (y.Roof - RoofDepth, roof), (y.Roof, roof.Inset(0.14f))).Bottomless();
    }

    /// <summary>Glass that pales toward the top, as if it mirrored the sky.</summary>
    public static Model Reflecting(Model model, float foot, float top) =>
        model.Tinted(
            (color, at) =>
                color == Palette.Glass.Color ? Color.Lerp(color, SkyInGlass, Maths.InverseLerp(foot, top, at.Y)) : color
        );

    private static Model Glinting(Model glazed, float y) =>
        glazed.Painted(
            Glint,
            Zone.Between(V(1, -1, 0), -y - 0.4f, -y - 0.18f)
                .Over(Palette.Glass)
                .Where(facet => MathF.Abs(facet.Normal.X) < 0.1f)
        );

    /// <summary>A glass blister that stands on the origin.</summary>
    public static Model Canopy(float half, float height, float length) =>
        Reflecting(Dome(Palette.Glass, 1, sides: 10).Scaled(half, height, length / 2).Bottomless(), 0, height);

    /// <summary>An upright framed screen that leans back from the origin.</summary>
    public static Model Windscreen(Paint frame, float half, float height, float leanDegrees = 25) =>
        Reflecting(
                Box(frame, 2 * half, height, 0.08f)
                    .Panelled(Palette.Glass, 0.07f, 0.01f, facet => MathF.Abs(facet.Normal.Z) > 0.9f),
                0,
                height
            )
            .Turned(pitch: -leanDegrees);

    /// <summary>Mudguards over the wheels of the axles. They cover the inner part, so the tread shows from above.</summary>
    public static Model Arches(Paint paint, float cover, params Axle[] axles) =>
        Model.Of(
            axles.Select(axle =>
            {
                float width = axle.Tyre.Width * cover + 0.2f;
                Contour arch = Contour
                    .Of(
                        (-1.3f, -0.1f),
                        (-1.12f, 0.72f),
                        (-0.52f, 1.3f),
                        (0.52f, 1.3f),
                        (1.12f, 0.72f),
                        (1.3f, -0.1f),
                        (1.12f, -0.1f),
                        (0.96f, 0.62f),
                        (0.45f, 1.12f),
                        (-0.45f, 1.12f),
                        (-0.96f, 0.62f),
                        (-1.12f, -0.1f)
                    )
                    .Scaled(axle.Tyre.Radius);
                Model guard = SideProfile(paint, arch, width).Bottomless();
                return axle.X == 0
                    ? guard.At(0, axle.Tyre.Radius, axle.Z)
                    : guard.At(axle.X - axle.Tyre.Width / 2 - 0.2f + width / 2, axle.Tyre.Radius, axle.Z).Mirrored();
            })
        );

    /// <summary>An open load bed with walls, standing on the origin.</summary>
    public static Model Tray(Paint paint, Paint floor, float half, float height, float length, float wall = 0.12f)
    {
        Contour outside = Contour.Rectangle(2 * half, length);
        Contour inside = outside.Inset(wall);
        return LoftUp(paint, (0, outside), (height, outside), (height, inside), (0.08f, inside.Inset(0.03f)))
            .Painted(floor, facet => facet.Normal.Y > 0.9f && facet.Center.Y < height * 0.9f);
    }

    /// <summary>Chassis rails and the bars of the axles, for vehicles whose underpinnings show.</summary>
    public static Model Chassis(float half, float y, float back, float front, params Axle[] axles) =>
        Box(Palette.Iron, 2 * half, 0.24f, front - back).At(0, y, (back + front) / 2) + AxleBars(axles);

    public static Model AxleBars(params Axle[] axles) =>
        Model.Of(
            axles.Select(a => Rod(Palette.Gunmetal, V(-a.X, a.Tyre.Radius, a.Z), V(a.X, a.Tyre.Radius, a.Z), 0.1f, 4))
        );

    /// <summary>
    /// A pair of caterpillar tracks: the belts, which are part of the hull, and the road wheels, which turn as the
    /// vehicle rolls.
    /// </summary>
    public static (Model Belts, RoadWheels Wheels) Tracks(
        Paint wheels,
        float x,
        float width,
        float height,
        float back,
        float front
    )
    {
        float length = front - back;
        float end = length / 2;
        Contour belt = Contour.Symmetric(
            (end - height * 0.55f, 0),
            (end, height * 0.5f),
            (end - 0.05f, height * 0.8f),
            (end - height * 0.3f, height)
        );
        Model links = SideProfile(Palette.Rubber, belt, width)
            .Painted(
                Palette.Gunmetal,
                Enumerable
                    .Range(0, (int)(length / 0.4f))
                    .Select(i => Zone.Z(0.4f * i - end + 0.1f, 0.4f * i - end + 0.3f).Facing(Vector3.Up, 85))
            );
        float radius = height * 0.36f;
        int count = (int)((length - height * 0.5f) / (2.1f * radius));
        Model roadWheel = (
            Cone(wheels, radius, 0.08f, topRadius: radius * 0.8f) + Cone(Palette.Iron, radius * 0.4f, 0.2f, 4)
        )
            .Bottomless()
            .Turned(roll: -90);
        float middle = (back + front) / 2;
        Vector3[] hubs =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => V(x + width / 2, height * 0.46f, middle + 2.1f * radius * (i - (count - 1) / 2f))),
        ];
        return (links.At(x, 0, middle).Mirrored(), new RoadWheels(roadWheel, hubs));
    }

    private static Contour Section(float half, float bottom, float top)
    {
        float shoulder = MathF.Min(0.24f, MathF.Min(top - bottom, half) * 0.34f);
        return Contour.Symmetric(
            (half - shoulder * 0.5f, bottom),
            (half, bottom + shoulder),
            (half, top - shoulder),
            (half - shoulder * 0.7f, top - shoulder * 0.22f),
            (half * 0.5f, top)
        );
    }
}
