namespace Beltline.Framework;

// Achievements.
public static partial class ActionManager
{
    /// <summary>Progress towards the achievements of one kind.</summary>
    public static readonly HubSlot<UpdateAchievementDataDelegate> UpdateAchievementData = new();

    /// <summary>An achievement record was changed in place and wants writing.</summary>
    public static readonly HubEvent OnAchievementPanelDataUpdated = new();

    /// <summary>The record of a kind, if it has one.</summary>
    public static readonly HubQuery<AchievementType, AchievementElementSaveData?> GetAchievementElementSaveData = new();

    /// <summary>Creates and stores the record of a kind.</summary>
    public static readonly HubQuery<AchievementType, AchievementElementSaveData> ActivateAchievement = new();

    /// <summary>An achievement's step was reached (true) or claimed.</summary>
    public static readonly HubEvent<AchievementElement, bool> OnAchievementCollectStatusChanged = new();

    /// <summary>An achievement's step was claimed.</summary>
    public static readonly HubEvent<AchievementElement> OnAchievementElementCollected = new();

    /// <summary>Shows (true) or hides the pointing hand at a place.</summary>
    public static readonly HubEvent<Transform, bool> OnAchievementTutorialHandRequested = new();
}
