namespace VelmoraModule;

/// <summary>One row, which hands out its slots in order.</summary>
public sealed class ProductTemplate : Component
{
    public required List<SlotData> slots;

    SlotData? currentActiveSlot;

    /// <summary>The slot for one more button, or null when the row is full. Every slot takes at least one.</summary>
    public SlotData? GetSlot()
    {
        if (currentActiveSlot is not { acceptableItemCount: > 0 })
        {
            if (slots.Count == 0)
                return null;
            currentActiveSlot = slots.TakeOut(0);
        }

        currentActiveSlot.acceptableItemCount--;
        return currentActiveSlot;
    }
}
