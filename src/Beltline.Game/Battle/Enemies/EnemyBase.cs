namespace Beltline.Battle;

/// <summary>An invader: it walks straight down the lane until it is killed or reaches the base.</summary>
public abstract partial class EnemyBase : Component, IPooledObject, IShootableObject, IContactListener
{
    const float AnimationSpeedPerUnit = 0.5f;

    public required PoolType enemyType;
    public required HealthBarController healthBarController;

    // Made once, as hundreds of hits a second would otherwise each allocate their callbacks.
    readonly Action reachBase, endKnockBack, endStagger, returnToPool;

    PlayerAnimatorController animatorController = null!;
    EnemyMeshController enemyMeshController = null!;
    Collider enemyCollider = null!;
    Vector3 initialScale;
    int enemyLevel;

    protected EnemyBase() => (reachBase, endKnockBack, endStagger, returnToPool) = (ReachBase, EndKnockBack, Run, ReturnToPool);

    /// <summary>Runs once, when the enemy dies or passes the middle of the lane.</summary>
    public Action? OnWaveElementStatusChanged { get; set; }

    public EnemyData EnemyData { get; private set; }

    public virtual PoolType ShootableObjectType => enemyType;

    /// <summary>Whether a gun is aiming at it. The spawner keeps this.</summary>
    internal bool IsClaimed { get; set; }

    /// <summary>Gives it the looks and strength of a level, and sends it on its way.</summary>
    public void Init(int level)
    {
        enemyLevel = level;
        EnemyData = ActionManager.BulletDataHolder.Ask().GetEnemyData(enemyType, level);
        Transform.LocalScale = initialScale * EnemyData.enemyScaleFactor;
        startingMovementSpeed = EnemyData.enemySpeed;
        animationSpeed = EnemyData.enemySpeed * AnimationSpeedPerUnit;
        startHealth = CurrentHealth = shootableHealth = EnemyData.enemyMaxHealth * RemoteManager.Instance.EnemyHealthMultiplier;

        enemyMeshController.SetTint(EnemyData.enemyColor, EnemyData.enemyAtlas);
        healthBarController.Object.SetActive(true);
        healthBarController.SetHealth(CurrentHealth, startHealth);
        Run();
        StartMoving();
    }

    public virtual void OnObjectInstantiate()
    {
        animatorController = Object.FindInChildren<PlayerAnimatorController>(includeInactive: true)!;
        enemyMeshController = Object.FindInChildren<EnemyMeshController>(includeInactive: true)!;
        enemyCollider = Object.FindInChildren<Collider>(includeInactive: true)!;
        initialScale = Transform.LocalScale;
    }

    public virtual void OnObjectGetFromPool()
    {
        IsDead = false;
        enemyCollider.Enabled = true;
    }

    public virtual void OnObjectReturnToPool() => Halt();

    public void OnContactEnter(Collider other)
    {
        if (!IsDead)
            other.Object.Find<IEnemyBase>()?.OnEnemyInteractEnter(this);
    }

    /// <summary>Tells the wave that this enemy no longer holds back the next group.</summary>
    internal void ReportPassed()
    {
        var hook = OnWaveElementStatusChanged;
        OnWaveElementStatusChanged = null;
        hook?.Invoke();
    }

    // Those hidden at the end of a lost game must not walk on unseen.
    protected override void OnDisable()
    {
        Halt();
        Tweens.Kill(KnockBackId);
    }

    void ReturnToPool() => PoolManager.ReturnItemToPool(Object, enemyType);
}
