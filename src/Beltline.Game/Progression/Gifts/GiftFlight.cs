namespace Beltline.Progression;

/// <summary>How a gift on a screen is paid.</summary>
public static class GiftFlight
{
    /// <summary>
    /// Flies a gift of a currency to the status bar, which credits it. Any other gift is left to whoever grants its kind,
    /// and <paramref name="onComplete"/> then runs at once.
    /// </summary>
    public static void Fly(
        this GiftData gift, Transform from, float scale, int enemyLevel, string source, int itemCount, Action? onComplete = null)
    {
        var currency = ZundUtil.GetCurrencyType(gift.giftType);
        if (currency == CurrencyType.None)
        {
            onComplete?.Invoke();
            return;
        }

        MoneyParticle.Required.StartCurrencyFly(
            currency, (int)gift.value, from.Position, scale, convertToUI: false, enemyLevel, source, itemCount, onComplete);
    }
}
