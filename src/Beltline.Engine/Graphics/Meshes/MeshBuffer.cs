namespace Beltline.Graphics;

/// <summary>The triangles that every view of one <see cref="MeshBuilder"/> adds to. Equal vertices are shared.</summary>
sealed class MeshBuffer
{
    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<MeshVertex, int> indexOf = [];

    public void Add(params ReadOnlySpan<MeshVertex> corners)
    {
        foreach (var corner in corners)
        {
            if (indexOf.TryAdd(corner, vertices.Count))
                vertices.Add(corner);
            indices.Add(indexOf[corner]);
        }
    }

    public Mesh ToMesh(string name) => new(name, [.. vertices], [.. indices]);
}
