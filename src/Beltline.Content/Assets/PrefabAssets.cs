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
        reviveBlowerPrefab = new("ReviveBlower", () => new SceneObject("ReviveBlower").With(new SphereCollider { radius = 30 })),
    };
}
