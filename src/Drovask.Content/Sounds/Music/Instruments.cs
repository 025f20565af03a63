/*
 * Makes the band's sounds, one wave per note or stroke. The pitched methods match the Instrument
 * delegate and shape themselves by the length asked for, often ringing a little beyond it. The
 * drums take only the synthesizer, so their length is their own and a stroke rings on over later
 * steps. The overdriven guitars end in Cabinet, and the toms and the war drum share Drum.
 */
using static Drovask.Content.Synth;

namespace Drovask.Content;

/// <summary>One note of an instrument, held for that many seconds.</summary>
public delegate Wave Instrument(Synth synth, float hertz, float seconds);

/// <summary>The band.</summary>
public static class Instruments
{
    /// <summary>Notes shorter than this are played with the palm on the strings.</summary>
    private const float MutedSeconds = 0.23f;

    /// <summary>An overdriven guitar playing root, fifth and octave.</summary>
    public static Wave PowerChord(Synth s, float hertz, float seconds)
    {
        // Soundtrack's run riff has steps of about 0.104 s, so a note of two steps (0.208 s) is
        // muted and one of three (0.3125 s) rings open.
        bool muted = seconds < MutedSeconds;
        Wave strings = Wave.Sum(
            new[] { 1, 1.498f, 2 }.Select(ratio =>
                s.Pluck(seconds + 0.03f, s.About(hertz * ratio, 0.002f), muted ? 900 : 3500)
            )
        );
        Wave picked = muted ? strings.LowPass((2400, 300)).Shaped(time => MathF.Exp(-time * 16)) : strings;
        // The strings are summed before the drive, so they distort as one chord. Cabinet must
        // follow the drive, since it trims the harsh overtones that the drive creates.
        return Cabinet(picked.HighPass(160).Driven(14)).Faded(0.002f, 0.04f);
    }

    public static Wave Lead(Synth s, float hertz, float seconds)
    {
        // The note starts 5% flat and slides up, with under 1% left after 0.05 s. A vibrato of
        // 1.2% then eases in at 37 / 2π, about 5.9 Hz.
        var sung = Glide.Along(time =>
            hertz
            * (1 - 0.05f * MathF.Exp(-time * 40) + 0.012f * Maths.SmoothStep(0.12f, 0.4f, time) * MathF.Sin(time * 37))
        );
        Wave tone =
            Saw(seconds + 0.04f, sung) * 0.6f
            + Square(seconds + 0.04f, sung) * 0.4f
            + s.Pluck(seconds + 0.04f, hertz, 4000).Dying() * 0.5f;
        // The echo of 0.3125 s equals three steps at 144 beats a minute, the tempo of the run
        // riff; at another tempo it would fall off the beat.
        return Cabinet(tone.LowPass(hertz * 4, 1.5f).Driven(2.5f)).Faded(0.005f, 0.06f).Echo(0.3125f, 0.28f);
    }

    /// <summary>A clean baritone guitar with tremolo.</summary>
    public static Wave Twang(Synth s, float hertz, float seconds) =>
        s.Pluck(seconds + 0.5f, hertz, 2600)
            .Driven(1.8f)
            .LowPass(3200)
            .Tremolo(5.6f, 0.4f)
            .Faded(0.002f, 0.55f)
            .Echo(0.18f, 0.22f);

    /// <summary>A picked acoustic string, left to ring.</summary>
    public static Wave Picked(Synth s, float hertz, float seconds) =>
        s.Pluck(seconds + 1, hertz, 1900).LowPass(4200).Faded(0.002f, 1.1f);

    public static Wave Whistle(Synth s, float hertz, float seconds)
    {
        var blown = Glide.Along(time =>
            hertz
            * (1 - 0.06f * MathF.Exp(-time * 18) + 0.011f * Maths.SmoothStep(0.15f, 0.6f, time) * MathF.Sin(time * 34))
        );
        // The breath noise is filtered around the same glide as the sine, so it follows the pitch.
        // The fade out is capped at half the note, so a 0.3 s note fades over 0.15 s.
        return (Sine(seconds, blown) + s.Noise(seconds).BandPass(blown, 14) * 0.9f)
            .Faded(0.06f, MathF.Min(0.25f, seconds / 2))
            .Echo(0.36f, 0.25f);
    }

    /// <summary>
    /// The decay is applied after the drive, so the note grows quieter without losing its grit.
    /// </summary>
    public static Wave Bass(Synth s, float hertz, float seconds) =>
        (
            Sine(seconds, hertz) * 0.7f
            + Saw(seconds, hertz).LowPass(Glide.Along(time => 260 + 1100 * MathF.Exp(-time * 14)), 1.3f) * 0.7f
            + s.Burst(0.02f, 900) * 0.15f
        )
            .Driven(1.6f)
            .Shaped(time => MathF.Exp(-time * 1.1f))
            .Faded(0.003f, 0.025f);

    /// <summary>
    /// The extra 0.5 s with a fade out of 0.8 s starts the fade 0.3 s before the written end, so
    /// one chord melts into the next.
    /// </summary>
    public static Wave Strings(Synth s, float hertz, float seconds) =>
        Wave.Sum(Enumerable.Range(0, 3).Select(_ => Saw(seconds + 0.5f, s.About(hertz, 0.005f))))
            .LowPass(950)
            .Faded(0.6f, 0.8f) * 0.4f;

    public static Wave Kick(Synth s) => Thump(0.4f, 52) + s.Burst(0.025f, 3000) * 0.3f;

    public static Wave Snare(Synth s) =>
        (Thump(0.16f, 175) * 0.7f + s.Burst(0.3f, 3200, 0.35f) + s.Burst(0.12f, 900) * 0.5f).Driven(1.4f);

    public static Wave Hat(Synth s) => s.Burst(0.08f, 9000, 1.2f);

    public static Wave Shaker(Synth s) => s.Whoosh(0.1f, 6500);

    public static Wave Cymbal(Synth s) =>
        (s.Noise(2).HighPass(4200).LowPass((14000, 6000)).Dying() + s.Clang(1.4f, 900).HighPass(2500) * 0.3f).Full();

    public static Wave Anvil(Synth s) => s.Clang(0.7f, 620) * 0.8f + s.Burst(0.08f, 2400) * 0.5f;

    public static Wave HighTom(Synth s) => Drum(s, 0.4f, 123);

    public static Wave LowTom(Synth s) => Drum(s, 0.55f, 82);

    public static Wave WarDrum(Synth s) => Drum(s, 0.9f, 62);

    /// <summary>
    /// The pitch falls as a struck skin's does: at 82 Hz it glides from 102.5 to 65.6. The overtone
    /// lasts half as long and the stick noise a quarter.
    /// </summary>
    private static Wave Drum(Synth s, float seconds, float hertz) =>
        Sine(seconds, (hertz * 1.25f, hertz * 0.8f)).Dying()
        + Sine(seconds / 2, hertz * 1.9f).Dying() * 0.4f
        + s.Burst(seconds / 4, hertz * 7) * 0.45f;

    /// <summary>
    /// Two low-pass filters in a row cut more steeply than one.
    /// </summary>
    private static Wave Cabinet(Wave amplified) => amplified.HighPass(85).LowPass(3600, 1.1f).LowPass(5200);
}
