namespace Beltline.Progression;

/// <summary>How far the player has come on one ladder.</summary>
public sealed class AchievementElementSaveData
{
    public AchievementType achievementType;

    /// <summary>The number of steps claimed.</summary>
    public int level;

    /// <summary>The total progress, which a claim leaves as it is.</summary>
    public float value;
}
