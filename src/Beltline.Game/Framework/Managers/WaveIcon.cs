namespace Beltline.Framework;

/// <summary>The picture of one kind of wave.</summary>
public sealed class WaveIcon
{
    public required WaveType waveType;
    public required Sprite waveIcon;
}
