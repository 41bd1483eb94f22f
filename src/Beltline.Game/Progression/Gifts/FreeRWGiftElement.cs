namespace Beltline.Progression;

/// <summary>The row of one free gift. It stays locked, as its template is, until the rows above it have been claimed.</summary>
public sealed class FreeRWGiftElement : Component
{
    const int ClaimableBG = 0;
    const int ClaimedBG = 1;

    public required Image productIcon;
    public required Image giftBG;
    public required Label giftNameText;
    public required Label giftDescriptionText;
    public required Button claimButton;
    public SceneObject? notificationGO;
    public required SceneObject checkmarkGO;
    public required SceneObject lockGO;

    /// <summary>The background of a claimable row, then that of a claimed one.</summary>
    public required Sprite[] bgSprites;

    public required CanvasGroup canvasGroup;

    int elementIndex;
    FreeRWGiftScriptable giftScriptable = null!;
    FB_Init fB_Init = null!;

    bool IsNext => elementIndex - 1 == PrefManager.GetCollectedGiftIndex;

    /// <param name="gift">What the row gives.</param>
    /// <param name="elementIndex">Its place in the list, counted from 1.</param>
    public void InitGift(FreeRWGiftScriptable gift, int elementIndex)
    {
        (giftScriptable, this.elementIndex) = (gift, elementIndex);
        fB_Init = FB_Init.Instance;
        productIcon.Sprite = gift.GiftIcon;
        giftNameText.Text = gift.GiftName;
        giftDescriptionText.Text = gift.GiftDescription;

        if (elementIndex <= PrefManager.GetCollectedGiftIndex)
            ShowClaimed();
        else if (IsNext)
            Offer();
        else
            ActionManager.OnFreeRWGiftCollected.Add(AwaitTurn);
    }

    void AwaitTurn(GiftData[] collected)
    {
        // A row of a panel that was never opened hears nothing of its own end, so it finds out here.
        if (!this.IsPresent() || IsNext)
            ActionManager.OnFreeRWGiftCollected.Remove(AwaitTurn);
        if (this.IsPresent() && IsNext)
            Offer();
    }

    void Offer()
    {
        Unlock(ClaimableBG);
        claimButton.Clicked += () => RewardedVideo.AskQuietly(Claim, claimButton);
    }

    void Claim()
    {
        ShowClaimed();
        PrefManager.ChangeCollectedGiftIndex(1);

        var name = giftScriptable.GiftName;
        fB_Init.CustomEvent(
            "free_gift_panel_rw_item_collected_" + name,
            PrefManager.GetLevel,
            new() { ["gift_name"] = name.ReplaceEmpty(" ") },
            removeSpaceForFB: true);

        foreach (var gift in giftScriptable.GiftData)
            gift.Fly(productIcon.Transform, scale: 1.3f, enemyLevel: -2, "free_rw_gift", itemCount: Dice.Range(5, 10));
        OutsideServices.Haptics.Play(HapticImpact.Soft);
        ActionManager.OnFreeRWGiftCollected.Raise(giftScriptable.GiftData);
    }

    void ShowClaimed()
    {
        Unlock(ClaimedBG);
        checkmarkGO.SetActive(true);
        claimButton.Object.SetActive(false);
    }

    void Unlock(int background)
    {
        (canvasGroup.Interactable, canvasGroup.Alpha) = (true, 1);
        giftBG.Sprite = bgSprites[background];
        lockGO.SetActive(false);
    }
}
