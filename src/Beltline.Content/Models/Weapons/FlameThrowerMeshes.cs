using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>The flamethrower: a stand with fuel tanks, about 4 units wide, and a nozzle that sweeps about y.</summary>
public static class FlameThrowerMeshes
{
    /// <summary>Where the <see cref="Nozzle"/> pivots, from the foot of the stand.</summary>
    public static readonly Vector3 NozzlePoint = new(0, 1.6f, 0);

    /// <summary>Where the flame comes out along +z, from the nozzle's pivot.</summary>
    public static readonly Vector3 FirePoint = new(0, 0, 2.7f);

    public static Mesh Stand { get; } = MeshBuilder.Build("Flamethrower stand", m =>
    {
        m.Block(Gunmetal, 4, 0.4f, 2.4f, bevel: 0.14f);
        m.Smooth().Cone(Steel, 0.85f, 1.2f, topRadius: 0.5f).At(0, 0.4f, 0).Cylinder(Yellow, 0.85f, 0.16f);

        var side = m.MirroredX().Smooth();
        side.Pipe(Navy, [new(1.35f, 1.9f, -0.4f), new(1.15f, 2.2f, -0.55f), new(0.7f, 1.9f, -0.8f), new(0.3f, 0.9f, -0.4f)],
            0.1f);
        var tank = side.At(1.4f, 0.4f, -0.4f).Cylinder(Red, 0.52f, 1.1f);
        tank.At(0, 0.45f, 0).Cylinder(Cream, 0.54f, 0.3f);
        tank.At(0, 1.1f, 0).Dome(Red, 0.52f).Cylinder(Brass, 0.15f, 0.7f, 6);
    });

    public static Mesh Nozzle { get; } = MeshBuilder.Build("Flamethrower nozzle", m =>
    {
        m.Box(Orange, 1.1f, 0.95f, 1.5f, bevel: 0.24f);
        m.Slab(Yellow, 0.16f, new(0.5f, 0.4f), new(0, 0.9f), new(-0.15f, 0.65f), new(-0.7f, 1), new(-0.55f, 0.4f));
        var barrel = m.AlongZ().Smooth().Cylinder(Gunmetal, 0.28f, 2.1f, 8);
        barrel.At(0, 0.9f, 0).Repeated(3, new(0, 0.32f, 0)).Cylinder(Silver, 0.42f, 0.14f, 8);
        barrel.At(0, 1.9f, 0).Cone(Red, 0.34f, 0.7f, topRadius: 0.62f).At(0, 0.71f, 0).Disc(Ink, 0.48f)
            .Cone(Cyan, 0.14f, 0.35f, 5);
    });
}
