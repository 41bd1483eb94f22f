/*
 * Takes a requested offer type, dresses the popup from that offer's asset and opens it, then
 * passes the player's answer on to the offer's HUD button. The request sets currentOfferType and
 * currentOfferButtonInfo, and the closing callbacks read them again. The button's state decides
 * the rest: while it is inactive the offer is free and the popup flies into it, and once it is
 * active the popup just closes and an accepted offer goes to OnRWButtonClicked.
 */
namespace Beltline.Ads;

/// <summary>The popup that puts an offer to the player: for free the first time, for a video ever after.</summary>
public sealed partial class OfferPanelController : UIPanelBase
{
    public required Image offerBGImage;
    public required Image offerIcon;
    public required Button offerButton;
    public required Button offerNoThanksButton;
    public required Label offerTitleText;
    public required Label offerDescriptionText;
    public required Label offerSubDescriptionText;
    public required CanvasGroup panelCanvasGroup;
    public required SceneObject adIconGO;
    public required SceneObject freeIconGO;
    public required List<ButtonInfo> relatedButtonFields;

    OfferScriptable[] offerScriptables = [];
    OfferType currentOfferType = OfferType.None;
    ButtonInfo? currentOfferButtonInfo;
    RemoteManager remoteManager = null!;
    Vector3 noThanksButtonScale;
    Tween noThanksEntrance;
    bool isOfferPanelActive;

    /// <inheritdoc cref="IsFirstActivation"/>
    public bool IsFirstOfferActivated => IsFirstActivation();

    /// <summary>
    /// False also when the offer has no entry in relatedButtonFields, so such an offer shows the ad
    /// icon and closes without a flight.
    /// </summary>
    bool ShowsFirstOffer => currentOfferButtonInfo is { relatedButton.IsButtonActive: false };

    /// <summary>No offer has unlocked its button yet. An owned button is there from the start, and so tells nothing.</summary>
    public bool IsFirstActivation() =>
        !relatedButtonFields.Exists(field => field.relatedButton is { IsButtonActive: true, IsOwned: false });

    public void OnActivateOfferPanelRequested(OfferType offer)
    {
        if (isOfferPanelActive)
            return;

        currentOfferType = offer;
        // Begun before SetPanelContent, which may kill it to withhold the refusal from a first
        // offer.
        noThanksEntrance = offerNoThanksButton.Object.PopIn(noThanksButtonScale).Linear().After(remoteManager.OfferNoThanksDelay);
        SetPanelContent();
    }

    /// <summary>Dresses the popup for the current offer and opens it, unless that offer has no asset.</summary>
    public void SetPanelContent()
    {
        if (AssetOf(currentOfferType) is not { } offer)
            return;

        panelCanvasGroup.Interactable = false;
        offerBGImage.Sprite = offer.OfferBG;
        offerIcon.Sprite = offer.OfferIcon;
        offerButton.Object.Get<Image>().Sprite = offer.OfferButton;
        offerTitleText.Text = offer.OfferTitle;
        // A cooldown of 30 adds a second line, "for 30 sec.", and 0 adds nothing.
        offerDescriptionText.Text = offer.OfferDescription + (offer.Cooldown == 0 ? "" : $"\nfor {offer.Cooldown} sec.");
        offerSubDescriptionText.Text = offer.HasCooldownInfo ? $"{offer.Cooldown}" : "";

        // Must come before the uses of ShowsFirstOffer below, which would otherwise judge by the
        // previous offer's button.
        currentOfferButtonInfo = relatedButtonFields.Find(field => field.buttonType == currentOfferType);
        if (ShowsFirstOffer && !remoteManager.FirstOfferNoThanksState)
            noThanksEntrance.Kill();
        freeIconGO.SetActive(ShowsFirstOffer);
        adIconGO.SetActive(!ShowsFirstOffer);
        ActivatePanel(true);
    }

    /// <summary>A first offer starts when its flight has ended; any other asks for its video at once.</summary>
    public void OnOfferButtonClicked() => ActivatePanel(false, isFlyCallback: ProcessOffer);

    public void OfferNoThanksButton() => ActivatePanel(false, isFlyCallback: _ =>
    {
        // A refused offer still reaches its button, but with activateProcess false, and does so
        // before the refusal is announced.
        currentOfferButtonInfo?.relatedButton.OnFirstActivateRequested(activateProcess: false);
        ActionManager.OnOfferNotAccepted.Raise(currentOfferType);
    });

    public void ProcessOffer(bool isFirstActivation)
    {
        if (currentOfferButtonInfo is not { relatedButton: var button })
            return;

        // The flag tells how the popup closed: true after a flight, false after a plain close.
        if (isFirstActivation)
            button.OnFirstActivateRequested(activateProcess: true);
        else
            button.OnRWButtonClicked();
        noThanksEntrance.Kill();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        remoteManager = RemoteManager.Instance;
        offerScriptables = [.. AssetLibrary.LoadAll<OfferScriptable>(OfferScriptable.Folder).Select(WithRemoteDuration)];
        // Kept before any entrance changes the scale, since each PopIn is given it as the size to
        // reach.
        noThanksButtonScale = offerNoThanksButton.Transform.LocalScale;

        ActionManager.ActivateOfferPanel.Add(OnActivateOfferPanelRequested);
        // Reads the field at each call, and so still gives the last requested offer after the
        // popup has closed.
        ActionManager.CurrentOffer.Install(() => currentOfferType);
        offerButton.Clicked += OnOfferButtonClicked;
        offerNoThanksButton.Clicked += OfferNoThanksButton;
        foreach (var field in relatedButtonFields)
        {
            if (AssetOf(field.buttonType) is { } offer)
                field.relatedButton.Init(offer);
        }
    }

    OfferScriptable? AssetOf(OfferType type) => Array.Find(offerScriptables, offer => offer.OfferType == type);

    OfferScriptable WithRemoteDuration(OfferScriptable asset)
    {
        var copy = DataAsset.Copy(asset);
        // Written to the copy, so the loaded asset keeps its own value. Without a remote entry the
        // asset's cooldown stands, while a remote 0 is kept as 0.
        copy.cooldown = remoteManager.GetOfferRemoteData(asset.OfferType)?.cooldown ?? asset.Cooldown;
        return copy;
    }
}
