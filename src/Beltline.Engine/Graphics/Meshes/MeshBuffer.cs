namespace Beltline.Graphics;

/// <summary>The triangles that every view of one <see cref="MeshBuilder"/> adds to. Equal vertices are shared.</summary>
sealed class MeshBuffer
{
    readonly List<MeshVertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<MeshVertex, int> indexOf = [];

    public void Add(MeshVertex vertex)
    {
        if (indexOf.TryAdd(vertex, vertices.Count))
            vertices.Add(vertex);
        indices.Add(indexOf[vertex]);
    }

    public Mesh ToMesh(string name) => new(name, [.. vertices], [.. indices]);
}
