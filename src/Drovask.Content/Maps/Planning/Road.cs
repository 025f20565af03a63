namespace Drovask.Content;

/// <summary>A level road along a spline, and a way to find places beside it.</summary>
public sealed class Road
{
    /// <summary>About the length of each straight piece.</summary>
    private const float Stride = 5;

    private readonly MapPlan plan;

    public Road(MapPlan plan, RoadStyle style, Vector3[] through)
    {
        (this.plan, Style) = (plan, style);
        Vector3 lap = through[^1] - through[0];
        JoinsUp = plan.Extent.Fold(lap).Length() < 1;
        Vector3[] knots = JoinsUp
            ? [through[^2] - lap, .. through, through[1] + lap]
            : [2 * through[0] - through[1], .. through, 2 * through[^1] - through[^2]];
        Stations =
        [
            .. Enumerable
                .Range(0, through.Length - 1)
                .SelectMany(i => Stretch(knots[i..(i + 4)], last: i == through.Length - 2)),
        ];

        for (int i = 1; i < Stations.Length; i += 2)
        {
            Plot piece = Plot.Between(
                Stations[i - 1].Point,
                Stations[Math.Min(i + 1, Stations.Length - 1)].Point,
                style.Width
            );
            plan.Level.Add(piece);
            plan.Taken.Add(piece);
            plan.Obstacles.Add(Plot.Disc(piece.Centre, 0));
        }
    }

    public RoadStyle Style { get; }
    public bool JoinsUp { get; }
    public (Vector3 Point, Vector3 Ahead)[] Stations { get; }

    /// <summary>The middle of the road nearest to a point of the map, facing the way the road was drawn.</summary>
    public Site Near(float x, float z) =>
        SiteOf(Stations.MinBy(at => Vector3.DistanceSquared(at.Point, new Vector3(x, 0, z))));

    /// <summary>Places along the middle of the road, away from its junctions. Lay all roads first.</summary>
    public IEnumerable<Site> Every(float metres) =>
        Stations[..^1]
            .Where((at, i) => i % Maths.RoundToInt(metres / Stride) == 0 && !MeetsAnother(at.Point, Style.Width))
            .Select(SiteOf);

    /// <summary>Props beside the whole road, wherever there is room. A negative offset is to the left.</summary>
    public Road Line(Prop prop, float spacing, float offset, float yaw = 0, float gaps = 0)
    {
        plan.Strewings.Add(() =>
        {
            foreach (Site site in Every(spacing))
            {
                bool onRoad = MathF.Abs(offset) < Style.Width / 2;
                if (!plan.Dice.Chance(gaps) && (onRoad || plan.Taken.At(site.Point(offset, 0)) > 0.8f))
                    site.Put(prop, offset, 0, yaw);
            }
        });
        return this;
    }

    /// <summary>Whether a point lies on another road that is at least of a rank, or within a margin of one.</summary>
    public bool MeetsAnother(Vector3 point, float margin, int rank = 0)
    {
        foreach (Road other in plan.Roads)
        {
            if (other != this && other.Style.Rank >= rank && other.IsWithin(point, other.Style.Width / 2 + margin))
                return true;
        }
        return false;
    }

    /// <summary>The ends that lead onto no paved road, each with the way back along this one. Lay all roads first.</summary>
    public IEnumerable<(Vector3 Point, Vector3 Inward)> DeadEnds() =>
        new[] { Stations[0], Stations[^1] with { Ahead = -Stations[^1].Ahead } }.Where(end =>
            !JoinsUp && !MeetsAnother(end.Point, 0, rank: 1)
        );

    private bool IsWithin(Vector3 point, float reach)
    {
        for (int i = 0; i < Stations.Length; )
        {
            float distance = plan.Extent.Fold(point - Stations[i].Point).Length();
            if (distance < reach)
                return true;

            // The road cannot come nearer faster than it runs.
            i += Math.Max(1, (int)((distance - reach) / (1.5f * Stride)));
        }
        return false;
    }

    private Site SiteOf((Vector3 Point, Vector3 Ahead) station) =>
        new(plan, station.Point, Site.Heading(station.Ahead));

    /// <summary>The curve between the middle two of four knots.</summary>
    private static IEnumerable<(Vector3, Vector3)> Stretch(Vector3[] knots, bool last)
    {
        float length = Vector3.Distance(knots[1], knots[2]);
        Vector3 Handle(int i) =>
            ((knots[i] - knots[i - 1]).Normalized + (knots[i + 1] - knots[i]).Normalized).Normalized * length / 3;
        (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (knots[1], knots[1] + Handle(1), knots[2] - Handle(2), knots[2]);

        int steps = Math.Max(1, Maths.RoundToInt(length / Stride));
        for (int i = 0; i < (last ? steps + 1 : steps); i++)
        {
            float t = i / (float)steps;
            Vector3 middle = Vector3.Lerp(b, c, t);
            Vector3 from = Vector3.Lerp(Vector3.Lerp(a, b, t), middle, t);
            Vector3 to = Vector3.Lerp(middle, Vector3.Lerp(c, d, t), t);
            yield return (Vector3.Lerp(from, to, t), (to - from).Normalized);
        }
    }
}
