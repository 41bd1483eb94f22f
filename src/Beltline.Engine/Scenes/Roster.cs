namespace Beltline.Scenes;

/// <summary>
/// An ordered set that may change while it is walked: a member that leaves is skipped, and one that joins waits for
/// the next walk. Joining, leaving and walking allocate nothing once the set has reached its size.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> places = [];
    readonly Dictionary<T, int> placeOf = [];
    int walkers;

    public int Count => placeOf.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (placeOf.TryAdd(member, places.Count))
            places.Add(member);
    }

    public void Remove(T member)
    {
        if (placeOf.Remove(member, out var place))
            places[place] = null;
    }

    public void Clear()
    {
        placeOf.Clear();
        for (var i = 0; i < places.Count; i++)
            places[i] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new(this, places.Count);
    }

    void CloseGaps()
    {
        if (walkers > 0 || places.Count - Count <= Count / 2)
            return;

        var kept = 0;
        for (var i = 0; i < places.Count; i++)
        {
            if (places[i] is { } member)
            {
                placeOf[member] = kept;
                places[kept++] = member;
            }
        }
        places.RemoveRange(kept, places.Count - kept);
    }

    /// <summary>One pass over the members that were there when it began.</summary>
    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.places[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
