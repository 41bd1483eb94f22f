namespace Beltline.Progression;

/// <summary>A gift that costs one video.</summary>
public sealed class FreeRWGiftScriptable : DataAsset
{
    public required Sprite giftIcon;

    /// <summary>The name by which the remote groups list it.</summary>
    public required string giftName;

    public required string giftDescription;
    public required GiftData[] giftData;

    public Sprite GiftIcon => giftIcon;

    public string GiftName => giftName;

    public string GiftDescription => giftDescription;

    public GiftData[] GiftData => giftData;
}
