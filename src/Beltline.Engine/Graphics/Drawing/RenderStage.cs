using System.Runtime.InteropServices;

namespace Beltline.Graphics;

/// <summary>What a pass draws at one sorting order: solid meshes, decals, shadows, blended meshes, effects, then quads.</summary>
public sealed class RenderStage
{
    readonly Recycler<MeshBatch> batches = new(() => new MeshBatch());
    readonly Dictionary<BatchKey, MeshBatch> batchesByKey = [];
    int solidCount;

    internal RenderStage() { }

    public int Order { get; internal set; }
    public ReadOnlySpan<MeshBatch> SolidMeshes => batches.Used[..solidCount];
    public ReadOnlySpan<MeshBatch> BlendedMeshes => batches.Used[solidCount..];

    /// <summary>Lines that lie on a surface.</summary>
    public EffectList Decals { get; } = new();

    public EffectList Shadows { get; } = new();

    /// <summary>Particles, trails and lines in the air.</summary>
    public EffectList Effects { get; } = new();

    public QuadList Quads { get; } = new();

    internal MeshBatch BatchFor(in BatchKey key)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batchesByKey, key, out _);
        if (batch is null)
        {
            batch = batches.Take();
            batch.Begin(key, batchesByKey.Count);
            solidCount += key.State.IsBlended ? 0 : 1;
        }
        return batch;
    }

    internal void SortBatches()
    {
        batches.Used.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        foreach (var batch in batches.Used)
            batch.SortCopies();
    }

    internal void Clear()
    {
        foreach (var batch in batches.Used)
            batch.Clear();
        batches.Clear();
        batchesByKey.Clear();
        solidCount = 0;
        Decals.Clear();
        Shadows.Clear();
        Effects.Clear();
        Quads.Clear();
    }
}
