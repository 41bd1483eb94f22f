namespace Beltline.Graphics;

public sealed partial class MeshBuilder
{
    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    static readonly int[] Signs = [-1, 1];

    /// <summary>A box centred on the origin: 12 triangles, or 44 with a bevel.</summary>
    public MeshBuilder Box(Color color, float width, float height, float depth, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);

        for (var axis = 0; axis < 3; axis++)
            foreach (var sign in Signs)
            {
                Vector3 n = Axes[axis] * sign, u = Axes[(axis + 1) % 3], v = Axes[(axis + 2) % 3];
                Outward(Corner(n + u + v, n), Corner(n + u - v, n), Corner(n - u - v, n), Corner(n - u + v, n));
                if (bevel <= 0)
                    continue;

                foreach (var e in (Vector3[])[u, -u])
                {
                    Outward(Corner(n + e + v, n), Corner(n + e - v, n), Corner(n + e - v, e), Corner(n + e + v, e));
                    if (axis == 0)
                        foreach (var f in (Vector3[])[v, -v])
                            Outward(Corner(n + e + f, n), Corner(n + e + f, e), Corner(n + e + f, f));
                }
            }
        return this;

        MeshVertex Corner(Vector3 octant, Vector3 normal) => new(octant * inner + normal * bevel, normal, color);
    }

    /// <summary>A box that stands on the origin.</summary>
    public MeshBuilder Block(Color color, float width, float height, float depth, float bevel = 0)
    {
        At(0, height / 2, 0).Box(color, width, height, depth, bevel);
        return this;
    }

    /// <summary>A block whose top differs in size from its foot (x, z): a pyramid, a roof, a sloped hull.</summary>
    public MeshBuilder Taper(Color color, Vector2 foot, Vector2 top, float height)
    {
        Vector3[] low = Rectangle(foot, 0), high = Rectangle(top, height);
        for (var i = 0; i < 4; i++)
            Face(color, low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
        return Face(color, high).Face(color, low[3], low[2], low[1], low[0]);
    }

    /// <summary>A rectangle centred on the origin and facing up.</summary>
    public MeshBuilder Tile(Color color, float width, float depth) => Face(color, Rectangle(new(width, depth), 0));

    /// <summary>An upright rectangle centred on the origin and facing -z, the way a camera looking forward sees it.</summary>
    public MeshBuilder Panel(Color color, float width, float height)
    {
        Turned(-90, 0, 0).Tile(color, width, height);
        return this;
    }

    static Vector3[] Rectangle(Vector2 size, float y)
    {
        float x = size.X / 2, z = size.Y / 2;
        return [new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)];
    }

    /// <summary>A facet wound to agree with its first corner's normal.</summary>
    void Outward(params Span<MeshVertex> corners)
    {
        if (Vector3.Dot(AreaNormal([corners[0].Position, corners[1].Position, corners[2].Position]), corners[0].Normal) < 0)
            corners.Reverse();
        Facet(corners);
    }
}
