/*
 * Registers one asset for each entry of the free-gifts data, with its contents from the data and
 * its picture from Icons, matched by name.
 */
namespace Beltline.Content;

/// <summary>The seven free gifts, in the order in which they are claimed.</summary>
static class FreeGiftAssets
{
    /// <summary>
    /// Renaming a gift in the data means renaming its key here, or the lookup throws when that
    /// gift's asset is built.
    /// </summary>
    static readonly Dictionary<string, Sprite> Icons = new()
    {
        ["Deal 1"] = Sprites.Money,
        ["Deal 2"] = Sprites.CashPileSmall,
        ["Deal 3"] = Sprites.CoinPile,
        ["Deal 4"] = Sprites.Drone,
        ["Deal 5"] = Sprites.CashPileMedium,
        ["Deal 6"] = Sprites.MoneyBag,
        ["Deal 7"] = Sprites.GiftBoxOpen,
    };

    internal static AssetCatalog AddFreeGifts(this AssetCatalog catalog)
    {
        // The ordered dictionary keeps the order of the data, so the gifts are registered in that
        // order.
        foreach (var (name, gifts) in DataFile.Read<OrderedDictionary<string, GiftData[]>>("free-gifts"))
        {
            catalog.Add($"{FreeGiftPanelController.GIFT_SCRIPTABLE_PATH}/{name}", () => new FreeRWGiftScriptable
            {
                giftIcon = Icons[name],
                giftName = name,
                giftDescription = GiftWords.Of(gifts),
                giftData = gifts,
            });
        }
        return catalog;
    }
}
