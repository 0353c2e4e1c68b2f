namespace Drevik.Engine.Maths;

/// <summary>What the game needs of quaternions beyond <c>System.Numerics</c>. Angles are in degrees.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegToRad)
                : Quaternion.Identity;

        /// <summary>The rotation that points z along <paramref name="forward"/> with y as near <paramref name="up"/> as it can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.About(axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The angles that <c>Euler</c> would take, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                double sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);

                // Looking straight up or down, yaw and roll are the same turn: yaw takes all of it.
                if (Math.Abs(sinPitch) > 0.9999999)
                    return new Vector3(sinPitch > 0 ? 90f : 270f, Wrapped(2 * Math.Atan2(y, w)), 0f);

                return new Vector3(
                    Wrapped(Math.Asin(sinPitch)),
                    Wrapped(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Wrapped(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
            }
        }

        public float AngleTo(Quaternion other) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1f)) * Scalar.RadToDeg;

        public Quaternion RotateTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees
                ? Quaternion.Slerp(rotation, target, maxDegrees / angle)
                : target;
    }

    /// <summary>Rounding noise just below zero reads as 0, not as 360.</summary>
    private static float Wrapped(double radians)
    {
        double degrees = radians * 180 / Math.PI;
        return degrees < -1e-4 ? (float)(degrees + 360) : (float)Math.Max(degrees, 0) % 360f;
    }
}
