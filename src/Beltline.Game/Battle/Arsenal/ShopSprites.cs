/*
 * Holds the shop's pictures and looks them up by index, or for guns by type and level. Gun lookups
 * go through IconOf; a missing row gives null, but an index or level outside its array throws.
 */
namespace Beltline.Battle;

/// <summary>The pictures of the shop.</summary>
public sealed class ShopSprites : DataAsset
{
    public required Sprite[] IAPSprites;
    public required Sprite[] tabBackGround;
    public required ShopGunIcon[] gunSprites;

    public Sprite GetIAPSprites(int index) => IAPSprites[index];

    public Sprite GetTabSprite(int level) => tabBackGround[level];

    /// <summary>None for a gun without a row.</summary>
    public Sprite? GunSprite(GunType gunType, int level) => IconOf(gunType)?.gunSprite[level];

    /// <inheritdoc cref="GunSprite"/>
    public Sprite? GunOutlineSprite(GunType gunType, int level) => IconOf(gunType)?.gunOutlineSprite[level];

    ShopGunIcon? IconOf(GunType gunType) => gunSprites.Find(icon => icon.gunType == gunType);
}
