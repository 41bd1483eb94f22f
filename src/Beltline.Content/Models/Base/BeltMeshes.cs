using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>The conveyor and its machines. The tread lies at y = 0; a machine's body stands at +x, inside the loop.</summary>
static class BeltMeshes
{
    public const float TreadWidth = 1.4f;

    /// <summary>How far the tread lies above the deck.</summary>
    public const float Height = 0.4f;

    public const float CarrierHeight = 0.14f;

    const float MachineX = 1.75f;

    public static Vector3 LoaderHinge => new(1.3f, 0.55f, -0.95f);
    public static Vector3 StationHinge => new(1.1f, 0.8f, 0.7f);
    public static Vector3 StationSign => new(0, 1.75f, 0);

    /// <summary>Where the loader's next two bullets wait.</summary>
    public static Vector3[] LoaderQueue => [new(1.35f, 0.95f, 0), new(2.15f, 0.95f, 0)];

    /// <summary>The cup that a bullet rides in.</summary>
    public static Mesh Carrier { get; } = MeshBuilder.Build("Carrier", m =>
        m.Cone(Steel, 0.56f, CarrierHeight, 8, topRadius: 0.5f).At(0, CarrierHeight + 0.01f, 0).Disc(Ink, 0.38f, 8));

    /// <summary>A striped barrier that reaches from its hinge along -x.</summary>
    public static Mesh Lever { get; } = MeshBuilder.Build("Lever", m =>
    {
        m.Smooth().At(0, -0.2f, 0).Cylinder(Gunmetal, 0.24f, 0.45f, 8);
        for (var i = 0; i < 4; i++)
            m.At(-0.3f - i * 0.32f, 0, 0).Box(i % 2 == 0 ? White : Red, 0.32f, 0.26f, 0.2f);
        m.At(-1.5f, 0, 0).Smooth().Sphere(Red, 0.22f, 8, 4);
    });

    public static Mesh Loader { get; } = MeshBuilder.Build("Loader", m =>
    {
        var body = m.At(MachineX + 0.05f, -Height, 0);
        body.Block(Navy, 1.9f, 0.3f, 2.5f, bevel: 0.08f).Block(Orange, 1.7f, 1.35f, 2.2f, bevel: 0.18f);
        body.At(0, 1.36f, 0).Tile(Ink, 1.6f, 0.85f);
        body.MirroredZ().At(0, 1.2f, 0.78f).Block(Yellow, 1.75f, 0.6f, 0.55f, bevel: 0.14f);
        body.MirroredZ().At(-0.45f, 0.75f, 1.1f).Repeated(3, new(0.45f, 0, 0)).Box(Navy, 0.2f, 0.5f, 0.08f);
        m.At(-0.95f, -Height, 0).Block(Orange, 0.45f, 1, 2.2f, bevel: 0.12f);
        m.At(-0.95f, 0.6f, 0).MirroredZ().At(0, 0, 0.6f).Smooth().Dome(Lime, 0.2f, 6, 2);
    });

    /// <summary>A gate over the belt, with its motor beside it. Its white parts take the station's colour.</summary>
    public static Mesh Station { get; } = MeshBuilder.Build("Station", m =>
    {
        m.At(0, 1.55f, 0).Block(White, 2.5f, 0.4f, 1.05f, bevel: 0.16f);
        m.MirroredX().At(1.02f, -Height, 0).Block(White, 0.55f, 1.05f, 1.25f, bevel: 0.14f);
        m.At(MachineX - 0.1f, -Height, 0).Block(White, 0.9f, 0.85f, 0.95f, bevel: 0.16f);

        var plain = m.Untinted();
        plain.MirroredX().MirroredZ().At(1.02f, 0.6f, 0.3f).Smooth().Cylinder(Silver, 0.13f, 1, 6);
        plain.At(MachineX - 0.05f, 0.45f, 0).Smooth().Dome(Yellow, 0.22f, 6, 2);
    });

    /// <summary>The round plate behind a station's count, facing -z. Its face takes the station's colour.</summary>
    public static Mesh SignPlate { get; } = MeshBuilder.Build("Sign plate", m =>
    {
        var face = m.Turned(-90, 0, 0);
        face.Untinted().Disc(Navy, 0.88f, 20).At(0, 0.02f, 0).Disc(Cream, 0.8f, 20);
        face.At(0, 0.04f, 0).Disc(White, 0.7f, 20);
    });

    /// <summary>Adds the bed and the two rails of a belt.</summary>
    public static void Conveyor(MeshBuilder m, BeltPath path, Color rails)
    {
        const float Inner = TreadWidth / 2, Outer = Inner + 0.24f;
        m.Sweep(Gunmetal, path.Points,
            [new(-Outer - 0.08f, -Height), new(-Outer, -0.05f), new(Outer, -0.05f), new(Outer + 0.08f, -Height)], closed: true);
        foreach (var side in (ReadOnlySpan<float>)[-Outer, Inner])
            m.Sweep(rails, path.Points,
                [new(side, -0.05f), new(side + 0.04f, 0.18f), new(side + 0.2f, 0.18f), new(side + 0.24f, -0.05f)], closed: true);
        for (var i = 0; i < path.Points.Length; i += 3)
            m.At(path.Points[i]).Turned(path.HeadingAt(i)).At(0, -0.22f, 0).Box(Silver, 2 * Outer + 0.2f, 0.16f, 0.2f);
    }
}
