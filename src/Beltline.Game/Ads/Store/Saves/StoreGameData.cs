namespace VelmoraModule.Store;

/// <summary>All that the store saves.</summary>
public sealed class StoreGameData : ICheckedRecord
{
    // Far beyond any game.
    const int MostViews = 1_000_000;

    public List<PurchasedRWProductSaveData> purchasedRWProducts = [];
    public List<DailyProductSaveData> collectedDailyProducts = [];

    public bool IsSound => purchasedRWProducts.All(record => record.watchedRWCount is >= 0 and <= MostViews);
}
