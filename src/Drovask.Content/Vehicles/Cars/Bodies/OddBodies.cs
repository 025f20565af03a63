/*
 * Assembles a hearse, a bathtub on wheels and an ice cream van as complete vehicle designs.
 * Smaller props such as the coffin, duck and cornet are modelled around their own origin and then
 * turned and placed as one piece when the hull is joined. Moving a prop therefore means changing
 * its final At, not its parts. The axles given to the chassis, wells or arches are the ones
 * returned with the hull, and Mount is a position along z.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Things that have no business in a car chase.</summary>
internal static class OddBodies
{
    public static VehicleDesign Hearse(Livery paint, bool custom)
    {
        Axle front = new(1.85f, 1.08f, new(Tread.Whitewall, 0.52f, 0.44f, paint.Accent));
        // The custom version enlarges the rear tyre from 0.52 by 0.44 to 0.68 by 0.66, while the
        // front one stays the same.
        Axle rear = new(
            -1.65f,
            1.12f,
            new(Tread.Whitewall, custom ? 0.68f : 0.52f, custom ? 0.66f : 0.44f, paint.Accent)
        );
        // Symmetric takes one side of the outline and mirrors it, so the widest point, 0.55, is
        // the shoulder on both sides.
        Model coffin = Prism(
            custom ? paint.Trim : DarkWood.With(Finish.Satin),
            Contour.Symmetric((0.28f, -1), (0.55f, 0.45f), (0.32f, 1)),
            0.42f,
            0.08f
        );
        // Noise read at a facet's centre picks the scattered flower facets. Painting happens
        // before the wreath is placed, so moving it later leaves the pattern unchanged.
        Model wreath = Torus(Paint.Matte(0x2F9A4A), 0.34f, 0.12f, 8, 4)
            .Painted(Paint.Matte(0xFF5F8F), facet => Noise.Offset(facet.Center).X > 0.3f);
        // The three stacks shorten towards the front: heights 1.7, 1.4 and 1.1 at z -2.55, -2.23
        // and -1.91. Mirrored repeats the row on the other side.
        Model dressed = custom
            ? V8(paint.Trim).At(0, 1, 1.85f)
                + Model.Of(3, i => Stack(1.7f - 0.3f * i, 0.1f).At(1.08f, 1.2f, -2.55f + 0.32f * i)).Mirrored()
            : wreath.At(0, 1.32f, 1.9f)
                + (Cone(Gold, 0.08f, 0.2f, 5, 0.16f) + Cone(Sodium, 0.14f, 0.34f, 5).At(0, 0.2f, 0))
                    .At(0.72f, 2.1f, -1.15f)
                    .Spread(2, z: 2.5f)
                    .Mirrored();
        // The coffin is set at 2.1, a touch below the cabin top of 2.12, so no gap shows beneath
        // it. Its star is joined first and moves with it.
        Model hull =
            Shell(
                    paint.Body,
                    (-2.8f, 1, 0.5f, 1.3f),
                    (-1.8f, 1.1f, 0.38f, 1.32f),
                    (1.3f, 1.08f, 0.38f, 1.3f),
                    (2.75f, 0.92f, 0.42f, 1.18f)
                )
                .WheelWells(paint.Body, front, rear)
                .Belt(paint.Trim, paint.Body, 0.92f, 1.02f)
            + Cabin(paint.Body, 0.98f, (1.28f, 2.12f), (-2.75f, 1.15f), (0.2f, 0.45f), 3)
                .Topped(custom ? Iron : paint.Trim, 5)
            + (coffin + Prism(Gold, Contour.Star(0.28f, 0.1f, 4), 0.04f).At(0, 0.42f, 0.35f)).At(0, 2.1f, -1.45f)
            + dressed
            + Arches(paint.Body, 0.6f, front, rear)
            + Grille(0.4f, 0.7f).At(0, 0.58f, 2.76f)
            + RoundLamps(0.68f, 0.92f, 2.76f)
            + TailLamps(0.8f, 1.05f, -2.76f, 0.2f)
            + Bumper(Chrome, 1.1f, 0.4f, 2.8f).MirroredEndways();
        // The mount at 0.1 is on the roof ahead of the coffin, whose front end reaches z -0.45.
        return new(hull, Mount: 0.1f, front, rear);
    }

    public static VehicleDesign Bathtub(Livery paint, bool custom)
    {
        Axle front = new(1.35f, 1.15f, new(Tread.Whitewall, 0.5f, 0.4f, Gold));
        Axle rear = new(-1.25f, 1.22f, new(Tread.Whitewall, 0.66f, 0.6f, Gold));
        // The second chamfer trims the corners left by the first, so the rectangle approaches a
        // rounded outline. The tub's layers are all derived from this one shape.
        Contour rim = Contour.Rectangle(2.3f, 4).Chamfered(0.7f).Chamfered(0.28f);
        // The layers climb the outside to 1.8, cross the rim at that height by a larger inset,
        // then drop inside to 1.55. The order of the layers is therefore the path of the surface.
        // The paint test picks level facets below 1.6, which takes the inner surface at 1.55 and
        // leaves the equally level rim at 1.8.
        Model tub = LoftUp(
                paint.Body.With(Finish.Shiny),
                (0.55f, rim.Scaled(0.65f, 0.75f)),
                (0.9f, rim.Scaled(0.82f, 0.88f)),
                (1.6f, rim.Scaled(0.9f, 0.94f)),
                (1.65f, rim),
                (1.8f, rim.Inset(0.05f)),
                (1.8f, rim.Inset(0.22f)),
                (1.55f, rim.Inset(0.3f))
            )
            .Painted(paint.Trim.With(Finish.Shiny), facet => facet.Normal.Y > 0.99f && facet.Center.Y < 1.6f);
        // The body's centre is the origin, so the head, beak, eyes and tail are offsets from it
        // and follow the duck when it is placed.
        Model duck =
            Sphere(paint.Accent, 0.5f).Scaled(1, 0.75f, 1.25f)
            + Sphere(paint.Accent, 0.34f).At(0, 0.52f, 0.35f)
            + TaperedBox(Orange, 0.34f, 0.3f, 0.16f, 0.26f, 0.06f).Turned(pitch: 90).At(0, 0.46f, 0.62f)
            + Sphere(Charcoal, 0.06f, 4).At(0.18f, 0.64f, 0.6f).Mirrored()
            + Spike(paint.Accent, V(0, 0.05f, -0.4f), V(0, 0.45f, -0.85f), 0.26f);
        // The bubbles alternate between x -0.55 and 0.55, step back from z -0.2 to -1.4, and start
        // at the inner surface height of 1.55. The shower head at z -1.33 hangs under the pipe's
        // last point at -1.35, so the two move together.
        Model hull =
            tub
            + duck.At(0, 1.72f, 1)
            + Model.Of(
                5,
                i =>
                    Dome(Bone, 0.2f + 0.05f * (i % 3), 6).Bottomless().At(i % 2 * 1.1f - 0.55f, 1.55f, -0.3f * i - 0.2f)
            )
            + Driver(Paint.Satin(0xFF7AB8), Skin).At(0, 1.35f, -1.15f)
            + GunPost(Gold, 0.45f).At(0, 1.9f, -0.15f)
            + Box(Wood, 2.3f, 0.1f, 0.65f, 0.03f).At(0, 1.8f, -0.15f)
            + Tube(Gold, 0.07f, 5, V(0, 0.8f, -2), V(0, 3, -2), V(0, 3.3f, -1.7f), V(0, 3.15f, -1.35f))
            + Cone(Gold, 0.36f, 0.22f, 8, 0.08f).At(0, 2.95f, -1.33f)
            + Bottle(Copper, 0.36f, 1.5f).Turned(yaw: 90).At(0, 1, -2.15f)
            + Chassis(0.55f, 0.45f, -2.2f, 2.1f, front, rear)
            + RoundLamps(0.55f, 1.2f, 1.85f, 0.2f)
            + TailLamps(0.45f, 0.6f, -2.2f, 0.2f);
        // The mount shares z -0.15 with the gun post and the plank under it; change all three
        // together.
        return new(hull, Mount: -0.15f, front, rear);
    }

    public static VehicleDesign IceCream(Livery paint, bool custom)
    {
        Tyre tyre = new(Tread.Whitewall, 0.55f, 0.48f, paint.Trim);
        (Axle front, Axle rear) = (new(1.6f, 1.1f, tyre), new(-1.35f, 1.1f, tyre));
        Paint wafer = Paint.Matte(0xE8B060);
        // The cornet stands on its point at the origin with the scoops stacked up the y axis.
        // Turning it in the hull therefore tips it about that point, which stays where At puts it.
        Model cornet =
            Cone(wafer, 0.04f, 1.5f, 8, 0.55f).Striped(wafer.Shade(0.8f), 0.16f, V(1, 1, 0))
            + Sphere(paint.Trim, 0.64f).At(0, 1.7f, 0)
            + Sphere(Paint.Satin(0x7A4326), 0.48f).At(0, 2.3f, 0)
            + Sphere(Red, 0.17f, 5).At(0, 2.85f, 0);
        // The awning is striped flat, tilted, moved to one side and mirrored last, so the far side
        // slopes the opposite way. Mirroring before the move would leave both copies in one place.
        Model hull =
            Shell(
                    paint.Body,
                    (-2.4f, 1.1f, 0.45f, 1.5f),
                    (1.3f, 1.12f, 0.4f, 1.5f),
                    (2.1f, 0.95f, 0.42f, 1.35f),
                    (2.45f, 0.75f, 0.5f, 1.05f)
                )
                .WheelWells(paint.Body, front, rear)
                .Belt(paint.Trim, paint.Body, 1.1f, 1.25f)
            + Cabin(paint.Accent, 1.06f, (1.45f, 2.45f), (-2.38f, 1.4f), (0.05f, 0.3f), 3)
                .OnTop(paint.Trim, paint.Accent, Contour.Circle(0.7f).At(0, 0.45f))
            + Box(paint.Accent, 0.6f, 0.07f, 2.3f)
                .Striped(paint.Trim, 0.29f, Vector3.Forward)
                .Turned(roll: -22)
                .At(1.15f, 2.22f, -1.1f)
                .Mirrored()
            + cornet.Turned(pitch: -62).At(0, 2.42f, -0.2f)
            + Arches(paint.Trim, 0.6f, front)
            + Grille(0.35f, 0.3f).At(0, 0.62f, 2.45f)
            + RoundLamps(0.65f, 1.1f, 2.3f, 0.21f)
            + TailLamps(0.8f, 1, -2.36f, 0.25f)
            + Bumper(Chrome, 1.1f, 0.4f, 2.45f).MirroredEndways();
        // The mount at 0.5 stays ahead of the cornet's foot at z -0.2.
        return new(hull, Mount: 0.5f, front, rear);
    }
}
