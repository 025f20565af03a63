namespace Drovask.Content;

/// <summary>
/// An engine, described as it is heard flat out: firing pulses ringing through an exhaust pipe. The game plays each
/// clip over its own range of pitch, so the loop is written that much lower or higher.
/// </summary>
/// <param name="TopPitch">The highest pitch at which the game plays it.</param>
/// <param name="Firing">Pulses per second.</param>
/// <param name="Lope">How unevenly the cylinders fire, from 0 to 1.</param>
/// <param name="Pipe">The exhaust's resonance, in hertz.</param>
/// <param name="Rasp">The share of noise in each pulse.</param>
/// <param name="Whine">The share of a supercharger's or turbine's whistle.</param>
/// <param name="Decibels">Makes up for the volume at which the game plays it.</param>
public sealed record EngineSound(
    string Name,
    float TopPitch,
    int Cylinders,
    float Firing,
    float Lope,
    float Pipe,
    float Rasp,
    float Whine,
    float Decibels
)
{
    /// <summary>How long the loop lasts at its top pitch.</summary>
    private const float HeardSeconds = 1.5f;

    /// <summary>By clip number.</summary>
    // csharpier-ignore
    public static IReadOnlyList<EngineSound> All { get; } =
    [
        new("Runabout",       1.5f,  4, 150, 0.20f, 420, 0.45f, 0.00f, -15),
        new("Straight six",   1.5f,  6, 190, 0.10f, 380, 0.30f, 0.00f, -16),
        new("Muscle",         1.7f,  8, 165, 0.70f, 260, 0.40f, 0.00f, -19),
        new("Sand rail",      2.0f,  4, 260, 0.40f, 760, 0.70f, 0.00f, -14),
        new("Workhorse",      1.4f,  6, 125, 0.35f, 280, 0.65f, 0.03f, -17),
        new("Screamer",       3.0f, 10, 380, 0.15f, 900, 0.25f, 0.06f, -20),
        new("Rumbler",        1.4f,  8, 120, 0.80f, 200, 0.30f, 0.00f, -17),
        new("Triple",         1.5f,  3, 135, 0.45f, 520, 0.50f, 0.00f, -16),
        new("Hot rod",        1.5f,  8, 185, 0.60f, 330, 0.60f, 0.10f, -15),
        new("Five-pot",       1.5f,  5, 175, 0.50f, 460, 0.35f, 0.05f, -16),
        new("Big diesel",     1.6f,  6,  95, 0.25f, 190, 0.80f, 0.07f, -13),
        new("Racer",          2.5f,  6, 290, 0.20f, 640, 0.35f, 0.02f, -15),
        new("Rotary",         1.5f,  2, 280, 0.10f, 820, 0.55f, 0.00f, -16),
        new("Two-stroke",     4.0f,  2, 250, 0.15f, 980, 0.45f, 0.00f, -13),
        new("Monster",        1.1f,  8, 150, 0.85f, 220, 0.75f, 0.09f, -21),
        new("Thumper",        1.5f,  1,  55, 0.20f, 240, 0.55f, 0.00f, -16),
        new("Flat four",      0.9f,  4, 170, 0.55f, 400, 0.55f, 0.00f, -18),
        new("Long stroke",    0.5f,  6, 140, 0.45f, 300, 0.45f, 0.02f, -14),
        new("Tourer",        1.45f,  8, 175, 0.35f, 310, 0.25f, 0.00f, -17),
        new("Ship's diesel",  0.7f, 12,  80, 0.60f, 130, 0.70f, 0.05f, -12),
        new("Turbine",        1.2f, 12, 420, 0.05f, 700, 1.00f, 0.45f, -10),
        new("Tracked",        3.0f, 12, 130, 0.50f, 210, 0.90f, 0.12f, -12),
        new("V-twin",         1.8f,  2,  85, 0.90f, 300, 0.55f, 0.00f, -15),
    ];

    public AudioClip Clip => Mastering.Loop($"Engine {Name}", Seconds, Render, Decibels);

    private float Seconds => HeardSeconds * TopPitch;

    private Wave Render(Synth synth)
    {
        int pulses = Maths.RoundToInt(Firing * HeardSeconds / Cylinders) * Cylinders;
        Wave pressure = Pulses(synth, pulses);
        Wave gas = new([
            .. synth
                .Noise(Seconds)
                .Cyclic(noise => noise.BandPass(2200 / TopPitch, 0.5f))
                .Full()
                .Samples.Zip(pressure.Samples, (noise, push) => noise * push),
        ]);
        Wave whistle = Synth.Sine(Seconds, pulses * 9 / Seconds) + Synth.Sine(Seconds, pulses * 13.5f / Seconds) * 0.4f;
        return (pressure + gas * (2.5f * Rasp)).Cyclic(Exhaust) + whistle * (Whine * 0.5f);
    }

    private Wave Pulses(Synth synth, int pulses)
    {
        (float Strength, float Lag)[] cylinders =
        [
            .. Enumerable
                .Range(0, Cylinders)
                .Select(k =>
                    (
                        synth.About(k % 3 == 1 ? 1 - Lope * 0.6f : 1, Lope * 0.3f),
                        (synth.About(1, 1) + k % 2) * Lope * 0.12f
                    )
                ),
        ];
        float gap = Seconds / pulses;
        Wave pulse = Wave.Of(gap * 1.5f, time => time / gap * 14 * MathF.Exp(1 - time / gap * 14));
        float[] train = new float[Wave.Count(Seconds)];
        for (int i = 0; i < pulses; i++)
        {
            (float strength, float lag) = cylinders[i % Cylinders];
            (int start, float force) = (
                Wave.Count((i + lag + synth.About(0.03f, 1)) * gap),
                synth.About(strength, 0.14f)
            );
            for (int k = 0; k < pulse.Samples.Length; k++)
                train[(start + k) % train.Length] += pulse.Samples[k] * force;
        }
        return new Wave(train);
    }

    private Wave Exhaust(Wave pressure)
    {
        float pipe = Pipe / TopPitch;
        Wave rung =
            pressure.LowPass(pipe, 2.2f)
            + pressure.BandPass(pipe * 2.7f, 3) * 1.2f
            + pressure.BandPass(pipe * 5.3f, 2) * 0.8f
            + pressure * 0.25f;
        return rung.HighPass(45 / TopPitch).Full().Driven(2.2f).LowPass(5200 / TopPitch);
    }
}
