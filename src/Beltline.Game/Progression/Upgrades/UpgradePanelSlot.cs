/*
 * Runs one upgrade card: its price, its grey state, its video mark and the purchase itself. Init
 * ties the card to its definition and save data and subscribes it to status and money changes,
 * which all end in OnUpdateButtonStatus. A click pays with money if there is enough, or asks for a
 * video if the card has been converted, and both ways lead to ButtonClickProcess. Subclasses
 * override the hooks to add locks or other texts, and call Init on the base before they rely on
 * the card's data.
 */
namespace Beltline.Progression;

/// <summary>The card of one upgrade. It sells the next level for money or, when that is short, for a video.</summary>
public abstract class UpgradePanelSlot : Component
{
    const string MaxText = "MAX";
    const float PressedScale = 0.9f;
    const float PressSeconds = 0.1f;

    public Image slotBG = null!;
    public Image slotButtonImage = null!;
    public Label itemNameText = null!;
    public Label itemLevelText = null!;
    public Label priceText = null!;
    public SceneObject adButtonGraphic = null!;
    public string moneyCurrencySymbol = "";

    UpgradePanelSlotScriptable slotScriptable = null!;
    PlayerData upgradeSaveData = null!;
    Button slotButton = null!;
    Delay? adButtonConvertRun;
    Vector3 defaultSlotScale;
    /// <summary>
    /// False while a card that became too dear waits in grey; a click then brings only the message
    /// about money.
    /// </summary>
    bool isConvertedToRWButton;

    public UpgradeDataType UpgradeType { get; private set; }

    /// <summary>What the next level costs.</summary>
    public int Price { get; private set; }

    /// <summary>
    /// Money equal to the price is enough.
    /// </summary>
    public bool IsAffordable => PrefManager.GetMoney >= Price;

    public bool IsAtMax => ActionManager.IsReachedMax.Ask(UpgradeType);

    public virtual void Init(UpgradePanelSlotScriptable upgrade)
    {
        (slotScriptable, UpgradeType) = (upgrade, upgrade.upgradeType);
        defaultSlotScale = Transform.LocalScale;
        slotButton = Object.Get<Button>();
        slotButton.Clicked += OnButtonClick;

        slotBG.Sprite = upgrade.upgradePanelSlotBG;
        itemNameText.Text = upgrade.upgradeName;
        upgradeSaveData = ActionManager.PlayerSaveData.Ask(UpgradeType);
        // Must precede the check of IsAffordable below, which would otherwise compare the money
        // with a price of 0.
        UpdatePrice();

        // A card that is too dear from the outset counts as converted, so its first refresh shows
        // the video mark without the wait.
        isConvertedToRWButton = !IsAffordable;
        ActionManager.UpdateButtonStatus.Add(OnUpdateButtonStatus);
        ActionManager.OnMoneyChanged.Add(OnMoneyChanged);
        OnMoneyChanged();
    }

    public virtual void OnMoneyChanged() => Refresh();

    public virtual void OnUpdateButtonStatus(UpgradeDataType type, bool shouldActiveButton)
    {
        if (type != UpgradeType)
            return;

        // The grey is set first because SetAdButton may overrule it, for instance to grey a card
        // that starts its wait.
        SetGrey(!shouldActiveButton);
        SetAdButton(!IsAffordable);
    }

    public virtual void OnButtonClick()
    {
        Transform.KillTweens();
        // A yoyo ends where it began, so a click in mid-press has to start from the stored scale,
        // or the card could settle at 0.95 of its size.
        Transform.LocalScale = defaultSlotScale;
        Transform.ScaleTo(defaultSlotScale * PressedScale, PressSeconds).Linear().Loop(2, LoopKind.Yoyo);
        OutsideServices.Haptics.Play(HapticImpact.Light);

        if (IsAtMax)
        {
            ActionManager.ShowToastMessage.Raise(ZundUtil.TOAST_MESSAGE_MAX_LEVEL);
            return;
        }

        if (IsAffordable)
            ButtonClickProcess(isEarnedWithRW: false);
        else if (isConvertedToRWButton)
            RewardedVideo.Ask(EarnLevel, slotButton);
        else
            ActionManager.ShowToastMessage.Raise(ZundUtil.NOT_ENOUGH_MONEY);
        Refresh();
    }

    /// <summary>Asks for the video mark in place of the price. A card that just became too dear first waits in grey.</summary>
    public virtual void SetAdButton(bool isActive)
    {
        // Money that arrives during the wait must not leave a card that shows a video and takes the price.
        if (!isActive)
            CancelConversion();
        if (adButtonGraphic.IsActive == isActive)
            return;

        if (isActive && !isConvertedToRWButton && !IsAtMax)
        {
            SetGrey(true);
            // Further refreshes during the wait keep the running delay and do not start it afresh.
            adButtonConvertRun ??= Delay.Seconds(RemoteManager.Instance.UpgradePanelButtonADConvertTime, ConvertToAdButton);
            return;
        }

        // Also clears a delay that has just run out; while the field is set, no later wait could
        // begin.
        CancelConversion();
        SetGrey(false);
        adButtonGraphic.SetActive(isActive);
        priceText.Object.SetActive(!isActive);
        isConvertedToRWButton = isActive;
    }

    public virtual void UpdatePrice()
    {
        // The cast drops a fraction, so a price of 149.7 is charged as 149.
        Price = (int)slotScriptable.GetUpgradePrice(upgradeSaveData.upgradeLevel);
        priceText.Text = moneyCurrencySymbol + CalcUtils.FormatNumber(Price);
        itemLevelText.Text = slotScriptable.upgradeLevelTextPrefix + upgradeSaveData.upgradeLevel;
    }

    /// <summary>Applies one level.</summary>
    public void ButtonClickProcess(bool isEarnedWithRW)
    {
        // The price is kept before the events are raised, since a listener may call UpdatePrice,
        // as BuyBulletUpgradeButton does, and Price would then be that of the following level.
        var (level, price) = (++upgradeSaveData.upgradeLevel, Price);
        ActionManager.OnGameDataUpdated.Raise();
        ActionManager.OnUpgradeProcessCompleted.Raise(upgradeSaveData.dataType, level);
        if (!isEarnedWithRW)
            PrefManager.ChangeMoney(-price);

        UpdatePrice();
        FB_Init.Instance.CustomEvent($"{EventName(UpgradeType)}{(isEarnedWithRW ? "_rw_button" : "")}_{level}", level);
    }

    protected void ShowMax()
    {
        itemLevelText.Text = priceText.Text = MaxText;
        ShowUnavailable();
    }

    protected void ShowUnavailable()
    {
        // Comes before the grey, because putting the price back clears it.
        SetAdButton(false);
        SetGrey(true);
    }

    /// <summary>
    /// A new kind of upgrade needs a name here, or ButtonClickProcess throws after the level has
    /// been applied.
    /// </summary>
    static string EventName(UpgradeDataType type) => type switch
    {
        UpgradeDataType.Floor => "upgrade_floor",
        UpgradeDataType.Merge => "upgrade_merge",
        UpgradeDataType.Buy_Bullet => "buy_bullet",
        UpgradeDataType.Speed => "upgrade_speed",
        UpgradeDataType.Station => "upgrade_bullet_upgrader",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    void EarnLevel()
    {
        ButtonClickProcess(isEarnedWithRW: true);
        Refresh();
    }

    void ConvertToAdButton()
    {
        // Set first, or SetAdButton would take the card for one that has yet to wait.
        isConvertedToRWButton = true;
        SetAdButton(true);
    }

    void CancelConversion()
    {
        adButtonConvertRun?.Cancel();
        adButtonConvertRun = null;
    }

    void Refresh() => OnUpdateButtonStatus(UpgradeType, !IsAtMax);

    void SetGrey(bool grey) => slotBG.Grey = slotButtonImage.Grey = grey;
}
