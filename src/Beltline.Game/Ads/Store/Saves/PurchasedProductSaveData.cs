namespace VelmoraModule.Store;

/// <summary>What is saved about one product.</summary>
public class PurchasedProductSaveData
{
    public string itemName = "";
}
