/*
 * Shows the shop button once the floor has reached a remotely set level, and updates its mark when
 * the money changes. OnCreate takes what the handlers need, and OnStart then applies the saved
 * floor level. Each listener leaves once its work is done: the floor's when the button appears,
 * the money's when nothing is left to buy.
 */
namespace Beltline.Progression;

/// <summary>The HUD's way into the shop, with a mark that rocks while the money suffices for a purchase.</summary>
public sealed class ShopButton : Component
{
    public required SceneObject buttonGO;
    public required SceneObject notifyIcon;
    public float rotateAmount = 20;

    PlayerData floorSaveData = null!;
    RemoteManager remoteManager = null!;
    Vector3 initialScale;
    bool canClick;

    protected override void OnCreate()
    {
        remoteManager = RemoteManager.Instance;
        initialScale = notifyIcon.Transform.LocalScale;
        ActionManager.OnFloorUpgraded.Add(ApplyFloorLevel);
    }

    protected override void OnStart()
    {
        buttonGO.Get<Button>().Clicked += OpenShop;
        floorSaveData = ActionManager.PlayerSaveData.Ask(UpgradeDataType.Floor);
        ApplyFloorLevel(floorSaveData.upgradeLevel);
        ActionManager.OnMoneyChanged.Add(UpdateNotifyIcon);
        UpdateNotifyIcon();
    }

    void ApplyFloorLevel(int level)
    {
        // With an activation level of 3, floor 2 hides the button and floor 3 shows it. The
        // listener then goes, so the button is not hidden here again.
        canClick = level >= remoteManager.ShopActivationLevel;
        buttonGO.SetActive(canClick);
        if (canClick)
            ActionManager.OnFloorUpgraded.Remove(ApplyFloorLevel);
    }

    void OpenShop()
    {
        if (canClick)
            ActionManager.OnShopStatusChanged.Raise(CallbackStatus.Start);
    }

    void UpdateNotifyIcon()
    {
        var arsenal = ActionManager.GetShopData.Ask();
        var isSoldOut = !arsenal.HasShopUpgrade();
        if (isSoldOut)
            ActionManager.OnMoneyChanged.Remove(UpdateNotifyIcon);

        notifyIcon.SetActive(!isSoldOut && arsenal.IsAffordable());
        if (!notifyIcon.IsActive)
        {
            Tweens.Kill(notifyIcon);
            // Back to the tilt at which a swing begins: with 20 degrees, the next one rocks
            // between 20 and -20.
            notifyIcon.Turned(0, 0, rotateAmount).Scaled(initialScale);
        }
        else if (!Tweens.Exists(notifyIcon))
        {
            // Started only when no swing is running, so a change of money does not restart it
            // midway. Real time keeps it moving through a pause.
            notifyIcon.Transform.TurnLocalTo(new Vector3(0, 0, -rotateAmount), 0.5f)
                .Linear().Forever(LoopKind.Yoyo).InRealTime().WithId(notifyIcon);
        }
    }
}
