using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

public static partial class EnemyModels
{
    /// <summary>A raider on foot, larger than life so that he shows from above. His legs swing about X at the hips.</summary>
    public static class Pedestrian
    {
        private static readonly Paint Hot = Accent(0xFF3B1E);

        /// <summary>The right hip; the left one mirrors it.</summary>
        public static Vector3 Hip => V(0.24f, 1.05f, 0);

        /// <summary>From the hips up, with the origin on the ground.</summary>
        public static Mesh Body => Model.Cached("Enemy pedestrian", Torso);

        /// <summary>Hangs from the origin.</summary>
        public static Mesh Leg =>
            Model.Cached(
                "Enemy pedestrian leg",
                () =>
                    Tube(Armour, 5, (V(0, 0.05f, 0), 0.22f), (V(0, -0.45f, 0.1f), 0.19f), (V(0, -0.9f, 0), 0.14f))
                    + Box(Leather, 0.3f, 0.24f, 0.52f, 0.06f).At(0, -1.05f, 0.1f)
            );

        private static Contour Spanner =>
            Contour.Symmetric(
                (0.09f, -0.3f),
                (0.09f, 0.75f),
                (0.34f, 0.95f),
                (0.3f, 1.4f),
                (0.13f, 1.4f),
                (0.13f, 1.08f)
            );

        private static Model Torso() =>
            TaperedBox(Armour, 0.68f, 0.9f, 0.45f, 1.05f, 0.58f, 0.1f, 0.1f)
                .Belt(Hot, Armour, 0, 0.2f)
                .Stripes(Leather, Armour, 0.16f, 0.32f)
                .At(0, 1, 0)
            + Fittings.Helmet(Plate, 0.33f).At(0, 2.15f, 0.18f)
            + Fittings.Fin(Hot, 0.65f, 0.42f, 0.2f).At(0, 2.36f, 0.2f)
            + (Dome(Hot, 0.34f, 6) + Spike(Steel, default, V(0.3f, 0.6f, 0), 0.13f))
                .Turned(roll: -20)
                .At(0.58f, 1.75f, 0.08f)
                .Mirrored()
            + Tube(Skin, 0.14f, 5, V(-0.6f, 1.75f, 0.1f), V(-0.85f, 1.3f, 0), V(-0.75f, 1.2f, 0.5f))
            + Tube(Skin, 0.14f, 5, V(0.6f, 1.75f, 0.1f), V(1, 1.75f, 0.35f), V(1, 2.2f, 0.55f))
            + Prism(Chrome, Spanner, 0.12f).Turned(pitch: -35).At(1, 2.15f, 0.55f);
    }
}
