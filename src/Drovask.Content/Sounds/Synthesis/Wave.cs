namespace Drovask.Content;

/// <summary>A stretch of mono sound. Every operation gives a new wave, and adding two lays one over the other.</summary>
public sealed partial class Wave(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    public float[] Samples { get; } = samples;
    public float Seconds => (float)Samples.Length / Rate;

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>From a function of the time in seconds, which is called in order.</summary>
    public static Wave Of(float seconds, Func<float, float> sampleAt)
    {
        float[] samples = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = sampleAt((float)i / Rate);
        return new Wave(samples);
    }

    public static Wave Sum(IEnumerable<Wave> layers) => layers.Aggregate((a, b) => a + b);

    public static Wave operator +(Wave a, Wave b)
    {
        Wave sum = a.Cut(Math.Max(a.Samples.Length, b.Samples.Length));
        for (int i = 0; i < b.Samples.Length; i++)
            sum.Samples[i] += b.Samples[i];
        return sum;
    }

    public static Wave operator *(Wave wave, float gain) => wave.Map((sample, _) => sample * gain);

    /// <summary>Starts that many seconds later.</summary>
    public Wave At(float seconds) => new([.. new float[Count(seconds)], .. Samples]);

    /// <summary>Cut off, or padded with silence.</summary>
    public Wave Lasting(float seconds) => Cut(Count(seconds));

    public Wave Shaped(Func<float, float> gainAt) => Map((sample, time) => sample * gainAt(time));

    /// <summary>Dies away to a thousandth by its end.</summary>
    public Wave Dying() => Shaped(time => MathF.Exp(-6.9f * time / Seconds));

    /// <summary>Fades in and out over those many seconds.</summary>
    public Wave Faded(float attack, float release) =>
        Shaped(time => Maths.SmoothStep(0, attack, time) * Maths.SmoothStep(0, release, Seconds - time));

    public Wave Tremolo(float hertz, float depth) =>
        Shaped(time => 1 - depth * (1 - MathF.Cos(MathF.Tau * hertz * time)) / 2);

    /// <summary>Overdriven: the greater the gain, the harsher.</summary>
    public Wave Driven(float gain) => Map((sample, _) => MathF.Tanh(sample * gain));

    /// <summary>Scaled so that its highest peak is 1.</summary>
    public Wave Full() => this * (1 / Samples.Max(MathF.Abs));

    /// <summary>Treats the wave as one turn of a loop, so that the process's tail runs into its own beginning.</summary>
    public Wave Cyclic(Func<Wave, Wave> process) =>
        new(process(new Wave([.. Samples, .. Samples])).Samples[Samples.Length..(2 * Samples.Length)]);

    /// <summary>Makes a loop of that length by adding whatever sounds past the end to the beginning.</summary>
    public Wave Folded(float seconds)
    {
        float[] loop = new float[Count(seconds)];
        for (int i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return new Wave(loop);
    }

    /// <summary>Makes a loop of that length from a longer, noisy wave by cross-fading its excess into its beginning.</summary>
    public Wave Spliced(float seconds)
    {
        float overlap = Seconds - seconds;
        return Shaped(time => MathF.Sqrt(Maths.Clamp01(MathF.Min(time, Seconds - time) / overlap))).Folded(seconds);
    }

    private Wave Cut(int length)
    {
        float[] cut = new float[length];
        Samples.AsSpan(0, Math.Min(length, Samples.Length)).CopyTo(cut);
        return new Wave(cut);
    }

    private Wave Map(Func<float, float, float> change)
    {
        float[] changed = new float[Samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(Samples[i], (float)i / Rate);
        return new Wave(changed);
    }
}
