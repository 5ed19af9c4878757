namespace Corvane.Engine;

/// <summary>What game code needs of the framework's vectors: safe directions, tolerant equality, changes of dimension.</summary>
public static class VectorMath
{
    private const float Tolerance = 1e-5f;

    /// <summary>The angle between two vectors in degrees, from 0 to 180; 0 when either is zero.</summary>
    public static float AngleBetween(Vector3 from, Vector3 to) =>
        from == Vector3.Zero || to == Vector3.Zero
            ? 0
            : (float)double.RadiansToDegrees(Math.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    extension(Vector2 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > Tolerance and var length ? vector / length : Vector2.Zero;

        /// <summary>The same point at z = 0.</summary>
        public Vector3 XY0 => new(vector, 0);

        /// <summary>Equality within 1e-5.</summary>
        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < Tolerance * Tolerance;
    }

    extension(Vector3 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > Tolerance and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Equality within 1e-5.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;
    }
}
