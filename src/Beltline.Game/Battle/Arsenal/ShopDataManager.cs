namespace Beltline.Battle;

/// <summary>
/// The arsenal: what the player owns for the fight. Records handed out are live, and every change is written at once.
/// </summary>
public sealed partial class ShopDataManager : DataAsset
{
    public required DataManager dataManager;

    ShopData shopData = new();

    public required ShopSprites ShopSprites { get; set; }
    public required ShopPrefabs ShopPrefabs { get; set; }
    public required ShopColors ShopColors { get; set; }
    public required ShopCurrency ShopCurrency { get; set; }

    /// <summary>Reads the file anew; a first start gets a revolver in the centre.</summary>
    public void Init()
    {
        if (dataManager.ReadMended<ShopData>(record => record.BringIntoRange()) is { } saved)
        {
            shopData = saved;
            return;
        }

        shopData = new ShopData { slotInfos = [SlotInfo.Opened(GunSlotType.Center)] };
        AddNewGrenade(GrenadeType.NormalGrenade, startLevel: 0);
    }

    /// <summary>The price of the next slot, gun or gun level.</summary>
    public int GetBuyMoney() => ShopCurrency.initialMoney + ShopCurrency.increaseMoney * shopData.upgradeCount;

    public int GetUpgradeCount() => shopData.upgradeCount;

    void Write() => dataManager.WriteJson(shopData, append: false);
}
