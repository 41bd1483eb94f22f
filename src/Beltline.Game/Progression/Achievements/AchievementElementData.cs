namespace Beltline.Progression;

/// <summary>One step of an achievement's ladder.</summary>
public record struct AchievementElementData
{
    public required string achievementDescription;

    /// <summary>The total progress at which the step can be claimed.</summary>
    public int targetValue;

    public GiftData achievementGiftData;
}
