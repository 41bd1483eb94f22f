/*
 * Adds roadside props to a mesh under construction, through extension methods on MeshBuilder that
 * keep no state. Calls such as At, Turned and Scaled hand back a builder for the changed frame and
 * leave m as it was, so a new statement on m starts from the prop's origin again. Drawing calls
 * hand back the frame they drew in, which lets one chain add several shapes.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>Small things that people leave beside a road, standing on the origin. The road is towards -x.</summary>
static class Furniture
{
    /// <summary>
    /// Also the step between fences in the settings' Line calls: the rails run from this post to
    /// where the next one stands, so another step would leave gaps or overlaps.
    /// </summary>
    public const float FenceLength = 6;

    public static void Fence(this MeshBuilder m, Color color)
    {
        m.Block(color.Darker(0.12f), 0.5f, 2.1f, 0.5f);
        m.At(0, 0.85f, FenceLength / 2).Repeated(2, new(0, 0.75f, 0)).Box(color, 0.2f, 0.32f, FenceLength);
    }

    public static void StreetLamp(this MeshBuilder m)
    {
        m.Cone(Navy, 0.45f, 1.2f, 5, topRadius: 0.2f).Cylinder(Navy, 0.17f, 6, 4);
        m.At(0, 6, 0).Cone(Yellow.Lighter(0.45f), 0.45f, 1, 4, topRadius: 0.75f).At(0, 1, 0).Cone(Navy, 0.95f, 0.55f, 4);
    }

    public static void StripedPole(this MeshBuilder m, Color stripe)
    {
        // A band's outline closes 0.1 above its own top, so its tip is hidden inside the next
        // band. Just the fourth tip shows, which ends the pole at 2.4 + 0.9 = 3.3.
        for (var band = 0; band < 4; band++)
            m.At(0, band * 0.8f, 0).Lathe(band % 2 == 0 ? White : stripe, 5, new(0.26f, 0), new(0.26f, 0.8f), new(0, 0.9f));
    }

    public static void TelegraphPole(this MeshBuilder m)
    {
        m.Cylinder(Bark, 0.27f, 8, 5).At(0, 7, 0).Box(Wood, 3, 0.35f, 0.3f);
        m.MirroredX().At(1.2f, 7.15f, 0).Cone(White, 0.22f, 0.55f, 4);
    }

    public static void Parasol(this MeshBuilder m, Color color)
    {
        m.At(1.2f, 0.26f, 0).Tile(color, 1.5f, 3).At(0, 0.04f, 0).MirroredZ().At(0, 0, 1).Tile(White, 1.5f, 0.3f);
        var canopy = m.Turned(0, 0, 9).Cylinder(White, 0.1f, 3.2f, 4).At(0, 2.8f, 0);
        // The base corners lie 22.5 degrees either side of z (0.91 / 2.2), so a panel spans 45
        // degrees. Four coloured panels leave four gaps, which the white ones fill after the turn
        // of 45.
        Vector3 peak = new(0, 1, 0), left = new(-0.91f, 0, 2.2f), right = new(0.91f, 0, 2.2f);
        canopy.Around(4).Face(color, peak, left, right).Turned(0, 45, 0).Face(White, peak, left, right);
    }

    public static void Buoy(this MeshBuilder m) =>
        m.Cylinder(Red, 0.9f, 0.6f, 6).Cone(White, 0.6f, 1.8f, 6, topRadius: 0.2f).At(0, 2, 0).Sphere(Red, 0.36f, 5, 3);

    /// <summary>
    /// The notch at (0.27, 0.37) is 36 degrees off the arm's middle, half of 360 / 5, so
    /// neighbouring arms meet there.
    /// </summary>
    public static void Starfish(this MeshBuilder m, Color color) =>
        m.At(0, 0.1f, 0).Around(5).MirroredX().Face(color, new(0, 0.35f, 0), new(0, 0, 1), new(0.27f, 0, 0.37f));

    /// <summary>Planks on posts, running out along -x.</summary>
    public static void Jetty(this MeshBuilder m)
    {
        m.At(0, 0.9f, 0).Repeated(10, new(-1.3f, 0, 0)).Box(Wood.Lighter(0.15f), 1.15f, 0.3f, 3.6f);
        m.Repeated(4, new(-3.9f, 0, 0)).MirroredZ().At(0, 0, 1.9f).Cylinder(Bark, 0.3f, 1.8f, 5);
    }

    public static void Barrel(this MeshBuilder m, Color color) =>
        m.Cylinder(color, 0.8f, 1.9f, 7).At(0, 0.7f, 0).Lathe(Cream, 7, new(0.84f, 0), new(0.84f, 0.45f));

    public static void Logs(this MeshBuilder m)
    {
        // The pale core sticks out 0.04 beyond the bark at both ends, so that it shows as cut wood
        // instead of sharing a plane with it.
        foreach (var end in (Vector3[])[new(-0.6f, 0.55f, -2), new(0.6f, 0.55f, -1.8f), new(0, 1.5f, -2.1f)])
            m.At(end).AlongZ().Cylinder(Bark, 0.6f, 4, 6).At(0, -0.04f, 0).Cylinder(Brass.Lighter(0.3f), 0.45f, 4.08f, 6);
    }

    public static void Tent(this MeshBuilder m, Color color)
    {
        m.Taper(color, new(4.4f, 5), new(0, 5), 3.2f);
        m.At(0, 0, -2.55f).Face(Navy, new(-1, 0, 0), new(0, 2.4f, 0), new(1, 0, 0));
    }

    public static void Snowman(this MeshBuilder m)
    {
        m = m.Smooth();
        m.At(0, 1.3f, 0).Sphere(White, 1.7f, 8, 5).At(0, 2.1f, 0).Sphere(White, 1.2f, 8, 5);
        m.At(0, 4.3f, 0).Torus(Red, 0.8f, 0.28f, 8, 4);
        m.MirroredX().Rod(Bark, new(1, 3.6f, 0), new(2.6f, 4.7f, 0), 0.12f, 4);
        var head = m.At(0, 5.1f, 0).Sphere(White, 0.95f, 8, 5).Rod(Orange, Vector3.Zero, new(0, 0, -1.9f), 0.3f, 5, endRadius: 0);
        head.MirroredX().At(0.36f, 0.3f, -0.8f).Sphere(Ink, 0.15f, 4, 3);
        head.At(0, 0.7f, 0).Cylinder(Navy, 1, 0.14f, 8).Cylinder(Navy, 0.62f, 1.1f, 8);
    }

    public static void Crystals(this MeshBuilder m, Color color)
    {
        Shard(m);
        Shard(m.Around(3).Turned(32, 0, 0).At(0, -0.2f, 0.3f).Scaled(0.62f));

        void Shard(MeshBuilder at) => at.Lathe(color, 5, new(0.45f, 0), new(0.7f, 2.4f), new(0, 3.5f));
    }

    public static void Hydrant(this MeshBuilder m) =>
        m.Lathe(Red, 6, new(0.5f, 0), new(0.38f, 0.3f), new(0.38f, 1.2f), new(0, 1.6f)).At(0, 0.9f, 0)
            .Box(Yellow, 1.15f, 0.3f, 0.3f);

    /// <summary>The wheel of a fairground ride, centred on the origin and turning about z.</summary>
    public static void BigWheel(this MeshBuilder m, float radius)
    {
        var hub =
            m.AlongZ().Torus(White, radius, 0.3f, 16, 4).Torus(Pink, radius * 0.55f, 0.22f, 12, 4).Sphere(Yellow, 1.1f, 8, 4);
        Color[] cabins = [Red, Yellow, Teal, Blue];
        // Around(3) repeats a colour every 120 degrees and i shifts it by 30, so four colours fill
        // twelve spokes. The turn is about y because AlongZ has laid the builder's y along the
        // axle.
        for (var i = 0; i < cabins.Length; i++)
            hub.Turned(0, i * 30, 0).Around(3).Rod(White, Vector3.Zero, new(0, 0, radius), 0.16f, 3)
                .At(0, 0, radius).Smooth().Sphere(cabins[i], 1.25f, 7, 4);
    }
}
