/*
 * Turns the saved floor level into a working floor, and carries out floor and station upgrades.
 * LoadSavedField starts the belt, picks the floor and places the guns; SetFloor makes the switch,
 * both then and on an upgrade. Completed upgrades arrive through OnUpgradeProcessCompleted, and
 * the buttons are told whether a further step exists. Floor numbers count from 0, and one saved
 * station level serves whichever floor is active.
 */
namespace Beltline.Battle;

/// <summary>Knows which floor is in use. It starts the belt and the guns, and moves them up.</summary>
public sealed class FloorManager : PurchasableField
{
    public required List<FloorController> floors;
    public required Belt currentBelt;
    public required GunSlotManager gunSlotManager;
    public required FloorsData floorsData;

    List<BulletUpgrader> upgraders = [];

    public FloorController ActiveFloor { get; private set; } = null!;

    /// <summary>
    /// With three floors, level 1 still has a next floor and level 2 has none; a missing record
    /// counts as level 0.
    /// </summary>
    bool HasNextFloor => (savedFieldData?.fieldUpgradeLevel ?? 0) + 1 < floors.Count;

    public bool IsReachedMax(UpgradeDataType type) => type switch
    {
        UpgradeDataType.Floor => !HasNextFloor,
        UpgradeDataType.Buy_Bullet => currentBelt.IsCapacityReachedMax(),
        UpgradeDataType.Speed => false,
        UpgradeDataType.Station => IsStationsMax(),
        _ => true,
    };

    public override void Purchase()
    {
        base.Purchase();
        LoadSavedField();
    }

    public override void LoadSavedField()
    {
        // The order matters: SetFloor hands the belt its path, and the guns need the ActiveFloor
        // that SetFloor picks.
        currentBelt.Init(this);
        SetFloor(Record.fieldUpgradeLevel);
        gunSlotManager.Init(ActiveFloor.GunPoint);
    }

    public override void Upgrade()
    {
        if (!HasNextFloor)
            return;

        base.Upgrade();
        var floorNo = Record.fieldUpgradeLevel;
        SetFloor(floorNo);
        gunSlotManager.UpdateParent(ActiveFloor.GunPoint);
        // Uses the entry of the floor just reached, not of the one left behind.
        for (var i = 0; i < floorsData.additionalBullets[floorNo]; i++)
            currentBelt.AddBoughtSlot(1);
        // These listeners get the floor counted from 1, while the SetFloor event counts from 0.
        ActionManager.OnFloorUpgraded.Raise(floorNo + 1);
    }

    public void SetFloor(int floorNo)
    {
        // A number past the last floor leaves the active floor and the belt as they are.
        if (floorNo >= floors.Count)
            return;

        ActiveFloor = floors[floorNo];
        ActiveFloor.floorIndex = floorNo;
        foreach (var floor in floors)
            floor.Object.SetActive(floor == ActiveFloor);
        // Must precede UpdateStationButton, which compares the saved slots with this list.
        upgraders = ActiveFloor.bulletUpgrades;

        ActionManager.UpdateButtonStatus.Raise(UpgradeDataType.Floor, floorNo + 1 < floors.Count);
        UpdateStationButton();
        ActionManager.SetFloor.Raise(floorNo);
        currentBelt.OnFloorChange(ActiveFloor.splineComponent);
        ActivateUpgraders(upgraders.Count);
    }

    /// <summary>Puts the first stations of the active floor into service, at the saved station level.</summary>
    public void ActivateUpgraders(int count)
    {
        foreach (var station in upgraders.Take(count))
            station.AddUpgrader(Record.upgraderLevel);
    }

    public void LevelUpUpgraders()
    {
        // On a floor without stations the saved level does not rise.
        if (upgraders.Count == 0)
            return;

        Record.upgraderLevel++;
        foreach (var station in upgraders.Where(station => station.IsActivated))
            station.SetLevel(Record.upgraderLevel);
        ActionManager.OnGameDataUpdated.Raise();
    }

    protected override void OnCreate() => ActionManager.IsReachedMax.Install(IsReachedMax);

    protected override void OnStart()
    {
        base.OnStart();
        LoadOrPurchase();
        ActionManager.OnUpgradeProcessCompleted.Add(OnUpgradeProcessCompleted);
        GameManager.Instance.GameStart.Add(() => ActionManager.UpdateButtonStatus.Raise(UpgradeDataType.Floor, HasNextFloor));
    }

    void OnUpgradeProcessCompleted(UpgradeDataType type, int level)
    {
        if (type == UpgradeDataType.Station)
        {
            LevelUpUpgraders();
            UpdateStationButton();
        }
        else if (type == UpgradeDataType.Floor)
        {
            Upgrade();
            ActionManager.UpdateAchievementData.Raise(AchievementType.UnlockFloor, 1);
        }
    }

    /// <summary>
    /// A floor without stations is at its maximum from the start, since even 0 saved slots reach a
    /// count of 0.
    /// </summary>
    bool IsStationsMax() => (savedFieldData?.savedSlots.Count ?? 0) >= upgraders.Count;

    void UpdateStationButton() => ActionManager.UpdateButtonStatus.Raise(UpgradeDataType.Station, !IsStationsMax());
}
