namespace VelmoraModule.Store;

/// <summary>A section's entry for one product.</summary>
public class SeperatedSectionProducts
{
    public PurchaseType purchasableItemType;
    public required string productName;
}
