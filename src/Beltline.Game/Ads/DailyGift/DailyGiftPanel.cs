namespace Beltline.Ads;

/// <summary>Offers one gift a day as the game scene starts. A day that is missed starts the row again.</summary>
public sealed class DailyGiftPanel : UIPanelBase
{
    // The panel fills itself this far above its place, out of sight.
    const float Lift = 4000;

    // The game waits while the tiles are made, one a frame, so a remote list cannot be allowed to be endless.
    const int MostDays = 100;

    public required Transform contentTR;
    public required Button claimButton;

    readonly List<DailyGiftProduct> createdGiftButtons = [];
    DailyGiftPanelSettings dailyGiftPanelSetting = null!;
    DailyGiftItemScriptable[] productScriptables = [];
    List<DailyGiftRemoteItem> dailyGiftRemoteItems = [];
    ProductRows rows = null!;
    DailyGiftProduct? activeProductItem;

    /// <summary>Opens the panel out of sight and fills it, if a gift is due.</summary>
    public void CreateDailyGiftItems(Action onComplete) => NetworkTime.Ask(this, time =>
    {
        var last = PrefManager.GetDailyGiftTime();
        var daysAway = (WallClock.ToLocal(time) - last).Days;
        if (last == DateTime.MaxValue || daysAway >= 2)
            PrefManager.SetDailyGiftIndex(0);
        else if (daysAway < 1)
            return;

        // Claiming is the only way out, so the panel needs today's tile.
        var today = PrefManager.GetDailyGiftIndex();
        if (GiftFor(today) is null)
            return;

        CreateProductTemplate();
        panelGO.RectTransform.AnchoredPosition += new Vector2(0, Lift);
        ActivatePanel(true, () => StartRoutine(CreateTiles(today, onComplete)));
    });

    /// <summary>Lets the filled panel slide in from above.</summary>
    public void OnPanelItemsCreated()
    {
        panelGO.SetActive(false);
        Delay.RealSeconds(GameTime.PhysicsStep, () =>
        {
            var panel = panelGO.RectTransform;
            panelGO.SetActive(true);
            panel.MoveAnchoredYTo(panel.AnchoredPosition.Y - Lift, 0.4f).Eased(Ease.OutBack).InRealTime();
        });
    }

    public void CreateProductTemplate() => rows.AddRow();

    public SlotData? GetSlotTR() => rows.NextSlot();

    public void OnClaimButtonClicked()
    {
        if (activeProductItem is not { } tile)
            return;

        activeProductItem = null;
        NetworkTime.Ask(this, time =>
        {
            PrefManager.SetDailyGiftTime(WallClock.ToLocal(time));
            PrefManager.IncrementDailyGiftIndex(1);
            if (PrefManager.GetDailyGiftIndex() >= createdGiftButtons.Count)
                PrefManager.SetDailyGiftIndex(0);
            claimButton.Interactable = false;
            tile.OnGiftCollected(() => ActivatePanel(false, null));
        });
    }

    public void ActivatePanel(bool active, Action? onComplete)
    {
        var opening = SetOpen(active, seconds: 0.25f);
        if (active)
            opening.OnComplete(onComplete);
        else
            onComplete?.Invoke();
    }

    protected override void OnStart()
    {
        var remote = RemoteManager.Instance;
        if (!remote.DailyGiftPanelActive)
            return;

        dailyGiftRemoteItems = [.. ZundEnum.ConvertDailyGiftRemoteKey(remote.DailyGiftFunnel, out _).Take(MostDays)];
        dailyGiftPanelSetting = AssetLibrary.Load<DailyGiftPanelSettings>(DailyGiftPanelSettings.Path)!;
        productScriptables = AssetLibrary.LoadAll<DailyGiftItemScriptable>(DailyGiftItemScriptable.Folder);
        rows = new(dailyGiftPanelSetting.ProductTemplatePrefab, contentTR);
        claimButton.Clicked += OnClaimButtonClicked;
        CreateDailyGiftItems(OnPanelItemsCreated);
    }

    DailyGiftItemScriptable? GiftFor(int day) => dailyGiftRemoteItems.ElementAtOrDefault(day) is { } entry
        ? Array.Find(productScriptables, gift => gift.ProductName.IsNamed(entry.productName))
        : null;

    IEnumerable<Wait> CreateTiles(int today, Action onComplete)
    {
        yield return Wait.EndOfFrame;
        for (var day = 0; day < dailyGiftRemoteItems.Count; day++)
        {
            if (GiftFor(day) is not { } gift || CreateTile() is not { } tile)
                continue;

            tile.Init(gift, isCollected: day < today, isActiveDay: day == today, day + 1);
            createdGiftButtons.Add(tile);
            if (day == today)
                activeProductItem = tile;
            yield return Wait.EndOfFrame;
        }
        onComplete();
    }

    DailyGiftProduct? CreateTile() => GetSlotTR() is { } slot
        ? dailyGiftPanelSetting.GetProductButton(PurchaseType.Daily_Products, slot.buttonType, slot.slotTR)
            ?.Get<DailyGiftProduct>()
        : null;
}
