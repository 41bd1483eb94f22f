namespace Beltline.Physics;

/// <summary>The settings and queries of the physical world, whose only obstacle is the ground at y = 0.</summary>
public static class PhysicsWorld
{
    static readonly Vector3 earthGravity = new(0, -9.81f, 0);

    static PhysicsWorld() => ProcessState.OnReset(() => Gravity = earthGravity);

    public static Vector3 Gravity { get; set; } = earthGravity;

    /// <summary>The nearest collider on the ray, triggers included; one that the ray starts in does not count.</summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask = Layers.All)
    {
        direction = Vector3.Normalize(direction);
        RayHit? nearest = null;
        foreach (var collider in Contacts.Colliders)
        {
            if (Layers.Holds(layerMask, collider.Object.Layer)
                && collider.Shape.Raycast(origin, direction, nearest?.Distance ?? maxDistance, out var distance, out var normal))
            {
                nearest = new(collider, origin + direction * distance, normal, distance);
            }
        }

        return nearest;
    }

    internal static void Step()
    {
        Dynamics.Step(GameTime.PhysicsStep);
        Contacts.Step();
    }
}
