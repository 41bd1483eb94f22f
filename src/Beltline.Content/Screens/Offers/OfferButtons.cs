/*
 * Builds the offer buttons of the HUD and a list that pairs each with its offer type. OfferButton
 * assembles one button with its cooldown, marks and component, and Build puts them in their
 * places. The list has the type that OfferScreen.Build takes, so this has to run before that popup
 * is built.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The offers' buttons in the HUD's right column, which the popup dresses and unlocks.</summary>
static class OfferButtons
{
    public static SceneObject Build(out List<ButtonInfo> buttons)
    {
        SceneObject[] places =
        [
            Hud.At(HudPlace.SpeedOffer, OfferButton(OfferType.SpeedOffer)),
            Hud.At(HudPlace.GoldenBulletOffer, OfferButton(OfferType.GoldenBulletOffer)),
            Hud.At(HudPlace.FullBeltOffer, OfferButton(OfferType.FullBeltOffer)),
            Hud.At(HudPlace.AirStrikeOffer, OfferButton(OfferType.AirStrike).Its(out OfferRWButton airStrike)),
        ];
        // The list is read back from the placed objects, so a button added to the places is listed
        // too. Each place must hold an OfferRWButton with its type already set.
        buttons =
        [
            .. places.Select(place => place.GetInChildren<OfferRWButton>())
                .Select(button => new ButtonInfo { buttonType = button.offerButtonType, relatedButton = button }),
        ];
        return UIStage.SafeArea(
            new AirStrikeIAPListener { OnIAPPurchaseCompleted = airStrike.OnIAPPurchaseProcess },
            Box("Offer buttons", places).Filling().With(new ShownInPlay()));
    }

    static SceneObject OfferButton(OfferType offer)
    {
        var button = IconButton(OfferAssets.Of(offer).OfferIcon, "", size: Hud.ButtonSize).Named($"{offer} button")
            .Its(out Image face).Its(out Label caption);
        // Both marks sit in the same corner, so one starts hidden. The canvas group is attached to
        // the button and also given to its component, and must be the same object in both.
        var (video, owned, group) = (Mark(Sprites.Video), Mark(Sprites.Free).Hidden(), new CanvasGroup());
        return button.With(Cooldown(out _, 88).Moved(0, 14), video, owned, group, new OfferRWButton
        {
            offerButtonType = offer,
            acIconGO = video,
            iapPurchasedAdIconGO = owned,
            canvasGroup = group,
            buttonBG = face,
            relatedButtonText = caption,
        });
    }

    static SceneObject Mark(Sprite sprite) => Picture(sprite, 58).Pinned(Anchor.TopLeft, 4, -14);
}
