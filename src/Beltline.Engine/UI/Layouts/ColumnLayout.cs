/*
 * Measures a block as wide as its widest item and as tall as all items with the gaps between them,
 * then fills it downwards.
 */
namespace Beltline.UI;

/// <summary>Sets its children one below the other, from the top.</summary>
public sealed class ColumnLayout : Layout
{
    protected override Vector2 Measure()
    {
        // Three items have two gaps; without Max, an empty column would measure minus one spacing.
        var size = new Vector2(0, spacing * Math.Max(0, Items.Count - 1));
        foreach (var item in Items)
            size = new(MathF.Max(size.X, item.Size.X), size.Y + item.Size.Y);
        return size;
    }

    protected override void Place(Rect block)
    {
        var top = block.Max.Y;
        foreach (var item in Items)
        {
            PlaceInCell(item, block with { Y = top - item.Size.Y, Height = item.Size.Y });
            top -= item.Size.Y + spacing;
        }
    }
}
