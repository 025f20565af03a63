using static Drovask.Content.Effects;

namespace Drovask.Content;

/// <summary>What the worm does to the ground, in the colour of a map's earth.</summary>
public static class WormEffects
{
    private static readonly Color Alarm = Color.Hex(0xF0241C);

    /// <summary>Rises fast, lies a while and settles.</summary>
    private static readonly Curve Heave = new((0, 0.2f), (0.05f, 1), (0.75f, 0.85f), (1, 0));

    private static readonly Curve Swell = new((0, 0.2f), (0.85f, 1), (1, 0));

    /// <summary>A thick plate of broken crust.</summary>
    private static Mesh Slab =>
        Model.Cached(
            "Worm slab",
            () => Shapes.Cone(Color.White, 0.55f, 0.3f, 5, 0.42f).Roughened(0.08f).Varied(0.1f).Centred()
        );

    // csharpier-ignore-start
    /// <summary>A bow wave of broken ground over the burrow, and the dark furrow behind it.</summary>
    public static ParticleStyle[] Trail(Color earth) =>
    [
        Crust(earth) with { PerMetre = 1.3f, PerSecond = 5, Life = (0.7f, 1.3f), Radius = (0.8f, 2.2f), Speed = (1, 3), Drag = 3, Size = (2, 3.6f), SizeOverLife = Pop },
        Crust(earth) with { Mesh = EffectLooks.Clod, PerMetre = 0.7f, PerSecond = 5, Life = 0.4f, Size = (4.5f, 5.5f), SizeOverLife = Pop, Color = earth.Shade(0.6f) },
        Pebbles(earth) with { PerMetre = 0.7f, PerSecond = 6, Radius = 2 },
        Scorch(6) with { Burst = 0, PerMetre = 0.3f, Life = 2.2f, Lift = 0.25f, Color = Fading(earth.Shade(0.4f).WithAlpha(0.4f)) },
    ];

    /// <summary>The warning, and after that many seconds the eruption and the crater that it leaves.</summary>
    public static ParticleStyle[] Attack(Color earth, float radius, float warning, float attack) =>
    [
        Pebbles(earth) with { PerSecond = 24, Radius = (radius * 0.6f, radius * 1.3f) },
        Dust with { PerSecond = 12, Spread = (80, 88), Radius = radius * 1.1f, Speed = (4, 9), Size = (1.2f, 2.2f), Color = earth.Shade(1.1f) },
        .. Enumerable.Range(0, 3).Select(pulse => Pulse(radius, delay: pulse * warning / 4, life: warning / 2)),
        Crust(earth) with { Burst = 22, Life = warning + 0.2f, Radius = (radius * 0.45f, radius * 0.95f), Size = (1.8f, 3), SizeOverLife = Swell },
        Crust(earth) with { Delay = warning, Burst = 34, Life = (attack + 1, attack + 2), Radius = (radius * 0.7f, radius * 1.15f), Lift = 0.3f, Size = (2.6f, 4.4f), Color = earth.Shade(0.72f) },
        .. Eruption(radius * 0.55f, earth).Select(layer => layer with { Delay = warning + 0.15f, Radius = layer.Form == ParticleForm.Mesh ? radius : 0 }),
    ];

    /// <summary>It floats at the height of a bonnet, or a slope would hide half of it.</summary>
    private static ParticleStyle Pulse(float radius, float delay, float life) =>
        Ring with { Delay = delay, Life = life, Lift = 1.4f, Size = radius * 3, Color = Fading(Alarm) };

    private static ParticleStyle Crust(Color earth) =>
        new() { Form = ParticleForm.Mesh, Mesh = Slab, CastsShadows = true, Spread = 90, SizeOverLife = Heave, Color = earth.Shade(0.82f), Shade = (0.78f, 1.15f) };

    private static ParticleStyle Pebbles(Color earth) =>
        Debris with { Mesh = EffectLooks.Clod, Life = (0.6f, 0.9f), Spread = (25, 65), Speed = (7, 13), Size = (0.4f, 0.9f), Color = earth.Shade(0.55f), Shade = (0.8f, 1.2f), CastsShadows = false };
    // csharpier-ignore-end
}
