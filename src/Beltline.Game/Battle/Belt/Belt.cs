namespace Beltline.Battle;

/// <summary>The conveyor of the active floor: bullet slots riding a closed spline towards smaller parameters.</summary>
public sealed partial class Belt : PurchasableField
{
    /// <summary>World units between two consecutive slots for each unit of <see cref="offset"/>.</summary>
    public const float SpacingScale = 7;

    /// <summary>Speed levels above this add nothing.</summary>
    public const int TopSpeedLevel = 25;

    const float SpeedScale = 10;
    const float SpeedPerLevel = 0.04f;
    const float UsualRefreshTime = 13;
    const string FullMessage = "Max Belt Capacity. Increase Floor!";

    public required PrefabManager prefabManager;
    public required ParticleManager particleManager;
    public required SplineComponent currentSpline;
    public required FloorsData floorsData;
    public float initialSpeed = 0.3f;
    public required float offset;
    public required int initialBulletCount;

    /// <summary>Seconds between two re-spacings, which put back what the slots lose at the end of every lap.</summary>
    public float beltRefreshTime = UsualRefreshTime;

    readonly List<BulletSlot> slots = [];
    FloorManager currentFloorManager = null!;
    int currentBeltCapacity;
    float currentSpeed;
    float splineLength;

    /// <summary>The spline parameter that a slot covers in a second, before the fire-rate factor.</summary>
    float calculatedSpeed;

    /// <summary>In order of creation; the first is the lead from which the others are spaced.</summary>
    public IReadOnlyList<BulletSlot> Slots => slots;

    /// <summary>How far the belt moved in the latest frame, in world units.</summary>
    public float LastAdvance { get; private set; }

    public void Init(FloorManager floorManager)
    {
        currentFloorManager = floorManager;
        splineLength = currentSpline.GetLength();
        ReadCapacity();
        FetchRecord();
        LoadOrPurchase();
        SetSpeed(LevelOf(UpgradeDataType.Speed));
        UpdateSpline();
    }

    public override void Purchase()
    {
        base.Purchase();
        AddInitialSlots();
        Open();
    }

    public override void LoadSavedField()
    {
        // A damaged save may list any number of slots, even none.
        var saved = Record.savedSlots;
        if (saved.Count > currentBeltCapacity)
            saved.RemoveRange(currentBeltCapacity, saved.Count - currentBeltCapacity);

        for (var i = 0; i < saved.Count; i++)
            AddNewSlot(0, createParticle: false, save: false, checkForCapacity: true);
        if (saved.Count == 0)
            AddInitialSlots();
        Open();
    }

    public bool IsCapacityReachedMax() => slots.Count >= currentBeltCapacity;

    /// <summary>Puts a loaded slot behind the last one, or answers null when the capacity check refuses it.</summary>
    public BulletSlot? AddNewSlot(int slotLevel, bool createParticle, bool save, bool checkForCapacity)
    {
        if (checkForCapacity && IsCapacityReachedMax())
        {
            ActionManager.ShowToastMessage.Raise(FullMessage);
            return null;
        }

        var (lastT, rotation) =
            slots is [.., var last] ? (last.CurrentTValue, last.Transform.Rotation) : (0, Quaternion.Identity);
        var t = lastT + GetOffset();
        if (t > 1)
            t--;

        var point = currentSpline.GetPoint(t);
        if (createParticle)
            particleManager.PlayBuff(point);

        var slot = prefabManager.GetSlot(point, rotation);
        slots.Add(slot);
        slot.CurrentTValue = t;
        slot.Init(slotLevel, this, slots.Count - 1);
        if (save)
            SaveSlot(slotLevel);
        return slot;
    }

    /// <summary>
    /// Moves the belt onto a spline and spaces the slots behind the lead. They jump there in the next motion step.
    /// </summary>
    public void OnFloorChange(SplineComponent spline)
    {
        if (spline != currentSpline)
            (currentSpline, splineLength) = (spline, spline.GetLength());
        ScaleSpeed();

        for (var i = 0; i < slots.Count; i++)
        {
            var t = i == 0 ? WithinLap(spline.GetTValue(slots[0].Transform.Position))
                : WithinLap(slots[i - 1].CurrentTValue) + GetOffset();
            slots[i].Place(spline, t);
        }

        ReadCapacity();
        UpdateBuyButton();

        static float WithinLap(float t) => t >= 1 ? t - 1 : t;
    }

    public void SetSpeed(int speedLevel)
    {
        currentSpeed = initialSpeed + SpeedPerLevel * Math.Min(speedLevel, TopSpeedLevel);
        ScaleSpeed();
    }

    protected override void OnStart()
    {
        StartRoutine(SetPosCr());
        ActionManager.BeltBulletCount.Install(() => savedFieldData?.savedSlots.Count ?? 0);
        materialManager = VelmoraManagers.Instance.MaterialManager;
        ActionManager.OnOfferActivated.Add(OnActivateOffer);
        ActionManager.OnOfferCompleted.Add(OnActivatedOfferComplete);
        ActionManager.OnGiftRequested.Add(OnGiftRequested);
    }

    protected override void OnLateUpdate() => MoveSlots();

    static int LevelOf(UpgradeDataType upgrade) => ActionManager.PlayerSaveData.Ask(upgrade).upgradeLevel;

    void AddInitialSlots() =>
        initialBulletCount.Times(() => AddNewSlot(0, createParticle: false, save: true, checkForCapacity: true));

    void Open()
    {
        ActionManager.OnUpgradeProcessCompleted.Add(OnUpgradeProcessCompleted);
        Object.SetActive(true);
    }

    void MoveSlots()
    {
        if (ActionManager.GetFireRate.IsEmpty)
            return;

        var change = calculatedSpeed * GameTime.Delta * ActionManager.GetFireRate.Ask();
        LastAdvance = change * splineLength;
        foreach (var slot in slots)
        {
            slot.SetPosition(change);
            slot.SetRotation();
        }
    }

    IEnumerable<Wait> SetPosCr()
    {
        while (true)
        {
            yield return Wait.Seconds(beltRefreshTime);
            if (slots.Count > 0)
                UpdateSpline();
        }
    }

    void UpdateSpline() => OnFloorChange(currentSpline);

    float GetOffset() => offset / splineLength * SpacingScale;

    void ScaleSpeed() => calculatedSpeed = currentSpeed / splineLength * SpeedScale;

    void ReadCapacity() => currentBeltCapacity = floorsData.CapacityAt(LevelOf(UpgradeDataType.Floor));

    void SaveSlot(int slotLevel)
    {
        Record.savedSlots.Add(new SlotSaveData { slotLevel = slotLevel });
        ActionManager.OnGameDataUpdated.Raise();
        ActionManager.OnBeltBulletCountChanged.Raise(Record.savedSlots.Count);
    }

    void UpdateBuyButton() => ActionManager.UpdateButtonStatus.Raise(UpgradeDataType.Buy_Bullet, !IsCapacityReachedMax());
}
