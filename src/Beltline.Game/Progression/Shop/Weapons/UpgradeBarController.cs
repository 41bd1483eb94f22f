/*
 * Sells in a loop: a press reaches Sell, the till changes the arsenal and takes the money, and
 * ShowPurchase on the parent area calls Init on the bars, whose UpdateButton reads the arsenal
 * again. The gun, full flag and bar type are thus a cached view of the selected slot, refreshed
 * also when money changes. Bars find their neighbours by sibling index in the area's array, so
 * both orders must agree.
 */
namespace Beltline.Progression;

/// <summary>The bar of one gun: sells it to the selected slot once the gun before it is full, and then its levels.</summary>
public sealed partial class UpgradeBarController : Component
{
    /// <summary>As a delay: the longer the further down the bar lies.</summary>
    const float Staggered = -1;

    const float StaggerSeconds = 0.035f;
    const float SelectionPulse = 1.1f;
    const float PurchasePulse = 1.08f;

    public required GunType gunType;
    public UpgradeBarType upgradeBarType = UpgradeBarType.Buyable;
    public int damageMultiplier = 1;
    public required Button barButton;

    GunSlotType activeSlotPosition = GunSlotType.Center;
    GunSettings? gunSettings;
    ShopGunInfo? shopGunInfo;
    ShopDataManager shopDataManager = null!;
    WeaponUpgradeArea weaponUpgradeArea = null!;
    bool isFull;

    public UpgradeBarType UpgradeBarType => upgradeBarType;

    public bool IsFull => isFull;

    /// <summary>
    /// False for the bar at index 0, which has none before it. It reads the neighbour's cached
    /// flag, so bars must refresh in array order, as the area's loops do.
    /// </summary>
    bool IsPreviousFull => Sibling(-1) is { IsFull: true };

    /// <summary>Turns it to a slot; with <paramref name="isFirst"/> it pulses in its turn.</summary>
    public void Init(GunSlotType slot, bool isFirst)
    {
        activeSlotPosition = slot;
        UpdateButton();
        if (isFirst)
            ScaleAnimation(SelectionPulse, Staggered);
    }

    public void UpdateButton()
    {
        gunSettings ??= ActionManager.GetGunData.Ask().First(settings => settings.GunType == gunType);
        shopDataManager ??= ActionManager.GetShopData.Ask();

        shopGunInfo = shopDataManager.GetSlotGunInfo(activeSlotPosition, gunType);
        isFull = shopGunInfo is { slotLevel: ShopGunInfo.TopLevel };
        // Locked is kept for good; otherwise the type follows ownership and overwrites what was
        // set in the scene.
        if (upgradeBarType != UpgradeBarType.Locked)
            upgradeBarType = shopGunInfo is null ? UpgradeBarType.Buyable : UpgradeBarType.Openable;
        Show(gunSettings);
    }

    /// <summary>
    /// With Staggered, the bar at index 2 waits 2 * 0.035 = 0.07 seconds; another delay is used as
    /// given.
    /// </summary>
    public void ScaleAnimation(float scale, float delay) =>
        this.Pulse(scale, delay == Staggered ? StaggerSeconds * Transform.SiblingIndex : delay);

    protected override void OnCreate()
    {
        weaponUpgradeArea = Object.FindInParents<WeaponUpgradeArea>()!;
        barButton.Clicked += OnBarButton;
    }

    protected override void OnEnable() => ActionManager.OnMoneyChanged.Add(UpdateButton);

    protected override void OnDisable() => ActionManager.OnMoneyChanged.Remove(UpdateButton);

    UpgradeBarController? Sibling(int offset) =>
        weaponUpgradeArea.upgradeBars.ElementAtOrDefault(Transform.SiblingIndex + offset);

    void OnBarButton()
    {
        OutsideServices.Haptics.Play(HapticImpact.Soft);
        // A full or locked bar matches no case, so its press gives only the haptic.
        switch (upgradeBarType)
        {
            case UpgradeBarType.Buyable when !IsPreviousFull:
                ActionManager.ShowToastMessage.Raise(ZundUtil.PREVIOUS_BAR_NOT_FULL);
                break;
            case UpgradeBarType.Buyable:
                Sell(ShopButtonActionType.Buy);
                break;
            case UpgradeBarType.Openable when !isFull:
                Sell(ShopButtonActionType.Upgrade);
                break;
        }
    }

    void Sell(ShopButtonActionType action)
    {
        var (slot, isNewGun) = (activeSlotPosition, action == ShopButtonActionType.Buy);
        Action<GunSlotType, GunType> deliver = isNewGun ? shopDataManager.OpenGun : shopDataManager.UpgradeGun;
        if (!shopDataManager.TrySell("shop_weapon_buy_event", () => deliver(slot, gunType)))
            return;

        // Must precede the lines below: it refreshes shopGunInfo and isFull, so an upgrade is
        // reported with the level just reached, and the next bar pulses only if this gun is now
        // full.
        weaponUpgradeArea.ShowPurchase(slot);
        ScaleAnimation(PurchasePulse, 0);
        ShopTill.Report(isNewGun ? $"{slot}_gun_buy_{gunType}" : $"{slot}_gun_upgrade_{gunType}_{shopGunInfo!.slotLevel}");
        if (isFull && Sibling(1) is { UpgradeBarType: UpgradeBarType.Buyable } next)
            next.ScaleAnimation(PurchasePulse, 0.2f);
    }
}
