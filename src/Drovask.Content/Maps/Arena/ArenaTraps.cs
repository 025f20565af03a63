using static Drovask.Content.TrapModels;

namespace Drovask.Content;

/// <summary>The working parts of the arena's rising walls, barrel racks and pit.</summary>
public static class ArenaTraps
{
    /// <summary>A rack's hinge lies at a fixed offset along the world's axes, so all racks face one way: they spill to the north.</summary>
    public const float RackYaw = 180;

    /// <summary>The wall waits until the car is this far past it.</summary>
    private const float WallClearance = 2;

    /// <summary>A car that only clips the pit's edge, or flies over it, lives.</summary>
    private const float PitMercy = 1.3f;

    /// <summary>A crash hurts by the other party's mass: at full speed this one all but wrecks a buggy.</summary>
    private const float WallKilograms = 6000;

    private const float BarrelRadius = 0.88f;
    private const float BarrelLength = 2.2f;

    private static readonly Color Dross = Color.Hex(0xB5341A).WithAlpha(0.7f);

    public static Template<BarrelTrap> BarrelRack { get; } = new("BarrelTrap", BuildRack);

    public static void MakeWall(SceneObject piece)
    {
        piece.Layer = Layers.EnvironmentalEffects;
        piece.Add(
            new BoxCollider
            {
                Center = Vector3.Up * WallHeight / 2,
                Size = new(WallWidth, WallHeight, WallThickness + 2 * WallClearance),
                IsTrigger = true,
            }
        );

        // Only the tips of its spikes show while it is down.
        const float Sunk = WallHeight + SpikeHeight / 2;
        SceneObject wall = piece.AddChild("Wall", Vector3.Down * Sunk);
        (wall.Layer, wall.Tag) = (Layers.Undestructable, "Undestructable");
        wall.Add(new MeshRenderer(Wall));
        wall.Add(new Rigidbody { IsKinematic = true, Mass = WallKilograms });
        wall.Add(
            new BoxCollider
            {
                Center = Vector3.Up * WallHeight / 2,
                Size = new(WallWidth, WallHeight, WallThickness),
                Bounce = 0.18f,
            }
        );
        piece.Add(
            new WallTrap
            {
                wall = wall,
                wallHeight = Sunk,
                speed = 5,
                activationTime = 3,
            }
        );
    }

    public static void MakePit(SceneObject piece)
    {
        const float Height = Pit.Depth - PitMercy;
        (piece.Layer, piece.Tag) = (Layers.IgnoreRays, "Deadly");
        piece.Add(
            new CylinderCollider
            {
                Center = Vector3.Down * (PitMercy + Height / 2),
                Radius = Pit.Radius,
                Height = Height,
                IsTrigger = true,
            }
        );
        piece.Add(new AcidPool { fire = true });
        piece.AddEddy(Pit.Radius, 0.15f - Pit.Depth, Dross);
    }

    /// <summary>The rack overhangs its hinge and rests on props, which the player knocks away by driving through the bar.</summary>
    private static BarrelTrap BuildRack(SceneObject root)
    {
        Quaternion facing = Quaternion.Euler(0, RackYaw, 0);
        SceneObject platform = root.AddChild("Platform");
        platform.SetLocalPose(BarrelTrap.HingeOffset, facing);
        (platform.Layer, platform.Tag) = (Layers.Undestructable, "Trap");
        platform.Add(new MeshRenderer(Rack));
        platform.Add(new Rigidbody { Mass = 400 });
        platform.Add(
            new BoxCollider
            {
                Center = Rack.Bounds.Center,
                Size = Rack.Bounds.Size,
                Friction = 0,
            }
        );
        platform.Add(new HingeJoint { Limits = (BarrelTrap.LowestTilt, 0) });
        for (int i = 0; i < 6; i++)
            AddBarrel(
                platform,
                new Vector3((i % 3 - 1) * 2.7f, BarrelRadius, -0.9f - i / 3 * 1.9f),
                skew: (i % 3 - 1) * (4 + i / 3 * 6)
            );

        SceneObject trip = root.AddChild("Trip");
        trip.SetLocalPose(BarrelTrap.HingeOffset.Flat + facing * Vector3.Back * RackLength, facing);
        AddTrip(trip);
        return root.Add(new BarrelTrap { platform = platform });
    }

    /// <param name="skew">Degrees off the rack's axis, so that the barrels fan out as they roll.</param>
    private static void AddBarrel(SceneObject platform, Vector3 middle, float skew)
    {
        Quaternion lying = Quaternion.Euler(0, skew, 90);
        SceneObject barrel = platform.AddChild("Barrel");
        barrel.SetLocalPose(middle, lying);
        (barrel.Layer, barrel.Tag) = (Layers.Destructable, "Explosives");
        barrel.AddChild("Drum", Vector3.Down * BarrelLength / 2).Add(new MeshRenderer(Clutter.Barrel.MeshOf(0)));
        barrel.Add(
            new Rigidbody
            {
                Mass = 40,
                Drag = 0.15f,
                AngularDrag = 0.15f,
            }
        );
        barrel.Add(
            new CylinderCollider
            {
                Radius = BarrelRadius,
                Height = BarrelLength,
                Friction = 0.1f,
            }
        );
        barrel.Add(new Explosive());
    }

    private static void AddTrip(SceneObject trip)
    {
        trip.Layer = Layers.EnvironmentalEffects;
        trip.Add(new MeshRenderer(Trip));
        trip.Add(
            new BoxCollider
            {
                Center = new(0, 1, -TripLength / 2),
                Size = new(0.6f, 2, TripLength),
                IsTrigger = true,
            }
        );
        trip.Add(new Destructible { InteractionMask = 1 << Layers.Cars });

        // It fills the room under the rack, so that no car gets wedged there.
        float height = BarrelTrap.HingeOffset.Y - RackThickness;
        SceneObject props = trip.AddChild("Props", new Vector3(0, height / 2, RackLength / 2));
        props.Layer = Layers.Undestructable;
        props.Add(new BoxCollider { Size = new(RackWidth, height, RackLength) });
    }
}
