namespace Drovask.Engine;

/// <summary>Directions and helpers for our space: X right, Y up, Z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector3 ClampLength(float maximum) =>
            vector.LengthSquared() > maximum * maximum ? vector.Normalized * maximum : vector;

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;

        /// <summary>Turns one vector toward the other at an even rate while blending their lengths.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            Quaternion turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), Maths.Clamp01(t));
            return turn * from.Normalized * Maths.Lerp(from.Length(), to.Length(), t);
        }
    }
}
