namespace Corvane.Engine;

/// <summary>Quaternions from and to angles in degrees. The world has x to the right, y up and z away from the viewer.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * Scalar.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The inverse of <see cref="FromEuler"/>, each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, y and z turn about the same axis; y takes the whole turn.
        return level > 1e-4f
            ? new(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
            : new(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0);

        static float Degrees(float radians) =>
            radians < -1e-6f ? radians * Scalar.RadiansToDegrees + 360 : MathF.Abs(radians) * Scalar.RadiansToDegrees;
    }

    /// <summary>A turn about an axis of any length; no turn for the zero axis.</summary>
    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

    /// <summary>The rotation that points +z along <paramref name="forward"/> with +y as near to <paramref name="up"/> as can be.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Y) < 0.9f ? Vector3.UnitY : -Vector3.UnitZ * z.Y, z).Normalized;
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
