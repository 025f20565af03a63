/*
 * Makes the meshes of the enemy guns and of the mine. A gun is modelled with its bore along Z
 * through the origin; Turret then lifts it to MuzzleHeight, puts a pedestal under it and caches
 * the result. The mine is one model with several uses: on the ground, in the dropper, and as cargo
 * on the FireWall.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

// The weapons stand on the origin and aim along Z. Their muzzles are 0.75 m up.
public static partial class EnemyModels
{
    /// <summary>
    /// Sets both the top of the pedestal and the lift of the gun, so the two cannot part.
    /// VehicleDesign.TurretLift allows for a barrel 0.42 above the mount, which leaves 0.33 below
    /// the bore.
    /// </summary>
    private const float MuzzleHeight = 0.75f;

    /// <summary>
    /// The box is lowered by half its height to centre it on the bore. The barrels start inside it,
    /// at z 0.4.
    /// </summary>
    public static Mesh Smg =>
        Turret(
            "SMG",
            () =>
                Box(Gunmetal, 0.55f, 0.4f, 0.9f, 0.06f).At(0, -0.2f, 0)
                + (
                    Rod(Steel, V(0.15f, 0, 0.4f), V(0.15f, 0, 1.4f), 0.07f)
                    + Rod(Iron, V(0.15f, 0, 0.4f), V(0.15f, 0, 0.9f), 0.12f)
                ).Mirrored()
                + Rod(Brass, V(-0.5f, 0, -0.1f), V(0.5f, 0, -0.1f), 0.24f, 8)
        );

    /// <summary>
    /// Tubes of radius 0.25 stand 0.27 from the centre, which leaves a gap of 0.04 between them.
    /// </summary>
    public static Mesh RocketLauncher =>
        Turret(
            "rocket launcher",
            () =>
                (
                    Rod(Olive, V(0.27f, 0, -0.8f), V(0.27f, 0, 0.7f), 0.25f).Sash(Hazard, Olive, 0.3f, 0.5f)
                    + Spike(Red, V(0.27f, 0, 0.7f), V(0.27f, 0, 1.25f), 0.21f, 6)
                ).Mirrored()
        );

    /// <summary>
    /// The flame is narrower at its root than the flared nozzle, 0.17 against 0.28, so it comes out
    /// from inside the rim.
    /// </summary>
    public static Mesh Flamethrower =>
        Turret(
            "flamethrower",
            () =>
                Tube(Gunmetal, 6, (V(0, 0, -0.4f), 0.16f), (V(0, 0, 0.9f), 0.13f), (V(0, 0, 1.3f), 0.28f))
                + Spike(Flame, V(0, 0, 1.3f), V(0, 0, 1.65f), 0.17f)
                + Bottle(Red, 0.22f, 0.95f, 6).At(0.34f, -0.05f, -0.15f).Mirrored()
        );

    /// <summary>
    /// Only the barrels are mirrored. They spread slightly, from 0.17 at the breech to 0.2 at the
    /// muzzle.
    /// </summary>
    public static Mesh Shotgun =>
        Turret(
            "shotgun",
            () =>
                Box(DarkWood, 0.6f, 0.4f, 0.7f, 0.08f).At(0, -0.2f, -0.25f)
                + Exhaust(0.17f, V(0.17f, 0, 0), V(0.2f, 0, 1.2f)).Mirrored()
                + Box(Brass, 0.76f, 0.4f, 0.14f).At(0, -0.2f, 0.45f)
        );

    /// <summary>A chute that hangs on the rear socket.</summary>
    public static Mesh MineDropper =>
        Model.Cached(
            "Enemy mine dropper",
            () =>
                (
                    Tray(Plate, Charcoal, 0.55f, 0.3f, 1).Sash(Hazard, Plate, -0.5f, -0.3f)
                    + MineModel.Scaled(0.6f).At(0, 0.1f, 0)
                )
                    .Turned(pitch: -15)
                    .At(0, 0, -0.4f)
        );

    /// <summary>The mine as it lies on the ground.</summary>
    public static Mesh Mine => Model.Cached("Enemy mine", () => MineModel);

    /// <summary>
    /// Rests on y 0 with its spikes 60 degrees apart. Built anew at each use, so callers may scale
    /// and place it as they like.
    /// </summary>
    private static Model MineModel =>
        Cone(Iron, 0.6f, 0.26f, 8, 0.48f).Bottomless().Topped(Red, 5)
        + Dome(TailLamp, 0.22f, 6).Bottomless().At(0, 0.26f, 0)
        + Spike(Steel, V(0, 0.12f, 0.45f), V(0, 0.3f, 0.85f), 0.11f, 3).Around(6);

    /// <summary>
    /// The name goes into the cache name, so each gun needs its own. The pedestal starts 0.05 below
    /// the origin to sink into the surface it stands on.
    /// </summary>
    private static Mesh Turret(string name, Func<Model> gun) =>
        Model.Cached(
            $"Enemy {name}",
            () =>
                Lathe(Iron, 6, (0.42f, -0.05f), (0.36f, 0.14f), (0.16f, 0.2f), (0.16f, MuzzleHeight))
                + gun().At(0, MuzzleHeight, 0)
        );
}
