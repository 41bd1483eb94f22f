/*
 * Adds landforms to a MeshBuilder, mostly by lathing outlines of radius and height. Hills,
 * mountains, mesas and ponds use outlines about one unit in size and let Scaled give the real
 * measures. Where two colours meet, one lathe ends at the point where the next begins.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>Rocks, hills and water, standing on the origin.</summary>
static class Landforms
{
    public static void Rocks(this MeshBuilder m, Color color)
    {
        Boulder(m.Turned(8, 0, 6).Scaled(1.2f, 1, 0.9f), color);
        Boulder(m.At(1.6f, 0, -0.7f).Scaled(0.5f), color.Lighter(0.12f));

        // The outline starts 0.3 below the ground, which keeps the lower edge buried when the
        // first boulder is tilted.
        static void Boulder(MeshBuilder at, Color color) =>
            at.Lathe(color, 5, new(1.3f, -0.3f), new(1.4f, 0.7f), new(0.75f, 1.6f), new(0, 1.6f));
    }

    public static void Hill(this MeshBuilder m, Color color, float radius, float height) =>
        m.Scaled(radius, height, radius * 0.8f).Lathe(color, 9, new(1, 0), new(0.72f, 0.55f), new(0.36f, 0.9f), new(0, 1));

    public static void Mountain(this MeshBuilder m, Color rock, Color cap, float radius, float height)
    {
        Peak(m.Scaled(radius, height, radius));
        Peak(m.At(radius * 0.45f, 0, -radius * 0.45f).Turned(0, 25, 0).Scaled(radius * 0.6f, height * 0.62f, radius * 0.6f));

        // Rock and cap must share the point (0.36, 0.58). It puts the snow line at 58% of the
        // height, so at 19.1 for a height of 33.
        void Peak(MeshBuilder at) => at.Lathe(rock, 7, new(1, 0), new(0.36f, 0.58f)).Lathe(cap, 7, new(0.36f, 0.58f), new(0, 1));
    }

    /// <summary>A flat-topped butte in bands of two colours.</summary>
    public static void Mesa(this MeshBuilder m, Color rock, Color band, float radius, float height) =>
        m.Scaled(radius, height, radius * 0.85f)
            .Lathe(rock.Darker(0.08f), 7, new(1, 0), new(0.72f, 0.28f))
            .Lathe(rock, 7, new(0.72f, 0.28f), new(0.67f, 0.55f))
            .Lathe(band, 7, new(0.67f, 0.55f), new(0.62f, 0.57f), new(0.6f, 0.7f))
            .Lathe(rock, 7, new(0.6f, 0.7f), new(0.58f, 0.94f))
            .Lathe(band, 7, new(0.58f, 0.94f), new(0.5f, 1), new(0, 1));

    /// <summary>
    /// The lift of 0.25 brings the bank's outer edge, at -0.25, to the ground. The water then lies
    /// at 0.25, which is 0.2 below the rim.
    /// </summary>
    public static void Pond(this MeshBuilder m, Color water, Color bank, float radius) =>
        m.At(0, 0.25f, 0).Scaled(radius, 1, radius * 1.4f)
            .Lathe(bank, 11, new(1.08f, -0.25f), new(1, 0.2f), new(0.88f, 0))
            .Lathe(water.Lighter(0.3f), 11, new(0.88f, 0), new(0.7f, 0))
            .Disc(water, 0.7f, 11);

    public static void Cloud(this MeshBuilder m)
    {
        // The smaller puffs are drawn in this flattened frame, so their offsets shrink too: -2
        // becomes -1.24.
        var puffs = m.Scaled(1, 0.62f, 0.7f).Smooth().Sphere(White, 9, 8, 5);
        puffs.At(-10, -2, 0).Sphere(White, 6.5f, 8, 4);
        puffs.At(11, -2.5f, 0).Sphere(White, 6, 8, 4);
    }
}
