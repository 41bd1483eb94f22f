using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The money that flies to the status bar, and the numbers that pop up.</summary>
static class MoneyTemplates
{
    public static IEnumerable<Pool> Pools =>
    [
        Pool.Of(PoolType.MoneyParticle, 24, () => FlyingItem(Sprites.Money)),
        Pool.Of(PoolType.CoinParticle, 0, () => FlyingItem(Sprites.Coin)),
        Pool.Of(PoolType.MoneyGhost, 24, DamageNumber),
        Pool.Of(PoolType.MoneyUIGhostText, 0, SpentAmount),
    ];

    static SceneObject FlyingItem(Sprite sprite) => Box(
        "Flying money",
        Picture(sprite, 92).Its(out Image image),
        Label("", Theme.Caption with { Size = 38, Color = Theme.Cash }, 220).Moved(0, -52).Its(out Label amount),
        new MoneyController { moneyImage = image, moneyAmountText = amount });

    static SceneObject DamageNumber()
    {
        var text = new WorldText("", Lettering.Outlined, 2.3f) { onTop = true, sortingOrder = 1 };
        return new SceneObject("Damage").With(
            text,
            new GhostTextController { text = text, damageScaleCalculateBorder = new(1, 300), scaleRemapBorder = new(12, 45) });
    }

    static SceneObject SpentAmount() =>
        Box("Spent", Label("", Theme.Number with { Color = Theme.Danger }, 300), new MoneyUIGhostText { yPosDropAmount = -90 });
}
