namespace Drovask.Content;

/// <summary>
/// A place on a map with axes of its own, in which a district is described: x to its right, z ahead, yaw in degrees to
/// the right. What runs over an edge of the map comes in at the opposite one.
/// </summary>
public sealed partial class Site(MapPlan plan, Vector3 origin, float heading)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>For irregularity that is the same at every load.</summary>
    public Dice Dice => plan.Dice;

    /// <summary>The yaw that looks along a direction.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;

    public Site At(float x, float z, float yaw = 0) => new(plan, Point(x, z), heading + yaw);

    /// <summary>A place at a distance in a direction, looking away from here.</summary>
    public Site Out(float yaw, float distance) => At(0, 0, yaw).At(0, distance);

    /// <summary>A point of the site in the map's own coordinates.</summary>
    public Vector3 Point(float x, float z) => Origin + Quaternion.Euler(0, heading, 0) * new Vector3(x, 0, z);

    public Site Put(Prop prop, float x = 0, float z = 0, float yaw = 0, float scale = 1, float lift = 0)
    {
        plan.Add(new MapPlan.Item(prop, prop.Pick(Dice), Point(x, z) with { Y = lift }, heading + yaw, scale));
        return this;
    }

    /// <summary>Copies from one point to another, both included. Each one's x axis lies along the row.</summary>
    public Site Row(
        Prop prop,
        (float X, float Z) from,
        (float X, float Z) to,
        float spacing,
        float yaw = 0,
        float gaps = 0
    )
    {
        var run = new Vector3(to.X - from.X, 0, to.Z - from.Z);
        int steps = Math.Max(1, Maths.RoundToInt(run.Length() / spacing));
        for (int i = 0; i <= steps; i++)
        {
            if (!Dice.Chance(gaps))
                Put(prop, from.X + run.X * i / steps, from.Z + run.Z * i / steps, Heading(run) - 90 + yaw);
        }
        return this;
    }

    /// <summary>Copies round the site's origin, each looking outward.</summary>
    public Site Ring(Prop prop, float radius, int count, float yaw = 0, float gaps = 0)
    {
        for (int i = 0; i < count; i++)
        {
            if (!Dice.Chance(gaps))
                Out(360f * i / count, radius).Put(prop, yaw: yaw);
        }
        return this;
    }

    /// <summary>A huddle of copies that do not overlap, turned anyhow.</summary>
    public Site Huddle(Prop prop, float x, float z, int count, float spacing = 2.2f)
    {
        const float GoldenAngle = 137.5f;
        Site middle = At(x, z, Dice.Range(0f, 360));
        for (int i = 0; i < count; i++)
            middle.Out(i * GoldenAngle, spacing * 0.62f * MathF.Sqrt(i + 0.6f)).Put(prop, yaw: Dice.Range(0f, 360));
        return this;
    }

    /// <summary>
    /// Up to so many copies at random in a rectangle round the site's origin, clear of roads and of other things.
    /// Obstacles keep a lane free all round them.
    /// </summary>
    /// <param name="density">From 0 to 1, for each place of the map.</param>
    public Site Strew(
        Prop prop,
        int count,
        float width,
        float length,
        Func<Vector3, float>? density = null,
        float? yaw = null
    )
    {
        const int TriesPerCopy = 12;
        plan.Strewings.Add(() =>
        {
            for (int tries = count * TriesPerCopy, left = count; tries > 0 && left > 0; tries--)
            {
                Vector3 point = plan.Extent.Fold(
                    Point(Dice.Range(-0.5f, 0.5f) * width, Dice.Range(-0.5f, 0.5f) * length)
                );
                float turn = yaw + Dice.Range(-12f, 12) ?? Dice.Range(0f, 360);
                float scale = 1 + Dice.Range(-prop.SizeSpread, prop.SizeSpread);
                var item = new MapPlan.Item(prop, prop.Pick(Dice), point, turn, scale);
                if (!HasRoomFor(item) || (density is not null && !Dice.Chance(density(point))))
                    continue;

                plan.Add(item);
                left--;
            }
        });
        return this;
    }

    /// <summary>Strews over the whole map.</summary>
    public Site Strew(Prop prop, int count, Func<Vector3, float>? density = null, float? yaw = null) =>
        Strew(prop, count, plan.Extent.Size, plan.Extent.Size, density, yaw);

    /// <summary>An object of a kind that <see cref="MapDefinition.Furnish"/> knows how to make.</summary>
    public Site Mark(
        string kind,
        float x = 0,
        float z = 0,
        float yaw = 0,
        Vector3 size = default,
        object? detail = null
    )
    {
        plan.Marks.Add(new ScenePiece(kind, Point(x, z), heading + yaw, size, detail));
        return this;
    }

    /// <summary>A copy of a stamp. Nothing that is strewn over the map makes way for it.</summary>
    public Site Lay(Stamp stamp)
    {
        stamp.CopyInto(plan, Origin, heading);
        return this;
    }

    private bool HasRoomFor(MapPlan.Item item)
    {
        const float LargestChecked = 9;
        Vector3 size = item.Mesh.Bounds.Size * item.Scale;
        float radius = MathF.Min(MathF.Max(size.X, size.Z) / 2, LargestChecked);
        bool blocks = item.Prop.Solids(item.Mesh).Length > 0;
        return plan.Taken.At(item.Position) > radius * (item.Prop.Role == PropRole.Decal ? 0.5f : 0.9f)
            && (!blocks || plan.Obstacles.At(item.Position) > radius + MapPlan.Lane);
    }
}
