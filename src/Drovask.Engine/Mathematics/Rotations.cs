namespace Drovask.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply about Z, then X, then Y; a positive turn about Y goes to the right and a
/// positive turn about X dips the nose. In <c>a * b</c>, <c>b</c> applies first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) => Quaternion.Euler(new Vector3(x, y, z));

        public static Quaternion Euler(Vector3 degrees)
        {
            Vector3 radians = degrees * Maths.DegreesToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>Points Z along <paramref name="forward"/>, with Y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            Vector3 y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

            Vector3 hint = MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Forward;
            return Quaternion.AngleAxis(180, Vector3.Cross(from, hint));
        }

        /// <summary>The angle between two attitudes, in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadiansToDegrees;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles of this rotation, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 right = rotation * Vector3.Right;
                Vector3 up = rotation * Vector3.Up;
                Vector3 forward = rotation * Vector3.Forward;
                float level = forward.Flat.Length();
                bool vertical = level < 1e-4f;
                float pitch = MathF.Atan2(-forward.Y, level);
                float yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = vertical ? 0 : MathF.Atan2(right.Y, up.Y);
                return new Vector3(FullTurnDegrees(pitch), FullTurnDegrees(yaw), FullTurnDegrees(roll));
            }
        }
    }

    private static float FullTurnDegrees(float radians) => (radians * Maths.RadiansToDegrees + 360) % 360;
}
