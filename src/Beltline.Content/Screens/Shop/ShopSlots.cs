/*
 * Builds a row with one box for each value of GunSlotType, sized from the layout it is given.
 * Build works out one size for them, and Slot makes the widgets and keeps hold of those that
 * change. A SlotBox on the same object receives them together with the arsenal, so it needs no
 * search through the tree to reach them.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The boxes of the three gun slots, side by side as they stand on the base.</summary>
static class ShopSlots
{
    const float Gap = 36;

    public static SceneObject Build(ShopLayout layout)
    {
        // The divisor counts on three slot types, so that three boxes and two gaps fill the width.
        // A layout 1032 wide gives (1032 - 72) / 3 = 320, and 3 * 320 + 72 is 1032 again; a fourth
        // type would overflow the row.
        var size = new Vector2((layout.Width - 2 * Gap) / 3, layout.BoxHeight);
        return Row(Enum.GetValues<GunSlotType>().Select(slot => Slot(slot, size)))
            .Named("Slots").Spaced(Gap).With(new SlotArea());
    }

    static SceneObject Slot(GunSlotType slot, Vector2 size)
    {
        // Shared by the buy button and the status text, which therefore stand in the same place.
        const float footY = 88;
        var room = size.X - 56;
        // The gun has to fit the inner width and also the height less 130. A box of 320 by 400
        // gives the smaller of 264 and 270, so 264; the shadow, lock and plus follow from it too.
        var gunSize = MathF.Min(room, size.Y - 130);
        var buy = Button(Theme.Confirm, room, 104, PriceTag("", 44, width: room - 30).Its(out Label price)).Named("Buy")
            .With(new ButtonMoneyContol
            {
                buttonActiveSprite = Theme.Confirm.Face,
                buttonDeactiveSprite = Theme.Unavailable.Face,
            });

        return Surface(Sprites.Cream.Card, size.X, size.Y, new Button { pressDepth = 0.04f }).Named($"{slot}").With(
            Label($"{slot}".ToUpperInvariant(), Theme.Body with { Size = 40 }, room).Pinned(Anchor.Top, 0, -48),
            Surface(Sprites.Rounded, 0, 0).Filling(new Padding(18, 80, 18, 28)).Tinted(Sprites.Navy.Color)
                .With(Picture(Sprites.Glow, room).Tinted(Sprites.Blue.Color)),
            Surface(Sprites.Circle, room * 0.8f, 36).Named("Shadow").Tinted(Theme.Ink.WithAlpha(0.6f))
                .Moved(0, -gunSize / 2 - 2).As(out var shadow),
            Box("Gun", Picture(null, 0).Its(out Image gun)).Scaled(gunSize / Sprites.Revolver.Plain[0].Size.X).Moved(0, -18),
            Label("FLOOR X", Theme.Number with { Size = 44 }, room).Moved(0, -gunSize / 2 + 14).Its(out Label lockText)
                .With(Picture(Sprites.Lock, gunSize * 0.62f).Moved(0, gunSize * 0.31f + 38)),
            Picture(Sprites.Plus, gunSize * 0.52f).Moved(0, 26).Pulsing().Its(out Image status),
            Label("EMPTY", Theme.Caption, room).Pinned(Anchor.Bottom, 0, footY).Its(out Label statusText),
            buy.Pinned(Anchor.Bottom, 0, footY),
            new SlotBox
            {
                gunSlotType = slot,
                shopDataManager = ShopAssets.Arsenal,
                buyButtonGO = buy,
                buyButton = buy.Get<Button>(),
                shadow = shadow,
                statusImage = status,
                gunIcon = gun,
                moneyText = price,
                lockText = lockText,
                statusText = statusText,
                lockSprite = Sprites.Lock,
                addSprite = Sprites.Plus,
            });
    }
}
