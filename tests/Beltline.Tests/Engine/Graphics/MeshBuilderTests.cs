/*
 * Builds solids whose volume is known and compares it with the volume summed over their triangles.
 * Another test nests placements and checks the bounds of the result.
 */
namespace Beltline.Tests;

public sealed class MeshBuilderTests
{
    static readonly Color Paint = Color.White;
    /// <summary>
    /// A block 4 wide with a notch, 3 high at the sides and 1 in the middle: area 8, so 16 at depth
    /// 2. It also has a point midway along its base and repeats its first point at the end.
    /// </summary>
    static readonly Vector2[] Notched = [new(0, 0), new(2, 0), new(4, 0), new(4, 3), new(2, 1), new(0, 3), new(0, 0)];

    /// <summary>
    /// The bevel takes a prism of 0.125 off each of 12 edges and five sixths of a 0.125 cube off
    /// each of 8 corners. Four sides on radius 1 make a square of area 2, so the rod of length 5
    /// has 10. MirroredX builds both halves, hence 12 and not 6.
    /// </summary>
    static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Model)> Solids = new()
    {
        ["box"] = (24, m => m.Box(Paint, 2, 3, 4)),
        ["bevelled box"] = (8 - 12 * 0.125f - 8 * 0.125f * 5 / 6, m => m.Box(Paint, 2, 2, 2, bevel: 0.5f)),
        ["pyramid"] = (4, m => m.Taper(Paint, new(2, 2), Vector2.Zero, 3)),
        ["square cylinder"] = (6, m => m.Cylinder(Paint, 1, 3, sides: 4)),
        ["rod"] = (10, m => m.Rod(Paint, new(1, 1, 1), new(4, -3, 1), 1, sides: 4)),
        ["smooth sphere"] = (MathF.PI * 4 / 3, m => m.Smooth().Sphere(Paint, 1, 64, 32)),
        ["concave extrusion"] = (16, m => m.Extrude(Paint, Notched, 2)),
        ["reversed slab"] = (16, m => m.Slab(Paint, 2, [.. Enumerable.Reverse(Notched)])),
        ["mirrored and stretched"] = (12, m => m.MirroredX().At(5, 0, 0).Turned(10, 20, 30).Scaled(1, 2, 3).Box(Paint, 1, 1, 1)),
        ["closed pipe"] = (2 * MathF.Tau * 5, m => m.Pipe(Paint, Circle(5), 1, sides: 4, closed: true)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>The signed volume comes out right only if the solid is closed and every face is wound outwards.</summary>
    [Theory, MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (expected, model) = Solids[name];
        // Built away from the origin, since the sum for a mesh with a gap depends on where it
        // stands.
        var mesh = MeshBuilder.Build(name, m => model(m.At(1, 2, 3)));

        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3))
        {
            var front = Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            volume += Vector3.Dot(triangle[0].Position, front) / 6;
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }
        Assert.Equal(expected, volume, expected * 0.01f);
    }

    [Fact]
    public void Placements_nest_without_changing_the_view_they_came_from()
    {
        var joint = new MeshBuilder().At(10, 0, 0);
        // The block stands on its base and points along Z, so it spans 2 to 5; the box below must
        // still sit at joint's own place.
        joint.AlongZ().At(0, 2, 0).Block(Paint, 2, 3, 2);
        var bounds = joint.Box(Paint, 2, 2, 2).Build("Arm").Bounds;

        Assert.True(Vector3.Distance(new(9, -1, -1), bounds.Min) < 1e-4f);
        Assert.True(Vector3.Distance(new(11, 1, 5), bounds.Max) < 1e-4f);
    }

    static Vector3[] Circle(float radius) =>
        [.. Enumerable.Range(0, 64).Select(i => radius * new Vector3(float.SinPi(i / 32f), 0, float.CosPi(i / 32f)))];
}
