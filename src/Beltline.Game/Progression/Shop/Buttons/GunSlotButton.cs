namespace Beltline.Progression;

/// <summary>Marks a gun slot on the battlefield while it is on sale. A touch on its collider opens the shop.</summary>
public sealed class GunSlotButton : Component
{
    public required GunSlotType slotType;

    GunSlotRemoteFunnel? slotActivationData;

    protected override void OnStart()
    {
        slotActivationData = RemoteManager.Instance.GetSlotRemoteData(slotType);
        Object.SetActive(false);
        ActionManager.OnShopStatusChanged.Add(OnShopStatusChanged);
        ActionManager.OnFloorUpgraded.Add(ApplyFloorLevel);
        ApplyPresentFloor();
    }

    protected override void OnUpdate()
    {
        // During a pause something else fills the screen, and the state map does so without any UI under the finger.
        if (Pointer.WentDown && GameTime.Scale > 0 && !PointerRouter.IsOverUI && IsUnderPointer())
            ActionManager.OnShopStatusChanged.Raise(CallbackStatus.Start);
    }

    bool IsUnderPointer()
    {
        if (Camera.Main is not { } camera)
            return false;

        var (origin, direction) = camera.RayThrough(Pointer.Position);
        return PhysicsWorld.Raycast(origin, direction, camera.far, Layers.Mask(Object.Layer))?.Collider.Object == Object;
    }

    void OnShopStatusChanged(CallbackStatus status)
    {
        if (status == CallbackStatus.Complete)
            ApplyPresentFloor();
    }

    void ApplyPresentFloor() => ApplyFloorLevel(ActionManager.PlayerSaveData.Ask(UpgradeDataType.Floor).upgradeLevel);

    void ApplyFloorLevel(int level)
    {
        if (level < (slotActivationData?.activationLevel ?? 0))
            return;

        ActionManager.OnFloorUpgraded.Remove(ApplyFloorLevel);
        Object.SetActive(!ActionManager.GetShopData.Ask().IsSlotTypeActive(slotType));
    }
}
