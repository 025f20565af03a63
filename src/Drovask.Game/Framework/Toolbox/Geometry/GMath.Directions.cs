/*
 * Computes directions and angles: cross products, unit vectors along the nearest axis, and turns
 * between headings. The 2D Cross supplies the sign in Angle and also carries the segment tests of
 * GMath. AngularDistance reduces points to headings with Atan2 and leaves the wrapping to Repeat.
 */
namespace Drovask.Game;

// Angles are in radians unless a name says degrees.
public static partial class GMath
{
    /// <summary>
    /// Positive when B lies counter-clockwise of A, 0 when they are parallel: (1, 0) and (0, 1)
    /// give 1.
    /// </summary>
    public static float Cross(Vector2 pointA, Vector2 pointB) => pointA.X * pointB.Y - pointA.Y * pointB.X;

    public static float Determinant(Vector2 a, Vector2 b) => Cross(a, b);

    public static float Determinant(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a, Vector3.Cross(b, c));

    public static Vector3 VersorAlignedToNearestAxis(Vector3 vector)
    {
        Vector3 size = Vector3.Abs(vector);
        // Only a strictly greater X wins, and a tie goes to Z before Y and to Y before X: (1, 1,
        // 0) gives Up, a zero vector Forward.
        if (size.X > size.Y && size.X > size.Z)
            return Vector3.Right * Sign(vector.X);
        return size.X <= size.Y && size.Y > size.Z ? Vector3.Up * Sign(vector.Y) : Vector3.Forward * Sign(vector.Z);
    }

    public static Vector2 VersorAlignedToNearestAxis(Vector2 vector) =>
        MathF.Abs(vector.X) > MathF.Abs(vector.Y) ? Vector2.UnitX * Sign(vector.X) : Vector2.UnitY * Sign(vector.Y);

    public static Vector3 QuaternionToDirection(Quaternion rotation) => rotation * Vector3.Forward;

    public static Vector3 EulerToDirection(Vector3 degrees) => QuaternionToDirection(Quaternion.Euler(degrees));

    /// <summary>Counter-clockwise for a positive angle.</summary>
    public static Vector2 RotatePoint2D(Vector2 anchor, float rotationRad, Vector2 point) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(rotationRad, anchor));

    /// <summary>The signed angle from one vector to the other.</summary>
    public static float Angle(Vector2 pointA, Vector2 pointB) =>
        MathF.Atan2(Cross(pointA, pointB), Vector2.Dot(pointA, pointB));

    /// <summary>The turn from a direction to a target, as seen from a point.</summary>
    public static float AngularDistance(Vector2 startPoint, Vector2 direction, Vector2 targetPoint) =>
        AngularDistance(
            MathF.Atan2(targetPoint.Y - startPoint.Y, targetPoint.X - startPoint.X),
            MathF.Atan2(direction.Y, direction.X)
        );

    public static float AngularDistance(float angleA, float angleB) => Repeat(angleA - angleB, -MathF.PI, MathF.PI);

    public static float AngularDistanceDeg(float angleA, float angleB) => Repeat(angleA - angleB, -180f, 180f);

    /// <summary>
    /// Negating the cosine gives pi less the angle, brought into the range from -pi to pi: pi/6
    /// becomes 5pi/6.
    /// </summary>
    public static float FlipAngleHorizontally(float angle) => MathF.Atan2(MathF.Sin(angle), -MathF.Cos(angle));

    public static float FlipAngleVertically(float angle) => MathF.Atan2(-MathF.Sin(angle), MathF.Cos(angle));

    /// <summary>
    /// Never 0, unlike MathF.Sign, so that a zero vector still gets an axis of length 1.
    /// </summary>
    private static int Sign(float value) => value < 0 ? -1 : 1;
}
