/*
 * Measures a block as wide as all items with the gaps between them and as tall as its tallest
 * item, then fills it rightwards.
 */
namespace Beltline.UI;

/// <summary>Sets its children side by side, from the left.</summary>
public sealed class RowLayout : Layout
{
    protected override Vector2 Measure()
    {
        // Four items have three gaps; without Max, an empty row would measure minus one spacing.
        var size = new Vector2(spacing * Math.Max(0, Items.Count - 1), 0);
        foreach (var item in Items)
            size = new(size.X + item.Size.X, MathF.Max(size.Y, item.Size.Y));
        return size;
    }

    protected override void Place(Rect block)
    {
        var left = block.X;
        foreach (var item in Items)
        {
            PlaceInCell(item, block with { X = left, Width = item.Size.X });
            left += item.Size.X + spacing;
        }
    }
}
