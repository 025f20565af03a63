/*
 * Builds the particle layers for damaged and wrecked cars and for what their wheels throw up. Each
 * style is a copy of a base style from Effects, so a property that is not set here follows the
 * base. Manager, in the other part of the class, wraps the layers in templates and decides whether
 * they loop.
 */
using static Drovask.Content.Effects;

namespace Drovask.Content;

public static partial class EffectCatalogue
{
    /// <summary>
    /// Starts partway between the keys and is full at 0.7 of the life. It does not shrink again as
    /// Billow does, so Plume has to fade its dust by alpha.
    /// </summary>
    private static readonly Curve Spreading = new((-0.6f, -0.3f), (0.7f, 1));

    // csharpier-ignore-start
    private static ParticleStyle EngineSmoke =>
        Smoke with { PerSecond = 9, PerMetre = 0.35f, Inherit = 0.45f, Lift = 1.5f, Life = (0.6f, 1), Radius = (0, 0.4f), Size = (1, 1.8f) };

    private static ParticleStyle[] EngineFire =>
    [
        EngineSmoke with { PerSecond = 12, PerMetre = 0.45f, Life = (0.8f, 1.2f), Size = (1.3f, 2.3f) },
        Fire with { PerSecond = 16, Inherit = 0.9f, Lift = 1.4f, Life = (0.25f, 0.4f), Radius = (0, 0.5f), Size = (0.8f, 1.3f) },
    ];

    private static ParticleStyle[] WreckFire =>
    [
        Smoke with { PerSecond = 8, Lift = 2.8f, Life = (0.8f, 1.2f), Speed = (3, 6), Size = (1.5f, 2.5f) },
        Fire with { PerSecond = 24, Lift = 0.6f, Spread = (0, 85), Radius = (0.3f, 1.5f), Size = (1.3f, 2.2f) },
    ];

    /// <summary>
    /// Scorch comes with a burst of one, which is cleared so that marks come by distance alone: 1.2
    /// per metre is one about every 0.83 m.
    /// </summary>
    private static ParticleStyle Scuffs =>
        Scorch(1.2f) with { Burst = 0, PerMetre = 1.2f, Life = 1.5f, Lift = 0.05f, Color = Fading(Soot.WithAlpha(0.25f)) };

    /// <summary>Has no rate of its own: a sliding wheel asks for each puff.</summary>
    private static ParticleStyle Skid(Color ground) => Dust with { Life = (0.4f, 0.7f), Size = (0.7f, 1.4f), Color = ground };

    /// <summary>
    /// Both layers emit by distance only, so a standing car raises nothing. The dust needs the Hazy
    /// material for its falling alpha to show.
    /// </summary>
    private static ParticleStyle[] Plume(Color ground) =>
    [
        Dust with { Material = EffectLooks.Hazy, PerMetre = 1.7f, Inherit = 0.25f, Life = (0.5f, 0.95f), Spread = (75, 90), Radius = (0.7f, 1.2f), Size = (1.2f, 2.2f), SizeOverLife = Spreading, Color = new Gradient((0, ground.WithAlpha(0.9f)), (0.4f, ground.WithAlpha(0.52f)), (1, ground.WithAlpha(0))) },
        Debris with { Mesh = EffectLooks.Chip, PerMetre = 0.6f, Inherit = 0.4f, Life = (0.3f, 0.5f), Radius = 0.8f, Speed = (4, 8), Size = (0.2f, 0.4f), Color = ground, Shade = (0.65f, 0.9f), CastsShadows = false },
    ];

    /// <summary>
    /// Flash brings a burst of one, cleared here so that the glow only streams. The cast on the
    /// empty array gives the conditional a type to spread.
    /// </summary>
    private static ParticleStyle[] Fumes(Color color, bool glowing = false) =>
    [
        Smoke with { Burst = 3, PerSecond = 18, Inherit = 0.6f, Lift = 1.1f, Life = (0.6f, 1), Spread = (10, 80), Radius = (0.5f, 1.4f), Size = (0.9f, 1.7f), Color = color, Shade = (0.8f, 1) },
        .. glowing ? [Flash with { Burst = 0, PerSecond = 10, Inherit = 0.8f, Life = 0.5f, Spread = (20, 80), Radius = (1, 2), Gravity = -10, Size = (0.6f, 1.1f), Color = Color.Hex(0xE6FF8A) }] : (ParticleStyle[])[],
    ];
    // csharpier-ignore-end
}
