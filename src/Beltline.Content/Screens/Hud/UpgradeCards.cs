/*
 * Builds one card per upgrade, all through Card, which differ only in icon, slot component and the
 * floor's padlock. The caller creates the slot; Card and PriceButton then fill its fields with the
 * labels and images they build, so the slot holds its pieces once Card returns. The button on the
 * card's surface takes the tap.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The cards at the foot of the HUD.</summary>
static class UpgradeCards
{
    /// <summary>
    /// The HUD's foot adds 54 to this for its own height, which makes 286.
    /// </summary>
    public const float Height = 232;

    const float Width = 248;

    /// <summary>
    /// Card's arguments run first, so the padlock exists by the time With adds it to the finished
    /// card, after the other content.
    /// </summary>
    public static SceneObject Floor() =>
        Card(Sprites.UpgradeFloor, new FloorUpgradeButton { lockObj = Lock().As(out var padlock) }).With(padlock);

    public static SceneObject Speed() => Card(Sprites.UpgradeSpeed, new SpeedUpgradeButton());

    public static SceneObject Bullet() => Card(Sprites.UpgradeBullet, new BuyBulletUpgradeButton());

    public static SceneObject Station() => Card(Sprites.UpgradeStation, new StationUpgradeButton());

    static SceneObject Lock() => Picture(Sprites.Lock, 84).Pinned(Anchor.TopRight, -30, -30).Hidden();

    static SceneObject Card(Sprite icon, UpgradePanelSlot slot)
    {
        slot.moneyCurrencySymbol = "$";
        // Its searches from an object downwards, so each call must stay on the piece whose
        // component it hands out.
        return Surface(
            Sprites.Cream.Card, Width, Height, new Button { pressDepth = 0.04f }, slot,
            Picture(Sprites.Glow, 190).Tinted(Color.White.WithAlpha(0.55f)).Moved(-44, 14),
            Picture(icon, 102).Moved(-52, 10),
            Label("", Theme.Caption with { Size = 36 }, Width - 36).Pinned(Anchor.Top, 0, -31).Its(out slot.itemNameText),
            Counter("", width: 104, height: 50).Moved(56, 8).Set<Image>(plate => plate.BorderScale = 0.62f)
                .Its(out slot.itemLevelText),
            PriceButton(slot).Docked(Anchor.Bottom, 0, 16))
            .Its(out slot.slotBG);
    }

    /// <summary>
    /// Both faces are 220 by 70, so the hidden FREE face covers the price exactly when it is shown.
    /// </summary>
    static SceneObject PriceButton(UpgradePanelSlot slot) => Face(
        Theme.Confirm,
        Label("", Theme.Number with { Size = 42 }, Width - 60).Moved(0, 5).Its(out slot.priceText),
        Face(Theme.Video, Row(Picture(Sprites.Video, 50), Label("FREE", Theme.Number with { Size = 38 })).Spaced(8).Moved(0, 5))
            .Hidden().As(out slot.adButtonGraphic))
        .Its(out slot.slotButtonImage);

    // Only the look of a button: the whole card takes the tap.
    static SceneObject Face(ButtonLook look, params IEnumerable<SceneElement> content) =>
        Surface(look.Face, Width - 28, 70, content).Set<Image>(face => face.BorderScale = 0.6f);
}
