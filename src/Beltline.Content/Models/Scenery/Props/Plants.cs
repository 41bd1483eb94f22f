/*
 * Adds trees and small plants to a MeshBuilder, from a few lathes, spheres and single faces. Pine
 * and LeafyTree share Trunk, while FarPine and FarTree leave it out and start their leaves just
 * above the ground. Palm and Cactus repeat parts through local functions that take the frame to
 * draw in, so a turn or scale of that frame carries over to the whole part.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>Trees and smaller growth, standing on the origin. Undersides are left open: the camera is always above.</summary>
static class Plants
{
    public static void Pine(this MeshBuilder m, Color needles, Color? snow = null)
    {
        m.Trunk(0.55f, 2);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers shrink to 1, 0.77 and 0.54 of full size. The lowest reaches 1.4 + 4.6 = 6,
            // well past the foot of the next at 3.5, so no gap opens. The turn of 30 degrees sets
            // corners over the flat sides of the six-sided tier below.
            var bough = m.At(0, 1.4f + tier * 2.1f, 0).Turned(0, tier * 30, 0).Scaled(1 - tier * 0.23f);
            var color = needles.Lighter(tier * 0.07f);
            if (snow is { } cover)
                bough.Lathe(color, 6, new(3.2f, 0), new(2.3f, 1.25f)).Lathe(cover, 6, new(2.3f, 1.25f), new(0, 4.6f));
            else
                bough.Lathe(color, 6, new(3.2f, 0), new(0, 4.6f));
        }
    }

    /// <summary>A pine of few triangles, for the distance.</summary>
    public static void FarPine(this MeshBuilder m, Color needles, Color top) =>
        m.Lathe(needles, 5, new(4, 0.5f), new(1.2f, 6)).Lathe(top, 5, new(2.9f, 4.8f), new(0, 11.5f));

    public static void LeafyTree(this MeshBuilder m, Color leaves)
    {
        m.Trunk(0.6f, 3.5f);
        m.At(0, 5.2f, 0).Sphere(leaves, 2.9f, 7, 4);
        m.At(1.8f, 3.9f, 0.6f).Sphere(leaves.Darker(0.08f), 1.8f, 5, 3);
        m.At(-1.5f, 4.2f, -1.1f).Sphere(leaves.Lighter(0.12f), 1.9f, 5, 3);
    }

    public static void FarTree(this MeshBuilder m, Color leaves) =>
        m.Lathe(leaves, 6, new(2, 0.5f), new(4, 3.5f), new(3, 6.6f), new(0, 8));

    public static void Palm(this MeshBuilder m)
    {
        var joint = m;
        for (var i = 0; i < 4; i++)
        {
            joint.Lathe(i % 2 == 0 ? Wood : Wood.Lighter(), 5, new(0.42f, 0), new(0.58f, 2.1f));
            // A segment starts in the frame of the last, so turns and scales add up: after four,
            // the crown leans 24 degrees and has 0.78 of its full size. The step of 2 is shorter
            // than the segment's 2.1, which closes the joints where they bend.
            joint = joint.At(0, 2, 0).Turned(0, 0, 6).Scaled(0.94f);
        }
        joint.Around(2).At(0.6f, -0.4f, 0).Sphere(Bark, 0.55f, 4, 3);
        Fronds(joint, Green);
        Fronds(joint.Turned(0, 45, 0).At(0, 0.3f, 0).Scaled(0.8f, 1.3f, 0.8f), Lime.Darker(0.08f));

        static void Fronds(MeshBuilder crown, Color color)
        {
            Vector3 spine = new(0, 1.3f, 2.7f), edge = new(1.25f, 0.5f, 2.7f);
            crown.Around(4).MirroredX().Face(color, Vector3.Zero, spine, edge).Face(color, spine, new(0, -0.9f, 5.8f), edge);
        }
    }

    public static void Cactus(this MeshBuilder m, Color color)
    {
        m = m.Smooth();
        Stem(m, 0.8f, 6);
        Arm(m.At(0, 2.1f, 0), 2.6f);
        Arm(m.At(0, 3.1f, 0).Turned(0, 180, 0), 1.9f);
        m.At(0, 5.9f, 0).Lathe(Pink, 5, new(0.1f, 0), new(0.5f, 0.4f), new(0, 0.3f));

        // Widest one radius below the top, then rounded in: a stem of 0.8 by 6 is widest at 5.2.
        // The height has to exceed the radius, or the outline would run downwards.
        void Stem(MeshBuilder foot, float radius, float height) => foot.Lathe(
            color, 6, new(radius * 0.8f, 0), new(radius, height - radius), new(radius * 0.65f, height - radius * 0.25f),
                new(0, height));

        // The rod ends at x = 1.9, inside the upright that stands at 1.7, which covers the elbow.
        void Arm(MeshBuilder fork, float height) =>
            Stem(fork.Rod(color, Vector3.Zero, new(1.9f, 0.4f, 0), 0.45f, 5).At(1.7f, 0, 0), 0.55f, height);
    }

    public static void Bush(this MeshBuilder m, Color leaves)
    {
        m.Dome(leaves, 1.5f, 6, 2);
        m.At(1.3f, 0, 0.3f).Dome(leaves.Lighter(0.12f), 1, 5, 2);
    }

    public static void Tuft(this MeshBuilder m, Color color) =>
        m.Around(3).Turned(24, 0, 0).At(0, 0, 0.15f).Lathe(color, 3, new(0.28f, 0), new(0, 1.3f));

    public static void Flowers(this MeshBuilder m, Color petals) =>
        m.Around(3).At(0, 0.45f, 0.8f).Disc(petals, 0.42f, 5).At(0, 0.06f, 0).Disc(Gold, 0.17f, 4);

    public static void Toadstool(this MeshBuilder m)
    {
        m.Lathe(Cream, 5, new(0.45f, 0), new(0.32f, 1.1f));
        var cap = m.At(0, 1, 0).Scaled(1, 0.7f, 1).Smooth().Dome(Red, 1.15f, 8, 3);
        // The dots lie at 1.16, just outside the cap's 1.15, and in its flattened frame, so they
        // follow its surface.
        cap.Around(4).Turned(48, 0, 0).At(0, 1.16f, 0).Disc(White, 0.24f, 5);
    }

    static void Trunk(this MeshBuilder m, float radius, float height) =>
        m.Lathe(Bark, 5, new(radius * 1.3f, 0), new(radius * 0.8f, height));
}
