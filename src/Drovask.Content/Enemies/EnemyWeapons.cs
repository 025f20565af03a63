/*
 * Turns a weapon's entry into a working object on an enemy's body. Mount adds a child at the
 * socket with an EnemyGearScript that holds the figures common to all kinds, then Furnish adds
 * what the one kind needs, be it a muzzle effect, a sound or ammunition, and returns the mesh to
 * show. A new kind therefore needs a case in Furnish, or building the enemy throws a
 * DataException.
 */
using static Drovask.Game.EnemyGearScript;

namespace Drovask.Content;

/// <summary>Mounts the enemies' five weapons, with their flashes, flames and warning lamps.</summary>
public static class EnemyWeapons
{
    private const float MineSeconds = 12;
    private const float MineScale = 1.5f;

    private static readonly Vector3 Mouth = new(0, 0.75f, 1.4f);
    private static readonly Color Alarm = Color.Hex(0xFF2418);

    /// <summary>A red lamp that pulses twice a second.</summary>
    private static readonly ParticleStyle Beacon = Effects.Glow with
    {
        Burst = 0,
        PerSecond = 2,
        Local = true,
        Life = 0.4f,
        Size = 3.2f,
        Color = Effects.Fading(Alarm),
    };

    public static SceneObject? Mount(SceneObject body, EnemyEntry.Arms? arms, Vector3 socket)
    {
        if (arms is null)
            return null;

        SceneObject mount = body.AddChild(arms.Kind.ToString(), socket);
        // Range is a whole number, so halving it rounds down: 45 gives 22. Figures that a kind
        // does not use are copied too, mostly as zeros from the entry's defaults.
        EnemyGearScript weapon = mount.Add(
            new EnemyGearScript
            {
                subCategory = arms.Kind,
                gearRate = arms.Rate,
                damage = arms.Damage,
                distance = arms.Range / 2,
                cooldown = arms.Cooldown,
                projectileSpeed = arms.RocketSpeed,
                fireRadius = arms.Fan,
                fireBullets = arms.Bullets,
                secondParticle = mount.AddChild("Warning", Vector3.Up * 0.6f).AddLoop(Beacon).Owner,
            }
        );
        // Furnish adds children and sounds through the weapon's owner, so the weapon must already
        // be on its mount.
        mount.Add(new MeshRenderer(Furnish(weapon, arms)));
        return mount;
    }

    /// <summary>Gives the weapon what its kind needs, and answers with its looks.</summary>
    private static Mesh Furnish(EnemyGearScript weapon, EnemyEntry.Arms arms)
    {
        // Calling this both creates the child and stores it as the weapon's particle, so a case
        // calls it at most once. Rocket launchers and mines do not call it and leave the particle
        // unset.
        SceneObject Muzzle() => weapon.particle = weapon.Owner.AddChild("Muzzle", Mouth);
        switch (arms.Kind)
        {
            case SubCategory.SMG:
                // Flash and tracers share the rate of 14 a second, so change both together or they
                // drift apart.
                Muzzle().AddLoop([.. Effects.MuzzleFlash(1.9f, perSecond: 14), Tracers(arms) with { PerSecond = 14 }]);
                // The loop starts with the object but muted, so it is heard only once the mute is
                // lifted.
                weapon.sound = weapon.Owner.Add(
                    new AudioSource(SoundLibrary.SmgLoop)
                    {
                        Loop = true,
                        PlayOnEnable = true,
                        Mute = true,
                        Volume = 0.25f,
                    }
                );
                return EnemyModels.Smg;
            case SubCategory.Shotgun:
                Muzzle().AddEffect(0.4f, [.. Effects.MuzzleFlash(2.8f), Tracers(arms) with { Burst = 9 }]);
                return EnemyModels.Shotgun;
            case SubCategory.Flamethrower:
                // The jet lasts as long as the rate of fire dictates, so flame and damage keep to
                // the same setting.
                Muzzle().AddEffect(SecondsOf(arms.Rate), Effects.FlameJet(arms.Range * 0.7f));
                return EnemyModels.Flamethrower;
            case SubCategory.RPGLauncher:
                weapon.ammunition = Ordnance.Rocket;
                return EnemyModels.RocketLauncher;
            case SubCategory.Mines:
                // The mine's damage is fixed in its template, and the cast drops any fraction:
                // 12.9 becomes 12.
                weapon.ammunition = new Template("Mine", root => BuildMine(root, (int)arms.Damage));
                return EnemyModels.MineDropper;
            default:
                throw new DataException($"data/{EnemyEntry.File}", "kind", $"there is no weapon {arms.Kind}");
        }
    }

    /// <summary>
    /// Without drag, speed times the life of 0.2 seconds gives the distance flown, 0.64 to 0.8 of
    /// the range. A range of 50 means 160 to 200 m/s and streaks that end after 32 to 40 metres.
    /// </summary>
    private static ParticleStyle Tracers(EnemyEntry.Arms arms) =>
        Effects.Sparks with
        {
            AimsForward = true,
            Inherit = 1,
            Life = 0.2f,
            Spread = (0, arms.Fan * 0.7f),
            Radius = 2,
            Speed = (3.2f * arms.Range, 4 * arms.Range),
            Gravity = 0,
            Drag = 0,
            Stretch = 0.035f,
            Size = 0.45f,
        };

    private static void BuildMine(SceneObject root, int damage)
    {
        root.Layer = Layers.IgnoreRays;
        // It sits on the unscaled root, so MineScale enlarges only the looks and never the reach
        // of the trigger.
        root.Add(new SphereCollider { IsTrigger = true, Radius = 1.3f });
        root.Add(
            new EnemyGearDrop
            {
                damage = damage,
                persistence = MineSeconds,
                explosion = true,
            }
        );
        root.Add(new WrapFollower());

        SceneObject looks = root.AddChild("Looks");
        looks.LocalScale = new Vector3(MineScale);
        looks.Add(new MeshRenderer(EnemyModels.Mine));
        looks.AddChild("Lamp").AddLoop(Beacon);
        looks.Add(new SettlesOnGround());
    }
}
