/*
 * Dresses the mountain pass in Dress, which Setting runs once before it builds the road. Cabins,
 * pond and igloo are fixed parts of the land mesh, while the snowmen and the balloon are moving
 * meshes set to match it. Poles and snowbanks line both sides, and pines, rocks and peaks are
 * scattered after them.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>A ploughed mountain pass with laden pines, lit cabins and snowmen.</summary>
sealed class SnowSetting : Setting
{
    static readonly Color Powder = Color.Hex(0xE4EEFA);
    static readonly Color Ice = Color.Hex(0x86D8FF);
    static readonly Color Needles = Color.Hex(0x1C8C7A);
    static readonly Color Crag = Color.Hex(0x7C8FC4);

    private protected override Color Sky => Color.Hex(0x6C9BFF);
    private protected override Color Haze => Color.Hex(0xD5E4FF);
    private protected override Color Shadow => Color.Hex(0xAAC2EC);
    private protected override Road Road { get; } = new(Color.Hex(0x546896), Ice, White, Blue);

    private protected override void Dress(Landscape land)
    {
        land.Ground(Side.Both, (30, Powder), (100, Powder.Darker(0.04f)));
        land.Patches(Color.Lerp(Powder, Shadow, 0.35f), 50, Area.Foreground with { Far = 260 }, 5);

        // Yellow goes where Coast, Desert and Forest pass Glass, which makes the windows look lit.
        land.Place(26, 74, 5.5f, yaw: 30).Cottage(Red, White, Yellow);
        land.Place(33, 104, 5.5f, yaw: 15).Cottage(Wood, White, Yellow);
        land.Place(-30, 112, 5.5f, yaw: -30).Cottage(Blue, White, Yellow);
        land.Place(-27, 80, 9, shaded: false).Pond(Ice, White, 7.5f);
        land.Place(-23, 54, 4, yaw: -35).Igloo(Ice.Lighter(0.6f));
        // Adds no shape, as the builder it returns goes unused. It prepares the ground where the
        // next line stands the snowman, so the two positions have to agree.
        land.Place(20, 44, 2);
        land.Moving("Snowman", new(20, 0, 44), PropMotion.Swing(Vector3.UnitZ, 6, 1.2f), m => m.Snowman(), yaw: 25);
        // The spin is about the pond's centre, so the offset of 3.2 becomes the radius of the
        // circle skated. With the body's 1.7 * 0.75 added it reaches 4.5, inside the ice's 0.7 *
        // 7.5 = 5.25. The height of 0.3 is just above the ice at 0.25.
        land.Moving("Skating snowman", new(-27, 0.3f, 80), PropMotion.Spin(Vector3.UnitY, 7),
            m => m.At(3.2f, 0, 0).Scaled(0.75f).Snowman());
        land.Moving("Balloon", new(40, 16, 200), PropMotion.Drift(Vector3.UnitY, 1.5f, 4), m => m.Balloon(Orange, White));
        land.Line(Side.Both, 16.3f, 14, m => m.StripedPole(Red));
        // The stretch along z joins the mounds into a bank: the smallest is about 1.5 * 0.8 * 3.2
        // * 2 = 7.7 long, more than the step of 7.
        land.Line(Side.Both, 17.4f, 7,
            m => m.Scaled(1, 1, 3.2f).Smooth().Hill(White, land.Between(1.5f, 2.1f), land.Between(0.9f, 1.6f)), far: 150);

        land.Scatter(8, Area.Distance with { Near = 170, Inner = 36 }, 18, m => m.Mountain(Crag, White, 19, 20), shaded: false);
        land.Scatter(14, Area.Roadside with { Inner = 19 }, 1.5f, m => m.Crystals(Ice));
        // Passing White as the second colour selects Pine's snow-covered boughs.
        land.Scatter(72, Area.Foreground with { Inner = 20 }, 2.9f, m => m.Pine(Needles, White));
        land.Scatter(150, Area.Distance, 3.8f, m => m.FarPine(Needles, land.OneOf(White, Needles.Lighter(0.5f))));
        land.Scatter(18, Area.Foreground, 1.8f, m => m.Rocks(Crag));
        land.Skyline(Side.Both, 56, 44, m => m.Mountain(Crag, White, 42, 38));
    }
}
