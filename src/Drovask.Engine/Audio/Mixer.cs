using System.Collections.Concurrent;

namespace Drovask.Engine;

/// <summary>Sums the voices into one stereo stream that never clips. It may run on a thread of its own.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.95f;

    /// <summary>The share of lost gain that the limiter gives back in one sample: about 150 ms in all.</summary>
    private const float Release = 1.5e-4f;

    private readonly ConcurrentQueue<Voice> arriving = [];
    private readonly List<Voice> voices = [];
    private float limiterGain = 1;

    /// <summary>Fills a block with the next samples at <see cref="AudioClip.SampleRate"/>, left and right in turn.</summary>
    public void Mix(Span<float> block)
    {
        while (arriving.TryDequeue(out Voice? voice))
            voices.Add(voice);

        block.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(block))
                voices.RemoveAt(i);
        }
        Limit(block);
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    private void Limit(Span<float> block)
    {
        for (int i = 0; i < block.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(block[i]), MathF.Abs(block[i + 1]));
            limiterGain += (1 - limiterGain) * Release;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            block[i] *= limiterGain;
            block[i + 1] *= limiterGain;
        }
    }
}
