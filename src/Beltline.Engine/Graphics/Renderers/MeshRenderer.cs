/*
 * Submits one mesh, which an animator may swap between frames, to the stage its base class picks,
 * placed by its object's transform.
 */
namespace Beltline.Graphics;

/// <summary>Draws a mesh, once with each of its materials.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;

    public MeshRenderer(Mesh? mesh = null, Material? material = null)
    {
        this.mesh = mesh;
        Material = material ?? Material.Default;
    }

    public override Bounds Bounds => (mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void Draw(RenderPass pass)
    {
        if (mesh is null)
            return;

        var stage = StageIn(pass);
        // The index also picks the property block: the material's own unless missing or empty,
        // else the whole renderer's.
        for (var i = 0; i < Materials.Length; i++)
            pass.AddMesh(stage, mesh, Materials[i].State, Transform.LocalToWorld, PaintOf(i));
    }
}
