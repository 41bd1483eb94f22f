namespace Beltline.Framework;

/// <summary>What an <see cref="ObjectSizeSetter"/> places.</summary>
public enum SizeSetterType
{
    UI = 0,
    World = 1,
}
