/*
 * Builds the popup shown before an ad and the HUD button that offers to remove ads. A coffee cup
 * and a cash gift lie in the same picture box, and InterstitialCoffeeBreak receives each of them
 * separately, along with the bar and the labels it needs. The popup's dim and panel reach it
 * through PopupParts.
 */
using VelmoraModule.IAP;
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The popup before an interstitial, and the button that would do away with it.</summary>
static class CoffeeBreakScreen
{
    public static SceneObject Build()
    {
        var coffee = Column(Picture(Sprites.Coffee, 380), Label("Time for a short ad break.", Theme.Body)).Named("Cup");
        var gift = Showcase(Picture(Sprites.CashPileLarge, 320)).Named("Gift").Moved(0, 60).With(
            Label("", Theme.Display with { Size = 90, Color = Theme.Cash }).Pinned(Anchor.Bottom, 0, -84).Its(out Label paid));
        var bar = ProgressBar(out var fill, 640, 64, Sprites.Orange);
        // Made directly instead of with Widgets.Slider, because this bar has its own height and
        // colour and needs no knob. With only a fill it still follows a value, and touches leave
        // it alone.
        var slider = new Slider { fill = fill, Interactable = false };
        return Popup(
            "Coffee break",
            "COFFEE BREAK",
            Box("Picture", coffee, gift).Sized(460),
            bar.With(slider),
            Label("", Theme.Heading with { Color = Theme.Highlight }).Its(out Label promise))
            .WithRibbon(Sprites.Orange).Its(out PopupParts parts)
            .With(new InterstitialCoffeeBreak
            {
                dimeBG = parts.dim,
                coffeeBreakIconGO = parts.panel.WithSizeSetter(),
                coffeeIconGO = coffee,
                moneyIconGO = gift,
                moneyValueText = paid,
                interstitialFillSlider = slider,
                coffeeBreakGiftText = promise,
            });
    }

    public static SceneObject NoAdsButton() => IconButton(Sprites.Video, "NO ADS", Theme.Close, Hud.ButtonSize).With(
        new NoADButton
        {
            noAdsProductScriptable = new InAppPurchaseProductScriptable { productName = "No Ads", productIcon = Sprites.Video },
        });
}
