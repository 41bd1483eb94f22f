namespace Beltline.Progression;

/// <summary>Shows the picked one of a group of premium items, and starts from the same item whenever it is shown.</summary>
public abstract class PremiumPreviewArea : Component
{
    public required ShopDataManager shopDataManager;
    public ShopIAPType[] group = [ShopIAPType.sergeant, ShopIAPType.spy, ShopIAPType.captain, ShopIAPType.president];
    public ShopIAPType initialIAPType;
    public required Image imagePrev;

    /// <summary>Has a child for each member of the group, in the same order.</summary>
    public required SceneObject previewGameobject;

    bool isFirst = true;

    public void ShopIAPShowAreaListener(ShopIAPType type)
    {
        var index = Array.IndexOf(group, type);
        if (index < 0)
            return;

        imagePrev.Sprite = shopDataManager.ShopSprites.GetIAPSprites((int)type);
        previewGameobject.SetActiveChildren(false);
        previewGameobject.GetChild(index).Object.SetActive(true);
    }

    protected override void OnCreate() => ActionManager.ShopIAPShowArea.Add(ShopIAPShowAreaListener);

    protected override void OnEnable()
    {
        ActionManager.GetActiveShopIAP.Install(() => initialIAPType);
        if (!isFirst)
            ShopIAPShowAreaListener(initialIAPType);
        isFirst = false;
    }

    protected override void OnStart() => ShopIAPShowAreaListener(initialIAPType);
}
