namespace Beltline.Content;

/// <summary>The materials of guns and bullets.</summary>
static class Finishes
{
    public static Material Bullet { get; } = new() { Smoothness = 0.5f };
    public static Material GoldenBullet { get; } = Gilded(thickness: 0.85f);
    public static Material Gun { get; } = new() { Smoothness = 0.35f };
    public static Material GoldenGun { get; } = Gilded(thickness: 0.72f);

    static Material Hit { get; } = Material.Flash(Palette.Red);

    public static ObjectMaterialData[] Looks(Material usual, Material golden) =>
    [
        new() { materialType = ObjectMaterialType.Default, mats = [usual] },
        new() { materialType = ObjectMaterialType.Golden, mats = [golden] },
        new() { materialType = ObjectMaterialType.DamageFlash, mats = [Hit] },
    ];

    // A little of the paint shows through, so that levels and kinds can still be told apart.
    static Material Gilded(float thickness) =>
        new() { Coat = Palette.Gold.WithAlpha(thickness), Emission = new(0.14f, 0.09f, 0), Smoothness = 0.8f, Metallic = 0.2f };
}
