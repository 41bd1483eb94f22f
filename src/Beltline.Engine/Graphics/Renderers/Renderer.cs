namespace Beltline.Graphics;

/// <summary>A drawable with materials, which it shares with others until it is asked for its own copies.</summary>
public abstract class Renderer : Drawable
{
    /// <summary>
    /// Its stage in the picture. Without one it is drawn at 0, or, before an orthographic camera, just over the canvas it is on.
    /// </summary>
    public int? sortingOrder;

    Material[] materials = [Material.Default];
    bool ownsMaterials;
    PropertyBlock? wholeBlock;
    PropertyBlock?[] materialBlocks = [];

    /// <summary>The box around it, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The first material, as others may be using it. Swapping it allocates nothing.</summary>
    public Material Material
    {
        get => materials[0];
        set => (materials[0], ownsMaterials) = (value, false);
    }

    /// <summary>All materials, as others may be using them. There is always at least one.</summary>
    public ReadOnlySpan<Material> Materials
    {
        get => materials;
        set
        {
            if (value.IsEmpty)
                value = new[] { Material.Default };
            ownsMaterials &= value.SequenceEqual(materials);
            Array.Resize(ref materials, value.Length);
            value.CopyTo(materials);
        }
    }

    /// <summary>The first material as a copy of its own, safe to change.</summary>
    public Material OwnMaterial => OwnMaterials[0];

    /// <summary>All materials as copies of its own, made at the first request since they were set.</summary>
    public ReadOnlySpan<Material> OwnMaterials
    {
        get
        {
            for (var i = 0; !ownsMaterials && i < materials.Length; i++)
                materials[i] = materials[i].Copy();
            ownsMaterials = true;
            return materials;
        }
    }

    public bool HasPropertyBlock =>
        wholeBlock is { IsEmpty: false } || Array.Exists(materialBlocks, static block => block is { IsEmpty: false });

    /// <summary>Copies a block to one material, or to the whole renderer. A material's own block comes first.</summary>
    public void SetPropertyBlock(PropertyBlock? block, int? materialIndex = null)
    {
        if (materialIndex >= materialBlocks.Length)
            Array.Resize(ref materialBlocks, materialIndex.Value + 1);

        ref var kept = ref materialIndex is { } index ? ref materialBlocks[index] : ref wholeBlock;
        (kept ??= new PropertyBlock()).CopyFrom(block);
    }

    /// <summary>Fills <paramref name="block"/> with the block in force for a material.</summary>
    public void ReadPropertyBlock(PropertyBlock block, int materialIndex = 0) => block.CopyFrom(BlockFor(materialIndex));

    protected Paint PaintOf(int materialIndex) => materials[materialIndex].PaintWith(BlockFor(materialIndex));

    protected RenderStage StageIn(RenderPass pass) => pass.Stage(sortingOrder ?? GroupBefore(pass.Camera)?.SortingOrder + 1 ?? 0);

    protected internal override bool IsSeenBy(Camera camera) => base.IsSeenBy(camera) && GroupBefore(camera)?.IsHidden != true;

    private protected PropertyBlock? BlockFor(int materialIndex) =>
        materialIndex < materialBlocks.Length && materialBlocks[materialIndex] is { IsEmpty: false } block ? block : wholeBlock;

    ISortingGroup? GroupBefore(Camera camera) => camera.orthographic ? Object.FindInParents<ISortingGroup>() : null;
}
