namespace Beltline.Ads;

/// <summary>The look, the words and the duration of one offer.</summary>
public sealed class OfferScriptable : DataAsset
{
    public const string Folder = "OfferScriptables";

    public required OfferType offerType;
    public required Sprite offerBG;
    public required Sprite offerIcon;
    public required Sprite offerButton;
    public required Sprite offerRelatedButtonSprite;
    public required Sprite offerRelatedButtonSpriteIAPVersion;
    public required string offerTitle;
    public required string offerDescription;
    public required string relatedButtonText;
    public bool hasCooldownInfo;
    public int cooldown;

    public OfferType OfferType => offerType;
    public Sprite OfferBG => offerBG;
    public Sprite OfferIcon => offerIcon;
    public Sprite OfferButton => offerButton;

    /// <summary>The background of its HUD button.</summary>
    public Sprite OfferRelatedButtonSprite => offerRelatedButtonSprite;

    /// <summary>The background of its HUD button once the player owns the offer.</summary>
    public Sprite OfferRelatedButtonSpriteIAPVersion => offerRelatedButtonSpriteIAPVersion;

    public string OfferTitle => offerTitle;
    public string OfferDescription => offerDescription;
    public string RelatedButtonText => relatedButtonText;

    /// <summary>How many seconds it lasts.</summary>
    public int Cooldown => cooldown;

    /// <summary>Whether the popup also shows the duration as a number of its own.</summary>
    public bool HasCooldownInfo { get => hasCooldownInfo; set => hasCooldownInfo = value; }
}
