namespace Beltline.Battle;

/// <summary>One place on the gun stand. When the shop closes, it brings its gun up to date.</summary>
public sealed class GunSlot : Component
{
    public required GunSlotType slotType;

    GunController placedGunController = null!;

    /// <summary>The gun as it was when it was placed; the shop changes the live record.</summary>
    ShopGunInfo shopGunInfoClone = null!;

    public GunSlotType SlotType => slotType;

    public void LoadPlacedGun(GunController controller, ShopGunInfo gunInfo)
    {
        (placedGunController, shopGunInfoClone) = (controller, gunInfo.Clone());
        controller.Init(Transform, gunInfo);
        ActionManager.OnShopStatusChanged.Add(OnShopStatusChanged);
    }

    void OnShopStatusChanged(CallbackStatus status)
    {
        if (status != CallbackStatus.Complete || ActionManager.GetShopData.Ask().GetActiveSlotData(slotType) is not { } gunInfo)
            return;

        if (gunInfo.gunType != shopGunInfoClone.gunType)
            placedGunController.CreateGun(gunInfo, effect: true);
        else if (gunInfo.slotLevel != shopGunInfoClone.slotLevel)
            placedGunController.UpdateGunLevel(gunInfo);
        shopGunInfoClone = gunInfo.Clone();
    }
}
