namespace Beltline.Progression;

/// <summary>Launches an air strike for the HUD button, for the air-strike offer and for every revive.</summary>
public sealed class AirstrikeListener : Component
{
    static readonly Vector3 Start = new(0, 0, 10);

    protected override void OnStart()
    {
        ActionManager.AirStrike.Add(Launch);
        ActionManager.OnRevive.Add(Launch);
        ActionManager.OnOfferCompleted.Add(offer =>
        {
            if (offer == OfferType.AirStrike)
                Launch();
        });
    }

    static void Launch()
    {
        ActionManager.UpdateAchievementData.Raise(AchievementType.UseAirstrike, 1);
        PoolManager.GetItemFromPool(PoolType.AirStrike, Start);
    }
}
