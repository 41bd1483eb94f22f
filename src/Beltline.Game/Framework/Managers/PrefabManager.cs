/*
 * Makes copies of templates for slots, guns, controllers, shells and the revive blower, and hands
 * back the component a caller works with, or for the blower the new object itself.
 */
namespace Beltline.Framework;

/// <summary>The templates that are copied outright instead of being pooled.</summary>
public sealed class PrefabManager : ScriptableBase
{
    public required Template slotPrefab;
    public required Template gunControllerPrefab;
    public required List<GunData> gunPrefabs;
    public required Template bulletShootablePrefab;
    public required Template emptyShellPrefab;
    public required Template reviveBlowerPrefab;

    public BulletSlot GetSlot(Vector3 pos, Quaternion rot)
    {
        var slot = slotPrefab.Create(null, pos, rot);
        slot.Name += slot.Id;
        return slot.Get<BulletSlot>();
    }

    /// <summary>
    /// Null when no row has this type or the copy holds no GunModel. The first matching row wins if
    /// a type is listed twice.
    /// </summary>
    public GunModel? GetGun(GunType gunType, Transform parent) =>
        gunPrefabs.Find(gun => gun.gunType == gunType)?.gunPrefab.Create(parent).Find<GunModel>();

    public GunController? GetGunController(Transform parent) => gunControllerPrefab.Create(parent).Find<GunController>();

    public RigidBody GetEmptyShell(Vector3 pos, Quaternion rot) => emptyShellPrefab.Create(null, pos, rot).Get<RigidBody>();

    public SceneObject GetReviveBlower() => reviveBlowerPrefab.Create();
}
