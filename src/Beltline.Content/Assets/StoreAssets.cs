/*
 * Registers the store's products and the settings that lay them out. AddStore reads the store
 * data, a table of names and terms for each purchase type, and registers a factory for each
 * product that calls Product. It then adds the settings, whose sections, colours and buttons are
 * made by walking whole enums. Settings loads that asset again by the same path.
 */
using VelmoraModule.DailyMission;
using VelmoraModule.IAP;

namespace Beltline.Content;

/// <summary>The store's settings, and its products of every kind.</summary>
public static class StoreAssets
{
    const string SettingsPath = "StoreSettings";

    /// <summary>
    /// One table serves all kinds of product and is keyed by name alone, so products of two kinds
    /// with the same name share a picture. A name that is missing throws when its product is built.
    /// </summary>
    static readonly Dictionary<string, Sprite> Icons = new()
    {
        ["Sergeant"] = Sprites.Sergeant,
        ["Captain"] = Sprites.Captain,
        ["Spy"] = Sprites.Spy,
        ["Cash Bag"] = Sprites.MoneyBag,
        ["Cash Crate"] = Sprites.CashPileLarge,
        ["Drone Kit"] = Sprites.Drone,
        ["10 Gems"] = Sprites.Gem,
        ["50 Gems"] = Sprites.GemPile,
        ["3 Bullets"] = Sprites.UpgradeBullet,
        ["Pay Day"] = Sprites.CashPileMedium,
        ["Gem Run"] = Sprites.GemPile,
        ["Product 1"] = Sprites.Money,
        ["Product 2"] = Sprites.CoinPile,
        ["Product 3"] = Sprites.CashPileSmall,
        ["Product 4"] = Sprites.UpgradeBullet,
        ["Product 5"] = Sprites.CashPileMedium,
        ["Product 6"] = Sprites.MoneyBag,
        ["Product 7"] = Sprites.Drone,
        ["Quick Tip"] = Sprites.Hand,
    };

    public static StoreSettings Settings => AssetLibrary.Load<StoreSettings>(SettingsPath)!;

    internal static AssetCatalog AddStore(this AssetCatalog catalog)
    {
        foreach (var (kind, products) in DataFile.Read<Dictionary<PurchaseType, Dictionary<string, ProductTerms>>>("store"))
        {
            foreach (var (name, terms) in products)
                catalog.Add($"{StoreManager.FolderOf(kind)}/{name}", () => Product(kind, name, terms));
        }
        // Enum.GetValues covers every declared member, so a new section, colour or purchase type
        // reaches these builders without a change here, and they must be able to handle it.
        return catalog.Add(SettingsPath, () => new StoreSettings
        {
            sectionContainer = Array.ConvertAll(Enum.GetValues<SectionProductTemplate>(), StoreSections.For),
            sectionColors = Array.ConvertAll(Enum.GetValues<Colors>(), Look),
            storeButtons = Array.ConvertAll(
                Enum.GetValues<PurchaseType>(), kind => CardShape.InEverySize(kind, shape => ProductCards.Build(kind, shape))),
        });
    }

    /// <summary>
    /// Picks the class by kind, then fills in what all products share. A product without words or
    /// gifts ends up with an empty description, as Describe then joins nothing.
    /// </summary>
    static ProductScriptable Product(PurchaseType kind, string name, ProductTerms terms)
    {
        // Only the products priced in gems or money take the price from the data; for the others
        // it is ignored. A purchase type without an arm becomes a tutorial product.
        ProductScriptable product = kind switch
        {
            PurchaseType.IAP_Products => new InAppPurchaseProductScriptable(),
            PurchaseType.IGD_Products => new GameDiamondProductScriptable { productSymbol = Sprites.Gem, price = terms.price },
            PurchaseType.IGM_Products => new GameMoneyProductScriptable { productSymbol = Sprites.Money, price = terms.price },
            PurchaseType.RW_Products => new RWProductScriptable { descriptionText = terms.Describe() },
            PurchaseType.Daily_Products => new DailyProductScriptable(),
            _ => new TutorialProductScriptable(),
        };
        (product.productName, product.productIcon) = (name, Icons[name]);
        (product.giftData, product.giftContentDescription) = (terms.gifts, terms.Describe());
        // The component is stored by name, and nameof keeps that name right when the class is
        // renamed.
        product.buttonComponent = nameof(VelmoraProductButtonListener);
        return product;
    }

    /// <summary>
    /// Called once for each member of Colors, so several entries may look alike.
    /// </summary>
    static SectionColor Look(Colors color)
    {
        // Many colours fold into a few paints: navy, darkblue and black all give the navy one. A
        // colour that is not listed becomes blue instead of failing.
        var paint = color switch
        {
            Colors.green or Colors.lime or Colors.olive or Colors.LightGreen => Sprites.Green,
            Colors.yellow => Sprites.Gold,
            Colors.orange or Colors.brown => Sprites.Orange,
            Colors.red or Colors.maroon => Sprites.Red,
            Colors.purple or Colors.fuchsia or Colors.magenta => Sprites.Purple,
            Colors.grey or Colors.silver or Colors.white => Sprites.Grey,
            Colors.navy or Colors.darkblue or Colors.black => Sprites.Navy,
            _ => Sprites.Blue,
        };
        // The entry keeps the colour that was asked for, not the paint chosen, so it can still be
        // found by its own name. Only the card differs; the confirm face is the same for all.
        return new(color, paint.Card, Theme.Confirm.Face);
    }
}
