namespace Beltline.Battle;

/// <summary>The saved state of a bought field: the belt or the stack of floors.</summary>
public sealed class SavedFieldData
{
    public int fieldIndex;

    /// <summary>For the floors, the index of the active one.</summary>
    public int fieldUpgradeLevel;

    /// <summary>For the floors, the level of the stations.</summary>
    public int upgraderLevel;

    /// <summary>The belt's bullet slots, or the floors' working stations.</summary>
    public List<SlotSaveData> savedSlots = [];
}
