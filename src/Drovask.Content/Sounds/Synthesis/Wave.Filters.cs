/*
 * Filters and echoes built on one state-variable filter. The three pass methods only choose how
 * Filtered mixes its low, band and high outputs, and Map feeds it the samples in order, as its
 * running state requires. Room and Echo layer processed copies over the dry wave and lengthen it.
 */
namespace Drovask.Content;

public sealed partial class Wave
{
    private const float Flat = 0.707f;

    public Wave LowPass(Glide hertz, float resonance = Flat) => Filtered(hertz, resonance, low: 1, band: 0, high: 0);

    public Wave HighPass(Glide hertz) => Filtered(hertz, Flat, low: 0, band: 0, high: 1);

    /// <summary>
    /// The band output peaks at the resonance, so dividing by it keeps the centre frequency at its
    /// original level.
    /// </summary>
    public Wave BandPass(Glide hertz, float resonance = 1) =>
        Filtered(hertz, resonance, low: 0, band: 1 / resonance, high: 0);

    /// <summary>Adds the sound of a space whose tail lasts that long.</summary>
    public Wave Room(float wet, float seconds)
    {
        Wave dry = Lasting(Seconds + seconds);
        // Multiplying makes a copy, which Reverb.Apply can overwrite without touching dry.
        Wave tail = dry * wet;
        Reverb.Apply(tail.Samples, seconds, spread: 0);
        return dry + tail;
    }

    /// <summary>Adds three repeats, each duller and fainter than the last.</summary>
    public Wave Echo(float delay, float feedback)
    {
        Wave repeat = this;
        // Each step builds on the previous repeat, so delays add up: feedback 0.5 gives gains of
        // 0.5, 0.25 and 0.125.
        return this + Sum(Enumerable.Range(0, 3).Select(_ => repeat = (repeat.LowPass(2400) * feedback).At(delay)));
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private Wave Filtered(Glide hertz, float resonance, float low, float band, float high)
    {
        float damping = 1 / resonance;
        float first = 0,
            second = 0,
            tuning = TuningAt(0);
        return Map(
            (sample, time) =>
            {
                if (!hertz.IsSteady)
                    tuning = TuningAt(time);
                float highs = (sample - (damping + tuning) * first - second) / (1 + tuning * (tuning + damping));
                float mids = tuning * highs + first;
                float lows = tuning * mids + second;
                (first, second) = (tuning * highs + mids, tuning * mids + lows);
                return low * lows + band * mids + high * highs;
            }
        );

        // The tangent runs to infinity at half the sample rate, hence the cap at 0.45.
        float TuningAt(float time) => MathF.Tan(MathF.PI * MathF.Min(hertz.At(time, Seconds) / Rate, 0.45f));
    }
}
