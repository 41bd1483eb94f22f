namespace Beltline.Battle;

/// <summary>The battle progress that outlives the app. The order of the fields is the order in the file.</summary>
public sealed class GameData
{
    // Far beyond any game, and small enough to count up to or multiply.
    const int HighestLevel = 10_000;

    public List<PlayerData> playerData = [.. FirstLevels()];
    public List<SavedFieldData> fields = [];

    /// <summary>
    /// Mends a record that was read from disk. How many floors and slots there can be is for their owners to say.
    /// </summary>
    public void BringIntoRange(int bulletLevels)
    {
        playerData = playerData
            .Where(upgrade => Enum.IsDefined(upgrade.dataType))
            .UnionBy(FirstLevels(), upgrade => upgrade.dataType)
            .ToList();
        foreach (var upgrade in playerData)
            upgrade.upgradeLevel = Math.Clamp(upgrade.upgradeLevel, 1, HighestLevel);

        foreach (var field in fields)
        {
            field.fieldUpgradeLevel = Math.Clamp(field.fieldUpgradeLevel, 0, HighestLevel);
            field.upgraderLevel = Math.Clamp(field.upgraderLevel, 0, HighestLevel);
            foreach (var slot in field.savedSlots)
                slot.slotLevel = Math.Clamp(slot.slotLevel, 0, bulletLevels - 1);
        }
    }

    static IEnumerable<PlayerData> FirstLevels() =>
        Enum.GetValues<UpgradeDataType>().Select(type => new PlayerData { dataType = type });
}
