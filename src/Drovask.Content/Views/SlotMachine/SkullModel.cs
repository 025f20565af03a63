/*
 * Builds the skull and the jaw as two models in the same space, so that the jaw can move on its
 * own. Paired features are modelled on the +X side and mirrored. Bone parts are joined before they
 * are varied, weathered and faded, so the wear runs across their seams; teeth, metal and socket
 * walls are added afterwards to keep their own colours. Plan gives the level slices for both dome
 * and chin, and Teeth serves both rows.
 */
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>The slot machine's skull and jaw, in centimetres. It faces +Z, with a reel behind each eye socket.</summary>
public static class SkullModel
{
    /// <summary>The axle of the reel on the +X side.</summary>
    public static readonly Vector3 EyeCentre = V(6.3f, 23.2f, -2.2f);

    /// <summary>
    /// Where the rows meet: upper teeth hang from 14.5 and are 3.2 long, lower ones rise from 8.3
    /// and are 2.8 long, so their ends are about 0.1 to either side of 11.2.
    /// </summary>
    private const float BiteHeight = 11.2f;

    private static readonly Paint Bone = Paint.Matte(0xEADFC0);
    private static readonly Paint OldBone = Paint.Matte(0xA88A58);

    /// <summary>Glowing, so that neither light nor weathering lifts it.</summary>
    private static readonly Paint Hollow = Paint.Glowing(0x1A0D10);
    /// <summary>
    /// A marker that is never seen: Cranium paints the sockets with it and then removes the facets
    /// that carry it. Bone in this same paint would be cut away too.
    /// </summary>
    private static readonly Paint Hole = Paint.Matte(0xFF00FF);

    /// <summary>
    /// The socket on the +X side; its middle, x 6.3, is that of EyeCentre, and its width of 8.8 is
    /// that of a reel's face. The other socket is this one scaled by -1.
    /// </summary>
    private static Contour Socket =>
        Contour.Of(
            (1.9f, 20.9f),
            (3.3f, 19.6f),
            (9.2f, 19.6f),
            (10.7f, 21.2f),
            (10.7f, 26),
            (9.3f, 27.4f),
            (1.9f, 25.6f)
        );

    public static Model Skull() =>
        (Cranium() + (Brow() + Cheek() + Horn()).Mirrored())
            .Varied(0.035f)
            .Weathered(OldBone, 0.3f, size: 6, seed: 3)
            .Faded(OldBone, fullAt: 2, noneAt: 24)
        + Teeth(BiteHeight + 3.3f, up: false)
        + SocketWall().Mirrored()
        + Patchplate();

    /// <summary>Closed, in the skull's space. Its rods slide in the rams of the cabinet.</summary>
    public static Model Jaw()
    {
        Model chin = LoftUp(
            Bone,
            (3.6f, Plan(4.6f, 2.6f)),
            (4.8f, Plan(7.4f, 4)),
            (8.2f, Plan(9.4f, 3.9f)),
            (8.7f, Plan(9, 3.4f))
        );
        // With the jaw closed the rod reaches from 11 to 22 and the ram begins at 13.4, so the jaw
        // can drop by 8.6 before the rod leaves the ram.
        Model hinge =
            Tube(Bone, 5, (V(7.4f, 6.2f, -1), 2.1f), (V(10.6f, 8.6f, -3), 2), (V(11.4f, 12, -3.4f), 1.4f))
            + Rod(Palette.Chrome, V(11.4f, 11, -3.4f), V(11.4f, 22, -3.4f), 0.7f)
            + Bolt().At(10.5f, 8.7f, -1.3f);
        Model tongue = Box(Paint.Shiny(0xB3202C), 10, 2.6f, 7, bevel: 0.7f).At(0, 8.5f, -2.2f);
        Model strap =
            Box(Palette.Gunmetal, 4.4f, 2.2f, 0.6f, bevel: 0.2f).At(0, 5.2f, 4.6f)
            + Bolt().Scaled(0.6f).Spread(2, x: 2.6f).At(0, 6.3f, 4.9f);
        return (chin + hinge.Mirrored())
                .Varied(0.035f)
                .Weathered(OldBone, 0.35f, size: 5)
                .Faded(OldBone, fullAt: 0, noneAt: 12)
            + Teeth(BiteHeight - 2.9f, up: true)
            + tongue
            + strap;
    }

    public static Model Bolt() => Cylinder(Palette.Brass, 0.8f, 0.5f, sides: 6, bevel: 0.15f).Pointing(Vector3.Forward);

    /// <summary>A level slice, flat in front and running back into the cabinet.</summary>
    private static Contour Plan(float halfWidth, float front) =>
        Contour.Symmetric(
            (0, front + 0.5f),
            (halfWidth * 0.42f, front + 0.15f),
            (halfWidth * 0.82f, front - 0.9f),
            (halfWidth, front - 4.6f),
            (halfWidth * 0.95f, -8)
        );

    /// <summary>
    /// Level slices from 13.8 up to 36.4, listed from the bottom, with the width greatest at 27.6.
    /// The front slopes back above that, as the third figure of each slice shows.
    /// </summary>
    private static Model Cranium()
    {
        // csharpier-ignore
        Model dome = LoftUp(
            Bone,
            (13.8f, Plan(8.6f, 3.7f)), (16, Plan(9.2f, 4.3f)), (18.4f, Plan(12.8f, 4.7f)), (23, Plan(13.4f, 4.7f)),
            (27.6f, Plan(14, 5.3f)), (31.4f, Plan(13.2f, 4.4f)), (34.4f, Plan(10.8f, 2.2f)), (36.4f, Plan(6.4f, -1.4f))
        );
        Contour nose = Contour.Symmetric((0, 15.9f), (1.3f, 15.2f), (2.1f, 16.2f), (0.9f, 18.9f), (0, 20));
        Contour crack = Contour.Of(
            (4.4f, 36.4f),
            (5.6f, 33.6f),
            (4, 32.2f),
            (5.4f, 29.4f),
            (4.7f, 32),
            (6.5f, 33.5f),
            (5.6f, 36.4f)
        );
        Contour warPaint = Contour.Of((-1.5f, 37), (-1, 30.5f), (0, 27.6f), (1, 30.5f), (1.5f, 37));
        // The sockets must be cut before their rims are painted. The rim zone is the socket grown
        // by 0.75 and covers it whole, so painting it first, then cutting, would need the marker
        // again; this way just the ring outside the hole is left to darken.
        return dome.Painted(Hole, [.. Zone.FromFront(Socket), .. Zone.FromFront(Socket.Scaled(-1, 1))])
            .Without(facet => facet.Paint == Hole)
            .Painted(Hollow, [.. Zone.FromFront(nose), .. Zone.FromFront(crack)])
            .Painted(
                Hollow,
                [.. Zone.FromFront(Socket.Inset(-0.75f)), .. Zone.FromFront(Socket.Inset(-0.75f).Scaled(-1, 1))]
            )
            .Painted(Palette.Red, Zone.FromFront(warPaint));
    }

    /// <summary>
    /// Lines the hole from 4.3 back to -4. It is 0.1 larger than the socket, so its edge tucks
    /// behind the bone. The front cap is dropped to leave the mouth open, and the walls are turned
    /// to face inward, where they are seen. A reel's front, at 2.2, stays within the mouth.
    /// </summary>
    private static Model SocketWall() =>
        Loft(Hollow, (-4, Socket.Inset(-0.1f)), (4.3f, Socket.Inset(-0.1f)))
            .Without(facet => facet.Normal.Z > 0.9f)
            .InsideOut();

    /// <summary>
    /// Starts 0.5 from the middle with a radius of 0.9, so that the mirrored halves run into each
    /// other above the nose.
    /// </summary>
    private static Model Brow() =>
        Tube(
            Bone,
            5,
            (V(0.5f, 25.6f, 5.2f), 0.9f),
            (V(5, 27.4f, 5.4f), 1.35f),
            (V(9.8f, 28.4f, 4.5f), 1.4f),
            (V(12.6f, 26.4f, 2.2f), 1)
        );

    private static Model Cheek() =>
        Tube(
            Bone,
            5,
            (V(12.6f, 23, 1.8f), 0.9f),
            (V(12, 19, 2.9f), 1.8f),
            (V(8.8f, 17.9f, 3.9f), 1.4f),
            (V(4.4f, 18.2f, 4.2f), 0.6f)
        );

    private static Model Horn()
    {
        Vector3[] path = Bend(V(11.5f, 31, -2), V(24, 29, 1), V(20.5f, 41, 4), steps: 6);
        // The radius falls evenly from 2.7 at the root to 0 at the tip. The 1f matters:
        // whole-number division would keep the horn at full width until its last point.
        return Tube(
                    Paint.Satin(0x8A6A48),
                    7,
                    [.. path.Select((point, i) => (point, 2.7f * (1 - i / (path.Length - 1f))))]
                )
                .Faded(Bone, fullAt: 41, noneAt: 31)
            + Rod(Palette.Gunmetal, path[0], Vector3.Lerp(path[0], path[1], 0.75f), 2.8f, sides: 7);
    }

    /// <summary>
    /// Makes a row of eight, rooted at the given height. The lower row stands as built; the upper
    /// is rolled by 180 degrees to hang.
    /// </summary>
    private static Model Teeth(float rootHeight, bool up) =>
        Model.Of(
            8,
            i =>
            {
                // Centres the row: x goes from -7.175 to 7.175 in steps of 2.05.
                float x = (i - 3.5f) * 2.05f;
                // The second tooth from each end, in the upper row alone. Being 4.8 long, it
                // reaches 9.7, below the bite, and so is set 0.8 further forward to pass in front
                // of the lower teeth.
                bool isFang = !up && i is 1 or 6;
                Paint paint = i == (up ? 2 : 4) ? Palette.Gold : Paint.Shiny(0xFFFBEF);
                Model tooth = TaperedBox(
                    paint,
                    2,
                    isFang ? 4.8f
                        : up ? 2.8f
                        : 3.2f,
                    1.7f,
                    isFang ? 0.3f : 1.6f,
                    0.9f,
                    bevel: 0.25f
                );
                // Bends the row into an arch: the outermost teeth turn by 28.7 degrees and sit
                // about 1.3 further back than the middle. Turning comes before moving, so that
                // each tooth turns about its own root.
                return tooth
                    .Turned(roll: up ? 0 : 180)
                    .Turned(yaw: x * 4)
                    .At(x, rootHeight, (isFang ? 4.2f : 3.4f) - x * x * 0.025f);
            }
        );

    /// <summary>
    /// Spreading twice makes four bolts, two by two. The plate is centred before the turn, so it
    /// tilts about its middle, and it is not mirrored.
    /// </summary>
    private static Model Patchplate() =>
        (
            Box(Palette.Steel, 5.4f, 3, 0.5f, bevel: 0.15f).Centred()
            + Bolt().Scaled(0.45f).Spread(2, x: 4).Spread(2, y: 1.7f).At(0, 0, 0.2f)
        )
            .Turned(pitch: -30, yaw: -14, roll: -10)
            .At(-6.4f, 32.4f, 3.9f);
}
