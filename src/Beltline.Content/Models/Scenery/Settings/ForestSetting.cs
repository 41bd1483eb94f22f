/*
 * Dresses the country road in Dress, which Setting runs once before it builds the road. The mill,
 * pond, cottage and camp have fixed positions, the fence follows both sides, and the woods are
 * scattered last. Sails, boats and balloon are separate moving meshes, placed to match the fixed
 * parts in the land mesh.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>A fenced country road through mixed woods, with a windmill, a pond and a camp.</summary>
sealed class ForestSetting : Setting
{
    static readonly Color Grass = Color.Hex(0x7DD24B);
    static readonly Color Needles = Color.Hex(0x1F9A5A);
    static readonly Color Leaves = Color.Hex(0x52BE3C);

    private protected override Color Sky => Color.Hex(0x55B4FF);
    private protected override Color Haze => Color.Hex(0xCFF2EA);
    private protected override Color Shadow => Color.Hex(0x4DA548);
    private protected override Road Road { get; } = new(Color.Hex(0x58617E), Cream, Cream, Steel);

    private protected override void Dress(Landscape land)
    {
        // The verge keeps one colour from 16.2 to 17.6 and turns to grass within the next 0.2. The
        // fence at 16.6 stands on it.
        land.Ground(Side.Both, (16.2f, Color.Hex(0xDDBB77)), (17.6f, Color.Hex(0xDDBB77)), (17.8f, Grass), (45, Grass),
            (90, Leaves));
        land.Patches(Grass.Lighter(0.13f), 50, Area.Foreground, 5);

        // Shared by the mill's body and its sails, whose centre is the hub's offset from this
        // point.
        Vector3 mill = new(26, 0, 132);
        land.Place(mill.X, mill.Z, 6).Windmill();
        // The builder it returns goes unused, so this adds no shape. It marks a spot of size 7 at
        // x = 24, z = 119, which is 13 nearer than the mill.
        land.Place(mill.X - 2, mill.Z - 13, 7, shaded: false);
        land.Moving("Windmill sails", mill + Buildings.WindmillHub, PropMotion.Spin(Vector3.UnitZ, 7), m => m.WindmillSails());
        land.Place(-27, 72, 9, shaded: false).Pond(Blue.Lighter(), Cream.Darker(0.1f), 7);
        // The boat sits 1 from the pond's centre, with its origin 0.15 under the water, which Pond
        // puts at 0.25.
        land.Moving("Pond boat", new(-26, 0.1f, 72), PropMotion.Swing(Vector3.UnitZ, 6, 2),
            m => m.Scaled(0.6f).Sailboat(Red), yaw: 60);
        land.Place(-28, 104, 5.5f, yaw: -30).Cottage(Cream, Red, Glass);
        land.Place(21.5f, 50, 3, yaw: 30).Tent(Orange);
        land.Place(-20.5f, 44, 2.2f, yaw: 20).Logs();
        land.Moving("Balloon", new(-38, 15, 180), PropMotion.Drift(Vector3.UnitY, 1.5f, 4), m => m.Balloon(Red, Yellow));
        land.Line(Side.Both, 16.6f, Furniture.FenceLength, m => m.Fence(Wood.Lighter(0.15f)), far: 150);

        land.Scatter(12, Area.Roadside with { Outer = 25 }, 1.2f, m => m.Toadstool());
        land.Scatter(36, Area.Foreground with { Inner = 20 }, 3,
            m => m.LeafyTree(land.OneOf(Leaves, Leaves, Lime, Orange, Gold)));
        land.Scatter(70, Area.Foreground with { Inner = 22 }, 2.8f, m => m.Pine(land.OneOf(Needles, Green)));
        land.Scatter(50, Area.Distance, 4, m => m.FarTree(land.OneOf(Leaves, Leaves, Lime, Orange)), shaded: false);
        // The distance gets the plainer shapes: FarPine takes two lathes where Pine takes at least
        // four, which counts with 200 of them.
        land.Scatter(200, Area.Distance, 3.6f, m => m.FarPine(Needles, land.OneOf(Needles.Lighter(0.1f), Green)), shaded: false);
        land.Scatter(20, Area.Roadside, 1.6f, m => m.Bush(land.OneOf(Leaves, Green)));
        land.Scatter(10, Area.Roadside, 1.6f, m => m.Rocks(Steel.Lighter()));
        land.Scatter(50, Area.Roadside with { Outer = 30 }, 0.9f, m => m.Flowers(land.OneOf(White, Pink, Red)), shaded: false);
        land.Skyline(Side.Both, 56, 48, m => m.Mountain(Color.Hex(0x5E9DA6), White, 42, 33));
    }
}
