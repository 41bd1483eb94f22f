namespace VelmoraModule.DailyMission;

/// <summary>A product that can be collected once, on its day or after it.</summary>
public sealed class DailyProductButton : ProductButton
{
    public required Label dayText;
    public required Label giftName;
    public required Image dimeBGImage;
    public required SceneObject notificationGO;
    public required SceneObject lockGO;

    /// <summary>The background while it is locked, then the one for when it is available.</summary>
    public required Sprite[] productBGSprites;

    DateTime activationDateTime;

    public override void SetButtonFields(ProductScriptable data, SectionColor? sectionColorData)
    {
        base.SetButtonFields(data, sectionColorData);
        giftName.Text = data.giftContentDescription;
        dayText.Text = FormattableString.Invariant($"Day {Expect<DailyProductScriptable>(data).DayIndex}");
        activationDateTime = Expect<SeperatedSectionDailyProduct>(data.ProductRemoteData).date;

        // Claiming the daily gift moves the run, so a day that has been paid may come round again under another product.
        if (Purchases.IsDayCollected(activationDateTime))
        {
            MarkAsPurchased(animate: false);
            return;
        }

        canClick = StoreManager.Today >= activationDateTime.Date;
        backGroundImage.Sprite = productBGSprites[canClick ? 1 : 0];
        dimeBGImage.Object.SetActive(!canClick);
        lockGO.SetActive(!canClick);
        priceOrAmountGO?.SetActive(canClick);
        notificationGO.SetActive(canClick);
        if (StoreManager.Today == activationDateTime.Date)
            dayText.Text = "TODAY";
    }

    public override void OnButtonClick()
    {
        if (!canClick)
            return;

        base.OnButtonClick();
        MarkAsPurchased(animate: true);
        if (Purchases.GetDailyProductData(ProductName, activationDateTime) is not null)
            return;

        Purchases.AddDailyProductData(
            new() { itemName = ProductName, dateTimeShort = DailyProductSaveData.TextOf(activationDateTime) });
        Collect("store_daily_gift", "daily_gift_collected");
    }

    public override void MarkAsPurchased(bool animate)
    {
        base.MarkAsPurchased(animate);
        dimeBGImage.Object.SetActive(true);
        notificationGO.SetActive(false);
    }

    public override void OnPurchaseComplete() => Flash();
}
