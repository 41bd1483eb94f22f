namespace Beltline.Battle;

/// <summary>A wave: groups of enemies that enter in order.</summary>
public sealed class WaveScriptable : DataAsset
{
    /// <summary>A note for the designer, like <see cref="totalTime"/>; play goes by the groups alone.</summary>
    public float totalEnemyCount;

    public float totalTime;
    public WaveType waveType;
    public List<WaveElement> waveElements = [];

    public WaveType WaveType => waveType;

    public List<WaveElement> WaveElements => waveElements;

    protected override void Unshare() => waveElements = waveElements.ConvertAll(group => group with { });
}
