/*
 * Describes the pools for flying money and coins, damage numbers and spent amounts, each with a
 * factory that builds one item. Items start with empty text, and their controllers hold direct
 * references to the labels and pictures made here. Damage numbers also share a list through which
 * they avoid covering each other.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The money that flies to the status bar, and the numbers that pop up.</summary>
static class MoneyTemplates
{
    /// <summary>
    /// Each read makes new pools, and with them a new list of shown numbers.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
    [
        Pool.Of(PoolType.MoneyParticle, 24, () => FlyingItem(Sprites.Money)),
        Pool.Of(PoolType.CoinParticle, 0, () => FlyingItem(Sprites.Coin)),
        DamageNumbers(),
        Pool.Of(PoolType.MoneyUIGhostText, 0, SpentAmount),
    ];

    static SceneObject FlyingItem(Sprite sprite) => Box(
        "Flying money",
        Picture(sprite, 60).Moved(0, -24).Its(out Image image),
        Label("", Theme.Caption with { Size = 28, Color = Theme.Cash }, 220).Moved(0, -60).Its(out Label amount),
        new MoneyController { moneyImage = image, moneyAmountText = amount });

    static Pool DamageNumbers()
    {
        // Made outside the factory, so that every number of this pool gets the same list; one list
        // per number would let them overlap unnoticed.
        List<NumberSpacing> shown = [];
        return Pool.Of(PoolType.MoneyGhost, 24, () => DamageNumber(shown));
    }

    // It starts at an enemy's feet, so the text is lifted to clear the face.
    static SceneObject DamageNumber(List<NumberSpacing> shown)
    {
        // The controller and the spacing share this text. The spacing hides it by switching off
        // the text alone, which leaves the number's object running.
        var text = new WorldText("", Lettering.Outlined, 1.4f) { onTop = true, sortingOrder = 1 };
        return new SceneObject("Damage").With(
            new GhostTextController { text = text, damageScaleCalculateBorder = new(1, 200), scaleRemapBorder = new(8, 16) },
            new SceneObject("Looks").With(
                new Looming { farScale = 2.1f },
                new SceneObject("Number").At(0, 3.2f, 0).With(text, new NumberSpacing { text = text, shown = shown })));
    }

    static SceneObject SpentAmount() =>
        Box("Spent", Label("", Theme.Number with { Color = Theme.Danger }, 300), new MoneyUIGhostText { yPosDropAmount = -90 });
}
