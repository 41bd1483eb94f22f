namespace Beltline.Physics;

/// <summary>Rotations as vectors: along the axis, as long as the angle in radians.</summary>
static class Turns
{
    const float Tiny = 1e-9f;

    public static Quaternion ToRotation(Vector3 turn)
    {
        var angle = turn.Length();
        return angle < Tiny ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(turn / angle, angle);
    }

    /// <summary>The short way round.</summary>
    public static Vector3 Of(Quaternion rotation)
    {
        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z);
        var sine = axis.Length();
        var angle = float.CopySign(2, rotation.W) * MathF.Atan2(sine, Math.Abs(rotation.W));
        return sine < Tiny ? Vector3.Zero : axis * (angle / sine);
    }

    public static Vector3 Between(Quaternion from, Quaternion to) => Of(to * Quaternion.Conjugate(from));
}
