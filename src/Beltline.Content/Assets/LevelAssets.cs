/*
 * Turns the rows of the level data into level assets, each with its waves and a template for its
 * scene. AddLevels registers a factory for each row; Level builds the asset, and Wave works out
 * the totals of a wave. The scene is put together only when the template builds its object:
 * SettingOf picks the scenery, which receives Mover to turn prop motions into tweens.
 */
namespace Beltline.Content;

/// <summary>The levels of Data/levels.json, numbered from 1 in the order of the file.</summary>
static class LevelAssets
{
    public static AssetCatalog AddLevels(this AssetCatalog catalog)
    {
        // The position in the data is the level's identity: row 0 is registered under the path
        // ending in 1, so inserting or moving a row renumbers those after it.
        foreach (var (index, row) in DataFile.Read<LevelRow[]>("levels").Index())
            catalog.Add(ZundUtil.LEVELS_PATH + (index + 1), () => Level(row));
        return catalog;
    }

    static LevelScriptable Level(LevelRow row) => new()
    {
        levelPrefab = new("Level", () => SettingOf(row.Scenery).Create(Mover).With(new LevelController())),
        waveScriptables = Array.ConvertAll(row.Waves, Wave),
    };

    /// <summary>
    /// The totals are derived, so the data cannot contradict them. spawnRate counts as time per
    /// enemy, not enemies per unit of time: groups of 10 at 0.5 and 4 at 2 give 14 enemies and a
    /// time of 5 + 8 = 13.
    /// </summary>
    static WaveScriptable Wave(WaveRow row) => new()
    {
        waveType = row.Type,
        waveElements = [.. row.Groups],
        totalEnemyCount = row.Groups.Sum(group => group.count),
        totalTime = row.Groups.Sum(group => group.count * group.spawnRate),
    };

    /// <summary>
    /// City is also the fallback, so a new scenery without an arm appears as the city and raises no
    /// error.
    /// </summary>
    static Setting SettingOf(Scenery scenery) => scenery switch
    {
        Scenery.Coast => Setting.Coast,
        Scenery.Desert => Setting.Desert,
        Scenery.Forest => Setting.Forest,
        Scenery.Snow => Setting.Snow,
        _ => Setting.City,
    };

    static TweenController Mover(PropMotion motion)
    {
        // Only which component is non-zero matters, not its size. X is tested first, so (1, 1, 0)
        // counts as X, and whatever has neither X nor Y counts as Z.
        var (axis, direction) = motion.Axis switch
        {
            { X: not 0 } => (RotationAxis.X, MovementDirection.Right),
            { Y: not 0 } => (RotationAxis.Y, MovementDirection.Up),
            _ => (RotationAxis.Z, MovementDirection.Forth),
        };
        // Amount changes its meaning with the kind: a rotation speed for a spin, a largest angle
        // for a swing, and a distance for the rest.
        var mover = motion.Kind switch
        {
            PropMotion.Kinds.Spin => new TweenController { type = MovementType.Circular, rotationSpeed = motion.Amount },
            PropMotion.Kinds.Swing => new() { type = MovementType.Oscillation, maxDegree = motion.Amount, ease = Ease.InOutSine },
            _ => new()
            {
                type = MovementType.BasicMovement,
                movementRange = motion.Amount,
                symmetrical = true,
                ease = Ease.InOutSine,
            },
        };
        (mover.rotationAxis, mover.movementDirection, mover.tweenTime) = (axis, direction, motion.Seconds);
        return mover;
    }

    enum Scenery { Coast, Desert, Forest, Snow, City }

    sealed record LevelRow(Scenery Scenery, WaveRow[] Waves);

    sealed record WaveRow(WaveElement[] Groups, WaveType Type = WaveType.Default);
}
