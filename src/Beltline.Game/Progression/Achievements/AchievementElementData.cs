namespace Beltline.Progression;

/// <summary>One step of an achievement's ladder.</summary>
public record struct AchievementElementData
{
    public required string achievementDescription;

    /// <summary>The goal, counted from the very beginning and not from the step before.</summary>
    public int targetValue;

    public GiftData achievementGiftData;
}
