/*
 * Drives the grenade volleys with a ring that empties over the cooldown and then starts itself
 * again. The cycle begins on start if the arsenal has a grenade level, or else with the first
 * matching shop item or grenade gift. Each turn raises OnActivateGrenade, to which GrenadeListener
 * responds by throwing.
 */
namespace Beltline.Progression;

/// <summary>The ring on the HUD that runs down between volleys of grenades, and calls for each of them.</summary>
public sealed class GrenadeCooldownPanel : Component
{
    public required Image fillArea;
    public required SceneObject panelObj;

    protected override void OnCreate()
    {
        ActionManager.OnGiftRequested.Add(OnGiftRequested);
        ActionManager.OnShopIAPItemActivated.Add(OnShopIAPItemActivated);
        panelObj.SetActive(false);
    }

    protected override void OnStart()
    {
        if (ActionManager.GetShopData.Ask().GetGrenadeInfo(GrenadeType.NormalGrenade).grenadeLevel != 0)
            StartCycle();
    }

    void OnShopIAPItemActivated(ShopIAPType item)
    {
        if (item is not (ShopIAPType.grenade or ShopIAPType.ammopack))
            return;

        ActionManager.OnShopIAPItemActivated.Remove(OnShopIAPItemActivated);
        StartCycle();
    }

    void OnGiftRequested(string productName, GiftData[] gifts, bool hasFlyAnimation)
    {
        if (!gifts.Any(gift => gift.giftType == GiftType.Grenade))
            return;

        ActionManager.OnGiftRequested.Remove(OnGiftRequested);
        // The level goes up before the cycle starts, because the first volley is thrown at once
        // and GrenadeListener counts its grenades from that level.
        ActionManager.GetShopData.Ask().UpgradeGrenade(GrenadeType.NormalGrenade, 1);
        StartCycle();
    }

    void StartCycle()
    {
        panelObj.SetActive(true);
        StartCounter();
    }

    void StartCounter()
    {
        fillArea.FillAmount = 1;
        // StartCycle can be called while a countdown runs. Without this, both would complete and
        // restart, and volleys would double.
        fillArea.KillTweens();
        ActionManager.OnActivateGrenade.Raise();
        fillArea.FillTo(0, RemoteManager.Instance.GrenadeCooldown).Linear().InPhysicsStep().OnComplete(StartCounter);
    }
}
