/*
 * Takes damage from bullets, air strikes and the base, and sees an enemy through its death. GetHit
 * may leave it alive, while Fell kills it whatever its health. Both check IsDead first, so that
 * Die runs once in a life, and both use Wound to set the health and show the hit. shootableHealth
 * is a separate tally: it falls when a shot is promised, CurrentHealth only when the shot lands.
 */
namespace Beltline.Battle;

// Hits and death.
public abstract partial class EnemyBase
{
    const float CorpseSeconds = 1.5f;
    const float BurnSeconds = 1.5f;

    float startHealth = 5;

    /// <summary>The health that no shot in flight has claimed.</summary>
    float shootableHealth;

    SceneObject? burnParticle;

    public float CurrentHealth { get; private set; }

    /// <summary>True from its death until it next leaves the pool.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Reserves a shot's damage, if the unclaimed health covers all of it.</summary>
    public bool IsShootable(float bulletDamage)
    {
        if (IsDead || bulletDamage > shootableHealth)
            return false;

        // Claimed now, not on impact: with 5 unclaimed, a shot of 3 leaves 2, and a second shot of
        // 3 is refused. Ask once per shot, as each yes takes its share.
        shootableHealth -= bulletDamage;
        return true;
    }

    public void OnBulletInteract(BulletShootable bullet)
    {
        GhostTextController.Take(Transform.Position).StartGhosText(Transform.Position, bullet.GetGhostTextDamage());
        GetHit(MurdererType.Bullet, bullet.GetShootDamage(), stagger: true);
    }

    public void GetHit(MurdererType murdererType, float dmg, bool stagger)
    {
        if (IsDead)
            return;

        Wound(CurrentHealth - dmg, stagger);
        // Less than one point counts as dead: 5 health hit for 4.5 leaves 0.5, which kills.
        if (CurrentHealth < 1)
            Die(murdererType, gainMoney: true);
    }

    public void OnAirStrikeBombInteract() => Fell(MurdererType.Airstrike, gainMoney: true);

    public void GetHitOnBase() => Fell(MurdererType.BaseHit, gainMoney: false);

    /// <summary>Sets it alight. The fire is only for show.</summary>
    public void GetBurn()
    {
        PutOutFire();
        burnParticle = VelmoraManagers.Instance.ParticleManager
            .GetParticle(ParticleType.Fire, Transform.Position, Vector3.One, Vector3.Zero, Transform, BurnSeconds)?.Object;
    }

    protected virtual void Die(MurdererType murdererType, bool gainMoney)
    {
        animatorController.SetAnimation(AnimationType.Death, 1);
        enemyCollider.Enabled = false;
        // Ends the stagger timer too, whose callback would put the running animation over the
        // death.
        Halt();
        PutOutFire();
        ReportPassed();
        IsDead = true;
        healthBarController.Object.SetActive(false);

        // Listeners already find IsDead true, and get 0 money for an enemy that died on the base.
        ActionManager.OnEnemyDie.Raise(this, gainMoney ? PayBounty() : 0);
        foreach (var achievement in ZundEnum.GetAchievementTypes(murdererType))
            ActionManager.UpdateAchievementData.Raise(achievement, 1);
        Delay.Seconds(CorpseSeconds, returnToPool);
    }

    void Fell(MurdererType murdererType, bool gainMoney)
    {
        if (IsDead)
            return;

        shootableHealth = 0;
        Wound(healthLeft: 0, staggers: true);
        Die(murdererType, gainMoney);
    }

    void Wound(float healthLeft, bool staggers)
    {
        if (staggers)
            Stagger();
        CurrentHealth = healthLeft;
        enemyMeshController.Flash();
        healthBarController.SetHealth(CurrentHealth, startHealth);
    }

    int PayBounty()
    {
        // Saturates, so a product too large for int becomes int.MaxValue instead of wrapping.
        var money = int.CreateSaturating(EnemyData.earnedMoney * ActionManager.MoneyMultiplier.Ask());
        MoneyParticle.Required.StartCurrencyFly(
            CurrencyType.Gold, money, Transform.Position, scaleFactor: 1, convertToUI: true, enemyLevel + 1, "enemy_kill");
        return money;
    }

    void PutOutFire()
    {
        // A fire that has burnt out may since have been lent to another enemy.
        if (burnParticle.IsPresent() && burnParticle.Transform.Parent == Transform)
            burnParticle.SetActive(false);
        burnParticle = null;
    }
}
