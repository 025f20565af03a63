namespace Drovask.Content;

/// <summary>A wheel as it is drawn. Its mesh is centred on the hub and spins about X.</summary>
public readonly record struct VisibleWheel(Mesh Mesh, Vector3 Position, float Radius, float Width, bool Steers);

/// <summary>
/// A vehicle ready to be rigged: meshes and measurements, with the origin on the ground under its centre and Z forward.
/// The design is only drawn up when something is asked for that no launch has asked for before.
/// </summary>
public sealed class VehicleModel(string name, Func<VehicleDesign> drawUp)
{
    private readonly Lazy<VehicleDesign> design = new(drawUp);

    public string Name => name;

    /// <summary>Everything but the wheels.</summary>
    public Mesh Hull => Shared("hull", plan => plan.ShadedHull.ToMesh(name));

    /// <summary>Two on a motorbike, six on a lorry; on tracks, the road wheels.</summary>
    public IEnumerable<VisibleWheel> Wheels =>
        Shared(
                "wheels",
                plan => plan.Axles.SelectMany(axle => WheelsOn(axle, plan)).Concat(RoadWheelsOf(plan)).ToArray()
            )
            .Select(wheel => new VisibleWheel(wheel.Mesh, wheel.Hub, wheel.Hub.Y, wheel.Width, wheel.Steers));

    /// <summary>The hub of the right front wheel of the four that carry the vehicle; its height is its radius.</summary>
    public Vector3 FrontHub => Shared("front hub", plan => plan.Axles[0].CarryingHub);

    public Vector3 RearHub => Shared("rear hub", plan => plan.Axles[^1].CarryingHub);

    public float RearTyreWidth => Shared("rear tyre", plan => plan.Axles[^1].Tyre.Width);

    /// <summary>The solid part, clear of the ground.</summary>
    public Bounds Body => Shared("body", plan => plan.Body);

    /// <summary>On the face of the front bumper.</summary>
    public Vector3 FrontSocket => Shared("front socket", plan => plan.EndSocket(Vector3.Forward));

    public Vector3 RearSocket => Shared("rear socket", plan => plan.EndSocket(Vector3.Back));

    /// <summary>On the flank, between the wheels.</summary>
    public Vector3 SideSocketR => Shared("side socket", plan => plan.SideSocket);

    public Vector3 SideSocketL => SideSocketR with { X = -SideSocketR.X };

    /// <summary>On the roof or deck, where a weapon stands.</summary>
    public Vector3 TopSocket => Shared("top socket", plan => plan.TopSocket);

    /// <summary>How far above <see cref="TopSocket"/> a turning gun stands, on a post, to clear the fittings.</summary>
    public float TurretLift => Shared("turret lift", plan => plan.TurretLift);

    /// <summary>The right headlamp; the left one mirrors it.</summary>
    public Vector3 Headlamp => Shared("headlamp", plan => plan.Headlamp);

    /// <summary>Hull and wheels in one piece, for a portrait.</summary>
    public Mesh Whole =>
        Mesh.Combine(
            name,
            [
                (Hull, Matrix4x4.Identity),
                .. Wheels.Select(wheel => (wheel.Mesh, Matrix4x4.CreateTranslation(wheel.Position))),
            ]
        );

    /// <summary>Draws up and measures all that a rig asks for, so that rigging the vehicle waits for none of it. Safe on any thread.</summary>
    public void Prepare()
    {
        _ = Hull;
        _ = Wheels.Count();
        (_, _, _, _, _) = (FrontHub, RearHub, RearTyreWidth, Body, Headlamp);
        (_, _, _, _, _) = (FrontSocket, RearSocket, SideSocketR, TopSocket, TurretLift);
    }

    private T Shared<T>(string what, Func<VehicleDesign, T> measure) =>
        AssetCache.Get($"{name} {what}", () => measure(design.Value));

    private IEnumerable<(Mesh Mesh, Vector3 Hub, float Width, bool Steers)> RoadWheelsOf(VehicleDesign plan)
    {
        if (plan.RoadWheels is not { } set)
            yield break;

        foreach (int side in (int[])[-1, 1])
        {
            Mesh mesh = Model.Cached($"{name} road wheel on side {side}", () => set.Wheel.Scaled(side, 1, 1));
            foreach (Vector3 hub in set.Hubs)
                yield return (mesh, hub with { X = side * hub.X }, 0, false);
        }
    }

    private static Mesh WheelMesh(Tyre tyre, int side)
    {
        string name = $"{tyre} on side {side}";
        Mesh wheel = tyre.Wheel(side).ToMesh(name);
        wheel.ShadowCaster = tyre.Wheel(side, forShadow: true).ToMesh($"{name}, its shadow");
        return wheel;
    }

    private IEnumerable<(Mesh Mesh, Vector3 Hub, float Width, bool Steers)> WheelsOn(Axle axle, VehicleDesign plan)
    {
        Tyre tyre = axle.Tyre;
        if (tyre.Tread == Tread.Track)
            yield break;

        foreach (int side in axle.X == 0 ? [0] : (int[])[-1, 1])
            yield return (
                AssetCache.Get($"{tyre} on side {side}", () => WheelMesh(tyre, side)),
                new Vector3(side * axle.X, tyre.Radius, axle.Z),
                tyre.Width,
                axle == plan.Axles[0]
            );
    }
}
