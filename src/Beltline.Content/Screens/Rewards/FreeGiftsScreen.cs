/*
 * Builds the free gifts popup and the HUD button that opens it. The gift box object comes from
 * HudButton as an out value and must be passed to Build, which ties its click and the popup's
 * close button to one FreeGiftPanelController. Build makes no gift rows itself: it hands the
 * controller the Gift and Separator methods as prefabs, along with the scroll content they belong
 * in. Gift wires the parts of a row into a FreeRWGiftElement.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The chain of free gifts under its countdown, and the gift box on the HUD that opens it.</summary>
static class FreeGiftsScreen
{
    const float RowHeight = 140;
    const float TextLeft = 176;
    const float TextWidth = 340;

    /// <summary>For a parent that fills the safe area.</summary>
    public static SceneObject HudButton(out SceneObject giftBox) =>
        Hud.At(HudPlace.GiftBox, IconButton(Sprites.GiftBox, "GIFTS", size: Hud.ButtonSize).Hidden().As(out giftBox));

    public static SceneObject Build(SceneObject giftBox)
    {
        var timer = Counter("", Sprites.Clock, 560, 72).Named("Countdown").Its(out Label timeLeft);
        var rows = PopupList(out var list, 1146);
        list.content.Object.Spaced(10);
        var popup = Popup("Free gifts", "FREE GIFTS", Box("Timer", timer.Moved(0, 4)).Sized(560, 50), rows)
            .WithRibbon(Sprites.Purple).WithWallet().WithClose(out var close).Its(out PopupParts parts);
        // The prefabs wrap the methods themselves, not finished objects, so Build runs neither
        // Gift nor Separator. The popup's dim and panel go in separately because the controller
        // has a field for each.
        var controller = new FreeGiftPanelController
        {
            elementPrefab = new("Gift", Gift),
            elementSeperatorPrefab = new("Separator", Separator),
            dimeBG = parts.dim,
            panelGO = parts.panel,
            endTimerGO = timer,
            contentTR = list.content,
            scrollRect = list,
            offerEndTimeText = timeLeft,
            offerEndTimeColor = Theme.Highlight,
            offerGiftBoxTR = giftBox.Transform,
        };
        // The gift box lives on the HUD, outside this popup, so the two meet only through this
        // handler and offerGiftBoxTR.
        giftBox.OnClick(() => controller.ControlPanel(true));
        close.Clicked += () => controller.ControlPanel(false);
        return popup.With(controller);
    }

    // On a canvas of its own, so that it lies over both of the rows that it joins.
    static SceneObject Separator() => Box(
        "Separator",
        new Canvas { SortingOrder = (int)ScreenOrder.FreeGifts + 10 },
        Picture(Sprites.UpArrow, 58).Turned(0, 0, 180));

    static SceneObject Gift()
    {
        // One CanvasGroup instance is put on the row and also given to the element as canvasGroup.
        // It starts with Interactable off, so the claim button takes no taps until the group is
        // switched on.
        var locked = new CanvasGroup { Interactable = false };
        var row = Surface(Sprites.Grey.Card, Theme.PopupContentWidth, RowHeight, locked);
        // The claim button, the padlock and the tick share one spot at the right, and later
        // children draw over earlier ones. A new row therefore shows the padlock over the claim
        // button, with the tick hidden.
        return row.With(
            Picture(Sprites.Glow, 136).Pinned(Anchor.Left, 92, 4),
            Picture(null, 120).Pinned(Anchor.Left, 92, 4).Its(out Image icon),
            Line(Theme.Caption with { Size = 32 }, 33).Its(out Label name),
            Line(Theme.Number with { Size = 48, Color = Theme.Highlight }, -13).Its(out Label description),
            Button("FREE", Theme.Video, 240, 100).Pinned(Anchor.Right, -140, 2).Its(out Button claim),
            Button("FREE", Theme.Unavailable with { Mark = Sprites.Lock }, 240, 100).Named("Locked")
                .Pinned(Anchor.Right, -140, 2).As(out var padlock),
            Picture(Sprites.Cream.Disc, 100).Named("Claimed").With(Picture(Sprites.Tick, 72).Moved(0, 4))
                .Pinned(Anchor.Right, -140, 4).Hidden().As(out var checkmark),
            new FreeRWGiftElement
            {
                productIcon = icon,
                giftBG = row.Get<Image>(),
                giftNameText = name,
                giftDescriptionText = description,
                claimButton = claim,
                checkmarkGO = checkmark,
                lockGO = padlock,
                bgSprites = [Sprites.Blue.Card, Sprites.Green.Card],
                canvasGroup = locked,
            });
    }

    /// <summary>
    /// Here y counts from the middle of the row's left edge, so the name at 33 stands above the
    /// description at -13.
    /// </summary>
    static SceneObject Line(TextLook look, float y) =>
        Label("", look, TextWidth).Aligned(TextAnchor.MiddleLeft).Docked(Anchor.Left, TextLeft, y);
}
