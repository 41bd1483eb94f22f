/*
 * Stops, constrains and weighs rigid bodies by writing straight to the body passed in. Both
 * constraint methods fold their flags into one mask through Union, then either overwrite the
 * body's mask or clear those bits from it.
 */
namespace Velmora;

/// <summary>Shortcuts on rigid bodies.</summary>
public static class RigidbodyExt
{
    /// <summary>Stops the body's travel and leaves its spin.</summary>
    public static void ResetVelocity(this RigidBody self) => self.Velocity = Vector3.Zero;

    public static void StopMovement(this RigidBody self) => self.Velocity = self.AngularVelocity = Vector3.Zero;

    public static void SetKinematic(this RigidBody self, bool isKinematic) => self.isKinematic = isKinematic;

    /// <summary>Replaces its constraints with all of these.</summary>
    public static void SetConstraints(this RigidBody self, params BodyConstraints[] numbers) => self.constraints = Union(numbers);

    /// <summary>
    /// Clears only the given bits; constraints not listed stay in force.
    /// </summary>
    public static void RemoveConstraints(this RigidBody self, params BodyConstraints[] numbers) =>
        self.constraints &= ~Union(numbers);

    /// <summary>
    /// Counts travel alone, not spin: mass 2 at speed 3 gives 2 * 9 / 2 = 9.
    /// </summary>
    public static float KineticEnergy(this RigidBody self) => self.mass * self.Velocity.LengthSquared() / 2;

    /// <summary>
    /// The seed of no flags makes an empty array yield an empty mask, where Aggregate without a
    /// seed would throw.
    /// </summary>
    static BodyConstraints Union(BodyConstraints[] flags) => flags.Aggregate(default(BodyConstraints), (all, flag) => all | flag);
}
