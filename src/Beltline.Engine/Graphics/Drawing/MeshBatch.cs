using System.Runtime.InteropServices;

namespace Beltline.Graphics;

/// <summary>The copies of a mesh that are drawn in one call.</summary>
public sealed class MeshBatch
{
    readonly List<MeshInstance> instances = [];
    readonly List<float> distances = [];
    float nearest;
    int arrival;

    internal MeshBatch() { }

    public BatchKey Key { get; private set; }
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Solid meshes go front to back, so that hidden pixels are never shaded; blended ones go back to front.</summary>
    internal (bool, int, float, int) SortKey =>
        (Key.State.IsBlended, Key.State.Queue, Key.State.IsBlended ? -nearest : nearest, arrival);

    internal void Begin(in BatchKey key, int arrivalOrder) => (Key, arrival, nearest) = (key, arrivalOrder, float.MaxValue);

    internal void Add(in MeshInstance instance, float distance)
    {
        instances.Add(instance);
        distances.Add(distance);
        nearest = MathF.Min(nearest, distance);
    }

    /// <summary>In a crowd the same holds among the copies of one solid mesh.</summary>
    internal void SortCopies()
    {
        if (!Key.State.IsBlended)
            CollectionsMarshal.AsSpan(distances).Sort(CollectionsMarshal.AsSpan(instances));
    }

    internal void Clear()
    {
        instances.Clear();
        distances.Clear();
        Key = default;
    }
}
