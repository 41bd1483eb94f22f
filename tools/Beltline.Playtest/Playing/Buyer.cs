namespace Beltline.Playtest;

/// <summary>Saves up for the best bargain on sale, and buys it.</summary>
static class Buyer
{
    const int LastSpeedLevelThatHelps = 25;

    public static void Spend(HeadlessHost host)
    {
        if (Wares().MinBy(ware => ware.Price / ware.Appeal) is { } best && best.Price <= PrefManager.GetMoney)
            best.Buy(host);
    }

    static Ware[] Wares() =>
    [
        .. Scene.FindAll<UpgradePanelSlot>().Where(IsWorthBuying).Select(AsWare),
        .. GunShopping.Wares(),
    ];

    static bool IsWorthBuying(UpgradePanelSlot card) => !card.IsAtMax && card switch
    {
        FloorUpgradeButton floor => !floor.IsLocked,
        SpeedUpgradeButton => ActionManager.PlayerSaveData.Ask(UpgradeDataType.Speed).upgradeLevel < LastSpeedLevelThatHelps,
        _ => true,
    };

    // A floor brings a longer belt and more stations at once.
    static Ware AsWare(UpgradePanelSlot card) =>
        new(card.Price, card is FloorUpgradeButton ? 2.5f : 1, host => host.TryTap(card.Object));
}
