/*
 * Holds the state of one gun model: its level, the parts and damage factor of that level, and its
 * current look. Init picks the level, paints it and subscribes once to offers and base hits. For a
 * shot, ControlBulletCanKillEnemy first works out and reserves the damage, then Shoot launches a
 * bullet from each fire point and plays the flash, spin and recoil. Recoil and spin tweens carry
 * separate ids, so that one can be killed without the other.
 */
namespace Beltline.Battle;

/// <summary>
/// A kind of gun with the parts of each level: it fires from every barrel, spins, recoils and changes its look.
/// </summary>
public sealed class GunModel : Component
{
    const float SpinSeconds = 0.1f;
    const float RecoilSeconds = 0.06f;
    const float RecoilDistance = 0.25f;
    const float FlashSeconds = 0.08f;

    public required GunSettings gunSettings;
    public required ObjectMaterialData[] materialData;
    public required GunLevelData[] gunLevelData;

    /// <summary>Degrees of spin for each shot.</summary>
    public float rotatingAngle = 72;

    // Made once, as a late gun fires dozens of times a second.
    readonly Action recover, rest;

    GunLevelData parts;
    Delay? damageFlashRun;
    Vector3 originalPosition;
    int gunLevel;
    float bulletMultiplier;
    bool isGoldenBulletOfferActive;
    bool isListening;

    public GunModel()
    {
        // Reads parts and the position when it runs, not when it is made, so one delegate serves
        // every level.
        recover = () => parts.gunMeshParent.MoveLocalTo(originalPosition, RecoilTime).WithId(RecoilId);
        rest = () => parts.gunMeshParent.LocalPosition = originalPosition;
    }

    public GunSettings GunSettings => gunSettings;
    public GunType GunType => gunSettings.GunType;
    public Transform ShellThrowPoint => parts.shellThrowPoint;

    /// <summary>
    /// A higher fire rate shortens the recoil: at rate 2 each half takes 0.06 / 2 = 0.03 seconds.
    /// </summary>
    static float RecoilTime => RecoilSeconds / ActionManager.GetFireRate.Ask();

    TweenId RecoilId => new("Recoil", this);
    TweenId SpinId => new("RotatingPart", this);

    public Transform[] GetFirePoints() => parts.firePoints;

    public void Init(int level)
    {
        SetLevel(level);
        // Comes after SetLevel, because painting goes to the renderers of the current parts.
        // Asking for the active offers covers one that began before this gun was listening.
        SetGolden(ActionManager.ActiveOffers.Ask().Contains(OfferType.GoldenBulletOffer));
        // Init runs again on every level change, and the handlers must not be added twice.
        if (isListening)
            return;

        isListening = true;
        ActionManager.OnOfferActivated.Add(OnOfferActivated);
        ActionManager.OnOfferCompleted.Add(OnOfferCompleted);
        ActionManager.OnEnemyHitsTheBase.Add(OnEnemyHitsTheBase);
    }

    public void LookTarget(Vector3 position) => parts.gunMeshParent.LookAt(position);

    /// <summary>Tries to reserve one bullet's damage against the health of the target that no other shot has claimed.</summary>
    public (bool Accepted, float Damage) ControlBulletCanKillEnemy(
        PoolType bulletSlotType, EnemyBase target, BulletDataHolder bulletData)
    {
        try
        {
            var pool = bulletData.GetBulletData(bulletSlotType).bulletShootableType;
            // Reads the damage from the pool's template, so no bullet is taken out just to check a
            // target.
            var bullet = PoolManager.GetItemPrefab(pool).Prototype.Get<BulletShootable>();
            var damage = bullet.CalculateDamage(bulletMultiplier, gunLevel + 1);
            return (target.IsShootable(damage), damage);
        }
        catch (Exception failure)
        {
            // A failure counts as a refusal, so the caller goes on to try another target.
            Log.ErrorMessage("ControlBulletCanKillEnemy exception : " + failure.Message);
            return (false, 0);
        }
    }

    public void Shoot(PoolType bulletSlotType, BulletDataHolder bulletData, EnemyBase? target, Transform parent)
    {
        var pool = bulletData.GetBulletData(bulletSlotType).bulletShootableType;
        foreach (var firePoint in parts.firePoints)
        {
            var bullet = PoolManager.GetItemFromPool<BulletShootable>(pool, firePoint.Position, parent);
            bullet.Transform.Rotation = firePoint.Rotation;
            // Each bullet carries 1 / (gunLevel + 1) of the factor. At level 2 with a factor of 6,
            // each has 6 / 3 = 2 times the base damage, so three fire points give the full 6.
            bullet.Shoot(bulletMultiplier, gunLevel + 1, target);
        }
        OnShoot();
    }

    protected override void OnDestroy()
    {
        // A gun is destroyed when another kind replaces it, and must then stop reacting to events.
        ActionManager.OnOfferActivated.Remove(OnOfferActivated);
        ActionManager.OnOfferCompleted.Remove(OnOfferCompleted);
        ActionManager.OnEnemyHitsTheBase.Remove(OnEnemyHitsTheBase);
        Tweens.Kill(RecoilId);
        Tweens.Kill(SpinId);
    }

    void SetLevel(int level)
    {
        // Comes before the fields change, since killing a kick runs rest, which must put back the
        // old level's mesh at its own position.
        Tweens.Kill(RecoilId);
        (gunLevel, parts, bulletMultiplier) = (level, gunLevelData[level], gunSettings.BulletMultipliers[level]);
        // Compares the mesh parents rather than the indexes, so a mesh that several levels share
        // stays visible.
        foreach (var other in gunLevelData)
            other.gunMeshParent.Object.SetActive(other.gunMeshParent == parts.gunMeshParent);
        originalPosition = parts.gunMeshParent.LocalPosition;
    }

    void OnShoot()
    {
        ActionManager.PlayAudio.Raise(AudioType.MinigunBulletShoot);
        foreach (var flash in parts.fireParticles)
        {
            flash.Stop();
            flash.Play();
        }

        foreach (var spinner in parts.rotatingPart)
            spinner.TurnLocalBy(new(0, 0, rotatingAngle), SpinSeconds).WithId(SpinId);

        // Ends the previous shot's recoil. The kick below aims at a point measured from
        // originalPosition, so rapid shots don't push the gun further and further back.
        Tweens.Kill(RecoilId);
        parts.gunMeshParent.MoveLocalTo(originalPosition - Vector3.UnitZ * RecoilDistance, RecoilTime)
            .WithId(RecoilId).OnComplete(recover).OnKill(rest);
    }

    void OnOfferActivated(OfferType offer)
    {
        if (offer == OfferType.GoldenBulletOffer)
            SetGolden(true);
    }

    void OnOfferCompleted(OfferType offer)
    {
        if (offer == OfferType.GoldenBulletOffer)
            SetGolden(false);
    }

    void OnEnemyHitsTheBase(int damage)
    {
        // Without this, a second hit 0.05 seconds after the first would lose its flash at 0.08
        // instead of 0.13.
        damageFlashRun?.Cancel();
        SetGunMaterial(ObjectMaterialType.DamageFlash);
        // The golden state is read when the delay ends, so an offer that changes during the flash
        // still decides the look.
        damageFlashRun = Delay.RealSeconds(FlashSeconds, () => SetGolden(isGoldenBulletOfferActive));
    }

    void SetGolden(bool golden)
    {
        isGoldenBulletOfferActive = golden;
        SetGunMaterial(golden ? ObjectMaterialType.Golden : ObjectMaterialType.Default);
    }

    void SetGunMaterial(ObjectMaterialType type) => ObjectMaterialData.Apply(materialData, type, parts.gunRenderers);
}
