using static Drovask.Content.Coachwork;
using static Drovask.Content.Fittings;
using static Drovask.Content.Palette;
using static Drovask.Content.Shapes;

namespace Drovask.Content;

/// <summary>Cars that were built for showing off.</summary>
internal static class StreetBodies
{
    public static VehicleDesign Muscle(Livery paint, bool custom)
    {
        Axle front = new(1.5f, 1.12f, new(custom ? Tread.Knobbly : Tread.Road, 0.54f, 0.52f, paint.Accent));
        Axle rear = new(-1.4f, 1.2f, new(custom ? Tread.Knobbly : Tread.Road, 0.66f, 0.74f, paint.Accent));
        Model body =
            Shell(
                    paint.Body,
                    (-2.45f, 0.98f, 0.7f, 1.36f),
                    (-1.5f, 1.16f, 0.5f, 1.42f),
                    (-0.2f, 1.04f, 0.38f, 1.3f),
                    (1.5f, 1.1f, 0.38f, 1.24f),
                    (2.3f, 1.04f, 0.42f, 1.1f),
                    (2.5f, 0.94f, 0.52f, 0.98f)
                )
                .WheelWells(paint.Body, front, rear)
            + Cabin(paint.Body, 0.92f, (1.26f, 1.9f), (-1.95f, 0.6f), (0.95f, 0.6f))
            + Arches(paint.Body, 0.3f, front, rear);
        Model common =
            Grille(0.5f, 0.32f).At(0, 0.62f, 2.48f)
            + RoundLamps(0.72f, 0.84f, 2.46f)
            + TailLamps(0.55f, 1.15f, -2.42f, 0.65f)
            + Bumper(Chrome, 1.1f, 0.4f, 2.48f)
            + Bumper(Chrome, 1.05f, 0.66f, -2.42f)
            + SidePipes(1.17f, 0.48f, -0.55f, 0.85f)
            + Mirrors(paint.Trim, 0.98f, 1.28f, 0.3f);
        Model hull = custom
            ? body.OnTop(paint.Trim, paint.Body, Markings.Flame.Scaled(1.05f, 1.9f).At(0, 2.5f))
                + V8(paint.Accent).At(0, 1.02f, 1.35f)
                + LampBar(4, Sodium).At(0, 1.84f, -0.02f)
                + SpareWheel(paint.Accent).Turned(pitch: -28).At(0, 1.52f, -1.6f)
                + Stack(1.1f).At(0.75f, 1.2f, -2.15f).Mirrored()
            : body.Stripes(paint.Trim, paint.Body, 0.1f, 0.42f)
                + Blower(paint.Accent).At(0, 1.2f, 1.35f)
                + Wing(paint.Trim, paint.Body, 1.12f, 0.36f).At(0, 1.36f, -2.25f);
        return new(hull + common, Mount: -0.5f, front, rear);
    }
}
