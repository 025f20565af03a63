namespace Drovask.Content;

/// <summary>A space made of parallel damped echoes, smeared by all-pass stages.</summary>
public static class Reverb
{
    private const float Damping = 0.35f;

    // In samples; primes, so that the echoes never line up.
    private static readonly int[] Echoes = [1237, 1381, 1523, 1657, 1801, 1979];
    private static readonly int[] Smears = [523, 359, 211];

    /// <summary>Replaces the samples with their reverberation. Two channels with different spreads sound wide.</summary>
    public static void Apply(float[] samples, float seconds, int spread)
    {
        float[][] lines = [.. Echoes.Select(length => new float[length + spread])];
        float[] feedback = [.. lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Wave.Rate)))];
        float[] dulled = new float[lines.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float sum = 0;
            for (int k = 0; k < lines.Length; k++)
            {
                ref float slot = ref lines[k][i % lines[k].Length];
                sum += slot;
                dulled[k] = float.Lerp(slot, dulled[k], Damping);
                slot = samples[i] + dulled[k] * feedback[k];
            }
            samples[i] = sum / lines.Length;
        }
        foreach (int length in Smears)
            Smear(samples, length + spread);
    }

    private static void Smear(float[] samples, int length)
    {
        float[] line = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % length];
            line[i % length] = samples[i] + delayed / 2;
            samples[i] = delayed - line[i % length] / 2;
        }
    }
}
