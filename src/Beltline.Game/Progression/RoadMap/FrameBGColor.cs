namespace Beltline.Progression;

/// <summary>The colour that goes with a kind of wave.</summary>
public sealed record FrameBGColor(WaveType enemyType, Color bgColor);
