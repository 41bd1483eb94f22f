/*
 * Holds its own copies of the vertices and indices, so later changes to the caller's arrays do not
 * reach the mesh. The constructor checks the indices before copying and measures the bounds once.
 */
namespace Beltline.Graphics;

/// <summary>Immutable indexed triangles. Front faces wind clockwise when seen from outside.</summary>
public sealed class Mesh
{
    readonly MeshVertex[] vertices;
    readonly int[] indices;

    public Mesh(string name, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        // With four vertices, indices may run from 0 to 3; six of them make two triangles, while
        // seven throw.
        if (indices.Length % 3 != 0 || indices.ContainsAnyExceptInRange(0, Math.Max(vertices.Length - 1, 0)))
            throw new ArgumentException($"The indices of mesh '{name}' are not triangles of its vertices.", nameof(indices));

        Name = name;
        this.vertices = vertices.ToArray();
        this.indices = indices.ToArray();
        Bounds = Enclose(vertices);
    }

    public string Name { get; }
    public Bounds Bounds { get; }
    public ReadOnlySpan<MeshVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;

    /// <summary>A simpler mesh that takes its place where it appears small.</summary>
    public DistantMesh? Distant { get; init; }

    public override string ToString() => Name;

    static Bounds Enclose(ReadOnlySpan<MeshVertex> vertices)
    {
        // Growing from the first vertex keeps the box tight around a mesh that lies away from the
        // origin. No vertices give default bounds.
        var bounds = vertices.IsEmpty ? default : Bounds.Around(vertices[0].Position, Vector3.Zero);
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
