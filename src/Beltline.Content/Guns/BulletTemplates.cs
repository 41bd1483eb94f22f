/*
 * Pairs each row of the bullet table with the look at the same position and builds from them what
 * a bullet becomes on its way: cartridge on the belt, shot, then shell. Records ties the three
 * pool types of a level together, and Pools supplies the objects behind those types. OnSlot, Shot
 * and Shell do the building, also for the single templates of the first level.
 */
namespace Beltline.Content;

/// <summary>
/// The seven bullet levels of Data/bullets.json, on the belt, in flight and as empty shells; and the slot that carries them.
/// </summary>
public static class BulletTemplates
{
    /// <summary>
    /// Shared by the cartridge and the shot, so that a bullet keeps its size when it is fired.
    /// </summary>
    internal const float Scale = 1.15f;

    /// <summary>
    /// Read once, when the class is first used. The order of the rows is the order of the levels.
    /// </summary>
    static readonly Level[] Levels = DataFile.Read<Level[]>("bullets");

    public static IEnumerable<BulletData> Records => Levels.Select(level =>
        new BulletData { bulletOnSlotType = level.OnSlot, bulletShootableType = level.Shot, shellType = level.Shell });

    /// <summary>
    /// Zip matches by position and stops at the shorter list, so table and meshes need the same
    /// length and order. Golden shells have one pool for all levels, with the shape of the third.
    /// </summary>
    internal static IEnumerable<Pool> Pools =>
    [
        .. Levels.Zip(BulletMeshes.Levels, (level, look) => Pool.Of(level.OnSlot, 16, () => OnSlot(level, look))),
        .. Levels.Zip(BulletMeshes.Levels, (level, look) => Pool.Of(level.Shot, 12, () => Shot(level, look))),
        .. Levels.Zip(BulletMeshes.Levels, (level, look) =>
            Pool.Of(level.Shell, 16, () => Shell(level.Shell, look, Finishes.Bullet))),
        Pool.Of(PoolType.GoldenBulletShell, 16,
            () => Shell(PoolType.GoldenBulletShell, BulletMeshes.Levels[2], Finishes.GoldenBullet)),
    ];

    /// <summary>
    /// The slot reacts only to the layer of belt gates, on which GunTemplates puts the gun mounts.
    /// </summary>
    internal static Template Slot => new("Slot", () => new SceneObject("Slot").OnLayer(GameLayers.BeltSlots).With(
        new MeshRenderer(BeltMeshes.Carrier),
        new SphereCollider { radius = 0.2f, touches = Layers.Mask(GameLayers.BeltGates) },
        new BulletSlot { currentMaterial = Finishes.Bullet }));

    internal static Template FirstShot => new("Bullet", () => Shot(Levels[0], BulletMeshes.Levels[0]));

    internal static Template FirstShell =>
        new("EmptyShell", () => Shell(Levels[0].Shell, BulletMeshes.Levels[0], Finishes.Bullet));

    /// <summary>
    /// Only the model is scaled, not the root, so it is lifted by exactly the carrier's height.
    /// </summary>
    static SceneObject OnSlot(Level level, BulletLook look) => new SceneObject("Bullet").With(
        new BulletBase { poolType = level.OnSlot },
        new SceneObject("Model").At(0, BeltMeshes.CarrierHeight, 0).Scaled(Scale).With(new MeshRenderer(look.Cartridge)));

    /// <summary>
    /// Both tracers are on the shot from the start, and BulletShootable holds both, so changing
    /// between them needs no new object.
    /// </summary>
    static SceneObject Shot(Level level, BulletLook look)
    {
        var (usual, premium) = (Effects.Tracer(look.Color), Effects.PremiumTracer(look.Color));
        return new SceneObject("Shot").Scaled(Scale).With(new MeshRenderer(look.Projectile, Finishes.Bullet), usual, premium,
            new BulletShootable
            {
                bulletType = level.Shot,
                bulletDamage = level.Damage,
                trailRendererNormal = usual,
                trailRendererIAP = premium,
            });
    }

    /// <summary>
    /// The collider starts disabled, so a shell meets nothing until something enables it. The pool
    /// type is a parameter of its own, because the golden shell has no row in the table.
    /// </summary>
    static SceneObject Shell(PoolType pool, BulletLook look, Material finish) => new SceneObject("Shell").Scaled(0.7f).With(
        new MeshRenderer(look.Shell, finish),
        new SphereCollider { radius = 0.25f, isTrigger = false, touches = 0, Enabled = false },
        new RigidBody { mass = 1.5f },
        new EmptyShell { poolType = pool });

    sealed record Level(PoolType OnSlot, PoolType Shot, PoolType Shell, float Damage);
}
