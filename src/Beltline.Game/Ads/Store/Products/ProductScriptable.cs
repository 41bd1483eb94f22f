namespace VelmoraModule;

/// <summary>A product of the store.</summary>
public abstract class ProductScriptable : DataAsset
{
    public Sprite? productIcon;
    public string productName = "";

    /// <summary>The type name of the <see cref="IVelmoraButton"/> that grants it, if any.</summary>
    public string? buttonComponent;

    public string giftContentDescription = "";
    public int mainMenuExperienceAmount;
    public GiftData[] giftData = [];

    public Sprite? ProductIcon => productIcon;

    public string? ButtonComponent => buttonComponent;

    public int MainMenuExperienceAmount => mainMenuExperienceAmount;

    public string ProductName { get => productName; set => productName = value; }

    public string GiftContentDescription { get => giftContentDescription; set => giftContentDescription = value; }

    public GiftData[] ProductGiftData { get => giftData; set => giftData = value; }

    /// <summary>The section's entry that it was last built from.</summary>
    public SeperatedSectionProducts? ProductRemoteData { get; set; }

    public void SetRemoteData(SeperatedSectionProducts entry) => ProductRemoteData = entry;
}
