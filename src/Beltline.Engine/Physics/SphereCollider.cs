namespace Beltline.Physics;

/// <summary>A ball, which grows with the largest axis of the scale.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Math.Abs(radius) * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
