/*
 * Adds one to the boss-fight achievement after the shared death steps, whatever the cause.
 */
namespace Beltline.Battle;

/// <summary>The boss.</summary>
public sealed class EnemyGiant : EnemyBase
{
    protected override void Die(MurdererType murdererType, bool gainMoney)
    {
        base.Die(murdererType, gainMoney);
        ActionManager.UpdateAchievementData.Raise(AchievementType.BossFight, 1);
    }
}
