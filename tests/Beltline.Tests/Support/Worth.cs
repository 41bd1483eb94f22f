namespace Beltline.Tests;

/// <summary>The money that the content's rewards hold, so that tests need not repeat the designer's numbers.</summary>
public static class Worth
{
    public static int OfDeals(int firstSoMany) => MoneyIn(AssetLibrary
        .LoadAll<FreeRWGiftScriptable>(FreeGiftPanelController.GIFT_SCRIPTABLE_PATH)
        .Take(firstSoMany)
        .SelectMany(deal => deal.giftData));

    public static int OfProduct(PurchaseType kind, string name) =>
        MoneyIn(AssetLibrary.Load<ProductScriptable>($"{StoreManager.FolderOf(kind)}/{name}")!.giftData);

    public static int Of(AchievementElementData step) => MoneyIn([step.achievementGiftData]);

    static int MoneyIn(IEnumerable<GiftData> gifts) =>
        gifts.Where(gift => gift.giftType is GiftType.Gold or GiftType.Coin).Sum(gift => (int)gift.value);
}
