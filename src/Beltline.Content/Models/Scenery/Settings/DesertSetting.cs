/*
 * Dresses the desert road in Dress, which Setting runs once before it builds the road. Buildings
 * and the largest buttes get fixed positions first, and the Line and Scatter calls after them add
 * poles, fences, cacti and rocks. Their lambdas draw some colours and heights at random, and most
 * areas are Area's ready ones narrowed or widened using with.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>A highway through red buttes and cacti, past a ranch.</summary>
sealed class DesertSetting : Setting
{
    static readonly Color Sand = Color.Hex(0xFBC56C);
    static readonly Color Rock = Color.Hex(0xE0703F);
    static readonly Color Strata = Color.Hex(0xF9AE6E);
    static readonly Color Sage = Color.Hex(0x45B060);

    private protected override Color Sky => Color.Hex(0x3D9BFF);
    private protected override Color Haze => Color.Hex(0xFFEBD2);
    private protected override Color Shadow => Color.Hex(0xD69555);
    private protected override Road Road { get; } = new(Color.Hex(0x6B607C), Yellow, Cream, Rock);

    private protected override void Dress(Landscape land)
    {
        // Sand at both 26 and 60 keeps that stretch even. Beyond it the ground shifts towards 30%
        // rock at 120.
        land.Ground(Side.Both, (19, Sand.Lighter(0.25f)), (26, Sand), (60, Sand), (120, Color.Lerp(Sand, Rock, 0.3f)));
        land.Patches(Sand.Shade(0.95f), 60, Area.Foreground with { Far = 300 }, 6);

        land.Place(-23.5f, 66, 2.6f).WindPump();
        // The wheel is a mesh of its own because it spins. It hangs 1.2 nearer than the tower at z
        // = 66, so moving the tower means moving this too.
        land.Moving("Wind pump wheel", new(-23.5f, Buildings.WindPumpHeight, 64.8f), PropMotion.Spin(Vector3.UnitZ, 3),
            m => m.WindPumpWheel());
        land.Place(-27, 104, 5.2f, yaw: -30).Cottage(Red.Darker(0.1f), Cream, Glass);
        land.Place(26, 80, 3.6f).WaterTower();
        land.Place(20.5f, 48, 2.6f, yaw: 25).Car(Teal);
        land.Place(38, 122, 13).Mesa(Rock, Strata, 14, 17);
        land.Place(-46, 146, 14, yaw: 20).Mesa(Rock, Strata, 15, 21);
        land.Moving("Balloon", new(36, 15, 190), PropMotion.Drift(Vector3.UnitY, 1.5f, 4), m => m.Balloon(Teal, Cream));
        land.Place(-20.5f, 46, 1.7f).Cactus(Sage);
        land.Place(21, 33, 1.7f, yaw: 20).Cactus(Sage);
        land.Line(Side.Right, 17, 26, m => m.TelegraphPole(), far: 320);
        // The step is the fence's own length, so the rails end at the next post.
        land.Line(Side.Left, 16.8f, Furniture.FenceLength, m => m.Fence(Wood), far: 110);

        // The height is drawn anew for every butte, while the radius stays equal to the 14 given
        // to Scatter.
        land.Scatter(13, Area.Distance with { Inner = 24 }, 14, m => m.Mesa(Rock, Strata, 14, land.Between(9, 20)));
        land.Scatter(8, Area.Foreground with { Near = 50, Inner = 27 }, 3.6f,
            m => m.Mesa(Rock, Strata, 3.8f, land.Between(5, 10)));
        land.Scatter(30, Area.Foreground, 1.7f, m => m.Cactus(land.OneOf(Sage, Olive)));
        land.Scatter(18, Area.Distance with { Far = 240 }, 2, m => m.Scaled(1.2f).Cactus(Sage));
        land.Scatter(34, Area.Foreground, 1.8f, m => m.Rocks(land.OneOf(Rock, Strata)));
        land.Scatter(7, Area.Roadside with { Outer = 24 }, 0.9f, m => m.Barrel(land.OneOf(Red, Blue)));
        land.Scatter(70, Area.Roadside with { Inner = 16 }, 0.7f, m => m.Tuft(land.OneOf(Olive, Wood)), shaded: false);
        land.Skyline(Side.Both, 48, 50, m => m.Mesa(Rock, Strata, 34, 27));
    }
}
