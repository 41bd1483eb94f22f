namespace Beltline.Desktop;

/// <summary>Finds room for rectangles in a square, on shelves that each hold rectangles of about one height.</summary>
sealed class ShelfPacker(int side)
{
    const float Headroom = 1.4f;

    readonly List<(int Bottom, int Height, int Used)> shelves = [];
    int top;

    public int Side => side;

    /// <summary>The lower left corner of the room found; none when the square is full.</summary>
    public (int X, int Y)? Place(int width, int height) =>
        OnOldShelf(width, height, tallest: height * Headroom) ?? OnNewShelf(width, height) ?? OnOldShelf(width, height, side);

    (int X, int Y)? OnOldShelf(int width, int height, float tallest)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height <= shelf.Height && shelf.Height <= tallest && shelf.Used + width <= side)
            {
                shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Bottom);
            }
        }
        return null;
    }

    (int X, int Y)? OnNewShelf(int width, int height)
    {
        if (top + height > side)
            return null;

        shelves.Add((top, height, width));
        top += height;
        return (0, top - height);
    }
}
