namespace Beltline.Content;

/// <summary>Shows the image on its object while a premium item is the picked one.</summary>
sealed class PickedFrame : Component
{
    public required ShopIAPType item;

    Image frame = null!;

    protected override void OnCreate() => frame = Object.Get<Image>();

    // A preview area picks its first item without any announcement.
    protected override void OnLateUpdate() => frame.Enabled = ActionManager.GetActiveShopIAP.Ask() == item;
}
