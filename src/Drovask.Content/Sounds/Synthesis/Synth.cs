namespace Drovask.Content;

/// <summary>The raw materials of sounds, each peaking near 1. The seed decides the noise and the grain.</summary>
public sealed class Synth(int seed)
{
    private readonly Dice dice = new(seed);

    /// <summary>A value near the given one, by which variants of a sound differ.</summary>
    public float About(float value, float spread = 0.2f) => value * dice.Range(1 - spread, 1 + spread);

    public static Wave Sine(float seconds, Glide hertz) =>
        Oscillate(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(float seconds, Glide hertz) => Oscillate(seconds, hertz, SmoothSaw);

    public static Wave Square(float seconds, Glide hertz) =>
        Oscillate(seconds, hertz, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1, step));

    /// <summary>A drum-like knock whose pitch falls at once from a few times its final one.</summary>
    public static Wave Thump(float seconds, float hertz) =>
        Sine(seconds, Glide.Along(time => hertz * (1 + 2.2f * MathF.Exp(-time * 28 / seconds)))).Dying().Driven(1.6f);

    /// <summary>A small struck bell.</summary>
    public static Wave Bell(float seconds, float hertz) =>
        (
            Sine(seconds, hertz).Dying()
            + Sine(seconds * 0.6f, hertz * 2.01f).Dying() * 0.45f
            + Sine(seconds * 0.3f, hertz * 4.2f).Dying() * 0.25f
        ) * 0.6f;

    public Wave Noise(float seconds) => Wave.Of(seconds, _ => dice.Range(-1f, 1f));

    /// <summary>Noise round a frequency, dying away.</summary>
    public Wave Burst(float seconds, Glide hertz, float resonance = 0.8f) =>
        Noise(seconds).BandPass(hertz, resonance).Dying().Full();

    /// <summary>Noise round a frequency, swelling and sinking.</summary>
    public Wave Whoosh(float seconds, Glide hertz, float resonance = 1.2f) =>
        Noise(seconds).BandPass(hertz, resonance).Faded(seconds * 0.25f, seconds * 0.7f).Full();

    /// <summary>Steady dark noise.</summary>
    public Wave Rumble(float seconds, Glide hertz) => Noise(seconds).LowPass(hertz).LowPass(hertz).HighPass(30).Full();

    /// <summary>Grains at random moments: gravel, splinters, flames.</summary>
    public Wave Crackle(float seconds, float perSecond, Glide hertz)
    {
        float grain = 0;
        return Noise(seconds)
            .Shaped(_ => grain = dice.Chance(perSecond / Wave.Rate) ? dice.Range(0.2f, 1f) : grain * 0.992f)
            .BandPass(hertz)
            .Full();
    }

    /// <summary>Struck sheet metal: partials in no harmony, the high ones dying first.</summary>
    public Wave Clang(float seconds, float hertz) =>
        Wave.Sum(
                Enumerable
                    .Range(0, 10)
                    .Select(k =>
                        Sine(seconds / (1 + k * 0.22f), About(hertz * (1 + k * 0.83f), 0.12f)).Dying()
                        * About(1 / (1 + k * 0.3f), 0.5f)
                    )
            )
            .Full();

    /// <summary>A plucked string, from noise circling in a loop one period long.</summary>
    public Wave Pluck(float seconds, float hertz, float brightness)
    {
        // Averaging two neighbours delays by half a sample, and the blend of the two taps supplies the fraction.
        float period = Wave.Rate / hertz - 0.5f;
        int whole = (int)period;
        float[] samples = Noise(1 / hertz).LowPass(brightness).Lasting(seconds).Samples;
        for (int i = whole + 2; i < samples.Length; i++)
            samples[i] +=
                0.498f
                * float.Lerp(
                    samples[i - whole] + samples[i - whole - 1],
                    samples[i - whole - 1] + samples[i - whole - 2],
                    period - whole
                );
        return new Wave(samples).HighPass(hertz * 0.6f).Full();
    }

    /// <summary>That many small sounds at random moments, crowding toward the start and fading toward the end.</summary>
    public Wave Scatter(float seconds, int count, Func<Wave> piece) =>
        Wave.Sum(
            Enumerable
                .Range(0, count)
                .Select(_ => MathF.Pow(dice.Value, 1.5f))
                .Select(when => (piece() * (1 - 0.8f * when)).At(when * seconds))
        );

    private static Wave Oscillate(float seconds, Glide hertz, Func<float, float, float> shape)
    {
        double phase = 0;
        return Wave.Of(
            seconds,
            time =>
            {
                float step = hertz.At(time, seconds) / Wave.Rate;
                phase = (phase + step) % 1;
                return shape((float)phase, step);
            }
        );
    }

    /// <summary>A saw with its jump rounded over two samples, which keeps high notes from aliasing.</summary>
    private static float SmoothSaw(float phase, float step)
    {
        float after = MathF.Max(1 - phase / step, 0);
        float before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
