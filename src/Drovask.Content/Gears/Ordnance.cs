/*
 * Describes each missile, road hazard and barrel as a template: a name, and a callback that fits a
 * new root object with its parts. The public properties only choose models, sizes and particle
 * styles, while Missile, Hazard and Barrel hold the three recipes. Components that depend on
 * another are handed it as it is added, so the order within a recipe matters. Meshes are cached by
 * key, and the objects of one kind share theirs.
 */
using static Drovask.Content.Effects;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Whatever a gear, an enemy's launcher or the helicopter lets loose in the world.</summary>
public static class Ordnance
{
    /// <summary>
    /// The barrel's mesh and collider both use this size, and the height also places the fuse, so
    /// they stay in step.
    /// </summary>
    private const float BarrelRadius = 0.65f;
    private const float BarrelHeight = 1.6f;

    /// <summary>
    /// One material for the flat hazards, drawn as a decal on the road.
    /// </summary>
    private static readonly Material OnTheGround = new() { IsDecal = true };

    // csharpier-ignore-start
    public static Template Rocket => Missile("Rocket", OrdnanceModels.Rocket,
        Fire with { PerMetre = 1.6f, Life = (0.08f, 0.14f), Speed = 0, Size = (0.9f, 1.3f) },
        Smoke with { PerMetre = 1.5f, Life = (0.35f, 0.55f), Spread = (0, 180), Speed = (0.5f, 2), Size = (0.9f, 1.4f), Color = Steam, Shade = (0.85f, 1) });

    public static Template Shell => Missile("Shell", OrdnanceModels.Shell,
        Fire with { PerMetre = 2, Life = (0.1f, 0.16f), Speed = 0, Size = (1.1f, 1.5f) },
        Smoke with { PerMetre = 1, Life = (0.3f, 0.5f), Spread = (0, 180), Speed = (0.5f, 1.5f), Size = (0.6f, 1) });

    /// <summary>
    /// The radius repeats the one given to the puddle's model, here 3 and for the fallout 3.2.
    /// Change both together, or the trigger will no longer fit what is seen.
    /// </summary>
    public static Template OilSlick => Hazard("OilSlick", OrdnanceModels.OilSlick, radius: 3, flat: true,
        Debris with { Mesh = EffectLooks.Clod, Burst = 8, Life = 0.45f, Speed = (5, 9), Size = (0.3f, 0.6f), Color = Palette.Oil.Color, CastsShadows = false });

    public static Template FalloutPuddle => Hazard("FalloutPuddle", OrdnanceModels.FalloutPuddle, radius: 3.2f, flat: true,
        Smoke with { Burst = 4, PerSecond = 7, Life = (0.6f, 1), Spread = (80, 90), Radius = (0.3f, 2.4f), Speed = 0, Gravity = -5, Size = (0.5f, 1.1f), Color = Toxic });

    public static Template SmokeCloud => Hazard("SmokeCloud", OrdnanceModels.SmokePot, radius: 4, flat: false,
        Smoke with { Burst = 8, PerSecond = 13, Life = (1.1f, 1.6f), Spread = (55, 88), Radius = (0, 1), Speed = (2.5f, 5.5f), Gravity = -0.8f, Drag = 1.6f, Size = (2.2f, 3.6f), Color = new Gradient((0, Color.Hex(0x8F7BC4)), (1, Color.Hex(0xDDD6EA))), Shade = (0.85f, 1.05f) });

    public static Template SpikeStrip => Hazard("SpikeStrip", OrdnanceModels.SpikeStrip, radius: 3.2f, flat: false, Landing);

    public static Template Nails => Hazard("Nails", OrdnanceModels.Nails, radius: 2.6f, flat: false,
        Sparks with { Burst = 10, Lift = 0.5f, Speed = (6, 12), Color = Color.White });

    /// <summary>
    /// The spikes of the model reach 1.35 from its centre, or about 1.76 after scaling, which keeps
    /// them inside the trigger's radius of 2.
    /// </summary>
    public static Template Mine => Hazard("Mine", () => OrdnanceModels.Mine().Scaled(1.3f), radius: 2, flat: false, Landing,
        Glow with { Burst = 0, PerSecond = 2.5f, Life = 0.25f, Lift = 1, Size = 2.6f, Color = Fading(Color.Hex(0xFF2B24)) });

    /// <summary>
    /// It is the first style of both the spike strip and the mine, so its life of 0.4 seconds also
    /// sets how long before the hazard's end their effects stop.
    /// </summary>
    private static ParticleStyle Landing => Dust with { Burst = 5, Spread = (75, 90), Radius = 1, Life = 0.4f, Size = (0.6f, 1) };
    // csharpier-ignore-end

    public static Template RollingBarrel => Barrel("RollingBarrel", new());

    /// <summary>Unlike the gear's barrels, it carries its own damage and fuse.</summary>
    public static Template HelicopterBarrel =>
        Barrel("HelicopterBarrel", new(Damage: 30, Fuse: 7, DropItem.Item.HelicopterBarrel, Drag: 0.1f));

    /// <summary>
    /// The name is also part of the mesh's cache key, so two missiles must not share a name unless
    /// they share a model.
    /// </summary>
    private static Template Missile(string name, Func<Model> model, params ParticleStyle[] trail) =>
        new(
            name,
            root =>
            {
                root.Add(new MeshRenderer(Model.Cached($"Ordnance/{name}", model)));
                root.AddChild("Trail", V(0, 0, -1.3f)).AddLoop(trail);
                root.Add(new Rigidbody { IsKinematic = true });
                // The keel gets the trigger itself, since it lengthens the box downwards at the
                // start. With the ground 3 below, it adds 3 - 1.1 - 0.3 = 1.6 to the height and
                // lowers the centre by 0.8, so the top stays where it was.
                root.Add(new RocketKeel(root.Add(new BoxCollider { IsTrigger = true, Size = V(1.4f, 0.6f, 2.4f) })));
                root.Add(new GearMoveTowardsPlayer());
                root.Add(new WrapFollower());
            }
        );

    /// <summary>
    /// At least one style of fumes is required, because HazardMotion reads the first one's shortest
    /// life to decide when to stop the effect. Put the style that should set this time first.
    /// </summary>
    private static Template Hazard(
        string name,
        Func<Model> model,
        float radius,
        bool flat,
        params ParticleStyle[] fumes
    ) =>
        new(
            name,
            root =>
            {
                root.Layer = Layers.EnemyCarSensor;
                root.Add(new SphereCollider { IsTrigger = true, Radius = radius });
                // The mesh sits on a child so that HazardMotion can scale it as it spreads and
                // shrinks, while the trigger on the root keeps its full radius.
                SceneObject look = root.AddChild("Look");
                look.Add(
                    new MeshRenderer(Model.Cached($"Ordnance/{name}", model))
                    {
                        Material = flat ? OnTheGround : Material.Standard,
                        CastsShadows = !flat,
                    }
                );
                // The GearDrop is made first and passed on, as the motion takes the hazard's
                // lifetime from its persistence.
                root.Add(new HazardMotion(root.Add(new GearDrop()), look, fumes));
                root.Add(new WrapFollower());
            }
        );

    /// <summary>
    /// Both barrels share this recipe and differ only in name and charge.
    /// </summary>
    private static Template Barrel(string name, Charge charge) =>
        new(
            name,
            root =>
            {
                // The mesh, fuse and collider are all placed from this point. The drum therefore
                // spans y -0.5 to 1.1, with the fuse at its top end.
                Vector3 middle = Vector3.Up * 0.3f;
                root.AddChild("Look", middle)
                    .Add(
                        new MeshRenderer(
                            Model.Cached(
                                "Ordnance/Barrel",
                                () => OrdnanceModels.Barrel(Palette.Red, BarrelRadius, BarrelHeight).Centred()
                            )
                        )
                    );
                root.AddChild("Fuse", middle + Vector3.Up * BarrelHeight / 2)
                    .AddLoop(Sparks with { PerSecond = 22, Speed = (4, 8), Size = 0.3f });
                // The starting spin makes the barrel tumble as soon as it appears.
                root.Add(
                    new Rigidbody
                    {
                        Mass = 60,
                        Drag = charge.Drag,
                        AngularDrag = 0.5f,
                        AngularVelocity = V(5, 0, 3),
                    }
                );
                root.Add(
                    new CylinderCollider
                    {
                        Center = middle,
                        Radius = BarrelRadius,
                        Height = BarrelHeight,
                        Bounce = 0.35f,
                    }
                );
                root.Add(
                    new GearDropPhysics
                    {
                        damage = charge.Damage,
                        persistence = charge.Fuse,
                        Item = charge.Item,
                    }
                );
                root.Add(new WrapFollower());
            }
        );

    /// <summary>
    /// The defaults are the rolling barrel's: no damage or fuse of its own, and a drag of 2. The
    /// helicopter's barrel overrides all four values.
    /// </summary>
    private sealed record Charge(float Damage = 0, float Fuse = 0, DropItem.Item Item = default, float Drag = 2);
}
