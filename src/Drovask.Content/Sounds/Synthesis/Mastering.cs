/*
 * Renders a design, measures its loudness and scales it to a level in decibels, bending high peaks
 * below a ceiling. OneShot judges the loudest stretch and fades the ends; Loop and Stereo judge
 * the whole, and Loop filters cyclically to keep its seam smooth. All three go through Cached,
 * which defers the work until the clip needs samples.
 */
namespace Drovask.Content;

/// <summary>Turns waves into clips of even loudness, without offset, clicks or clipping.</summary>
public static class Mastering
{
    /// <summary>The stretch over which a one-shot's loudness is judged.</summary>
    private const float LoudestSeconds = 0.15f;

    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    /// <param name="decibels">The level of the loudest stretch, against full scale.</param>
    public static AudioClip OneShot(string name, float seconds, Func<Synth, Wave> design, float decibels = -11) =>
        Cached(
            name,
            seconds,
            channels: 1,
            synth =>
            {
                // Trimming comes before fading, so that a design cut short still ends in silence:
                // the last fifth fades out.
                float[] samples = design(synth).HighPass(28).Lasting(seconds).Faded(0.0005f, seconds * 0.2f).Samples;
                return Level(samples, LoudestLevel(samples), decibels);
            }
        );

    /// <param name="design">Gives exactly one turn of the loop.</param>
    public static AudioClip Loop(string name, float seconds, Func<Synth, Wave> design, float decibels = -16) =>
        Cached(
            name,
            seconds,
            channels: 1,
            synth =>
            {
                float[] samples = design(synth).Cyclic(wave => wave.HighPass(8)).Samples;
                return Level(samples, Rms(samples), decibels);
            }
        );

    /// <summary>
    /// The design's array is levelled as it is, so it must already have the right length and clean
    /// ends. One gain serves both channels, which keeps their balance.
    /// </summary>
    public static AudioClip Stereo(string name, float seconds, Func<Synth, float[]> design, float decibels) =>
        Cached(
            name,
            seconds,
            channels: 2,
            synth =>
            {
                float[] samples = design(synth);
                return Level(samples, Rms(samples), decibels);
            }
        );

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The level of the loudest short stretch.</summary>
    public static float LoudestLevel(float[] samples)
    {
        int window = Math.Min(Wave.Count(LoudestSeconds), samples.Length);
        float loudest = 0;
        // Windows overlap by three quarters, so a short hit is not missed by straddling two of
        // them.
        for (int start = 0; start + window <= samples.Length; start += window / 4)
            loudest = MathF.Max(loudest, Rms(samples.AsSpan(start, window)));
        return loudest;
    }

    /// <summary>
    /// The seed comes from the letters, "A" giving 17 * 31 + 65 = 592, because string.GetHashCode
    /// differs between runs.
    /// </summary>
    private static AudioClip Cached(string name, float seconds, int channels, Func<Synth, float[]> render) =>
        AssetCache.Get(
            name,
            () =>
                new AudioClip(
                    name,
                    seconds,
                    channels,
                    () => render(new Synth(name.Aggregate(17, (seed, letter) => seed * 31 + letter)))
                )
        );

    /// <summary>
    /// Changes the given array in place. The measured level must be above zero: at 0.2, a target of
    /// -20 dB (0.1) gives a gain of 0.5.
    /// </summary>
    private static float[] Level(float[] samples, float measured, float decibels)
    {
        float gain = MathF.Pow(10, decibels / 20) / measured;
        for (int i = 0; i < samples.Length; i++)
        {
            float size = MathF.Abs(samples[i] * gain);
            // A size of 0.5 passes unchanged, while 0.95 becomes about 0.87; the curve leaves the
            // knee at slope 1, so there is no kink.
            float rounded =
                size <= Knee ? size : Knee + (Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee));
            samples[i] = MathF.CopySign(rounded, samples[i]);
        }
        return samples;
    }
}
