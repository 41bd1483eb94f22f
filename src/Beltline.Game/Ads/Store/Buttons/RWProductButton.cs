/*
 * Counts taps towards a required number and hands the product over on the tap that reaches it. The
 * count lives in the purchase data under the product's name, so IsEarned and ShowProgress read it
 * afresh each time.
 */
namespace VelmoraModule;

/// <summary>A product that is collected, once, after a number of views. Each tap counts as one.</summary>
public sealed class RWProductButton : ProductButton
{
    public required Label descriptionText;
    public required SceneObject notificationGO;

    RWProductScriptable RWProductData = null!;

    // Not kept, because a product may stand in two sections whose buttons share the record.
    PurchasedRWProductSaveData? SaveData => Purchases.GetRWProductData(ProductName);

    /// <summary>
    /// Without a record the comparison with null is false, and a required count of zero or less
    /// never counts as earned.
    /// </summary>
    bool IsEarned => RWProductData.RequiredRWCount > 0 && SaveData?.watchedRWCount >= RWProductData.RequiredRWCount;

    public override void SetButtonFields(ProductScriptable data, SectionColor? sectionColorData)
    {
        base.SetButtonFields(data, sectionColorData);
        RWProductData = Expect<RWProductScriptable>(data);
        descriptionText.Text = RWProductData.descriptionText;
        ShowProgress(animate: false);
    }

    public override void OnButtonClick()
    {
        if (!canClick)
            return;

        base.OnButtonClick();
        // Another button may have completed the shared record already; this tap then only updates
        // the look and pays nothing again.
        if (!IsEarned)
        {
            CountView();
            // With 3 required and 2 recorded, CountView makes it 3 and the gifts are handed over
            // on this tap.
            if (IsEarned)
                Collect("store_rw_product_activation", "rw_product_collected");
            Flash();
        }
        ShowProgress(animate: true);
    }

    public override void OnPurchaseComplete() => notificationGO.SetActive(false);

    void CountView()
    {
        if (SaveData is { } record)
        {
            record.watchedRWCount = record.watchedRWCount.SaturatingAdd(1);
            ActionManager.OnPurchasedProductDataUpdated.Raise();
        }
        else
        {
            Purchases.AddRWProductData(new() { itemName = ProductName, watchedRWCount = 1 });
        }
    }

    void ShowProgress(bool animate)
    {
        productPriceText.Text = FormattableString.Invariant($"{SaveData?.watchedRWCount ?? 0} / {RWProductData.RequiredRWCount}");
        if (IsEarned)
            MarkAsPurchased(animate);
        // Read after MarkAsPurchased, which clears canClick, so an earned product shows no
        // notification.
        notificationGO.SetActive(canClick);
    }
}
