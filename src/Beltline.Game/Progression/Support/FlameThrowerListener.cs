namespace Beltline.Progression;

/// <summary>Places the flamethrower where it stands, once an item that includes it is owned.</summary>
public sealed class FlameThrowerListener : Component
{
    public required Template FlameThrowerPrefab;

    protected override void OnCreate() => ActionManager.OnShopIAPItemActivated.Add(OnShopIAPItemActivated);

    void OnShopIAPItemActivated(ShopIAPType item)
    {
        if (item is not (ShopIAPType.ammopack or ShopIAPType.flamethrower))
            return;

        ActionManager.OnShopIAPItemActivated.Remove(OnShopIAPItemActivated);
        FlameThrowerPrefab.Create(Transform);
    }
}
