/*
 * Builds the loads that a vehicle carries at its rear or flank, mostly by adding them to the deck
 * that Rack returns. The top of that deck is at height 0 and its centre at z = Middle, so loads
 * are placed from those two values. Several parts are made upright, where their rings and stripes
 * are simple to state, and laid down afterwards. The barrels, mines and nails come from
 * OrdnanceModels.
 */
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The gears that leave something behind. Most ride on a rack that reaches back from the rear socket.</summary>
public static class DropperModels
{
    /// <summary>The middle of the rack, behind the socket.</summary>
    public const float Middle = -0.75f;

    /// <summary>
    /// The deck is 0.16 thick and starts at -0.16, which puts its top at height 0. It runs from z =
    /// -1.375 to -0.125 and overlaps the two arms. The width changes the deck and the striped bar
    /// but leaves the arms at 0.6 from the middle.
    /// </summary>
    public static Model Rack(float width = 2.3f) =>
        Beam(Iron, V(0.6f, -0.1f, 0.4f), V(0.6f, -0.1f, -0.4f), 0.22f, 0.2f).Mirrored()
        + Box(Iron, width, 0.16f, 1.25f, bevel: 0.05f).At(0, -0.16f, Middle)
        + Box(Hazard, width, 0.22f, 0.14f).HazardStriped(0.18f).At(0, -0.18f, -1.4f);

    /// <summary>
    /// The roll of 90 lays the drum across the rack. The top of each drop, at height 0.15 and z =
    /// -1.8, meets the end of its pipe.
    /// </summary>
    public static Model OilDrum() =>
        Rack()
        + OrdnanceModels.Barrel(Oil, 0.62f, 2.1f, band: Gold).Centred().Turned(roll: 90).At(0, 0.6f, Middle)
        + Cylinder(Brass, 0.2f, 0.2f, sides: 6).At(0, 1.15f, Middle)
        + (
            Tube(Copper, 0.13f, 6, V(0, 0.6f, -1.2f), V(0, 0.55f, -1.65f), V(0, 0.15f, -1.8f))
            + Lathe(Oil, 5, (0, -0.35f), (0.14f, -0.2f), (0, 0.15f)).At(0, 0, -1.8f)
        ).Spread(3, x: 0.65f);

    /// <summary>
    /// Sideways place and roll have opposite signs, so the pots fan outwards: pot 0 stands at x =
    /// -0.72 with a roll of 24, pot 3 at 0.72 with -24. Their feet start at 0.3, hidden in the box
    /// that reaches 0.5.
    /// </summary>
    public static Model SmokePots() =>
        Rack()
        + Box(Gunmetal, 2, 0.5f, 0.9f, bevel: 0.08f).At(0, 0, -0.65f)
        + Model.Of(
            4,
            i =>
                (
                    Cylinder(Paint.Satin(0x8F6BD6), 0.26f, 1.15f).Painted(Bone, Zone.Y(0.6f, 0.8f))
                    + Cone(Chrome, 0.26f, 0.25f, topRadius: 0.36f).At(0, 1.15f, 0)
                    + Cylinder(Charcoal, 0.28f, 0.02f).At(0, 1.4f, 0)
                )
                    .Turned(pitch: -35, roll: (1.5f - i) * 16)
                    .At((i - 1.5f) * 0.48f, 0.3f, -0.65f)
        );

    /// <summary>
    /// Built along Y and then rolled onto its side, so the spreads in y become distances across the
    /// rack. Three full bars through the centre of a wheel give it six spokes.
    /// </summary>
    public static Model SpikeReel() =>
        Rack()
        + (
            Cylinder(Hazard, 0.46f, 1.9f).Centred().Striped(Charcoal, 0.24f, Vector3.Up)
            + Spike(Chrome, V(0.4f, 0, 0), V(0.88f, 0, 0), 0.12f).Around(7).Spread(4, y: 0.45f)
            + (
                Torus(Orange, 0.6f, 0.09f, tubeSides: 4)
                + Box(Orange, 1.2f, 0.1f, 0.14f).Centred().Around(3)
                + Cylinder(Steel, 0.18f, 0.3f, sides: 6).Centred()
            ).Spread(2, y: 2.05f)
        )
            .Turned(roll: 90)
            .At(0, 0.72f, Middle);

    /// <summary>
    /// The mines are scaled before they are stacked, so the step of 0.34 stays as written: they
    /// stand at 0.02, 0.36 and 0.7, in two stacks.
    /// </summary>
    public static Model MineRack() =>
        Rack(2.5f)
        + OrdnanceModels.Mine().Scaled(0.52f).Repeated(3, y: 0.34f).At(0.6f, 0.02f, Middle).Mirrored()
        + Box(Steel, 0.1f, 1.25f, 0.1f).Spread(3, x: 1.2f).At(0, 0, -0.25f)
        + Box(Steel, 2.5f, 0.1f, 0.12f).At(0, 1.2f, -0.25f);

    public static Model WasteDrums()
    {
        Model trefoil = Patch(Charcoal, Contour.Of((0, 0.05f), (-0.2f, 0.4f), (0.2f, 0.4f))).Around(3);
        // The lid ends at 1.28 and the sign lies at 1.29, just above it, so that the two surfaces
        // do not coincide.
        Model drum =
            OrdnanceModels.Barrel(Paint.Satin(0xC8D42A), 0.54f, 1.25f, band: Acid)
            + Cylinder(Acid, 0.46f, 0.03f).At(0, 1.25f, 0)
            + trefoil.At(0, 1.29f, 0);
        return Rack(2.4f)
            + drum.Turned(pitch: -10, roll: -6).At(0.58f, 0, -0.7f).Mirrored()
            + Tube(Rubber, 0.14f, 6, V(0, 0.5f, -0.8f), V(0, 0.5f, -1.45f), V(0, 0.15f, -1.75f))
            + Lathe(Acid, 5, (0, -0.4f), (0.18f, -0.22f), (0, 0.2f)).At(0, 0, -1.8f);
    }

    public static Model NailHopper()
    {
        // Made afresh in each call, so no other model's draws can shift these. A nail takes four
        // draws in the order pitch, roll, x, z; one more or fewer would move the nails after it.
        var dice = new Dice(25);
        // Later paint covers earlier. The dark rectangle is 0.35 smaller than the top both ways,
        // which leaves a rim of 0.175, and the nails' centres stay within it.
        return Rack()
            + TaperedBox(Orange, 1.1f, 1, 0.7f, 2.2f, 1.3f)
                .Painted(Orange, facet => facet.Normal.Y > 0.9f)
                .Painted(Charcoal, Zone.FromAbove(Contour.Rectangle(1.85f, 0.95f)))
                .Painted(Bone, Zone.Y(0.6f, 0.75f))
                .At(0, 0, Middle)
            + Model.Of(
                9,
                _ =>
                    OrdnanceModels
                        .Nail()
                        .Turned(dice.Range(-30f, 30f), 0, dice.Range(-50f, 50f))
                        .At(dice.Range(-0.8f, 0.8f), 0.7f, Middle + dice.Range(-0.35f, 0.35f))
            )
            + Beam(Steel, V(0, 0.3f, -1), V(0, 0, -1.8f), 0.9f, 0.12f);
    }

    /// <summary>For the right flank.</summary>
    public static Model BarrelRack() =>
        Beam(Iron, V(-0.2f, -0.05f, 0), V(1.1f, -0.05f, 0), 0.16f, 0.16f).Spread(2, z: 0.9f)
        + Box(Hazard, 0.12f, 0.4f, 1.4f).HazardStriped(0.16f).At(1.1f, -0.1f, 0)
        + OrdnanceModels.Barrel(Red, 0.5f, 1.4f).Centred().Turned(pitch: 90).At(0.55f, 0.5f, 0);
}
