namespace Beltline.Graphics;

public sealed partial class QuadList
{
    /// <summary>
    /// The sprite with its border, times <paramref name="borderScale"/>, unstretched. A border that does not fit shrinks.
    /// </summary>
    public void AddSliced(Sprite sprite, Rect area, in Matrix4x4 toWorld, Color color, float borderScale = 1) =>
        AddSlices(sprite, area, area, toWorld, color, borderScale);

    /// <summary>The left <paramref name="amount"/> (0 to 1) of the sliced sprite: it is cut, not squeezed.</summary>
    public void AddBar(Sprite sprite, Rect area, in Matrix4x4 toWorld, Color color, float amount, float borderScale = 1)
    {
        if (!(amount > 0))
            return;

        var shown = area with { Width = area.Width * Math.Min(amount, 1) };
        AddSlices(sprite, area, shown, toWorld, color, borderScale);
    }

    /// <summary>
    /// The sector of the sprite that starts at twelve o'clock and spans <paramref name="amount"/> (0 to 1) of a turn, clockwise.
    /// </summary>
    public void AddRing(Sprite sprite, Rect area, in Matrix4x4 toWorld, Color color, float amount)
    {
        if (amount >= 1)
        {
            Add(sprite, area, toWorld, color);
            return;
        }

        var middle = new Vector2(0.5f);
        float unitLength = UnitLength(toWorld, area.Size / sprite.Size);
        for (float from = 0; from < amount; from += 0.25f)
        {
            // A quarter turn passes one corner of the sprite, half-way through.
            Append(new Quad
            {
                Image = sprite,
                A = At(middle, toWorld),
                B = At(Rim(from), toWorld),
                C = At(Rim(from + 0.125f), toWorld),
                D = At(Rim(from + 0.25f), toWorld),
                Color = color,
                UnitLength = unitLength,
            });
        }

        Vector2 Rim(float turn)
        {
            var (x, y) = float.SinCosPi(2 * Math.Min(turn, amount));
            return middle + new Vector2(x, y) * (0.5f / Math.Max(Math.Abs(x), Math.Abs(y)));
        }

        QuadCorner At(Vector2 uv, in Matrix4x4 placement) => Corner(area.Min + uv * area.Size, uv, placement);
    }

    void AddSlices(Sprite sprite, Rect area, Rect shown, in Matrix4x4 toWorld, Color color, float borderScale)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Both axes shrink alike, so that round corners stay round.
        var room = area.Size / Vector2.Max(low + high, new Vector2(0.001f));
        float scale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        float unitLength = UnitLength(toWorld, sprite.Border.IsEmpty ? area.Size / sprite.Size : new Vector2(scale));

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = Cell(cuts, column, row);
                var min = Vector2.Max(cell.Min, shown.Min);
                var max = Vector2.Min(cell.Max, shown.Max);
                if (max.X <= min.X || max.Y <= min.Y)
                    continue;

                var source = Cell(uvs, column, row);
                var uvPerUnit = source.Size / cell.Size;
                var part = Rect.Between(source.Min + (min - cell.Min) * uvPerUnit, source.Min + (max - cell.Min) * uvPerUnit);
                AddPatch(sprite, Rect.Between(min, max), part, toWorld, color, unitLength);
            }
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
