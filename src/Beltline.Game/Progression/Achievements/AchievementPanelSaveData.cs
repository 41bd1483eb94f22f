namespace Beltline.Progression;

/// <summary>The saved progress of every achievement that has been on show.</summary>
public sealed class AchievementPanelSaveData
{
    // Far beyond any ladder, and small enough to count on from.
    const int HighestLevel = 10_000;

    public List<AchievementElementSaveData> elementSaveData = [];

    /// <summary>Makes a damaged record safe to play on.</summary>
    public void BringIntoRange()
    {
        foreach (var record in elementSaveData)
        {
            record.level = Math.Clamp(record.level, 0, HighestLevel);
            record.value = MathF.Max(0, record.value);
        }
    }
}
