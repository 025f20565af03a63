namespace Drovask.Engine;

/// <summary>A sound of known length whose samples are made when it is first heard or prepared.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples;

    /// <param name="render">Gives the samples from -1 to 1, left and right in turn when there are two channels.</param>
    public AudioClip(string name, float seconds, int channels, Func<float[]> render)
    {
        (Name, Length, Channels) = (name, seconds, channels);
        samples = new(() => Array.ConvertAll(render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }
    public short[] Samples => samples.Value;
}
