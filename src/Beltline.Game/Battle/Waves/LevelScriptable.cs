namespace Beltline.Battle;

/// <summary>A level: its scenery and its waves.</summary>
public sealed class LevelScriptable : DataAsset
{
    /// <summary>Carries a <see cref="LevelController"/>.</summary>
    public Template? levelPrefab;

    public required WaveScriptable[] waveScriptables;

    /// <summary>The waves in playing order.</summary>
    public WaveScriptable[] WaveData => waveScriptables;

    protected override void Unshare() => waveScriptables = [.. waveScriptables];
}
