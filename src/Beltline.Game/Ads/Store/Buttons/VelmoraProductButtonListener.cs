namespace VelmoraModule;

/// <summary>Grants a product's gifts through the hub, and flies its currency to the status bar.</summary>
public class VelmoraProductButtonListener : Component, IVelmoraButton
{
    string itemName = "";

    public virtual void Init(string itemName) => this.itemName = itemName;

    public void OnButtonClick() => Log.Message($"{itemName} was tapped.");

    public void OnPurchaseCompleted(Action? onComplete, GiftData[] giftDatas)
    {
        ActionManager.OnGiftRequested.Raise(itemName, giftDatas, true);
        if (!giftDatas.TryFly(Transform, scale: 0.5f, enemyLevel: -1, "daily_gift", MoneyParticle.DefaultCount, onComplete))
            onComplete?.Invoke();
    }

    public void OnPurchaseFailed() => Log.Message($"{itemName} could not be paid for.");
}
