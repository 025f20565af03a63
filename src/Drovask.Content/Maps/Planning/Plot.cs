namespace Drovask.Content;

/// <summary>A piece of ground: a turned rectangle with rounded corners, which may be so round that it is a disc.</summary>
public readonly struct Plot(Vector3 centre, float width, float length, float yaw = 0, float rounding = 0)
{
    private readonly (float Sin, float Cos) turn = MathF.SinCos(yaw * Maths.DegreesToRadians);
    private readonly float coreX = width / 2 - rounding;
    private readonly float coreZ = length / 2 - rounding;

    public Vector3 Centre { get; } = centre;

    /// <summary>Of the circle round it.</summary>
    public float Radius => MathF.Sqrt(coreX * coreX + coreZ * coreZ) + rounding;

    public static Plot Disc(Vector3 centre, float radius) => new(centre, 2 * radius, 2 * radius, 0, radius);

    /// <summary>A strip with round ends.</summary>
    public static Plot Between(Vector3 from, Vector3 to, float width) =>
        new((from + to) / 2, width, Vector3.Distance(from, to) + width, Site.Heading(to - from), width / 2);

    /// <summary>Negative inside.</summary>
    public float DistanceTo(float x, float z)
    {
        (x, z) = (x - Centre.X, z - Centre.Z);
        float across = MathF.Abs(x * turn.Cos - z * turn.Sin) - coreX;
        float along = MathF.Abs(x * turn.Sin + z * turn.Cos) - coreZ;
        return (across > 0 && along > 0 ? MathF.Sqrt(across * across + along * along) : MathF.Max(across, along))
            - rounding;
    }
}
