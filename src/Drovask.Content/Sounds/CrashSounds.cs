/*
 * Builds each sound by adding layers from the synthesizer, each scaled by its own gain and some
 * delayed with At, then driving the sum and placing it in a room. The larger sounds reuse the
 * smaller: BigCrash contains a whole Crash, and both explosions are made of Blast. Blast adds no
 * room of its own, so a caller that wants one must apply it. Changing Crash or Blast therefore
 * changes the sounds built on them.
 */
using static Drovask.Content.Synth;

namespace Drovask.Content;

/// <summary>Things that hit, break and blow up. Each has a thump, a crunch and a tail.</summary>
public static class CrashSounds
{
    public static Wave Crash(Synth s) =>
        (
            Thump(0.35f, s.About(75)) * 0.65f
            + s.Burst(0.22f, s.About(1100)) * 0.9f
            + s.Crackle(0.45f, 260, 2200).Dying() * 0.9f
            + s.Clang(0.55f, s.About(260)) * 0.5f
            + Bits(s, 0.45f, 4).At(0.12f)
        )
            .Driven(1.5f)
            .Room(0.2f, 0.5f);

    /// <summary>
    /// The inner Crash arrives already driven and in its room, then passes through both again with
    /// the rest, so its gain of 0.45 also sets how hard it pushes the drive.
    /// </summary>
    public static Wave BigCrash(Synth s) =>
        (
            Thump(0.6f, s.About(55)) * 0.7f
            + s.Burst(0.5f, (1500, 500))
            + s.Crackle(0.9f, 320, (2600, 1100)).Dying()
            + s.Clang(1, s.About(150)) * 0.6f
            + (Crash(s) * 0.45f).At(s.About(0.14f))
            + Glass(s).At(0.05f)
            + Bits(s, 0.8f, 7).At(0.25f)
        )
            .Driven(1.7f)
            .Room(0.25f, 0.7f);

    public static Wave Explosion(Synth s) => Blast(s, 1.9f, s.About(50)).Room(0.3f, 1.2f);

    /// <summary>
    /// The later blasts are shorter, quieter and higher than the first. They start at 0.28 and 0.66
    /// s and end by 1.88 and 2.46 s, under the first one's 3.4 s, and one room joins them.
    /// </summary>
    public static Wave HugeExplosion(Synth s) =>
        (
            Blast(s, 3.4f, 36)
            + (Blast(s, 1.6f, 62) * 0.6f).At(0.28f)
            + (Blast(s, 1.8f, 48) * 0.45f).At(0.66f)
            + (s.Clang(2, 95) * 0.3f).At(0.1f)
        ).Room(0.4f, 2);

    public static Wave Splinters(Synth s) =>
        (
            Thump(0.16f, s.About(130)) * 0.45f
            + s.Burst(0.09f, 1900)
            + s.Crackle(0.35f, 300, 1500).Dying()
            + s.Scatter(0.4f, 9, () => s.Burst(0.07f, s.About(620, 0.5f), 9) * 0.55f)
        ).Room(0.15f, 0.35f);

    /// <summary>
    /// The parts scale with the length: at 1.9 s the thump lasts 0.95 s and the crackle 1.52 s.
    /// Only the opening burst is fixed, so the attack stays equally sharp at any size.
    /// </summary>
    public static Wave Blast(Synth s, float seconds, float hertz) =>
        (
            s.Burst(0.08f, 2600, 0.4f)
            + Thump(seconds * 0.5f, hertz) * 1.2f
            + s.Rumble(seconds, (s.About(2200), 120)).Dying().Full() * 1.6f
            + s.Rumble(seconds, 170).Faded(0.05f, seconds * 0.9f) * 0.55f
            + s.Crackle(seconds * 0.8f, 70, (2200, 900)).Faded(0.15f, seconds * 0.65f) * 0.25f
        ).Driven(1.8f);

    /// <summary>Nuts, bolts and hubcaps coming down.</summary>
    public static Wave Bits(Synth s, float seconds, int count) =>
        s.Scatter(seconds, count, () => s.Clang(0.16f, s.About(1000, 0.5f)) * 0.2f);

    private static Wave Glass(Synth s) => s.Scatter(0.55f, 16, () => Bell(0.12f, s.About(3800, 0.35f)) * 0.16f);
}
