/*
 * Lists the premium shop items under fixed numbers, which stay the same if the lines are
 * reordered.
 */
namespace Beltline.Framework;

/// <summary>The premium shop items.</summary>
public enum ShopIAPType
{
    sergeant = 0,
    spy = 1,
    captain = 2,
    president = 3,
    airstrike = 4,
    grenade = 5,
    ammopack = 6,
    flamethrower = 7,
}
