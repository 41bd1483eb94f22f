/*
 * Names the causes of an enemy's end, which ZundEnum.GetAchievementTypes turns into achievements.
 */
namespace Beltline.Framework;

/// <summary>What ended an enemy.</summary>
public enum MurdererType
{
    Bullet = 0,
    FlameThrower = 1,
    Airstrike = 2,
    Drone = 3,
    Grenade = 4,
    Revive = 5,
    BaseHit = 6,
}
