/*
 * Loads the saved achievements once on creation and answers the hub's requests with the live
 * entries of its list. Rows change those entries in place, so raising
 * OnAchievementPanelDataUpdated is what gets their changes saved.
 */
namespace Beltline.Progression;

/// <summary>Owns the saved achievements and lends their records out through the hub.</summary>
public sealed class AchievementPanelDataController : Component
{
    public required DataManager dataManager;

    AchievementPanelSaveData achievementSaveData = new();

    protected override void OnCreate()
    {
        ActionManager.OnAchievementPanelDataUpdated.Add(Write);
        ActionManager.GetAchievementElementSaveData.Install(RecordOf);
        ActionManager.ActivateAchievement.Install(Activate);
        achievementSaveData = dataManager.ReadRecord<AchievementPanelSaveData>(saved => saved.BringIntoRange()) ?? new();
    }

    AchievementElementSaveData? RecordOf(AchievementType kind) =>
        achievementSaveData.elementSaveData.Find(record => record.achievementType == kind);

    AchievementElementSaveData Activate(AchievementType kind)
    {
        var record = new AchievementElementSaveData { achievementType = kind };
        // The row receives this same object, so its later changes reach the list without being
        // handed back.
        achievementSaveData.elementSaveData.Add(record);
        Write();
        return record;
    }

    void Write() => dataManager.WriteJson(achievementSaveData, append: false);
}
