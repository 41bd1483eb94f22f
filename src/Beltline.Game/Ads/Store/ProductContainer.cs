namespace VelmoraModule.Store;

/// <summary>The product assets of one kind.</summary>
public sealed record ProductContainer(PurchaseType purchaseType, List<ProductScriptable> products);
