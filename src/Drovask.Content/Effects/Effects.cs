namespace Drovask.Content;

/// <summary>
/// The kinds of particle that effects are made of. None emits until it is given a burst or a rate:
/// <code>chimney.AddLoop(Effects.Smoke with { PerSecond = 4 }, Effects.Sparks with { PerSecond = 2 });</code>
/// Solids swell and shrink away instead of fading, which suits the look and spares the renderer.
/// </summary>
public static partial class Effects
{
    public static readonly Color WhiteHot = Color.Hex(0xFFFBE0);
    public static readonly Color Yellow = Color.Hex(0xFFE23A);
    public static readonly Color Amber = Color.Hex(0xFF6A14);
    public static readonly Color Crimson = Color.Hex(0xC4201A);
    public static readonly Color Soot = Color.Hex(0x3A3236);
    public static readonly Color Steam = Color.Hex(0xF4F1EC);
    public static readonly Color Sand = Color.Hex(0xFFE3B4);
    public static readonly Color Snow = Color.Hex(0xF4F9FF);
    public static readonly Color Toxic = Color.Hex(0x9BF02A);
    public static readonly Color Electric = Color.Hex(0x3CCBFF);
    public static readonly Color Water = Color.Hex(0x3FA5F0);

    /// <summary>Swells slowly, then shrinks away.</summary>
    public static readonly Curve Billow = new((-0.12f, 0.1f), (0.35f, 1), (1.15f, -0.15f));

    /// <summary>Swells at once, then shrinks away.</summary>
    public static readonly Curve Pop = new((-0.1f, 0), (0.16f, 1), (1.05f, 0));

    /// <summary>Keeps its size until near the end.</summary>
    public static readonly Curve Linger = new((0.7f, 1), (1, 0));

    /// <summary>Races outward and slows.</summary>
    public static readonly Curve Expand = new((-1, -0.9f), (1, 1));

    public static readonly ParticleStyle Smoke = new()
    {
        Form = ParticleForm.Mesh,
        Mesh = EffectLooks.Puff,
        Life = (1.1f, 1.7f),
        Spread = (0, 25),
        Speed = (2, 4),
        Gravity = -2.5f,
        Drag = 1.2f,
        Size = (1.2f, 2),
        SizeOverLife = Billow,
        Color = new Gradient((0, Soot), (1, Color.Hex(0x8A7C7C))),
        Shade = (0.8f, 1.2f),
        Spin = (-70, 70),
    };

    public static readonly ParticleStyle Dust = Smoke with
    {
        Life = (0.5f, 0.95f),
        Spread = (20, 85),
        Speed = (1.5f, 4),
        Gravity = -1.5f,
        Drag = 3,
        Size = (0.8f, 1.6f),
        Color = Sand,
        Shade = (0.93f, 1.05f),
    };

    public static readonly ParticleStyle Fire = new()
    {
        Form = ParticleForm.Mesh,
        Mesh = EffectLooks.Ember,
        Material = EffectLooks.Unlit,
        Life = (0.4f, 0.7f),
        Spread = (0, 30),
        Speed = (1.5f, 3.5f),
        Gravity = -9,
        Drag = 1.5f,
        Size = (0.9f, 1.5f),
        SizeOverLife = Pop,
        Color = new Gradient((0, WhiteHot), (0.24f, Yellow), (0.46f, Amber), (0.72f, Crimson), (1, Soot)),
        Shade = (0.94f, 1.12f),
        Spin = (-200, 200),
    };

    public static readonly ParticleStyle Sparks = new()
    {
        Form = ParticleForm.Stretched,
        Material = EffectLooks.Streak,
        Life = (0.25f, 0.55f),
        Spread = (0, 85),
        Speed = (10, 22),
        Gravity = 22,
        Drag = 2.5f,
        Size = (0.35f, 0.55f),
        SizeOverLife = Linger,
        Stretch = 0.09f,
        Color = new Gradient((0, Color.White), (0.55f, Yellow), (1, Crimson)),
    };

    public static readonly ParticleStyle Debris = new()
    {
        Form = ParticleForm.Mesh,
        Mesh = EffectLooks.Shard,
        CastsShadows = true,
        Life = (1, 1.5f),
        Spread = (15, 60),
        Speed = (10, 20),
        Gravity = 28,
        Drag = 0.8f,
        Fall = 0.3f,
        Size = (0.5f, 1.2f),
        SizeOverLife = Linger,
        Color = Color.Hex(0x4A4044),
        Shade = (0.6f, 1.5f),
        Spin = (-600, 600),
    };

    /// <summary>A shock wave along the ground.</summary>
    public static readonly ParticleStyle Ring = new()
    {
        Form = ParticleForm.Flat,
        Material = EffectLooks.Ring,
        Burst = 1,
        Life = 0.45f,
        Lift = 0.7f,
        Size = 10,
        SizeOverLife = Expand,
        Color = Fading(WhiteHot),
    };

    public static readonly ParticleStyle Flash = new()
    {
        Material = EffectLooks.Star,
        Burst = 1,
        Life = 0.12f,
        Lift = 0.5f,
        Size = 3,
        SizeOverLife = new Curve((-0.2f, 0.5f), (0.3f, 1), (1.2f, 0.3f)),
        Color = new Gradient((0, Color.White), (0.6f, WhiteHot), (1, Yellow)),
    };

    /// <summary>A halo of light.</summary>
    public static readonly ParticleStyle Glow = new()
    {
        Material = Halo.Glow,
        Burst = 1,
        Life = 0.3f,
        Lift = 0.5f,
        Size = 6,
        Color = Fading(Amber),
    };

    /// <summary>Short-lived forks of lightning that point away from the emitter.</summary>
    public static readonly ParticleStyle Arcs = new()
    {
        Form = ParticleForm.Stretched,
        Material = EffectLooks.Bolt,
        Local = true,
        Life = (0.08f, 0.16f),
        Spread = (20, 95),
        Radius = (1.5f, 2.5f),
        Speed = (1.5f, 2.5f),
        Stretch = 1,
        Size = (0.9f, 1.4f),
        Color = new Gradient((0, Color.White), (0.6f, Electric)),
    };

    /// <summary>Holds a colour for a while and then lets it fade out.</summary>
    public static Gradient Fading(Color color) => new((0.35f, color), (1, color.WithAlpha(0)));

    /// <summary>Makes the object an effect that plays once whenever it is activated.</summary>
    public static ParticleSystem AddEffect(this SceneObject owner, float duration, params ParticleStyle[] layers) =>
        AddLayers(owner, layers, style => new ParticleSystem(style) { Duration = duration });

    /// <summary>An effect that plays once on the wall clock, however slow the game runs.</summary>
    public static ParticleSystem AddRealTimeEffect(
        this SceneObject owner,
        float duration,
        params ParticleStyle[] layers
    ) => AddLayers(owner, layers, style => new ParticleSystem(style) { Duration = duration, OnRealTime = true });

    /// <summary>Makes the object an effect that plays for as long as it is active.</summary>
    public static ParticleSystem AddLoop(this SceneObject owner, params ParticleStyle[] layers) =>
        AddLayers(owner, layers, style => new ParticleSystem(style) { Looping = true });

    private static ParticleSystem AddLayers(
        SceneObject owner,
        ParticleStyle[] layers,
        Func<ParticleStyle, ParticleSystem> make
    )
    {
        foreach (ParticleStyle layer in layers.AsSpan(1))
            owner.AddChild("Layer").Add(make(layer));
        return owner.Add(make(layers[0]));
    }
}
