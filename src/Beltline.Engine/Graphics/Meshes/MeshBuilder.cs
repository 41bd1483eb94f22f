namespace Beltline.Graphics;

/// <summary>Builds a low-poly mesh out of coloured shapes.</summary>
/// <remarks>
/// A builder is a view on a growing mesh. Placing calls return a new view, relative to this one, and leave this one as it
/// was; shape calls add to the mesh and return the same view. So a view kept in a variable is a joint to hang parts on:
/// <code>
/// var cart = new MeshBuilder();
/// cart.At(0, 1, 0).Box(red, 2, 1, 4, bevel: 0.2f);
/// cart.MirroredX().MirroredZ().At(1, 0.5f, 1.2f).AlongX().Cylinder(black, 0.5f, 0.3f);
/// return cart.Build("Cart");
/// </code>
/// </remarks>
public sealed partial class MeshBuilder
{
    readonly MeshBuffer buffer;
    readonly Placement[] placements;
    readonly Finish finish;

    public MeshBuilder() : this(new MeshBuffer(), [new Placement(Matrix4x4.Identity)], default) { }

    MeshBuilder(MeshBuffer buffer, Placement[] placements, Finish finish)
    {
        this.buffer = buffer;
        this.placements = placements;
        this.finish = finish;
    }

    /// <summary>Builds the mesh that <paramref name="model"/> adds to a fresh builder.</summary>
    public static Mesh Build(string name, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build(name);
    }

    /// <summary>Everything added so far, through any view.</summary>
    public Mesh Build(string name) => buffer.ToMesh(name);

    public MeshBuilder At(Vector3 position) => Placed(Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turned by Euler angles in degrees.</summary>
    public MeshBuilder Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lays upright shapes down so that they rise along +x.</summary>
    public MeshBuilder AlongX() => Turned(0, 0, -90);

    /// <summary>Lays upright shapes down so that they rise along +z.</summary>
    public MeshBuilder AlongZ() => Turned(90, 0, 0);

    /// <summary>Adds every shape twice: as given, and mirrored from +x to -x.</summary>
    public MeshBuilder MirroredX() => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds every shape twice: as given, and mirrored from +z to -z.</summary>
    public MeshBuilder MirroredZ() => Placed(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Adds every shape <paramref name="count"/> times, evenly round the y axis.</summary>
    public MeshBuilder Around(int count) => Copies(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Adds every shape <paramref name="count"/> times, each a step on from the last.</summary>
    public MeshBuilder Repeated(int count, Vector3 step) => Copies(count, i => Matrix4x4.CreateTranslation(step * i));

    /// <summary>Shades round shapes and bevels as curves instead of facets, which also takes fewer vertices.</summary>
    public MeshBuilder Smooth(bool smooth = true) => new(buffer, placements, finish with { Smooth = smooth });

    /// <summary>Shapes keep their own colour whatever the renderer's tint.</summary>
    public MeshBuilder Untinted() => Recolored((_, color) => color with { A = 0 });

    /// <summary>Passes each vertex colour through a function of its position in the finished mesh.</summary>
    public MeshBuilder Recolored(Func<Vector3, Color, Color> recolor)
    {
        var outer = finish.Recolor;
        return new(buffer, placements, finish with
        {
            Recolor = outer is null ? recolor : (position, color) => outer(position, recolor(position, color)),
        });
    }

    /// <summary>Leaves out triangles that turn their backs on all of these points in the finished mesh.</summary>
    public MeshBuilder SeenFrom(params Vector3[] viewpoints) => new(buffer, placements, finish with { Viewpoints = viewpoints });

    /// <summary>Gives round shapes fewer sides and rings, for a mesh that is only seen small.</summary>
    public MeshBuilder Coarse() => new(buffer, placements, finish with { Coarse = true });

    public MeshBuilder Append(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Triangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
        return this;
    }

    /// <summary>One triangle, clockwise from its front. One with two corners in the same place is left out.</summary>
    public MeshBuilder Triangle(MeshVertex a, MeshVertex b, MeshVertex c)
    {
        if (a.Position == b.Position || b.Position == c.Position || c.Position == a.Position)
            return this;

        foreach (var placement in placements)
        {
            var first = Finished(a, placement);
            var second = Finished(placement.Mirrors ? c : b, placement);
            var third = Finished(placement.Mirrors ? b : c, placement);
            if (IsSeen(first.Position, second.Position, third.Position))
                buffer.Add(first, second, third);
        }
        return this;
    }

    /// <summary>A flat convex face, its corners clockwise from its front.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = AreaNormal(corners);
        if (normal == Vector3.Zero)
            return this;

        normal = Vector3.Normalize(normal);
        for (var i = 2; i < corners.Length; i++)
            Triangle(new(corners[0], normal, color), new(corners[i - 1], normal, color), new(corners[i], normal, color));
        return this;
    }

    /// <summary>A flat convex face that shows from both sides: a leaf, a sail, a flag.</summary>
    public MeshBuilder Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var back = corners.ToArray();
        Array.Reverse(back);
        return Face(color, corners).Face(color, back);
    }

    /// <summary>A convex face of a curved surface: it keeps its corners' normals only in a smooth view.</summary>
    void Facet(params ReadOnlySpan<MeshVertex> corners)
    {
        if (finish.Smooth)
        {
            for (var i = 2; i < corners.Length; i++)
                Triangle(corners[0], corners[i - 1], corners[i]);
            return;
        }

        Span<Vector3> positions = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            positions[i] = corners[i].Position;
        Face(corners[0].Color, positions);
    }

    bool IsSeen(Vector3 a, Vector3 b, Vector3 c) =>
        finish.Viewpoints?.Any(viewpoint => Vector3.Dot(AreaNormal([a, b, c]), viewpoint - a) > 0) ?? true;

    MeshVertex Finished(MeshVertex vertex, in Placement placement)
    {
        var position = Vector3.Transform(vertex.Position, placement.Points);
        var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, placement.Normals));
        return new(position, normal, finish.Recolor?.Invoke(position, vertex.Color) ?? vertex.Color);
    }

    MeshBuilder Copies(int count, Func<int, Matrix4x4> copy) => Placed([.. Enumerable.Range(0, count).Select(copy)]);

    MeshBuilder Placed(params Matrix4x4[] copies) =>
        new(buffer, [.. placements.SelectMany(_ => copies, (outer, copy) => new Placement(copy * outer.Points))], finish);

    static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    readonly record struct Finish(bool Smooth, bool Coarse, Func<Vector3, Color, Color>? Recolor, Vector3[]? Viewpoints);

    readonly struct Placement(Matrix4x4 points)
    {
        public Matrix4x4 Points { get; } = points;
        public Matrix4x4 Normals { get; } = Matrix4x4.Invert(points, out var inverse) ? Matrix4x4.Transpose(inverse) : points;
        public bool Mirrors { get; } = points.GetDeterminant() < 0;
    }
}
