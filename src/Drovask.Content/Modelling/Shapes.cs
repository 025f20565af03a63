namespace Drovask.Content;

/// <summary>
/// The solids that models are made of; best used through <c>using static</c>. Unless it says otherwise, a shape stands
/// on the origin: centred in X and Z, rising from Y = 0.
/// </summary>
public static partial class Shapes
{
    /// <summary>A point, briefly.</summary>
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Model Box(Paint paint, float width, float height, float length, float bevel = 0) =>
        TaperedBox(paint, width, height, length, width, length, bevel: bevel);

    /// <summary>A box whose top has its own size, and may be shifted forward. A top without length makes a wedge.</summary>
    public static Model TaperedBox(
        Paint paint,
        float width,
        float height,
        float length,
        float topWidth,
        float topLength,
        float topShift = 0,
        float bevel = 0
    )
    {
        Vector3[] Ring(float y, float inset)
        {
            float t = y / height;
            float Span(float foot, float top) => MathF.Max(float.Lerp(foot, top, t) - 2 * inset, 1e-3f);
            return Level(
                Contour.Rectangle(Span(width, topWidth), Span(length, topLength)).Chamfered(bevel).At(0, topShift * t),
                y
            );
        }

        // The foot is left square: it stands on something, or faces away from the camera.
        return bevel > 0
            ? Loft(paint, Ring(0, 0), Ring(height - MathF.Min(bevel, height * 0.9f), 0), Ring(height, bevel))
            : Loft(paint, Ring(0, 0), Ring(height, 0));
    }

    public static Model Cylinder(Paint paint, float radius, float height, int sides = 8, float bevel = 0) =>
        bevel > 0
            ? Lathe(
                paint,
                sides,
                (radius - bevel, 0),
                (radius, bevel),
                (radius, height - bevel),
                (radius - bevel, height)
            )
            : Lathe(paint, sides, (radius, 0), (radius, height));

    public static Model Cone(Paint paint, float radius, float height, int sides = 8, float topRadius = 0) =>
        Lathe(paint, sides, (radius, 0), (topRadius, height));

    /// <summary>A profile spun about the upright axis. Ends that do not reach the axis are closed with a lid.</summary>
    public static Model Lathe(Paint paint, int sides, params (float Radius, float Y)[] profile)
    {
        Contour circle = Contour.Circle(1, sides);
        return Loft(
            paint,
            profile.Select(at => circle.Points.Select(p => V(p.X * at.Radius, at.Y, p.Y * at.Radius)).ToArray())
        );
    }

    /// <summary>Centred on the origin.</summary>
    public static Model Sphere(Paint paint, float radius, int sides = 8) =>
        Lathe(paint, sides, [(0, -radius), .. Arc(radius, -90, 90, Math.Max(3, sides * 5 / 8))[1..^1], (0, radius)]);

    public static Model Dome(Paint paint, float radius, int sides = 8) =>
        Lathe(paint, sides, [.. Arc(radius, 0, 90, Math.Max(2, sides / 3))[..^1], (0, radius)]);

    /// <summary>A ring that lies flat, centred on the origin. The thickness is the radius of its tube.</summary>
    public static Model Torus(Paint paint, float radius, float thickness, int sides = 10, int tubeSides = 5)
    {
        (float, float)[] tube = [.. Contour.Circle(thickness, tubeSides).Points.Select(p => (radius + p.X, p.Y))];
        return Lathe(paint, sides, [.. tube, tube[0]]);
    }

    /// <summary>A boulder, a little sunk into the ground. Each seed gives another; scale it for slabs and spires.</summary>
    public static Model Rock(Paint paint, float radius, int seed, int sides = 6) =>
        Lathe(paint, sides, (0.85f, -0.3f), (1, 0.3f), (0.72f, 0.85f), (0, 1.08f))
            .Bottomless()
            .Roughened(0.19f, seed)
            .Varied(0.07f, seed)
            .Scaled(radius);

    /// <summary>One convex face, seen from the side on which its points run clockwise.</summary>
    public static Model Face(Paint paint, params ReadOnlySpan<Vector3> points) => new([Facet.Through(paint, points)]);

    /// <summary>A contour in (x, z) as a flat patch that looks up.</summary>
    public static Model Patch(Paint paint, Contour contour) => new Model(Lid(paint, Level(contour, 0))).InsideOut();

    private static (float, float)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i =>
                    MathF.SinCos(float.Lerp(fromDegrees, toDegrees, i / (float)steps) * Maths.DegreesToRadians)
                )
                .Select(angle => (radius * angle.Cos, radius * angle.Sin)),
        ];
}
