namespace Beltline.Content;

/// <summary>The materials of guns and bullets.</summary>
static class Finishes
{
    public static Material Bullet { get; } = new() { Smoothness = 0.5f };
    public static Material GoldenBullet { get; } = Gilded(thickness: 0.8f);
    public static Material Gun { get; } = new() { Smoothness = 0.35f };
    public static Material GoldenGun { get; } = Gilded(thickness: 0.76f);

    static Material Hit { get; } = new() { Coat = Palette.Red.WithAlpha(0.75f), Emission = new(0.2f, 0, 0) };

    public static ObjectMaterialData[] Looks(Material usual, Material golden) =>
    [
        new() { materialType = ObjectMaterialType.Default, mats = [usual] },
        new() { materialType = ObjectMaterialType.Golden, mats = [golden] },
        new() { materialType = ObjectMaterialType.DamageFlash, mats = [Hit] },
    ];

    // A little of the paint shows through, so that levels and kinds can still be told apart.
    static Material Gilded(float thickness) =>
        new() { Coat = Color.Hex(0xFFB400, thickness), Emission = new(0.1f, 0.04f, 0), Smoothness = 0.9f, Metallic = 0.5f };
}
