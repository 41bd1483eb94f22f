/*
 * Registers the daily gift assets and the settings of the panel that shows them. AddDailyGifts
 * reads the gifts from the data, and each factory joins a gift's contents to its picture in Icons
 * by name.
 */
namespace Beltline.Content;

/// <summary>The seven daily gifts and the pieces of their panel.</summary>
static class DailyGiftAssets
{
    /// <summary>
    /// The keys must equal the names in the daily-gifts data. A name that is missing here throws
    /// from the asset's factory, not while the catalog is filled.
    /// </summary>
    static readonly Dictionary<string, Sprite> Icons = new()
    {
        ["Gift 1"] = Sprites.Money,
        ["Gift 2"] = Sprites.CashPileSmall,
        ["Gift 3"] = Sprites.UpgradeBullet,
        ["Gift 4"] = Sprites.CashPileMedium,
        ["Gift 5"] = Sprites.Drone,
        ["Gift 6"] = Sprites.CashPileLarge,
        ["Gift 7"] = Sprites.GiftBoxOpen,
    };

    public static AssetCatalog AddDailyGifts(this AssetCatalog catalog)
    {
        foreach (var (name, gifts) in DataFile.Read<OrderedDictionary<string, GiftData[]>>("daily-gifts"))
        {
            // The joint starts a new line, so a day with two gifts reads as two lines, the second
            // beginning with "+ ".
            catalog.Add($"{DailyGiftItemScriptable.Folder}/{name}", () => new DailyGiftItemScriptable
            {
                productName = name,
                productIcon = Icons[name],
                giftDescription = GiftWords.Of(gifts, "\n+ "),
                giftData = gifts,
            });
        }
        return catalog.Add(DailyGiftPanelSettings.Path, () => new DailyGiftPanelSettings
        {
            productTemplatePrefab = new("Week", StoreRows.Week),
            storeButtons = [CardShape.InEverySize(PurchaseType.Daily_Products, DailyGiftScreen.Tile)],
        });
    }
}
