/*
 * Composes the interface sounds from short metallic, tonal and noisy layers, set in time with At
 * and mostly finished in a small room. Chime and Brass turn note names into pitches through Notes,
 * so their chords are written as text. Volley repeats a small sound at a fixed gap for ratchets,
 * pouring and reels. Tada is also a part of Present, and Present and Tada borrow from CrashSounds
 * and Instruments, so changes there are heard here too.
 */
using static Drovask.Content.Synth;
using static Drovask.Content.WeaponSounds;

namespace Drovask.Content;

/// <summary>The menus' and the slot machine's sounds: workshop metal, tuned to the music's key where they ring.</summary>
public static class MenuSounds
{
    public static Wave Cash(Synth s) =>
        (Bubble(0.1f, 300) * 0.8f + s.Clang(0.12f, 700) * 0.3f + Chime("B5 E6", 0.06f, 0.45f).At(0.02f)).Room(
            0.15f,
            0.35f
        );

    public static Wave Tick(Synth s) => (Latch(s, 1250) + s.Burst(0.04f, 820, 8) * 0.4f).Room(0.1f, 0.15f);

    public static Wave Click(Synth s) =>
        (Latch(s, 760) + Thump(0.09f, 165) * 0.4f + (Latch(s, 1100) * 0.5f).At(0.05f)).Room(0.12f, 0.2f);

    /// <summary>
    /// Two latches make the throw: a low one at once, then a higher one with a thump 0.07 s later
    /// as the switch lands.
    /// </summary>
    public static Wave Switch(Synth s) =>
        (Latch(s, 520) * 0.7f + (Latch(s, 940) + Thump(0.1f, 120) * 0.4f).At(0.07f)).Room(0.12f, 0.2f);

    public static Wave Select(Synth s) =>
        (
            Thump(0.25f, 82)
            + s.Clang(0.35f, 330) * 0.5f
            + Latch(s, 900)
            + (Chime("E5 B5", 0.05f, 0.6f) * 0.6f).At(0.04f)
        ).Room(0.25f, 0.5f);

    public static Wave Page(Synth s) =>
        (s.Whoosh(0.3f, (500, 2800)) * 0.8f + (Thump(0.16f, 100) * 0.6f + Latch(s, 600) * 0.7f).At(0.2f)).Room(
            0.15f,
            0.3f
        );

    public static Wave Tada(Synth s) =>
        (
            Brass(s, "D4 F#4 A4", 0.13f)
            + (
                Brass(s, "E4 G#4 B4 E5", 0.9f) + Instruments.Cymbal(s) * 0.5f + Chime("E6 G#6 B6", 0.07f, 0.7f) * 0.5f
            ).At(0.17f)
        ).Room(0.3f, 0.9f);

    public static Wave Stamp(Synth s) =>
        (Thump(0.9f, 41) * 1.3f + s.Clang(1.8f, 82) * 0.7f + s.Burst(0.25f, 900) + Brass(s, "E2 B2 F3", 1.1f) * 0.7f)
            .Driven(1.5f)
            .Room(0.4f, 1.3f);

    /// <summary>
    /// E3 to A#3 is six semitones, half an octave, and A# lies outside E minor; the clash, driven
    /// hard, makes the alarm.
    /// </summary>
    public static Wave SkullAlert(Synth s) =>
        (Brass(s, "E3 A#3 E4", 0.24f).Driven(2.5f) + Thump(0.25f, 82) * 0.8f + s.Clang(0.3f, 660) * 0.25f).Room(
            0.25f,
            0.4f
        );

    /// <summary>
    /// The stages overlap: seven latches 0.055 s apart begin their last at 0.33 s, the whoosh runs
    /// from 0.3 to 0.85 s, and the closing thump lands at 0.8 s.
    /// </summary>
    public static Wave Reload(Synth s) =>
        (
            Volley(7, 0.055f, () => Latch(s, s.About(1200, 0.08f)))
            + (s.Whoosh(0.55f, (300, 2400)) * 0.4f).At(0.3f)
            + (Thump(0.4f, 62) + s.Clang(0.5f, 220) * 0.5f + Latch(s, 700)).At(0.8f)
        ).Room(0.22f, 0.5f);

    /// <summary>
    /// Each bubble lasts 0.13 s but the next starts after 0.1 s, so the stream has no gaps.
    /// </summary>
    public static Wave Pouring(Synth s) =>
        Volley(
                22,
                0.1f,
                () => Bubble(0.13f, s.About(260, 0.3f)) + Bell(0.1f, 1319) * 0.18f + s.Burst(0.1f, 1500) * 0.1f
            )
            .Room(0.2f, 0.3f);

    public static Wave TankFull(Synth s) =>
        (Thump(0.25f, 82) * 0.7f + s.Clang(0.4f, 247) * 0.35f + Chime("E5 G5 B5 E6", 0.07f, 0.9f)).Room(0.25f, 0.7f);

    public static Wave Notification(Synth s) =>
        (Chime("B4 E5 G5", 0.11f, 0.7f) + s.Pluck(0.8f, Notes.Hertz("E3"), 2500).Dying() * 0.5f).Room(0.25f, 0.5f);

    /// <summary>
    /// Six ratchet clicks start between 0 and 0.25 s, and the lever hits its stop at 0.32 s. The
    /// cast to Glide is needed because a bare tuple is not converted when a method is called on it.
    /// </summary>
    public static Wave Lever(Synth s) =>
        (
            Volley(6, 0.05f, () => Latch(s, s.About(800, 0.1f)))
            + (
                Thump(0.3f, 70)
                + s.Clang(0.5f, 190) * 0.6f
                + Saw(0.6f, ((Glide)(140, 190)).Wavering(22, 0.15f)).BandPass(700, 4).Dying() * 0.7f
            ).At(0.32f)
        ).Room(0.2f, 0.4f);

    /// <summary>
    /// Sixteen clicks 1/16 s apart fill exactly one second, the length given to Folded and Spliced.
    /// Change the count or the gap and those lengths must follow, or the ticks stumble where the
    /// loop comes round. The room comes before the folding, so its tail is folded in as well.
    /// </summary>
    public static Wave Reels(Synth s) =>
        Volley(16, 1 / 16f, () => Latch(s, s.About(1050, 0.06f))).Room(0.15f, 0.2f).Folded(1)
        + (s.Rumble(1.2f, 380) * 0.12f).Spliced(1);

    public static Wave ReelStop(Synth s) =>
        (
            Thump(0.25f, 78)
            + s.Clang(0.3f, 280) * 0.6f
            + Latch(s, 800)
            + (Bell(0.7f, Notes.Hertz("B5")) * 0.5f).At(0.03f)
        ).Room(0.2f, 0.4f);

    public static Wave SkullFlame(Synth s) =>
        (
            Flame(s) + Saw(1.3f, (75, 48)).Tremolo(7, 0.9f).BandPass((620, 380), 4).Driven(4).Faded(0.1f, 0.6f) * 0.4f
        ).Room(0.3f, 0.7f);

    /// <summary>
    /// Everything climbs together, the saw by two octaves from 165 to 659 Hz. The 0.8 s fade in and
    /// 0.06 s fade out make it swell and stop short.
    /// </summary>
    public static Wave ZoomIn(Synth s) =>
        (
            (
                s.Noise(1).BandPass((300, 5200), 2.5f).Full()
                + Saw(1, (165, 659)).LowPass((500, 4000)).Tremolo(14, 0.6f) * 0.25f
            ).Faded(0.8f, 0.06f)
        ).Room(0.25f, 0.3f);

    /// <summary>
    /// Tada brings its own room and is brought to full level before mixing; the blast stays dry
    /// beneath it.
    /// </summary>
    public static Wave Present(Synth s) =>
        CrashSounds.Blast(s, 0.7f, 72) * 0.8f
        + Tada(s).Full()
        + s.Scatter(1.1f, 16, () => Bell(0.3f, s.About(3200, 0.4f)) * 0.1f).At(0.2f);

    /// <summary>
    /// Note i starts at i * gap, so "B5 E6" with a gap of 0.06 puts E6 at 0.06 s. Names must be
    /// parted by exactly one space: a double space yields an empty name, on which Notes.Hertz
    /// throws.
    /// </summary>
    private static Wave Chime(string notes, float gap, float seconds) =>
        Wave.Sum(notes.Split(' ').Select((note, i) => Bell(seconds, Notes.Hertz(note)).At(i * gap)));

    /// <summary>
    /// Each note is two saws detuned separately, which beat against each other like several
    /// players. The filter opens at the attack and sinks back towards 900 Hz; after one second
    /// exp(-3) leaves about 5% of the sweep.
    /// </summary>
    private static Wave Brass(Synth s, string chord, float seconds) =>
        Wave.Sum(
                chord
                    .Split(' ')
                    .Select(Notes.Hertz)
                    .Select(hertz => Saw(seconds, s.About(hertz, 0.004f)) + Saw(seconds, s.About(hertz, 0.004f)))
            )
            .LowPass(Glide.Along(time => 900 + 3200 * Maths.SmoothStep(0, 0.04f, time) * MathF.Exp(-time * 3)), 1.2f)
            .Faded(0.015f, seconds * 0.5f)
            .Full();
}
