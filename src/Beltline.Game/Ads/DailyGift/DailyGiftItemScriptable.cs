/*
 * Carries what a gift shows and grants but not its day, which follows from where ProductName
 * stands in the remote list that the panel reads.
 */
namespace Beltline.Ads;

/// <summary>The gift for one day.</summary>
public sealed class DailyGiftItemScriptable : DataAsset
{
    public const string Folder = "DailyGiftItems";

    public required string productName;
    public required Sprite productIcon;
    public required string giftDescription;
    public required GiftData[] giftData;

    public string ProductName => productName;

    public Sprite ProductIcon => productIcon;

    public string GiftDescription => giftDescription;

    public GiftData[] GiftData => giftData;
}
