/*
 * Ranks upgrade cards and the gun shop's offer by price over appeal, and taps only the winner. If
 * that one is too dear it buys nothing, even when something cheaper is affordable, so money builds
 * up.
 */
namespace Beltline.Playtest;

/// <summary>Keeps the fire rate up, saves for the best bargain on sale, and buys it.</summary>
static class Buyer
{
    const int LastSpeedLevelThatHelps = 25;
    const int LastStationLevelThatCoolsFaster = 20;

    /// <summary>A point on the lane, as a share of the screen.</summary>
    static readonly Vector2 Battlefield = new(0.5f, 0.65f);

    public static void Act(HeadlessHost host)
    {
        // Below the upper border of the fire rate, each call taps the lane before it spends.
        if (Scene.Find<MultHolder>() is { } holder && holder.FireRateMult < holder.fireRateBorder.Y)
            host.Tap(Screen.Size * Battlefield);
        Spend(host);
    }

    public static void Spend(HeadlessHost host)
    {
        // A floor card at 300 counts as 300 / 1.5 = 200 and so beats a plain one at 250.
        if (Wares().MinBy(ware => ware.Price / ware.Appeal) is { } best && best.Price <= PrefManager.GetMoney)
            best.Buy(host);
    }

    /// <summary>
    /// Dropping wares without appeal also keeps zero out of the division in Spend.
    /// </summary>
    static Ware[] Wares() =>
    [
        .. Scene.FindAll<UpgradePanelSlot>()
            .Select(card => new Ware(card.Price, AppealOf(card), host => host.TryTap(card.Object)))
            .Where(ware => ware.Appeal > 0),
        .. GunShopping.Wares(),
    ];

    /// <summary>
    /// The first matching arm wins, so maxed and locked cards drop out before their kind matters. A
    /// station card counts fully up to level 20; from 21 on, a price of 100 weighs like 250.
    /// </summary>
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
