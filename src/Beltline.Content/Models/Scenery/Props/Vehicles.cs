/*
 * Adds a car, a boat, a balloon and a flying saucer to a MeshBuilder. The balloon's envelope and
 * the saucer's hull are cut into lathes that share end points, so the colour can change without a
 * gap.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>Things that drive, sail and fly, heading along +z.</summary>
static class Vehicles
{
    public static void Car(this MeshBuilder m, Color paint)
    {
        m.At(0, 0.45f, 0).Block(paint, 2.5f, 1.1f, 4.8f, bevel: 0.3f);
        m.At(0, 1.55f, -0.25f).Taper(Glass, new(2.2f, 3), new(1.8f, 1.9f), 0.85f).At(0, 0.85f, 0).Block(paint, 1.9f, 0.16f, 2);
        // One wheel is mirrored into four. It runs from x = 0.95 to 1.37, so 0.12 shows beyond the
        // body's half width of 1.25.
        m.MirroredX().MirroredZ().At(0.95f, 0.55f, 1.45f).AlongX().Cylinder(Ink, 0.58f, 0.42f, 7);
        m.MirroredX().At(0.65f, 1.05f, -2.43f).Panel(Cream, 0.5f, 0.3f);
    }

    public static void Sailboat(this MeshBuilder m, Color paint)
    {
        m.Extrude(Wood.Lighter(0.3f), [new(0, 3.8f), new(1.4f, 1.2f), new(1.2f, -2.8f), new(-1.2f, -2.8f), new(-1.4f, 1.2f)],
            1.1f, paint);
        m.At(0, 1, 0.6f).Cylinder(Bark, 0.14f, 7, 4);
        m.Sheet(White, new(0, 1.8f, 0.4f), new(0, 7.8f, 0.4f), new(0.5f, 1.8f, -3));
        m.Sheet(paint, new(0, 1.6f, 0.8f), new(0, 6.8f, 0.8f), new(0, 1.4f, 3.6f));
    }

    /// <summary>A striped hot-air balloon whose basket is at the origin.</summary>
    public static void Balloon(this MeshBuilder m, Color paint, Color stripe)
    {
        m.Block(Wood, 1.4f, 1, 1.4f).Around(4).Rod(Bark, new(0.6f, 1, 0.6f), new(0.8f, 2.6f, 0.8f), 0.07f, 3);
        Vector2[] envelope = [new(1.1f, 2.5f), new(2.9f, 4.6f), new(3.8f, 6.6f), new(3.6f, 8.4f), new(2.3f, 10), new(0, 10.7f)];
        // A band joins a point to the one before it, hence the start at 1. Six points give five
        // bands, and the odd ones take the paint, so the lowest and highest match.
        for (var i = 1; i < envelope.Length; i++)
            m.Smooth().Lathe(i % 2 == 1 ? paint : stripe, 12, envelope[i - 1], envelope[i]);
    }

    /// <summary>The invaders' ship, 26 units across and centred on the origin.</summary>
    public static void Saucer(this MeshBuilder m)
    {
        m = m.Smooth();
        m.Lathe(Lime.Lighter(0.4f), 20, new(0, -3.4f), new(4.5f, -3));
        m.Lathe(Navy, 20, new(4.5f, -3), new(8, -2), new(12.4f, -0.7f));
        m.Lathe(Purple, 20, new(12.4f, -0.7f), new(13, 0), new(12.4f, 0.8f), new(10.6f, 1.35f));
        m.Lathe(Silver, 20, new(10.6f, 1.35f), new(8, 2.3f), new(5.4f, 2.8f));
        // Scaled comes after the torus and so flattens just the dome, whose top is at 2.8 + 5.1 *
        // 0.85 = 7.1. The mast below starts at 7, slightly inside it.
        m.At(0, 2.8f, 0).Torus(Purple, 5.4f, 0.55f, 16, 4).Scaled(1, 0.85f, 1).Dome(Lime, 5.1f, 16, 4);
        m.Around(10).At(0, 0.15f, 12.6f).Sphere(Yellow, 0.8f, 6, 4);
        m.Around(5).At(0, 2.1f, 8.3f).Dome(Pink, 1, 6, 2);
        m.At(0, 7, 0).Cylinder(Steel, 0.18f, 1.8f, 4).At(0, 2, 0).Sphere(Red, 0.6f, 6, 4);
    }
}
