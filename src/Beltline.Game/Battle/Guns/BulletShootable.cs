namespace Beltline.Battle;

/// <summary>A pooled bullet in flight: it homes on its target, or flies off into the distance without one.</summary>
public sealed class BulletShootable : Component, IPooledObject
{
    const float StrayDistance = 140;
    const float StrayRise = 5;
    const float StraySeconds = 1.3f;

    public required PoolType bulletType;
    public required TrailRenderer trailRendererNormal;

    /// <summary>The trail while the captain is on duty.</summary>
    public required TrailRenderer trailRendererIAP;

    /// <summary>The designer's damage on the template, and the damage of the present flight on a copy.</summary>
    public float bulletDamage = 1;

    public float moveSpeed = 250;

    // Made once, as there may be hundreds of flights a second.
    readonly Action arrive, vanish;

    EnemyBase? target;
    float ghostInfoDamage = 1;
    float initialBulletDamage;

    public BulletShootable()
    {
        arrive = () => OnEnemyInteractEnter(target!);
        vanish = () => PoolManager.ReturnItemToPool(Object, bulletType);
    }

    public float GetShootDamage() => bulletDamage;

    /// <summary>The number shown on a hit: the damage of all the barrels together.</summary>
    public float GetGhostTextDamage() => ghostInfoDamage;

    /// <summary>The damage of one of the <paramref name="multLevel"/> bullets that share a shot.</summary>
    public float CalculateDamage(float bulletMultiplier, int multLevel) =>
        bulletMultiplier / multLevel * bulletDamage * ActionManager.DamageMultiplier.Ask();

    public void Shoot(float bulletMultiplier, int multLevel, EnemyBase? target)
    {
        this.target = target;
        ghostInfoDamage = initialBulletDamage * bulletMultiplier * ActionManager.DamageMultiplier.Ask();
        bulletDamage = initialBulletDamage;
        bulletDamage = CalculateDamage(bulletMultiplier, multLevel);

        if (target is null)
        {
            Transform.MoveBy(Transform.Forward * StrayDistance + Vector3.UnitY * StrayRise, StraySeconds)
                .WithId(this).OnComplete(vanish);
            return;
        }

        var seconds = Vector3.Distance(target.Transform.Position, Transform.Position) / moveSpeed;
        Transform.SetParent(target.Transform);
        Transform.MoveLocalTo(new(0, Transform.LocalPosition.Y, 0), seconds).Linear().WithId(this).OnComplete(arrive);
    }

    public void OnEnemyInteractEnter(EnemyBase enemy)
    {
        enemy.OnBulletInteract(this);
        Tweens.Kill(this);
        vanish();
    }

    public void OnObjectInstantiate() => initialBulletDamage = bulletDamage;

    public void OnObjectGetFromPool()
    {
        trailRendererNormal.Enabled = trailRendererIAP.Enabled = false;
        var trailRenderer = ActionManager.IsCaptainActive.Ask() ? trailRendererIAP : trailRendererNormal;
        trailRenderer.Enabled = true;
        trailRenderer.Clear();
    }

    public void OnObjectReturnToPool() => target = null;
}
