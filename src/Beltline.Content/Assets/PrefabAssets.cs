namespace Beltline.Content;

/// <summary>The templates that are copied without a pool.</summary>
static class PrefabAssets
{
    public static PrefabManager Build() => new()
    {
        bulletShootablePrefab = new("Bullet", () => new SceneObject("Bullet")
            .With(new MeshRenderer(BulletMeshes.Levels[0].Projectile))),
        emptyShellPrefab = new("EmptyShell", () => new SceneObject("EmptyShell")
            .With(new MeshRenderer(BulletMeshes.Levels[0].Shell))
            .With(new SphereCollider { radius = 0.15f, isTrigger = false }, new RigidBody())),
        reviveBlowerPrefab = new("ReviveBlower", () => new SceneObject("ReviveBlower").With(new SphereCollider { radius = 30 })),
    };
}
