namespace Beltline.Playtest;

/// <summary>Saves up for the best bargain on sale, and buys it.</summary>
static class Buyer
{
    const int LastSpeedLevelThatHelps = 25;
    const int LastStationLevelThatCoolsFaster = 20;

    public static void Spend(HeadlessHost host)
    {
        if (Wares().MinBy(ware => ware.Price / ware.Appeal) is { } best && best.Price <= PrefManager.GetMoney)
            best.Buy(host);
    }

    static Ware[] Wares() =>
    [
        .. Scene.FindAll<UpgradePanelSlot>()
            .Select(card => new Ware(card.Price, AppealOf(card), host => host.TryTap(card.Object)))
            .Where(ware => ware.Appeal > 0),
        .. GunShopping.Wares(),
    ];

    static float AppealOf(UpgradePanelSlot card) => card switch
    {
        { IsAtMax: true } or FloorUpgradeButton { IsLocked: true } => 0,
        FloorUpgradeButton => 1.5f,
        SpeedUpgradeButton when LevelOf(card) >= LastSpeedLevelThatHelps => 0,
        StationUpgradeButton when LevelOf(card) > LastStationLevelThatCoolsFaster => 0.4f,
        _ => 1,
    };

    static int LevelOf(UpgradePanelSlot card) => ActionManager.PlayerSaveData.Ask(card.UpgradeType).upgradeLevel;
}
