namespace Drovask.Content;

/// <summary>A convex part of space, as a stencil for paint: <c>Zone.X(-0.2f, 0.2f).Facing(Vector3.Up)</c> is a racing stripe.</summary>
public sealed record Zone
{
    private const float Far = 1e4f;

    // The zone lies behind every one of its walls.
    private Plane[] Walls { get; init; } = [];
    private Func<Facet, bool>? Accepts { get; init; }

    /// <summary>What two zones have in common.</summary>
    public static Zone operator &(Zone a, Zone b) =>
        (a with { Walls = [.. a.Walls, .. b.Walls] }).Where(facet => b.Accepts?.Invoke(facet) ?? true);

    public static Zone X(float from = -Far, float to = Far) => Between(Vector3.Right, from, to);

    public static Zone Y(float from = -Far, float to = Far) => Between(Vector3.Up, from, to);

    public static Zone Z(float from = -Far, float to = Far) => Between(Vector3.Forward, from, to);

    public static Zone Between(Vector3 axis, float from, float to) =>
        new() { Walls = [new Plane(-axis, MathF.Min(from, to)), new Plane(axis, -MathF.Max(from, to))] };

    /// <summary>A contour in (x, z), sprayed from above onto whatever looks upward.</summary>
    public static IEnumerable<Zone> FromAbove(Contour contour) =>
        Through(contour, Vector3.Right, Vector3.Forward).Select(zone => zone.Facing(Vector3.Up));

    /// <summary>A contour in (z, y), sprayed onto both sides.</summary>
    public static IEnumerable<Zone> FromSides(Contour contour) =>
        Through(contour, Vector3.Forward, Vector3.Up).Select(zone => zone.Where(f => MathF.Abs(f.Normal.X) > 0.4f));

    /// <summary>A contour in (x, y), sprayed onto whatever looks forward.</summary>
    public static IEnumerable<Zone> FromFront(Contour contour) =>
        Through(contour, Vector3.Right, Vector3.Up).Select(zone => zone.Facing(Vector3.Forward));

    /// <summary>Only the facets that look within an angle of the direction.</summary>
    public Zone Facing(Vector3 direction, float degrees = 72) =>
        Where(facet => Vector3.Angle(facet.Span, direction) <= degrees);

    /// <summary>Only the facets that have this paint, so that a stripe skips the windows.</summary>
    public Zone Over(Paint paint) => Where(facet => facet.Paint == paint);

    public Zone Where(Func<Facet, bool> test) =>
        this with
        {
            Accepts = Accepts is { } earlier ? facet => earlier(facet) && test(facet) : test,
        };

    /// <summary>The piece of a facet within the zone, if any. The other pieces join the list.</summary>
    internal Facet? Cut(Facet facet, List<Facet> outside)
    {
        int before = outside.Count;
        Facet? inside = Accepts?.Invoke(facet) == false ? null : facet;
        for (int i = 0; i < Walls.Length && inside is { } remainder; i++)
        {
            (inside, Facet? offcut) = remainder.Split(Walls[i]);
            if (offcut is { } piece)
                outside.Add(piece);
        }
        if (inside is null)
        {
            // The zone missed after all, so the facet stays whole.
            outside.RemoveRange(before, outside.Count - before);
            outside.Add(facet);
        }
        return inside;
    }

    private static IEnumerable<Zone> Through(Contour contour, Vector3 right, Vector3 up) =>
        contour
            .ConvexPieces()
            .Select(piece => new Zone
            {
                Walls =
                [
                    .. piece.Select(
                        (corner, i) =>
                        {
                            Vector2 start = contour.Points[corner];
                            Vector2 outward = Contour.Outward(start, contour.Points[piece[(i + 1) % piece.Length]]);
                            return new Plane(right * outward.X + up * outward.Y, -Vector2.Dot(outward, start));
                        }
                    ),
                ],
            });
}
