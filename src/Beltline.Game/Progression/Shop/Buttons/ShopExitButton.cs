namespace Beltline.Progression;

/// <summary>Closes the shop when the button on its object is clicked.</summary>
public sealed class ShopExitButton : Component
{
    protected override void OnCreate() =>
        Object.Get<Button>().Clicked += () => ActionManager.OnShopStatusChanged.Raise(CallbackStatus.Complete);
}
