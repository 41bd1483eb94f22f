namespace VelmoraModule.Store;

/// <summary>The ready-made buttons of one kind of product.</summary>
public sealed record PurchasableItemButton(PurchaseType purchaseType, StoreButtonData[] buttonData);
