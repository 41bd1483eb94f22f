namespace Beltline.Progression;

/// <summary>What every purchase in the shop has in common.</summary>
static class ShopTill
{
    public static bool IsAffordable(this ShopDataManager arsenal) => PrefManager.GetMoney >= arsenal.GetBuyMoney();

    public static string PriceText(this ShopDataManager arsenal) => CalcUtils.FormatNumber(arsenal.GetBuyMoney());

    /// <summary>Delivers the goods and takes the price that held before, or says that the money is short.</summary>
    /// <param name="arsenal">Sets the price.</param>
    /// <param name="source">Names the flow of money to analytics.</param>
    /// <param name="deliver">Changes the arsenal, which raises the price.</param>
    public static bool TrySell(this ShopDataManager arsenal, string source, Action deliver)
    {
        if (!arsenal.IsAffordable())
        {
            ActionManager.ShowToastMessage.Raise(ZundUtil.NOT_ENOUGH_MONEY);
            return false;
        }

        var price = arsenal.GetBuyMoney();
        deliver();
        PrefManager.ChangeMoney(-price);
        TransactionHolder.Required.TransactionEventHolder(-price, PrefManager.GetMoney, source);
        return true;
    }

    /// <summary>Sends an analytics event under its name in lower case.</summary>
    public static void Report(string eventName) =>
        FB_Init.Instance.CustomEvent(eventName.ToLowerInvariant(), PrefManager.GetLevel);
}
