/*
 * Dresses the beach road, with sea on the left and land on the right. Dress paints the ground,
 * leaves the sea's props to DressSea, then adds huts, palms and plants. Things that move are
 * meshes of their own with a PropMotion, while the rest goes into the one land mesh, so a moving
 * part has to use the same position as the fixed part it belongs to.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>A beach road: the sea and a lighthouse on the left, palms and painted huts on the right.</summary>
sealed class CoastSetting : Setting
{
    static readonly Color Sand = Color.Hex(0xF8D990);
    static readonly Color Grass = Color.Hex(0x86D955);
    static readonly Color Shallows = Color.Hex(0x5FE6DC);
    static readonly Color Sea = Color.Hex(0x1AA5EE);

    private protected override Color Sky => Color.Hex(0x3FA9FF);
    private protected override Color Haze => Color.Hex(0xC4EEFF);
    private protected override Color Shadow => Color.Hex(0xD6B075);
    private protected override Road Road { get; } = new(Color.Hex(0x5A6688), White, White, Red);

    private protected override void Dress(Landscape land)
    {
        land.Ground(Side.Left, (22, Sand), (24.5f, Sand.Shade(0.9f)), (24.6f, White), (25.4f, White), (25.8f, Shallows),
            (42, Sea));
        land.Ground(Side.Right, (30, Sand), (58, Sand), (58.5f, Grass), (110, Grass.Darker(0.1f)));
        DressSea(land);

        Color[] paints = [Pink, Teal, Yellow, Blue, Orange];
        // The huts step back and outwards: the first stands at x = 24, z = 44 and the last at x =
        // 34, z = 128.
        for (var i = 0; i < paints.Length; i++)
            land.Place(24 + i * 2.5f, 44 + i * 21, 4.6f, yaw: 35).Scaled(0.85f)
                .Cottage(paints[i].Lighter(0.15f), i % 2 == 0 ? White : Red, Glass);
        land.Line(Side.Left, 18.5f, 23, m => m.Turned(0, land.Between(-50, 50) + 180, 0).Palm(), far: 300);

        // The narrower areas below are made using with, which copies and leaves these two
        // unchanged.
        var beach = Area.Roadside.On(Side.Right);
        var inland = Area.Distance.On(Side.Right) with { Inner = 66 };
        land.Patches(Sand.Lighter(0.3f), 16, beach, 4);
        land.Scatter(10, beach with { Outer = 30 }, 2, m => m.Parasol(land.OneOf(paints)));
        land.Scatter(7, new(10, 140, 17, 23, Side.Left), 1.8f, m => m.Parasol(land.OneOf(paints)));
        land.Scatter(16, new(-10, 150, 20, 54, Side.Right), 2.6f, m => m.Palm());
        land.Scatter(22, new(150, 330, 19, 54, Side.Right), 3, m => m.Scaled(1.15f).Palm());
        land.Scatter(14, beach with { Inner = 25 }, 1.8f, m => m.Bush(Grass.Darker(0.12f)));
        land.Scatter(24, Area.Roadside with { Inner = 16, Outer = 22 }, 0.8f,
            m => m.Starfish(land.OneOf(Orange, Pink)), shaded: false);
        land.Scatter(30, inland, 4, m => m.FarTree(land.OneOf(Green, Olive)), shaded: false);
        land.Skyline(Side.Right, 60, 42, m => m.Hill(Green, 42, 24));
    }

    static void DressSea(Landscape land)
    {
        // Tower and lamp share these, so that the spinning lamp stays on top of the tower.
        const float x = -33, z = 168;
        land.Place(x, z, 7, shaded: false).Lighthouse();
        land.Moving("Lighthouse lamp", new(x, Buildings.LighthouseLampHeight, z), PropMotion.Spin(Vector3.UnitY, 6),
            m => m.LighthouseLamp());
        land.Place(-19.5f, 58, 3, shaded: false).Jetty();
        land.Moving("Red boat", new(-29.5f, -0.2f, 76), PropMotion.Swing(Vector3.UnitZ, 7, 1.9f), m => m.Sailboat(Red), yaw: 55);
        land.Moving("Yellow boat", new(-44, -0.2f, 215), PropMotion.Swing(Vector3.UnitZ, 6, 2.3f),
            m => m.Scaled(1.4f).Sailboat(Yellow), yaw: -60);
        land.Moving("Waves", new(0, 0.15f, 0), PropMotion.Drift(Vector3.UnitX, 1.2f, 2.6f), m =>
        {
            for (var i = 0; i < 90; i++)
            {
                var z = land.Between(20, 330);
                // The z drawn above hides the lighthouse's constant. Strips grow longer along z
                // with distance, from a factor of 0.38 at z = 20 to 1.62 at 330.
                m.At(-land.Between(31, Area.WidestSeen(z)), 0, z).Scaled(land.Between(1.2f, 2.6f), 1, 0.3f + z / 250)
                    .Disc(Glass.Lighter(0.4f), 1, 6);
            }
        });

        var sea = new Area(40, 260, Inner: 30, Sides: Side.Left);
        land.Scatter(7, sea, 3, m => m.Scaled(1.5f).Rocks(Steel), shaded: false);
        land.Scatter(5, sea with { Outer = 50 }, 1.5f, m => m.Buoy(), shaded: false);
        // An island: a low sand hill, as wide as the radius of 14 given to Scatter, with a green
        // one rising through it. The palm's foot at 0.5 is below the slope there, so no gap shows.
        land.Scatter(3, new(230, 330, 48, Sides: Side.Left), 14, m =>
        {
            m.Hill(Sand, 14, 2);
            m.Hill(Green, 9, 6);
            m.At(8, 0.5f, 0).Palm();
        }, shaded: false);
    }
}
