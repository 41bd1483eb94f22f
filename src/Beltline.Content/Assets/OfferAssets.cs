/*
 * Registers the rewarded offers and finds them again by type. AddOffers gives each type its icon
 * and paint in code, while the words and the duration come from the offers data when the factory
 * runs. Of and AddOffer share PathOf, so an offer is loaded from where it was registered.
 */
namespace Beltline.Content;

/// <summary>The four rewarded offers.</summary>
static class OfferAssets
{
    /// <summary>
    /// The ! checks nothing at run time, so ask only for types that AddOffers registers.
    /// </summary>
    public static OfferScriptable Of(OfferType type) => AssetLibrary.Load<OfferScriptable>(PathOf(type))!;

    public static AssetCatalog AddOffers(this AssetCatalog catalog) => catalog
        .AddOffer(OfferType.SpeedOffer, Sprites.OfferSpeed, Sprites.Blue)
        .AddOffer(OfferType.GoldenBulletOffer, Sprites.OfferGoldenBullet, Sprites.Purple)
        .AddOffer(OfferType.FullBeltOffer, Sprites.OfferFullBelt, Sprites.Orange)
        .AddOffer(OfferType.AirStrike, Sprites.OfferAirStrike, Sprites.Red);

    static string PathOf(OfferType type) => $"{OfferScriptable.Folder}/{type}";

    static AssetCatalog AddOffer(this AssetCatalog catalog, OfferType type, Sprite icon, PaintedSprites paint) =>
        catalog.Add(PathOf(type), () =>
        {
            // A type without an entry in the data throws here, when the asset is built. Zero
            // seconds gives an offer without cooldown info; 30 gives a cooldown of 30 with it.
            var terms = DataFile.Read<Dictionary<OfferType, OfferTerms>>("offers")[type];
            return new OfferScriptable
            {
                offerType = type,
                offerIcon = icon,
                offerBG = paint.Card,
                offerButton = Theme.Video.Face,
                offerRelatedButtonSprite = paint.Button,
                offerRelatedButtonSpriteIAPVersion = Theme.Confirm.Face,
                offerTitle = terms.title,
                offerDescription = terms.description,
                relatedButtonText = terms.label,
                cooldown = terms.seconds,
                hasCooldownInfo = terms.seconds > 0,
            };
        });
}
