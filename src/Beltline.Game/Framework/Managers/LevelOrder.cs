namespace Beltline.Framework;

/// <summary>
/// Which level asset each level number plays: a remote list for the first levels, then another that repeats for ever.
/// </summary>
sealed class LevelOrder
{
    readonly LevelScriptable[] opening;
    readonly LevelScriptable[] loop;

    /// <param name="assets">All level assets; at least one.</param>
    public LevelOrder(LevelScriptable[] assets)
    {
        // A loop entry that names no asset would leave the player on an empty field, so the assets fill in, in turn.
        loop = Named("loop_level_funnel", ZundUtil.DEFAULT_LOOP_LEVEL_ORDER, standIns: assets);
        opening = Named("level_funnel", ZundUtil.DEFAULT_LEVEL_ORDER, standIns: loop);
    }

    /// <summary>
    /// The asset of a level, counted from 1. The loop is counted from there too, not from the end of the opening.
    /// </summary>
    public LevelScriptable this[int level] => level <= opening.Length ? opening[level - 1] : loop[(level - 1) % loop.Length];

    /// <summary>The waves of all levels before this one, in a time that does not grow with the number a save may hold.</summary>
    public long WavesBefore(int level)
    {
        var passed = level - 1;
        var inOpening = Math.Min(passed, opening.Length);
        return Waves(opening, inOpening) + LoopWaves(passed) - LoopWaves(inOpening);
    }

    long LoopWaves(int levels) => levels / loop.Length * Waves(loop, loop.Length) + Waves(loop, levels % loop.Length);

    static long Waves(LevelScriptable[] list, int levels) => list.Take(levels).Sum(asset => asset.WaveData.Length);

    static LevelScriptable[] Named(string key, string fallback, LevelScriptable[] standIns) => RemoteValue.Numbers(key, fallback)
        .Select((number, i) => AssetLibrary.Load<LevelScriptable>(ZundUtil.LEVELS_PATH + number) ?? standIns[i % standIns.Length])
        .ToArray();
}
