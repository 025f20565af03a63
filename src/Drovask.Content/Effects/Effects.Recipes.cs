namespace Drovask.Content;

// Whole effects, as layers for AddEffect or AddLoop. Those that have a direction point along the object's forward axis.
public static partial class Effects
{
    /// <summary>A standing fire about as wide as the size.</summary>
    public static ParticleStyle[] Brazier(float size = 1.5f) =>
        [
            Fire with
            {
                PerSecond = 14,
                Radius = (0, 0.3f * size),
                Size = (0.6f * size, size),
            },
            Glow with
            {
                Burst = 0,
                PerSecond = 3,
                Life = 0.7f,
                Size = 3 * size,
                Color = new Gradient((0, Amber.WithAlpha(0)), (0.5f, Amber.WithAlpha(0.5f)), (1, Amber.WithAlpha(0))),
            },
        ];

    /// <summary>A roaring tongue of fire.</summary>
    public static ParticleStyle[] FlameJet(float reach) =>
        [
            Fire with
            {
                PerSecond = 70,
                AimsForward = true,
                Inherit = 1,
                Life = (0.4f, 0.55f),
                Spread = (0, 6),
                Speed = (2.1f * reach, 2.5f * reach),
                Gravity = -6,
                Drag = 0.6f,
                Size = (1.6f, 2.6f),
                SizeOverLife = new Curve((-0.3f, 0), (0.65f, 1), (1.05f, 0)),
            },
            Sparks with
            {
                PerSecond = 16,
                AimsForward = true,
                Inherit = 1,
                Spread = (4, 14),
                Speed = (2 * reach, 3 * reach),
                Gravity = 0,
                Stretch = 0.025f,
            },
        ];

    /// <summary>The flicker at a gun's mouth. With no rate it flashes once.</summary>
    public static ParticleStyle[] MuzzleFlash(float size = 1.6f, float perSecond = 0) =>
        [
            Flash with
            {
                PerSecond = perSecond,
                Local = true,
                AimsForward = true,
                Lift = 0,
                Radius = 0.3f * size,
                Life = perSecond > 0 ? 0.05f : 0.12f,
                Size = (0.9f * size, 1.3f * size),
            },
            Sparks with
            {
                Burst = 3,
                PerSecond = perSecond,
                Local = true,
                AimsForward = true,
                Life = 0.08f,
                Spread = (0, 16),
                Radius = size,
                Speed = 10 * size,
                Size = 0.4f * size,
                Color = new Gradient((0, Color.White), (0.5f, Yellow), (1, Amber)),
            },
        ];

    /// <summary>Earth thrown up round a hole of that radius.</summary>
    public static ParticleStyle[] Eruption(float radius, Color earth) =>
        [
            Dust with
            {
                Burst = 26,
                Life = (1, 1.8f),
                Spread = (70, 88),
                Radius = radius,
                Speed = (6, 16),
                Size = (0.5f * radius, 0.9f * radius),
                SizeOverLife = Pop,
                Color = earth,
            },
            Dust with
            {
                Burst = 14,
                Life = (1, 1.6f),
                Spread = (12, 35),
                Radius = radius,
                Speed = (12, 32),
                Gravity = 6,
                Size = (0.4f * radius, 0.7f * radius),
                SizeOverLife = Pop,
                Color = earth,
            },
            Debris with
            {
                Mesh = EffectLooks.Clod,
                Burst = 24,
                Life = (1.4f, 2),
                Radius = 0.6f * radius,
                Speed = (16, 30),
                Color = earth.Shade(0.6f),
                Shade = (0.7f, 1.1f),
            },
            Ring with
            {
                Life = 0.7f,
                Size = 6 * radius,
                Color = Fading(earth),
            },
        ];

    /// <summary>
    /// A flash, a fireball, dark smoke, flying debris and a ring on the ground. At scale 1 the fireball is about two
    /// metres across.
    /// </summary>
    public static ParticleStyle[] Explosion(float richness = 1) =>
        [
            Fire with
            {
                Burst = (int)(16 * richness),
                Life = (0.45f, 0.8f),
                Spread = (55, 90),
                Radius = (0.2f, 0.4f),
                Speed = (4, 7.5f),
                Gravity = -2,
                Drag = 6,
                Size = (0.65f, 1.05f),
                Color = new Gradient((0, Yellow), (0.2f, Amber), (0.5f, Crimson), (0.9f, Soot)),
            },
            Fire with
            {
                Mesh = EffectLooks.Fireball,
                Burst = (int)(9 * richness),
                PerSecond = 14 * richness,
                Life = (0.6f, 1),
                Spread = (0, 55),
                Radius = (0.1f, 0.4f),
                Speed = (2, 6),
                Gravity = -5,
                Drag = 5,
                Size = (0.7f, 1.25f),
            },
            Smoke with
            {
                Delay = 0.3f,
                Burst = (int)(9 * richness),
                PerSecond = 10 * richness,
                Life = (1.2f, 2.1f),
                Spread = (10, 80),
                Radius = (0.5f, 1),
                Lift = 0.4f,
                Speed = (1, 3),
                Gravity = -3.8f,
                Drag = 3,
                Size = (0.55f, 1),
                CastsShadows = true,
            },
            Debris with
            {
                Burst = (int)(12 * richness),
                Speed = (3, 6),
                Gravity = 7,
                Fall = 0.08f,
                Size = (0.15f, 0.34f),
            },
            Sparks with
            {
                Burst = (int)(14 * richness),
                Life = (0.35f, 0.7f),
                Radius = 0.9f,
                Speed = (7, 12),
                Gravity = 5,
                Size = (0.11f, 0.18f),
            },
            Flash with
            {
                Lift = 0.4f,
                Life = 0.1f,
                Size = 2.7f,
            },
            Glow with
            {
                Size = 4.5f,
                Color = Fading(Amber.WithAlpha(0.6f)),
            },
            Ring with
            {
                Lift = 0.18f,
                Size = 6,
            },
            Scorch(3),
        ];

    /// <summary>The mark that a blast leaves for a few seconds.</summary>
    public static ParticleStyle Scorch(float size) =>
        new()
        {
            Form = ParticleForm.Flat,
            Material = EffectLooks.Blot,
            Burst = 1,
            Life = 3.5f,
            Lift = 0.04f,
            Size = size,
            Color = new Gradient((0, Soot.WithAlpha(0)), (0.06f, Soot.WithAlpha(0.6f)), (1, Soot.WithAlpha(0))),
        };
}
