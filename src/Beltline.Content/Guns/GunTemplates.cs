/*
 * Builds the guns from rigs and settings. AddGuns enters each gun's settings in the catalog under
 * the path that Model later loads them from, so it has to run before the first model is built.
 * Model makes one hidden object for each rig, which is one level of the gun, and gives GunModel
 * the parts of all levels. Controller is the separate mount, whose gate reaches back to the belt.
 */
namespace Beltline.Content;

/// <summary>The five guns with their settings from Data/guns.json, and the mount that they stand on.</summary>
static class GunTemplates
{
    /// <summary>Stretched, because the camera sees a gun from behind, where its barrels look short.</summary>
    static readonly Vector3 Scale = new(1.65f, 1.5f, 2.2f);

    /// <summary>Smaller than the gun, which keeps the shots at the enemies' height.</summary>
    const float MountScale = 1.5f;

    /// <summary>
    /// The order of the rigs is the order of the levels. Each type here also needs an entry in
    /// guns.json, because its model loads settings by type.
    /// </summary>
    static readonly (GunType Type, IReadOnlyList<GunRig> Rigs, Color Flash)[] Guns =
    [
        (GunType.Revolver, GunMeshes.Revolver, Palette.Yellow),
        (GunType.Shotgun, GunMeshes.Shotgun, Palette.Orange),
        (GunType.Autorifle, GunMeshes.Autorifle, Palette.Yellow),
        (GunType.Minigun, GunMeshes.Minigun, Palette.Orange),
        (GunType.LaserGun, GunMeshes.LaserGun, Palette.Cyan),
    ];

    /// <summary>
    /// Only the factory is stored, so listing the guns neither builds a model nor loads settings.
    /// </summary>
    public static IEnumerable<GunData> Models => Guns.Select(gun =>
        new GunData { gunType = gun.Type, gunPrefab = new(gun.Type.ToString(), () => Model(gun.Type, gun.Rigs, gun.Flash)) });

    /// <summary>The mount, with the gate through which the belt behind it feeds the gun.</summary>
    public static Template Controller => new("Gun", () => new SceneObject("Gun").OnLayer(GameLayers.BeltGates).With(
        new GunController { prefabManager = GameAssets.Manager<PrefabManager>() },
        BeltMachines.Gate(size: new(0.2f, 3, 2.2f), center: new(0, 0.5f, PlayerBase.FeedLine - PlayerBase.GunLine)),
        new SceneObject("Mount").Scaled(MountScale).With(new MeshRenderer(GunMeshes.Mount))));

    /// <summary>
    /// The table is read at once, so a broken file fails here, while each GunSettings is made only
    /// when its factory runs. The same catalog is returned, so that calls can be chained.
    /// </summary>
    public static AssetCatalog AddGuns(this AssetCatalog catalog)
    {
        foreach (var (type, cooldown, multipliers) in DataFile.Read<SettingsRow[]>("guns"))
        {
            catalog.Add(PathOf(type),
                () => new GunSettings { gunType = type, targetChangeCooldown = cooldown, bulletMultipliers = multipliers });
        }
        return catalog;
    }

    /// <summary>
    /// The one source of the path, so that AddGuns and Model can't disagree about it.
    /// </summary>
    static string PathOf(GunType type) => $"{GunSettings.Folder}/{type}";

    static SceneObject Model(GunType type, IReadOnlyList<GunRig> rigs, Color flash)
    {
        // An array, because the scene and GunModel must get the same level objects. A query would
        // build them twice.
        GunLevelData[] levels = [.. rigs.Select(rig => Level(rig, flash))];
        // The pivot height is multiplied by the mount's scale, not the gun's, because it is a
        // point on the mount: a height of 1 in the mesh stands at 1.5.
        return new SceneObject("Model").At(0, GunMeshes.PivotHeight * MountScale, 0).Scaled(Scale)
            .With(levels.Select(level => level.gunMeshParent.Object))
            .With(new GunModel
            {
                gunSettings = AssetLibrary.Load<GunSettings>(PathOf(type))!,
                materialData = Finishes.Looks(Finishes.Gun, Finishes.GoldenGun),
                gunLevelData = levels,
            });
    }

    /// <summary>
    /// Builds one level and collects its parts in lists that follow the order of the rig's points.
    /// A rig without spinner points simply gets an empty list.
    /// </summary>
    static GunLevelData Level(GunRig rig, Color flash)
    {
        var spinners = Array.ConvertAll(rig.SpinnerPoints, point =>
            new SceneObject("Spinner").At(point).With(new MeshRenderer(rig.Spinner)));
        // Each flash also serves as the fire point, so firePoints[i] and fireParticles[i] belong
        // to the same barrel.
        var muzzles = Array.ConvertAll(rig.FirePoints, point => Effects.MuzzleFlash(flash, size: 0.62f).At(point));
        var shellPort = new SceneObject("Shell port").At(rig.ShellPoint);
        var body = new SceneObject("Level").Hidden().With([new MeshRenderer(rig.Body), shellPort, .. spinners, .. muzzles]);
        // The renderers are gathered after the body is complete, so that the spinners are among
        // them. The level is hidden at this point, hence includeInactive.
        return new()
        {
            gunMeshParent = body.Transform,
            shellThrowPoint = shellPort.Transform,
            gunRenderers = [.. body.FindAllInChildren<MeshRenderer>(includeInactive: true)],
            rotatingPart = [.. spinners.Select(spinner => spinner.Transform)],
            firePoints = [.. muzzles.Select(muzzle => muzzle.Transform)],
            fireParticles = [.. muzzles.Select(muzzle => muzzle.Get<ParticleSystem>())],
        };
    }

    /// <summary>
    /// AddGuns takes a row apart by position, so the order of these parameters matters there.
    /// </summary>
    sealed record SettingsRow(GunType GunType, float TargetChangeCooldown, List<float> BulletMultipliers);
}
