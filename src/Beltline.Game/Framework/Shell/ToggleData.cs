namespace Beltline.Framework;

/// <summary>How a toggle looks in one state.</summary>
public sealed class ToggleData
{
    public required ToggleState state;
    public required Sprite toggleBG;
    public required Sprite toggleHandle;
    public float handlePositionX;
}
