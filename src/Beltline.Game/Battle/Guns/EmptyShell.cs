/*
 * Throws itself as soon as the pool hands it out, then runs two timers in sequence: the first
 * turns the collider on, the second returns the shell to the pool. Returning stops its motion and
 * turns the collider off, so a reused shell starts from rest and can't hit anything while it
 * leaves the gun.
 */
namespace Beltline.Battle;

/// <summary>A pooled empty case that tumbles out of a gun and bounces on the ground.</summary>
public sealed class EmptyShell : Component, IPooledObject
{
    const float ForcePerFireRate = 0.2f;
    const float MostTorque = 150;
    const float ClearingSeconds = 0.2f;
    const float LyingSeconds = 1.5f;

    static readonly Vector3 Force = new(320, 380, 350);

    public required PoolType poolType;

    // Made once, as every shot throws a shell.
    readonly Action turnSolid;

    RigidBody shellRb = null!;
    Collider coll = null!;

    public EmptyShell()
    {
        Action vanish = () => PoolManager.ReturnItemToPool(Object, poolType);
        turnSolid = () =>
        {
            coll.Enabled = true;
            Tweens.Timer(LyingSeconds, vanish);
        };
    }

    public void Throw()
    {
        // At fire rate 1 the factor is 1; at 3 it is (3 - 1) * 0.2 + 1 = 1.4.
        shellRb.AddForce(Force * ((ActionManager.GetFireRate.Ask() - 1) * ForcePerFireRate + 1));
        shellRb.AddTorque(new Vector3(Dice.Range(-MostTorque, MostTorque)));
        Tweens.Timer(ClearingSeconds, turnSolid);
    }

    public void OnObjectInstantiate() => (shellRb, coll) = (Object.Get<RigidBody>(), Object.Get<Collider>());

    public void OnObjectGetFromPool() => Throw();

    public void OnObjectReturnToPool()
    {
        shellRb.ResetVelocity();
        coll.Enabled = false;
    }
}
