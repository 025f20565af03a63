/*
 * Builds the meshes of missiles, barrels and road hazards by joining a few painted primitives with
 * `+` and then moving, turning or scaling the sum. Each method takes nothing from the game's state
 * and returns a fresh model, so caching is left to the caller. SmokePot is a small Barrel, Nails
 * scatters copies of Nail, and both puddles come from Puddle with different paints.
 */
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Rockets, barrels and what lies on the road.</summary>
public static class OrdnanceModels
{
    /// <summary>
    /// Drawn upright along Y and pitched by 90 degrees as the last step, so the paint zone still
    /// measures height along the body. The nose ends up at z 1.3 and the tail at z -1.1, just ahead
    /// of the trail.
    /// </summary>
    public static Model Rocket() =>
        (
            Lathe(Bone, 6, (0.2f, -1.1f), (0.3f, -0.9f), (0.3f, 0.5f), (0, 1.3f)).Painted(Red, Zone.Y(from: 0.4f))
            + SideProfile(Red, Contour.Of((0.25f, -0.3f), (0.7f, -0.9f), (0.7f, -1.2f), (0.2f, -1)), 0.07f).Around(4)
        ).Turned(pitch: 90);

    public static Model Shell() =>
        Lathe(Brass, 6, (0.36f, -0.9f), (0.38f, 0.2f), (0, 1)).Painted(Headlamp, Zone.Y(from: 0.2f)).Turned(pitch: 90);

    /// <summary>
    /// The zones and hoops are fractions of the height, so they keep their place at other sizes: a
    /// height of 1.6 gives a band from 0.608 to 0.992. A null band falls back to Hazard.
    /// </summary>
    public static Model Barrel(Paint paint, float radius, float height, Paint? band = null) =>
        Cylinder(paint, radius, height, sides: 10, bevel: 0.06f)
            .Painted(band ?? Hazard, Zone.Y(0.38f * height, 0.62f * height))
        + Cylinder(Iron, radius * 1.05f, 0.07f, sides: 10).Repeated(2, y: 0.6f * height).At(0, 0.18f * height, 0);

    public static Model Mine() =>
        Lathe(Red, 8, (0.95f, 0), (1.05f, 0.25f), (0.8f, 0.48f))
        + Cone(Hazard, 0.78f, 0.12f, topRadius: 0.5f).HazardStriped(0.2f).At(0, 0.48f, 0)
        + Dome(TailLamp, 0.34f, sides: 6).At(0, 0.55f, 0)
        + Spike(Steel, V(0, 0.28f, 0.9f), V(0, 0.5f, 1.35f), 0.14f).Around(8);

    public static Model SmokePot() => Barrel(Paint.Satin(0x8F6BD6), 0.35f, 0.9f, band: Bone);

    /// <summary>
    /// Six boxes are centred on x by subtracting 2.5 from the index, and twelve spikes by
    /// subtracting 5.5. A changed count needs a new offset, (count - 1) / 2.
    /// </summary>
    public static Model SpikeStrip() =>
        (
            Model.Of(
                6,
                i =>
                    Box(i % 2 == 0 ? Hazard : Charcoal, 1.25f, 0.2f, 0.95f)
                        .Bottomless()
                        .Turned(yaw: i % 2 == 0 ? 24 : -24)
                        .At((i - 2.5f) * 0.95f, 0.02f, 0)
            )
            + Model.Of(
                12,
                i =>
                    Spike(Chrome, V(0, 0.1f, 0), V(0, 1.1f, i % 2 == 0 ? 0.3f : -0.3f), 0.22f)
                        .At((i - 5.5f) * 0.48f, 0, 0)
            )
        ).Scaled(1.25f);

    public static Model Nail() =>
        Spike(Gunmetal, V(0, 0.9f, 0), V(0, -0.1f, 0), 0.11f, sides: 3)
        + Cylinder(Steel, 0.2f, 0.06f, sides: 5).At(0, 0.9f, 0);

    public static Model Nails()
    {
        // Turning each nail by this angle from the last, at a distance that grows with the square
        // root of its index, spreads them evenly without rows. The distances run from about 0.4 to
        // 2.34.
        const float GoldenAngle = 137.5f;
        // The constant seed fixes the scatter. Each nail draws its tilt and then its heading, so
        // an extra draw would change the nails after it.
        var dice = new Dice(3);
        return Model.Of(
            18,
            i =>
                Nail()
                    .Scaled(1.5f)
                    .Turned(dice.Range(10f, 70f), dice.Range(0f, 360f))
                    .At(0, 0, 0.56f * MathF.Sqrt(i + 0.5f))
                    .Turned(yaw: i * GoldenAngle)
        );
    }

    public static Model OilSlick() => Puddle(Oil, Paint.Shiny(0x3B2C66), Paint.Shiny(0x2F8C9A), radius: 3);

    public static Model FalloutPuddle() =>
        Puddle(Paint.Satin(0x3E7A1A), Paint.Glowing(0x7FD81E), Paint.Glowing(0xD8FF6A), radius: 3.2f);

    private static Model Puddle(Paint rim, Paint body, Paint gleam, float radius)
    {
        // Each sheet lies one step above the one below, at 0.08, 0.12 and 0.16, so that they don't
        // flicker through one another.
        const float Layer = 0.04f;
        // Roughens a circle by scaling each corner by 0.88 plus up to a fifth of noise. The seed
        // picks the outline, and fewer corners suit the small drops.
        Contour Blob(float size, int seed, int corners = 16) =>
            new(
                Contour
                    .Circle(size, corners)
                    .Points.Select((point, i) => point * (0.88f + 0.2f * Noise.Cell(i, 0, 0, seed)))
            );

        // The six drops are set just outside the rim and then turned about the puddle's centre in
        // steps of 67 degrees, from 0 to 335. Their sizes cycle through 0.3, 0.42 and 0.54.
        return Patch(rim, Blob(radius, 1).Chamfered(0.25f)).At(0, 2 * Layer, 0)
            + Model.Of(
                6,
                i =>
                    Patch(rim, Blob(0.3f + 0.12f * (i % 3), i, corners: 6).At(0, radius * 1.12f))
                        .At(0, 2 * Layer, 0)
                        .Turned(yaw: i * 67)
            )
            + Patch(body, Blob(radius * 0.62f, 2).Chamfered(0.2f).At(0.2f, 0.2f)).At(0, 3 * Layer, 0)
            + Patch(gleam, Blob(radius * 0.3f, 3, corners: 8).Scaled(1, 0.45f).At(0.5f, 0.7f)).At(0, 4 * Layer, 0);
    }
}
