namespace Beltline.Battle;

/// <summary>The pictures of one gun, by level.</summary>
public sealed class ShopGunIcon
{
    public required GunType gunType;
    public required Sprite[] gunSprite;
    public required Sprite[] gunOutlineSprite;
}
