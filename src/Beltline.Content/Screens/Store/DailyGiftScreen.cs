/*
 * Builds the daily gift popup and the tile for a single gift. Both hand their changing widgets to
 * a component, DailyGiftPanel or DailyGiftProduct, which drives them from then on.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The daily gift panel and its tiles.</summary>
static class DailyGiftScreen
{
    /// <summary>
    /// The parts must be taken before the panel component is made, as it needs the dim and the
    /// panel. With a least height of 0 the list shrinks to its tiles, and above 1020 it stops
    /// growing.
    /// </summary>
    public static SceneObject Build() => Popup(
        "Daily gift",
        "DAILY GIFT",
        Label("Come back every day for a bigger gift!", Theme.Body),
        StoreList.Build(out var view, least: 0, most: 1020),
        Button("CLAIM", Theme.Confirm).Pulsing(0.03f).Its(out Button claim))
        .WithRibbon(Sprites.Purple).WithWallet()
        .Its(out PopupParts parts)
        .With(new DailyGiftPanel { dimeBG = parts.dim, panelGO = parts.panel, contentTR = view.content, claimButton = claim });

    /// <summary>
    /// Both faces start hidden, and DailyGiftProduct holds the two of them.
    /// </summary>
    public static SceneObject Tile(CardShape shape) => Box(
        "Tile",
        shape.Face(Sprites.Blue).Named("Other day").With(shape.Title()).Hidden().As(out var otherDay),
        shape.Face(Sprites.Gold).Named("Today").With(shape.Rays(), shape.Title()).Hidden().As(out var today),
        shape.Icon(Sprites.Glow, 1.4f).Tinted(Color.White.WithAlpha(0.6f)),
        shape.Icon(scale: 1.08f).Its(out Image icon),
        shape.Icon(Sprites.Tick).With(new PopsIn()).As(out var tick),
        shape.Caption().Its(out Label words),
        new DailyGiftProduct
        {
            productIconImage = icon,
            giftDescriptionText = words,
            checkmarkGO = tick,
            activeDayGO = today,
            passiveDayGO = otherDay,
        })
        .Sized(shape.Width, shape.Height);
}
