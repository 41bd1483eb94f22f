using System.Runtime.InteropServices;

namespace Beltline.Graphics;

/// <summary>What a pass draws at one sorting order: solid meshes, decals, shadows, blended meshes, effects, then quads.</summary>
public sealed class RenderStage
{
    // One list for all batches: they serve other meshes in every frame, so lists of their own would each grow to a crowd's size.
    readonly List<MeshInstance> copies = [];
    readonly List<(int Batch, float Turn)> places = [];
    readonly Recycler<MeshBatch> batches;
    readonly Dictionary<BatchKey, MeshBatch> batchesByKey = [];
    int solidCount;

    internal RenderStage(int order) => (Order, batches) = (order, new(() => new MeshBatch(copies)));

    public int Order { get; }
    public ReadOnlySpan<MeshBatch> SolidMeshes => batches.Used[..solidCount];
    public ReadOnlySpan<MeshBatch> BlendedMeshes => batches.Used[solidCount..];

    /// <summary>Lines that lie on a surface.</summary>
    public EffectList Decals { get; } = new();

    public EffectList Shadows { get; } = new();

    /// <summary>Particles, trails and lines in the air.</summary>
    public EffectList Effects { get; } = new();

    public QuadList Quads { get; } = new();

    internal void AddCopy(in BatchKey key, in MeshInstance copy, float distance)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batchesByKey, key, out _);
        if (batch is null)
        {
            batch = batches.Take();
            batch.Begin(key, batchesByKey.Count);
            solidCount += key.State.IsBlended ? 0 : 1;
        }

        batch.Count(distance);
        places.Add((batch.Arrival, key.State.IsBlended ? copies.Count : distance));
        copies.Add(copy);
    }

    internal void SortBatches()
    {
        CollectionsMarshal.AsSpan(places).Sort(CollectionsMarshal.AsSpan(copies));
        var start = 0;
        foreach (var batch in batches.Used)
            start = batch.Claim(start);
        batches.Used.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
    }

    internal void Clear()
    {
        foreach (var batch in batches.Used)
            batch.Clear();
        batches.Clear();
        batchesByKey.Clear();
        copies.Clear();
        places.Clear();
        solidCount = 0;
        Decals.Clear();
        Shadows.Clear();
        Effects.Clear();
        Quads.Clear();
    }
}
