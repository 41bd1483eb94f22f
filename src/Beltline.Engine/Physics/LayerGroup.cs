namespace Beltline.Physics;

/// <summary>The colliders of one layer in the order of their near z, the axis along which a lane spreads them.</summary>
sealed class LayerGroup
{
    readonly List<(float Start, Collider Collider)> members = [];
    bool isSorted;

    /// <summary>The layers that any member meets.</summary>
    public int Touches { get; private set; }

    public void Clear()
    {
        members.Clear();
        Touches = 0;
    }

    public void Add(Collider collider)
    {
        members.Add((collider.Sweep.Min.Z, collider));
        Touches |= collider.touches;
        isSorted = false;
    }

    /// <summary>Visits, once each, the pairs of this group and another (or itself) whose sweeps come near each other.</summary>
    public void VisitPairs(LayerGroup other, Action<Collider, Collider> visit)
    {
        Sort();
        if (other == this)
        {
            for (var i = 0; i < members.Count; i++)
                VisitFrom(i + 1, members[i].Collider, visit);
            return;
        }

        other.Sort();
        for (int mine = 0, theirs = 0; mine < members.Count && theirs < other.members.Count;)
        {
            if (members[mine].Start <= other.members[theirs].Start)
                other.VisitFrom(theirs, members[mine++].Collider, visit);
            else
                VisitFrom(mine, other.members[theirs++].Collider, visit);
        }
    }

    void Sort()
    {
        if (!isSorted)
            members.Sort(static (a, b) => a.Start.CompareTo(b.Start));
        isSorted = true;
    }

    void VisitFrom(int first, Collider collider, Action<Collider, Collider> visit)
    {
        for (var i = first; i < members.Count && members[i].Start <= collider.Sweep.Max.Z; i++)
        {
            if (collider.Sweep.IsNear(members[i].Collider.Sweep))
                visit(collider, members[i].Collider);
        }
    }
}
