/*
 * Builds firing and device sounds by layering short synthesised waves, scaling them and passing
 * the mix through effects such as Room and Driven. The class holds no state: a recipe receives a
 * Synth and hands it to the helpers near the bottom, while Volley repeats a sound in time. An
 * effect applies to the bracketed group it follows, so moving a layer across a bracket changes how
 * it is processed. WorldSounds also builds on Volley and Bubble, so changes to those two reach
 * beyond the guns.
 */
using static Drovask.Content.Synth;

namespace Drovask.Content;

/// <summary>The guns and devices.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Volley runs the lambda once per round, so About is asked afresh for the four shots, which
    /// start at 0, 0.075, 0.15 and 0.225 seconds.
    /// </summary>
    public static Wave Smg(Synth s) =>
        Volley(4, 0.075f, () => Shot(s, 0.16f, s.About(150, 0.08f), s.About(2100, 0.1f))).Room(0.18f, 0.4f);

    /// <summary>
    /// Twelve shots 1/12 second apart fill exactly the one second given to Folded, so the step from
    /// the last shot to the repeat equals the others. Change count, gap and fold length together.
    /// </summary>
    public static Wave SmgLoop(Synth s) =>
        Volley(12, 1 / 12f, () => Shot(s, 0.16f, s.About(165, 0.08f), 2400)).Room(0.15f, 0.3f).Folded(1);

    /// <summary>
    /// The same rule as SmgLoop: 30 shots times 1/30 second must equal the fold length of 1.
    /// </summary>
    public static Wave GatlingLoop(Synth s) =>
        Volley(30, 1 / 30f, () => Shot(s, 0.1f, s.About(120, 0.06f), 1700)).Room(0.18f, 0.4f).Folded(1);

    /// <summary>
    /// The last of the 16 shots starts at 15 × 0.034 = 0.51 seconds, so the 0.75 second saw is what
    /// carries on after the firing stops.
    /// </summary>
    public static Wave Gatling(Synth s) =>
        (
            Volley(16, 0.034f, () => Shot(s, 0.1f, s.About(120, 0.06f), 1700))
            + Saw(0.75f, (520, 380)).BandPass(1400, 2).Faded(0.03f, 0.3f) * 0.3f
        ).Room(0.18f, 0.4f);

    public static Wave Shotgun(Synth s) =>
        (
            Shot(s, 0.5f, 80, 1300)
            + s.Burst(0.3f, 3200, 0.5f) * 0.5f
            + Latch(s, 900).At(0.42f)
            + Latch(s, 1300).At(0.54f)
        ).Room(0.25f, 0.6f);

    /// <summary>
    /// The latch is added after Echo and Room, so it stays dry and is not repeated with the shot.
    /// </summary>
    public static Wave Sniper(Synth s) =>
        (Shot(s, 0.35f, 115, 3000) + Sine(0.2f, (4200, 900)).Dying() * 0.25f).Echo(0.23f, 0.35f).Room(0.3f, 0.9f)
        + Latch(s, 1500).At(0.7f);

    public static Wave FiftyCal(Synth s) =>
        (Shot(s, 0.6f, 62, 1900) + s.Clang(0.25f, 420) * 0.3f).Echo(0.27f, 0.3f).Room(0.3f, 1)
        + CrashSounds.Bits(s, 0.25f, 3).At(0.55f);

    public static Wave Cannon(Synth s) =>
        (CrashSounds.Blast(s, 1.2f, 44) + Shot(s, 0.3f, 70, 1200) * 0.7f + (s.Clang(0.5f, 210) * 0.22f).At(0.7f)).Room(
            0.3f,
            1.1f
        );

    public static Wave Rocket(Synth s) =>
        (
            Thump(0.25f, 85)
            + s.Burst(0.1f, 1500) * 0.7f
            + s.Noise(1.1f).BandPass((2600, 520), 1.3f).Faded(0.04f, 0.95f).Full() * 0.9f
            + s.Crackle(0.9f, 500, (1800, 700)).Faded(0.03f, 0.8f) * 0.5f
        ).Room(0.2f, 0.6f);

    /// <summary>
    /// The thump sits outside the bracket, so the fade-in and the drive shape the burning layers
    /// but leave the opening knock alone.
    /// </summary>
    public static Wave Flame(Synth s) =>
        Thump(0.3f, 60) * 0.5f
        + (
            s.Rumble(1.5f, (900, 420)).Tremolo(17, 0.35f)
            + s.Noise(1.5f).BandPass(2600, 0.6f) * 0.22f
            + s.Crackle(1.5f, 60, 2000) * 0.35f
        )
            .Faded(0.07f, 0.8f)
            .Driven(1.6f);

    public static Wave Laser(Synth s) =>
        (
            (Saw(0.55f, (2600, 180)) + Square(0.55f, (2570, 120)) * 0.6f)
                .LowPass((7000, 600), 3)
                .Tremolo(55, 0.5f)
                .Dying()
                .Full()
            + Saw(0.6f, 110).LowPass(700).Faded(0.01f, 0.5f) * 0.3f
            + s.Burst(0.2f, 6000) * 0.2f
        ).Room(0.25f, 0.6f);

    public static Wave Water(Synth s) =>
        s.Noise(1).BandPass((3200, 1500), 0.7f).Tremolo(23, 0.3f).Faded(0.03f, 0.7f).Full()
        + Bubbles(s, 0.8f, 26, 700) * 0.35f
        + Thump(0.2f, 95) * 0.5f;

    public static Wave NitroShot(Synth s) =>
        (
            Thump(0.18f, 170)
            + s.Burst(0.08f, 520, 7)
            + s.Whoosh(0.7f, (1500, 6000), 2) * 0.5f
            + (Bell(0.4f, 1760) * 0.2f).At(0.05f)
        ).Room(0.2f, 0.4f);

    public static Wave Nitro(Synth s) =>
        s.Burst(0.25f, 5200) * 0.6f
        + (Thump(0.4f, 58) * 0.8f).At(0.08f)
        + (s.Rumble(2.2f, (500, 2200)) + Saw(2.2f, (140, 620)).BandPass((500, 2600), 3) * 0.5f)
            .Faded(0.15f, 1.7f)
            .Driven(1.8f);

    /// <summary>
    /// The rising sweep lasts 0.16 seconds and the discharge starts at 0.15, so the two overlap
    /// slightly and leave no gap. Retime one with the other.
    /// </summary>
    public static Wave Emp(Synth s) =>
        (
            Saw(0.16f, (300, 3200)).BandPass((600, 5000), 2).Faded(0.14f, 0.01f) * 0.6f
            + (
                Thump(0.9f, 46)
                + Saw(1.5f, (900, 38)).LowPass((6000, 200), 4).Tremolo(32, 0.6f).Faded(0.005f, 1.4f) * 0.5f
                + Arcs(s, 1.2f) * 0.6f
            ).At(0.15f)
        ).Room(0.3f, 0.9f);

    public static Wave Stunner(Synth s) =>
        (
            Arcs(s, 0.6f)
            + Thump(0.15f, 140) * 0.5f
            + Square(0.5f, (130, 95)).BandPass(900, 2).Tremolo(28, 0.9f).Faded(0.005f, 0.35f) * 0.7f
        ).Room(0.15f, 0.3f);

    public static Wave Smoke(Synth s) =>
        (
            s.Burst(0.07f, 480, 5)
            + Thump(0.14f, 150) * 0.6f
            + s.Noise(1.2f).BandPass((5200, 2300), 0.9f).Faded(0.06f, 1).Full() * 0.55f
        ).Room(0.15f, 0.4f);

    public static Wave Mine(Synth s) =>
        (
            Thump(0.16f, 110)
            + s.Clang(0.28f, 330) * 0.7f
            + Latch(s, 1700).At(0.16f)
            + (Bell(0.16f, 1976) * 0.35f).At(0.28f)
            + (Bell(0.22f, 1976) * 0.35f).At(0.38f)
        ).Room(0.15f, 0.3f);

    public static Wave Oil(Synth s) =>
        (
            s.Burst(0.3f, (1400, 280), 2) * 0.7f
            + Volley(4, 0.09f, () => Bubble(0.15f, s.About(170)))
            + Bubbles(s, 0.4f, 7, 420) * 0.3f
        ).Room(0.12f, 0.3f);

    public static Wave Spikes(Synth s) =>
        (Latch(s, 700) + s.Scatter(0.42f, 18, () => s.Clang(0.15f, s.About(1700, 0.4f)) * 0.45f).At(0.04f)).Room(
            0.15f,
            0.35f
        );

    /// <summary>
    /// Saws at 82 and 87 hertz drift in and out of step five times a second, which gives the hum
    /// its throb.
    /// </summary>
    public static Wave Fallout(Synth s) =>
        (
            Bubbles(s, 0.7f, 12, 240) * 0.6f
            + s.Crackle(1.1f, 45, 3800).Faded(0.01f, 0.6f)
            + (Saw(1.1f, 82) + Saw(1.1f, 87)).LowPass((900, 200), 3).Faded(0.08f, 0.8f) * 0.2f
        ).Room(0.2f, 0.4f);

    /// <summary>A mechanism's catch.</summary>
    public static Wave Latch(Synth s, float hertz) =>
        s.Burst(0.03f, hertz * 2.4f, 1.5f) * 0.35f + s.Clang(0.09f, hertz) * 0.25f + Thump(0.05f, hertz / 5) * 0.15f;

    /// <summary>
    /// The pitch rises to 2.6 times its start, for example from 170 to 442 hertz.
    /// </summary>
    public static Wave Bubble(float seconds, float hertz) =>
        Sine(seconds, (hertz, hertz * 2.6f)).Dying().Faded(0.004f, 0.01f);

    /// <summary>
    /// Copy i starts at i × gap, on top of any offset the shot already carries. The delegate is
    /// called anew for each copy, so random choices inside it differ between copies, while those
    /// made outside it are shared.
    /// </summary>
    public static Wave Volley(int count, float gap, Func<Wave> shot) =>
        Wave.Sum(Enumerable.Range(0, count).Select(i => shot().At(i * gap)));

    private static Wave Bubbles(Synth s, float seconds, int count, float hertz) =>
        s.Scatter(seconds, count, () => Bubble(s.About(0.09f, 0.4f), s.About(hertz, 0.5f)));

    /// <summary>
    /// The fade-out scales with the length: 0.6 seconds gives 0.54, which with the 0.005 fade-in
    /// still fits inside the sound.
    /// </summary>
    private static Wave Arcs(Synth s, float seconds) =>
        s.Crackle(seconds, 380, 4200).Driven(4).Tremolo(19, 0.7f).Faded(0.005f, seconds * 0.9f);

    /// <summary>
    /// Three layers end one after another: for 0.16 seconds the burst lasts 0.056, the thump 0.112
    /// and the rumble the whole time. The rumble sweeps from 1.5 times the crack down to 260 hertz,
    /// so a crack below about 173 would turn the sweep upwards. Driving the sum distorts the layers
    /// together.
    /// </summary>
    private static Wave Shot(Synth s, float seconds, float body, float crack) =>
        (
            s.Burst(seconds * 0.35f, crack, 0.6f)
            + Thump(seconds * 0.7f, body) * 0.55f
            + s.Rumble(seconds, (crack * 1.5f, 260)).Dying().Full()
        ).Driven(2);
}
