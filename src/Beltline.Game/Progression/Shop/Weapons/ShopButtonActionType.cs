namespace Beltline.Progression;

/// <summary>What the button of a gun's bar sells.</summary>
public enum ShopButtonActionType
{
    Buy = 0,
    Upgrade = 1,
}
