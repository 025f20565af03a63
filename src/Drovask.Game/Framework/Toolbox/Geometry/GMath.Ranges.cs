/*
 * Clamps, wraps, remaps and snaps numbers as pure functions that share no state. Wrapping includes
 * the minimum and excludes the maximum; the ranged integer form shifts its range to zero and
 * leaves negative remainders to the two-argument one. Snapping divides by the resolution, rounds
 * and multiplies back, and a ceiling is a floor negated on both sides.
 */
namespace Drovask.Game;

public static partial class GMath
{
    public const float FloatTolerance = 0.001f;

    /// <summary>
    /// The margin is absolute, so among large floats, whose neighbours lie much further apart than
    /// it, only equal values pass.
    /// </summary>
    public static bool IsEqualTo(float a, float b) => a >= b - FloatTolerance && a <= b + FloatTolerance;

    /// <summary>Where the ends cross, the maximum wins.</summary>
    public static int Clamp(int value, int min, int max) => Math.Min(Math.Max(value, min), max);

    /// <summary>
    /// The minimum is tested first, so with crossed ends 4 in 5 to 3 gives 5, while 6 gives 3.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    /// <summary>Wraps into the range, its maximum excluded.</summary>
    public static float Repeat(float value, float min, float max)
    {
        // The remainder takes the sign of the dividend: -30 in 0 to 360 leaves -30, which the next
        // line lifts to 330.
        float remainder = (value - min) % (max - min);
        float wrapped = min + (remainder < 0 ? remainder + (max - min) : remainder);

        // Rounding can carry a value just under the minimum all the way up to the maximum.
        return wrapped < max ? wrapped : min;
    }

    public static int Repeat(int value, int min, int maxExclusive) => Repeat(value - min, maxExclusive - min) + min;

    public static int Repeat(int value, int maxExclusive) =>
        value % maxExclusive is < 0 and int remainder ? remainder + maxExclusive : value % maxExclusive;

    public static float NormaliseWrappingRange(float value, float min, float max) => Repeat(value, min, max);

    /// <summary>
    /// Does not clamp: 15 from 0 to 10 into 0 to 100 gives 150.
    /// </summary>
    public static float ChangeRange(float number, float originalMin, float originalMax, float newMin, float newMax) =>
        float.Lerp(newMin, newMax, (number - originalMin) / (originalMax - originalMin));

    /// <summary>Halves go to the even multiple.</summary>
    public static float Snap(float value, float snapResolution) => MathF.Round(value / snapResolution) * snapResolution;

    public static Vector2 Snap(Vector2 value, Vector2 snapResolution) =>
        Vector2.Round(value / snapResolution) * snapResolution;

    public static Vector3 Snap(Vector3 value, Vector3 snapResolution) =>
        Vector3.Round(value / snapResolution) * snapResolution;

    public static float SnapToFloor(float value, float resolution) => MathF.Floor(value / resolution) * resolution;

    /// <summary>
    /// This rounding mode floors every fraction, not only halves: 1.9 becomes 1.
    /// </summary>
    public static Vector2 SnapToFloor(Vector2 value, Vector2 resolution) =>
        Vector2.Round(value / resolution, MidpointRounding.ToNegativeInfinity) * resolution;

    public static Vector3 SnapToFloor(Vector3 value, Vector3 resolution) =>
        Vector3.Round(value / resolution, MidpointRounding.ToNegativeInfinity) * resolution;

    /// <summary>
    /// 1.2 at 0.5 floors -2.4 to -3, which gives 1.5.
    /// </summary>
    public static float SnapToCeil(float value, float resolution) => -SnapToFloor(-value, resolution);

    public static Vector2 SnapToCeil(Vector2 value, Vector2 resolution) => -SnapToFloor(-value, resolution);

    public static Vector3 SnapToCeil(Vector3 value, Vector3 resolution) => -SnapToFloor(-value, resolution);

    public static Color MoveTowardsColors(Color start, Color end, float maxDelta) =>
        Color.MoveTowards(start, end, maxDelta);
}
