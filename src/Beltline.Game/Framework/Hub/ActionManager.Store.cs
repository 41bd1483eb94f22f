namespace Beltline.Framework;

// Gifts and the store.
public static partial class ActionManager
{
    /// <summary>Grants the gifts of a product.</summary>
    public static readonly HubSlot<GiftRequestDelegate> OnGiftRequested = new();

    /// <summary>These free gifts were claimed.</summary>
    public static readonly HubEvent<GiftData[]> OnFreeRWGiftCollected = new();

    /// <summary>Whether these gifts can be granted.</summary>
    public static readonly HubQuery<GiftData[], bool> IsGiftAvailable = new();

    /// <summary>The date and time that the store goes by.</summary>
    public static readonly HubQuery<DateTime> DateTime = new();

    /// <summary>The store has built its sections.</summary>
    public static readonly HubEvent OnStoreInitialized = new();

    /// <summary>Whether the store has built its sections.</summary>
    public static readonly HubQuery<bool> IsStoreInitialized = new();

    /// <summary>The keeper of the store's records.</summary>
    public static readonly HubQuery<PurchaseDataManager> PurchaseDataManager = new();

    /// <summary>The store's records.</summary>
    public static readonly HubQuery<StoreGameData> PurchasedProductSaveData = new();

    /// <summary>A product record was changed in place and wants writing.</summary>
    public static readonly HubEvent OnPurchasedProductDataUpdated = new();
}
