namespace Beltline.Progression;

/// <summary>The tile of a premium item. The player owns them all; a tap picks one for the preview.</summary>
public sealed class ShopIAPArea : Component
{
    public required ShopIAPType iapType;

    /// <summary>What an item that is not owned would show in place of the check mark.</summary>
    public required SceneObject iapButton;

    public required SceneObject checkMark;
    public ShopIAPType[] teams = [ShopIAPType.sergeant, ShopIAPType.spy, ShopIAPType.captain, ShopIAPType.president];
    public ShopIAPType[] bombs = [ShopIAPType.airstrike, ShopIAPType.grenade, ShopIAPType.flamethrower, ShopIAPType.ammopack];

    Button showButton = null!;
    bool isBuyed;

    public bool IsTeam() => teams.Contains(iapType);

    public bool IsBomb() => bombs.Contains(iapType);

    public void AreaButtonListener()
    {
        if (ActionManager.GetActiveShopIAP.Ask() != iapType)
            ShopTill.Report($"iap_preview_tapped_{iapType}");

        ActionManager.GetActiveShopIAP.Install(() => iapType);
        ActionManager.ShopIAPShowArea.Raise(iapType);
    }

    /// <summary>The president brings the whole team.</summary>
    public void PresidentBuyed() => MarkOwned();

    /// <summary>The ammunition pack brings all the bombs.</summary>
    public void AmmopackBuy() => MarkOwned();

    /// <summary>Marks the tile when its group's bundle is owned, as both always are.</summary>
    public void OnButtonInitialized()
    {
        if (IsTeam() || IsBomb())
            MarkOwned();
    }

    protected override void OnCreate()
    {
        showButton = Object.Get<Button>();
        showButton.Clicked += AreaButtonListener;
        if (IsBomb())
            ActionManager.AmmopackBuy.Add(AmmopackBuy);
    }

    protected override void OnEnable()
    {
        if (IsTeam())
            ActionManager.PresidentBuy.Add(PresidentBuyed);
        if (iapType == ShopIAPType.president)
            ActionManager.PresidentBuy.Raise();
        MarkOwned();
    }

    protected override void OnDisable() => ActionManager.PresidentBuy.Remove(PresidentBuyed);

    void MarkOwned()
    {
        isBuyed = true;
        checkMark.SetActive(isBuyed);
        iapButton.SetActive(!isBuyed);
    }
}
