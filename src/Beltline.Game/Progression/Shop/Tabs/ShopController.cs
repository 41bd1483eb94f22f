namespace Beltline.Progression;

/// <summary>One layout of the shop: switches its tabs, and joins the slot boxes to the gun bars.</summary>
public sealed class ShopController : Component
{
    public ShopTabButtonTypes initialTabButtonType;
    public required ShopDataManager shopDataManager;
    public required WeaponUpgradeArea weaponUpgradeArea;
    public required SceneObject WeaponBottomArea;
    public required SceneObject IAPTopArea;
    public required SceneObject IAPBottomArea;
    public required SceneObject bombsTopArea;
    public required SceneObject bombsBottomArea;
    public required Image[] backgroundImage;
    public required Image bottomImage;

    List<ShopTabButton> shopTabButtons = [];
    SlotArea slotArea = null!;
    FB_Init fb_Init = null!;
    bool isFirst = true;

    /// <summary>Opens a tab; <paramref name="isEventable"/> says that the player pressed it.</summary>
    public void TabButton(ShopTabButton shopTabButton, bool isEventable)
    {
        var tab = shopTabButton.TabType;
        foreach (var button in shopTabButtons)
            button.ShowActive(button == shopTabButton);
        ShowAreas(tab);
        Paint(tab);

        if (!isEventable)
            return;

        fb_Init.CustomEvent(EventName(tab), PrefManager.GetLevel);
        OutsideServices.Haptics.Play(HapticImpact.Soft);
    }

    /// <summary>Turns the gun bars to a slot.</summary>
    public void SelectSlotBox(GunSlotType slot) => weaponUpgradeArea.Init(slot);

    /// <summary>Shows on the boxes that something was bought for a slot.</summary>
    public void UpdateSlotArea(GunSlotType slot)
    {
        slotArea.UpdateBoxes(slot);
        slotArea.BoxOf(slot).CreateParticle();
    }

    protected override void OnCreate()
    {
        shopTabButtons = Object.FindAllInChildren<ShopTabButton>(includeInactive: true);
        slotArea = Object.GetInChildren<SlotArea>();
        fb_Init = FB_Init.Instance;
    }

    // The first time, the tabs and boxes are not created yet: the start step opens the tab.
    protected override void OnEnable()
    {
        if (!isFirst)
            OpenInitialTab();
        isFirst = false;
    }

    protected override void OnStart() => OpenInitialTab();

    static string EventName(ShopTabButtonTypes tab) => tab switch
    {
        ShopTabButtonTypes.Weapons => "shop_weapons_tab_event",
        ShopTabButtonTypes.Team => "shop_team_tab_event",
        _ => "shop_bomb_tab_event",
    };

    void OpenInitialTab() =>
        TabButton(shopTabButtons.First(button => button.TabType == initialTabButtonType), isEventable: false);

    void ShowAreas(ShopTabButtonTypes tab)
    {
        // Even the open tab closes first, so that its areas start afresh.
        SceneObject[][] areasByTab =
            [[slotArea.Object, WeaponBottomArea], [IAPTopArea, IAPBottomArea], [bombsBottomArea, bombsTopArea]];
        foreach (var area in areasByTab.SelectMany(areas => areas))
            area.SetActive(false);
        foreach (var area in areasByTab[(int)tab])
            area.SetActive(true);

        if (tab == ShopTabButtonTypes.Weapons)
            slotArea.SlotSelect(slotArea.BoxOf(GunSlotType.Center));
    }

    void Paint(ShopTabButtonTypes tab)
    {
        foreach (var background in backgroundImage)
            background.Sprite = shopDataManager.ShopSprites.GetTabSprite((int)tab);

        bottomImage.KillTweens();
        bottomImage.ColorTo(shopDataManager.ShopColors.GetAreaColor((int)tab), 0.5f).Linear().InRealTime();
    }
}
