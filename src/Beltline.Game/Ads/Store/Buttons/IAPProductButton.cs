/*
 * Shows a premium product as already bought: SetButtonFields fills in the description, hides the
 * discount and marks it purchased without animation.
 */
namespace VelmoraModule.IAP;

/// <summary>A premium product, which is always owned.</summary>
public sealed class IAPProductButton : ProductButton
{
    public required Label descriptionText;
    public required Label discountText;

    public override void SetButtonFields(ProductScriptable data, SectionColor? sectionColorData)
    {
        base.SetButtonFields(data, sectionColorData);
        descriptionText.Text = Expect<InAppPurchaseProductScriptable>(data).giftContentDescription;
        discountText.Object.SetActive(false);
        MarkAsPurchased(animate: false);
    }

    /// <summary>
    /// Skips the base on purpose of ownership: no listener call, haptics or press animation.
    /// </summary>
    public override void OnButtonClick() { }
}
