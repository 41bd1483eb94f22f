namespace Beltline.Battle;

/// <summary>The numbers of one kind of gun.</summary>
public sealed class GunSettings : DataAsset
{
    /// <summary>The resource folder that holds one of these for each kind.</summary>
    public const string Folder = "Guns";

    public required GunType gunType;
    public required float targetChangeCooldown;

    /// <summary>The factor on a shot's damage at each level, which its barrels share.</summary>
    public required List<float> bulletMultipliers;

    public GunType GunType => gunType;
    public float TargetChangeCooldown => targetChangeCooldown;
    public IReadOnlyList<float> BulletMultipliers => bulletMultipliers;
}
