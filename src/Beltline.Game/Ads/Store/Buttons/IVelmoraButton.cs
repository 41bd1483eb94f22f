namespace VelmoraModule;

/// <summary>A component that a product names to hear about its button, and to grant what it gives.</summary>
public interface IVelmoraButton
{
    void Init(string itemName);

    void OnButtonClick();

    void OnPurchaseCompleted(Action? onComplete, GiftData[] giftDatas);

    void OnPurchaseFailed();
}
