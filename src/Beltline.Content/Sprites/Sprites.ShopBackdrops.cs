namespace Beltline.Content;

public static partial class Sprites
{
    /// <summary>Behind the shop's weapons, team and bombs tabs.</summary>
    public static IReadOnlyList<Sprite> ShopBackdrops { get; } = Series("ShopBackdrop", 3);
}
