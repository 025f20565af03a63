namespace Drovask.Content;

// The two that are not cars.
public static partial class EnemyTemplates
{
    private const float Altitude = 10;

    private static void BuildHelicopter(SceneObject root, EnemyEntry entry)
    {
        Handling handling = entry.Handling;
        // Gravity is off, so the height has to come from the Hover added below.
        Rigidbody body = root.Add(
            new Rigidbody
            {
                Mass = handling.Mass,
                UseGravity = false,
                AngularDrag = 20,
            }
        );
        Collider collider = root.Add(new SphereCollider { Radius = 2.6f, Friction = 0 });
        // The rig and EnemyCar want a controller, so this one has no wheels and stays disabled.
        CarController idle = root.Add(new CarController { m_WheelColliders = [], Enabled = false });

        SceneObject graphics = root.AddChild("Graphics");
        MeshRenderer fuselage = graphics.Add(new MeshRenderer(EnemyModels.Helicopter.Body));
        graphics
            .AddChild("Rotor", EnemyModels.Helicopter.RotorHub)
            .Add(new Rotor(EnemyModels.Helicopter.Rotor, Vector3.Up));
        graphics
            .AddChild("Tail rotor", EnemyModels.Helicopter.TailRotorHub)
            .Add(new Rotor(EnemyModels.Helicopter.TailRotor, Vector3.Right));
        graphics.Add(new BlobShadow(EnemyModels.Helicopter.Body.Bounds));

        // AddEnemy also adds a driver with its own agent. The driver is switched off on the next
        // line, which can only happen once AddEnemy has returned the car; the agent that guides
        // the flight is added further down.
        EnemyCar car = AddEnemy(new VehicleRig(body, collider, idle, graphics, fuselage), entry);
        (car.CarAIControl.Enabled, car.UseParticles, car.FriendlyFire) = (false, false, false);
        // Four metres down is outside the 2.6 metre sphere, so a barrel does not start inside the
        // helicopter's own collider. The entry's weapons are not read here: the helicopter carries
        // barrels whatever the data says.
        car._enemyGear = root.AddChild("Bomb bay", Vector3.Down * 4);
        car._enemyGear.Add(
            new DropItem { Template = Ordnance.HelicopterBarrel, ItemToDrop = DropItem.Item.HelicopterBarrel }
        );
        AddEngine(car, SoundLibrary.Helicopter, 0.95f, 1.1f);

        root.Add(new Hover { Rigidbody = body, Altitude = Altitude });
        // Force is mass times acceleration, so a change of mass in the data leaves the
        // acceleration as written: 1000 kg at 9 m/s² gives 9000 N.
        root.Add(
            new FlyingVeichle
            {
                Agent = AddAgent(root, handling.TopSpeed),
                Rigidbody = body,
                Graphics = graphics,
                Force = handling.Mass * handling.Acceleration,
                TargetArea = 34,
                GetNewTargetTime = 0.4f,
                RotationSpeed = 110,
                MaxRotation = 22,
            }
        );
    }

    /// <summary>He runs on unseen wheels, so that whatever stuns, holds or confuses a driver works on him too.</summary>
    private static void BuildPedestrian(SceneObject root, EnemyEntry entry)
    {
        Rigidbody body = root.Add(new Rigidbody { Mass = entry.Handling.Mass, AngularDrag = 3 });
        // Its middle is at 1.5 and half its height is 1, so it ends 0.5 above the root's origin
        // and leaves his weight to the wheels.
        Collider solid = root.Add(
            new CapsuleCollider
            {
                Radius = 0.45f,
                Height = 2,
                Center = new Vector3(0, 1.5f, 0),
            }
        );
        // A wider zone that notices contact without pushing. Only the capsule goes into the rig
        // and to Man as his collider.
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 1.4f,
                Center = new Vector3(0, 1.4f, 0),
            }
        );
        CarController legs = VehicleRig.AddChassis(
            body,
            new Vector3(1, 0.35f, 1),
            new Vector3(1, 0.35f, -1),
            entry.Handling
        );
        legs.EmitTyreParticles = false;

        SceneObject graphics = root.AddChild("Graphics");
        MeshRenderer torso = graphics.Add(new MeshRenderer(EnemyModels.Pedestrian.Body));
        graphics.Add(new RunningLegs(body, EnemyModels.Pedestrian.Leg, EnemyModels.Pedestrian.Hip));
        // These bounds are set by hand, so unlike the helicopter's shadow this one does not follow
        // changes to the model.
        graphics.Add(new BlobShadow(Bounds.Around(Vector3.Up, new Vector3(1.4f))));

        EnemyCar car = AddEnemy(new VehicleRig(body, solid, legs, graphics, torso), entry);
        car.UseParticles = false;
        AudioSource cry = root.AddChild("Voice").Add(new AudioSource(SoundLibrary.Scream) { Volume = 0.5f });
        root.Add(
            new Man
            {
                Car = car,
                Graphics = graphics,
                Death = cry,
                PhysicCollider = solid,
            }
        );
    }
}
