namespace Beltline.Progression;

/// <summary>How a gift on a screen is paid.</summary>
public static class GiftFlight
{
    /// <summary>Flies a prize of money to the status bar, which credits it.</summary>
    public static void FlyGold(int amount, Transform from, string source, int itemCount, Action onComplete) =>
        MoneyParticle.Required.StartCurrencyFly(
            CurrencyType.Gold, amount, from.Position, scaleFactor: 1.35f, convertToUI: false, enemyLevel: -1, source, itemCount,
            onComplete);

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

    /// <summary>
    /// Flies every currency among the gifts; the last flight runs <paramref name="onComplete"/>. False when there is none.
    /// </summary>
    public static bool TryFly(
        this GiftData[] gifts, Transform from, float scale, int enemyLevel, string source, int itemCount, Action? onComplete)
    {
        var last = Array.FindLastIndex(gifts, gift => ZundUtil.GetCurrencyType(gift.giftType) != CurrencyType.None);
        for (var i = 0; i <= last; i++)
            gifts[i].Fly(from, scale, enemyLevel, source, itemCount, i == last ? onComplete : null);
        return last >= 0;
    }
}
