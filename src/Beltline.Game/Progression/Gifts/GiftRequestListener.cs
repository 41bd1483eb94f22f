namespace Beltline.Progression;

/// <summary>Credits the money and gems of a product whose gifts do not fly.</summary>
public sealed class GiftRequestListener : Component
{
    protected override void OnCreate() => ActionManager.OnGiftRequested.Add(Credit);

    static void Credit(string productName, GiftData[] gifts, bool hasFlyAnimation)
    {
        if (hasFlyAnimation)
            return;

        foreach (var gift in gifts)
        {
            if (gift.giftType is GiftType.Gold or GiftType.Diamond)
                ZundUtil.ChangeCurrency(ZundUtil.GetCurrencyType(gift.giftType), (int)gift.value);
        }
    }
}
