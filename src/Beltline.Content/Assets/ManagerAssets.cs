/*
 * Registers each manager asset under a path made from its type's name, and fills those that hold
 * tables of sounds, colours, pictures and materials. AddManagers chains the private AddManager,
 * which pairs a factory with PathOf. GameAssets.Manager looks a manager up through the same
 * PathOf, so the two agree without a list of paths.
 */
namespace Beltline.Content;

/// <summary>The nine managers.</summary>
public static class ManagerAssets
{
    public static AssetCatalog AddManagers(this AssetCatalog catalog) => catalog
        .AddManager(SoundTable)
        .AddManager(MoneyColors)
        .AddManager(() => new DataManager())
        .AddManager(() => new LevelManager())
        .AddManager(() => new ParticleManager { particles = [.. Effects.Templates] })
        .AddManager(PrefabAssets.Build)
        .AddManager(Pictures)
        .AddManager(() => new SystemControlManager())
        .AddManager(Materials);

    /// <summary>
    /// The key is the static type T, which AddManager infers from the factory's return type:
    /// SoundTable returns AudioManager, so its path ends in AudioManager. Declaring a factory with
    /// a base type would move its asset to another path.
    /// </summary>
    internal static string PathOf<T>() where T : ScriptableBase => $"{VelmoraManagers.AssetFolder}/{typeof(T).Name}";

    static AssetCatalog AddManager<T>(this AssetCatalog catalog, Func<T> build) where T : ScriptableBase =>
        catalog.Add(PathOf<T>(), build);

    /// <summary>
    /// The approaching plane sets no pitchRange, so it keeps the default of its type while the
    /// other sounds get a range.
    /// </summary>
    static AudioManager SoundTable() => new()
    {
        sounds =
        [
            new() { type = AudioType.MinigunBulletShoot, clip = Sounds.Shot, pitchRange = new(0.9f, 1.1f), clipVolume = 0.5f },
            new() { type = AudioType.BulletReload, clip = Sounds.Reload, pitchRange = new(0.95f, 1.1f), clipVolume = 0.3f },
            new() { type = AudioType.AircrafComing, clip = Sounds.Plane, clipVolume = 0.8f },
            new() { type = AudioType.AircraftBomb, clip = Sounds.Bomb, pitchRange = new(0.85f, 1.15f), clipVolume = 0.7f },
        ],
    };

    /// <summary>
    /// Tiers count from 0, so the first enemy tint gets level 1, the second level 2, and no entry
    /// has level 0. A tint added to Palette.EnemyTiers gets its entry here without further change.
    /// </summary>
    static ColorManager MoneyColors() => new()
    {
        // Gifts pass the levels below 0, and a kill its enemy's level plus 1. The tint is faint, as the notes are green.
        ghostMoneyColors =
        [
            new() { level = -2, moneyColor = Palette.White },
            new() { level = -1, moneyColor = Palette.White },
            .. Palette.EnemyTiers.Select((tint, tier) =>
                new GhostMoneyColor { level = tier + 1, moneyColor = tint.Lighter(0.75f) }),
        ],
    };

    static SpriteManager Pictures() => new()
    {
        waveIcons =
        [
            new() { waveType = WaveType.Default, waveIcon = Sprites.Invader },
            new() { waveType = WaveType.Boss, waveIcon = Sprites.Boss },
        ],
        bulletIcons = [.. Sprites.BulletLevels],
        roadDisplaySpriteData =
        [
            Frames(RoadDisplaySpriteType.Small, Sprites.RoadNodeSmall, Sprites.RoadNodeSmallPassed),
            Frames(RoadDisplaySpriteType.Big, Sprites.RoadNodeBig, Sprites.RoadNodeBigPassed),
        ],
    };

    /// <summary>
    /// The order of the pair matters: index 0 is the node still ahead, index 1 the node already
    /// passed.
    /// </summary>
    static RoadDisplaySpriteData Frames(RoadDisplaySpriteType size, Sprite ahead, Sprite reached) =>
        new() { spriteType = size, displaySprites = [ahead, reached] };

    /// <summary>
    /// The two bullet materials come from Finishes, as do those of the loader in BeltMachines, so a
    /// change there alters both.
    /// </summary>
    static MaterialManager Materials() => new()
    {
        // A giant under fire flashes most of the time, so the flash keeps its face and its shape.
        // Half see-through, because a giant under fire flashes without a break and must keep its colour.
        flashMatWhite = new Material { Coat = Color.White.WithAlpha(0.4f), Emission = new(0.1f, 0.08f, 0.06f) },
        flashMatRed = Material.Flash(Palette.Red),
        defaultMat = new Material(),
        chibiMat = new Material { Emission = new(0.04f, 0.04f, 0.04f) },
        defaultBulletMat = Finishes.Bullet,
        specialBulletMat = Finishes.GoldenBullet,
    };
}
