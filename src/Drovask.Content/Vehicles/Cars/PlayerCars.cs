/*
 * Turns the catalogue's entries into what the game needs: Stock fills the item columns, and each
 * car's template calls Build when it is made. Build creates the rig from the model and the
 * handling, then hangs the script, sockets, lights, sensors and sounds on it. The rig must come
 * first, as the later steps attach to its mesh, body or wheels, and the script must exist before
 * the leaning and the start sound, which refer to it.
 */
namespace Drovask.Content;

/// <summary>The templates of the cars that the player drives.</summary>
public static class PlayerCars
{
    /// <summary>The mass at which a car has its ordinary pick-up and agility.</summary>
    private const float OrdinaryMass = 1500;

    private const int TrackSteps = 100;
    private const float FlourishSeconds = 3;

    /// <summary>Fills the catalogue's columns of cars.</summary>
    public static void Stock(ItemManager items)
    {
        // The columns are parallel: the same index, the car's id, must mean the same car in each,
        // so they are all drawn from this one list in its order.
        IReadOnlyList<CarEntry> cars = CarCatalogue.Cars;
        items.carMesh = [.. cars.Select(car => new Template(car.Name, root => Build(root, car)))];
        items.carSprite = [.. cars.Select(car => Sprite.FromModel(() => car.Model.Whole))];
        items.carName = [.. cars.Select(car => car.Name)];
        items.carTagline = [.. cars.Select(car => car.Tagline)];
        items.carRarity = [.. cars.Select(car => car.Rarity)];
    }

    /// <summary>A light car darts, a heavy one ploughs on, and one with little grip hangs its tail out.</summary>
    public static Handling HandlingOf(CarEntry car)
    {
        // Above 1 for a car lighter than 1500 kg, below 1 for a heavier one. At 3000 kg it is 0.5,
        // which scales acceleration by about 0.87, turn by 0.85 and drift by 0.76. At 750 kg it is
        // 2, and drift is held at 1 so that lightness alone adds none.
        float lightness = OrdinaryMass / car.Mass;
        // Supplies the base values, so a change to Handling's defaults shifts every car. Grip
        // works hardest on drift: 0.8 divides it by 0.512, nearly doubling it, while turn drops
        // only to 0.89.
        var ordinary = new Handling();
        return new Handling
        {
            Mass = car.Mass,
            TopSpeed = car.Speed,
            Acceleration = ordinary.Acceleration * MathF.Pow(lightness, 0.2f) * car.Speed / ordinary.TopSpeed,
            Turn = ordinary.Turn * MathF.Pow(lightness, 0.24f) * MathF.Sqrt(car.Grip),
            Drift = ordinary.Drift * MathF.Min(MathF.Pow(lightness, 0.4f), 1) / MathF.Pow(car.Grip, 3),
            Drive = car.Grip < 1 ? CarDriveType.RearWheelDrive : CarDriveType.FourWheelDrive,
        };
    }

    private static void Build(SceneObject root, CarEntry car)
    {
        (root.Layer, root.Tag) = (Layers.Cars, "Player");
        // Kept in a local because the property makes a new VehicleModel at each read.
        VehicleModel model = car.Model;
        var rig = VehicleRig.Build(root, model, HandlingOf(car), TrackSteps, banks: car.Leans);
        root.Add(new CarUserControl());
        root.Add(new AudioSource());
        // Base damage grows with mass, in whole numbers: 4 at 1500 kg, 8 at 3000 kg, and 0 at
        // 187.5 kg or less.
        CarScript script = root.Add(
            new CarScript
            {
                carMesh = rig.CarMesh,
                SocketsParent = rig.CarMesh,
                Rigidbody = rig.Body,
                BustedSensor = AddBustedSensor(root, rig, model),
                carResistance = car.Resistance,
                carBaseDamage = MathF.Round(4 * car.Mass / OrdinaryMass),
            }
        );

        AddSockets(rig.CarMesh, model);
        AddHeadlights(rig.CarMesh, model);
        AddTileSensor(root);
        AddSkidSound(rig);
        OilPickups.AddMagnet(root);
        if (car.Leans)
            root.Add(
                new BikeRotator
                {
                    Transform = rig.CarMesh,
                    CarScript = script,
                    MaxAngle = 34,
                    AngularSpeed = 170,
                }
            );
        if (car.StartSound != CarStartSound.None)
            AddFlourish(root, script, car.StartSound);
    }

    /// <summary>
    /// The sockets are children of the mesh, not the root, so whatever is fitted to them moves with
    /// the mesh, as when a bike leans.
    /// </summary>
    private static void AddSockets(SceneObject carMesh, VehicleModel model)
    {
        carMesh.AddChild("FrontSocket", model.FrontSocket);
        carMesh.AddChild("SideSocketL", model.SideSocketL);
        carMesh.AddChild("SideSocketR", model.SideSocketR);
        carMesh.AddChild("RearSocket", model.RearSocket);
        SceneObject top = carMesh.AddChild("TopSocket", model.TopSocket);
        if (model.TurretLift > 0)
            AddTurretPost(top, model.TurretLift);
    }

    /// <summary>Where a turning gun stands instead, on a post that shows only while there is one.</summary>
    private static void AddTurretPost(SceneObject top, float lift)
    {
        SceneObject seat = top.AddChild(TurretMotion.Seat, Vector3.Up * lift);
        // The seat is raised by `lift`, so the post is drawn down from it by the same amount to
        // meet the top socket. The name holds the lift to two decimals because the post's shape
        // depends on it.
        Mesh post = Model.Cached(
            $"Gun post {lift:0.00}",
            () =>
                Shapes.Cylinder(Palette.Iron, 0.5f, 0.14f, sides: 8, bevel: 0.04f).At(0, -lift, 0)
                + Shapes.Cylinder(Palette.Gunmetal, 0.24f, lift, sides: 8).At(0, -lift, 0)
        );
        seat.Add(new MeshRenderer(post));
        seat.SetActive(false);
    }

    /// <summary>
    /// The sphere reaches `Reach` beyond the nose and tail, as its radius is half the body's length
    /// plus that. The rules are read once, as the car is built.
    /// </summary>
    private static BustedSensor AddBustedSensor(SceneObject root, VehicleRig rig, VehicleModel model)
    {
        Threats.BustRules rules = Threats.Current.Busting;
        SceneObject sensor = root.AddChild("BustedSensor", model.Body.Center);
        sensor.Layer = Layers.EnemyCarSensor;
        sensor.Add(new SphereCollider { IsTrigger = true, Radius = model.Body.Extents.Z + rules.Reach });
        return sensor.Add(new BustedSensor { Rigidbody = rig.Body, BustedMinVelocity = rules.BelowSpeed });
    }

    /// <summary>Only the sphere's bounds are ever read, so it is left switched off.</summary>
    private static void AddTileSensor(SceneObject root)
    {
        SceneObject sensor = root.AddChild("UndestructableSensor");
        sensor.Add(
            new UndestructableSensor { col = sensor.Add(new SphereCollider { IsTrigger = true, Enabled = false }) }
        );
    }

    private static void AddHeadlights(SceneObject carMesh, VehicleModel model)
    {
        Vector3 left = model.Headlamp * new Vector3(-1, 1, 1);
        carMesh.Add(new CarLights { lightLeft = Lamp("LightLeft"), lightRight = Lamp("LightRight") });

        SceneObject Lamp(string name) =>
            carMesh
                .AddChild(name, left)
                .Add(new Halo { Color = Color.Hex(0xFFF2CC).WithAlpha(0.5f), Radius = 0.7f })
                .Owner;
    }

    /// <summary>
    /// Gives each wheel a looping source of its own, so skids can sound wheel by wheel.
    /// </summary>
    private static void AddSkidSound(VehicleRig rig)
    {
        foreach (WheelCollider wheel in rig.Controller.m_WheelColliders)
            wheel.Owner.Add(new AudioSource(SoundLibrary.Skid) { Loop = true, Volume = 0.16f });
    }

    private static void AddFlourish(SceneObject root, CarScript script, CarStartSound sound)
    {
        // The last arm takes AirHorn and any value without an arm of its own, None included, which
        // is why Build calls this only for a car that has a sound.
        AudioClip clip = sound switch
        {
            CarStartSound.Siren => SoundLibrary.Siren,
            CarStartSound.Jingle => SoundLibrary.Jingle,
            _ => SoundLibrary.Horn,
        };
        SceneObject horn = root.AddChild("SpecialAudio");
        AudioSource source = horn.Add(new AudioSource(clip) { Volume = 0.5f });
        horn.Add(
            new SpecialAudio
            {
                Source = source,
                CarScript = script,
                StopAudioTime = FlourishSeconds,
            }
        );
    }
}
