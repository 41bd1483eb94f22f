namespace Beltline.Battle;

/// <summary>The battle progress that outlives the app. The order of the fields is the order in the file.</summary>
public sealed class GameData
{
    // Far beyond any game, and small enough to count up to or multiply.
    const int HighestLevel = 10_000;

    public List<PlayerData> playerData = [.. FirstLevels()];
    public List<SavedFieldData> fields = [];

    /// <summary>Mends a record that was read from disk.</summary>
    /// <param name="bulletLevels">How many levels of bullet there are.</param>
    /// <param name="floorCapacities">For each floor, the slots that its belt holds.</param>
    public void BringIntoRange(int bulletLevels, List<int> floorCapacities)
    {
        playerData = playerData
            .Where(upgrade => Enum.IsDefined(upgrade.dataType))
            .UnionBy(FirstLevels(), upgrade => upgrade.dataType)
            .ToList();
        foreach (var upgrade in playerData)
        {
            var highest = upgrade.dataType == UpgradeDataType.Floor ? floorCapacities.Count : HighestLevel;
            upgrade.upgradeLevel = Math.Clamp(upgrade.upgradeLevel, 1, highest);
        }

        fields.RemoveAll(field => field.fieldIndex is < 0 or > HighestLevel);
        foreach (var field in fields)
        {
            field.fieldUpgradeLevel = Math.Clamp(field.fieldUpgradeLevel, 0, floorCapacities.Count - 1);
            field.upgraderLevel = Math.Clamp(field.upgraderLevel, 0, HighestLevel);
            field.savedSlots = [.. field.savedSlots.Take(floorCapacities.Max())];
            foreach (var slot in field.savedSlots)
                slot.slotLevel = Math.Clamp(slot.slotLevel, 0, bulletLevels - 1);
        }
    }

    static IEnumerable<PlayerData> FirstLevels() =>
        Enum.GetValues<UpgradeDataType>().Select(type => new PlayerData { dataType = type });
}
