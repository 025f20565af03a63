/*
 * Builds an oil can as a pickup in two ways: standing on the map, or as a body with mass that a
 * car's spawner drops. Both end in AddPickup, which gives the root its layer, tag, hovering can,
 * halo and trigger, so a change there reaches both. The player's side is AddMagnet, which hangs a
 * wider trigger on the car.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The cans of oil, the magnet that draws them to the player, and the spout from which the gift car spills them.</summary>
public static class OilPickups
{
    /// <summary>
    /// The trigger's centre is one unit up, so at ground level a can reaches sqrt(2.6² - 1²) = 2.4
    /// units sideways, not 2.6.
    /// </summary>
    private const float ReachRadius = 2.6f;
    private const float MagnetRadius = 7;

    /// <summary>For maps. Its origin is on the ground.</summary>
    public static Template Placed { get; } = new("Oil", root => AddPickup(root, isSpilled: false));

    public static Mesh Can => Model.Cached("Oil can", CanModel);

    /// <summary>A drop, one unit high, with its round end down.</summary>
    public static Contour DropOutline =>
        Contour.Symmetric((0, -0.5f), (0.2f, -0.45f), (0.33f, -0.3f), (0.35f, -0.12f), (0.24f, 0.12f), (0, 0.5f));

    public static void AddMagnet(SceneObject car)
    {
        // A child lets the trigger have its own layer while the car keeps the one it has.
        SceneObject magnet = car.AddChild("OilMagnet");
        magnet.Layer = Layers.ItemActivator;
        magnet.Add(new SphereCollider { IsTrigger = true, Radius = MagnetRadius });
        magnet.Add(new OilMagnet { player = car });
    }

    public static GiftSpawner AddSpawner(SceneObject root, EnemyCar car, SceneObject spawnPoint) =>
        root.Add(
            new GiftSpawner
            {
                Car = car,
                SpawnPoint = spawnPoint,
                Gift = new Template<Cash>("SpilledOil", BuildSpilled),
            }
        );

    private static Cash BuildSpilled(SceneObject root)
    {
        // Rotation is locked on each axis, so a can may slide and bounce but stays upright.
        root.Add(
            new Rigidbody
            {
                Mass = 1,
                Drag = 1,
                Locks = BodyLocks.RotationX | BodyLocks.RotationY | BodyLocks.RotationZ,
            }
        );
        // Solid, unlike the pickup's trigger. Its centre is as high as its radius, 0.5, so the
        // sphere rests on the ground just where the root's origin is, as with a placed can.
        SceneObject foot = root.AddChild("Foot");
        foot.Layer = Layers.Litter;
        foot.Add(
            new SphereCollider
            {
                Radius = 0.5f,
                Center = Vector3.Up * 0.5f,
                Bounce = 0.4f,
            }
        );
        return AddPickup(root, isSpilled: true);
    }

    private static Cash AddPickup(SceneObject root, bool isSpilled)
    {
        (root.Layer, root.Tag) = (Layers.IgnoreRays, Cash.Tag);
        root.Add(new HoveringRenderer(Can) { Height = 1.9f });
        root.AddChild("Shine", Vector3.Up * 0.4f)
            .Add(new Halo { Color = Palette.Gold.Color.WithAlpha(0.35f), Radius = 2.6f });
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = ReachRadius,
                Center = Vector3.Up,
            }
        );
        // The shift turns the layer's number into a mask with that one bit set.
        return root.Add(new Cash { PhysicalCash = isSpilled, InteractionMask = 1 << Layers.Cars });
    }

    private static Model CanModel()
    {
        Paint gold = Paint.Glowing(0xFFC53D);
        Contour outline = Contour.Of((-1, -1.2f), (1, -1.2f), (1, 1), (-0.35f, 1), (-1, 0.45f)).Chamfered(0.16f);
        // The negative inset makes the gold shape 0.1 larger all round, but it is 0.26 thick
        // against the body's 1, so it shows as a rim.
        return (
            FrontProfile(Palette.Oil, outline, 1, bevel: 0.14f)
            + FrontProfile(gold, outline.Inset(-0.1f), 0.26f)
            + FrontProfile(gold, DropOutline.Scaled(1.45f).At(0.03f, -0.15f), 1.1f)
            + Tube(Palette.Gold, 0.12f, 4, V(-0.15f, 1, 0), V(0, 1.45f, 0), V(0.7f, 1.45f, 0), V(0.85f, 1, 0))
            + Rod(Palette.Gold, V(-0.62f, 0.68f, 0), V(-1, 1.15f, 0), 0.27f, sides: 6)
        )
            .Turned(roll: 14)
            .Scaled(0.88f);
    }
}
