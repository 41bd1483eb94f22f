using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>The flags, the arrow and the boats of the state map.</summary>
static class MapPieces
{
    /// <summary>How far up its pole a flag's cloth is fastened.</summary>
    public const float ClothHeight = 1.2f;

    const int Folds = 8;
    const float ClothLength = 1.15f;

    public static Mesh Pole { get; } = MeshBuilder.Build("Flag pole", pole => pole.Smooth()
        .Cylinder(Navy, 0.17f, 0.1f).Cylinder(White, 0.05f, 1.65f, 6).At(0, 1.7f, 0).Sphere(Gold, 0.12f, 8, 5));

    public static Mesh PlayerCloth { get; } = MeshBuilder.Build("Player's flag", flag =>
    {
        Vector2[] star = [.. Enumerable.Range(0, 10).Select(i => Spoke(i * MathF.Tau / 10) * (i % 2 == 0 ? 0.27f : 0.12f))];
        Cloth(flag, Red).Polygon(White, star);

        static Vector2 Spoke(float angle) => new(MathF.Sin(angle), MathF.Cos(angle));
    });

    public static Mesh InvaderCloth { get; } = MeshBuilder.Build("Invaders' flag", flag =>
    {
        var face = Cloth(flag, Purple.Darker(0.45f)).At(0, 0, -0.04f).Disc(Lime, 0.24f, 12);
        face.MirroredX().At(0.1f, 0.01f, 0).Turned(0, -35, 0).Scaled(1.5f, 1, 0.85f).Disc(Ink, 0.06f, 8);
        face.MirroredX().At(0.17f, 0, 0.29f).Disc(Lime, 0.055f, 6);
    });

    // Both ride above their origin to clear the trees, and the head stops short of the letters at which it points.
    public static Mesh ArrowHead { get; } = MeshBuilder.Build("Arrow head", head => Outlined(
        head.At(0, 0.45f, -0.9f), [new(0, 0.52f), new(-0.6f, -0.4f), new(0, -0.24f), new(0.6f, -0.4f)]));

    public static Mesh ArrowDash { get; } = MeshBuilder.Build("Arrow dash", dash => Outlined(
        dash.At(0, 0.3f, 0), [new(0.2f, 0.13f), new(-0.2f, 0.13f), new(-0.2f, -0.13f), new(0.2f, -0.13f)]));

    public static Mesh Boat { get; } = MeshBuilder.Build("Boat", boat => boat.Scaled(0.2f).Sailboat(Red));

    public static Mesh Cloud { get; } = MeshBuilder.Build("Map cloud", cloud => cloud.Scaled(0.11f).Cloud());

    /// <summary>Adds a folded cloth that flies along +x, and answers the plane of its emblem, whose z is up.</summary>
    static MeshBuilder Cloth(MeshBuilder flag, Color color)
    {
        for (var i = 0; i < Folds; i++)
            flag.Sheet(color, Edge(i, -1), Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, -1));
        return flag.At(ClothLength / 2, 0, -0.09f).Turned(-90, 0, 0);

        static Vector3 Edge(int fold, int side)
        {
            var ripple = MathF.Sin(fold * MathF.Tau / Folds);
            return new(fold * ClothLength / Folds, side * 0.38f + 0.04f * ripple, 0.08f * ripple);
        }
    }

    static void Outlined(MeshBuilder piece, Vector2[] shape)
    {
        const float rim = 0.085f;
        foreach (var (from, to) in shape.Edges)
            piece.Ribbon(Navy, [from.AtHeight(0), to.AtHeight(0)], 2 * rim).At(from.AtHeight(0)).Disc(Navy, rim);
        piece.At(0, 0.02f, 0).Polygon(Color.Hex(0xFFF04D), shape);
    }
}
