/*
 * Sells a product for one currency: SetButtonFields reads the price from the data, and each tap
 * checks the balance, takes the price and has the listener grant the gifts. A purchase leaves
 * canClick as it was, so the next tap can buy again.
 */
using System.Globalization;

namespace VelmoraModule;

/// <summary>A product that can be bought as often as a currency allows.</summary>
public abstract class PricedProductButton<TData>(CurrencyType currency, string shortfallText) : ProductButton
    where TData : PricedProductScriptable
{
    int price;

    public override void SetButtonFields(ProductScriptable data, SectionColor? sectionColorData)
    {
        base.SetButtonFields(data, sectionColorData);
        price = Expect<TData>(data).Price;
        productPriceText.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    public override void OnButtonClick()
    {
        if (!canClick)
            return;

        base.OnButtonClick();
        if (!ZundUtil.HasEnoughCurrency(currency, price))
        {
            // Nothing has been taken at this point, so a refused tap leaves the balance alone.
            Listener?.OnPurchaseFailed();
            ActionManager.ShowToastMessage.Raise(shortfallText);
            return;
        }

        ZundUtil.ChangeCurrency(currency, -price);
        Listener?.OnPurchaseCompleted(null, ProductData.giftData);
        OnPurchaseComplete();
    }
}
