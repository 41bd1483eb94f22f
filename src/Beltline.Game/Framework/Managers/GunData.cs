namespace Beltline.Framework;

/// <summary>The template of one kind of gun.</summary>
public sealed class GunData
{
    public required GunType gunType;
    public required Template gunPrefab;
}
