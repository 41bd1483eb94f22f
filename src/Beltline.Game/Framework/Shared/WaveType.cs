namespace Beltline.Framework;

/// <summary>The kind of a wave.</summary>
public enum WaveType
{
    None = -1,
    Default = 0,
    Boss = 1,
}
