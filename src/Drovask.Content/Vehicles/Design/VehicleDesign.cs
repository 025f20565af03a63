namespace Drovask.Content;

/// <summary>A vehicle on the drawing board. Its sockets are measured off the hull, so they fit any shape.</summary>
/// <param name="Mount">How far forward of the centre a weapon stands; it rests on whatever is highest there.</param>
/// <param name="Axles">From front to back.</param>
public sealed record VehicleDesign(Model Hull, float Mount, params Axle[] Axles)
{
    private const float Clearance = 0.4f;
    private const float LowestSocket = 0.55f;

    /// <summary>Those of its caterpillar tracks, if it has any.</summary>
    public RoadWheels? RoadWheels { get; init; }

    public Model ShadedHull => Hull.Grounded(darkest: 0.66f, height: Hull.Bounds.Min.Y + 0.7f);

    /// <summary>
    /// How far above the mount a turning gun must stand for its barrel, a little under its bore, to swing clear of the
    /// fittings round it.
    /// </summary>
    public float TurretLift
    {
        get
        {
            const float Sweep = 1.7f;
            const float UnderBore = 0.42f;
            const float HighestLift = 1.3f;
            Vector3 mount = TopSocket;
            float highest = Hull
                .Facets.SelectMany(facet => facet.Corners)
                .Select(corner => corner.Position)
                .Where(point => new Vector2(point.X, point.Z - mount.Z).Length() < Sweep)
                .Max(point => point.Y);
            return Math.Clamp(highest - UnderBore - mount.Y, 0, HighestLift);
        }
    }

    public Vector3 TopSocket =>
        new(0, Hull.HeightAt(0, Mount) ?? throw new InvalidOperationException("The mount misses the hull."), Mount);

    public Vector3 SideSocket
    {
        get
        {
            float z = (Axles[0].Z - Axles[0].Tyre.Radius + Axles[1].Z + Axles[1].Tyre.Radius) / 2;
            Model waist = Hull.Within(Zone.Z(z - 0.15f, z + 0.15f));
            float y = MathF.Max(LowestSocket, waist.Bounds.Min.Y + 0.3f);
            return new Vector3(waist.Within(Zone.Y(y - 0.2f, y + 0.2f)).Bounds.Max.X, y, z);
        }
    }

    public Vector3 Headlamp
    {
        get
        {
            Vector3 lamp = Hull
                .Facets.Where(facet => facet.Paint == Palette.Headlamp)
                .Select(facet => facet.Center)
                .DefaultIfEmpty(EndSocket(Vector3.Forward))
                .MaxBy(center => center.Z + center.X);
            return lamp with { X = MathF.Abs(lamp.X) };
        }
    }

    public Bounds Body
    {
        get
        {
            float half = Axles.Max(axle => axle.CarryingHub.X + axle.Tyre.Width / 2);
            float front = MathF.Max(EndSocket(Vector3.Forward).Z, Axles[0].Z + Axles[0].Tyre.Radius);
            float back = MathF.Min(EndSocket(Vector3.Back).Z, Axles[^1].Z - Axles[^1].Tyre.Radius);
            return new Bounds(
                new Vector3(-half, Clearance, back),
                new Vector3(half, MathF.Max(1.4f, TopSocket.Y), front)
            );
        }
    }

    /// <summary>The same design at another size.</summary>
    public VehicleDesign Scaled(float factor) =>
        new(Hull.Scaled(factor), Mount * factor, [.. Axles.Select(axle => axle.Scaled(factor))])
        {
            RoadWheels = RoadWheels?.Scaled(factor),
        };

    public Vector3 EndSocket(Vector3 end)
    {
        const float HalfWidth = 0.6f;
        Model spine = Hull.Within(Zone.X(-HalfWidth, HalfWidth));
        float Reach(Model part) => end.Z > 0 ? part.Bounds.Max.Z : part.Bounds.Min.Z;

        // Bumper height is found at the end of the lower hull, clear of wings and cranes.
        float tip = Reach(spine.Within(Zone.Y(to: spine.Bounds.Min.Y + 1)));
        float y = MathF.Max(LowestSocket, spine.Within(Zone.Z(tip - end.Z * 0.3f, tip)).Bounds.Min.Y + 0.15f);
        return new Vector3(0, y, Reach(spine.Within(Zone.Y(y - 0.25f, y + 0.25f))));
    }
}
