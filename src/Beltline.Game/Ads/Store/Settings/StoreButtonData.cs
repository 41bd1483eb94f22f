namespace VelmoraModule.Store;

/// <summary>The ready-made button of one size.</summary>
public sealed record StoreButtonData(StoreButtonType storeButtonType, Template buttonPrefab);
