namespace Beltline.Progression;

/// <summary>The saved progress of every achievement that has been on show.</summary>
public sealed class AchievementPanelSaveData
{
    public List<AchievementElementSaveData> elementSaveData = [];

    /// <summary>Makes a damaged record safe to play on.</summary>
    public void BringIntoRange()
    {
        elementSaveData ??= [];
        elementSaveData.RemoveAll(record => record is null);
        foreach (var record in elementSaveData)
        {
            record.level = Math.Max(0, record.level);
            record.value = float.IsFinite(record.value) ? MathF.Max(0, record.value) : 0;
        }
    }
}
