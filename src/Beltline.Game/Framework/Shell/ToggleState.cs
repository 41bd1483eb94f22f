namespace Beltline.Framework;

/// <summary>The two sides of a toggle.</summary>
public enum ToggleState
{
    Active = 1,
    Inactive = -1,
}
