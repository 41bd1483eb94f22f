namespace Velmora;

/// <summary>Shortcuts on rigid bodies.</summary>
public static partial class RigidbodyExt
{
    /// <summary>Stops the body's travel and leaves its spin.</summary>
    public static void ResetVelocity(this RigidBody self) => self.Velocity = Vector3.Zero;
}
