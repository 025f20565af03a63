namespace Drovask.Content;

/// <summary>What the worm does to the ground, in the colour of a map's earth.</summary>
public static class WormEffects
{
    private static readonly Color Alarm = Color.Hex(0xE8261E);

    /// <summary>Rises fast, lies a while and settles.</summary>
    private static readonly Curve Heave = new((0, 0.2f), (0.07f, 1), (0.75f, 0.85f), (1, 0));

    /// <summary>A ridge of broken ground that runs over the burrow.</summary>
    public static ParticleStyle[] Trail(Color earth) =>
        [
            Clods(earth) with
            {
                PerMetre = 1.1f,
                PerSecond = 3,
                Life = (0.9f, 1.3f),
                Radius = (0, 1.5f),
                Size = (1.8f, 3.4f),
                SizeOverLife = Effects.Pop,
            },
            Pebbles(earth) with
            {
                PerMetre = 0.5f,
                PerSecond = 6,
                Radius = 1.5f,
            },
            Effects.Dust with
            {
                PerMetre = 0.35f,
                Lift = 1,
                Radius = 1.5f,
                Size = (1.2f, 2.2f),
                Color = earth.Shade(1.08f),
            },
        ];

    /// <summary>The warning, and after that many seconds the eruption and the crater that it leaves.</summary>
    public static ParticleStyle[] Attack(Color earth, float radius, float warning, float attack) =>
        [
            Pebbles(earth) with
            {
                PerSecond = 26,
                Radius = (radius * 0.6f, radius * 1.3f),
            },
            Effects.Dust with
            {
                PerSecond = 16,
                Spread = (78, 88),
                Radius = radius,
                Speed = (4, 9),
                Size = (1.5f, 2.8f),
                Color = earth.Shade(1.08f),
            },
            Effects.Scorch(radius * 3.6f) with
            {
                Life = warning + attack + 2,
                Lift = 0.15f,
            },
            .. Enumerable.Range(0, 3).Select(pulse => Pulse(radius, pulse * warning / 3, warning / 2)),
            Clods(earth) with
            {
                Burst = 14,
                Life = warning + 0.3f,
                Radius = (0, radius * 0.8f),
                Size = (1.5f, 2.8f),
                SizeOverLife = new Curve((0, 0), (0.8f, 1), (1, 0)),
            },
            Clods(earth) with
            {
                Delay = warning,
                Burst = 30,
                Life = (attack + 1, attack + 2),
                Radius = (radius * 0.85f, radius * 1.25f),
                Size = (2, 3.8f),
            },
            .. Effects.Eruption(radius, earth).Select(layer => layer with { Delay = warning + 0.1f }),
        ];

    private static ParticleStyle Pulse(float radius, float delay, float life) =>
        Effects.Ring with
        {
            Delay = delay,
            Life = life,
            Lift = 0.3f,
            Size = radius * 2.8f,
            Color = Effects.Fading(Alarm),
        };

    private static ParticleStyle Clods(Color earth) =>
        new()
        {
            Form = ParticleForm.Mesh,
            Mesh = EffectLooks.Puff,
            CastsShadows = true,
            Spread = 90,
            SizeOverLife = Heave,
            Color = earth.Shade(0.74f),
            Shade = (0.8f, 1.12f),
        };

    private static ParticleStyle Pebbles(Color earth) =>
        Effects.Debris with
        {
            Life = (0.6f, 0.9f),
            Spread = (25, 65),
            Speed = (7, 13),
            Size = (0.4f, 0.9f),
            Color = earth.Shade(0.55f),
            Shade = (0.8f, 1.2f),
            CastsShadows = false,
        };
}
