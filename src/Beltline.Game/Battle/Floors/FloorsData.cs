namespace Beltline.Battle;

/// <summary>How many belt slots the floors hold and bring. Each list has an entry for every floor, the lowest first.</summary>
public sealed class FloorsData : ScriptableBase
{
    public required List<int> floorCapacities;

    /// <summary>The slots that are added on reaching a floor.</summary>
    public required List<int> additionalBullets;

    /// <summary>How many slots the belt has during the full-belt offer.</summary>
    public required List<int> fullCapacityBullets;

    /// <summary>The capacity at a floor level, which counts from 1; a level that does not exist counts as the nearest.</summary>
    public int CapacityAt(int floorLevel) => floorCapacities[Math.Clamp(floorLevel, 1, floorCapacities.Count) - 1];
}
