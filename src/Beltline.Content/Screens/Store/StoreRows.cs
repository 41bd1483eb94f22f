using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The rows that hold product buttons.</summary>
static class StoreRows
{
    /// <summary>Cards of one size, side by side.</summary>
    public static SceneObject Of(StoreButtonType size, int count) => Slot(size, count, out var slot).With(Offering(slot));

    /// <summary>Two upright cards, enlarged to fill the width.</summary>
    public static SceneObject Pair()
    {
        var card = CardShape.Of(StoreButtonType.Medium);
        var scale = Theme.PopupContentWidth / (2 * card.Width + CardShape.Gap);
        return Box("Pair", Slot(StoreButtonType.Medium, 2, out var slot).Scaled(scale), Offering(slot))
            .Sized(Theme.PopupContentWidth, card.Height * scale);
    }

    /// <summary>One card with room on both sides, so that its neighbours are out of sight.</summary>
    public static SceneObject Page() =>
        Of(StoreButtonType.FullView, 1).Sized(Theme.ListWidth, CardShape.Of(StoreButtonType.FullView).Height);

    /// <summary>Six days, and a wide seventh.</summary>
    public static SceneObject Week() => Column(
        Slot(StoreButtonType.Medium, 3, out var first),
        Slot(StoreButtonType.Medium, 3, out var second),
        Slot(StoreButtonType.CustomFullView, 1, out var last),
        Offering(first, second, last)).Spaced(CardShape.Gap);

    static ProductTemplate Offering(params List<SlotData> slots) => new() { slots = slots };

    static SceneObject Slot(StoreButtonType size, int count, out SlotData slot)
    {
        var row = Row().Named("Slot").Spaced(CardShape.Gap);
        slot = new() { slotTR = row.Transform, buttonType = size, acceptableItemCount = count };
        return row;
    }
}
