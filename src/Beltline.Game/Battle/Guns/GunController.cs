/*
 * Turns each passing belt slot into a shot. It asks for a target, has the gun model reserve damage
 * on it, fires through that model and then tells the slot where to throw the shell. The model is a
 * replaceable child: a new kind of gun destroys and rebuilds it, while a new level only
 * initialises it again. Init must run before any slot arrives, as it fetches the data and creates
 * the model that firing uses.
 */
namespace Beltline.Battle;

/// <summary>The gun of one slot: picks a target for every loaded belt slot that passes, and fires.</summary>
public sealed class GunController : Component, IBulletSlot
{
    const int TargetTries = 5;
    const float EffectScale = 5;

    public required PrefabManager prefabManager;

    ObjectManager objectManager = null!;
    BulletDataHolder bulletDataHolder = null!;
    GunModel gunModelController = null!;
    EnemyBase? targetEnemy;

    public void Init(Transform parent, ShopGunInfo gunInfo)
    {
        bulletDataHolder = ActionManager.BulletDataHolder.Ask();
        objectManager = ObjectManager.Required;
        UpdateGunParent(parent);
        CreateGun(gunInfo, effect: false);
        ActionManager.OnEnemyDie.Add(OnEnemyDie);
    }

    public void UpdateGunParent(Transform parent) => this.SetParentAndResetTransform(parent);

    public void CreateGun(ShopGunInfo gunInfo, bool effect)
    {
        if (gunModelController.IsPresent())
            gunModelController.Object.Destroy();

        gunModelController = prefabManager.GetGun(gunInfo.gunType, Transform)
            ?? throw new InvalidOperationException($"There is no model of the {gunInfo.gunType}.");
        gunModelController.Init(gunInfo.slotLevel);
        if (effect)
            PlayEffect();
    }

    public void UpdateGunLevel(ShopGunInfo gunInfo)
    {
        gunModelController.Init(gunInfo.slotLevel);
        PlayEffect();
    }

    public void OnBulletInteractEnter(BulletSlot slot)
    {
        if (slot.IsSlotEmpty)
            return;

        var bulletType = slot.GetBulletType();
        // When no try reserves damage, the gun still fires, at whatever one more request gives,
        // which may be no target at all.
        if (!TryReserveTarget(bulletType))
            ChangeTargetEnemy();

        gunModelController.Shoot(bulletType, bulletDataHolder, targetEnemy, objectManager.physicsParent);
        slot.OnGunInteract(gunModelController.ShellThrowPoint);
    }

    bool TryReserveTarget(PoolType bulletType)
    {
        for (var i = 0; i < TargetTries; i++)
        {
            // Asks anew on every try, the first included, so a target kept from the last shot is
            // never reused unasked.
            ChangeTargetEnemy();
            if (targetEnemy is { } target
                && gunModelController.ControlBulletCanKillEnemy(bulletType, target, bulletDataHolder).Accepted)
                return true;
        }
        return false;
    }

    void ChangeTargetEnemy()
    {
        // Raised with the old target, before the field is overwritten by the next one.
        ActionManager.OnTargetChanged.Raise(targetEnemy);
        targetEnemy = ActionManager.GetTargetEnemy.Ask(Transform.Position);
        // Without a target the gun keeps its last aim.
        if (targetEnemy is not null)
            gunModelController.LookTarget(targetEnemy.Transform.Position + Vector3.UnitY);
    }

    void OnEnemyDie(EnemyBase enemy, int money)
    {
        if (enemy == targetEnemy)
            ChangeTargetEnemy();
    }

    void PlayEffect() => ActionManager.ParticleManager.Ask().PlayBuff(gunModelController.Transform.Position, EffectScale);
}
