using NWaves.Audio;
using NWaves.Signals;

namespace Drovask.Workbench;

/// <summary>A sound's samples and what can be measured of them. Levels are in decibels against full scale.</summary>
public sealed record Recording(string Name, int Channels, float[] Samples, bool Loops)
{
    public float Seconds => (float)Samples.Length / Channels / AudioClip.SampleRate;
    public float Peak => Decibels(Samples.Max(MathF.Abs));
    public float Mean => Decibels(Mastering.Rms(Samples));
    public float Loudest => Decibels(Mastering.LoudestLevel(Channel(0)));
    public float Offset => Samples.Average();

    /// <summary>A loop's jump from its last sample to its first, over its largest jump elsewhere. Above 1 it clicks.</summary>
    public float? Seam
    {
        get
        {
            float[] left = Channel(0);
            return Loops
                ? MathF.Abs(left[0] - left[^1]) / left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max()
                : null;
        }
    }

    public static Recording Of(AudioClip clip, bool loops) =>
        new(clip.Name, clip.Channels, Array.ConvertAll(clip.Samples, sample => (float)sample / short.MaxValue), loops);

    public static float Decibels(float level) => 20 * MathF.Log10(level + 1e-9f);

    public float[] Channel(int channel) => [.. Samples.Where((_, i) => i % Channels == channel)];

    public void SaveWave(string path)
    {
        using FileStream file = File.Create(path);
        new WaveFile([
            .. Enumerable
                .Range(0, Channels)
                .Select(channel => new DiscreteSignal(AudioClip.SampleRate, Channel(channel))),
        ]).SaveTo(file);
    }
}
