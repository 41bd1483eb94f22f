/*
 * Holds the collected daily products and the view counts in memory, and writes the whole record
 * after each addition. OnStart makes the record available through ActionManager, loads it and only
 * then starts the store. Code that changes a saved entry in place has to raise
 * OnPurchasedProductDataUpdated, or call WritePurchaseData, for the change to reach the file.
 */
namespace VelmoraModule.Store;

/// <summary>Keeps the store's record file, and starts the build of the store on its own object.</summary>
public sealed class PurchaseDataManager : Component
{
    public const string FILE_NAME = "PurchasedItemSaveData";

    public required DataManager dataManager;

    public StoreGameData GameData { get; private set; } = new();

    public void ReadPurchaseData() =>
        GameData = dataManager.ReadRecord<StoreGameData>(fileName: FILE_NAME) ?? new();

    public void WritePurchaseData() => dataManager.WriteJson(GameData, append: false, fileName: FILE_NAME);

    public PurchasedRWProductSaveData? GetRWProductData(string productName) =>
        GameData.purchasedRWProducts.Find(record => record.itemName.IsNamed(productName));

    public DailyProductSaveData? GetDailyProductData(string productName, DateTime dateTime) =>
        CollectedFor(dateTime).Find(record => record.itemName.IsNamed(productName));

    /// <summary>Whether any product has been collected for a day.</summary>
    public bool IsDayCollected(DateTime day) => CollectedFor(day).Count > 0;

    public void AddRWProductData(PurchasedRWProductSaveData record)
    {
        GameData.purchasedRWProducts.Add(record);
        WritePurchaseData();
    }

    public void AddDailyProductData(DailyProductSaveData record)
    {
        GameData.collectedDailyProducts.Add(record);
        WritePurchaseData();
    }

    protected override void OnStart()
    {
        ActionManager.PurchaseDataManager.Install(() => this);
        // The lambda reads GameData at each request, so it gives the loaded record even though
        // ReadPurchaseData replaces the object afterwards.
        ActionManager.PurchasedProductSaveData.Install(() => GameData);
        ActionManager.OnPurchasedProductDataUpdated.Add(WritePurchaseData);
        ReadPurchaseData();
        Object.Get<StoreManager>().Initialize(null);
    }

    List<DailyProductSaveData> CollectedFor(DateTime day)
    {
        // Days are compared as saved text without a time, so any hour of the same date matches.
        var text = DailyProductSaveData.TextOf(day);
        return GameData.collectedDailyProducts.FindAll(record => record.dateTimeShort == text);
    }
}
