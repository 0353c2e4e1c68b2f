namespace Drevik.Engine.Maths;

/// <summary>What the game needs of 2D vectors beyond <c>System.Numerics</c>. Angles are in degrees.</summary>
public static class PlaneVectors
{
    private const float Tiny = 1e-5f;

    extension(Vector2 vector)
    {
        public static Vector2 Up => Vector2.UnitY;

        public static Vector2 Down => -Vector2.UnitY;

        public static Vector2 Right => Vector2.UnitX;

        public static Vector2 Left => -Vector2.UnitX;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0f) => new(vector, z);

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector2 MoveTowards(Vector2 target, float maxDistance) =>
            Vector2.Distance(vector, target) <= maxDistance ? target : vector + (target - vector).Normalized * maxDistance;

        /// <summary>The counter-clockwise turn to the other vector, in -180..180.</summary>
        public float SignedAngleTo(Vector2 other) =>
            MathF.Atan2(vector.X * other.Y - vector.Y * other.X, Vector2.Dot(vector, other)) * Scalar.RadToDeg;

        /// <summary>The vector turned counter-clockwise.</summary>
        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
            return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }
    }
}
