/*
 * Builds the arena's pit as one prop centred on the origin. Its main model sets Rim at ground
 * level, hangs Lining down the shaft and lays Melt at the bottom, while Deck gives a plain soot
 * hoop, wall and floor with the same measures. Rim and Wall model a single slice and copy it round
 * the centre, so edges meet as long as they share Radius and Sides.
 */
using static Drovask.Content.ArenaPaints;
using static Drovask.Content.FloorPaint;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The hole in the middle of the arena: a shaft of molten scrap, ringed with hazard stripes and teeth.</summary>
public static class Pit
{
    public const float Radius = 13;
    public const float Depth = 4;

    /// <summary>The steel rim reaches this far, to cover the ragged edge of the ground.</summary>
    public const float RimRadius = Radius + 9;

    private const int Sides = 24;
    /// <summary>
    /// Lining starts at this same height, so the shaft wall meets the rim without a gap.
    /// </summary>
    private const float RimHeight = Heights.Road + 0.012f;

    public static readonly Prop Shaft = new Prop(
        "Pit",
        () => Rim().At(0, RimHeight, 0) + Lining() + Melt().At(0, -Depth, 0)
    )
    {
        IsRound = true,
        Deck = (
            Furniture.Terrain,
            () =>
                Flats.Hoop(Soot, (Radius + RimRadius) / 2, RimRadius - Radius, Sides).At(0, 0.01f, 0)
                + Wall(Soot, 0.01f, -Depth)
                + Flats.Sheet(Soot, 2 * Radius, 2 * Radius).At(0, -Depth, 0)
        ),
    };

    private static Model Rim()
    {
        // With 24 sides a slice spans 15 degrees.
        const float Step = 360f / Sides;
        Model Tile(Paint paint, float inner, float outer) =>
            Face(paint, Polar(0, inner), Polar(0, outer), Polar(Step, outer), Polar(Step, inner));
        // The tile is turned back half a step so that the slanting stripes are laid across it
        // symmetrically, then returned to its place before it is copied round.
        Model stripes = Tile(Palette.Hazard, Radius, Radius + 2.6f)
            .Turned(yaw: -Step / 2)
            .Striped(Palette.Charcoal, 0.65f, V(1, 0, 0.7f))
            .Turned(yaw: Step / 2);
        // The tooth points at the hole, from radius 16.2 to 20.6, inside the soot band of 15.6 to
        // 21.
        Model tooth = Patch(Chalk, Contour.Symmetric((0, Radius + 3.2f), (1.9f, RimRadius - 1.4f)))
            .Turned(yaw: Step / 2);
        return Flats.Stack(
            stripes.Around(Sides)
                + Tile(Soot, Radius + 2.6f, RimRadius - 1).Around(Sides).Varied(0.1f)
                + Tile(Plate, RimRadius - 1, RimRadius).Around(Sides).Varied(0.1f),
            tooth.Around(Sides)
        );
    }

    /// <summary>It glows hotter toward the melt.</summary>
    private static Model Lining() =>
        (
            Wall(Palette.Iron, RimHeight, -1.2f)
            + Wall(Paint.Glowing(0x6E2018), -1.2f, -2.3f)
            + Wall(Paint.Glowing(0xB5341A), -2.3f, -3.2f)
            + Wall(Paint.Glowing(0xF0601A), -3.2f, -Depth)
        ) + Spike(Palette.Iron, V(0, -1, Radius + 0.2f), V(0, -1.5f, Radius - 2.6f), 0.6f).Around(Sides);

    private static Model Wall(Paint paint, float top, float foot)
    {
        (Vector3 left, Vector3 right) = (Polar(0, Radius), Polar(360f / Sides, Radius));
        return Face(
                paint,
                left with
                {
                    Y = foot,
                },
                left with
                {
                    Y = top,
                },
                right with
                {
                    Y = top,
                },
                right with
                {
                    Y = foot,
                }
            )
            .Around(Sides);
    }

    private static Model Melt()
    {
        // Turning 137.5 degrees, the golden angle, per lump while moving outward from 5 to 11.27 m
        // scatters the slag without visible spokes.
        Model Slag(int i) =>
            Prism(Paint.Matte(0x5A2420), Flats.Blob(0.8f + i % 4 * 0.35f, i, 6), 0.25f)
                .At(Polar(i * 137.5f, 5 + i * 0.33f));
        Model Sinking(int i) =>
            Wrecks
                .Car.Make(i)
                .Tinted((colour, _) => colour.Shade(0.5f))
                .Turned(pitch: 28 + 9 * i, yaw: 100 * i)
                .At(Polar(40 + i * 130, 7));
        // The lowest disc is half a metre wider than the shaft, so its flat sides still pass
        // beneath the wall.
        return Flats.Stack(
                Patch(Paint.Glowing(0xF2561A), Contour.Circle(Radius + 0.5f, Sides)),
                Patch(Palette.Flame, Flats.Blob(Radius * 0.92f, 1, 13).Chamfered(1)),
                Patch(Paint.Glowing(0xFFB52E), Flats.Blob(Radius * 0.62f, 2, 10, 0.4f).Chamfered(1)),
                Patch(Paint.Glowing(0xFFE680), Flats.Blob(Radius * 0.3f, 3, 8, 0.4f).Chamfered(0.7f))
            )
            + Model.Of(20, Slag)
            + Model.Of(3, Sinking);
    }
}
