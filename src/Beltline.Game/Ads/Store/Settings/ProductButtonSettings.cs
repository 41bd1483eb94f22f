namespace VelmoraModule.Store;

/// <summary>Settings that hold a ready-made button for each kind of product and each size.</summary>
public abstract class ProductButtonSettings : DataAsset
{
    public required PurchasableItemButton[] storeButtons;

    /// <summary>Puts a button under a parent; null when there is none of that kind and size.</summary>
    public SceneObject? GetProductButton(PurchaseType purchaseType, StoreButtonType buttonType, Transform parent)
    {
        var sizes = Array.Find(storeButtons, kind => kind.purchaseType == purchaseType)?.buttonData ?? [];
        if (Array.Find(sizes, size => size.storeButtonType == buttonType) is { } match)
            return match.buttonPrefab.Create(parent);

        AppLog.Error($"Exception occurred -> There is no {buttonType} button for {purchaseType}.");
        return null;
    }
}
