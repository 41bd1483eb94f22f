using System.Runtime.InteropServices;

namespace Beltline.Graphics;

/// <summary>The copies of a mesh that are drawn in one call: a stretch of its stage's one list of copies.</summary>
public sealed class MeshBatch
{
    readonly List<MeshInstance> stageCopies;
    float nearest;
    int first, count;

    internal MeshBatch(List<MeshInstance> stageCopies) => this.stageCopies = stageCopies;

    public BatchKey Key { get; private set; }
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(stageCopies).Slice(first, count);

    internal int Arrival { get; private set; }

    /// <summary>Solid meshes go front to back, so that hidden pixels are never shaded; blended ones go back to front.</summary>
    internal (bool, int, float, int) SortKey =>
        (Key.State.IsBlended, Key.State.Queue, Key.State.IsBlended ? -nearest : nearest, Arrival);

    internal void Begin(in BatchKey key, int arrival) => (Key, Arrival, nearest, count) = (key, arrival, float.MaxValue, 0);

    internal void Count(float distance) => (count, nearest) = (count + 1, MathF.Min(nearest, distance));

    /// <summary>Takes its stretch from this index on, and answers where the next begins.</summary>
    internal int Claim(int start) => (first = start) + count;

    internal void Clear() => Key = default;
}
