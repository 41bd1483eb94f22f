namespace Beltline.Battle;

/// <summary>The words that announce a kind of wave.</summary>
public sealed class WaveInfoData
{
    public required WaveType waveType;
    public required string info;
}
