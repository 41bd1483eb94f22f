namespace Beltline.Framework;

/// <summary>
/// The game scene's switchboard. Anyone may raise an event or ask a query without knowing who, if anyone, is at the other end.
/// A new slot is one static field in the file of its subject.
/// </summary>
public static partial class ActionManager
{
    static readonly HubSlot[] Slots;

    static ActionManager()
    {
        Slots = [.. typeof(ActionManager).GetFields().Select(slot => slot.GetValue(null)).OfType<HubSlot>()];
        ProcessState.OnReset(ClearActionManagerData);
    }

    /// <summary>Drops every handler of every slot, without telling them.</summary>
    public static void ClearActionManagerData()
    {
        foreach (var slot in Slots)
            slot.Clear();
    }
}
