namespace Beltline.Physics;

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) => (Vector3.Abs(size) * scale / 2, 0);
}
