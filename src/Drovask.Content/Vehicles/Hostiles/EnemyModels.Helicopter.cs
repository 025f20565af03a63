/*
 * Builds the helicopter as three separate meshes, so that the rotors can turn while the body stays
 * still. Both rotors come from Blades and are centred on their own origin; whoever draws them puts
 * them at the two hubs, which are given in the frame of the body. The hubs are plain numbers that
 * have to follow any change to the mast or tail in Fuselage.
 */
using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

public static partial class EnemyModels
{
    /// <summary>The helicopter, centred on its cabin. The rotor turns about Y and the tail rotor about X.</summary>
    public static class Helicopter
    {
        private static readonly Paint Hot = Accent(0xFF3B1E);

        /// <summary>
        /// The tip of the mast in Fuselage, which starts at 0.95 and is 0.8 high.
        /// </summary>
        public static Vector3 RotorHub => V(0, 1.75f, 0);
        /// <summary>
        /// Off to the right of the tail fin, so that the blades turn beside it and not through it.
        /// </summary>
        public static Vector3 TailRotorHub => V(0.25f, 1.15f, -5.2f);

        public static Mesh Body => Model.Cached("Enemy helicopter", Fuselage);

        public static Mesh Rotor => Model.Cached("Enemy helicopter rotor", () => Blades(4, 4.4f, 0.4f));

        /// <summary>
        /// The roll tips the disc from lying flat to standing upright, which turns its axle from Y
        /// to X.
        /// </summary>
        public static Mesh TailRotor =>
            Model.Cached("Enemy helicopter tail rotor", () => Blades(3, 0.95f, 0.22f).Turned(roll: -90));

        /// <summary>
        /// One blade is laid along Z with its root at the origin and banded there, before Around
        /// copies it, because the bands are cut by distance along Z. For a radius of 4.4 the hot
        /// tip starts at 3.52 and the bone band at 3.17.
        /// </summary>
        private static Model Blades(int count, float radius, float chord) =>
            Box(Plate, chord, 0.06f, radius)
                .At(0, 0, radius / 2)
                .Sash(Hot, Plate, radius * 0.8f, radius)
                .Sash(Bone, Plate, radius * 0.72f, radius * 0.8f)
                .Around(count) + Cone(Steel, chord, chord * 0.6f, 6, chord * 0.4f);

        private static Model Fuselage()
        {
            // Each section gives z, half width, bottom and top, from tail to nose. The glass is
            // painted in two zones that stop 0.06 short of the centre line, which leaves a bar of
            // armour between the panes.
            Model cabin = Shell(
                    Armour,
                    (-5.3f, 0.14f, 0.35f, 0.65f),
                    (-2.2f, 0.35f, 0, 0.8f),
                    (-1.3f, 0.95f, -0.8f, 1),
                    (0.9f, 1.05f, -0.9f, 1),
                    (2.1f, 0.8f, -0.85f, 0.35f),
                    (2.8f, 0.35f, -0.7f, -0.25f)
                )
                .Painted(
                    Glass.Toward(Ice, 0.45f),
                    (Zone.Z(1, 2.15f) & Zone.Y(from: 0) & Zone.X(from: 0.06f)),
                    Zone.Z(1, 2.15f) & Zone.Y(from: 0) & Zone.X(to: -0.06f)
                )
                .Sash(Hot, Armour, 2.3f, 3)
                .Sash(Hot, Armour, -4, -3.4f)
                .Sash(Hot, Armour, -3.1f, -2.85f);
            // The right-hand side alone. The tailplane starts at x 0 so that it meets its mirror
            // image without a gap.
            Model side =
                Prism(Hot, Contour.Of((0.9f, 0.5f), (2.2f, 0.1f), (2.2f, -0.5f), (0.9f, -0.7f)), 0.14f)
                + Drum(Red, Hazard, 0.36f, 0.95f).Turned(pitch: 90).At(1.45f, -0.38f, -0.55f).Repeated(2, x: 0.7f)
                + Bottle(Plate, 0.34f, 1.7f, 6).At(0.5f, 1.05f, -0.5f)
                + Nozzle(Flame, 0.24f, 0.3f).At(0.5f, 1.05f, -1.3f)
                + Tube(Steel, 0.08f, 4, V(1.1f, -1.35f, -1.3f), V(1.1f, -1.35f, 1.5f), V(1.1f, -1.1f, 1.95f))
                + Rod(Steel, V(0.7f, -0.8f, 0.1f), V(1.1f, -1.35f, 0.1f), 0.07f, 4).Spread(2, z: 1.6f)
                + Prism(Plate, Contour.Of((0, -4.2f), (1.1f, -4.6f), (1.1f, -4.95f), (0, -4.9f)), 0.08f).At(0, 0.5f, 0);
            // What stands on the centre line is added after the mirroring, so that it is not
            // doubled.
            return cabin
                + side.Mirrored()
                + Fin(Hot, 1, 1.2f, 0.24f).At(0, 0.5f, -4.9f)
                + Cone(Iron, 0.3f, 0.8f, 6, 0.12f).At(0, 0.95f, 0)
                + Lamp(0.2f).At(0, -0.5f, 2.82f);
        }
    }
}
