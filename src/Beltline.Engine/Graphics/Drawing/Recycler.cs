using System.Runtime.InteropServices;

namespace Beltline.Graphics;

/// <summary>A list that is refilled every frame with the objects of earlier frames.</summary>
sealed class Recycler<T>(Func<T> create)
{
    readonly List<T> items = [];
    int used;

    public Span<T> Used => CollectionsMarshal.AsSpan(items)[..used];

    public T Take()
    {
        if (used == items.Count)
            items.Add(create());
        return items[used++];
    }

    public void Clear() => used = 0;
}
