namespace Beltline.Progression;

/// <summary>Shows on a button's image whether the money suffices for the shop's price.</summary>
public sealed class ButtonMoneyContol : Component
{
    public required Sprite buttonActiveSprite;
    public required Sprite buttonDeactiveSprite;

    Image buttonImage = null!;

    protected override void OnCreate()
    {
        buttonImage = Object.Get<Image>();
        ActionManager.OnMoneyChanged.Add(Refresh);
        Refresh();
    }

    void Refresh() =>
        buttonImage.Sprite = ActionManager.GetShopData.Ask().IsAffordable() ? buttonActiveSprite : buttonDeactiveSprite;
}
