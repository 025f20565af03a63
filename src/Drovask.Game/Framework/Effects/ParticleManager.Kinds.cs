/*
 * Describes each effect once, in the kinds table: which template makes it, whether it is stood
 * upright and how large it is shown. The table is static while the templates belong to the
 * instance, so an entry holds a function that is given the manager when an effect is built.
 * NewParticle applies both rotation and scale, SmokeParticles only the rotation, and
 * WheelParticles neither. A new Type needs a template field and an entry in kinds, because both
 * are looked up by indexer and a missing key throws.
 */
namespace Drovask.Game;

public sealed partial class ParticleManager
{
    /// <summary>The effects. Those from CarSand to CarFalloutSmoke and the two snows belong to a car; the rest are pooled.</summary>
    public enum Type
    {
        /// <summary>
        /// These names need not match the template fields: DamageLaser is made from pLaserDamage,
        /// DamageFence from pFenceExplosion and Life from lifeParticle. The kinds table is what
        /// joins them.
        /// </summary>
        DamageExplosion,
        DamageExplosionAlt,
        CarExplosion,
        CarBigExplosion,
        EmpExplosion,
        DamageLaser,
        DamageSmoke,
        DamageWhiteSmoke,
        DamageEmp,
        DamageFallout,
        DamageFence,
        DamageFlamethrower,
        DamageWater,
        CarSand,
        CarPerpetualSand,
        CarTrails,
        CarWhiteSmoke,
        CarBlackSmoke,
        CarDeathSmoke,
        CarFalloutSmoke,
        /// <summary>
        /// A pooled effect in the midst of the car's own, so a test for the range CarSand to
        /// CarPerpetualSnow would wrongly take it in.
        /// </summary>
        HomoExplosion,
        CarSnow,
        CarPerpetualSnow,
        Life,
    }

    /// <summary>
    /// The templates are required, so whoever constructs the manager has to set them all. An effect
    /// reads its field when an instance is built; one taken from a pool keeps the template it was
    /// first made from.
    /// </summary>
    public required Template<ParticleSystem> pDamageExplosion;
    public required Template<ParticleSystem> pDamageExplosionAlt;
    public required Template<ParticleSystem> pCarExplosion;
    public required Template<ParticleSystem> pCarBigExplosion;
    public required Template<ParticleSystem> pEmpExplosion;
    public required Template<ParticleSystem> pLaserDamage;
    public required Template<ParticleSystem> pDamageSmoke;
    public required Template<ParticleSystem> pDamageWhiteSmoke;
    public required Template<ParticleSystem> pEmpDamage;
    public required Template<ParticleSystem> pDamageFallout;
    public required Template<ParticleSystem> pFenceExplosion;
    public required Template<ParticleSystem> pFlameDamage;
    public required Template<ParticleSystem> pWaterDamage;
    public required Template<ParticleSystem> pCarSand;
    public required Template<ParticleSystem> pCarPerpetualSand;
    public required Template<ParticleSystem> pCarTrails;
    public required Template<ParticleSystem> pCarWhiteSmoke;
    public required Template<ParticleSystem> pCarBlackSmoke;
    public required Template<ParticleSystem> pCarDeathSmoke;
    public required Template<ParticleSystem> pCarFalloutSmoke;
    /// <summary>
    /// Has no Type of its own. It is reached through CarFalloutSmoke, when FalloutSmokeOfMap
    /// chooses it.
    /// </summary>
    public required Template<ParticleSystem> pCarFalloutSmokeSnow;
    public required Template<ParticleSystem> pHomoExplosion;
    public required Template<ParticleSystem> pCarSnow;
    public required Template<ParticleSystem> pCarPerpetualSnow;
    public required Template<ParticleSystem> lifeParticle;

    // csharpier-ignore
    private static readonly Dictionary<Type, Kind> kinds = new()
    {
        [Type.DamageExplosion]    = new(manager => manager.pDamageExplosion,    Upright: false),
        [Type.DamageExplosionAlt] = new(manager => manager.pDamageExplosionAlt, Upright: true, Scale: 3),
        [Type.CarExplosion]       = new(manager => manager.pCarExplosion,       Upright: true, Scale: 4),
        [Type.CarBigExplosion]    = new(manager => manager.pCarBigExplosion,    Upright: false),
        [Type.EmpExplosion]       = new(manager => manager.pEmpExplosion,       Upright: true),
        [Type.DamageLaser]        = new(manager => manager.pLaserDamage,        Upright: false),
        [Type.DamageSmoke]        = new(manager => manager.pDamageSmoke,        Upright: true),
        [Type.DamageWhiteSmoke]   = new(manager => manager.pDamageWhiteSmoke,   Upright: true),
        [Type.DamageEmp]          = new(manager => manager.pEmpDamage,          Upright: false),
        [Type.DamageFallout]      = new(manager => manager.pDamageFallout,      Upright: false),
        [Type.DamageFence]        = new(manager => manager.pFenceExplosion,     Upright: true),
        [Type.DamageFlamethrower] = new(manager => manager.pFlameDamage,        Upright: true),
        [Type.DamageWater]        = new(manager => manager.pWaterDamage,        Upright: true, Scale: 2),
        [Type.CarSand]            = new(manager => manager.pCarSand,            Upright: false),
        [Type.CarPerpetualSand]   = new(manager => manager.pCarPerpetualSand,   Upright: false),
        [Type.CarTrails]          = new(manager => manager.pCarTrails,          Upright: false),
        [Type.CarWhiteSmoke]      = new(manager => manager.pCarWhiteSmoke,      Upright: true),
        [Type.CarBlackSmoke]      = new(manager => manager.pCarBlackSmoke,      Upright: true),
        [Type.CarDeathSmoke]      = new(manager => manager.pCarDeathSmoke,      Upright: true),
        [Type.CarFalloutSmoke]    = new(manager => manager.FalloutSmokeOfMap,   Upright: true),
        [Type.HomoExplosion]      = new(manager => manager.pHomoExplosion,      Upright: true),
        [Type.CarSnow]            = new(manager => manager.pCarSnow,            Upright: false),
        [Type.CarPerpetualSnow]   = new(manager => manager.pCarPerpetualSnow,   Upright: false),
        [Type.Life]               = new(manager => manager.lifeParticle,        Upright: true),
    };

    /// <summary>
    /// Worked out anew whenever a CarFalloutSmoke is built, so the choice follows the scene loaded
    /// at that moment. Winter and Arena get the snow version, and any other scene the plain one. A
    /// smoke that already exists is not changed by a later scene.
    /// </summary>
    private Template<ParticleSystem> FalloutSmokeOfMap =>
        GameManager.LoadedGameScene is GameManager.GameScene.Winter or GameManager.GameScene.Arena
            ? pCarFalloutSmokeSnow
            : pCarFalloutSmoke;

    /// <summary>
    /// Passes this manager to the entry's function, which picks the field. Pooled effects come here
    /// only when their queue is empty, wheel and smoke emitters on each request.
    /// </summary>
    private Template<ParticleSystem> TemplateOf(Type type) => kinds[type].Template(this);

    /// <summary>Which template makes an effect, and how it is placed.</summary>
    private sealed record Kind(Func<ParticleManager, Template<ParticleSystem>> Template, bool Upright, float Scale = 1)
    {
        /// <summary>
        /// A turn of 270 degrees about X equals a quarter turn the other way, which brings the
        /// effect's Z axis to the vertical. NewParticle sets it before attaching the effect to a
        /// parent, whereas SmokeParticles sets it as the rotation relative to the parent.
        /// </summary>
        public Quaternion Rotation => Upright ? Quaternion.Euler(270, 0, 0) : Quaternion.Identity;
    }
}
