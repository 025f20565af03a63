namespace Drovask.Game.Tests;

/// <summary>A vehicle alone on a plain of triangles, driven by whatever the test sets.</summary>
internal sealed class TestTrack : Sandbox
{
    private TestTrack()
    {
        LayerMatrix.Install();
        Mesh plain = AssetCache.Get("Test plain", () => TestGround.Grid(size: 1200, cell: 8));
        Ground = new SceneObject("Ground") { Layer = Layers.Terrain }.Add(new MeshCollider { Mesh = plain });
    }

    public MeshCollider Ground { get; }
    public VehicleRig Rig { get; private set; } = null!;
    public float Steering { get; set; }
    public float Throttle { get; set; }
    public Rigidbody Body => Rig.Body;
    public float Speed => Body.Velocity.Length();
    public float Uprightness => Body.Owner.Up.Y;

    /// <summary>In degrees per second.</summary>
    public float TurnRate => Body.AngularVelocity.Y * Maths.RadiansToDegrees;

    /// <summary>The angle between where the car points and where it goes, in degrees.</summary>
    public float Drift => Vector3.Angle(Body.Owner.Forward.Flat, Body.Velocity.Flat);

    public static void Run(Action<TestTrack> script) =>
        Isolation.Run(() =>
        {
            using var track = new TestTrack();
            script(track);
        });

    /// <summary>Puts that car on the origin, facing along Z, in place of the last one, and lets it settle.</summary>
    public void Bring(int carId)
    {
        Rig?.Body.Owner.DestroyNow();
        (Steering, Throttle) = (0, 0);
        CarEntry car = CarCatalogue.Cars[carId];
        var root = new SceneObject(car.Name) { Layer = Layers.Cars };
        Rig = VehicleRig.Build(root, car.Model, PlayerCars.HandlingOf(car));
        root.Add(new Driver(this));
        StepSeconds(1);
    }

    /// <summary>Puts the car somewhere, facing along Z at a speed.</summary>
    public void Send(Vector3 from, float speed)
    {
        Body.Owner.SetPose(from, Quaternion.Identity);
        (Body.Velocity, Body.AngularVelocity) = (Vector3.Forward * speed, Vector3.Zero);
    }

    /// <summary>A wedge that rises 3 m over 11 m along Z.</summary>
    public static void AddRamp(Vector3 foot) =>
        new SceneObject("Ramp") { Layer = Layers.TerrainRamp, Position = foot }.Add(
            new MeshCollider
            {
                Mesh = new Mesh("Ramp")
                {
                    Positions =
                    [
                        new(-6, 0, 0),
                        new(6, 0, 0),
                        new(-6, 3, 11),
                        new(6, 3, 11),
                        new(-6, 0, 11),
                        new(6, 0, 11),
                    ],
                    Indices = [0, 2, 3, 0, 3, 1, 0, 4, 2, 1, 3, 5, 2, 4, 5, 2, 5, 3],
                },
            }
        );

    public static Collider AddWall(Vector3 foot, float heading = 0) =>
        new SceneObject("Wall")
        {
            Layer = Layers.Undestructable,
            Position = foot,
            EulerAngles = new Vector3(0, heading, 0),
        }.Add(new BoxCollider { Size = new Vector3(900, 120, 0.5f) });

    private sealed class Driver(TestTrack track) : Component
    {
        protected override void OnFixedStep() => track.Rig.Controller.Move(track.Steering, track.Throttle, 0, 1);
    }
}
