namespace VelmoraModule.Store;

/// <summary>The views counted towards a product.</summary>
public sealed class PurchasedRWProductSaveData : PurchasedProductSaveData
{
    public int watchedRWCount;
}
