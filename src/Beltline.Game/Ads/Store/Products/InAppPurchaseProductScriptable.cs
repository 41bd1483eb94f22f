namespace VelmoraModule.IAP;

/// <summary>A premium product. The player owns them all.</summary>
public sealed class InAppPurchaseProductScriptable : ProductScriptable;
