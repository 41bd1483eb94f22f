namespace VelmoraModule;

/// <summary>A place in a row for buttons of one size.</summary>
public sealed class SlotData
{
    public required Transform slotTR;
    public required StoreButtonType buttonType;

    /// <summary>How many more buttons it takes.</summary>
    public int acceptableItemCount;
}
