/*
 * Adds a description to the gem-priced button; the price, the payment and the toast on a shortfall
 * are handled by PricedProductButton.
 */
namespace VelmoraModule;

/// <summary>A product for gems.</summary>
public sealed class IGDProductButton()
    : PricedProductButton<GameDiamondProductScriptable>(CurrencyType.Diamond, "Not enough gem!")
{
    public required Label descriptionText;

    public override void SetButtonFields(ProductScriptable data, SectionColor? sectionColorData)
    {
        base.SetButtonFields(data, sectionColorData);
        descriptionText.Text = data.giftContentDescription;
    }
}
