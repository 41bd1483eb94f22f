namespace Beltline.Progression;

/// <summary>Tells whatever the scene binds to it that the air strike is owned.</summary>
public sealed class AirStrikeIAPListener : Component
{
    public Action? OnIAPPurchaseCompleted;

    protected override void OnCreate() => ActionManager.OnShopIAPItemActivated.Add(item =>
    {
        if (item is ShopIAPType.airstrike or ShopIAPType.ammopack)
            OnIAPPurchaseCompleted?.Invoke();
    });
}
