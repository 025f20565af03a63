namespace Drovask.Content;

// Solids that are skinned over cross-sections, or drawn between points.
public static partial class Shapes
{
    /// <summary>A plan in (x, z), raised to a height. The bevel is on its top edge.</summary>
    public static Model Prism(Paint paint, Contour plan, float height, float bevel = 0) =>
        bevel > 0
            ? LoftUp(paint, (0, plan), (height - bevel, plan), (height, plan.Inset(bevel)))
            : LoftUp(paint, (0, plan), (height, plan));

    /// <summary>A side view in (z, y), given a width that is centred on X = 0.</summary>
    public static Model SideProfile(Paint paint, Contour side, float width, float bevel = 0) =>
        FrontProfile(paint, side, width, bevel).Turned(yaw: -90);

    /// <summary>A front view in (x, y), given a length that is centred on Z = 0.</summary>
    public static Model FrontProfile(Paint paint, Contour front, float length, float bevel = 0)
    {
        float end = length / 2;
        Contour face = front.Inset(bevel);
        return bevel > 0
            ? Loft(paint, (-end, face), (bevel - end, front), (end - bevel, front), (end, face))
            : Loft(paint, (-end, front), (end, front));
    }

    /// <summary>A skin over front views in (x, y), each at its Z. All have the same number of points.</summary>
    public static Model Loft(Paint paint, params (float Z, Contour Section)[] sections) =>
        Loft(paint, sections.Select(at => at.Section.Points.Select(p => V(p.X, p.Y, at.Z)).ToArray()));

    /// <summary>A skin over plans in (x, z), each at its height. All have the same number of points.</summary>
    public static Model LoftUp(Paint paint, params (float Y, Contour Plan)[] floors) =>
        Loft(paint, floors.Select(floor => Level(floor.Plan, floor.Y)));

    /// <summary>A closed skin over rings of equally many points. It faces outward whichever way they run.</summary>
    public static Model Loft(Paint paint, params IEnumerable<Vector3[]> sections)
    {
        Vector3[][] rings = [.. sections];
        List<Facet> facets = [];
        foreach ((Vector3[] near, Vector3[] far) in rings.Zip(rings.Skip(1)))
            for (int i = 0; i < near.Length; i++)
            {
                int next = (i + 1) % near.Length;
                facets.Add(Facet.Through(paint, near[i], near[next], far[next], far[i]));
            }
        if (!rings[0].SequenceEqual(rings[^1]))
        {
            facets.AddRange(Lid(paint, rings[0]).Select(facet => facet.Flipped()));
            facets.AddRange(Lid(paint, rings[^1]));
        }

        var solid = new Model(facets.Where(facet => facet.Normal != Vector3.Zero));
        float volume = solid.Facets.Sum(facet => Vector3.Dot(facet.Span, facet.Center - rings[0][0]));
        return volume < 0 ? solid.InsideOut() : solid;
    }

    /// <summary>A cylinder between two points, or a cone when its end has another radius.</summary>
    public static Model Rod(
        Paint paint,
        Vector3 from,
        Vector3 to,
        float radius,
        int sides = 6,
        float? endRadius = null
    ) => Tube(paint, sides, (from, radius), (to, endRadius ?? radius));

    public static Model Spike(Paint paint, Vector3 foot, Vector3 tip, float radius, int sides = 4) =>
        Rod(paint, foot, tip, radius, sides, endRadius: 0);

    /// <summary>A bar of rectangular section between two points.</summary>
    public static Model Beam(Paint paint, Vector3 from, Vector3 to, float width, float height) =>
        FrontProfile(paint, Contour.Rectangle(width, height), Vector3.Distance(from, to))
            .Turned(Quaternion.Look(to - from))
            .At((from + to) / 2);

    /// <summary>A pipe bent through the points.</summary>
    public static Model Tube(Paint paint, float radius, int sides, params IEnumerable<Vector3> path) =>
        Tube(paint, sides, [.. path.Select(point => (point, radius))]);

    /// <summary>A pipe whose radius changes along the way: a horn, a branch, a tentacle.</summary>
    public static Model Tube(Paint paint, int sides, params (Vector3 Point, float Radius)[] path)
    {
        Contour circle = Contour.Circle(1, sides);
        Quaternion frame = Quaternion.Look(path[1].Point - path[0].Point);
        var rings = new Vector3[path.Length][];
        for (int i = 0; i < path.Length; i++)
        {
            (Vector3 point, float radius) = path[i];
            Vector3 arriving = (point - path[Math.Max(i - 1, 0)].Point).Normalized;
            Vector3 leaving = (path[Math.Min(i + 1, path.Length - 1)].Point - point).Normalized;
            // Each ring turns as little as it can from the last, so the pipe does not twist.
            frame = Quaternion.FromTo(frame * Vector3.Forward, arriving + leaving) * frame;
            rings[i] = [.. circle.Points.Select(p => point + frame * V(p.X, p.Y, 0) * radius)];
        }
        return Loft(paint, rings);
    }

    /// <summary>Points on a curve that leaves one end and reaches the other, drawn toward a point between.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 toward, Vector3 to, int steps = 4) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => i / (float)steps)
                .Select(t => Vector3.Lerp(Vector3.Lerp(from, toward, t), Vector3.Lerp(toward, to, t), t)),
        ];

    private static Vector3[] Level(Contour plan, float y) => [.. plan.Points.Select(p => V(p.X, y, p.Y))];

    private static IEnumerable<Facet> Lid(Paint paint, Vector3[] ring)
    {
        Vector3 normal = Facet.Through(paint, ring).Normal;
        if (normal == Vector3.Zero)
            return [];

        // Seen along its normal the ring runs anticlockwise, so the contour keeps its numbering.
        Quaternion flatten = Quaternion.FromTo(normal, Vector3.Forward);
        return new Contour(ring.Select(point => (flatten * point).AsVector2()))
            .ConvexPieces()
            .Select(piece => Facet.Through(paint, Array.ConvertAll(piece, i => ring[i])));
    }
}
