namespace Beltline.Battle;

/// <summary>A place on the belt that carries at most one bullet, until every gun has fired it.</summary>
public sealed class BulletSlot : Component, IContactListener
{
    /// <summary>Where a slot begins its next lap, whatever was left of its step.</summary>
    const float LapStart = 0.999f;

    /// <summary>The look of each bullet made in this slot.</summary>
    public required Material currentMaterial;

    SplineComponent currentSplineComponent = null!;
    BulletDataHolder bulletDataHolder = null!;
    BulletBase? bulletBase;
    bool isGoldenBulletActive;
    bool changedFloor;
    int interactCount;
    Vector3 dir;

    public float CurrentTValue { get; set; }
    public int CurrentLevel { get; private set; }

    /// <summary>Its index among the belt's slots when it was made.</summary>
    public int SlotIndex { get; private set; }

    public bool IsSlotEmpty => bulletBase is null;

    public bool IsAtTopLevel => CurrentLevel + 1 >= bulletDataHolder.BulletDatas.Count;

    public void Init(int level, Belt belt, int slotIndex)
    {
        bulletDataHolder = ActionManager.BulletDataHolder.Ask();
        (currentSplineComponent, SlotIndex) = (belt.currentSpline, slotIndex);
        SetLevel(level);
    }

    /// <summary>Says where on which spline it is; it moves there with its next step.</summary>
    public void Place(SplineComponent spline, float t)
    {
        changedFloor |= spline != currentSplineComponent;
        (currentSplineComponent, CurrentTValue) = (spline, t);
    }

    public void SetPosition(float changeAmount)
    {
        var t = CurrentTValue - changeAmount;
        CurrentTValue = t < 0 ? LapStart : t;

        var position = currentSplineComponent.GetPoint(CurrentTValue);
        dir = position - Transform.Position;
        Transform.Position = position;

        // The jump to another floor must not count as passing all that lies between.
        if (changedFloor)
            Object.Get<Collider>().MarkTeleported();
        changedFloor = false;
    }

    public void SetRotation() => Transform.LookAt(Transform.Position + dir);

    /// <summary>Loads a fresh bullet of a level, in place of any that it carries.</summary>
    public void SetLevel(int level)
    {
        CurrentLevel = level;
        ReturnBullet();
        CreateBullet();
    }

    /// <summary>Raises the bullet by a level, if there is one, and then tells the callback whether it is golden.</summary>
    public void IncreaseLevel(Action<bool> callback)
    {
        if (IsAtTopLevel)
            return;

        SetLevel(CurrentLevel + 1);
        callback(isGoldenBulletActive);
    }

    /// <summary>The pool of the carried bullet.</summary>
    public PoolType GetBulletType() => bulletBase?.GetBulletType() ?? PoolType.Default;

    /// <summary>A gun has fired the bullet: its shell flies, and the last of the guns uses it up.</summary>
    public void OnGunInteract(Transform shellThrowPoint)
    {
        ThrowShell(shellThrowPoint);
        if (++interactCount < ActionManager.ActiveSlotCount.Ask())
            return;

        ReturnBullet();
        interactCount = 0;
    }

    public void ChangeAndSetCurrentMat(Material material, bool isSpecial)
    {
        (currentMaterial, isGoldenBulletActive) = (material, isSpecial);
        bulletBase?.ChangeMat(material);
    }

    /// <summary>Destroys the slot, but not its bullet, which belongs to a pool.</summary>
    public void Discard()
    {
        ReturnBullet();
        Object.SetActive(false);
        Object.Destroy();
    }

    public void OnContactEnter(Collider other) => other.Object.Find<IBulletSlot>()?.OnBulletInteractEnter(this);

    void CreateBullet()
    {
        var pool = bulletDataHolder.GetByIndex(CurrentLevel).bulletOnSlotType;
        bulletBase = PoolManager.GetItemFromPool<BulletBase>(pool, Transform.Position, Transform);
        bulletBase.Transform.LocalRotation = Quaternion.Identity;
        bulletBase.ChangeMat(currentMaterial);
    }

    void ReturnBullet()
    {
        if (bulletBase is not null)
            PoolManager.ReturnItemToPool(bulletBase.Object, bulletBase.poolType);
        bulletBase = null;
    }

    void ThrowShell(Transform from)
    {
        var shellType = isGoldenBulletActive ? PoolType.GoldenBulletShell : bulletDataHolder.GetByIndex(CurrentLevel).shellType;
        PoolManager.GetItemFromPool<EmptyShell>(shellType, from.Position).Transform.Rotation = from.Rotation;
    }
}
