/*
 * Builds two popups, one for the offers behind the HUD's buttons and one for premium offers, each
 * with a controller and an activator on its root object. The general popup starts with an empty
 * title, description and icon, and its controller receives the references to them. Card makes the
 * picture area and its clock, and NoThanks the button by which both popups are declined.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The popups that put offers to the player, each with its scheduler.</summary>
static class OfferScreen
{
    public static SceneObject Build(List<ButtonInfo> hudButtons)
    {
        var card = Card(out var icon, out var duration);
        var video = Picture(Sprites.Video, 96);
        var free = Picture(Sprites.Free, 120);
        // Attached to the panel below and also given to the controller, so that a change to the
        // group reaches everything on the panel.
        var group = new CanvasGroup();
        return Popup(
            "Offer",
            "",
            card,
            Paragraph("", Theme.Body).Its(out Label description),
            Button(Theme.Confirm, Theme.ButtonWidth, Theme.ButtonHeight, video, free, Label("GET IT", Theme.Heading))
                .Named("Take").Its(out Button take),
            NoThanks().Its(out Button noThanks))
            .WithRibbon(Sprites.Purple).Its(out PopupParts parts)
            .With(
                new OfferPanelController
                {
                    dimeBG = parts.dim,
                    panelGO = parts.panel.With(group),
                    panelCanvasGroup = group,
                    offerTitleText = parts.title,
                    offerBGImage = card.Get<Image>(),
                    offerIcon = icon,
                    offerDescriptionText = description,
                    offerSubDescriptionText = duration,
                    offerButton = take,
                    adIconGO = video,
                    freeIconGO = free,
                    offerNoThanksButton = noThanks,
                    relatedButtonFields = hudButtons,
                },
                new OfferActivator());
    }

    /// <summary>
    /// There is nothing to buy here, so the controller gets only the dim, the panel and the button
    /// that declines.
    /// </summary>
    public static SceneObject Premium() =>
        Popup(
            "Premium offer",
            "PREMIUM",
            Showcase(Picture(Sprites.Crown, 400)),
            Label("Premium offers are not on sale.", Theme.Body),
            NoThanks().Its(out Button noThanks))
            .WithRibbon(Sprites.Purple).Its(out PopupParts parts)
            .With(
                new IAPOfferPanelController { dimeBG = parts.dim, panelGO = parts.panel, offerNoThanksButton = noThanks },
                new IAPOfferActivator());

    static SceneObject NoThanks() => MinorButton("NO THANKS", Theme.Close).Named("No thanks");

    static SceneObject Card(out Image icon, out Label duration)
    {
        // Made before the card because ShownWithText needs both the clock and its label. That
        // component sits on the card: on the clock itself it would be switched off along with it
        // and could not bring it back. It reads the label on enable, so the duration has to be
        // written before the panel is shown.
        var clock = Counter("", Sprites.Clock, 180, 76).Docked(Anchor.BottomRight, -30, 40).Its(out duration);
        return Surface(
            Sprites.Blue.Card, Theme.PopupContentWidth, 560,
            Box("Rays", new Clipper(), Picture(Sprites.Rays, 900).Spinning()).Filling(new Padding(10, 10, 10, 20)),
            Picture(Sprites.Glow, 540),
            Picture(null, 450).Moved(0, 8).Pulsing().Its(out icon),
            clock,
            new ShownWithText { label = duration, frame = clock });
    }
}
