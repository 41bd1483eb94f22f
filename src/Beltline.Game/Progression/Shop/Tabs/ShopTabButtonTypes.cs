namespace Beltline.Progression;

/// <summary>The tabs of the shop.</summary>
public enum ShopTabButtonTypes
{
    Weapons = 0,
    Team = 1,
    Bombs = 2,
}
