using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>A four-rotor drone about 5 units across, facing +z.</summary>
public static class DroneMeshes
{
    const float Reach = 1.5f;

    /// <summary>Where the <see cref="Nozzle"/> hangs, from the body's centre.</summary>
    public static readonly Vector3 NozzlePoint = new(0, -0.6f, 0.1f);

    /// <summary>The muzzle, from the nozzle's origin.</summary>
    public static readonly Vector3 FirePoint = new(0, -0.35f, 1.6f);

    /// <summary>Where each <see cref="Rotor"/> spins about y, from the body's centre.</summary>
    public static readonly IReadOnlyList<Vector3> RotorPoints =
        [new(Reach, 0.42f, Reach), new(-Reach, 0.42f, Reach), new(Reach, 0.42f, -Reach), new(-Reach, 0.42f, -Reach)];

    public static Mesh Body { get; } = MeshBuilder.Build("Drone", m =>
    {
        m = m.Smooth();
        m.Scaled(0.9f, 0.55f, 1.2f).Sphere(White, 1, 12).Torus(Blue, 0.98f, 0.16f, 12, 4);
        m.At(0, 0.32f, 0.25f).Scaled(0.55f, 0.45f, 0.7f).Dome(Blue, 1);
        m.At(0, 0.05f, 1.05f).AlongZ().Cylinder(Navy, 0.33f, 0.25f, 8).At(0, 0.25f, 0).Dome(Cyan, 0.22f, 8, 2);
        m.Slab(Orange, 0.12f, new(-0.4f, 0.45f), new(-1, 1), new(-1.3f, 1), new(-1.05f, 0.15f));

        var corner = m.MirroredX().MirroredZ();
        corner.Rod(Gunmetal, new(0.4f, 0, 0.5f), new(Reach, 0.1f, Reach), 0.15f);
        corner.At(Reach, -0.1f, Reach).Cylinder(Navy, 0.26f, 0.46f, 8).At(0, 0.42f, 0).Torus(Orange, 0.9f, 0.13f, 12, 4);
    });

    public static Mesh Rotor { get; } = MeshBuilder.Build("Drone rotor", m =>
    {
        m.Smooth().Dome(Yellow, 0.17f, 6, 2);
        m.Around(3).At(0, 0, 0.42f).Turned(0, 0, 12).Box(Silver, 0.26f, 0.04f, 0.68f);
    });

    /// <summary>The gun under the body. Its stalk is long enough to stay attached while it bobs.</summary>
    public static Mesh Nozzle { get; } = MeshBuilder.Build("Drone nozzle", m =>
    {
        m.Smooth().Cylinder(Steel, 0.14f, 0.75f, 6);
        var turret = m.Smooth().At(0, FirePoint.Y, 0).Sphere(Gunmetal, 0.48f, 8, 5).AlongZ();
        turret.Cylinder(Silver, 0.16f, FirePoint.Z - 0.1f, 8).At(0, FirePoint.Z - 0.35f, 0).Cylinder(Red, 0.24f, 0.35f, 8);
    });
}
