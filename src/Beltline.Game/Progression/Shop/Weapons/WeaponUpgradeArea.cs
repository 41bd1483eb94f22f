namespace Beltline.Progression;

/// <summary>The bars of the five guns, which show the selected slot.</summary>
public sealed class WeaponUpgradeArea : Component
{
    /// <summary>In the order of <see cref="GunType"/>, which is also their order as siblings.</summary>
    public required UpgradeBarController[] upgradeBars;

    ShopController shopController = null!;

    /// <summary>Turns every bar to a slot, in a ripple from the top.</summary>
    public void Init(GunSlotType slot)
    {
        foreach (var bar in upgradeBars)
            bar.Init(slot, isFirst: true);
    }

    /// <summary>Shows on the bars and the slot boxes that a gun or a level was bought.</summary>
    public void ShowPurchase(GunSlotType slot)
    {
        foreach (var bar in upgradeBars)
            bar.Init(slot, isFirst: false);
        shopController.UpdateSlotArea(slot);
    }

    protected override void OnCreate() => shopController = Object.FindInParents<ShopController>()!;
}
