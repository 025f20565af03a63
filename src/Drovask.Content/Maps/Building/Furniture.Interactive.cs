/*
 * Builds the pieces that burn, break, poison or get knocked about, each by adding colliders and a
 * behaviour component to a piece that the caller has already made. Barrels and breakables share
 * AddFragile, and pools and jets share AddZone; both return the same piece, so that the caller can
 * go on to tag it or add to it. Sizes are taken from the mesh's own bounds or from a radius, and
 * any scale is set on the piece beforehand.
 */
namespace Drovask.Content;

// The things that react to a car. Barrels and breakables are triggers, so that a car ploughs through them at speed.
public static partial class Furniture
{
    /// <summary>Kilograms for each cubic metre of a loose prop's bounds: light enough to be flung aside.</summary>
    private const float LooseDensity = 6;

    /// <summary>A frozen prop would be a wall, so a trigger this much larger frees it just before the car arrives.</summary>
    public const float LooseReach = 1.6f;

    private const float ZoneHeight = 3;
    private const float FireJetRadius = 2.8f;

    private static readonly Color ToxicScum = Color.Hex(0xE6FF8C).WithAlpha(0.55f);

    private static readonly ParticleStyle Jet = Effects.Fire with
    {
        Life = (0.4f, 0.62f),
        Spread = (0, 16),
        Radius = (0, 2),
        Speed = (6, 24),
        Size = (1.6f, 2.8f),
    };

    public static void MakeBarrel(SceneObject piece, Mesh mesh)
    {
        piece.Tag = "Explosives";
        AddFragile(piece, mesh).Add(new Explosive());
    }

    public static void MakeBreakable(SceneObject piece, Mesh mesh)
    {
        piece.Tag = "Destructable";
        AddFragile(piece, mesh).Add(new Destructible());
    }

    /// <summary>
    /// The body starts kinematic, so the prop stands still until it is freed. Mass comes from the
    /// mesh's bounds before any scale: a box of 1 × 1 × 2 m weighs 10 + 2 × 6 = 22 kg, and the 10
    /// keeps a tiny prop from weighing next to nothing.
    /// </summary>
    public static void MakeLoose(SceneObject piece, Mesh mesh)
    {
        (Vector3 centre, Vector3 size) = (mesh.Bounds.Center, mesh.Bounds.Size);
        piece.Layer = Layers.Destructable;
        piece.Add(new MeshRenderer(mesh));
        Rigidbody body = piece.Add(
            new Rigidbody
            {
                Mass = 10 + size.X * size.Y * size.Z * LooseDensity,
                IsKinematic = true,
                Drag = 0.3f,
                AngularDrag = 0.6f,
            }
        );
        // This box is the solid one, and the larger one below only senses. Both are needed, since
        // a trigger alone would stop nothing.
        piece.Add(new BoxCollider { Center = centre, Size = size });
        // The reach is doubled because a size spans both sides: a box 1 m wide gets a trigger 4.2
        // m wide, 1.6 m more on each side, and no taller.
        piece.Add(
            new BoxCollider
            {
                Center = centre,
                Size = size + new Vector3(2 * LooseReach).Flat,
                IsTrigger = true,
            }
        );
        piece.Add(new PhysicalObject { Rigidbody = body });
    }

    /// <param name="rest">Seconds between one burn and the next.</param>
    public static void MakeFireJet(SceneObject piece, float rest)
    {
        // The same pool component serves acid and fire, and the flag tells them apart.
        AddZone(piece, Disc(FireJetRadius), new AcidPool { fire = true });
        SceneObject jet = piece.AddChild("Jet");
        jet.LocalScale = new Vector3(0.4f);
        Light glow = piece
            .AddChild("Glow", Vector3.Up * 3)
            .Add(
                new Light(LightKind.Point)
                {
                    Color = Palette.Flame.Color.Shade(0.3f),
                    Range = 11,
                    Intensity = 0,
                }
            );
        // The trap comes last because it is handed the flames and the light made above. The light
        // starts at zero intensity, so the jet does not glow before its first burn.
        piece.Add(
            new FireTrap
            {
                offTime = rest,
                fireParticles = [jet.AddLoop(Jet)],
                fireLight = glow,
            }
        );
    }

    private static void MakeToxicPool(SceneObject piece, float radius)
    {
        AddZone(piece, Disc(radius), new AcidPool()).Tag = "AcidPool";
        // The scum reaches 1 m past the pool because it fades out over the last fifth of its
        // radius. For a pool of 4 m the eddy is 5 m: full up to 4 m, and gone at 5 m. Its height
        // clears road markings and drifts.
        piece.AddEddy(radius + 1, Heights.Boost, ToxicScum);
        // The rate grows with the radius, not the area: a pool of 4 m gives off 2 puffs a second,
        // one of 8 m gives 4.
        piece
            .AddChild("Fumes")
            .AddLoop(
                Effects.Smoke with
                {
                    PerSecond = radius / 2,
                    Spread = 90,
                    Radius = (0, radius),
                    Speed = 0.3f,
                    Size = (0.7f, 1.4f),
                    Color = Effects.Toxic,
                }
            );
    }

    /// <summary>
    /// The only collider is a trigger around the mesh's bounds, so nothing is stopped by the piece
    /// itself.
    /// </summary>
    private static SceneObject AddFragile(SceneObject piece, Mesh mesh)
    {
        piece.Layer = Layers.Destructable;
        piece.Add(new MeshRenderer(mesh));
        piece.Add(
            new BoxCollider
            {
                Center = mesh.Bounds.Center,
                Size = mesh.Bounds.Size,
                IsTrigger = true,
            }
        );
        return piece;
    }

    private static CylinderCollider Disc(float radius) => new() { Radius = radius, Height = ZoneHeight };

    /// <summary>
    /// The shape is made a trigger here, whatever the caller passed, and the layer goes on the
    /// piece, which pool and collider share.
    /// </summary>
    private static SceneObject AddZone(SceneObject piece, Collider shape, HazardPool pool)
    {
        (piece.Layer, shape.IsTrigger) = (Layers.IgnoreRays, true);
        piece.Add(shape);
        piece.Add(pool);
        return piece;
    }

    /// <summary>
    /// Smoke is scaled along with the flames: a size of 2 gives puffs of 1.4 to 2.6 and a lift of
    /// 3.
    /// </summary>
    private static void AddFire(SceneObject piece, float height, float size) =>
        piece
            .AddChild("Flames", Vector3.Up * height)
            .AddLoop([
                .. Effects.Brazier(size),
                Effects.Smoke with
                {
                    PerSecond = 3,
                    Lift = 1.5f * size,
                    Size = (0.7f * size, 1.3f * size),
                },
            ]);
}
