namespace Drevik.Engine.Maths;

/// <summary>What the game needs of 3D vectors beyond <c>System.Numerics</c>. Angles are in degrees.</summary>
public static class SpaceVectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Out of the ground, towards the camera.</summary>
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The vector in the plane of the track, where the physics happens.</summary>
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 MoveTowards(Vector3 target, float maxDistance) =>
            Vector3.Distance(vector, target) <= maxDistance ? target : vector + (target - vector).Normalized * maxDistance;

        /// <summary>The angle between the vectors, in 0..180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.RadToDeg;

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(vector, other)));
    }
}
