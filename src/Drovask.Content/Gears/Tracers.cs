/*
 * Turns the tuning table in the data file into a projectile manager with one tracer template for
 * each type of gun. Manager reads the table once and splits it: bullet counts and firing times go
 * into arrays on the manager, and the rest goes through TemplateOf into each projectile. Every gun
 * type needs an entry, or the lookup throws while the manager is being made.
 */
using static Drovask.Content.Shapes;
using Gun = Drovask.Game.ProjectilesManager.ProjectileType;

namespace Drovask.Content;

/// <summary>The visible shots of the four types of gun, tuned in data/tracers.json.</summary>
public static class Tracers
{
    public static ProjectilesManager Manager()
    {
        var tunings = DataFiles.Read<Dictionary<Gun, Tuning>>("tracers.json");
        // GetValues returns the types in order of their numeric value, not the order of the file,
        // so both arrays below follow the enum.
        Tuning[] byType = [.. Enum.GetValues<Gun>().Select(type => tunings[type])];
        return new ProjectilesManager
        {
            shotgun = TemplateOf(Gun.Shotgun, tunings),
            submachinegun = TemplateOf(Gun.Submachinegun, tunings),
            gatling = TemplateOf(Gun.Gatling, tunings),
            rifle = TemplateOf(Gun.Rifle, tunings),
            bulletsNumber = Array.ConvertAll(byType, tuning => tuning.Bullets),
            firingTime = Array.ConvertAll(byType, tuning => tuning.FiringTime),
            enableSparkle = true,
        };
    }

    private static Template<Projectile> TemplateOf(Gun type, Dictionary<Gun, Tuning> tunings)
    {
        Tuning tuning = tunings[type];
        // Made outside the callback, so the projectiles of one template share a single material.
        Material look = EffectLooks.Tracer(tuning.Color);
        return new(
            $"{type}Tracer",
            root =>
            {
                // The streak is laid in the projectile's own space and trails mostly behind it: a
                // length of 10 runs from z -7 to 3.
                var streak = new LineRenderer
                {
                    Local = true,
                    Start = V(0, 0, -tuning.Length * 0.7f),
                    End = V(0, 0, tuning.Length * 0.3f),
                    Width = tuning.Width,
                    Material = look,
                };
                return root.Add(
                    new Projectile
                    {
                        type = type,
                        Look = root.Add(streak),
                        speed = tuning.Speed,
                        targetOffsetRange = tuning.Spread,
                        maxLifetime = tuning.Life,
                        deflagration = tuning.Fan,
                    }
                );
            }
        );
    }

    /// <summary>
    /// The names here must match the data file's. Fan may be left out, and then counts as false.
    /// </summary>
    private sealed record Tuning(
        float Bullets,
        float FiringTime,
        float Speed,
        float Spread,
        float Life,
        float Length,
        float Width,
        Color Color,
        bool Fan = false
    );
}
