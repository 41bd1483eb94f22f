/*
 * Models five guns at three levels each, plus the mount they share. For each level a builder
 * receives a BarrelRow and returns a GunRig with a fixed body, a separate spinner mesh, and points
 * for both the spinner and the muzzles. The row places the barrel shapes through Each and the
 * points through Points, so the two stay aligned at any barrel count. Guns point along +z; after
 * AlongZ, a shape's own y runs forwards, so offsets in y there are distances along the barrel.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>The five guns, about 4 units long. Each has its own outline and colour, and each level adds a barrel.</summary>
public static class GunMeshes
{
    /// <summary>
    /// Also the barrel count of the top level, as Levels counts barrels from 1 up to it.
    /// </summary>
    public const int LevelCount = 3;

    /// <summary>How far a gun's pivot is above the foot of its <see cref="Mount"/>.</summary>
    public const float PivotHeight = 1.5f;

    /// <summary>A shot turns a spinner by a fifth of a turn.</summary>
    const int Spokes = 5;

    /// <summary>
    /// The spacing is between barrel axes: at 0.6, three barrels lie at x = -0.6, 0 and 0.6.
    /// </summary>
    public static IReadOnlyList<GunRig> Revolver { get; } = Levels(BuildRevolver, spacing: 0.6f);
    public static IReadOnlyList<GunRig> Shotgun { get; } = Levels(BuildShotgun, spacing: 0.72f);
    public static IReadOnlyList<GunRig> Autorifle { get; } = Levels(BuildAutorifle, spacing: 0.56f);
    public static IReadOnlyList<GunRig> Minigun { get; } = Levels(BuildMinigun, spacing: 0.94f);
    public static IReadOnlyList<GunRig> LaserGun { get; } = Levels(BuildLaserGun, spacing: 0.84f);

    /// <summary>The pedestal that any gun swivels on, standing on the origin.</summary>
    public static Mesh Mount { get; } = MeshBuilder.Build("Gun mount", m =>
    {
        m.Cylinder(Gunmetal, 1.15f, 0.3f, 12, bevel: 0.1f).At(0, 0.3f, 0).Cone(Silver, 0.85f, 0.2f, 12, topRadius: 0.65f);
        m.Around(6).At(0, 0.3f, 0.95f).Dome(Yellow, 0.1f, 5, 1);
        // The ball's top, at 1.05 + 0.46 = 1.51, comes level with PivotHeight, so change them
        // together.
        m.Smooth().Cylinder(Steel, 0.34f, 1.1f, 8).At(0, 1.05f, 0).Sphere(Navy, 0.46f, 8, 4);
    });

    /// <summary>
    /// Index 0 holds the gun with one barrel, and index 2 the one with three.
    /// </summary>
    static GunRig[] Levels(Func<BarrelRow, GunRig> build, float spacing) =>
        [.. Enumerable.Range(1, LevelCount).Select(barrels => build(new BarrelRow(barrels, spacing)))];

    static GunRig BuildRevolver(BarrelRow barrels)
    {
        var gun = new MeshBuilder();
        // One drum serves the whole row, so it grows with it: from 0.72 for one barrel to 0.72 +
        // 1.2 * 0.17 = 0.924 for three.
        var drumRadius = 0.72f + barrels.Span * 0.17f;
        gun.Slab(Wood, 0.42f,
            new(-0.9f, 0.15f), new(-1.2f, 0.1f), new(-1.4f, -0.2f), new(-1.45f, -0.6f), new(-1.05f, -0.62f), new(-0.9f, -0.4f));
        gun.At(0, -0.62f, -1.25f).Box(Gold, 0.5f, 0.14f, 0.5f, bevel: 0.06f);
        gun.At(0, 0.05f, -0.85f).Box(Blue, 0.8f, 1.15f, 0.5f, bevel: 0.15f);
        gun.Slab(Gold, 0.24f, new(-0.9f, 0.45f), new(-1.05f, 0.8f), new(-1.3f, 0.85f), new(-1.15f, 0.6f), new(-1.15f, 0.2f));
        gun.At(0, 0, 0.78f).Box(Blue, barrels.Span + 0.8f, 0.9f, 0.5f, bevel: 0.14f);

        // A view of every barrel at once: a shape added to it appears on each axis, starting at z
        // = 1.
        var barrel = barrels.Each(gun, 1);
        barrel.Smooth().Cylinder(Silver, 0.27f, 1.2f);
        // Starts 0.1 before the barrel's end to leave no gap, and reaches z = 1 + 1.1 + 0.3 = 2.4,
        // which is where the muzzle points lie.
        Muzzle(barrel.At(0, 1.1f, 0), Gold, 0.3f, 0.33f, 0.3f);
        barrel.At(0, 0.95f, -0.34f).Box(Red, 0.12f, 0.36f, 0.26f);

        var drum = MeshBuilder.Build("Revolver drum", m =>
        {
            // Starts half its length back, so that the drum is centred on its own origin.
            var axle = m.AlongZ().At(0, -0.58f, 0);
            axle.Smooth().Cylinder(Gunmetal, drumRadius * 0.72f, 1.16f);
            // The chambers' outer edge is the drum's radius: they sit at 0.6 of it and are 0.4 of
            // it thick. For one barrel that is 0.432 + 0.288 = 0.72.
            var chamber = axle.Around(Spokes).At(0, 0, drumRadius * 0.6f).Smooth();
            chamber.Cylinder(Blue.Lighter(0.15f), drumRadius * 0.4f, 1.16f, 8, bevel: 0.08f);
            chamber.At(0, -0.06f, 0).Cylinder(Gold, drumRadius * 0.26f, 0.1f, 8);
        });
        // The drum is shared, so it gets a single point at the pivot, where the other guns pass
        // one per barrel.
        return new(gun.Build("Revolver"), drum, [Vector3.Zero], barrels.Points(2.4f), new(drumRadius, 0.3f, -0.3f));
    }

    static GunRig BuildShotgun(BarrelRow barrels)
    {
        var gun = new MeshBuilder();
        // The body widens with the row: 0.9, 1.62 and 2.34 for one, two and three barrels.
        var width = barrels.Span + 0.9f;
        gun.Slab(Wood, 0.62f,
            new(-0.7f, 0.3f), new(-1, 0.14f), new(-1.4f, 0.2f), new(-1.4f, -0.45f), new(-1, -0.3f), new(-0.7f, -0.35f));
        gun.At(0, -0.12f, -1.42f).Box(Brass, 0.7f, 0.72f, 0.16f, bevel: 0.07f);
        gun.At(0, 0, -0.3f).Box(Red, width, 0.92f, 1.15f, bevel: 0.18f);
        // Ribs 0.24 deep at steps of 0.26 leave a groove of 0.02 between them.
        gun.At(0, -0.2f, 0.7f).Repeated(3, new(0, 0, 0.26f)).Box(Wood, width + 0.06f, 0.55f, 0.24f, bevel: 0.08f);

        // One spare round lies on top of the body for each barrel, so the level can be read there
        // too.
        var spare = barrels.Each(gun.At(0, 0.52f, 0), -0.7f).Smooth();
        spare.Cylinder(Brass, 0.21f, 0.22f, 8).Cylinder(Cream, 0.18f, 0.8f, 8);
        // Ends at z = 1.6, inside the bell that begins at 1.45, so the joint stays covered.
        barrels.Each(gun, 0.2f).Smooth().Cylinder(Silver, 0.27f, 1.4f);

        var bell = MeshBuilder.Build("Shotgun bell", m =>
        {
            m.AlongZ().Smooth().Lathe(Brass, 10,
                new(0, 0), new(0.33f, 0), new(0.33f, 0.14f), new(0.28f, 0.16f), new(0.34f, 0.5f), new(0.5f, 0.78f));
            Muzzle(m.AlongZ().At(0, 0.78f, 0), Copper, 0.5f, 0.5f, 0.1f);
            // The bell is round, so these studs are what shows it turning. With one per spoke, a
            // fifth of a turn brings it back to the same look.
            m.AlongZ().Around(Spokes).At(0, 0.07f, 0.33f).Box(Navy, 0.12f, 0.12f, 0.1f);
        });
        // The bell ends at 1.45 + 0.78 + 0.1 = 2.33, and the muzzle points lie just beyond it.
        return new(gun.Build("Shotgun"), bell, barrels.Points(1.45f), barrels.Points(2.35f), new(width / 2, 0.3f, -0.3f));
    }

    static GunRig BuildAutorifle(BarrelRow barrels)
    {
        var gun = new MeshBuilder();
        var width = barrels.Span + 0.72f;
        gun.Slab(Navy, 0.36f,
            new(-1, 0.2f), new(-1.55f, 0.2f), new(-1.55f, -0.45f), new(-1.35f, -0.45f), new(-1.25f, -0.12f), new(-1, -0.12f));
        gun.At(0, 0, -0.35f).Box(Green, width, 0.8f, 1.6f, bevel: 0.13f);
        gun.At(0, 0, 0.85f).Box(Green.Darker(), width - 0.1f, 0.58f, 0.95f, bevel: 0.1f);
        gun.At(0, 0.29f, 0.6f).Repeated(3, new(0, 0, 0.25f)).Box(Lime, width - 0.25f, 0.06f, 0.12f);

        // The magazine sticks out sideways, where the camera can see its curve.
        gun.At(-width / 2, -0.18f, 0).Extrude(Orange,
            [new(0.1f, -0.5f), new(-0.55f, -0.42f), new(-1.1f, -0.08f), new(-0.8f, 0.36f), new(-0.4f, 0.12f), new(0.1f, 0.06f)],
                0.36f);

        gun.At(0, 0.48f, -0.7f).Repeated(2, new(0, 0, 0.55f)).Box(Navy, 0.2f, 0.3f, 0.16f);
        var scope = gun.At(0, 0.76f, -1.05f).AlongZ().Smooth();
        scope.Lathe(Gunmetal, 8,
            new(0, 0), new(0.26f, 0), new(0.17f, 0.3f), new(0.17f, 0.85f), new(0.3f, 1.15f), new(0.3f, 1.35f), new(0, 1.35f));
        // A single cylinder makes both lenses: it runs from -0.03 to 1.38 and so shows 0.03 beyond
        // each end of the tube.
        scope.At(0, -0.03f, 0).Cylinder(Cyan, 0.18f, 1.41f, 8);
        barrels.Each(gun, 1.3f).Smooth().Cylinder(Silver, 0.14f, 0.9f, 8);

        var brake = MeshBuilder.Build("Autorifle brake", m =>
        {
            Muzzle(m.AlongZ(), Navy, 0.2f, 0.2f, 0.5f);
            m.AlongZ().Around(Spokes).At(0, 0.25f, 0.2f).Box(Orange, 0.09f, 0.34f, 0.12f);
        });
        // The brake covers the last 0.15 of the barrel, which ends at 2.2, and its own end at 2.05
        // + 0.5 gives the muzzle points.
        return new(gun.Build("Autorifle"), brake, barrels.Points(2.05f), barrels.Points(2.55f), new(width / 2, 0.25f, -0.2f));
    }

    static GunRig BuildMinigun(BarrelRow barrels)
    {
        var gun = new MeshBuilder();
        var width = barrels.Span + 1.2f;
        gun.At(0, 0, -0.6f).Box(Orange, width, 1, 1.2f, bevel: 0.24f);
        gun.At(0, 0.5f, -0.85f).Repeated(3, new(0, 0, 0.25f)).Box(Navy, width - 0.6f, 0.07f, 0.15f);
        gun.At(0, 0, -1.22f).Box(Yellow, width - 0.6f, 0.5f, 0.22f, bevel: 0.1f);
        barrels.Each(gun, -0.05f).Smooth().Cylinder(Navy, 0.5f, 0.4f, bevel: 0.07f);

        // Sunk 0.05 into each side of the body, so that no gap opens at any width.
        var drum = gun.MirroredX().At(width / 2 - 0.05f, -0.05f, -0.6f).AlongX().Smooth();
        drum.Cylinder(Gunmetal, 0.44f, 0.3f, bevel: 0.07f).Cylinder(Red, 0.22f, 0.36f, 8);

        var cluster = MeshBuilder.Build("Minigun barrels", m =>
        {
            var axle = m.AlongZ().Smooth();
            // The dark disc lies 0.01 in front of the barrel's end, as in Muzzle, to keep the two
            // surfaces from flickering.
            axle.Around(Spokes).At(0, 0, 0.28f).Cylinder(Silver, 0.125f, 2.05f, 6).At(0, 2.06f, 0).Disc(Ink, 0.08f, 6);
            axle.At(0, 0.7f, 0).Cylinder(Gunmetal, 0.45f, 0.16f);
            // The widest part of the cluster. Its diameter of 0.92 just fits the spacing of 0.94,
            // so a larger radius would make neighbouring clusters cut into each other.
            axle.At(0, 1.6f, 0).Cylinder(Red, 0.46f, 0.26f);
        });
        return new(gun.Build("Minigun"), cluster, barrels.Points(0.3f), barrels.Points(2.4f), new(width / 2, 0.5f, -0.4f));
    }

    static GunRig BuildLaserGun(BarrelRow barrels)
    {
        var gun = new MeshBuilder();
        // Gives 1, 1.42 and 1.84 for one to three barrels. It stretches the hull sideways only and
        // carries the fins out with it, while height and length stay fixed.
        var girth = 1 + barrels.Span * 0.5f;
        var hull = gun.At(0, 0, -1.35f).Scaled(girth * 0.9f, 0.68f, 0.72f).AlongZ().Smooth();
        hull.Lathe(Purple, 12, new(0, 0), new(0.36f, 0.12f), new(0.66f, 0.6f), new(0.74f, 1.2f), new(0.62f, 1.85f), new(0, 2));
        hull.At(0, 1.72f, 0).Cylinder(White, 0.72f, 0.32f, 12, bevel: 0.08f);
        hull.At(0, -0.08f, 0).Cylinder(Cyan, 0.28f, 0.2f, 8);
        gun.At(0, 0.42f, -0.55f).Smooth().Dome(Cyan, 0.28f).Torus(White, 0.3f, 0.08f, 10, 4);
        gun.MirroredX().At(0.45f * girth, 0.05f, 0).Turned(0, 0, -50)
            .Slab(Magenta, 0.14f, new(-0.2f, 0), new(-0.9f, 0.6f), new(-1.35f, 0.7f), new(-1, -0.1f));

        var rail = barrels.Each(gun, 0).Smooth();
        // The ball reaches 2.1 + 0.26 = 2.36, just short of the muzzle points at 2.4.
        rail.Cone(Navy, 0.22f, 2, 8, topRadius: 0.1f).At(0, 2.1f, 0).Sphere(Magenta, 0.26f, 8, 5);

        var coil = MeshBuilder.Build("Laser coil", m =>
        {
            var axle = m.AlongZ().Smooth();
            // The rings shrink from 0.31 to 0.23 as they go forwards, following the taper of the
            // rail inside them.
            for (var ring = 0; ring < 3; ring++)
                axle.At(0, ring * 0.42f + 0.3f, 0).Torus(Cyan, 0.31f - ring * 0.04f, 0.1f, 10, 4);
            // Rings alone would look still while turning; these five prongs make the spin visible.
            axle.Around(Spokes).Rod(White, new(0, -0.1f, 0.36f), new(0, 0.45f, 0.4f), 0.08f, 4, endRadius: 0.02f);
        });
        return new(gun.Build("Laser gun"), coil, barrels.Points(0.3f), barrels.Points(2.4f), new(0.7f * girth, 0.35f, -0.5f));
    }

    /// <summary>A collar with a dark bore in its end.</summary>
    static void Muzzle(MeshBuilder axis, Color color, float radius, float endRadius, float length) =>
        axis.Smooth().Cone(color, radius, length, 10, endRadius).At(0, length + 0.01f, 0).Disc(Ink, endRadius * 0.7f);
}
