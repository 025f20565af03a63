/*
 * Assembles an enemy under the bare root object that a template hands over. Of sets the layer and
 * tag and picks a builder by type; each builder makes a VehicleRig and passes it to AddEnemy,
 * which adds the driver, its agent and the EnemyCar. The builders then finish that car with
 * weapons, sounds and extras, so AddEnemy has to come before anything that sets a member of the
 * car.
 */
using static Drovask.Game.EnemyManager;

namespace Drovask.Content;

/// <summary>Builds each type of enemy from its model and its entry.</summary>
public static partial class EnemyTemplates
{
    /// <summary>The length of an agent's advice: full lock beyond 20 degrees off course, full throttle within 48.</summary>
    private const float DriversZeal = 1.5f;

    private const float FullEngineSoundWithin = 15;

    public static Template Of(Enemy type, EnemyEntry entry) =>
        new(
            type.ToString(),
            root =>
            {
                (root.Layer, root.Tag) = (Layers.EnemyCars, "Enemy");
                // A type not named here is built as a vehicle and so needs a model from
                // EnemyModels.Vehicle.
                if (type == Enemy.Helicopter)
                    BuildHelicopter(root, entry);
                else if (type == Enemy.Man)
                    BuildPedestrian(root, entry);
                else
                    BuildVehicle(root, type, entry);
            }
        );

    private static void BuildVehicle(SceneObject root, Enemy type, EnemyEntry entry)
    {
        VehicleModel model = EnemyModels.Vehicle(type);
        var rig = VehicleRig.Build(root, model, entry.Handling, banks: type == Enemy.Motorbike);
        EnemyCar car = AddEnemy(rig, entry);
        // Weapons hang on the car's mesh, not on the root, so they tilt with it. Without a weapon
        // in the entry, Mount returns null and the gear stays null.
        car._enemyGear = EnemyWeapons.Mount(rig.CarMesh, entry.Weapon, model.TopSocket);
        // SecondMount is worked out even when there is no second weapon; it accepts null, and
        // Mount then ignores the socket.
        car._secondEnemyGear = EnemyWeapons.Mount(
            rig.CarMesh,
            entry.SecondWeapon,
            SecondMount(model, entry.SecondWeapon)
        );

        switch (type)
        {
            case Enemy.Gargantua:
                AddEngine(car, SoundLibrary.Gargantua, 0.8f, 1.3f);
                break;
            case Enemy.Motorbike:
                AddEngine(car, SoundLibrary.Motorbike, 0.7f, 1.6f);
                // Banking turns the object it sits on, here the mesh, so the headlamp and any
                // weapon lean along while the root stays upright.
                rig.CarMesh.Add(new Banking(rig.Controller));
                rig.CarMesh.AddChild("Headlamp", model.Headlamp)
                    .Add(new Halo { Color = Palette.Headlamp.Color, Radius = 1.6f });
                break;
            default:
                // The source is added even without a clip, so there is one to give a sound to
                // later. Equal limits leave the pitch at 1.
                AddEngine(car, clip: null, 1, 1);
                break;
        }
        if (type is Enemy.Motorbike or Enemy.CommonA or Enemy.CommonB)
            root.Add(new NightLights(model.Body));
        if (type == Enemy.GiftCar)
            OilPickups.AddSpawner(root, car, root.AddChild("Hatch", model.TopSocket));
    }

    /// <summary>Mines drop from the tail. A second gun stands on the back, behind the first.</summary>
    private static Vector3 SecondMount(VehicleModel model, EnemyEntry.Arms? arms) =>
        arms?.Kind == EnemyGearScript.SubCategory.Mines ? model.RearSocket : model.TopSocket + new Vector3(0, 0.6f, -3);

    /// <summary>
    /// The rig's body must already sit on the enemy's root, since everything is added to that
    /// body's owner.
    /// </summary>
    private static EnemyCar AddEnemy(VehicleRig rig, EnemyEntry entry)
    {
        SceneObject root = rig.Body.Owner;
        NavAgent agent = AddAgent(root, DriversZeal);
        // Either driver is held as a CarAIControl, so nothing after this line depends on whether
        // the enemy wanders or gives chase.
        CarAIControl driver = entry.Wanders
            ? new CarAIRandomDestination
            {
                m_Agent = agent,
                Radius = 200,
                DestinationReachedDistance = 25,
            }
            : new CarAIControl { m_Agent = agent };
        // The driver is added while the initializer runs, so it is on the root before the EnemyCar
        // that refers to it.
        return root.Add(
            new EnemyCar
            {
                CarAIControl = root.Add(driver),
                CarController = rig.Controller,
                Rigidbody = rig.Body,
                Collider = rig.Collider,
                Renderer = rig.Renderer,
                CarResistance = entry.Resistance,
                CarStartThrust = entry.Thrust,
                DamageWithWall = entry.HurtByWalls,
                TeleportDistance = entry.Leash,
            }
        );
    }

    /// <summary>
    /// Speed means different things to the callers: for drivers it is the length of the advice, for
    /// the helicopter a true top speed.
    /// </summary>
    private static NavAgent AddAgent(SceneObject root, float speed) =>
        root.AddChild("Agent").Add(new NavAgent { Speed = speed });

    /// <param name="clip">Null for a type whose sound the rules choose.</param>
    private static void AddEngine(EnemyCar car, AudioClip? clip, float minPitch, float maxPitch)
    {
        car.Owner.Add(new AudioSource(clip) { SpatialBlend = 1, MinDistance = FullEngineSoundWithin });
        (car.minPitch, car.maxPitch) = (minPitch, maxPitch);
    }
}
