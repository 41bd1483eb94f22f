namespace Beltline.Battle;

/// <summary>One saved belt slot or station.</summary>
public sealed class SlotSaveData
{
    public int slotLevel;
}
