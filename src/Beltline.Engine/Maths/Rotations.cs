namespace Beltline.Maths;

/// <summary>Rotations in the engine's space: left-handed, y up, z forward; degrees applied about z, then x, then y.</summary>
public static class Rotations
{
    const float Tiny = 1e-12f;

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = degrees * Scalar.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Scalar.DegreesToRadians);

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are one axis: yaw takes all of it.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) =>
            MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(radians * Scalar.RadiansToDegrees, 360);
    }

    /// <summary>The rotation whose forward axis points along a direction; the identity for no direction.</summary>
    public static Quaternion Look(Vector3 direction, Vector3? up = null)
    {
        if (direction.LengthSquared() < Tiny)
            return Quaternion.Identity;

        var z = Vector3.Normalize(direction);
        var x = Vector3.Cross(up ?? Vector3.UnitY, z);
        if (x.LengthSquared() < Tiny)
            x = MathF.Abs(z.X) < 0.9f ? Vector3.UnitX - z * z.X : Vector3.Cross(Vector3.UnitY, z);
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The smallest rotation that turns one direction onto another; none when either has no length.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var lengths = from.Length() * to.Length();
        if (lengths == 0)
            return Quaternion.Identity;

        var alignment = lengths + Vector3.Dot(from, to);
        return alignment < 1e-6f * lengths
            ? new Quaternion(Look(from).Rotate(Vector3.UnitY), 0)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), alignment));
    }
}
