namespace Beltline.Progression;

/// <summary>Sells one more slot on the belt, and shows how many there are in place of a level.</summary>
public sealed class BuyBulletUpgradeButton : UpgradePanelSlot
{
    public override void Init(UpgradePanelSlotScriptable upgrade)
    {
        base.Init(upgrade);
        ActionManager.OnBeltBulletCountChanged.Add(OnBeltBulletCountChanged);
        OnUpdateButtonStatus(UpgradeType, IsAffordable);
    }

    public override void OnUpdateButtonStatus(UpgradeDataType type, bool shouldActiveButton)
    {
        base.OnUpdateButtonStatus(type, shouldActiveButton);
        if (IsAtMax)
        {
            ShowMax();
            return;
        }

        UpdatePrice();
        OnBeltBulletCountChanged(ActionManager.BeltBulletCount.Ask());
    }

    void OnBeltBulletCountChanged(int count) => itemLevelText.Text = $"{count}";
}
