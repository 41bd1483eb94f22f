namespace Beltline.UI;

/// <summary>Sets its children in rows of equal cells, each as large as the largest child.</summary>
public sealed class GridLayout : Layout
{
    public required int columns;

    // From one cell to the next.
    Vector2 Pitch
    {
        get
        {
            var cell = Vector2.Zero;
            foreach (var item in Items)
                cell = Vector2.Max(cell, item.Size);
            return cell + new Vector2(spacing);
        }
    }

    protected override Vector2 Measure()
    {
        var cells = new Vector2(Math.Min(columns, Items.Count), (Items.Count + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(spacing));
    }

    protected override void Place(Rect block)
    {
        var pitch = Pitch;
        var cell = pitch - new Vector2(spacing);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            PlaceInCell(Items[i], new(new(block.X + column * pitch.X, block.Max.Y - row * pitch.Y - cell.Y), cell));
        }
    }
}
