namespace Beltline.Progression;

/// <summary>Sells the next floor. A remote rule can lock it until the belt is full.</summary>
public sealed class FloorUpgradeButton : UpgradePanelSlot
{
    public required SceneObject lockObj;

    bool isLockingActive;

    public bool IsLocked => isLockingActive
        && (!ActionManager.IsReachedMax.Ask(UpgradeDataType.Buy_Bullet)
            || ActionManager.ActiveOffers.Ask().Contains(OfferType.FullBeltOffer));

    public override void Init(UpgradePanelSlotScriptable upgrade)
    {
        isLockingActive = RemoteManager.Instance.IsFloorButtonConnectedToBulletState;
        base.Init(upgrade);
    }

    public override void OnUpdateButtonStatus(UpgradeDataType type, bool shouldActiveButton)
    {
        var wasLocked = lockObj.IsActive;
        lockObj.SetActive(IsLocked);
        if (IsLocked)
        {
            ShowUnavailable();
            return;
        }

        // It is news of the belt that opens the lock, and the card must lose its grey with it.
        if (wasLocked)
            (type, shouldActiveButton) = (UpgradeType, !IsAtMax);
        base.OnUpdateButtonStatus(type, shouldActiveButton);
        if (IsAtMax)
            ShowMax();
    }

    public override void OnButtonClick()
    {
        if (IsLocked)
            ActionManager.ShowToastMessage.Raise("You Must Reach Full Bullet Capacity First!");
        else
            base.OnButtonClick();
    }
}
