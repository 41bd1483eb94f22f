/*
 * Builds one store card of a given kind and shape, and wires it to the matching ProductButton.
 * Build makes the widgets common to the kinds, picks the button class in a switch, then fills in
 * the fields that the classes share. Daily adds a veil and a padlock to the face for its own kind.
 */
using VelmoraModule.DailyMission;
using VelmoraModule.IAP;
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The store's product buttons.</summary>
static class ProductCards
{
    public static SceneObject Build(PurchaseType kind, CardShape shape)
    {
        var face = shape.Face(Sprites.Blue).Touchable().With(
            shape.Rays().Hidden().As(out var rays),
            shape.Icon(Sprites.Glow, 1.4f).Tinted(Color.White.WithAlpha(0.6f)),
            shape.Icon().Its(out Image icon),
            shape.Description().Its(out Label description));
        var title = shape.Title().Its(out Label name);
        // The label starts as FREE for daily products and blank for the rest. An IAP button gets
        // it twice, as discountText and as productPriceText, so both names write to one label.
        var price = shape.Price(MarkOf(kind), kind == PurchaseType.Daily_Products ? "FREE" : "").Its(out Label amount);
        var tick = shape.Mark(Sprites.Tick);
        // Only the RW and daily buttons are given the badge; on the other kinds nothing here shows
        // it.
        var badge = Badge().Hidden();

        // Daily adds its veil and padlock while this switch runs, so they come before the title,
        // price, tick and badge among the face's children. Tutorial products, and any kind not
        // listed, take the last case.
        ProductButton button = kind switch
        {
            PurchaseType.IAP_Products => new IAPProductButton { descriptionText = description, discountText = amount },
            PurchaseType.IGD_Products => new IGDProductButton { descriptionText = description },
            PurchaseType.IGM_Products => new IGMProductButton(),
            PurchaseType.RW_Products => new RWProductButton { descriptionText = description, notificationGO = badge },
            PurchaseType.Daily_Products => Daily(shape, face, name, description, badge),
            _ => new TutorialProductButton { descriptionText = description },
        };
        // A tutorial card still has a price object, because the shared fields below are set for it
        // too; it is merely switched off.
        price.SetActive(kind != PurchaseType.Tutorial_Products);
        face.With(title, price, tick, badge);

        (button.buttonPivot, button.backGroundImage, button.productIcon) = (face.Transform, face.Get<Image>(), icon);
        (button.productNameText, button.productPriceText) = (name, amount);
        (button.priceOrAmountGO, button.checkMarkGO, button.visibilityDependObjects) = (price, tick, [rays]);
        return Box("Product", button, face).Sized(shape.Width, shape.Height);
    }

    /// <summary>
    /// For a null mark, Price leaves the picture out and the text stands alone.
    /// </summary>
    static Sprite? MarkOf(PurchaseType kind) => kind switch
    {
        PurchaseType.IGD_Products => Sprites.Gem,
        PurchaseType.IGM_Products => Sprites.Money,
        PurchaseType.RW_Products => Sprites.Video,
        _ => null,
    };

    // The day takes the name's place.
    static DailyProductButton Daily(CardShape shape, SceneObject face, Label day, Label gift, SceneObject badge)
    {
        face.With(
            shape.Face(Sprites.Navy).Named("Veil").Tinted(Color.White.WithAlpha(0.18f)).Its(out Image veil),
            shape.Mark(Sprites.Lock).As(out var padlock));
        return new()
        {
            dayText = day,
            giftName = gift,
            dimeBGImage = veil,
            notificationGO = badge,
            lockGO = padlock,
            productBGSprites = [Sprites.Blue.Card, Sprites.Gold.Card],
        };
    }
}
