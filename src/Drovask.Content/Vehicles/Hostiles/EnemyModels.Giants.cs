/*
 * Builds the two largest enemy designs out of simple solids. Each method picks an accent paint and
 * its axles, makes the repeated or intricate parts as local functions and models, sums them into
 * one hull and hands that to a VehicleDesign. Sizes share one frame, with X to the side, Y up from
 * the ground and Z forward. The design measures its sockets off the finished hull, so moving a
 * part here can also move the gun, the headlamp or the end sockets.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

// The two that are too big to argue with.
public static partial class EnemyModels
{
    /// <summary>A fortress on wheels, long enough to close a road when it stands across it.</summary>
    private static VehicleDesign Gargantua()
    {
        Paint hot = Accent(0xE81E32);
        Tyre tyre = new(Tread.Spiked, 1.15f, 0.9f, hot);
        // Front to back, since the design takes the first axle for its front and the last for its
        // back.
        Axle[] axles = [new(5.2f, 2, tyre), new(0, 2, tyre), new(-5.2f, 2, tyre)];
        // The flare and the glowing band are measured down from the top, so they keep their shape
        // at any height. The eight merlons ring the roof and leave its middle free for a gun.
        Model Tower(float height) =>
            Lathe(Plate, 8, (1.5f, 0), (1.35f, height - 0.6f), (1.7f, height - 0.25f), (1.7f, height))
                .Bottomless()
                .Topped(hot, 5)
                .Belt(Ember, Plate, height - 1.1f, height - 0.9f)
            + Box(Armour, 0.75f, 0.5f, 0.32f).Bottomless().At(0, height, 1.42f).Around(8);
        // The merlons have no undersides, so they start at 2.85, a little below the deck at 3, to
        // hide the opening. The towers and furnaces are sunk for the same reason.
        Model rampart =
            Shell(
                    Armour,
                    (-7.1f, 1.3f, 1.1f, 2.6f),
                    (-6.3f, 1.9f, 0.8f, 3),
                    (6.2f, 1.9f, 0.8f, 3),
                    (7.2f, 1.3f, 1, 2.5f)
                )
                .Belt(hot, Armour, 2.35f, 2.7f)
            + Box(Plate, 0.35f, 0.65f, 0.75f).Bottomless().At(1.6f, 2.85f, 0).Spread(5, z: 1.3f).Mirrored();
        // One shield becomes four, at z 2.6 and -2.6 on both sides. Each fills a gap between
        // wheels: tyres of radius 1.15 at 5.2 and 0 leave 1.15 to 4.05 free, and the shield takes
        // 1.5 to 3.7.
        Model shields = (
            SideProfile(Plate, Contour.Symmetric((0, 0.45f), (1.1f, 1), (1.1f, 2.3f)), 0.25f)
                .Striped(hot, 0.35f, V(0, 1, 1)) + Spike(Steel, V(0.1f, 1.45f, 0), V(1, 1.45f, 0), 0.3f)
        )
            .At(2.05f, 0, 2.6f)
            .Mirrored()
            .MirroredEndways();
        // The height test picks out only the fire: its facets centre near 2.37, while the flat rim
        // at 2.2 stays iron.
        Model furnace = Lathe(Iron, 8, (0.95f, 0), (0.6f, 0.6f), (0.55f, 1.7f), (0.85f, 2.2f), (0.62f, 2.2f), (0, 2.7f))
            .Bottomless()
            .Painted(Paint.Glowing(0xFFE066), facet => facet.Center.Y > 2.25f)
            .Belt(hot, Iron, 1.2f, 1.6f);
        Model hull =
            rampart
            + shields
            + Tower(1.7f).At(0, 2.8f, 4.7f)
            + Tower(2.1f).At(0, 2.8f, -4.7f)
            + furnace.At(0, 2.95f, 0).Spread(2, z: 2.7f)
            + Pennant(hot, 1.4f).Scaled(1.8f).At(0, 4.9f, -4.7f)
            + Rod(Gunmetal, V(-2, 1.1f, 7.5f), V(2, 1.1f, 7.5f), 0.7f, 8).Striped(hot, 0.45f, Vector3.Right)
            + Spikes(Steel, 5, 0.9f, V(0, 0.35f, 0.9f), 0.25f).At(0, 1.25f, 7.9f)
            + RoundLamps(0.8f, 2.15f, 7.2f, 0.3f)
            + TailLamps(0.7f, 1.9f, -7.1f, 0.7f);
        // The middle of the front tower, whose roof is at 2.8 + 1.7 = 4.5. Its merlons rise 0.5
        // above that within the gun's sweep, so TurretLift comes to 0.5 - 0.42 = 0.08.
        return new(hull, Mount: 4.7f, axles);
    }

    /// <summary>A quarry machine rebuilt as a beast, with jaws for a bumper and a crest down its back.</summary>
    private static VehicleDesign Leviathan()
    {
        Paint hot = Accent(0x14E0B4);
        Tyre tyre = new(Tread.Spiked, 1.55f, 1.4f, hot);
        (Axle front, Axle rear) = (new(2.1f, 2.45f, tyre), new(-2.7f, 2.45f, tyre));
        // Half a row, then mirrored to eight teeth. The square of i bends the row back along the
        // jaw: the bases stand at z 0, -0.09, -0.36 and -0.81. A negative tipY makes teeth that
        // hang, a positive one teeth that stand.
        Model Teeth(float tipY) =>
            Model
                .Of(
                    4,
                    i =>
                        Spike(
                            Bone,
                            V(0.25f + i * 0.45f, 0, -0.09f * i * i),
                            V(0.3f + i * 0.5f, tipY, 0.25f - 0.09f * i * i),
                            0.26f
                        )
                )
                .Mirrored();
        // The lower teeth reach up to 2.45, past the upper tips at 1.9, and miss them only because
        // their row stands 1.25 further forward. The Ember box closes the gap between the jaws as
        // a throat.
        Model head =
            Shell(Armour, (1.2f, 1.9f, 2.2f, 4.1f), (3.4f, 1.9f, 2.4f, 3.8f), (5.2f, 1.3f, 2.6f, 3.15f))
                .OnTop(hot, Armour, Markings.Chevron.Scaled(1.6f, 0.9f).At(0, 4.6f))
            + TaperedBox(Headlamp, 1.1f, 0.3f, 0.7f, 0.9f, 0.4f).Turned(yaw: 25).At(0.95f, 3.62f, 3.5f).Mirrored()
            + Teeth(-0.85f).At(0, 2.75f, 5.1f)
            + Prism(Plate, Contour.Symmetric((1.6f, 3), (2.4f, 4.3f), (2.3f, 5.7f), (1.2f, 6.7f)), 0.8f, 0.12f)
                .OnTop(Ember, Plate, Contour.Symmetric((1.2f, 4), (1.6f, 5.3f), (0.8f, 6)))
                .At(0, 0.55f, 0)
            + Teeth(1.15f).Scaled(1.2f, 1, 1.2f).At(0, 1.3f, 6.35f)
            + Spike(Bone, V(2.05f, 1.3f, 4.5f), V(2.6f, 2.9f, 4.9f), 0.34f).Mirrored()
            + Tube(
                    Bone,
                    5,
                    (V(1.5f, 3.7f, 2.2f), 0.42f),
                    (V(2.7f, 4.3f, 2.2f), 0.34f),
                    (V(3.2f, 4.6f, 3.2f), 0.22f),
                    (V(2.9f, 4.5f, 4.4f), 0)
                )
                .Mirrored()
            + Louvres(Plate, 0.6f, 3, 0.3f).Scaled(1, 2, 1).Turned(pitch: 8).At(1.15f, 3.95f, 2).Mirrored()
            + Box(Ember, 2.6f, 1.3f, 0.8f).At(0, 1.2f, 3.9f);
        // Each scale is lowered by 2.9, shrunk and raised again, so that it shrinks towards its
        // own floor and stays seated on the back; shrunk from the ground, the last floor would
        // drop to 1.86. Length is not scaled: 1.6 against a step of 1.45 keeps the scales
        // overlapping.
        Model scales = Model.Of(
            4,
            i =>
                (
                    Shell(Armour, (-0.9f, 2.35f, 2.9f, 4.75f), (0.7f, 2, 2.9f, 4.25f)).Sash(hot, Armour, -1, -0.6f)
                    + Fin(hot, 1.3f, 1.2f, 0.4f).At(0, 4.35f, -0.1f)
                    + Spike(Steel, V(1.9f, 4.1f, 0), V(3, 4.9f, -0.7f), 0.3f).Mirrored()
                )
                    .At(0, -2.9f, 0)
                    .Scaled(1 - 0.09f * i, 1 - 0.12f * i, 1)
                    .At(0, 2.9f, 0.5f - 1.45f * i)
        );
        Model hull =
            head
            + scales
            + Shell(Iron, (-4.8f, 1.5f, 1.3f, 3), (3.6f, 1.7f, 0.9f, 3))
            + AxleBars(front, rear)
            + Nozzle(Flame, 0.55f, 0.9f).At(0.8f, 2.3f, -4.7f).Mirrored();
        // On the head, clear of the first scale, which ends at z 1.2.
        return new(hull, Mount: 2.2f, front, rear);
    }
}
