namespace Drovask.Content;

// Shaping and painting the ground, and what is driven on.
public sealed partial class Site
{
    /// <summary>Levels a rectangle round the site's origin, with well rounded corners, to build on.</summary>
    public Site Pad(float width, float length)
    {
        plan.Level.Add(Area(0, 0, width, length, round: 0.6f));
        return this;
    }

    /// <summary>Tints an oval of the ground, with a ragged and fading edge.</summary>
    public Site Wash(Color colour, float width, float length, float strength = 1, float feather = 14)
    {
        plan.Washes.Add(new MapPlan.Wash(Area(0, 0, width, length, round: 1), colour, strength, feather));
        return this;
    }

    /// <summary>Keeps strewn obstacles a lane away from the line between two points.</summary>
    public Site KeepClear((float X, float Z) from, (float X, float Z) to, float width = 0)
    {
        plan.Obstacles.Add(Plot.Between(Point(from.X, from.Z), Point(to.X, to.Z), width));
        return this;
    }

    /// <summary>
    /// A road curving through the points. One whose last point is its first, or the same place across the wrap, joins up
    /// smoothly.
    /// </summary>
    public Road Road(RoadStyle style, params (float X, float Z)[] points)
    {
        var road = new Road(plan, style, [.. points.Select(point => Point(point.X, point.Z))]);
        plan.Roads.Add(road);
        return road;
    }

    /// <summary>A strip, pointing ahead, on which a car is twice as fast as on a road.</summary>
    public Site Boost(float x = 0, float z = 0, int lengths = 3)
    {
        for (int i = 0; i < lengths; i++)
            Put(Stunts.BoostStrip, x, z + (i - (lengths - 1) / 2f) * Stunts.BoostLength);
        At(x, z).Pad(Stunts.BoostWidth, lengths * Stunts.BoostLength);
        return KeepClear((x, z), (x, z + 60));
    }

    /// <summary>A ramp that throws a car ahead, with a free run-up and landing.</summary>
    public Site Jump(Prop ramp, float x = 0, float z = 0)
    {
        Put(ramp, x, z).At(x, z).Pad(20, 36);
        return KeepClear((x, z - 35), (x, z + 75));
    }

    /// <summary>Where a run may start, facing ahead, with nothing in the way.</summary>
    public Site Start(float x = 0, float z = 0, float yaw = 0)
    {
        At(x, z, yaw).Mark(Furniture.StartPoint).Pad(12, 12).KeepClear((0, 0), (0, 90));
        plan.Taken.Add(Plot.Disc(Point(x, z), 6));
        return this;
    }

    public Site Dress(Dressing dressing)
    {
        plan.Dressings.Add(dressing);
        return this;
    }

    /// <summary>1 within the radius of the site's origin, falling to 0 over the fade: a density for strewing.</summary>
    public Func<Vector3, float> Within(float radius, float fade = 30) =>
        point => 1 - Maths.SmoothStep(radius, radius + fade, plan.Extent.Fold(point - Origin).Flat.Length());

    /// <summary>0 on roads and pads, rising to 1 in the open country: a density for strewing.</summary>
    public float Wildness(Vector3 point) => Maths.SmoothStep(0, MapPlan.Bank / 2, plan.Level.At(point));

    private Plot Area(float x, float z, float width, float length, float round) =>
        new(Point(x, z), width, length, heading, round * MathF.Min(width, length) / 2);
}
