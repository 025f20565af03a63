/*
 * Supplies the ParticleManager with a template for each of its effects. Manager evaluates the
 * layer lists once, and Once or Loop captures them in a builder that runs on a template's root
 * object. There the first layer becomes the root's own particle system and the others go on child
 * objects. The lists are copies of the base styles in Effects with some values replaced, so a
 * change to a base style reaches them too.
 */
using static Drovask.Content.Effects;

namespace Drovask.Content;

/// <summary>The templates of the effect service: hits and explosions here, and what cars carry beside it.</summary>
public static partial class EffectCatalogue
{
    /// <summary>
    /// Some slots hold more than their names say: pCarBlackSmoke also burns, and pDamageSmoke
    /// begins with the whole LaserBurn. A richness of 0.7 cuts the burst counts and rounds them
    /// down, so the explosion's first 16 flames become 11. The two fallout smokes for cars differ
    /// only in the colour of their fumes.
    /// </summary>
    public static ParticleManager Manager() =>
        new()
        {
            pDamageExplosion = Once("DamageExplosion", 0.25f, BulletHit),
            pDamageExplosionAlt = Once("DamageExplosionAlt", 0.25f, Explosion(richness: 0.7f)),
            pCarExplosion = Once("CarExplosion", 0.45f, Explosion()),
            pCarBigExplosion = Once("CarBigExplosion", 0.7f, MushroomCloud, onRealTime: true),
            pEmpExplosion = Once("EmpExplosion", 0.5f, Pulse),
            pLaserDamage = Once("DamageLaser", 0.3f, LaserBurn),
            pDamageSmoke = Once("DamageSmoke", 0.7f, [.. LaserBurn, Smoke with { Burst = 3, PerSecond = 12 }]),
            pDamageWhiteSmoke = Once("DamageWhiteSmoke", 1.2f, Fumes(Steam)),
            pEmpDamage = Once("DamageEmp", 3, ShortCircuit),
            pDamageFallout = Once("DamageFallout", 1.5f, Fumes(Toxic, glowing: true)),
            pFenceExplosion = Once("DamageFence", 0.3f, Splinters),
            pFlameDamage = Once("DamageFlamethrower", 1.4f, Burning),
            pWaterDamage = Once("DamageWater", 0.3f, Splash),
            pHomoExplosion = Once("HomoExplosion", 0.3f, Pratfall),
            lifeParticle = Once("Life", 1.2f, Mending),
            pCarSand = Loop("CarSand", [Skid(Sand)]),
            pCarSnow = Loop("CarSnow", [Skid(Snow)]),
            pCarPerpetualSand = Loop("CarPerpetualSandLoop", Plume(Sand)),
            pCarPerpetualSnow = Loop("CarPerpetualSnowLoop", Plume(Snow)),
            pCarTrails = Loop("CarTrails", [Scuffs]),
            pCarWhiteSmoke = Loop("CarWhiteSmoke", [EngineSmoke with { Color = Steam, Shade = (0.8f, 1) }]),
            pCarBlackSmoke = Loop("CarBlackSmoke", EngineFire),
            pCarDeathSmoke = Once("CarDeathSmoke", 2, WreckFire),
            pCarFalloutSmoke = Loop("CarFalloutSmoke", Fumes(Toxic, glowing: true)),
            pCarFalloutSmokeSnow = Loop("CarFalloutSmokeSnow", Fumes(Color.Hex(0x4FC42A), glowing: true)),
        };

    // csharpier-ignore-start
    private static ParticleStyle[] BulletHit =>
    [
        Flash with { Local = true, Size = (2.4f, 3) },
        Fire with { Burst = 4, Inherit = 1, Life = (0.2f, 0.35f), Spread = (0, 90), Speed = (4, 8), Drag = 4, Size = (0.8f, 1.3f) },
        Sparks with { Burst = 9 },
    ];

    /// <summary>
    /// This list also opens pDamageSmoke, so a change here alters both effects.
    /// </summary>
    private static ParticleStyle[] LaserBurn =>
    [
        Flash with { Size = 5, Life = 0.2f, Color = new Gradient((0, Color.White), (1, Color.Hex(0xFF2D6A))) },
        Sparks with { Burst = 14, Color = new Gradient((0, Color.White), (0.5f, Color.Hex(0xFF2D6A))) },
        Glow with { Size = 8, Color = Fading(Color.Hex(0xFF2D6A)) },
    ];

    /// <summary>
    /// The blast is staged by delays. Flash, ring, dust, debris and the first fireballs start at
    /// once, with a narrow column of fire as the stem. At 0.2 s a second burst of fireballs starts
    /// at lift 11 to form the cap. Smoke follows in the stem at 0.6 s and round the cap at 0.7 s,
    /// while the fireballs are still burning, so the cloud seems to grow out of them. Move these
    /// delays together.
    /// </summary>
    private static ParticleStyle[] MushroomCloud =>
    [
        Fire with { Mesh = EffectLooks.Fireball, Color = new Gradient((0.1f, Yellow), (0.35f, Amber), (0.65f, Crimson), (1, Soot)), Burst = 30, Life = (0.45f, 1.3f), Spread = (20, 90), Radius = (0.5f, 2), Speed = (20, 46), Drag = 5, Size = (4.5f, 7.5f) },
        Fire with { PerSecond = 36, Life = (0.7f, 0.9f), Spread = (0, 6), Speed = (22, 30), Gravity = 0, Drag = 2, Size = (2.8f, 4) },
        Fire with { Mesh = EffectLooks.Fireball, Delay = 0.2f, Burst = 22, Life = (0.9f, 1.4f), Lift = 11, Spread = (45, 100), Radius = 1, Speed = (15, 22), Gravity = -7, Drag = 3, Size = (5, 7.5f) },
        Smoke with { Delay = 0.7f, Burst = 22, Life = (2.2f, 3.2f), Lift = 12, Spread = (30, 100), Radius = (3, 7), Size = (5, 7.5f), Color = FireLitAsh, CastsShadows = true },
        Smoke with { Delay = 0.6f, PerSecond = 18, Life = (1.4f, 2), Spread = (0, 8), Speed = (4, 14), Size = (2.5f, 3.6f), Color = FireLitAsh },
        Dust with { Burst = 48, Life = (1.2f, 1.9f), Spread = (82, 90), Radius = (3, 6), Speed = (32, 48), Size = (2.4f, 5.4f), Color = Color.Hex(0xE2CBAE), Shade = (0.78f, 1.05f) },
        Debris with { Burst = 26, Life = (1.5f, 2.1f), Speed = (18, 34), Size = (0.8f, 1.8f) },
        Sparks with { Burst = 30, Life = (0.5f, 1), Radius = 3, Speed = (35, 60), Size = (0.4f, 0.7f) },
        Flash with { Life = 0.16f, Lift = 4, Size = 30 },
        Ring with { Life = 0.7f, Size = 46 },
        Scorch(20),
    ];

    /// <summary>Smoke that the fire beneath lights from within, then cools to pale ash.</summary>
    private static Gradient FireLitAsh => new((0, Color.Hex(0xB4502C)), (0.3f, Color.Hex(0x5E3C38)), (1, Color.Hex(0x9C908C)));

    /// <summary>
    /// Each later ring is smaller but lives longer, so they run inside one another: they start at
    /// 0, 0.12 and 0.26 s and end at 0.5, 0.67 and 0.86 s.
    /// </summary>
    private static ParticleStyle[] Pulse =>
    [
        Arcs with { Burst = 10, PerSecond = 70, Spread = (65, 90), Radius = (6, 11), Speed = (4, 6), Size = (1.8f, 2.8f) },
        Ring with { Life = 0.5f, Size = 26, Color = Fading(Electric) },
        Ring with { Delay = 0.12f, Life = 0.55f, Size = 21, Color = Fading(Color.White) },
        Ring with { Delay = 0.26f, Life = 0.6f, Size = 16, Color = Fading(Color.Hex(0x3A6BFF)) },
        Flash with { Life = 0.2f, Lift = 1.5f, Size = 12, Color = new Gradient((0, Color.White), (1, Electric)) },
        Sparks with { Burst = 24, Spread = (60, 88), Speed = (25, 40), Color = Electric },
    ];

    /// <summary>
    /// An arc lives about 0.12 s, so 26 a second keeps about three in sight. A much lower rate
    /// would leave gaps in the crackle.
    /// </summary>
    private static ParticleStyle[] ShortCircuit =>
    [
        Arcs with { Burst = 4, PerSecond = 26, Lift = 1 },
        Sparks with { PerSecond = 12, Lift = 1, Speed = (6, 12), Color = new Gradient((0, Color.White), (1, Electric)) },
    ];

    /// <summary>
    /// The plank mesh is white, so Color gives the wood its tint and Shade varies it from piece to
    /// piece.
    /// </summary>
    private static ParticleStyle[] Splinters =>
    [
        Debris with { Mesh = EffectLooks.Plank, Burst = 14, Speed = (8, 17), Size = (1, 2.4f), Color = Palette.Wood.Color, Shade = (0.7f, 1.2f) },
        Dust with { Burst = 9, Radius = (0.3f, 1.2f), Speed = (4, 9), Size = (1.3f, 2.2f), SizeOverLife = Pop, Color = Color.Hex(0xE2D2B8) },
    ];

    /// <summary>
    /// Smoke starts at lift 2, above the flames at 0.5, and inherits less of the motion, so it
    /// trails behind a moving car while the fire stays with it.
    /// </summary>
    private static ParticleStyle[] Burning =>
    [
        Fire with { Burst = 6, PerSecond = 26, Inherit = 0.85f, Lift = 0.5f, Spread = (0, 70), Radius = (0.2f, 1.1f), Size = (1.2f, 2) },
        Smoke with { PerSecond = 6, Inherit = 0.5f, Lift = 2, Life = (0.7f, 1.1f), Size = (1, 1.6f) },
    ];

    /// <summary>
    /// Debris casts shadows and falls at gravity 28, so the drops switch the shadows off and fall
    /// more gently at 16. The ring's usual lift of 0.7 is set to 0 to lay the ripple at the
    /// object's own height.
    /// </summary>
    private static ParticleStyle[] Splash =>
    [
        Dust with { Burst = 9, Speed = (2.5f, 5), Size = (0.5f, 1), SizeOverLife = Pop, Color = new Gradient((0, Color.White), (1, Color.Hex(0x9FD8FF))) },
        Debris with { Mesh = EffectLooks.Chip, Burst = 16, Life = (0.5f, 0.8f), Speed = (4, 8), Gravity = 16, Size = (0.2f, 0.4f), Color = Water, Shade = (0.9f, 1.3f), CastsShadows = false },
        Ring with { Lift = 0, Size = 4, Color = Fading(Color.Hex(0xBFE6FF)) },
    ];

    /// <summary>
    /// A Shade of 1 removes the spread in brightness that Debris has, so the bones keep one colour.
    /// Fading replaces Scorch's gradient, so the stain shows at once and holds for 0.35 of its 3.5
    /// s, about 1.2 s, before it fades.
    /// </summary>
    private static ParticleStyle[] Pratfall =>
    [
        Dust with { Burst = 10, Lift = 0.6f, Spread = (0, 90), Speed = (4, 8), SizeOverLife = Pop, Color = Crimson, Shade = (0.75f, 1.05f) },
        Debris with { Mesh = EffectLooks.Plank, Burst = 7, Speed = (8, 14), Size = (0.8f, 1.3f), Color = Palette.Bone.Color, Shade = 1 },
        Flash with { Lift = 1, Size = 4 },
        Scorch(4) with { Color = Fading(Color.Hex(0x8E1A16).WithAlpha(0.8f)) },
    ];

    /// <summary>
    /// Local keeps the sparkles and rings with the object as it moves, and negative gravity makes
    /// the sparkles rise. Rings come every 0.4 s and live 0.6 s, so one is still spreading when the
    /// next begins.
    /// </summary>
    private static ParticleStyle[] Mending =>
    [
        Flash with { Burst = 6, PerSecond = 20, Local = true, Life = (0.6f, 0.9f), Spread = (60, 90), Radius = (1.5f, 3), Gravity = -12, Size = (0.9f, 1.7f), SizeOverLife = Pop, Spin = 120, Color = new Gradient((0, Color.White), (0.5f, Color.Hex(0x52F2A0))) },
        Ring with { Local = true, PerSecond = 2.5f, Life = 0.6f, Size = 10, Color = Fading(Color.Hex(0x2EE890)) },
    ];
    // csharpier-ignore-end

    /// <param name="onRealTime">The nuclear blast slows the game almost to a halt, and its cloud must still rise.</param>
    private static Template<ParticleSystem> Once(
        string name,
        float duration,
        ParticleStyle[] layers,
        bool onRealTime = false
    ) =>
        new(
            name,
            root =>
            {
                // One-shot effects get this component on their root; Loop does not add it.
                root.Add(new WrapFollower());
                return onRealTime ? root.AddRealTimeEffect(duration, layers) : root.AddEffect(duration, layers);
            }
        );

    /// <summary>
    /// The list needs at least one layer, because AddLayers takes the first for the root. An empty
    /// one fails only when the builder runs, not when the template is made.
    /// </summary>
    private static Template<ParticleSystem> Loop(string name, ParticleStyle[] layers) =>
        new(name, root => root.AddLoop(layers));
}
