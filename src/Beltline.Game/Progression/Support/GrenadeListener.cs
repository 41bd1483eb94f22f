namespace Beltline.Progression;

/// <summary>Throws the volleys: a grenade for each level in the arsenal, and those that come with the owned item.</summary>
public sealed class GrenadeListener : Component
{
    const float Scatter = 10, Height = 10, BehindBase = -60;

    int iapPurchasedGrenadeCount;

    protected override void OnCreate()
    {
        ActionManager.OnActivateGrenade.Add(ThrowVolley);
        ActionManager.OnShopIAPItemActivated.Add(item =>
        {
            if (item is ShopIAPType.grenade or ShopIAPType.ammopack)
                iapPurchasedGrenadeCount = RemoteManager.Instance.GrenadeCount;
        });
    }

    void ThrowVolley()
    {
        var level = ActionManager.GetShopData.Ask().GetGrenadeInfo(GrenadeType.NormalGrenade).grenadeLevel;
        for (var i = 0; i < level + iapPurchasedGrenadeCount; i++)
            PoolManager.GetItemFromPool(PoolType.Grenade, new(Dice.Range(-Scatter, Scatter), Height, BehindBase));
    }
}
