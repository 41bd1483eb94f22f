namespace Beltline.Progression;

/// <summary>Sells the stations' next level. The first floor has no stations, and so no card for them.</summary>
public sealed class StationUpgradeButton : UpgradePanelSlot
{
    public override void Init(UpgradePanelSlotScriptable upgrade)
    {
        base.Init(upgrade);
        Object.SetActive(ActionManager.PlayerSaveData.Ask(UpgradeDataType.Floor).upgradeLevel > 1);
        ActionManager.SetFloor.Add(OnSetFloor);
    }

    void OnSetFloor(int floorNo) => Object.SetActive(floorNo > 0);
}
