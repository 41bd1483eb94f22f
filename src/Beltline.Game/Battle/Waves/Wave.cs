namespace Beltline.Battle;

/// <summary>A wave of a single group.</summary>
public sealed class Wave
{
    public WaveType waveType;
    public WaveElement waveElement = new();
}
