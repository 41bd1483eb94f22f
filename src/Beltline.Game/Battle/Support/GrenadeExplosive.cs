namespace Beltline.Battle;

/// <summary>A grenade's blast: a growing sphere that hits each enemy it reaches.</summary>
public sealed class GrenadeExplosive : Component, IEnemyBase, IPooledObject
{
    const float GrowSeconds = 0.5f;
    const float FireballHeight = 0.07f, FireballPerRange = 0.28f;

    // One that survives may be knocked out of the sphere and walk back in.
    readonly HashSet<EnemyBase> struck = [];

    public void Init(float range)
    {
        Transform.LocalScale = Vector3.Zero;
        VelmoraManagers.Instance.ParticleManager
            .PlayExplosion(Transform.Position with { Y = FireballHeight }, FireballPerRange * range);
        Transform.ScaleTo(range, GrowSeconds).OnComplete(() => PoolManager.ReturnItemToPool(Object, PoolType.GrenadeExplosive));
    }

    public void OnEnemyInteractEnter(EnemyBase enemy)
    {
        if (struck.Add(enemy))
            enemy.GetHit(MurdererType.Grenade, RemoteManager.Instance.GrenadeDamage, stagger: true);
    }

    public void OnObjectInstantiate()
    {
    }

    public void OnObjectGetFromPool() => struck.Clear();

    public void OnObjectReturnToPool()
    {
    }
}
