namespace VelmoraModule.Store;

/// <summary>All that the store saves.</summary>
public sealed class StoreGameData : ICheckedRecord
{
    public List<PurchasedRWProductSaveData> purchasedRWProducts = [];
    public List<DailyProductSaveData> collectedDailyProducts = [];

    public bool IsSound => purchasedRWProducts.All(record => record.watchedRWCount >= 0);
}
