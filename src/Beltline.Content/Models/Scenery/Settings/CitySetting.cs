/*
 * Dresses the avenue for Setting, which calls Dress once, when the meshes are first needed, and
 * then builds the road in this class's colours. The wheel and its legs are placed from one axle
 * position, and blocks, towers and trees fill the land around them. Lambdas that call OneOf choose
 * again on each run, so copies can differ.
 */
using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>An avenue at sunset, between painted shops, with a fairground wheel and a skyline.</summary>
sealed class CitySetting : Setting
{
    const float WheelRadius = 8.5f;

    static readonly Color Pavement = Color.Hex(0xDCD2DE);
    static readonly Color Lawn = Color.Hex(0x7CCB62);
    static readonly Color[] Walls =
        [.. new uint[] { 0xFF8F78, 0xFFCB66, 0x62CDC4, 0x7FA6F5, 0xC398F0, 0xFFA3C4 }.Select(rgb => Color.Hex(rgb))];

    private protected override Color Sky => Color.Hex(0x9A86F2);
    private protected override Color Haze => Color.Hex(0xFFD0C2);
    private protected override Color Shadow => Color.Hex(0xADA3C2);
    private protected override Road Road { get; } = new(Color.Hex(0x515678), Yellow, Yellow, Navy);

    private protected override void Dress(Landscape land)
    {
        land.Ground(Side.Both, (46, Pavement), (46.2f, Lawn));
        land.Line(Side.Both, 17.4f, 4, m => m.At(0, 0.08f, 0).Tile(Pavement.Lighter(0.45f), 3.4f, 3.4f), far: 140);
        land.Line(Side.Both, 16.3f, 20, m => m.StreetLamp(), far: 260);
        land.Line(Side.Both, 18.4f, 20, m =>
        {
            // Scaled comes after the planter, so it shrinks the tree alone. The offset of 10 is
            // half the row's step.
            m.At(0, 0, 10).Block(Cream, 2.4f, 0.6f, 2.4f).Scaled(0.62f).LeafyTree(land.OneOf(Lawn, Green, Pink.Lighter()));
            if (land.OneOf(true, true, false))
                m.At(1.6f, 0, 2).Car(land.OneOf(Red, Yellow, Blue, White, Teal));
            else
                m.At(-1.6f, 0, 5).Hydrant();
        }, far: 150);

        // The rim clears the ground by 3, as the axle is at 8.5 + 3 = 11.5. The legs end at the
        // same height, so wheel and legs both follow this value.
        Vector3 axle = new(-28, WheelRadius + 3, 150);
        land.Place(axle.X, axle.Z, 9).MirroredX().Rod(Purple, new(4.5f, 0, 1.4f), new(0, axle.Y, 1.4f), 0.5f);
        land.Moving("Big wheel", axle, PropMotion.Spin(Vector3.UnitZ, 18), m => m.BigWheel(WheelRadius));
        land.Moving("Balloon", new(30, 19, 150), PropMotion.Drift(Vector3.UnitY, 1.5f, 4),
            m => m.Scaled(0.8f).Balloon(Red, White));

        // z runs from 2 to 156, twelve blocks a side. On the left, those at 114, 128, 142 and 156
        // are skipped, which leaves eight.
        foreach (var sign in Side.Both.Signs())
            for (var z = 2; z < 170; z += 14)
            {
                // The fairground keeps the blocks in front of the wheel free.
                if (sign < 0 && z is > 104 and < 164)
                    continue;
                land.Place(sign * 28, z, 7).Apartments(land.OneOf(Walls), land.OneOf(Red, Teal, Blue), 10, land.OneOf(2, 3, 4));
            }

        // The parasols keep to z = 112 to 138 on the left, within the stretch that the blocks
        // leave free.
        land.Scatter(5, new(112, 138, 22, 42, Side.Left), 3, m => m.Parasol(land.OneOf(Red, Teal, Purple)));
        land.Scatter(16, new(60, 170, 35), 7,
            m => m.Tower(land.OneOf(Walls), 9.5f, land.OneOf(3, 4, 5, 6)), shaded: false, turned: false);
        land.Scatter(70, new(175, 340, 19), 9,
            m => m.Tower(land.OneOf(Walls), 12, land.OneOf(3, 4, 5, 6, 7)), shaded: false, turned: false);
        land.Scatter(30, new(60, 240, 36), 3, m => m.Scaled(0.75f).FarTree(Green), shaded: false);
        land.Skyline(Side.Both, 26, 17, m => m.Tower(land.OneOf(Walls), 14, land.OneOf(7, 9, 11)));
    }
}
