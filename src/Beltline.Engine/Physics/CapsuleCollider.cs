namespace Beltline.Physics;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float height = 2;

    /// <summary>The axis that it lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int direction = 1;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale)
    {
        var scaledRadius = Math.Abs(radius) * Math.Max(scale[(direction + 1) % 3], scale[(direction + 2) % 3]);
        var halfLine = Math.Max(height * scale[direction] / 2 - scaledRadius, 0);
        return (Vector3.Zero.WithElement(direction, halfLine), scaledRadius);
    }
}
