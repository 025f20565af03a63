/*
 * Builds tyre, rotor, creature, siren and engine sounds from oscillators, noise and the helpers of
 * WeaponSounds and CrashSounds. Loops are made in two ways: layers rendered longer than the loop
 * go through Spliced, and volleys whose count times gap equals the loop length go through Folded.
 * Pure tones added to a loop need whole cycles in its length. The voices instead shape a raw
 * throat wave with Mouth, and moving pitches are functions of time in seconds given to
 * Glide.Along.
 */
using static Drovask.Content.Synth;

namespace Drovask.Content;

/// <summary>Tyres, rotors, creatures and ambience.</summary>
public static class WorldSounds
{
    /// <summary>
    /// All layers last 2.4 seconds, 0.4 more than the spliced loop. Squeal has the same 2.4 fixed
    /// inside it, so a new length must be set there too.
    /// </summary>
    public static Wave Skid(Synth s) =>
        (
            s.Crackle(2.4f, 900, 1100) * 0.7f
            + s.Rumble(2.4f, 420) * 0.5f
            + Squeal(s, 930, 6.3f) * 0.5f
            + Squeal(s, 1420, 8.1f) * 0.3f
        ).Spliced(2);

    /// <summary>
    /// Twenty-six beats at 13 a second fill the two second loop, and the noise has 0.3 seconds to
    /// spare for splicing. The sines need no joining because 2860 and 1430 hertz complete 5720 and
    /// 2860 whole cycles in two seconds; a fractional count would click at the seam.
    /// </summary>
    public static Wave Helicopter(Synth s) =>
        WeaponSounds.Volley(26, 1 / 13f, () => Thump(0.09f, 62) + s.Burst(0.08f, s.About(520, 0.1f)) * 0.8f).Folded(2)
        + (s.Noise(2.3f).BandPass(1900, 0.8f) * 0.1f).Spliced(2)
        + Sine(2, 2860) * 0.012f
        + Sine(2, 1430) * 0.015f;

    public static Wave WormTrail(Synth s) =>
        (
            s.Rumble(3.5f, 130).Tremolo(5, 0.45f).Driven(2)
            + s.Crackle(3.5f, 110, 520) * 0.55f
            + s.Crackle(3.5f, 25, 1700) * 0.2f
        ).Spliced(3);

    /// <summary>
    /// The blast comes first, the roar joins at 0.2 seconds and the crackle at 0.9, all sharing one
    /// Room.
    /// </summary>
    public static Wave WormAttack(Synth s)
    {
        // Three saws share one pitch curve at different ratios. The base climbs from 62 hertz to
        // 137 near 1.05 seconds and falls to about 29 at the end. A much longer sound or a larger
        // swing could take the curve below zero. The fast sine adds a 4% flutter.
        Wave throat =
            Wave.Sum(
                new[] { 1f, 1.19f, 1.51f }.Select(ratio =>
                    Saw(
                        2.4f,
                        Glide.Along(time =>
                            ratio * (62 + 75 * MathF.Sin(time * 1.5f)) * (1 + 0.04f * MathF.Sin(time * 190))
                        )
                    )
                )
            ) + s.Noise(2.4f);
        Wave roar = Mouth(throat.Tremolo(31, 0.5f), (620, 330), (1300, 720)).Driven(3).Faded(0.25f, 1.2f);
        return (
            CrashSounds.Blast(s, 2, 38) * 0.8f
            + (roar * 0.8f).At(0.2f)
            + (s.Crackle(2, 120, 900).Faded(0.4f, 1.4f) * 0.3f).At(0.9f)
        ).Room(0.35f, 1.4f);
    }

    public static Wave Scream(Synth s)
    {
        // The pitch starts near 455 hertz, peaks at 590 after about 0.27 seconds and drops to
        // about 257 by the end, with a 3% tremble on top.
        Wave throat =
            Saw(
                0.75f,
                Glide.Along(time => (330 + 260 * MathF.Sin(0.5f + time * 3.9f)) * (1 + 0.03f * MathF.Sin(time * 60)))
            )
            + s.Noise(0.75f) * 0.25f;
        return (
            Thump(0.15f, 95) * 0.7f + Mouth(throat, (880, 620), (1350, 1000)).Driven(1.8f).Faded(0.03f, 0.35f)
        ).Room(0.2f, 0.4f);
    }

    /// <summary>
    /// The loop is three seconds long throughout: 3.4 second layers are spliced, 20 bubbles at 0.15
    /// seconds are folded, and the saws at 55 and 56 hertz complete 165 and 168 cycles. Each
    /// bubble's own offset is added to its Volley slot, which loosens the rhythm.
    /// </summary>
    public static Wave Acid(Synth s) =>
        (s.Crackle(3.4f, 32, 3600) + s.Noise(3.4f).BandPass(5200) * 0.06f).Spliced(3)
        + WeaponSounds
            .Volley(20, 0.15f, () => (WeaponSounds.Bubble(0.14f, s.About(230, 0.5f)) * 0.25f).At(s.About(0.07f, 1)))
            .Folded(3)
        + (Saw(3, 55) + Saw(3, 56)).Cyclic(hum => hum.LowPass(320, 2)) * 0.05f;

    /// <summary>Three air horns playing a short fanfare.</summary>
    public static Wave Horn(Synth s) =>
        Wave.Sum(
                new (float Start, float Length, float Hertz)[]
                {
                    (0, 0.16f, 330),
                    (0.2f, 0.16f, 330),
                    (0.4f, 0.22f, 392),
                    (0.66f, 0.22f, 440),
                    (0.92f, 0.75f, 494),
                }.Select(note =>
                    (Saw(note.Length, note.Hertz) + Saw(note.Length, s.About(note.Hertz * 0.75f, 0.004f)))
                        .BandPass(1300, 0.9f)
                        .Driven(3)
                        .Faded(0.015f, 0.04f)
                        .At(note.Start)
                )
            )
            .Room(0.25f, 0.6f);

    /// <summary>A music box through a tired loudspeaker.</summary>
    public static Wave Jingle(Synth s) =>
        Wave.Sum(
                "B5 G5 E5 G5 B5 B5 C6 A5 F#5 A5 G5 F#5 D#5 E5"
                    .Split(' ')
                    .Select((note, i) => Bell(0.7f, s.About(Notes.Hertz(note), 0.008f)).At(i * 0.2f - i % 2 * 0.03f))
            )
            .BandPass(1500, 0.7f)
            .Driven(2.5f)
            .Room(0.3f, 0.6f);

    public static Wave Siren(Synth s)
    {
        // The pitch starts at its lowest, 530 hertz, reaches 990 after 0.75 seconds and completes
        // two full wails in the three seconds.
        var wail = Glide.Along(time => 760 - 230 * MathF.Cos(time * MathF.Tau / 1.5f));
        return (Square(3, wail) + Saw(3, wail) * 0.5f + s.Noise(3) * 0.1f)
            .BandPass(1300, 1.4f)
            .Driven(2)
            .Faded(0.1f, 0.5f)
            .Room(0.3f, 0.7f);
    }

    public static Wave EngineStart(Synth s)
    {
        Wave starter =
            (Saw(0.55f, ((Glide)(210, 260)).Wavering(9, 0.2f)).BandPass(900) + s.Rumble(0.55f, 300))
                .Tremolo(9, 0.8f)
                .Faded(0.02f, 0.06f) * 0.5f;
        // Revs begin at 42 hertz, peak near 159 after about 0.28 seconds and settle to about 50 by
        // 1.5 seconds.
        var revs = Glide.Along(time => 42 + 420 * time * MathF.Exp(1 - time * 3.6f));
        // The second saw reads the same curve at half pitch, so it stays an octave below through
        // the whole rev.
        Wave firing =
            Saw(1.5f, revs) + Saw(1.5f, Glide.Along(time => revs.At(time, 1) / 2)) * 0.6f + s.Rumble(1.5f, 1400) * 0.6f;
        // The engine fires at 0.48 seconds, before the 0.55 second starter has ended. The filter
        // follows the revs at eight times their pitch, so the sound opens up as the engine races.
        return (
            starter
            + firing.LowPass(Glide.Along(time => revs.At(time, 1) * 8), 1.8f).Driven(2).Faded(0.03f, 0.8f).At(0.48f)
        ).Room(0.15f, 0.4f);
    }

    private static Wave Squeal(Synth s, float hertz, float wobble) =>
        s.Noise(2.4f).BandPass(((Glide)hertz).Wavering(wobble, 0.03f), 28).Full();

    /// <summary>The resonances of an open mouth.</summary>
    private static Wave Mouth(Wave throat, Glide first, Glide second) =>
        (
            throat.BandPass(first, 4)
            + throat.BandPass(second, 5) * 0.7f
            + throat.BandPass(2700, 6) * 0.3f
            + throat.LowPass(220) * 0.3f
        ).Full();
}
