/*
 * Fills the prefab manager with templates owned by the bullets and the guns, and builds the revive
 * blast itself. ManagerAssets registers Build as the manager's factory.
 */
using Beltline.Toolbox;

namespace Beltline.Content;

/// <summary>The templates that are copied without a pool.</summary>
static class PrefabAssets
{
    public static PrefabManager Build() => new()
    {
        slotPrefab = BulletTemplates.Slot,
        gunControllerPrefab = GunTemplates.Controller,
        gunPrefabs = [.. GunTemplates.Models],
        bulletShootablePrefab = BulletTemplates.FirstShot,
        emptyShellPrefab = BulletTemplates.FirstShell,
        reviveBlowerPrefab = new("ReviveBlower", ReviveBlast),
    };

    static SceneObject ReviveBlast()
    {
        // Kept in a variable because the blower must hold the transform of the very sphere that
        // hangs under it.
        var sphere = new SceneObject("Sphere").With(new SphereCollider { radius = 1 }, new ReviveBlowTrigger());
        return new SceneObject("Revive blast").With(sphere, new ReviveBlower { colliderParent = sphere.Transform });
    }
}
