/*
 * Builds the shop's one data asset, with its money settings, tab colours, pictures and display
 * models. AddShop registers the factory, and Arsenal loads the result from the same path. The Guns
 * table feeds both the icons in Pictures and the models made by Model, so the two lists have the
 * same guns in the same order.
 */
namespace Beltline.Content;

/// <summary>The arsenal with the shop's prices, pictures and display models.</summary>
public static class ShopAssets
{
    // Weapons, team and bombs.
    static readonly Color[] TabColors = [Color.Hex(0x1F4FA8), Color.Hex(0x55299E), Color.Hex(0xB5431A)];

    /// <summary>
    /// A gun added here gets its icons and its display models together. The levels of a gun follow
    /// the order of its pictures and its rigs, which are separate lists and must be kept in step.
    /// </summary>
    static readonly (GunType Type, GunSprites Pictures, IReadOnlyList<GunRig> Rigs)[] Guns =
    [
        (GunType.Revolver, Sprites.Revolver, GunMeshes.Revolver),
        (GunType.Shotgun, Sprites.Shotgun, GunMeshes.Shotgun),
        (GunType.Autorifle, Sprites.Autorifle, GunMeshes.Autorifle),
        (GunType.Minigun, Sprites.Minigun, GunMeshes.Minigun),
        (GunType.LaserGun, Sprites.LaserGun, GunMeshes.LaserGun),
    ];

    const string AssetPath = nameof(ShopDataManager);

    /// <summary>The one instance, for wiring it into the scene.</summary>
    public static ShopDataManager Arsenal => AssetLibrary.Load<ShopDataManager>(AssetPath)!;

    /// <summary>
    /// The data manager is loaded when this factory runs, and Manager throws if it finds none, so
    /// the managers must be in the catalog by then.
    /// </summary>
    public static AssetCatalog AddShop(this AssetCatalog catalog) => catalog.Add(AssetPath, () => new ShopDataManager
    {
        dataManager = GameAssets.Manager<DataManager>(),
        shopCurrency = new() { initialMoney = 1500, increaseMoney = 1400 },
        shopColors = new() { areaColors = [.. TabColors] },
        shopSprites = Pictures(),
        shopPrefabs = new()
        {
            gunPrefabs = Array.ConvertAll(
                Guns, gun => new ShopGunPrefab { gunType = gun.Type, gunPrefab = [.. gun.Rigs.Select(Model)] }),
        },
    });

    static ShopSprites Pictures() => new()
    {
        // In the order of ShopIAPType.
        IAPSprites =
        [
            Sprites.Sergeant, Sprites.Spy, Sprites.Captain, Sprites.President,
            Sprites.PremiumAirStrike, Sprites.PremiumGrenade, Sprites.PremiumAmmoPack, Sprites.PremiumFlamethrower,
        ],
        tabBackGround = [.. Sprites.ShopBackdrops],
        gunSprites = Array.ConvertAll(Guns, gun => new ShopGunIcon
        {
            gunType = gun.Type,
            gunSprite = [.. gun.Pictures.Plain],
            gunOutlineSprite = [.. gun.Pictures.Outlined],
        }),
    };

    /// <summary>
    /// One template for each rig. The body is drawn by the root, and each spinner point gets a
    /// child that draws the same spinner mesh; a rig without points is only its body.
    /// </summary>
    static Template Model(GunRig rig) => new("Gun", () => new SceneObject("Gun")
        .With(new MeshRenderer(rig.Body))
        .With(rig.SpinnerPoints.Select(point => new SceneObject("Spinner").At(point).With(new MeshRenderer(rig.Spinner)))));
}
