namespace Beltline.Progression;

/// <summary>The ladder of one kind of achievement, easiest step first.</summary>
public sealed class AchievementScriptable : DataAsset
{
    public AchievementType achievementType;
    public required AchievementElementData[] achievementElementData;
    public Sprite? icon;

    public AchievementType AchievementType => achievementType;

    public AchievementElementData[] AchievementElementData => achievementElementData;

    /// <summary>Scales every reward. For copies only.</summary>
    public void Init(float priceMultiplier)
    {
        foreach (ref var step in achievementElementData.AsSpan())
            step.achievementGiftData.value *= priceMultiplier;
    }

    protected override void Unshare() => achievementElementData = [.. achievementElementData];
}
