namespace Beltline.Framework;

// Achievements.
public static partial class ActionManager
{
    /// <summary>Progress towards the achievements of one kind.</summary>
    public static readonly HubSlot<UpdateAchievementDataDelegate> UpdateAchievementData = new();

    /// <summary>An achievement record was changed in place and wants writing.</summary>
    public static readonly HubEvent OnAchievementPanelDataUpdated = new();

    /// <summary>Shows (true) or hides the pointing hand at a place.</summary>
    public static readonly HubEvent<Transform, bool> OnAchievementTutorialHandRequested = new();
}
