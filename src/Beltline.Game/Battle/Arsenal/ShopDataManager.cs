namespace Beltline.Battle;

/// <summary>
/// The arsenal: what the player owns for the fight. Records handed out are live, and every change is written at once.
/// </summary>
public sealed partial class ShopDataManager : DataAsset
{
    public required DataManager dataManager;
    public required ShopSprites shopSprites;
    public required ShopPrefabs shopPrefabs;
    public required ShopColors shopColors;
    public required ShopCurrency shopCurrency;

    ShopData shopData = new();

    public ShopSprites ShopSprites { get => shopSprites; set => shopSprites = value; }
    public ShopPrefabs ShopPrefabs { get => shopPrefabs; set => shopPrefabs = value; }
    public ShopColors ShopColors { get => shopColors; set => shopColors = value; }
    public ShopCurrency ShopCurrency { get => shopCurrency; set => shopCurrency = value; }

    /// <summary>Reads the file anew; a first start gets a revolver in the centre.</summary>
    public void Init()
    {
        if (dataManager.ReadRecord<ShopData>(record => record.BringIntoRange()) is { } saved)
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
