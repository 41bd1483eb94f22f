/*
 * Gives each active shop slot a gun controller once, at Init and again whenever the shop closes.
 * purchasedSlots records which slots are armed and also answers ActiveSlotCount. Later changes of
 * a gun's kind or level are left to the GunSlot itself, which listens to the same shop event.
 */
namespace Beltline.Battle;

/// <summary>The gun stand: arms every open gun slot, and moves from floor to floor.</summary>
public sealed class GunSlotManager : Component
{
    public required ShopDataManager shopDataManager;
    public required PrefabManager prefabManager;

    /// <summary>The slots that have a gun.</summary>
    readonly List<GunSlotType> purchasedSlots = [];

    List<GunSlot> gunSlots = [];

    public void Init(Transform gunManagerPoint)
    {
        purchasedSlots.Clear();
        gunSlots = Object.FindAllInChildren<GunSlot>(includeInactive: true);
        ActionManager.ActiveSlotCount.Install(() => purchasedSlots.Count);
        UpdateParent(gunManagerPoint);
        FillOpenSlots();
        ActionManager.OnShopStatusChanged.Add(OnShopStatusChanged);
    }

    public void UpdateParent(Transform parent)
    {
        Transform.SetParent(parent, keepWorld: false);
        (Transform.LocalPosition, Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    void OnShopStatusChanged(CallbackStatus status)
    {
        if (status == CallbackStatus.Complete)
            FillOpenSlots();
    }

    void FillOpenSlots()
    {
        foreach (var type in shopDataManager.GetAllActiveSlots())
        {
            // Skips slots that are already armed, which makes repeated calls harmless, and slots
            // without gun data, which are tried again next time.
            if (purchasedSlots.Contains(type) || shopDataManager.GetActiveSlotData(type) is not { } gunInfo)
                continue;

            // Throws if the stand has no GunSlot child of this type.
            var slot = gunSlots.First(candidate => candidate.SlotType == type);
            purchasedSlots.Add(type);
            slot.LoadPlacedGun(prefabManager.GetGunController(slot.Transform)!, gunInfo);
        }
    }
}
