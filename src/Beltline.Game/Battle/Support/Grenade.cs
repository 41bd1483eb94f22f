/*
 * Throws itself at a target when taken from the pool, and bursts after a fixed time, whatever it
 * has touched. The burst takes a separate blast object from another pool to do the damage, then
 * returns the grenade.
 */
namespace Beltline.Battle;

/// <summary>A pooled grenade, which is thrown as it leaves the pool and bursts when its fuse runs out.</summary>
public sealed class Grenade : Component, IPooledObject
{
    const float FuseSeconds = 3.3f;
    const float ImpulsePerUnit = 6.7f, Lift = 500, MostTorque = 2000;
    const float ShortestBlindThrow = 110, LongestBlindThrow = 150;

    RigidBody rb = null!;

    /// <summary>True from the throw to the blast.</summary>
    public bool IsActive { get; private set; } = true;

    public void OnObjectInstantiate() => rb = Object.GetInChildren<RigidBody>();

    public void OnObjectGetFromPool()
    {
        // The body is reused, and speed left from its last flight would add to the new throw.
        rb.ResetVelocity();
        Throw();
    }

    public void OnObjectReturnToPool()
    {
    }

    void Throw()
    {
        IsActive = true;
        var (xRotSpeed, yRotSpeed) = (Dice.Range(-MostTorque, MostTorque), Dice.Range(-MostTorque, MostTorque));
        var here = Transform.Position;
        // With no target, it is thrown 110 to 150 units straight ahead, at ground height.
        var target = ActionManager.GetTargetEnemy.Ask(here)?.Transform.Position
            ?? new(here.X, 0, here.Z + Dice.Range(ShortestBlindThrow, LongestBlindThrow));

        // The push grows with distance: a target 100 units ahead gives 670 forward, plus the fixed
        // lift of 500.
        rb.AddForce((target - here) * ImpulsePerUnit + Vector3.UnitY * Lift, ForceKind.Impulse);
        rb.AddTorque(new(xRotSpeed, yRotSpeed, 0));
        Delay.Seconds(FuseSeconds, Burst);
    }

    void Burst()
    {
        PoolManager.GetItemFromPool<GrenadeExplosive>(PoolType.GrenadeExplosive, Transform.Position)
            .Init(RemoteManager.Instance.GrenadeRange);
        IsActive = false;
        PoolManager.ReturnItemToPool(Object, PoolType.Grenade);
    }
}
