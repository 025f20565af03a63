using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

// Whole frames that the player's machines share with the enemy's.
public static partial class Fittings
{
    /// <summary>The cradle, springs and axles that hold a body up above giant wheels.</summary>
    public static Model MonsterFrame(Paint springs, Axle front, Axle rear)
    {
        float hub = front.Tyre.Radius;
        Model Corner(Axle axle) =>
            Rod(springs, V(0.9f, hub, axle.Z), V(0.65f, hub + 0.7f, axle.Z * 0.8f), 0.13f, 5)
            + Rod(Steel, V(0.85f, hub, axle.Z), V(0.6f, 0.7f, 0), 0.07f, 4);
        return Coachwork.Chassis(0.55f, hub - 0.1f, rear.Z - 0.75f, front.Z + 0.75f, front, rear)
            + TaperedBox(Gunmetal, 1.5f, hub, 0.9f, 1.7f, 2).At(0, 0.6f, 0)
            + (Corner(front) + Corner(rear)).Mirrored();
    }

    /// <summary>A motorbike without its wheels or its rider. The saddle is 1.2 m up.</summary>
    public static Model Cycle(Paint tank, Paint guards, Axle front, Axle rear)
    {
        Vector3 head = V(0.24f, 1.6f, 0.65f);
        return Coachwork.Shell(
                tank,
                (-0.25f, 0.22f, 0.95f, 1.25f),
                (0.2f, 0.42f, 0.95f, 1.5f),
                (0.7f, 0.28f, 1.05f, 1.52f)
            )
            + Box(Leather, 0.5f, 0.2f, 0.85f, 0.06f).At(0, 1.05f, -0.6f)
            + Box(Steel, 0.75f, 0.6f, 0.9f, 0.1f).Striped(Iron, 0.1f, Vector3.Up).At(0, 0.38f, 0.1f)
            + Coachwork.Arches(guards, 0.6f, front, rear).Within(Zone.Y(from: 0.8f))
            + (
                Rod(Chrome, V(0.24f, front.Tyre.Radius, front.Z), head, 0.07f, 5)
                + Tube(Iron, 0.06f, 4, head with { X = 0 }, V(0.45f, 1.72f, 0.6f), V(0.75f, 1.7f, 0.42f))
                + Exhaust(0.11f, V(0.35f, 0.6f, 0.3f), V(0.5f, 0.5f, -0.3f), V(0.55f, 0.85f, rear.Z - 0.5f))
            ).Mirrored()
            + Lamp(0.2f).At(0, 1.45f, 0.95f)
            + Box(TailLamp, 0.3f, 0.14f, 0.14f).At(0, rear.Tyre.Radius * 2, rear.Z - rear.Tyre.Radius * 0.95f);
    }

    /// <summary>Astride the origin, leaning toward the handlebars of a <see cref="Cycle"/>.</summary>
    public static Model Rider(Paint helmet, Paint jacket) =>
        TaperedBox(jacket, 0.5f, 0.68f, 0.42f, 0.82f, 0.42f, 0.28f, 0.09f)
        + Helmet(helmet, 0.3f).At(0, 0.85f, 0.42f)
        + (
            Tube(jacket, 0.11f, 4, V(0.35f, 0.55f, 0.28f), V(0.62f, 0.42f, 0.5f), V(0.68f, 0.52f, 0.88f))
            + Tube(Iron, 0.15f, 4, V(0.18f, 0.1f, 0), V(0.52f, -0.05f, 0.55f), V(0.5f, -0.6f, 0.35f))
        ).Mirrored();
}
