/*
 * Draws buildings into a view that the caller has already placed, turned and scaled, and keeps
 * nothing between calls. Doors, windows and bands of glass stand slightly in front of the walls,
 * because surfaces in the same plane would flicker. Sails, wheel and lamp have methods apart from
 * their buildings and are drawn about their own origin, so a caller can bake each as a mesh that
 * moves and put it at the hub or height given here.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>Houses and towers, standing on the origin with their fronts towards -z.</summary>
static class Buildings
{
    /// <summary>Where a windmill's sails turn about z, from its foot.</summary>
    public static readonly Vector3 WindmillHub = new(0, 10.5f, -3.4f);

    /// <summary>
    /// Lies within the lantern, which Lighthouse stands from 14 to 16.8, so move them together.
    /// </summary>
    public const float LighthouseLampHeight = 15.6f;
    public const float WindPumpHeight = 11;

    const float StoreyHeight = 3;

    /// <summary>A gabled house, 6 by 7 units.</summary>
    public static void Cottage(this MeshBuilder m, Color walls, Color roof, Color windows)
    {
        m.Turned(0, 90, 0).Slab(walls, 7, new(-3, 0), new(3, 0), new(3, 3.6f), new(0, 6), new(-3, 3.6f));
        // The tilt follows the gable, which rises 2.4 over 3 units: atan(0.8) is about 38.6
        // degrees. The depth of 8.2 overhangs the 7 units of wall by 0.6 at each end.
        m.MirroredX().At(1.85f, 4.85f, 0).Turned(0, 0, -38.6f).Box(roof, 5, 0.55f, 8.2f);
        m.At(1.6f, 4.5f, 1.8f).Block(Gunmetal.Lighter(0.3f), 1, 2.4f, 1);
        m.At(-1.1f, 1.3f, -3.55f).Panel(Bark, 1.5f, 2.6f);
        m.At(1.3f, 2, -3.55f).Window(windows, 1.2f, 1.2f);
        m.At(0, 4.3f, -3.55f).Window(windows, 0.8f, 0.8f);
        m.MirroredX().MirroredZ().At(3.05f, 1.9f, 1.6f).Turned(0, -90, 0).Window(windows, 1.3f, 1.1f);
    }

    /// <summary>A city block with rows of windows, a shop awning and clutter on its roof.</summary>
    public static void Apartments(this MeshBuilder m, Color walls, Color awning, float width, int storeys)
    {
        var height = storeys * StoreyHeight + 0.8f;
        m.Block(walls, width, height, width);
        // A width of 10 gives 3 bays. Their centres start at (1 - 3) * 1.3 = -2.6 and step by 2.6,
        // which keeps the row centred.
        var bays = (int)(width / 2.8f);
        // The back, towards +z, is left plain.
        foreach (var yaw in (int[])[0, 90, -90])
        {
            var front = m.Turned(0, yaw, 0).At(0, 0, -width / 2 - 0.06f);
            front.At(0, 1.3f, 0).Panel(Navy, width - 1.6f, 2);
            front.At((1 - bays) * 1.3f, StoreyHeight + 1.7f, 0).Repeated(bays, new(2.6f, 0, 0))
                .Repeated(storeys - 1, new(0, StoreyHeight, 0)).Window(Glass, 1.3f, 1.5f);
            for (var stripe = 0; stripe < 7; stripe++)
                front.At((stripe - 3) * (width - 1) / 7, 2.7f, -0.7f).Turned(-30, 0, 0)
                    .Tile(stripe % 2 == 0 ? awning : White, (width - 1) / 7, 1.7f);
        }

        var roof = m.At(0, height, 0);
        // Half the block's diagonal, since a lathe of four sides is measured to its corners. The
        // profile below climbs the outside, crosses the top and drops down the inside to form a
        // parapet.
        var corner = width * 0.707f;
        roof.Lathe(Cream, 4,
            new(corner + 0.4f, -0.2f), new(corner + 0.4f, 0.6f), new(corner - 0.6f, 0.6f), new(corner - 0.6f, 0));
        roof.At(0, 0.1f, 0).Tile(walls.Darker(0.35f), width - 0.5f, width - 0.5f);
        roof.At(-width * 0.2f, 0, -width * 0.15f).Block(Silver, 2.2f, 1.2f, 1.6f).At(0, 1.25f, 0).Disc(Gunmetal, 0.6f, 6);
        if (storeys % 2 == 1)
            roof.At(width * 0.18f, 0, width * 0.18f).Cylinder(Wood, 1.3f, 2.4f, 7).At(0, 2.4f, 0).Cone(Red, 1.55f, 1, 7);
    }

    /// <summary>A high-rise with bands of glass, cheap enough to fill the distance.</summary>
    public static void Tower(this MeshBuilder m, Color walls, float width, int storeys)
    {
        var height = storeys * StoreyHeight;
        m.Block(walls, width, height, width).At(0, height, 0).Block(walls.Lighter(0.35f), width * 0.6f, 2, width * 0.6f);
        // The extra 0.15 at the corners holds the glass about 0.1 in front of the walls.
        var corner = width * 0.707f + 0.15f;
        m.At(0, 1, 0).Repeated(storeys, new(0, StoreyHeight, 0)).Lathe(Glass, 4, new(corner, 0), new(corner, 1.2f));
    }

    public static void Windmill(this MeshBuilder m)
    {
        m.Cone(Steel, 4, 2, 8, topRadius: 3.7f).Cone(Cream, 3.7f, 10, 8, topRadius: 2.5f);
        m.At(0, 10, 0).Lathe(Red, 8, new(3.1f, -0.2f), new(2.4f, 1.8f), new(0, 3.4f));
        m.At(0, 0, -3.4f).Block(Bark, 1.6f, 3, 0.8f);
        m.Rod(Bark, WindmillHub with { Z = 0 }, WindmillHub, 0.4f);
    }

    /// <summary>
    /// The arms reach 7.4 from a hub 10.5 up, so the sails clear the ground by about 3 units.
    /// </summary>
    public static void WindmillSails(this MeshBuilder m)
    {
        var arm = m.AlongZ().Sphere(Red, 0.7f, 6, 4).Around(4);
        arm.At(0, 0, 3.7f).Box(Bark, 0.3f, 0.3f, 7.4f);
        arm.At(1, 0, 4.7f).Box(White, 1.8f, 0.12f, 5.2f);
    }

    public static void Lighthouse(this MeshBuilder m)
    {
        m.Cone(Steel, 5.5f, 2, 7, topRadius: 4);
        // Each band's top radius equals the next one's bottom, 2.68 where the first two meet. Five
        // bands of 2.4 starting at 2 end at 14, where the gallery begins.
        for (var band = 0; band < 5; band++)
            m.At(0, 2 + band * 2.4f, 0).Smooth()
                .Lathe(band % 2 == 0 ? Red : White, 10, new(2.9f - band * 0.22f, 0), new(2.68f - band * 0.22f, 2.4f));
        m.At(0, 14, 0).Cylinder(Navy, 2.7f, 0.5f).Cylinder(Yellow, 1.3f, 2.8f, 8).At(0, 2.8f, 0).Cone(Red, 2.1f, 1.8f);
    }

    public static void LighthouseLamp(this MeshBuilder m) =>
        m.MirroredZ().AlongZ().Cone(Yellow.Lighter(0.6f), 0.4f, 3.4f, 6, topRadius: 1);

    public static void WindPump(this MeshBuilder m)
    {
        // The braces end on the legs, whose distance out at height y is 1.7 - 1.5 * y / 11, or
        // about 1.05 at 4.8. A new height or splay means moving the braces too.
        m.Around(4).Rod(Bark, new(1.7f, 0, 1.7f), new(0.2f, WindPumpHeight, 0.2f), 0.22f, 4)
            .Rod(Wood, new(1.5f, 1.5f, 1.5f), new(-1.05f, 4.8f, 1.05f), 0.14f, 3)
            .Rod(Wood, new(1.05f, 4.8f, 1.05f), new(-0.6f, 8, 0.6f), 0.14f, 3);
        m.At(0, WindPumpHeight, 0).Turned(0, 30, 0).Slab(Red, 0.2f, new(-1, 0), new(4, 1.2f), new(3.4f, 0), new(4, -1.2f));
    }

    public static void WindPumpWheel(this MeshBuilder m) =>
        m.AlongZ().Sphere(Red, 0.55f, 6, 3).Around(10).Turned(0, 0, 15)
            .Sheet(White, new(-0.1f, 0, 0.4f), new(-0.7f, 0, 3.2f), new(0.7f, 0, 3.2f), new(0.1f, 0, 0.4f));

    public static void WaterTower(this MeshBuilder m)
    {
        m.Around(4).Rod(Bark, new(2.3f, 0, 2.3f), new(1.6f, 6, 1.6f), 0.28f, 4)
            .Rod(Wood, new(2.2f, 1, 2.2f), new(-1.7f, 5, 1.7f), 0.16f, 3);
        var tank = m.At(0, 6, 0).Cylinder(Teal, 3, 4);
        tank.At(0, 1.4f, 0).Cylinder(Cream, 3.08f, 1.1f);
        tank.At(0, 4, 0).Cone(Red, 3.5f, 1.8f);
    }

    public static void Igloo(this MeshBuilder m, Color ice)
    {
        m.Dome(ice, 3.4f, 10, 4);
        // The tunnel runs from -4.3 back to -1.8, so its inner end is hidden inside the dome's
        // radius of 3.4.
        m.At(0, 0.3f, -4.3f).AlongZ().Cylinder(ice, 1.6f, 2.5f, 8).At(0, -0.05f, 0).Cylinder(Navy, 1.1f, 0.1f, 8);
    }

    static void Window(this MeshBuilder wall, Color glass, float width, float height) =>
        wall.Panel(White, width + 0.45f, height + 0.45f).At(0, 0, -0.05f).Panel(glass, width, height);
}
